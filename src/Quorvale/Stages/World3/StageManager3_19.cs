using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Deep in the Vault the crew meet a soul worn so thin by its rounds that its words come out in pieces. It drifts off, and
/// Simon tells them what becomes of such souls, while the crew walk on towards the confinement system.
/// </summary>
public sealed class StageManager3_19 : StageScript
{
    private const float SoulX = 1800;

    /// <summary>Zad's answer to the news that the confinement system is close, as he gives it in the halls before.</summary>
    private static readonly LineKey ThenLetsHurry = LineKey.Of<StageManager3_14>(17);

    private Sprite soul = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(80);
        set.Backdrop(SoulVault.Depths, length: 2250);
        set.Landmarks((Landmark.SoulTank, 160), (Landmark.CellBlock, 700), (Landmark.SoulTank, 1250), (Landmark.WatchPost, 1950));
        set.Scenery((Scenery.SoulJar, 60), (Scenery.Shackles, 480), (Scenery.WarningLamp, 1000), (Scenery.SoulJar, 1500));

        // The husks of the deep halls, and VUZE's higher ranks nearer the confinement system.
        set.Enemies((EnemyZombieVeryTiny, 200), (EnemyZombieTiny, 420), (EnemyZombieVeryTiny, 640));
        set.Enemies((VUZEWatcherSoldierSuperior, 880), (EnemyZombieSmall, 1100), (VUZEWatcherSoldierSuperiorBaton, 1380));
        set.Zone(0, x: SoulX - 110);
        soul = set.Prop("Stages/World3/GarbledSoul", SoulX);
        soul.FlipX = true;
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? MeetTheBrokenSoul() : Task.CompletedTask;

    private async Task MeetTheBrokenSoul()
    {
        // Only the soul's own words hold the crew; once it has drifted off they walk on while the talk goes on.
        using (HoldTheCrew())
        {
            LookAt(soul.Node);
            await Say(Ghost4R, Normal, 0);
            await Say(AxeRabbitL, Normal, Stock.Bewildered);
            await Say(Ghost4R, SmallCry, 2);
            await Say(Ghost4R, Sweat, 3);
            await Say(AxeRabbitL, Normal, 4);
            await Say(Ghost4R, SmallAnger, 5);
            await Say(Ghost4R, Tear, 6);
            await Say(Ghost4R, Tear, 7);
            EndTalk();
            await DriftOff(soul.Node);
        }

        LookAt(soul.Node);
        await Say(AxeRabbitL, Sweat, 8);
        await Say(MushRabbitR, Normal, 9, 10);
        await Say(AxeRabbitL, Sad, 11);
        await Say(MushRabbitR, Normal, 12);
        await Say(AxeRabbitL, Normal, 13);
        await Say(AxeRabbitL, Sad, 14);
        await Say(GhostRabbitR, Sad, Stock.Silence);
        await Say(AlienRabbitL, Normal, 16);
        await Say(DarkRabbitR, Normal, 17);
        await Say(AxeRabbitL, Sad, ThenLetsHurry);
        EndTalk();
        EndStage();
    }
}
