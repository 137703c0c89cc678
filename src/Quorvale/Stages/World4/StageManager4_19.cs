/*
 * Lays out a stage with two zones and plays the scenes tied to them. Lay builds the set once and
 * keeps the cheese, Dudu and the wheel in fields, which the later scenes use, so it has to run
 * before any of them. Open plays the opening talk and then sends the crew off. After that
 * ShowDialog turns a zone's number into its scene: 0 leads to CashIn, which draws an outcome and
 * hands over to one of three endings, and 1 spins the wheel.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// PB presses Zavo about Dr. Zodd, and Zad chooses to trust him. The Cheese of Capitalism is back with what the crew's
/// coins earned: a fortune once in a hundred, a little eight times, and otherwise nothing, for which Dudu bites it. Then
/// the last evaluation wheel of the factory turns.
/// </summary>
public sealed class StageManager4_19 : StageScript
{
    private const float CheeseZoneX = 560;
    /// <summary>
    /// Works out at 610, so the zone at 560 is reached 50 short of the cheese; the wheel stands 150
    /// past its own zone, at 1250.
    /// </summary>
    private const float CheeseX = CheeseZoneX + 50;
    private const float WheelZoneX = 1100;
    private const float WheelX = WheelZoneX + 150;

    /// <summary>What the investment pays back when it does very well, and when it does a little.</summary>
    private const int GreatMoney = 50000;

    private const int LittleMoney = 600;



    /// <summary>
    /// These keys borrow lines that belong to other stages, so renumbering a line there changes
    /// what is said here. The plain numbers below skip the places they fill: Hey is followed by 25,
    /// and 24 is not used.
    /// </summary>
    private static readonly LineKey Oh = LineKey.Of<StageManager2_12>(0);
    private static readonly LineKey Tch = LineKey.Of<StageManager2_11>(28);
    private static readonly LineKey NoNo = LineKey.Of<StageManager3_20>(78);
    private static readonly LineKey Hey = LineKey.Of<StageManager1_20>(3);
    private static readonly LineKey YesPlease = LineKey.Of<StageManager4_13>(35);

    private Sprite cheese = null!;
    private Sprite dudu = null!;
    private Roulette wheel = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(100);
        // The lists below lay 3 + 2 + 3 + 3 = 11 machines, which leaves two to spare. A count
        // above that total could not be met by these machines alone.
        set.KillCount(9);
        // Comes to 2150, which leaves 390 of road past the last machine at 1760.
        set.Backdrop(CheeseWorks.MachineHalls, length: WheelX + 900);
        set.Landmarks((Landmark.ConsoleWall, 300), (Landmark.CableMast, 900), (Landmark.ConsoleWall, 1600));
        set.Scenery((Scenery.Gauge, 160), (Scenery.HazardSign, 760), (Scenery.Pallet, 1400));

        // Nine of these twelve machines clear the halls; the wheel may take some of them first.
        set.Enemies((EnemyMachineLong, 220), (EnemyMachineTwintail, 290), (EnemyMachineDoublePunch, 360));

        set.Zone(0, x: CheeseZoneX);
        cheese = set.Prop("Portraits/CapitalistCheese", CheeseX);
        // Laid hidden on the cheese's own spot; only the losing ending brings him out.
        dudu = set.Rabbit(RabbitType.BigRabbit, CheeseX, hidden: true);

        set.Enemies((EnemyMachineSnowman, 820), (EnemyMachineLong, 900));
        set.Zone(1, x: WheelZoneX);
        wheel = set.Roulette(WheelX);
        set.Enemies((EnemyMachineTwintail, 1230), (EnemyMachinePunch, 1290), (EnemyMachineDoublePunch, 1360));
        set.Enemies((EnemyMachineDoublePunch, 1600), (EnemyMachinePunch, 1680), (EnemyMachineBig, 1760));
    }

    /// <summary>
    /// The numbers match the zones set in Lay. Any other number finishes at once, so a new numbered
    /// zone stays silent until it gets a case here.
    /// </summary>
    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => CashIn(),
        1 => Just(() => SpinTheWheel(wheel)),
        _ => Task.CompletedTask,
    };

    protected override async Task Open()
    {
        await Say(AlienRabbitL, Normal, 0, 1);
        await Say(MushRabbitL, Sweat, 2, 3, 4);
        await Say(DarkRabbitR, Normal, Stock.Silence);
        await Say(AlienRabbitL, Unhappy, 6, 7);
        await Say(AxeRabbitR, Sweat, 8, 9);
        await Say(AlienRabbitL, Normal, Oh);
        await Say(AlienRabbitL, Embarrassed, Tch);
        await Say(DarkRabbitR, Sweat, NoNo, 13, 14);
        await Say(AxeRabbitL, Sad, 15, 16);
        await Say(AlienRabbitR, Normal, 17);
        await Say(AxeRabbitL, Normal, 18, 19);
        await Say(MushRabbitR, Normal, 20, 21);
        await Say(AlienRabbitL, Normal, 22);
        await Say(DarkRabbitR, Sad, Stock.Silence);
        await Go();
    }

    /// <summary>The Cheese reports on the crew's investment, however it went.</summary>
    private async Task CashIn()
    {
        LookAt(cheese.Node);
        await Say(AxeRabbitL, Normal, Hey, 25);
        await Say(CapitalistCheeseR, Normal, Oh);
        await Say(AxeRabbitL, Sad, 27);
        EndTalk();
        // Drawn once, after the greeting, so the talk up to here is the same for every outcome.
        // The default branch takes whatever is neither of the two wins.
        switch (DrawTheLottery())
        {
            case LotteryOutcome.Jackpot:
                await StrikeItRich();
                break;
            case LotteryOutcome.SmallWin:
                await ScrapeABit();
                break;
            default:
                await LoseItAll();
                break;
        }
    }

    private async Task StrikeItRich()
    {
        LookAt(cheese.Node);
        await Say(CapitalistCheeseR, Normal, 28, 29);
        await Say(CapitalistCheeseR, BigAnger, 30);
        // The amount spoken and the amount paid out below come from the same constant, so they
        // cannot drift apart.
        await SayAmount(CapitalistCheeseR, Normal, 31, GreatMoney);
        await Say(AxeRabbitL, BigAnger, 32);
        await Say(MushRabbitL, Embarrassed, 33);
        await Say(CapitalistCheeseR, Normal, 34, 35, 36);
        await Say(AxeRabbitL, Shy, 37);
        await Say(MushRabbitR, Embarrassed, 38);
        await Say(GhostRabbitR, Sweat, 39);
        EndTalk();
        PayOut(GreatMoney);
        LetGoOfTheCrew();
    }

    private async Task ScrapeABit()
    {
        LookAt(cheese.Node);
        await Say(CapitalistCheeseR, Normal, 28, 29);
        await Say(CapitalistCheeseR, BigAnger, 42);
        await SayAmount(CapitalistCheeseR, Normal, 43, LittleMoney);
        await Say(AxeRabbitL, Normal, 44, 45);
        await Say(CapitalistCheeseR, Normal, 46, 47);
        await Say(AxeRabbitL, Unhappy, 48, 49);
        await Say(BigRabbitR, Normal, 50);
        await Say(GhostRabbitR, Sweat, 51, 52);
        await Say(AxeRabbitL, Unhappy, 53, 54);
        await Say(CapitalistCheeseR, Sad, 55);
        EndTalk();
        PayOut(LittleMoney);
        LetGoOfTheCrew();
    }

    /// <summary>The money is gone, and Dudu is let down to take it out of the Cheese's hide.</summary>
    private async Task LoseItAll()
    {
        LookAt(cheese.Node);
        await Say(CapitalistCheeseR, Sweat, 56, 57);
        await Say(AxeRabbitL, Normal, 58);
        await Say(CapitalistCheeseR, Upset, 59, 60);
        await Say(CapitalistCheeseR, Sweat, 61);
        await Say(AxeRabbitL, Normal, 62);
        await Say(BigRabbitR, Shy, YesPlease);
        EndTalk();
        // The hold lasts until the block is left, even by an exception, so Dudu's whole outing,
        // his return included, has to stay inside it.
        using (HoldTheCrew())
        {
            await LetDuduOut(dudu);
            LookAt(dudu.Node, cheese.Node);
            await Say(CapitalistCheeseR, Sweat, 64);
            EndTalk();
            await Wait.Seconds(1);

            dudu.Animator.SetTrigger("Attack");
            Sfx.Play(GeneratedSoundKeyList.Sfx_4_17CheeseEating);
            // The bitten picture needs the half second that follows; hiding the cheese straight
            // away would leave the bite unseen.
            cheese.Show("wheel", "bitten");
            await Wait.Seconds(0.5);
            cheese.Node.Hide();
            await Wait.Seconds(0.5);
            await TakeDuduBack(dudu);
        }
    }
}
