/*
 * Draws a boss's fight from its first shot to its blast, on two nested nodes. Blows jolt the
 * boss's own node, while the death shudder and swell act on the child machine, so neither tween
 * fights the other over one transform. Boss.GetDamage drives the wounds through HalfDestroy,
 * RewindShake and Shake; Boss.Die starts Shudder without awaiting it and later calls BlowUp.
 * Shots, explosions, debris and the wreck hang from the boss's parent, so they remain when the
 * boss's node is destroyed right after the blast.
 */
using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Bosses;

/// <summary>What is seen of a boss: its drawing, its shots, its wounds and its end.</summary>
public sealed class BossFigure
{
    private const float ShotSeconds = 0.14f;
    private const double SecondsPerBang = 0.3;
    private static readonly Vector2 HitShake = new(3, 3);

    private readonly Node boss;
    private readonly BossLook look;
    private readonly Node machine;
    private Tween? shake;
    private Tween? flash;
    /// <summary>
    /// Set once by Shudder and not cleared, so a late volley cannot replace the dying animation
    /// with an attack.
    /// </summary>
    private bool isDying;

    internal BossFigure(Node boss, BossLook look)
    {
        (this.boss, this.look) = (boss, look);
        machine = boss.Child("Machine");
        Sprite = machine.AddSprite(BossLook.Folder + look.Name);
    }

    public Sprite Sprite { get; }

    public bool IsHalfDestroyed { get; private set; }

    /// <summary>Where its damage numbers appear: one point, which goes with it.</summary>
    public Vector2 DamagePos => boss.Position + look.NumbersAt;

    /// <summary>How many times its half-destroyed trigger has been fired.</summary>
    public int HalfDestroyedTriggers { get; private set; }

    /// <summary>
    /// Two fifths of the way up the body: a Top of 128 gives 51.2 above the pivot.
    /// </summary>
    public Vector2 Middle => boss.Position + new Vector2(0, look.Top / 2.5f);

    private Node World => boss.Parent!;

    internal void ShootAt(Vector2 target)
    {
        // The attack plays only from Idle, so a volley does not cut into another animation; the
        // shot below flies either way.
        if (look.AnimatesItsVolleys && !isDying && Sprite.Animator.State == "Idle")
        {
            Sprite.Animator.SetTrigger("Attack");
        }

        if (look.Shot is not null)
        {
            var from = boss.Position + look.Muzzle;
            var shot = World.AddSprite(BossLook.Folder + look.Shot, from.X, from.Y).Node.Ordered(Layers.Effects);
            // Measured from target back to muzzle, so a target straight to the left gives 0
            // degrees and the shot's drawing must point left when unrotated.
            shot.Rotation = float.RadiansToDegrees(MathF.Atan2(from.Y - target.Y, from.X - target.X));
            shot.Move(target, ShotSeconds).Eased(Ease.Linear);
            // The fade waits out the flight: the shot arrives at 0.14 s and is destroyed at 0.28
            // s.
            shot.Fade(0, ShotSeconds).After(ShotSeconds).OnComplete(shot.Destroy);
        }
    }

    /// <summary>The jolt of a blow, which the next blow starts again from rest.</summary>
    internal void Shake()
    {
        RewindShake();
        shake = boss.Shake(0.05f, HitShake, vibrato: 50, randomness: 90, fadeOut: true).Loop(2, LoopType.Yoyo);
    }

    /// <summary>
    /// Separate from Shake so that a boss which breaks during its shake is back at rest before
    /// HalfDestroy reads its position. Does nothing before the first blow.
    /// </summary>
    internal void RewindShake() => shake?.Rewind();

    internal void FlashFromSkill()
    {
        flash?.Rewind();
        // An even number of yoyo loops ends on the starting tint, 0.4 s after the hit.
        flash = Sprite.TintTo(Palette.SkillFlash, 0.1f).Loop(4, LoopType.Yoyo);
    }

