/*
 * Lays out one long road whose zones start the scripts from left to right as the clones reach
 * them. Each script leaves its result in a property, mostly Played, which a test polls to know how
 * far the stage has come. Scripts that hold the crew do so in a using block, so the hold is
 * released before Played changes. The dodges decide the end: only a crew that gets through them
 * reaches the last pickup, which ends the stage.
 */
using Quorvale.Enemies;
using Quorvale.Stages;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Tests.Stages.Kit;

/// <summary>
/// A rehearsal of the cheese factory's beats, one to a zone: two spins of one wheel, an enemy drop, a pickup that flies
/// on, a picture line, the lottery, three dodges and a pickup with no flight back. It says the first stage's lines.
/// </summary>
internal sealed class FactoryRehearsalStage : StageScript
{
    public const float WheelX = 300;
    public const int HammerCount = 3;
    /// <summary>
    /// How far the saucer flies on from where it stopped trailing before its beam lights.
    /// </summary>
    public const float PickUpAhead = 113;
    public const float DropZoneX = 600;
    public const float PickUpZoneX = 800;
    public const float PicturesZoneX = 960;
    public const float LotteryZoneX = 1060;
    public const float DodgeZoneX = 1160;
    public const float LastZoneX = 1500;
    public const int LotteryPayout = 50000;

    /// <summary>The broadcast's ten pictures.</summary>
    public static readonly string[] Pictures =
    [
        "Sprites/Stages/World2/Flashback/Hat", "Sprites/Stages/World2/Flashback/Pollution",
        "Sprites/Stages/World2/Flashback/Blast", "Sprites/Stages/World2/Flashback/Tombstone",
        "Sprites/Stages/World3/Key", "Sprites/Stages/World3/Bribe", "Sprites/Stages/World3/Lever",
        "Sprites/Stages/World3/SoulNet", "Sprites/Stages/World3/Shackle", "Sprites/Stages/World3/JailBox",
    ];


    /// <summary>The script that last ran to its end.</summary>
    public string Played { get; private set; } = "";

    /// <summary>
    /// Null until Lay has run, like the nodes below, so read these only once the stage is loaded.
    /// </summary>
    public Roulette Wheel { get; private set; } = null!;

    /// <summary>The enemies that wait in the sky for the drop.</summary>
    public EnemyFall[] Aloft { get; private set; } = [];

    public Node Arm { get; private set; } = null!;

    public Node Bolt { get; private set; } = null!;

    public Node BigBolt { get; private set; } = null!;

    public Node Parcel { get; private set; } = null!;

    public Node Letter { get; private set; } = null!;

    /// <summary>The outcome of each dodge, in turn.</summary>
    public List<bool> Dodges { get; } = [];

    /// <summary>
    /// Stays null until the draw, which tells "not drawn yet" from a loss.
    /// </summary>
    public LotteryOutcome? Lottery { get; private set; }

    /// <summary>How the first spin came out, read before the second.</summary>
    public bool? FirstSpinGood { get; private set; }

    protected override Type Table => typeof(StageManager1_1);

    protected override void Lay(StageSet set)
    {
        set.Budget(250);
        set.Backdrop(CheeseWorks.Floors, length: 2000);
        Wheel = set.Roulette(WheelX, HammerCount);
        set.Zone(x: 150, () => Just(() => SpinTheWheel(Wheel)));
        set.Zone(x: 230, SpinAgain);
        // Four enemies for three hammers, so a good spin with all of them standing has one target
        // too many.
        set.Enemies((EnemyMoonSmall, 330), (EnemyMoonSmall, 360), (EnemyMoonSmall, 390), (EnemyMoonSmall, 420));
        Aloft = [set.Aloft(EnemyMoonSmall, DropZoneX + 90), set.Aloft(EnemyMoonSmall, DropZoneX + 120),
            set.Aloft(EnemyMoonSmall, DropZoneX + 150)];
        set.Zone(DropZoneX, Drop);
        Parcel = set.Prop("Stages/World2/Report", PickUpZoneX + 60).Node;
        set.Zone(PickUpZoneX, PickUp);
        set.Zone(PicturesZoneX, ShowPictures);
        set.Zone(LotteryZoneX, DrawLots);
        Arm = set.Prop("Stages/World3/Lever", DodgeZoneX - 60, y: 40, hidden: true).Node;
        Bolt = set.Prop("Weather/Lightning", DodgeZoneX + 40, y: 20, hidden: true).Node;
        BigBolt = set.Prop("Weather/Lightning", DodgeZoneX + 80, y: 20, hidden: true).Node;
        // Twice as wide as the first bolt, at the same height.
        BigBolt.Scale = new Vector2(2, 1);
        set.Zone(DodgeZoneX, DodgeThrice);
        Letter = set.Prop("Stages/World3/Key", LastZoneX + 80).Node;
        set.Zone(LastZoneX, Finish);
        // Stands at 1520, just past the last zone at 1500, so the clones reach the zone before the
        // wall.
        set.Wall(LastZoneX + 20);
    }

