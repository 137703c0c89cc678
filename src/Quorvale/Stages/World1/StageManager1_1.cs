/*
 * Runs a scripted stage from Zad's awakening to the recruiting of DarkRabbit. Lay puts down the
 * actors, many of them hidden or switched off, and Open plays the awakening and the two signs,
 * then stores the player's choice in trustsTheSigns. From there Zad walks, and ShowDialog picks a
 * scene by zone number and choice: the right road leads straight to the fight, the left one to
 * another Cheese first and then back to the right. Both roads join in Rescue, and the recruiting
 * questions that follow all end in Enlist and SetOffTogether.
 */
using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.Enemies;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>Zad wakes under a heap of rabbits, is threatened by two signs, loses to a Cheese, and is given an airship.</summary>
public sealed partial class StageManager1_1 : StageScript
{
    /// <summary>
    /// The positions build on one another from the pile to the landing, 300, 362, 432, 488, 618 and
    /// 718, so moving one shifts those after it.
    /// </summary>
    private const float PileX = 300;
    private const float StandsUpX = PileX + 62;
    private const float FirstSignX = StandsUpX + 70;
    private const float TiltedSignX = FirstSignX + 56;
    private const float LeftMoonX = StandsUpX;
    private const float RightMoonX = TiltedSignX + 130;
    private const float LandingX = RightMoonX + 100;
    private const float SaucerDescent = 130;
    private const float BacklineY = StageSet.RoadY + 5;

    private const string ComeWithMe = "RecruitButton1_1_1.Yes";

    public static readonly Prompt RecruitButton1_1_0 = new(DarkRabbitL, "RecruitButton1_1_0.Title", Answers.Sure, Answers.NoWay);
    /// <summary>
    /// Asks under the title of the first prompt again, with another yes and an unhappy face.
    /// </summary>
    public static readonly Prompt RecruitButton1_1_1 =
        new(DarkRabbitL, "RecruitButton1_1_0.Title", ComeWithMe, Stock.Umm) { Face = "unhappy" };
    public static readonly Prompt RecruitButton1_1_2 =
        new(DarkRabbitL, "RecruitButton1_1_2.Title", ComeWithMe, Stock.Umm) { Face = "sad" };

    private static readonly string[] Queuers = ["Small", "Tiny", "Snowman", "SmallSnowman"];

    private AxeRabbit1_1 axeRabbit = null!;
    private Sprite zad = null!;
    private Sprite zavo = null!;
    private Sprite darkRabbit = null!;
    private Sprite pile = null!;
    private Sprite firstSign = null!;
    private Sprite tiltedSign = null!;
    private Sprite whooshEffect = null!;
    private Sprite tumbleweed = null!;
    private Sprite[] queue = [];
    private BaseEnemy enemyMoon = null!;
    private BaseEnemy enemyMoon2 = null!;
    private Node dialogCollider2 = null!;
    private bool trustsTheSigns;

