using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;

namespace Quorvale.Stages;

// The set pieces that many stages play.
public abstract partial class StageScript
{
    /// <summary>How far along the road the saucer flies from the clones to a village pickup, wherever the target is.</summary>
    protected const float VillagePickupFlight = 113;

    /// <summary>The saucer flies over something, beams it aboard and flies back.</summary>
    /// <param name="rise">How far the target rises; without it, to the saucer's height.</param>
    /// <param name="beforeReturn">Runs between the beam going off and the flight back.</param>
    /// <param name="approach">How far the saucer flies on to its place over the target; without it, to right above it.</param>
    /// <param name="bobsAfter">Whether it hovers again once it is back; otherwise it hangs still to the end of the stage.</param>
    /// <param name="fliesBack">Without it, the saucer stays over the target, frozen, with the view left on the clones.</param>
    /// <param name="rejoins">With no flight back, the saucer hovers again and trails the clones from where it stopped.</param>
    protected async Task BeamUp(Node target, float? rise = null, BeamTiming? timing = null, Action? beforeReturn = null,
        float? approach = null, bool bobsAfter = true, bool fliesBack = true, bool rejoins = false)
    {
        timing ??= new BeamTiming();
        var home = await FlyOver(target, timing.Flight, approach);
        target.Order = Saucer.Root.Order + 1;
        Saucer.Beam.Show();
        await Wait.Seconds(timing.Beam);
        target.Get<Sprite>()?.SetPartVisible("shadow", false);
        _ = target.MoveY(target.Y + rise ?? Saucer.Root.Y, timing.Rise);
        _ = target.RotateBy(50, timing.Rise);
        await Wait.Seconds(timing.Lift);
        _ = target.Fade(0, 0.25f);
        await Wait.Seconds(timing.Fade);
        Saucer.Beam.Hide();
        await Wait.Seconds(timing.Linger);

        beforeReturn?.Invoke();
        if (!fliesBack)
        {
            if (rejoins)
            {
                ReleaseTheView();
                Saucer.Unfreeze();
            }

            return;
        }

        await FlyBack(home);
        Saucer.Hover.Enabled = bobsAfter;
    }

    /// <summary>The saucer leaves the clones, and the view stays with them. Gives the place to <see cref="FlyBack"/> to.</summary>
    /// <param name="approach">How far it flies on; without it, to right above the target.</param>
    protected async Task<float> FlyOver(Node target, float seconds = 1.5f, float? approach = null)
    {
        Saucer.Freeze();
        Camera.overrideTarget = Saucer.Root.Child("Home", Saucer.Node.LocalPosition);
        var home = Saucer.Node.LocalX;
        await Saucer.Node.MoveX(approach is { } distance ? Saucer.Node.X + distance : target.X, seconds);
        return home;
    }

    protected async Task FlyBack(float home)
    {
        await Saucer.Node.MoveLocalX(home, 0.5f);
        await Wait.Seconds(0.5);
        ReleaseTheView();
        Saucer.Trailing.Enabled = true;
    }

    /// <summary>The view, which stayed where the saucer set off from, follows it again.</summary>
    private void ReleaseTheView()
    {
        Camera.overrideTarget?.Destroy();
        Camera.overrideTarget = null;
    }

    /// <summary>The saucer stops trailing the clones and sets down.</summary>
    /// <param name="ahead">How far it glides on meanwhile, to come down clear of them.</param>
    /// <param name="drop">How far it comes down from where it flies; without it, to the road.</param>
    protected async Task Land(float seconds = 1, float ahead = 0, float? drop = null)
    {
        Saucer.Freeze();
        Saucer.FadeShadow(1, seconds, ahead);
        _ = Saucer.Node.MoveXBy(ahead, seconds / 2);
        _ = Saucer.Hover.Node.RotateTo(0, seconds);
        await Saucer.Root.MoveLocalY(drop is { } depth ? Saucer.Root.LocalY - depth : Saucer.LandedY, seconds);
        RaiseDust(Saucer.Node);
    }

    protected async Task TakeOff(float seconds = 1.5f)
    {
        Saucer.FadeShadow(0, seconds / 2);
        await Saucer.Root.MoveLocalY(Saucer.FlyingY, seconds);
        Saucer.Unfreeze();
    }

    /// <summary>The rider leaves the dome of the landed saucer, as a figure of its own.</summary>
    protected void Disembark(Sprite rider)
    {
        Saucer.Rider.Node.Hide();
        rider.Node.X = Saucer.Node.X;
        rider.Node.Show();
    }

