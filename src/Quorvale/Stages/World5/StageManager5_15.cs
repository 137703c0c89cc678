using Quorvale.Bosses;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// The clone lab. Its warning lights flash and a cloning beam scans the crew: VUZE has taken their data for copies. Further
/// on stand rows of Zad's copies, asleep, until they wake, strike every clone at once and march on the crew. The stage is
/// cleared a second after the last of the army falls.
/// </summary>
public sealed class StageManager5_15 : StageScript
{
    private const float ScanZoneX = 940;

    /// <summary>The beam hums over the road ahead, in view as the lights flash, and slides back onto the held crew.</summary>
    private const float BeamX = ScanZoneX + 160;

    private const float ArmyZoneX = 1560;

    /// <summary>The army's first rank stands a little beyond where the crew first see it.</summary>
    private const float ArmyX = ArmyZoneX + 90;
    private const int ArmySize = 56;
    private const float ArmySpacing = 6;

    private static readonly LineKey WhatWasThat = LineKey.Of<StageManager1_20>(2);
    private static readonly LineKey SoulCopied = LineKey.Of<StageManager5_10>(33);
    private static readonly LineKey Hmm = LineKey.Of<StageManager1_6>(5);

    private Node lights = null!;
    private Sprite beam = null!;
    private AxeRabbitClonesTracker army = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(100);
        set.Backdrop(Headquarters.CloneLab, length: ArmyX + 560);
        set.Landmarks((Landmark.ConsoleWall, 300), (Landmark.SoulCylinder, 760), (Landmark.ServerWall, 1260),
            (Landmark.ConsoleWall, ArmyX + 200));
        set.Scenery((Scenery.Terminal, 120), (Scenery.Gauge, 540), (Scenery.WarningLamp, ScanZoneX + 60),
            (Scenery.SpyCamera, 1380), (Scenery.WarningLamp, ArmyX + 60));

        set.Enemies((EnemyMachineMedium, 240), (EnemyMachineTriple, 380), (EnemyMachineTwintail, 540));
        set.Enemies((EnemyMachineSnowman, 700), (EnemyMachineDoublePunch, 820));

        lights = set.WarningLights();
        beam = set.CloningBeam(BeamX);
        set.Zone(0, x: ScanZoneX);

        set.Enemies((EnemyMachineLong, 1180), (EnemyMachinePunch, 1320), (EnemyMachineBig, 1440));

        set.Zone(1, x: ArmyZoneX);
        army = set.CloneArmy(ArmyX, ArmySize, ArmySpacing);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => Scan(),
        1 => SpringTheTrap(),
        _ => Task.CompletedTask,
    };

    private async Task Scan()
    {
        using (HoldTheCrew())
        {
            await FlashTheWarningLights(lights);
            await Say(PoisonRabbitL, Sweat, 0);
            EndTalk();

            await ScanTheCrew(beam);
            await Say(GhostRabbitL, Sweat, WhatWasThat, 2);
            await Say(AxeRabbitL, Normal, 3);
            await Say(DarkRabbitR, Shy, SoulCopied, 5);
            await Say(AxeRabbitL, Normal, Hmm);
            await Say(DarkRabbitR, Shy, 7, 8);
            await Say(PoisonRabbitL, Sweat, 9);
            await Say(DarkRabbitR, Shy, 10);
            await Say(PoisonRabbitL, SmallAnger, 11);
            await Say(AxeRabbitL, Unhappy, 12);
            EndTalk();
        }
    }

    private async Task SpringTheTrap()
    {
        using (HoldTheCrew())
        {
            var ranks = army.Node.Children;
            LookAt(ranks[0], ranks[^1]);
            await Say(AlienRabbitL, Normal, 13, 14);
            await Say(GhostRabbitL, Normal, 15);
            await Say(AxeRabbitL, Normal, 16);
            EndTalk();

            await Wait.Seconds(0.5);
            await SpringTheArmy(army);
            await Wait.Seconds(1);
            await Say(PoisonRabbitR, BigAnger, 17);
            await Say(GhostRabbitR, BigAnger, 18, 19);
            await Say(AxeRabbitL, Sweat, 20, 21);
            await Say(GhostRabbitR, Sweat, 22);
            await Say(AxeRabbitL, Sweat, 23);
            EndTalk();
        }

        FightTheArmy(army);
    }
}
