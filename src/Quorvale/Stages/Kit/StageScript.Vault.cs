using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Enemies;
using Quorvale.State;

namespace Quorvale.Stages;

// The set pieces of the Soul Vault, where VUZE keeps the souls it has taken: its watchers, its souls, its cages.
public abstract partial class StageScript
{
    /// <summary>How far a wandering soul drifts off once it has said its piece, and in how long.</summary>
    private const float DriftDistance = -400;
    private const float DriftSeconds = 12;

    /// <summary>How long the manager's saucer takes to fly in, and to fly out.</summary>
    private const float ManagerSeconds = 5;

    /// <summary>How far the cage falls onto the saucer.</summary>
    private const float CageDrop = 200;

    /// <summary>How far the cage is hoisted off the saucer.</summary>
    private const float CageHoist = 150;

    /// <summary>When the lever's handle strikes its stop, into its pull.</summary>
    private const double LeverStrikes = 0.6;

    /// <summary>How far hull and rider sink under the cage's weight.</summary>
    private const float CagedDepth = 95;

    /// <summary>A watcher comes into view, and the saucer warns of it. The battle goes on meanwhile.</summary>
    /// <param name="after">How long the watcher is seen before the warning.</param>
    protected async Task WarnOfTheWatcher(VUZEWatcher watcher, double after = 2)
    {
        watcher.Node.Show();
        await Wait.Seconds(after);
        await Banner(Banners.Surveillance);
    }

    /// <summary>After its talk, a soul drifts away to the left, and the script goes on three seconds later.</summary>
    protected async Task DriftOff(Node soul)
    {
        _ = soul.MoveXBy(DriftDistance, DriftSeconds).Eased(Ease.Linear);
        await Wait.Seconds(3);
    }

    /// <summary>A ghost catch net comes into view and lets its stray ghost out; what it catches is its own affair.</summary>
    protected static void RevealTheNet(GhostCatchNet net) => net.Node.Show();

    /// <summary>The factory manager's saucer flies in from where the set laid it, to where he stops to talk.</summary>
    /// <param name="ease">How it slows; without it, the usual ease of a tween.</param>
    protected async Task ManagerFliesIn(Node saucer, Ease? ease = null)
    {
        var flight = saucer.MoveXBy(-StageSet.ManagerApproach, ManagerSeconds);
        if (ease is { } slowing)
        {
            _ = flight.Eased(slowing);
        }

        Lean(saucer, true);
        await Wait.Seconds(ManagerSeconds);
        Lean(saucer, false);
    }

    /// <summary>The manager turns his saucer about and flies off to the right; it is gone five seconds after it sets off.</summary>
    /// <param name="distance">How far it flies before it is gone.</param>
    /// <param name="watched">How long the script watches it go.</param>
    protected async Task ManagerFliesOut(Node saucer, float distance, double watched)
    {
        foreach (var part in saucer.Tree(includeHidden: true))
        {
            if (part.Get<Sprite>() is { } drawing)
            {
                drawing.FlipX = !drawing.FlipX;
            }

            if (part != saucer)
            {
                part.LocalX = -part.LocalX;
            }
        }

        Lean(saucer, true);
        _ = saucer.MoveXBy(distance, ManagerSeconds).Eased(Ease.InOutSine);
        saucer.Destroy(afterSeconds: ManagerSeconds);
        await Wait.Seconds(watched);
    }

