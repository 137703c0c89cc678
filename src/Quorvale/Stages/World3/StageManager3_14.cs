using Quorvale.Dialogue;
using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Past a watcher and a soul net, the crew meet a soul that misses the mine: every soul here came from it, it says. Zad
/// sees that the Vault gathers miners, like himself and Zazu, and the crew hurry on to the tower of the brainwashing.
/// </summary>
public sealed class StageManager3_14 : StageScript
{
    private const float WatchX = 520;
    private const float NetX = 1060;
    private const float SoulX = 1560;

    private VUZEWatcher watcher = null!;
    private GhostCatchNet net = null!;
    private Sprite soul = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(40);
        set.Backdrop(SoulVault.Halls, length: 2000);
        set.Landmarks((Landmark.WatchPost, WatchX + 120), (Landmark.SoulTank, 1000), (Landmark.CellBlock, 1450));
        set.Scenery((Scenery.SoulJar, 40), (Scenery.WarningLamp, 360), (Scenery.Shackles, 880), (Scenery.SoulJar, 1250));

        set.Enemies((EnemyRabbitBombDark, 260), (EnemyRabbitBombPoison, 420));

        // The watcher glides straight at the crew in the hall before the net.
        set.Zone(1, x: WatchX);
        watcher = set.Watcher(WatchX + 200, patternNum: 0);
        set.Enemy(EnemyRabbitBombPoison, 860);

        set.Zone(2, x: NetX - 120);
        net = set.GhostCatchNet(NetX);
        set.Enemies((EnemyRabbitBombDark, 1240));

        // The soul's zone lies last: its talk ends the stage.
        set.Zone(0, x: SoulX - 110);
        soul = set.Prop("Portraits/Ghost5", SoulX);
        soul.FlipX = true;
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => MeetTheMinersSoul(),
        1 => WarnOfTheWatcher(watcher),
        2 => Just(() => RevealTheNet(net)),
        _ => Task.CompletedTask,
    };

    private async Task MeetTheMinersSoul()
    {
        using (HoldTheCrew())
        {
            LookAt(soul.Node);
            await Say(Ghost5R, Normal, 0, 1);
            await Say(AxeRabbitL, Shy, 2, 3);
            await Say(Ghost5R, Normal, 4, 5);
            await Say(AxeRabbitL, Sweat, 6);
            EndTalk();
            await DriftOff(soul.Node);
            await Say(AxeRabbitL, Sweat, 7, 8, 9);
            await Say(GhostRabbitR, Normal, Stock.Silence);
            await Say(AxeRabbitL, Sad, 11);
            await Say(GhostRabbitR, Normal, 12);
            await Say(AxeRabbitL, Sweat, 13);
            await Say(DarkRabbitR, Normal, Stock.Silence, 15, 16);
            await Say(AxeRabbitL, Normal, 17);
            EndTalk();
        }

        EndStage();
    }
}
