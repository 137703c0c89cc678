using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>Deep in the Vault the crew meet a soul that can only say it cannot leave. It drifts off, and they go on, shaken.</summary>
public sealed class StageManager3_4 : StageScript
{
    private const float SoulX = 1430;

    /// <summary>Zad asks as he did when he first woke.</summary>
    private static readonly LineKey What = LineKey.Of<StageManager1_1>(40);

    private Sprite soul = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(70);
        set.Backdrop(SoulVault.Halls, length: 1900);
        set.Landmarks((Landmark.SoulTank, 150), (Landmark.WatchPost, 620), (Landmark.SoulTank, 1050), (Landmark.CellBlock, 1500));
        set.Scenery((Scenery.WarningLamp, 40), (Scenery.SoulJar, 380), (Scenery.Shackles, 860), (Scenery.SoulJar, 1250));

        // A husk shambles at each gate of the cell blocks; any more of them and the crew would be spent before the soul.
        set.Enemy(EnemyZombieVeryTiny, 150);
        set.Enemy(EnemyZombieTiny, 550);
        set.Enemy(EnemyZombieVeryTiny, 950);
        set.Zone(0, x: SoulX - 110);
        soul = set.Prop("Stages/World3/VaultSoul", SoulX);
        soul.FlipX = true;
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? MeetTheTrappedSoul() : Task.CompletedTask;

    private async Task MeetTheTrappedSoul()
    {
        using (HoldTheCrew())
        {
            LookAt(soul.Node);
            await Say(PoisonRabbitL, Sweat, 0);
            await Say(AxeRabbitL, Normal, 1);
            await Say(Ghost1R, SmallAnger, 2, 3);
            await Say(AxeRabbitL, Upset, What);
            await Say(PoisonRabbitL, Sweat, 5);
            await Say(Ghost1R, SmallAnger, 3);
            EndTalk();
            await DriftOff(soul.Node);
            await Say(AxeRabbitL, Upset, 7, 8);
            await Say(PoisonRabbitR, Normal, 9);
            EndTalk();
        }

        EndStage();
    }
}