    protected override void Lay(StageSet set)
    {
        set.Backdrop(Wasteland.Dusk, length: 1200);
        set.Landmarks((Landmark.Ribcage, 90), (Landmark.GreatDeadTree, 250), (Landmark.CheeseArch, 800));
        set.Scenery((Scenery.LostHelmet, PileX - 62), (Scenery.MoonCactus, TiltedSignX + 62));

        pile = set.Prop("Stages/World1/RabbitPile", PileX, StageSet.RoadY - 2);
        zad = set.Rabbit(RabbitType.AxeRabbit, PileX + 14);
        // Kept off through the opening, where Zad is moved by tweens and walks; ReadTheSecondSign
        // turns it on when the last of them is over.
        axeRabbit = zad.Node.Add(new AxeRabbit1_1(zad) { Enabled = false });
        whooshEffect = set.Prop("Stages/World1/Whoosh", StandsUpX + 20, y: -14, hidden: true);
        tumbleweed = set.Prop("Stages/World1/Tumbleweed", StandsUpX + 220, StageSet.RoadY - 14, hidden: true);
        firstSign = set.Prop("Stages/World1/FirstSign", FirstSignX, BacklineY, hidden: true);
        tiltedSign = set.Prop("Stages/World1/TiltedSign", TiltedSignX, BacklineY, hidden: true);

        // Each road has its Cheese, which lands far enough ahead that Zad does not walk into it while it falls.
        enemyMoon = set.Enemy(EnemyMoonSmall1_1, RightMoonX, asleep: true);
        enemyMoon2 = set.Enemy(EnemyMoonSmall1_1, LeftMoonX, asleep: true);
        enemyMoon2.Figure.Sprite.FlipX = true;
        enemyMoon.Node.Hide();
        enemyMoon2.Node.Hide();
        // Both zones stand before the right-hand Cheese, at 564 and 568, and Zad comes to them on
        // either road. ShowDialog answers 0 for a Zad who trusts the signs and 1 for one who does
        // not, so one scene plays.
        set.Zone(0, x: RightMoonX - 54);
        set.Zone(1, x: RightMoonX - 50);
        dialogCollider2 = set.Zone(2, x: LeftMoonX + 54);
        // Zad passes this zone, at 416, on his way to the second sign while trustsTheSigns is
        // still false, the very pair that starts the left-hand scene. AfterAnswer opens it once he
        // has chosen left.
        dialogCollider2.Hide();
        // They start at 790, 819, 848 and 877, and the walk of 130 in FormAQueue brings the first
        // to 660, 42 behind the Cheese at 618.
        queue = [.. Queuers.Select((shape, place) =>
            set.Prop("Enemies/Moon" + shape, RightMoonX + QueueWalk + 42 + 29 * place, BacklineY, hidden: true))];

        darkRabbit = set.Rabbit(RabbitType.DarkRabbit, LandingX, facingLeft: true, hidden: true);
        zavo = set.Rabbit(RabbitType.DarkRabbit, LandingX, facingLeft: true, hidden: true);
        Saucer.Trailing.Enabled = false;
        Saucer.Rider.Path = "Sprites/Saucer/DarkRabbitRider";
        Saucer.Rider.FlipX = true;
        // Starts SaucerDescent too high, which Rescue takes off again, so the saucer comes to a
        // stop at DropHeight above the road.
        Saucer.Root.Position = new Vector2(LandingX, StageSet.RoadY + DarkRabbit1_1.DropHeight + SaucerDescent);
        SetUpTheCamera();
    }

    /// <summary>
    /// Pairs with no scene complete at once, such as zone 0 on the left road or zone 1 on the
    /// right.
    /// </summary>
    public override Task ShowDialog(int dialogNumber) => (dialogNumber, trustsTheSigns) switch
    {
        (0, true) => MeetTheCheeseOnTheRight(),
        (2, false) => MeetTheCheeseOnTheLeft(),
        (1, false) => FindNoWayOut(),
        _ => Task.CompletedTask,
    };

    protected override async Task Open()
    {
        await CrawlOut();
        await CallOut();
        await ReadTheFirstSign();
        await ReadTheSecondSign();
        // Answer 1 is the one that trusts the signs. The field has to be set before AfterAnswer,
        // which reads it for the reply, the zone and the direction.
        trustsTheSigns = await Choose() == 1;
        EndTalk();
        await AfterAnswer();
    }

    private async Task CrawlOut()
    {
        zad.Animator.Play("Crawl");
        pile.Animator.Play("Heave");
        await Wait.Seconds(1);
        await Say(AxeRabbitL, Unhappy, 0, 1);
        EndTalk();
        await zad.Node.MoveX(StandsUpX, 2).Eased(Ease.Linear);
        pile.Animator.Play("Idle");
        pile.Animator.SetTrigger("Settle");
        await Wait.Seconds(0.5);
        zad.Animator.Play("Idle");
        zad.Show("face", "blink");
        _ = zad.Node.Hop(height: 6, seconds: 0.25f);
        await Wait.Seconds(0.75);
        zad.Show("face", "normal");
        await Wait.Seconds(0.75);
        // An even number of flips leaves Zad facing the way he did before.
        for (var glance = 0; glance < 4; glance++)
        {
            zad.FlipX = !zad.FlipX;
            await Wait.Seconds(0.25);
        }

        await Wait.Seconds(0.5);
    }

