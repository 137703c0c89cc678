using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Dudu gets down to see another talking Cheese, which has forgotten what it is and sobs that it is human; nobody aboard
/// knows what a human is, though Simon has heard the word somewhere. Further on, the evaluation wheel waits.
/// </summary>
public sealed class StageManager4_10 : StageScript
{
    private const float CheeseZoneX = 760;
    private const float CheeseX = CheeseZoneX + 50;

    private const string WavingCheeseDrawing = "Stages/World4/Cast/TalkingCheeseRound";

    private const float WheelZoneX = 1300;
    private const float WheelX = WheelZoneX + 150;

    /// <summary>The Cheese that waves its stubby arms as a human would, over the box as on the road.</summary>
    private static readonly Speaker WavingCheese = Speakers.Of(CheeseR) with
    {
        Drawing = "Sprites/" + WavingCheeseDrawing,
        Scale = 4.6f,
        Waist = 9.5f,
        Eye = new(-1.2f, 3.6f),
        Temple = new(-6.4f, 0.4f),
    };

    private Sprite cheese = null!;
    private Sprite dudu = null!;
    private Roulette wheel = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(130);
        set.KillCount(12);
        set.Backdrop(CheeseWorks.Floors, length: 2500);
        set.Landmarks((Landmark.CheeseVat, 280), (Landmark.ConveyorGantry, 820), (Landmark.CheesePress, 1500), (Landmark.CheeseVat, 2050));
        set.Scenery((Scenery.Gauge, 120), (Scenery.Pallet, 560), (Scenery.HazardSign, 1180), (Scenery.Spill, 1760));

        // Twelve machines count. The soldiers beside them add their own kill as they start, so they only cost clones.
        set.Enemies((EnemyMachineLong, 240), (EnemyMachineTriple, 290), (EnemyMachineMedium, 350), (VUZEWatcherSoldierSuperiorBaton, 390));
        set.Enemies((EnemyMachinePunch, 500), (EnemyMachineLong, 560), (VUZEWatcherSoldierSuperior, 600));

        set.Zone(0, x: CheeseZoneX);
        cheese = set.Prop(WavingCheeseDrawing, CheeseX);

        // It turns to the crew, and keeps its mouth going while the talk stops the world.
        cheese.FlipX = true;
        cheese.Animator.Unscaled = true;
        dudu = set.Rabbit(RabbitType.BigRabbit, CheeseX, hidden: true);

        set.Enemies((EnemyMachineTwintail, 1020), (EnemyMachinePunch, 1090), (VUZEWatcherSoldierSuperiorBaton, 1140));

        // The wheel's hammers fall first on the guards at its foot, who count for nothing, then on the machines beyond.
        set.Zone(1, x: WheelZoneX);
        wheel = set.Roulette(WheelX);
        set.Enemies((VUZEWatcherSoldier, 1440), (VUZEWatcherSoldierBaton, 1470), (VUZEWatcherSoldier, 1500));
        set.Enemies((EnemyMachineSmall, 1700), (EnemyMachineMedium, 1760));
        set.Enemies((EnemyMachineTwintail, 1920), (EnemyMachineTriple, 1980), (EnemyMachineBig, 2050));
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => MeetTheCheese(),
        1 => Just(() => SpinTheWheel(wheel)),
        _ => Task.CompletedTask,
    };

    private async Task MeetTheCheese()
    {
        LookAt(cheese.Node);
        await Say(BigRabbitL, Shy, 0, 1);
        EndTalk();
        using (HoldTheCrew())
        {
            await LetDuduOut(dudu);

            LookAt(dudu.Node, cheese.Node);
            await CheeseSays(Normal, 2, 3, 4, 5);
            await Say(BigRabbitL, Normal, 6);
            await CheeseSays(Sweat, 7, 8, 9);
            await Say(BigRabbitL, Sad, 10);
            await Say(AxeRabbitR, Normal, 11);
            await Say(MushRabbitL, Unhappy, 12, 13);
            EndTalk();

            // Whatever it was, it is gone when they look again.
            cheese.Node.Hide();
            await Wait.Seconds(0.5);
            await TakeDuduBack(dudu);
        }
    }

    private async Task CheeseSays(RabbitEmotion emotion, params LineKey[] pages)
    {
        cheese.Animator.SetBool("isTalking", true);
        await Say(CheeseR, emotion, WavingCheese, pages);
        cheese.Animator.SetBool("isTalking", false);
    }
}
