using Quorvale.Battle;

namespace Quorvale.Stages;

// The swings of the arm. Each tells whether the saucer still flies: it takes two hits, and the third brings it down.
public sealed partial class StageManager1_20
{
    private const int FatalHit = 3;
    private const float Sidestep = 40;
    private const float DodgeSeconds = 0.25f;
    private const float StaggerSeconds = 1.25f;

    /// <summary>How far the falling saucer careens, to come down on the open road ahead of the army.</summary>
    private const float Careen = 95;

    private int dodgeFailCount;
    private Task lastSwing = Task.CompletedTask;

    private bool IsAirborne => dodgeFailCount < FatalHit;

    /// <summary>The saucer ducks and comes up again.</summary>
    private Task<bool> DodgeDownEvent(float dodgeTime, int bobs) => Strike(dodgeTime, bobs, upward: false, async isDodged =>
    {
        MoveSaucer(-Sidestep, isDodged);
        await Wait.Seconds(isDodged ? 0.75 : 1);
        _ = poisonEliminator.Arm.Retract(seconds: 0.5f);
        await Wait.Seconds(1);
        MoveSaucer(Sidestep, isSwift: true);
        await Wait.Seconds(0.5);
    });

    /// <summary>The saucer ducks and stays low.</summary>
    private Task<bool> DodgeDownEventContinuous(float dodgeTime, int bobs) =>
        Strike(dodgeTime, bobs, upward: false, isDodged => SlipPast(-Sidestep, isDodged));

    /// <summary>The machine stoops after the low saucer, which leaps over its arm.</summary>
    private async Task<bool> DodgeUpEventContinuous(float dodgeTime, int bobs)
    {
        await poisonEliminator.Node.MoveYBy(-Sidestep, 0.25f);
        return await Strike(dodgeTime, bobs, upward: true, async isDodged =>
        {
            await SlipPast(Sidestep, isDodged);
            await poisonEliminator.Node.MoveLocalY(VUZEPoisonEliminator.FightingY, isDodged ? 0.25f : 0.5f);
        });
    }

    /// <summary>The saucer dives, and the arm stays out over it.</summary>
    private Task<bool> DodgeDownEventNoArmReturn(float dodgeTime, int bobs) => Strike(dodgeTime, bobs, upward: false, async isDodged =>
    {
        MoveSaucer(isDodged ? -60 : -Sidestep, isDodged);
        await Wait.Seconds(isDodged ? 0.75 : 1);
    });

    /// <param name="aftermath">Is told whether the player dodged. It does not follow the fatal hit.</param>
    /// <returns>False on the fatal miss, which leaves the dodge up and time stopped for <see cref="OnLastDodgeFail"/>.</returns>
    private async Task<bool> Strike(float dodgeTime, int bobs, bool upward, Func<bool, Task> aftermath)
    {
        lastSwing = poisonEliminator.Arm.Swing(SaucerX);
        await Wait.Seconds(EliminatorArm.WindUpSeconds);
        var isDodged = await Dodge(dodgeTime, bobs, upward, threat: poisonEliminator.Arm.Node, holdsOnMiss: dodgeFailCount == FatalHit - 1);
        if (!isDodged)
        {
            dodgeFailCount++;
            if (!IsAirborne)
            {
                return false;
            }

            await TakeTheBlow();
        }

        await aftermath(isDodged);
        return true;
    }

    private async Task TakeTheBlow()
    {
        await lastSwing;
        StrikeSaucer();
        Saucer.ShowHull(dodgeFailCount == 1 ? SaucerHull.Dented : SaucerHull.Cracked);
    }

    private async Task SlipPast(float rise, bool isDodged)
    {
        MoveSaucer(rise, isDodged);
        await Wait.Seconds(isDodged ? 0.25 : 1);
        await poisonEliminator.Arm.Retract(isDodged ? 0.25f : 0.5f);
    }

    private void MoveSaucer(float rise, bool isSwift) =>
        LiftSaucer(rise, isSwift ? DodgeSeconds : StaggerSeconds);

    private async Task OnLastDodgeFail()
    {
        Dialogue.Dodge.Close();
        HoldTheCrewAgain();
        await TakeTheBlow();
        _ = Saucer.Hull.Node.MoveXBy(Careen, seconds: 1);
        _ = Saucer.Rider.Node.MoveXBy(Careen, seconds: 1);
        await Plummet();
        Saucer.SetRiderSad(true);
        JoltTheView();
        await Wait.Seconds(0.25);
        _ = poisonEliminator.Arm.Retract(seconds: 0.5f);
        poisonEliminator.Flee(seconds: 10);
        await Wait.Seconds(1);
        FailStage();
    }
}