    /// <summary>The rider, or one who came along, steps out of the landed saucer and goes that far.</summary>
    /// <param name="passenger">It rode along, and the rider stays in the dome.</param>
    /// <param name="leap">It jumps down from this height to where it is going, instead of walking there.</param>
    /// <param name="meanwhile">Runs as it sets off.</param>
    protected async Task StepOut(Sprite figure, float distance, float seconds, bool passenger = false, float leap = 0,
        Action? meanwhile = null)
    {
        if (passenger)
        {
            figure.Node.X = Saucer.Node.X;
            figure.Node.Show();
        }
        else
        {
            Disembark(figure);
        }

        meanwhile?.Invoke();
        if (leap > 0)
        {
            await figure.Node.Jump(new Vector2(Saucer.Node.X + distance, StageSet.RoadY), height: leap, seconds: seconds);
        }
        else
        {
            await figure.Walk(distance, seconds);
        }
    }

    protected void Embark(Sprite rider)
    {
        rider.Node.Hide();
        Saucer.Rider.Node.Show();
    }

    /// <summary>The sound, spark and jolt of a blow to the saucer.</summary>
    protected void StrikeSaucer()
    {
        Sfx.Play(GeneratedSoundKeyList.BreakFlyingSaucer);
        Effects.BigHitSpark(World, Saucer.Node.Position + new Vector2(8, 4), scale: 1.8f);
        Saucer.Hover.Node.Shake(seconds: 0.4f, strength: 5);
    }

    /// <summary>The saucer has been struck: its hull breaks, it hangs still and its rider's face falls.</summary>
    protected void BreakSaucer()
    {
        Saucer.ShowHull(SaucerHull.Broken);
        Saucer.SetRiderSad(true);
        Saucer.Hover.Enabled = false;
    }

    /// <summary>The saucer drops out of the sky, onto every clone.</summary>
    /// <param name="shudder">How long it rattles first.</param>
    protected async Task Crash(float shudder = 0.5f)
    {
        Saucer.Freeze();
        if (shudder > 0)
        {
            _ = Saucer.Hover.Node.Shake(shudder, strength: 3, fadeOut: false);
            Camera.CameraEffectShakeSmall();
            await Wait.Seconds(shudder);
        }

        await Plummet();
        WipeRabbits();
        Camera.CameraEffectShake();
    }

    /// <summary>The fall of a <see cref="Crash"/>, which hurts nobody by itself.</summary>
    protected async Task Plummet()
    {
        Saucer.Freeze();
        await Saucer.Fall();
        RaiseDust(Saucer.Hull.Node, scale: 1.5f);
    }

    /// <summary>A puff under something that has just touched the ground.</summary>
    protected void RaiseDust(Node figure, float scale = 1) =>
        Effects.Dust(World, figure.Position - new Vector2(0, EnemyLook.PivotHeight), scale);

    /// <summary>A blast that is seen, heard and felt. It hurts nobody by itself.</summary>
    protected void Explode(Vector2 position, float scale = 1.8f)
    {
        Effects.Explosion(World, position, scale);
        Sfx.Play(GeneratedSoundKeyList.commonExplosion);
        Camera.CameraEffectShake();
    }

    /// <summary>Hits every clone. Set <c>StageFailManager.isEventOn</c> first if the empty field must not fail the stage.</summary>
    protected void WipeRabbits(double damage = IDamageable.Lethal) => Wipe.HitAll(Tags.Rabbit, damage);

    /// <summary>Kills every enemy. Set <c>StageEndManager.isEventOn</c> first if that must not clear the stage.</summary>
    protected void WipeEnemies() => Wipe.HitAll(Tags.Enemy);

    /// <summary>A world is won: the saucer sails away through a shower of stars.</summary>
    /// <param name="seconds">How long the script watches it go.</param>
    /// <param name="ease">How it speeds and slows on its way; null for the usual ease of a tween.</param>
    protected async Task SailAway(float flightSeconds, float seconds, Ease? ease = Ease.Linear)
    {
        Saucer.Trailing.Enabled = false;
        var flight = Saucer.Node.MoveXBy(400, flightSeconds);
        if (ease is { } pace)
        {
            _ = flight.Eased(pace);
        }

        await FallingStars(seconds);
    }

    /// <summary>A world is won where the crew stand: a shower of stars, and the saucer stays where it is.</summary>
    /// <param name="seconds">How long the script watches the stars fall.</param>
    protected async Task FallingStars(float seconds)
    {
        Battle.Scene.Ui.Child("Stage End Particle", 0, Screen.Height / 2).Ordered(-1).Add(new Particles("Sprites/Effects/FallingStar")
        {
            Rate = 16,
            Area = new Vector2(Screen.Width, 0),
            Life = (2.5f, 4),
            Speed = (45, 80),
            Direction = (240, 270),
            Size = (0.6f, 1.3f),
        });
        await Wait.Seconds(seconds);
    }
}
