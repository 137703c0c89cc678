/*
 * Lays a short stage in the mood it is given and lets two zones drive it: one shows the ghost net,
 * the other ends the stage. Lay fills Bar and Net, so they are null until the stage is built.
 */
using Quorvale.Enemies;
using Quorvale.Stages;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Stages.Landmark;
using static Quorvale.Stages.Scenery;

namespace Quorvale.Tests.Stages.Kit;

/// <summary>A short walk through one mood of the Soul Vault, past a jail bar and under a ghost net shown from a zone.</summary>
internal sealed class VaultStage(Mood mood) : StageScript
{
    public const float BarX = 260;
    public const float NetX = 520;
    public const float EndX = 900;

    public JailBar Bar { get; private set; } = null!;

    public GhostCatchNet Net { get; private set; } = null!;

    protected override Type Table => typeof(StageManager1_1);

    protected override void Lay(StageSet set)
    {
        set.Budget(60);
        set.Backdrop(mood, length: EndX + 430);
        set.Landmarks((BarredWall, 60), (CellBlock, 330), (SoulTank, 600), (WatchPost, 820), (SoulTank, 1000));
        set.Scenery((SoulJar, 120), (Shackles, 420), (WarningLamp, 700));
        set.Enemies((EnemyMoonSmall, 160), (EnemyMoonTiny, 400), (EnemyMoonSmall, 700));
        Bar = set.JailBar(BarX);
        Net = set.GhostCatchNet(NetX);
        // Lies at 400, 120 short of the net, so the net is shown before the saucer gets there.
        set.Zone(NetX - 120, () => Just(Net.Node.Show));
        set.Zone(EndX, () => Just(EndStage));
    }

    protected override Task Open() => Go();
}