    /// <summary>
    /// The crew walk into a trap: the deck locks, a cage drops over the saucer and crushes it down, and every clone dies.
    /// From here to the end of the stage the empty field does not fail it, and the deck stays locked; the script ends it.
    /// </summary>
    /// <param name="cage">Laid anywhere out of sight; it falls from 200 above the saucer onto the road around it.</param>
    /// <param name="first">Plays once the deck is locked, before the cage falls.</param>
    /// <param name="after">How long the script dwells on the wreck once the clones are gone.</param>
    protected async Task SpringTheTrapToTheEnd(Sprite cage, double after, Func<Task>? first = null)
    {
        AsAnEventToTheEnd();
        HoldTheCrewToTheEnd();
        if (first is not null)
        {
            await first();
        }

        Cage(cage, height: CageDrop);
        _ = cage.Node.MoveYBy(-CageDrop, 0.5f).Eased(Ease.InCubic).OnComplete(() => cage.Animator.SetTrigger("Land"));
        Sfx.Play(GeneratedSoundKeyList.commonFall);
        Saucer.Freeze();
        Saucer.SetRiderSad(true);
        _ = Saucer.Hull.Node.MoveYBy(-CagedDepth, 1).Eased(Ease.InCubic);
        _ = Saucer.Rider.Node.MoveYBy(-CagedDepth, 1).Eased(Ease.InCubic);
        await Wait.Seconds(0.5);
        WipeRabbits();
        await Wait.Seconds(after);
    }

    /// <summary>The stage opens with the saucer caged on the road and still, as a trap left it.</summary>
    protected void OpenJailed(Sprite cage)
    {
        Saucer.Freeze();
        Cage(cage, height: 0);
        Saucer.SetRiderSad(true);
        Saucer.Hull.Node.LocalY -= CagedDepth;
        Saucer.Rider.Node.LocalY -= CagedDepth;
    }

    /// <summary>
    /// A lever is pulled, the cage is hoisted off the saucer, and the saucer rises and hovers again. The deck is left as
    /// it was, for the script to free.
    /// </summary>
    /// <param name="meanwhile">Plays once the cage is up, before the saucer rises.</param>
    /// <param name="after">How long the script waits once the saucer begins to rise, which takes a second.</param>
    protected async Task PullTheLever(Sprite lever, Sprite cage, double after, Func<Task>? meanwhile = null)
    {
        // So small a lever is pulled with the view on it, and its handle lands with a clank that the view feels.
        LookAt(lever.Node);
        lever.Animator.SetTrigger("LeverPull");
        Sfx.Play(GeneratedSoundKeyList.Lever);
        await Wait.Seconds(LeverStrikes);
        Effects.HitSpark(World, lever.Node.Position + new Vector2(0, 8), scale: 1.2f);
        JoltTheView();
        await Wait.Seconds(1.5 - LeverStrikes);
        EndTalk();
        await HoistTheCage(cage);
        if (meanwhile is not null)
        {
            await meanwhile();
        }

        await RiseOutOfTheCage(after);
    }

    /// <summary>A saucer in flight leans into it.</summary>
    private static void Lean(Node saucer, bool isFlying)
    {
        foreach (var part in saucer.Tree(includeHidden: true))
        {
            part.Get<Sprite>()?.Animator.SetBool("isFlying", isFlying);
        }
    }

    /// <summary>Hangs the cage that high over the place where it closes around the saucer, in front of it.</summary>
    private void Cage(Sprite cage, float height)
    {
        cage.Node.Position = new Vector2(SaucerX, StageSet.RoadY + height);
        cage.Node.Order = Saucer.Root.Order + 1;
        cage.Node.Show();
    }

    /// <summary>
    /// A boss that wakes with no banner: it stirs, a spark flies, and its HP bar shows and its attacks start, in the
    /// order of its stage. The view draws back to frame the fight.
    /// </summary>
    /// <param name="stirs">From the call until it wakes.</param>
    /// <param name="sparks">From its waking until the spark.</param>
    /// <param name="attacks">From the spark until its attacks start.</param>
    /// <param name="barLast">Its HP bar shows as its attacks start; otherwise with the spark.</param>
    protected async Task WakeTheBoss(Boss boss, double stirs, double sparks, double attacks, bool barLast = false)
    {
        await Wait.Seconds(stirs);
        boss.Figure.Sprite.Animator.SetTrigger("WakeUp");
        MoveView(BossFollowOffset, seconds: 3);
        await Wait.Seconds(sparks);
        Effects.BigHitSpark(World, boss.Figure.Middle, scale: 2);
        if (!barLast)
        {
            boss.HpBar.Node.Show();
        }

        await Wait.Seconds(attacks);
        boss.AttackRabbits().Forget();
        if (barLast)
        {
            boss.HpBar.Node.Show();
        }
    }
}
