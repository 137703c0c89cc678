using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// A quake shakes the offices, and the lab's staff run past the crew: Zavo, whom they call a doctor, has ordered everyone
/// out before the building falls. The crew go on, and find on the floor a report form addressed to Dr. Dov.
/// </summary>
public sealed class StageManager5_6 : StageScript
{
    public const float QuakeZoneX = 900;
    public const float LiftZoneX = 1600;
    public const float FormZoneX = 2300;

    /// <summary>Where the lab's staff stand, ahead of the quake's zone, facing the crew.</summary>
    public static readonly float[] StaffX = [QuakeZoneX + 215, QuakeZoneX + 250, QuakeZoneX + 285, QuakeZoneX + 315];

    public const float FormX = FormZoneX + 100;

    /// <summary>The staff run a little way as the ground shakes, then flee for good.</summary>
    public const float FirstRun = 100;
    public const float FirstRunSeconds = 2;
    public const float LastRun = 1000;
    public const float LastRunSeconds = 20;

    private static readonly LineKey WhatIsThat = LineKey.Of<StageManager2_12>(3);
    private static readonly LineKey Initial = LineKey.Of<StageManager2_5>(51);

    private Backdrop backdrop = null!;
    private StormCloud cloud = null!;
    private Node staffWall = null!;
    private Node formWall = null!;
    private Sprite[] staff = [];
    private Sprite form = null!;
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
        staffWall = set.Wall(QuakeZoneX + 10);
        staff = [.. StaffX.Select(x => LabRabbit(set, x))];

        set.Enemies((EnemyMachineTriple, 1250), (EnemyMachineBomb, 1320), (EnemyMachineDoublePunch, 1400));
        set.Zone(2, x: LiftZoneX);
        set.Enemies((EnemyMachineTwintail, 2000), (EnemyMachineBombDouble, 2100));

        set.Zone(1, x: FormZoneX);
        formWall = set.Wall(FormZoneX + 40);
        form = set.Prop("Stages/World5/6/ReportForm", FormX);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => FleeTheQuake(),
        1 => ReadTheForm(),
        2 => Just(() => suspension?.Dispose()),
        _ => Task.CompletedTask,
    };

    internal static Sprite LabRabbit(StageSet set, float x)
    {
        var figure = set.Prop("Portraits/LabRabbit", x);
        figure.FlipX = true;
        return figure;
    }

    private async Task FleeTheQuake()
    {
        // An empty field with the budget spent fails nothing from here up to the zone that lets it go.
        suspension = AsAnEvent();
        using (await Quake(cloud, shakeSeconds: 1))
        {
            _ = backdrop.FadeTo(Headquarters.OfficesCracked, seconds: 1.5f);
            await Wait.Seconds(1.5);
            await Say(AxeRabbitL, Sad, 0, 1);
            EndTalk();
            ShakeTheView(3);
            await Wait.Seconds(4);
            await Say(PoisonRabbitL, Upset, 2);
            EndTalk();

            Panic(staff);
            SweepAway(staff, FirstRunSeconds, FirstRun);
            await Wait.Seconds(2.5);
            LookAt(staff[1].Node, staff[^1].Node);
            await Say(PoisonRabbitL, SmallCry, 3);
            await Say(AxeRabbitL, Sweat, 4);
            await Say(LabRabbitR, SmallAnger, 5, 6, 7);
            await Say(AxeRabbitL, Sweat, 8);
            await Say(LabRabbitR, SmallAnger, 9);
            EndTalk();
            SweepAway(staff, LastRunSeconds, LastRun);
            await Wait.Seconds(3);
            await Say(AxeRabbitL, Normal, 10);
            await Say(AlienRabbitR, Normal, 11, 12);
            await Say(AxeRabbitL, Sad, 13, 14);
            EndTalk();
        }

        staffWall.Hide();
    }

    private async Task ReadTheForm()
    {
        LookAt(form.Node);
        await Say(AxeRabbitL, Normal, WhatIsThat);
        EndTalk();
        Pause.RabbitPause();
        await BeamUp(form.Node, fliesBack: false, rejoins: true);
        await Wait.Seconds(0.5);
        await Say(DarkRabbitR, Shy, 16);
        await Say(UnknownR, Normal, 17, 18, 19, 20, Initial);
        await Say(AxeRabbitL, Normal, 22);
        await Say(PoisonRabbitR, Normal, 23);
        EndTalk();
        Pause.RabbitResume();
        formWall.Hide();
        EndStage();
    }

    /// <summary>The staff cry out as they start to run.</summary>
    internal static void Panic(IEnumerable<Sprite> staff)
    {
        foreach (var figure in staff)
        {
            figure.Show("face", "shout");
        }
    }
}