    private async Task CallOut()
    {
        await Say(AxeRabbitL, Normal, 3);
        await Say(AxeRabbitL, Normal, 2, 5, 6);
        EndTalk();
        await Wait.Seconds(1);
        whooshEffect.Node.Show();
        Sfx.Play(GeneratedSoundKeyList.Stage1_1_Woosh);
        // The roll lasts 2.2 seconds and is not awaited; the waits of 0.7 and 1.5 seconds below
        // add up to the same, so Zad speaks as it ends.
        RollTheTumbleweedBy();
        await Wait.Seconds(0.7);
        whooshEffect.Node.Hide();
        zad.Animator.Play("Droop");
        await Wait.Seconds(1.5);
        await Say(AxeRabbitL, Normal, 7);
        EndTalk();
        zad.Animator.Play("Idle");
    }

    private async Task ReadTheFirstSign()
    {
        await Wait.Seconds(0.5);
        await DropSign(firstSign, startle: 10);
        await Say(AxeRabbitL, SmallAnger, 8);
        EndTalk();
        ViewFollows(ahead: 20);
        await WalkUpTo(firstSign, seconds: 1.5f, thenWait: 0.6);
        await Say(UnknownR, Normal, 9, 10);
        await Say(AxeRabbitL, Sweat, 11);
        EndTalk();
    }

    private async Task ReadTheSecondSign()
    {
        await Wait.Seconds(0.5);
        await DropSign(tiltedSign, startle: 20);
        await Say(AxeRabbitL, Sweat, 12);
        EndTalk();
        await WalkUpTo(tiltedSign, seconds: 0.75f, thenWait: 0.35);
        await Say(UnknownR, Normal, 13);
        await Say(AxeRabbitL, BigAnger, 14);
        EndTalk();
        axeRabbit.Enabled = true;
    }

    private async Task AfterAnswer()
    {
        await Say(AxeRabbitL, Sweat, trustsTheSigns ? 15 : 16);
        EndTalk();
        dialogCollider2.Active = !trustsTheSigns;
        HeadOff(right: trustsTheSigns);
    }

    private async Task MeetTheCheeseOnTheRight()
    {
        await DropMoon(enemyMoon, pause: 0.5);
        await RememberTheSign();
        await Say(AxeRabbitL, Sweat, 20, 21);
        EndTalk();
        await Fight();
        await Say(AxeRabbitL, SmallCry, 22, 23);
        EndTalk();
        await Rescue();
    }

    /// <summary>
    /// Zad meets this Cheese without a fight: it is not enabled here, and he turns right again
    /// towards zone 1, where FindNoWayOut takes over.
    /// </summary>
    private async Task MeetTheCheeseOnTheLeft()
    {
        await DropMoon(enemyMoon2, pause: 0.5, smoulders: true);
        await RememberTheSign();
        await Say(AxeRabbitL, Sweat, 28, 29);
        EndTalk();
        HeadOff(right: true);
    }

    private async Task RememberTheSign()
    {
        await Say(AxeRabbitL, Sweat, 17);
        await Say(AxeRabbitL, Normal, 18, 19);
    }

    private async Task FindNoWayOut()
    {
        await DropMoon(enemyMoon, pause: 0.25);
        await Say(AxeRabbitL, Sweat, 30);
        await Say(AxeRabbitL, Normal, 31);
        EndTalk();
        FormAQueue();
        await Fight();
        await Say(AxeRabbitL, SmallCry, 22, 33, 23);
        EndTalk();
        ScatterTheQueue();
        await Rescue();
    }

    /// <summary>
    /// The bout is a fixed four seconds and no result is read; the scenes that call it go on to
    /// Zad's crying lines whatever happened.
    /// </summary>
    private async Task Fight()
    {
        HeadOff(right: true);
        enemyMoon.Enabled = true;
        await Wait.Seconds(4);
    }

