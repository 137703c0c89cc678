using Quorvale.Dialogue;
using Quorvale.Enemies;
using Quorvale.Stages;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Tests.Stages.Kit;

/// <summary>A rehearsal of every beat in the kit, one to a zone. It says the lines of the first stage.</summary>
internal sealed class RehearsalStage : StageScript
{
    private const float RainX = 600;
    private const float QuakeX = 950;
    private const float BoltX = 1200;
    private const float LastX = 1650;

    private StormCloud quakeCloud = null!;
    private Node bolt = null!;

    /// <summary>The script that last ran to its end.</summary>
    public string Played { get; private set; } = "";

    public Node Parcel { get; private set; } = null!;

    public (int Choice, bool Prompt, bool Dodge) Answers { get; private set; }

    protected override Type Table => typeof(StageManager1_1);

    protected override void Lay(StageSet set)
    {
        set.Budget(200);
        set.Backdrop(Wasteland.Quarry, length: 2200);
        set.Zone(x: 0, Interrupt);
        set.Zone(x: 100, PickUp);
        Parcel = set.Prop("Stages/World2/Report", x: 170).Node;
        set.Zone(x: 250, SetDown);
        set.Hollow(fromX: 400, toX: 780, seconds: 30, endsStage: false);
        set.Rain(RainX);
        quakeCloud = set.QuakeCloud(QuakeX);
        set.Zone(QuakeX, Tremble);
        bolt = set.Lightning(BoltX + 10);
        set.Zone(BoltX, Strike);
        set.Zone(x: 1400, WipeTheField);
        set.Enemies((EnemyMoonBigDancing, 1560), (EnemyMoonCrusher, 1625));
        set.Zone(LastX, AskAndDodge);
        set.Wall(LastX + 20);
    }

    private async Task Interrupt()
    {
        var first = Talk(AxeRabbitL, 0, 1);
        await Talk(DarkRabbitR, 2, 3);
        await first;
        Played = "talks";
    }

    private async Task Talk(Portrait speaker, int firstLine, int secondLine)
    {
        await Say(speaker, Normal, firstLine);
        await Say(speaker, Sweat, secondLine);
        EndTalk();
    }

    private async Task PickUp()
    {
        Pause.RabbitPause();
        await BeamUp(Parcel);
        Pause.RabbitResume();
        Played = "pickup";
    }

    private async Task SetDown()
    {
        await Land();
        Played = "landing";
        await Wait.Seconds(1);
        await TakeOff();
        Played = "take-off";
    }

    private Task Tremble()
    {
        quakeCloud.Vanish();
        return QuakeMaker.StartQuake(waitSeconds: 1.5f, summonSeconds: 2, count: 20);
    }

    private async Task Strike()
    {
        bolt.Show();
        await Wait.Seconds(0.5);
    }

    private async Task WipeTheField()
    {
        Pause.RabbitPause();
        await Wait.Seconds(1);
        Played = "muster";
        await Wait.Seconds(1);
        WipeEnemies();
        await Wait.Seconds(1);
        WipeRabbits();
        await Wait.Seconds(1);
        Played = "wipes";
        await Wait.Seconds(1);
        Pause.RabbitResume();
    }

    private async Task AskAndDodge()
    {
        Pause.RabbitPause();
        Answers = (await Choose(), await Ask(StageManager1_3.RecruitButton1_3), await Dodge(limit: 1.5f, bobs: 3));
        await (Answers.Dodge ? Escape() : GoDown());
    }

    private async Task Escape()
    {
        await SailAway(flightSeconds: 10, seconds: 4);
        EndStage();
    }

    private async Task GoDown()
    {
        BreakSaucer();
        await Crash();
        await Wait.Seconds(1);
        FailStage();
    }
}
