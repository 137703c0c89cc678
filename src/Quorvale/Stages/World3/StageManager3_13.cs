using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>A watcher comes into view over the halls; beyond it a soul laughs at the round of living and dying it is caught in.</summary>
public sealed class StageManager3_13 : StageScript
{
    private const float WatchX = 560;
    private const float SoulX = 1480;

    private Sprite soul = null!;
    private VUZEWatcher watcher = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(35);
        set.Backdrop(SoulVault.Halls, length: 1900);
        set.Landmarks((Landmark.SoulTank, 120), (Landmark.WatchPost, WatchX + 120), (Landmark.SoulTank, 1250));
        set.Scenery((Scenery.SoulJar, 40), (Scenery.SpyCamera, 420), (Scenery.WarningLamp, 900), (Scenery.Shackles, 1620));

        set.Enemy(EnemyZombieVeryTiny, 300);

        // The watcher glides at the crew looking back the way it came. On 35 summons the five soldiers of a detection are
        // hard to live through: the crew had better slip past it as souls.
        set.Zone(1, x: WatchX);
        watcher = set.Watcher(WatchX + 200, patternNum: 6);
        set.Enemy(EnemyZombieTiny, 1080);

        // The soul's zone lies last: its talk ends the stage.
        set.Zone(0, x: SoulX - 110);
        soul = set.Prop("Portraits/Ghost4", SoulX);
        soul.FlipX = true;
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => MeetTheLaughingSoul(),
        1 => WarnOfTheWatcher(watcher),
        _ => Task.CompletedTask,
    };

    private async Task MeetTheLaughingSoul()
    {
        using (HoldTheCrew())
        {
            LookAt(soul.Node);
            await Say(Ghost4R, Normal, 0, 1, 2);
            await Say(AxeRabbitL, Normal, 3);
            await Say(Ghost4R, Normal, 4, 5);
            EndTalk();
            await DriftOff(soul.Node);
        }

        EndStage();
    }
}
