using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// 5-6 as it plays with a security gate across the offices, which no map leads to: a kill-count stage, whose quake locks
/// the deck throughout and fails as any field would, and whose report form has more to it, in lines that were never
/// written and show as empty pages.
/// </summary>
public sealed class StageManager5_BullsAndCows : LabEvacuation
{
    public const float QuakeZoneX = 900;
    public const float GateX = 1900;
    public const float FormZoneX = 2050;

    /// <summary>The saucer flies a set way on for the form, so that it lies that far ahead of where the saucer hangs back.</summary>
    public const float FormAhead = 212;

    /// <summary>When the zone fires the saucer hangs about 45 short of its line.</summary>
    public const float FormX = FormZoneX - 45 + FormAhead;

    /// <summary>The quake locks the deck for this long before the talk, with no flicker.</summary>
    private const double QuakeHolds = 5;

    private const double QuakeSettles = 2;

    public BullsAndCowsGame Gate { get; private set; } = null!;

    protected override void Lay(StageSet set)
    {
        Gate = set.Gate(GateX);
        set.KillCount(16);
        set.Budget(500);
        set.Backdrop(Headquarters.OfficesCracked, length: 2900);
        set.Landmarks((Landmark.ServerWall, 300), (Landmark.LabBench, QuakeZoneX + 160), (Landmark.ServerWall, 1500),
            (Landmark.LabBench, FormX + 60), (Landmark.ServerWall, 2600));
        set.Scenery((Scenery.Planter, 80), (Scenery.WaterCooler, 560), (Scenery.FallenPanel, 1220),
            (Scenery.OfficeChair, 1650), (Scenery.Terminal, 2450));

        set.Enemies((EnemyMachineSmall, 260), (EnemyMachineMedium, 320), (EnemyMachinePunch, 600), (EnemyMachineSnowman, 680));

        set.Zone(0, x: QuakeZoneX);
        LayTheStaff(set, QuakeZoneX);

        set.Enemies((EnemyMachineTriple, 1250), (EnemyMachineMedium, 1320), (EnemyMachineDoublePunch, 1400),
            (EnemyMachineLong, 1500));

        // Nothing stands between the gate's start zone and its door, and the sixteenth kill lies beyond them both.
        set.Zone(1, x: FormZoneX);
        LayTheForm(set, FormX);
        set.Enemies((EnemyMachineBig, 2350), (EnemyMachineTwintail, 2420), (EnemyMachineBombDouble, 2480),
            (EnemyMachinePunch, 2540), (EnemyMachineBig, 2600), (EnemyMachineTriple, 2660), (EnemyMachineDoublePunch, 2720),
            (EnemyMachineBombDouble, 2780));
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => FleeTheQuake(),
        1 => ReadTheForm(),
        _ => Task.CompletedTask,
    };

    private async Task FleeTheQuake()
    {
        using (await Quake(shakeSeconds: 1, flickers: false))
        {
            await Wait.Seconds(QuakeHolds - QuakeSettles);
            await WatchTheStaffFlee();
        }
    }

    /// <summary>The deck stays free while the form is beamed up, and the stage goes on to its last kill.</summary>
    private async Task ReadTheForm()
    {
        await AskWhatThatIs();
        await BeamUp(Form.Node, approach: FormAhead, fliesBack: false, rejoins: true);
        await ReadTheFormOut();
        await Say(DarkRabbitR, Shy, Own(22));
        await Say(UnknownR, Normal, Own(23), Own(24), Own(25), Own(26));
        await Say(AxeRabbitL, Normal, Own(27));
        await Say(PoisonRabbitR, Sweat, Own(28));
        EndTalk();
    }

    private static LineKey Own(int number) => LineKey.Of<StageManager5_BullsAndCows>(number);
}
