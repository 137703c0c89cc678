using Quorvale.Battle;
using Quorvale.UI;

namespace Quorvale.Enemies;

/// <summary>What is seen of an enemy: its drawing, its HP bar and icons, and what it leaves behind.</summary>
public sealed class EnemyFigure
{
    private const float BarGap = 4;
    private const float BarHeight = 3;
    private const float CoinLift = 20;

    /// <summary>The width of an enemy for which remains and smoke are drawn.</summary>
    private const float UsualWidth = 36;

    // The back of a crowd stands smaller and in a dusk, as the clones' does, so that the eye reads its front row first.
    private const float BackScale = 0.8f;
    private static readonly Color BackShade = new(0.68f, 0.66f, 0.8f);

    private readonly Node enemy;
    private readonly EnemyLook look;
    private readonly Node body;
    private readonly Node bar;
    private readonly DebuffEffectUI icons;
    private Vector2 place;
    private Tween? shake;
    private Tween? flash;

    internal EnemyFigure(Node enemy, EnemyLook look)
    {
        (this.enemy, this.look) = (enemy, look);

        // The body turns about its feet, so that a squash keeps it on the ground.
        body = enemy.Child("Body", 0, -EnemyLook.PivotHeight);
        Sprite = body.AddSprite(look.Drawing, y: EnemyLook.PivotHeight);
        Sprite.Animator.Play("Idle", from: Rng.Cosmetic(0, 1));

        var barWidth = Math.Clamp(look.Width * 0.7f, 16, 40);
        bar = enemy.Child("Progress Bar", 0, look.Top + BarGap, active: false).Sized(barWidth, BarHeight);
        Bar = ProgressBar.Create(bar.Ordered(Layers.Bars), Palette.Coral);
        icons = enemy.Child("Poisoned Effect", barWidth / 2, look.Top + BarGap + 8).Add(new DebuffEffectUI());
        PackBars.Current.Add(this);
        NumberHeight = look.Top + BarGap + 4;
    }

    public Sprite Sprite { get; }

    /// <summary>Hidden until the enemy wakes.</summary>
    public ProgressBar Bar { get; }

    public Vector2 DamagePos => enemy.Position + place + new Vector2(-look.Width / 4, NumberHeight);

    /// <summary>How high over its pivot its damage numbers stand: just over its bar, unless its stage wants them lower.</summary>
    public float NumberHeight { get; set; }

    public Vector2 Feet => enemy.Position + place - new Vector2(0, EnemyLook.PivotHeight);

    /// <summary>How far from its spot on the road the enemy is drawn, with its bar and what it leaves behind.</summary>
    public Vector2 Place
    {
        get => place;
        set
        {
            var by = value - place;
            place = value;
            body.LocalPosition += by;
            bar.LocalPosition += by;
            icons.Node.LocalPosition += by;
        }
    }

    /// <summary>The scale at which an effect suits its size.</summary>
    public float EffectScale => MathF.Sqrt(look.Width / UsualWidth);

    internal bool IsGone => enemy.IsDestroyed;

    /// <summary>Whether its bar is up: the enemy is awake and in view. In a pack it may still have given way.</summary>
    internal bool HasBar => bar.IsShown;

    internal Vector2 BarPlace => bar.Position;

    internal Vector2 BarSize => bar.Size;

    private Vector2 Middle => Feet + new Vector2(0, (look.Top + EnemyLook.PivotHeight) / 2);

    /// <summary>
    /// Draws it <paramref name="farther"/> back on the road from its spot, nearer if less than 0, in a crowd that is
    /// <paramref name="deep"/> from its front row, around the spot, to its back: the farther, the smaller and the dimmer.
    /// </summary>
    public void StandBack(float farther, float deep)
    {
        var depth = Math.Clamp(farther / deep + 0.5f, 0, 1);
        var scale = float.Lerp(1, BackScale, depth);
        Sprite.Node.Scale = new Vector2(scale);
        Sprite.Node.LocalY = EnemyLook.PivotHeight * scale;
        body.Tint = Color.Lerp(Color.White, BackShade, depth);
        enemy.Depth += farther - place.Y;
        Place = place with { Y = farther };
    }

    /// <summary>The shadow is part of the drawing, and must not leave the ground with it.</summary>
    public void SetGrounded(bool isGrounded)
    {
        Sprite.SetPartVisible("shadow", isGrounded);
        if (!isGrounded || enemy.IsDoomed)
        {
            return;
        }

        body.Scale = new Vector2(1.25f, 0.7f);
        body.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    public void ShowLitFuse()
    {
        Sprite.SetPartVisible("spark", true);
        Sprite.Animator.SetBool("isLit", true);
    }

    internal void ShowHp(double hp, double maxHp)
    {
        Bar.Node.Show();
        Bar.SetMaxAndValue(maxHp, hp);
    }

    /// <summary>Brings its bar in or out by this much of its full opacity. Its icons stay as they are.</summary>
    internal void FadeBar(float by) => bar.Alpha = Math.Clamp(bar.Alpha + by, 0, 1);

    internal void Shake()
    {
        shake?.Rewind();
        shake = enemy.Shake(0.05f, strength: 3, vibrato: 50).Loop(2, LoopType.Yoyo);
    }

    internal void FlashFromSkill() => Flash(Palette.SkillFlash, loops: 4);

    internal void FlashFromPoison() => Flash(Palette.PoisonFlash, loops: 2);

    internal void ShowPoison() => icons.ShowPoisonEffect();

    internal void ShowStun(float seconds)
    {
        icons.ShowStunEffect(seconds);
        Sprite.Animator.Speed = 0;
    }

    internal void HideStun()
    {
        icons.StopStunEffect();
        Sprite.Animator.Speed = 1;
    }

    internal void LeaveRemains()
    {
        Effects.Smoke(enemy.Parent!, Middle, EffectScale);
        if (look.Remains is null)
        {
            return;
        }

        var remains = enemy.Parent!.AddSprite(look.Remains, scale: EffectScale);
        remains.Node.Position = Feet + new Vector2(0, EnemyLook.PivotHeight * EffectScale);
        remains.Node.Depth = enemy.Depth;
        remains.Node.Destroy(afterSeconds: remains.Animator.Seconds);
    }

    internal void DropCoins() => Effects.CoinBurst(enemy.Parent!, enemy.Position + new Vector2(0, CoinLift));

    private void Flash(Color tint, int loops)
    {
        flash?.Rewind();
        flash = Sprite.TintTo(tint, 0.1f).Loop(loops, LoopType.Yoyo);
    }
}
