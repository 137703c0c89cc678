using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Dudu spots a lone Cheese on the processing floor and begs to be let down. The Cheese moans that it is a human and
/// wants to go home to Earth, words that nobody aboard knows, and Dudu takes it along for his lunch box.
/// </summary>
public sealed class StageManager4_7 : StageScript
{
    private const float CheeseZoneX = 1150;

    /// <summary>The Cheese stands just beyond Dudu's walk from the landed saucer.</summary>
    private const float CheeseX = CheeseZoneX + DudusWalk - 15;
    private const float EndX = 2200;

    private static readonly LineKey WhatIsIt = LineKey.Of<StageManager2_20>(9);

    private Sprite cheese = null!;
    private Sprite dudu = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(110);
        set.KillCount(10);
        set.Backdrop(CheeseWorks.Floors, length: EndX + 430);
        set.Landmarks((Landmark.CheesePress, 150), (Landmark.ConveyorGantry, 700), (Landmark.CheeseVat, CheeseX + 60),
            (Landmark.CheesePress, 1800));
        set.Scenery((Scenery.Pallet, 40), (Scenery.Gauge, 480), (Scenery.Spill, 900), (Scenery.HazardSign, 1560));

        set.Enemies((EnemyMachineSmall, 300), (EnemyMachineTriple, 360), (EnemyMachineMedium, 430));
        set.Enemies((EnemyMachineSnowman, 720), (EnemyMachineLong, 790), (EnemyMachinePunch, 860));

        set.Zone(0, x: CheeseZoneX);
        cheese = set.Prop("Stages/World4/Cast/TalkingCheeseWedge", CheeseX);
        cheese.FlipX = true;
        dudu = set.Rabbit(RabbitType.BigRabbit, CheeseZoneX, hidden: true);

        // Beyond the Cheese, the line it fell from, still minded by its machines.
        set.Enemies((EnemyMachineTwintail, 1550), (EnemyMachineDoublePunch, 1620));
        set.Enemies((EnemyMachineBig, 1880), (EnemyMachineBombDouble, 1950));
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? TakeTheCheese() : Task.CompletedTask;

    private async Task TakeTheCheese()
    {
        LookAt(cheese.Node);
        await Say(BigRabbitL, Shy, 0);
        await Say(BigRabbitL, SmallAnger, 1);
        await Say(GhostRabbitR, Shy, 2);
        EndTalk();
        using (HoldTheCrew())
        {
            await LetDuduOut(dudu);
            await HearTheCheese();
            cheese.Node.Hide();
            await Wait.Seconds(0.5);
            await TakeDuduBack(dudu);
        }
    }

    private async Task HearTheCheese()
    {
        LookAt(dudu.Node, cheese.Node);
        await Say(BigRabbitL, Shy, 3);
        await SayAloud(cheese, CheeseR, SmallAnger, 4, 5, 6, 7);
        await Say(PoisonRabbitL, Sweat, Stock.Silence, Stock.WhatWasThat);
        await SayAloud(cheese, CheeseR, Normal, 10);
        await Say(BigRabbitL, Normal, 11);
        await Say(PoisonRabbitR, Sweat, 12);
        await Say(AlienRabbitL, Sweat, WhatIsIt);
        await Say(AxeRabbitR, Sweat, 14);
        await Say(AxeRabbitR, Sad, 15, 16);
        await Say(BigRabbitL, Shy, 17, 18);
        EndTalk();
    }
}
