using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Enemies;

/// <summary>A fuse on an enemy. Killing the enemy defuses it; otherwise the enemy blows up, as a kill that pays nothing.</summary>
/// <param name="blastLift">How far above the enemy the explosion is seen.</param>
public abstract class Bomb(BaseEnemy enemy, float blastLift) : Component
{
    private const float TimerLift = 13;
    private const float TimerFillX = -7.6f;

    private CameraBehaviour cameraBehaviour = null!;
    private Sfx sfx = null!;
    private bool isLit;
    private Node? timer;
    private FuseRack? rack;

    protected BaseEnemy Enemy => enemy;

    public void Construct(CameraBehaviour cameraBehaviour, Sfx sfx) => (this.cameraBehaviour, this.sfx) = (cameraBehaviour, sfx);

    /// <summary>Lights the fuse, unless it is burning already.</summary>
    public async Task BombTimerOn(float time)
    {
        if (isLit)
        {
            return;
        }

        isLit = true;
        ShowTimer(time);
        await Wait.Seconds(time).While(Node);
        if (enemy.isDead)
        {
            return;
        }

        enemy.Vanish();
        cameraBehaviour.CameraEffectShake();
        sfx.Play(GeneratedSoundKeyList.commonExplosion);
        Effects.Explosion(Node.Parent!, Node.Position + new Vector2(0, blastLift));
        Explode();
    }

    protected abstract void Explode();

    protected override void LateUpdate() => rack?.Arrange();

    /// <summary>A bomb that has gone, blown up or not, no longer holds a place.</summary>
    protected override void OnDisable()
    {
        if (timer is not null)
        {
            rack?.Remove(timer);
            rack = null;
        }
    }

    private void ShowTimer(float seconds)
    {
        enemy.Figure.ShowLitFuse();
        var lift = enemy.Look.Top + TimerLift;
        timer = Node.AddSprite("Sprites/Enemies/FuseBar", y: lift).Node.Ordered(Layers.Bars).Scaled(FuseRack.Scale);
        (rack = FuseRack.Current).Add(timer, lift);
        var progress = timer.AddSprite("Sprites/Enemies/FuseBarFill", x: TimerFillX).Node;
        progress.Scale = Vector2.UnitY;
        progress.ScaleXTo(1, seconds).Eased(Ease.Linear);
    }
}
