/*
 * Lays a pad for each robot at once and puts the robot on it a moment later, each through its own
 * unawaited Spawn.
 */
using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Dr. Dov's skill: two robots for each of his clones. It does not charge again until they are gone.</summary>
public sealed class MechanicRabbitFunction()
    : BaseRabbitFunction(RabbitType.MechanicRabbit, GeneratedSoundKeyList.SkillMechanicRabbit)
{
    private const int RobotsPerClone = 2;
    private const double AssemblySeconds = 0.15;

    /// <summary>
    /// The count covers minions from any earlier use, so one surviving robot holds back the charge.
    /// </summary>
    protected override bool CanCharge => base.CanCharge && Tracker.GetCount(RabbitType.MechanicMinion) == 0;

    protected override bool GlowsWhenCharged => false;

    protected override Task DoRabbitSkill(BaseRabbit caster)
    {
        // Three clones on the field give 2 * 3 = 6 robots, all placed behind the one caster.
        for (var i = 0; i < RobotsPerClone * Tracker.GetCount(RabbitType); i++)
        {
            Spawn(new Vector2(caster.Node.LocalX - Rng.Range(25, 40), BaseRabbit.RandomLane())).Forget();
        }

        Flourish();
        return Task.CompletedTask;
    }

    private async Task Spawn(Vector2 place)
    {
        ShowEffect("RobotPad", place + new Vector2(10, -15));
        await Wait.Seconds(AssemblySeconds);
        Clones.CreateMinion(Battle.CloneRoot, place);
    }
}
