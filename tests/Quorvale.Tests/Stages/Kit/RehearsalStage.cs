/*
 * Rehearses the kit's beats along one road, each started as the crew reaches its zone. Lay places
 * the zones and fills the props the scripts use later, and Open sets the crew going. Scripts
 * report through Played, some of them several times on the way, so a test can wait for a moment
 * inside a beat. The last zone gathers the player's replies in Answers, and the dodge decides
 * whether the stage goes on to a recruit or to a crash and a loss.
 */
using Quorvale.Dialogue;
using Quorvale.Enemies;
using Quorvale.Stages;
using Quorvale.State;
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
    private const float HoldX = 1290;
    private const float LastX = 1650;

    /// <summary>
    /// The type is written with its namespace because the Answers property of this class hides its
    /// short name.
    /// </summary>
    private static readonly Prompt Farewell = new(TearRabbitL, Title: null, Quorvale.Stages.Answers.Sure);

    private StormCloud quakeCloud = null!;
    private Node bolt = null!;

    /// <summary>The script that last ran to its end.</summary>
    public string Played { get; private set; } = "";

    /// <summary>The stage is lost while its holds are on.</summary>
    public bool LosesWhileHeld { get; init; }

    public Node Parcel { get; private set; } = null!;

    public Sprite Passenger { get; private set; } = null!;

    public Shout Bubble { get; private set; } = null!;

    /// <summary>What the prompt was decorated on.</summary>
    public Node? Decorated { get; private set; }

    /// <summary>
    /// Stays at its default until the choice, the prompt and the dodge are all over, as the three
    /// are stored together.
    /// </summary>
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
        Passenger = set.Rabbit(RabbitType.TearRabbit, x: 0, hidden: true);
        Bubble = set.Shout("Stage1_3_help", x: 128, y: 22);
        // The hollow spans 400 to 780, so RainX, at 600, lies within it.
        set.Hollow(fromX: 400, toX: 780, seconds: 30, endsStage: false);
        set.Rain(RainX);
        quakeCloud = set.QuakeCloud(QuakeX);
        set.Zone(QuakeX, Tremble);
        bolt = set.Lightning(BoltX + 10);
        set.Zone(BoltX, Strike);
        set.Zone(HoldX, HoldEverything);
        set.Zone(HoldX + 50, PlayStunts);
        set.Zone(x: 1400, WipeTheField);
        set.Enemies((EnemyMoonBigDancing, 1560), (EnemyMoonCrusher, 1625));
        set.Zone(LastX, AskAndDodge);
        set.Wall(LastX + 20);
    }

    protected override Task Open() => Go();

    /// <summary>
    /// The first talk is started without being awaited, so the second cuts in on it. Awaiting it
    /// afterwards makes "talks" mean that both have ended.
    /// </summary>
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

    /// <summary>
    /// The crew is let go before Played changes, so whoever sees "pickup" finds the pause already
    /// lifted.
    /// </summary>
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
        Cry(Bubble, GeneratedSoundKeyList.PoisonRabbitHelpMe1_3);
        Music(GeneratedSoundKeyList.BGMReminiscence);
        await StepOut(Passenger, distance: 30, seconds: 0.5f, passenger: true);
        Played = "stepped out";
        await Wait.Seconds(1);
        Bubble.Hide();
        Passenger.Node.Hide();
        await TakeOff();
        Played = "take-off";
    }

    /// <summary>
    /// Neither this script nor Strike touches Played, so "take-off" is followed by "held".
    /// </summary>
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

    private async Task HoldEverything()
    {
        // The holds are let go in reverse order, the crew first, even if the script throws. The
        // wall at 1320 stands before the next zone at 1340, which keeps PlayStunts from starting
        // under these holds.
        using (AsAnEvent())
        using (HoldTheClear())
        using (FreeView())
        using (HoldTheCrew(wall: HoldX + 30))
        {
            Played = "held";
            await Wait.Seconds(1);
            // The loss comes one second in, with all four holds on. The script does not return
            // here, so "holding" is still set after it.
            if (LosesWhileHeld)
            {
                FailStage();
            }

            Played = "holding";
            await Wait.Seconds(1);
            // This line is named by its own key, from the table of StageManager1_3, where a bare
            // number goes by the stage's Table.
            await Say(AxeRabbitL, Normal, Speakers.Of(JampooR), LineKey.Of<StageManager1_3>(0));
            EndTalk();
        }

        Played = "let go";
    }

    private async Task PlayStunts()
    {
        // The wall at 1370 stands before the wipe zone at 1400. Unlike "let go", "stunts" is set
        // while the crew is still held.
        using (HoldTheCrew(wall: HoldX + 80))
        {
            await LiftSaucer(-12, seconds: 0.25f);
            Played = "ducked";
            await LevelSaucer(seconds: 0.25f);
            // None of these three calls is awaited, so they start together and overlap.
            ShakeTheView();
            JoltTheView();
            ShakeTheView(seconds: 0.5f);
            await CaptionAtTheTop(9);
            await SayOverPictures(AxeRabbitL, Normal, ["Sprites/Stages/World2/Flashback/Hat"], 8);
            EndTalk();
            Played = "stunts";
        }
    }

    /// <summary>
    /// The one-second waits give each state time to be seen: "muster" at 1 s, enemies wiped at 2,
    /// rabbits at 3, "wipes" at 4, and the crew let go at 5.
    /// </summary>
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

    /// <summary>
    /// No resume follows the pause here: Escape has Recruit free the deck at the end, and GoDown
    /// ends in a loss.
    /// </summary>
    private async Task AskAndDodge()
    {
        Pause.RabbitPause();
        var choice = await Choose();

        // The prompt is put while this talk still holds the box, and is decorated only once it is open.
        Run(Talk(DarkRabbitR, 5, 6));
        var prompt = await Ask(StageManager1_3.RecruitButton1_3, decorate: card => Decorated = card.Answer(1));
        // The dodge is awaited inside the tuple, so it opens only after the choice and the prompt
        // have been answered.
        Answers = (choice, prompt, await Dodge(limit: 1.5f, bobs: 3));
        await (Answers.Dodge ? Escape() : GoDown());
    }

    private Task Escape() =>
        Recruit(RabbitType.TearRabbit, Farewell, welcome: () => SailAway(flightSeconds: 10, seconds: 4), freesDeck: DeckFreed.AtTheEnd);

    /// <summary>
    /// The loss is declared last, a second after the crash has played out, so that the fall is seen
    /// first.
    /// </summary>
    private async Task GoDown()
    {
        BreakSaucer();
        await Crash();
        await Wait.Seconds(1);
        FailStage();
    }
}
