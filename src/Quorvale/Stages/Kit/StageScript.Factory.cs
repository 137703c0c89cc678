using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;

namespace Quorvale.Stages;

/// <summary>What VUZE's investment pays back: one draw in a hundred wins big, eight win a little, the rest are lost.</summary>
public enum LotteryOutcome
{
    Jackpot,
    SmallWin,
    Loss,
}

// The beats of the cheese factory.
public abstract partial class StageScript
{
    /// <summary>The draw of the coin lottery, from 1 to 100: 1 is the jackpot, 3 to 10 a small win, and 2 is lost with the rest.</summary>
    public const string LotteryDraw = "lottery";

    private const float DodgeDip = 40;
    private const float DipSeconds = 0.25f;

    /// <summary>Dudu's walk out of the landed saucer to a cheese, and back.</summary>
    protected const float DudusWalk = 70;

    /// <summary>Spins the wheel. It returns at once; the wheel halts the clones and lets them go by itself.</summary>
    protected static void SpinTheWheel(Roulette roulette) => roulette.Spin();

    /// <summary>
    /// A blow at the saucer that time stops for, shown by the arrow and the paw alone: dragged aside in time, it dips under it and comes back up; missed, it
    /// breaks, falls onto every clone and the stage is lost. The laser sounds either way. Gives whether it was dodged, 2 s
    /// after the drag, or once the stage is lost.
    /// </summary>
    /// <param name="threat">What is coming at it, which stands out of the dimmed scene with it.</param>
    protected async Task<bool> DodgeOrGoDown(float limit, int bobs, Node? threat = null, string laser = GeneratedSoundKeyList.LaserShoot)
    {
        var view = FreeView();
        var dodged = await Dodge(limit, bobs, threat: threat, worded: false);
        Sfx.Play(laser);
        if (dodged)
        {
            view.Dispose();
            _ = LiftSaucer(-DodgeDip, DipSeconds);
            await Wait.Seconds(1.5);
            _ = LiftSaucer(DodgeDip, DipSeconds);
            await Wait.Seconds(0.5);
            return true;
        }

        // The view stays where the blow fell, on the wreck.
        HoldTheCrewToTheEnd();
        Saucer.Freeze();
        await Wait.Seconds(0.2);
        Saucer.ShowHull(SaucerHull.Broken);
        await Plummet();
        WipeRabbits();
        Camera.CameraEffectShake();
        await Wait.Seconds(0.5);
        FailStage();
        return false;
    }

    /// <summary>Drops the enemies that wait aloft, one after the other, and gives them 1.5 s to land before the next line.</summary>
    protected static async Task DropEnemies(params EnemyFall[] enemies)
    {
        foreach (var enemy in enemies)
        {
            enemy.Fall().Forget();
        }

        await Wait.Seconds(1.5);
    }

    /// <summary>The saucer sets down where it is and Dudu walks out to the cheese before it; a quarter second later the script goes on.</summary>
    protected async Task LetDuduOut(Sprite dudu)
    {
        await Land();
        await StepOut(dudu, DudusWalk, seconds: 0.5f, passenger: true);
        await Wait.Seconds(0.25);
    }

    /// <summary>Dudu turns about, walks back aboard the landed saucer and it takes off again.</summary>
    protected async Task TakeDuduBack(Sprite dudu)
    {
        dudu.FlipX = true;
        await Wait.Seconds(0.5);
        await dudu.Walk(-DudusWalk, seconds: 1);
        dudu.Node.Hide();
        await Wait.Seconds(0.25);
        await TakeOff(seconds: 1.5f);
    }

    /// <summary>Draws the coin lottery, once for each time it is called. Paying out is the stage's own business.</summary>
    protected static LotteryOutcome DrawTheLottery() => Rng.Range(1, 101, LotteryDraw) switch
    {
        1 => LotteryOutcome.Jackpot,
        >= 3 and <= 10 => LotteryOutcome.SmallWin,
        _ => LotteryOutcome.Loss,
    };
}