    private async Task Rescue()
    {
        Sfx.Play(GeneratedSoundKeyList.FlyingSaucerUp);
        await Saucer.Root.MoveYBy(-SaucerDescent, 2);
        await Say(AxeRabbitL, Normal, 24);
        EndTalk();

        Saucer.FlashBeam();
        darkRabbit.Node.Position = SaucerPosition;
        darkRabbit.Node.Show();
        var gunner = darkRabbit.Node.Add(new DarkRabbit1_1(darkRabbit));
        await Wait.Seconds(2);
        gunner.Shoot(enemyMoon.Node);
        Sfx.Play(GeneratedSoundKeyList.SkillDarkRabbit);
        await Wait.Seconds(0.3);
        BlowUpTheMoon();
        await Wait.Seconds(0.7);
        gunner.Destroy();
        await RabbitMeet();
    }

    private async Task RabbitMeet()
    {
        // Hover and tilt are ended first, the tilt within one second of the two-second descent, so
        // the saucer is level when it lands.
        Saucer.Hover.Enabled = false;
        _ = Saucer.Hover.Node.RotateTo(0, 1);
        await Saucer.Root.MoveY(StageSet.RoadY, 2);
        await ZavoStepsOut();
        await Say(AxeRabbitL, SmallCry, 36);
        await Say(AxeRabbitL, Normal, 37);
        await Say(DarkRabbitR, Normal, 38, 39);
        await Say(AxeRabbitL, Normal, 40);
        await Say(DarkRabbitR, Normal, 41, 42, 43);
        await Say(AxeRabbitL, Normal, 44, 45);
        await Say(DarkRabbitR, Normal, 46, 47);
        await Say(AxeRabbitL, Normal, 48);
        await Say(DarkRabbitR, Normal, 49);
        await Say(AxeRabbitL, Normal, 50);
        await Say(DarkRabbitR, Normal, 51);
        EndTalk();
        await Recruit_0();
    }

    /// <summary>
    /// A yes leads through AskHimWhy to the end; a no goes on to Recruit_1 and from there to
    /// Recruit_2. Every way through enlists DarkRabbit once.
    /// </summary>
    private async Task Recruit_0()
    {
        if (await Ask(RecruitButton1_1_0))
        {
            await Say(AxeRabbitL, Normal, 52, 53);
            await Say(DarkRabbitR, Normal, 54);
            await AskHimWhy(verdict: 59);
            return;
        }

        await Say(AxeRabbitL, Normal, 61);
        await Say(DarkRabbitR, Sweat, 62, 63);
        EndTalk();
        await Recruit_1();
    }

    private async Task Recruit_1()
    {
        if (await Ask(RecruitButton1_1_1))
        {
            await Say(AxeRabbitL, Normal, 53);
            await Say(DarkRabbitR, Shy, 54);
            await AskHimWhy(verdict: 70);
            return;
        }

        await Say(DarkRabbitR, Upset, 72, 73);
        EndTalk();
        await Recruit_2();
    }

    private async Task Recruit_2()
    {
        // The answer is dropped, so a third no recruits him as well and the chain of questions
        // ends here.
        await Ask(RecruitButton1_1_2);
        await Say(AxeRabbitL, Normal, 53, 75, 76);
        await Say(DarkRabbitR, Upset, 77);
        await Say(AxeRabbitL, Normal, 78);
        await Say(DarkRabbitR, Upset, 79);
        await Say(AxeRabbitL, Embarrassed, 80, 81, 82);
        await Say(DarkRabbitR, Shy, 83);
        EndTalk();
        Enlist(RabbitType.DarkRabbit);
        await Wait.Seconds(0.5);
        await SetOffTogether();
    }

    /// <summary>
    /// Both callers share this talk and differ in one line, the verdict: 59 after the first
    /// question, 70 after the second.
    /// </summary>
    private async Task AskHimWhy(int verdict)
    {
        await Say(AxeRabbitL, Normal, 55);
        await Say(DarkRabbitR, Normal, 56);
        await Say(AxeRabbitL, SmallAnger, 57);
        await Say(DarkRabbitR, Normal, 58);
        await Say(AxeRabbitL, SmallAnger, verdict);
        await Say(DarkRabbitR, Sweat, 38);
        EndTalk();
        // Comes before SetOffTogether because that starts the ending of the stage in its first
        // line.
        Enlist(RabbitType.DarkRabbit);
        await SetOffTogether();
    }
}
