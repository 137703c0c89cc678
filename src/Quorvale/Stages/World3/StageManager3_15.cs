using Quorvale.Bosses;
using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;

namespace Quorvale.Stages;

/// <summary>
/// Deep in the vault the crew reach the machine that washes the souls' minds. Zazu cannot bring herself to curse VUZE, so
/// they smash it; her head clears, and Zavo points them to the vault's other system, the one that holds the souls in.
/// </summary>
public sealed class StageManager3_15 : StageScript
{
    private const float WasherX = 1180;

    private VUZEBrainWasher washer = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(130);
        set.Backdrop(SoulVault.Depths, length: 1500);
        set.Landmarks((Landmark.SoulTank, 140), (Landmark.CellBlock, 560), (Landmark.SoulTank, 1000));
        set.Scenery((Scenery.Shackles, 60), (Scenery.SoulJar, 420), (Scenery.WarningLamp, 800));

        set.Zone(0, x: WasherX - 140);
        washer = set.Boss<VUZEBrainWasher>(WasherX, BossDeadDialog);

        // Its soldiers stand in the crew's way, so that each is fought in turn instead of gathering round the machine.
        washer.GuardsItsFront = true;
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? FaceTheWasher() : Task.CompletedTask;

    /// <summary>The talk runs beside the battle; the machine wakes without a banner, its mark lit while it does.</summary>
    private async Task FaceTheWasher()
    {
        LookAt(washer.Figure.Middle.X);
        await Say(AxeRabbitL, Normal, 0);
        await Say(GhostRabbitR, Normal, 1, 2);
        await Say(AlienRabbitL, Unhappy, 3, 4);
        await Say(GhostRabbitR, Sweat, 5);
        await Say(GhostRabbitR, Normal, 6);
        await Say(AlienRabbitL, Unhappy, 7);
        await Say(GhostRabbitR, SmallCry, 8);
        await Say(AxeRabbitL, Sweat, 9, Banners.Go);
        EndTalk();

        var waking = WakeTheBoss(washer, stirs: 1.5, sparks: 0, attacks: 0.5);
        await Wait.Seconds(1.5);
        washer.Figure.Sprite.SetPartVisible("mark", true);
        await waking;
        washer.Figure.Sprite.SetPartVisible("mark", false);
    }

    /// <summary>The dying machine holds the crew; the talk lets them go, and the stage is won.</summary>
    private async Task BossDeadDialog()
    {
        var crew = HeldByTheWreck();
        LookAt(WasherX);
        await Say(AxeRabbitL, Normal, 11);
        await Say(GhostRabbitR, SmallAnger, 12);
        await Say(AxeRabbitL, Normal, Stock.SomethingWrong);
        await Say(GhostRabbitR, Shy, 14, 15, 16);
        await Say(AxeRabbitL, Shy, 17, 18);
        await Say(DarkRabbitR, Normal, 19);
        await Say(AxeRabbitL, Unhappy, 20);
        await Say(DarkRabbitR, Normal, 21);
        await Say(AxeRabbitR, Shy, Stock.Okay);
        EndTalk();
        crew.Dispose();
        EndStage();
    }
}
