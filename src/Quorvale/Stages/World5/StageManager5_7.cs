using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Someone is still in the emptied offices, muttering at a workbench with his back to the crew: Dov, an engineer of VUZE,
/// who knows Vez from before and laughs at what she has forgotten. He quits the company on the spot and comes aboard.
/// </summary>
public sealed class StageManager5_7 : StageScript
{
    private const float DovZoneX = 1320;
    private const float DovX = DovZoneX + 78;

    /// <summary>How far the saucer flies on to beam Dov up, from where it waits behind the held crew.</summary>
    private const float RecruitAhead = 113;

    /// <summary>How high Dov hops, twice, as he turns round.</summary>
    private const float HopHeight = 30;

    private static readonly Prompt RecruitButton5_7 = new(MechanicRabbitR, "RecruitButton5_7.Title", "Common.Yes");

    private static readonly LineKey NiceToMeetYou = LineKey.Of<StageManager1_20>(44);
    private static readonly LineKey Sobbing = LineKey.Of<StageManager1_20>(39);

    private Sprite dov = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(70);
        set.Backdrop(Headquarters.OfficesCracked, length: DovX + 420);
        set.Landmarks((Landmark.ServerWall, 260), (Landmark.LabBench, 900), (Landmark.ServerWall, 1420),
            (Landmark.LabBench, DovX + 40));
        set.Scenery((Scenery.OfficeChair, 60), (Scenery.FallenPanel, 520), (Scenery.WaterCooler, 1060),
            (Scenery.FallenPanel, 1300), (Scenery.Terminal, DovX + 200));

        set.Enemies((EnemyMachineMedium, 280), (EnemyMachineSmall, 330));
        set.Enemies((EnemyMachineLong, 560), (EnemyMachineTriple, 620));
        set.Enemies((EnemyMachineSnowman, 840), (EnemyMachineBomb, 890));
        set.Enemies((EnemyMachineDoublePunch, 1080), (EnemyMachineLong, 1140));

        // Dov bends over his bench with his back to the crew, beyond where the clones wait for him.
        set.Zone(0, x: DovZoneX);
        set.Wall(DovZoneX + 40);
        dov = set.Rabbit(RabbitType.MechanicRabbit, DovX);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? MeetDov() : Task.CompletedTask;

    private async Task MeetDov()
    {
        var deck = HoldTheCrew();
        await Say(AxeRabbitL, Normal, 0, 1);
        await SayWithBackTurned(MechanicRabbitR, SmallAnger, 2);
        await Say(GhostRabbitL, Sweat, 3);
        await Say(AxeRabbitL, Normal, 4);
        EndTalk();

        await Wait.Seconds(0.5);
        dov.FlipX = true;
        await Wait.Seconds(0.5);
        _ = dov.Node.JumpLocal(dov.Node.LocalPosition, HopHeight, 0.75f, jumps: 2);
        await Wait.Seconds(1.25);

        await Say(MechanicRabbitR, Sweat, 5);
        await Say(AxeRabbitL, Normal, 6, 7);
        await Say(MechanicRabbitR, Normal, Stock.Silence, 9);
        await Say(AxeRabbitL, Normal, Stock.Bewildered);
        await Say(MechanicRabbitR, Shy, 11, 12);
        await Say(PoisonRabbitL, Sweat, 13);
        await Say(MechanicRabbitR, Normal, 14, 15, 16);
        await Say(PoisonRabbitL, SmallAnger, 17);
        await Say(TearRabbitL, Normal, 18);
        await Say(AxeRabbitL, Normal, 19);
        await Say(MechanicRabbitR, Normal, Stock.What);
        await Say(MechanicRabbitR, BigAnger, 21);
        await Say(PoisonRabbitL, Upset, 22);
        await Say(MechanicRabbitR, SmallAnger, 23, 24, 25);
        await Say(AlienRabbitL, Unhappy, 26);
        await Say(MechanicRabbitR, Shy, 27);
        await Say(AlienRabbitL, Sweat, Stock.What);
        await Say(MechanicRabbitR, Shy, 29, 30);
        await Say(PoisonRabbitL, Upset, 31);
        EndTalk();
        deck.Dispose();

        await Recruit(RabbitType.MechanicRabbit, RecruitButton5_7, Welcome, beamUp: dov.Node, beamsFirst: true,
            stopsTime: true, locksDeck: true, freesDeck: DeckFreed.AtTheEnd, approach: RecruitAhead, bobsAfter: false);
    }

    private async Task Welcome()
    {
        await Say(MechanicRabbitR, Shy, 32, 33, 34);
        await Say(DarkRabbitL, Shy, 35);
        await Say(TearRabbitL, Normal, 36);
        await Say(MechanicRabbitR, Shy, 37, NiceToMeetYou);
        await Say(PoisonRabbitL, SmallAnger, 39);
        await Say(AxeRabbitL, Sweat, 40, 41);
        await Say(PoisonRabbitL, SmallAnger, 42);
        await Say(MechanicRabbitR, Shy, 43);
        await Say(PoisonRabbitL, SmallCry, Sobbing);
        EndTalk();
    }
}
