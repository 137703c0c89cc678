using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// A quake shakes the offices, and the lab's staff run past the crew: Zavo, whom they call a doctor, has ordered everyone
/// out before the building falls. The crew go on, and find on the floor a report form addressed to Dr. Dov.
/// </summary>
public sealed class StageManager5_6 : LabEvacuation
{
    public const float QuakeZoneX = 900;
    public const float LiftZoneX = 1600;
    public const float FormZoneX = 2300;
    public const float FormX = FormZoneX + 100;

    private Backdrop backdrop = null!;
    private StormCloud cloud = null!;
    private Node formWall = null!;
    private Held? suspension;

    protected override void Lay(StageSet set)
    {
        set.Budget(110);
        backdrop = set.Backdrop(Headquarters.Offices, length: FormX + 400);
        set.Landmarks((Landmark.ServerWall, 300), (Landmark.LabBench, QuakeZoneX + 160), (Landmark.ServerWall, 1500),
            (Landmark.LabBench, 1950), (Landmark.ServerWall, FormX + 80));
        set.Scenery((Scenery.Planter, 80), (Scenery.WaterCooler, 560), (Scenery.OfficeChair, 1220),
            (Scenery.Terminal, 1820), (Scenery.OfficeChair, FormX + 220));

        set.Enemies((EnemyMachineSmall, 260), (EnemyMachineMedium, 320));
        set.Enemies((EnemyMachinePunch, 600), (EnemyMachineSnowman, 680));

        // The quake is known from the start, so its cloud darkens on the way to the lab's staff.
        cloud = set.QuakeCloud(QuakeZoneX);
        set.Zone(0, x: QuakeZoneX);
        LayTheStaff(set, QuakeZoneX);

        set.Enemies((EnemyMachineTriple, 1250), (EnemyMachineBomb, 1320), (EnemyMachineDoublePunch, 1400));
        set.Zone(2, x: LiftZoneX);
        set.Enemies((EnemyMachineTwintail, 2000), (EnemyMachineBombDouble, 2100));

        set.Zone(1, x: FormZoneX);
        formWall = set.Wall(FormZoneX + 40);
        LayTheForm(set, FormX);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => FleeTheQuake(),
        1 => ReadTheForm(),
        2 => Just(() => suspension?.Dispose()),
        _ => Task.CompletedTask,
    };

    private async Task FleeTheQuake()
    {
        // An empty field with the budget spent fails nothing from here up to the zone that lets it go.
        suspension = AsAnEvent();
        using (await Quake(cloud, shakeSeconds: 1))
        {
            _ = backdrop.FadeTo(Headquarters.OfficesCracked, seconds: 1.5f);
            await Wait.Seconds(1.5);
            await WatchTheStaffFlee();
        }
    }

    private async Task ReadTheForm()
    {
        await AskWhatThatIs();
        var deck = HoldTheCrew();
        await BeamUp(Form.Node, fliesBack: false, rejoins: true);
        await Wait.Seconds(0.5);
        await ReadTheFormOut();
        await Say(AxeRabbitL, Normal, 22);
        await Say(PoisonRabbitR, Normal, 23);
        EndTalk();
        deck.Dispose();
        formWall.Hide();
        EndStage();
    }
}
