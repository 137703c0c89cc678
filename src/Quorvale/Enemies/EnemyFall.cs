/*
 * Brings a hidden enemy down from the height it was lifted to and lets its landing act on the
 * clones. Fall runs once: it shows the node, casts a shadow on the ground, waits for the drop,
 * then hits the foremost clones and lights the bomb if there is one.
 */
using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Enemies;

/// <summary>Drops an enemy into the battle; its landing hurts the foremost clones.</summary>
public sealed class EnemyFall(BaseEnemy enemy, EnemyBomb? bomb) : Component
{
    public const float Height = 200;

    private const float DropSeconds = 0.25f;
    private const float ShadowSeconds = 0.2f;
    private const float DustSeconds = 0.5f;

    private CameraBehaviour cameraBehaviour = null!;
    private Sfx sfx = null!;
    private bool isFallen;

    public BaseEnemy Enemy => enemy;

    public void Construct(CameraBehaviour cameraBehaviour, Sfx sfx) => (this.cameraBehaviour, this.sfx) = (cameraBehaviour, sfx);

    /// <summary>Shows the enemy and drops it, once. Completes when the dust has settled.</summary>
    public async Task Fall()
    {
        if (isFallen)
        {
            return;
        }

        isFallen = true;
        Node.Show();
        sfx.Play(GeneratedSoundKeyList.commonFall);
        // The node hangs Height above its spot, so this gives the ground, both for the drop below
        // and for later bounces.
        enemy.originalLocalPosition = Node.LocalPosition - new Vector2(0, Height);
        enemy.Figure.SetGrounded(false);
        CastShadow();
        await Node.MoveLocalY(enemy.originalLocalPosition.Y, DropSeconds).Eased(Ease.InCubic);
        // Killed in the air, it neither strikes nor lights a fuse.
        if (enemy.isDead)
        {
            return;
        }

        enemy.Figure.SetGrounded(true);
        enemy.HitForemost(enemy.Stats.FallAffectCount, enemy.Stats.FallReach, EnemyStats.FallPower);
        // Not awaited, so Fall completes after the half second of dust and not after the fuse.
        bomb?.BombTimerOn(EnemyBomb.FuseSeconds).Forget();
        cameraBehaviour.CameraEffectShakeSmall();
        Effects.Dust(Node.Parent!, enemy.Figure.Feet, enemy.Figure.EffectScale);
        await Wait.Seconds(DustSeconds);
    }

    private void CastShadow()
    {
        var shadow = Node.Parent!.AddSprite("Sprites/Enemies/DropShadow", scale: 0.3f).Node.Ordered(Layers.Ground);
        // Feet is still up in the air here.
        shadow.Position = enemy.Figure.Feet - new Vector2(0, Height);
        shadow.ScaleTo(enemy.Figure.EffectScale, ShadowSeconds).OnComplete(shadow.Destroy);
    }
}
