using Quorvale.Stages;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Tests.Stages.Kit;

/// <summary>
/// A rehearsal of headquarters' security gate: a kill-count stage whose two enemies wait beyond the gate's door.
/// It says the first stage's lines.
/// </summary>
internal sealed class GateRehearsalStage : StageScript
{
    public const float GateX = 200;

    public BullsAndCowsGame Gate { get; private set; } = null!;

    protected override Type Table => typeof(StageManager1_1);

    protected override void Lay(StageSet set)
    {
        set.Budget(300);
        set.KillCount(2);
        set.Backdrop(CheeseWorks.MachineHalls, length: 1000);
        Gate = set.Gate(GateX);
        set.Enemies((EnemyMachineSmall, GateX + 120), (EnemyMachineSmall, GateX + 150));
    }

    protected override Task Open() => Go();
}
