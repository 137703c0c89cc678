/*
 * Lays a road of machines with three zones and answers each zone's number with its own dialog
 * step. Lay has to run first, because it fills the wheel and cheese fields that the later steps
 * use. Along the road the crew come to zone 0 for a talk, zone 2 for the wheel and zone 1 for the
 * offer. The offer branches on the player's answer and on whether the purchase goes through, and
 * it is the one step that ends the stage.
 */
using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// The floors fill up with VUZE's machines and the crew grow uneasy. Past the evaluation wheel a Cheese in a top hat
/// preaches capitalism and asks for their coins, promising more back later; whatever they answer, they move on.
/// </summary>
public sealed class StageManager4_13 : StageScript
{
    /// <summary>What the Cheese of Capitalism asks the crew to leave with it.</summary>
    private const int GiveMoney = 500;

    private const float UneasyZoneX = 420;
    private const float WheelZoneX = 1100;
    private const float WheelX = WheelZoneX + 150;
    private const float CheeseZoneX = 2300;
    /// <summary>
    /// Comes to 2300 + 110 = 2410, and Lay ends the road 300 further on at 2710, so moving the zone
    /// carries the Cheese and the road's length with it.
    /// </summary>
    private const float CheeseX = CheeseZoneX + 110;

    private Roulette wheel = null!;
    private Sprite cheese = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(250);
        set.Backdrop(CheeseWorks.Floors, length: CheeseX + 300);
        set.Landmarks((Landmark.ConveyorGantry, 300), (Landmark.CheesePress, 900), (Landmark.CheeseVat, 1500), (Landmark.ConveyorGantry, 2000));
        set.Scenery((Scenery.HazardSign, 160), (Scenery.Gauge, 700), (Scenery.Pallet, 1380), (Scenery.Spill, 1900));

        // Machines everywhere, and more of them the further the crew go.
        set.Enemies((EnemyMachineSmall, 220), (EnemyMachineTwintail, 270), (EnemyMachinePunch, 330));
        set.Zone(0, x: UneasyZoneX);
        set.Enemies((EnemyMachineSnowman, 560), (EnemyMachineLong, 620), (EnemyMachineTwintail, 690), (EnemyMachinePunch, 760));
        set.Enemies((EnemyMachineDoublePunch, 880), (EnemyMachineBombDouble, 940), (EnemyMachineLong, 1000), (EnemyMachineBig, 1050), (EnemyMachinePunch, 1110));

        // A zone's number picks its case in ShowDialog and says nothing of its place on the road:
        // zone 2 stands at 1100, between zone 0 at 420 and zone 1 at 2300.
        set.Zone(2, x: WheelZoneX);
        wheel = set.Roulette(WheelX);
        set.Enemies((EnemyMachineMedium, 1230), (EnemyMachineSnowman, 1280), (EnemyMachineTwintail, 1340), (EnemyMachinePunch, 1400),
            (EnemyMachineDoublePunch, 1460), (EnemyMachineLong, 1520));
        set.Enemies((EnemyMachineBig, 1660), (EnemyMachineBombDouble, 1720), (EnemyMachinePunch, 1790), (EnemyMachineDoublePunch, 1860),
            (EnemyMachineLong, 1920));
        set.Enemies((EnemyMachineBig, 2000), (EnemyMachineTwintail, 2070), (EnemyMachineBig, 2150), (EnemyMachineDoublePunch, 2220));

        set.Zone(1, x: CheeseZoneX);
        cheese = set.Prop("Portraits/CapitalistCheese", CheeseX);
        cheese.FlipX = true;
    }

    /// <summary>
    /// A number without a case gets a finished task, so awaiting it does no harm. The wheel is read
    /// only when case 2 runs, after Lay has set it.
    /// </summary>
    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => FeelUneasy(),
        1 => HearTheOffer(),
        2 => Just(() => SpinTheWheel(wheel)),
        _ => Task.CompletedTask,
    };

    private async Task FeelUneasy()
    {
        await Say(AxeRabbitL, Sweat, 0, 1);
        await Say(GhostRabbitR, Upset, 2);
        await Say(PoisonRabbitL, SmallAnger, 3, 4);
        await Say(AlienRabbitR, Shy, 5);
        await Say(MushRabbitL, Embarrassed, 6, 7);
        await Say(GhostRabbitR, Sweat, 8);
        EndTalk();
    }

    private async Task HearTheOffer()
    {
        LookAt(cheese.Node);
        await Say(AxeRabbitL, Normal, 9);
        await Say(CapitalistCheeseR, Normal, 10);
        await Say(AxeRabbitL, Normal, 11);
        await Say(CapitalistCheeseR, Normal, 12, 13);
        await Say(AxeRabbitL, Normal, 14, 15);
        await Say(CapitalistCheeseR, Sweat, 16);
        await Say(CapitalistCheeseR, Normal, 17);
        await Say(AlienRabbitL, Normal, 18);
        await Say(BigRabbitL, Shy, 19);
        await Say(CapitalistCheeseR, Sweat, 20);
        await Say(CapitalistCheeseR, Normal, 21, 22, 23);
        await Say(AxeRabbitL, Shy, 24, 25);
        // Only answer 1 accepts; any other value declines without trying Buy. After a 1, Buy's
        // result decides: true plays Invest, false plays TurnAway. The callback that sets
        // invested4_13 is handed to Buy alone, so declining leaves the flag as it was. Question
        // and purchase share GiveMoney, which keeps the price asked and the price charged equal.
        if (await Choose(price: GiveMoney) != 1)
        {
            await Decline();
        }
        else if (Buy(GiveMoney, () => Save.invested4_13 = true))
        {
            await Invest();
        }
        else
        {
            await TurnAway();
        }

        // The three branches meet here with their talk still open, so none of them closes it or
        // ends the stage itself.
        EndTalk();
        EndStage();
    }

    private async Task Invest()
    {
        await Say(CapitalistCheeseR, Normal, 33, 34);
        await Say(AxeRabbitL, Shy, 35, 36);
        await Say(DarkRabbitR, Sweat, Stock.Silence);
    }

    /// <summary>
    /// Played when the crew said yes but Buy returned false, so its lines must suit a crew that
    /// agreed and did not pay.
    /// </summary>
    private async Task TurnAway()
    {
        await Say(CapitalistCheeseR, Normal, Stock.Sigh, 27, 28);
        await Say(AxeRabbitL, Sad, 29);
        await Say(CapitalistCheeseR, BigAnger, 30, 31);
        await Say(AxeRabbitL, SmallCry, 32);
    }

    private async Task Decline()
    {
        await Say(AxeRabbitL, Normal, 38, 39);
        await Say(CapitalistCheeseR, SmallAnger, 40);
        await Say(GhostRabbitL, Normal, 41);
    }
}
