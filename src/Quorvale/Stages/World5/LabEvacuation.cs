using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;

namespace Quorvale.Stages;

/// <summary>
/// The offices that a quake empties, as 5-6 plays them with or without its gate: the lab's staff, who flee past the crew,
/// and the report form that one of them dropped. The lines are 5-6's.
/// </summary>
public abstract class LabEvacuation : StageScript
{
    /// <summary>Where the lab's staff stand, beyond the quake's zone, facing the crew: the clones wait 10 past the zone.</summary>
    public static readonly float[] StaffAhead = [215, 250, 285, 315];

    /// <summary>The staff run a little way as the ground shakes, then flee for good.</summary>
    public const float FirstRun = 100;
    public const float FirstRunSeconds = 2;
    public const float LastRun = 1000;
    public const float LastRunSeconds = 20;

    private const float WallAhead = 10;

    private static readonly LineKey WhatIsThat = LineKey.Of<StageManager2_12>(3);
    private static readonly LineKey Initial = LineKey.Of<StageManager2_5>(51);

    private Node staffWall = null!;

    public Sprite[] Staff { get; private set; } = [];

    public Sprite Form { get; private set; } = null!;

    protected override Type Table => typeof(StageManager5_6);

    /// <summary>The staff ahead of the quake's zone, and a wall that keeps the clones in view of them until they are gone.</summary>
    protected void LayTheStaff(StageSet set, float quakeZoneX)
    {
        staffWall = set.Wall(quakeZoneX + WallAhead);
        Staff = [.. StaffAhead.Select(ahead => LabRabbit(set, quakeZoneX + ahead))];
    }

    protected void LayTheForm(StageSet set, float x) => Form = set.Prop("Stages/World5/6/ReportForm", x);

    /// <summary>
    /// After the quake, with the deck locked: the ground shakes on, the staff run past shouting Zavo's orders, and the crew
    /// decide to press on; then the clones may walk on.
    /// </summary>
    protected async Task WatchTheStaffFlee()
    {
        await Say(AxeRabbitL, Sad, 0, 1);
        EndTalk();
        ShakeTheView(3);
        await Wait.Seconds(4);
        await Say(PoisonRabbitL, Upset, 2);
        EndTalk();

        foreach (var figure in Staff)
        {
            figure.Show("face", "shout");
        }

        SweepAway(Staff, FirstRunSeconds, FirstRun);
        await Wait.Seconds(2.5);
        LookAt([.. Staff[1..].Select(figure => figure.Node)]);
        await Say(PoisonRabbitL, SmallCry, 3);
        await Say(AxeRabbitL, Sweat, 4);
        await Say(LabRabbitR, SmallAnger, 5, 6, 7);
        await Say(AxeRabbitL, Sweat, 8);
        await Say(LabRabbitR, SmallAnger, 9);
        EndTalk();
        SweepAway(Staff, LastRunSeconds, LastRun);
        await Wait.Seconds(3);
        await Say(AxeRabbitL, Normal, 10);
        await Say(AlienRabbitR, Normal, 11, 12);
        await Say(AxeRabbitL, Sad, 13, 14);
        EndTalk();
        staffWall.Hide();
    }

    protected async Task AskWhatThatIs()
    {
        LookAt(Form.Node);
        await Say(AxeRabbitL, Normal, WhatIsThat);
        EndTalk();
    }

    /// <summary>Zavo's clone reads the form out, down to the initial it is signed with; the talk stays open.</summary>
    protected async Task ReadTheFormOut()
    {
        await Say(DarkRabbitR, Shy, 16);
        await Say(UnknownR, Normal, 17, 18, 19, 20, Initial);
    }

    private static Sprite LabRabbit(StageSet set, float x)
    {
        var figure = set.Prop("Portraits/LabRabbit", x);
        figure.FlipX = true;
        return figure;
    }
}