    protected override Task Open() => Go();

    private Task SpinAgain()
    {
        // Both spins share one wheel, so the first result must be read before the second spin can
        // change it.
        FirstSpinGood = Wheel.IsGood;
        // The spin is not awaited, so Played changes as soon as this call returns and does not
        // mean that the hammers have fallen.
        SpinTheWheel(Wheel);
        Played = "spun twice";
        return Task.CompletedTask;
    }

    private async Task Drop()
    {
        // The wall at 630 keeps the clones 60 short of the nearest falling enemy, at 690.
        using (HoldTheCrew(wall: DropZoneX + 30))
        {
            await DropEnemies(Aloft);
            await Say(AxeRabbitL, Sweat, 0);
            EndTalk();
        }

        Played = "dropped";
    }

    private async Task PickUp()
    {
        using (HoldTheCrew(wall: PickUpZoneX + 30))
        {
            await BeamUp(Parcel, approach: PickUpAhead, bobsAfter: false);
        }

        Played = "picked up";
    }

    private async Task ShowPictures()
    {
        using (HoldTheCrew(wall: PicturesZoneX + 30))
        {
            await SayOverPictures(DarkRabbitR, Normal, Pictures, 1, 2, "Credit.Role.DarkRabbit");
            EndTalk();
        }

        Played = "pictures";
    }

    private async Task DrawLots()
    {
        Lottery = DrawTheLottery();
        await Say(AxeRabbitL, Lottery == LotteryOutcome.Loss ? Sad : Normal, 3);
        // The same payout is named whatever was drawn, so a test can look for it without knowing
        // the outcome.
        await SayAmount(AlienRabbitR, Normal, "StageManager3_7.Selection.1", LotteryPayout);
        EndTalk();
        Played = "lottery";
    }

    /// <summary>
    /// The time limit shrinks from 2.4 to 1.6 to 1.2. A miss returns at once, so the later threats
    /// never appear and Played stays at "lottery".
    /// </summary>
    private async Task DodgeThrice()
    {
        // The arm reaches for the saucer.
        Arm.X = SaucerX - 60;
        Arm.Show();
        // Not awaited, so the arm is still moving when the dodge opens: the move takes 0.5 seconds
        // and the wait only 0.3. It starts 60 behind the saucer and ends 90 past it.
        _ = Arm.MoveXBy(150, 0.5f).Eased(Ease.InQuart);
        await Wait.Seconds(0.3);
        if (!await Dodged(2.4f, 6, Arm))
        {
            return;
        }

        _ = Arm.MoveXBy(-150, 0.5f).Eased(Ease.InQuart);
        Bolt.Show();
        await Wait.Seconds(0.3);
        if (!await Dodged(1.6f, 4, Bolt))
        {
            return;
        }

        BigBolt.Show();
        await Wait.Seconds(0.3);
        if (await Dodged(1.2f, 4, BigBolt, GeneratedSoundKeyList.LaserShootLonger))
        {
            Played = "dodged";
        }
    }

    private async Task<bool> Dodged(float limit, int bobs, Node threat, string laser = GeneratedSoundKeyList.LaserShoot)
    {
        var dodged = await DodgeOrGoDown(limit, bobs, threat, laser);
        // Recorded before the caller can return, so a miss is always the last entry: missing the
        // second leaves true, false.
        Dodges.Add(dodged);
        return dodged;
    }

    private async Task Finish()
    {
        // The crew is not released again, as the stage ends from here.
        Pause.RabbitPause();
        await BeamUp(Letter, fliesBack: false);
        Played = "aboard";
        // This second keeps the stage running after "aboard", so the saucer can still be examined
        // over the letter.
        await Wait.Seconds(1);
        EndStage();
    }
}