    /// <summary>Fires its half-destroyed trigger: the first time, its hull breaks open with a bang.</summary>
    internal void HalfDestroy()
    {
        if (look.HalfDestroyedTrigger is not { } trigger)
        {
            return;
        }

        // The trigger and its count come before the check below, so they repeat on each call,
        // while the hull breaks once at most.
        Sprite.Animator.SetTrigger(trigger);
        HalfDestroyedTriggers++;
        if (IsHalfDestroyed || !Sprite.Drawing.Has("hull", "broken"))
        {
            return;
        }

        IsHalfDestroyed = true;
        Sprite.Show("hull", "broken");
        Sprite.SetPartVisible("scars", true);
        var crown = boss.Position + new Vector2(0, look.Top);
        Effects.Explosion(World, crown, scale: 0.8f).Add(new SfxPlayer(GeneratedSoundKeyList.commonExplosion));
        Scatter("Scrap", crown, count: 8);
    }

    /// <summary>It reels under a string of bangs, and then swells.</summary>
    internal async Task Shudder(float seconds, Sfx sfx)
    {
        isDying = true;
        Sprite.Animator.Play("Dying");
        _ = machine.Shake(seconds, strength: 2, vibrato: 50, fadeOut: false);
        // Three seconds at 0.3 s a bang gives about ten bangs, and the swell then takes the last
        // half second before the blast if BreakUp returns at once.
        for (var end = Clock.Time + seconds; Clock.Time < end;)
        {
            var spot = boss.Position + new Vector2(look.Width * Rng.Cosmetic(-0.45f, 0.45f), Rng.Cosmetic(0, look.Top));
            Effects.Explosion(World, spot, scale: Rng.Cosmetic(0.3f, 0.55f));
            Scatter("Scrap", spot, count: 2);
            sfx.PlayWithPitch(GeneratedSoundKeyList.commonExplosion, Rng.Cosmetic(1.1f, 1.5f));
            await Wait.Seconds(SecondsPerBang);
        }

        _ = machine.ScaleTo(1.18f, 0.5f).Eased(Ease.InCubic);
        _ = machine.TintTo(Palette.Cheese, 0.5f);
    }

    /// <summary>The blast, the wreck and the coins, none of which belong to the boss's object.</summary>
    internal void BlowUp()
    {
        // The wreck takes the boss's place and depth, so it sorts against its neighbours as the
        // boss did.
        World.AddSprite($"{BossLook.Folder}{look.Name}Wreck", boss.X, boss.Y).Node.Depth = boss.Depth;
        Effects.Dust(World, boss.Position - new Vector2(0, 14), scale: 2.5f);
        Effects.Explosion(World, Middle, scale: 2);
        Scatter(look.Debris, Middle, count: 40);
        foreach (var side in (ReadOnlySpan<float>)[-0.3f, 0, 0.3f])
        {
            Effects.CoinBurst(World, boss.Position + new Vector2(side * look.Width, 20), scale: 1.6f);
        }

        var glare = SceneLoader.Active.Ui.Child("Glare").Sized(Screen.Width, Screen.Height).Ordered(Layers.Hud - 1);
        glare.Add(new Panel(Palette.Cream.WithAlpha(0.85f), radius: 0));
        glare.Fade(0, 0.5f).OnComplete(glare.Destroy);
    }

    /// <summary>
    /// The burst's node removes itself when its particles are done, so callers keep no reference to
    /// it.
    /// </summary>
    private void Scatter(string drawing, Vector2 from, int count) =>
        World.Child("Debris", from).Ordered(Layers.Effects).Add(new Particles(BossLook.Folder + drawing)
        {
            Life = (0.9f, 1.6f),
            Speed = (70, 190),
            Direction = (25, 155),
            Size = (0.5f, 1.1f),
            Spin = (-400, 400),
            Gravity = 260,
            DestroyWhenDone = true,
        }).Burst(count);
}
