using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Still caged, the crew are found by Zazu, Zad's friend from the mine, now a soul of the vault. She pulls the lever that
/// lets them out, and drifts away, for a soul cannot leave. Then the crew fight their way out of the cells.
/// </summary>
public sealed class StageManager3_3 : StageScript
{
    /// <summary>The lever stands just outside the cage, and Zazu stops over it.</summary>
    private const float LeverX = -50;

    private const float ZazuDrift = 245;
    private const float ZazuLeaves = 270;

    private static readonly LineKey Sobbing = LineKey.Of<StageManager1_20>(39);
    private static readonly LineKey Scream = LineKey.Of<StageManager1_14>(7);

    private Sprite cage = null!;
    private Sprite lever = null!;
    private Sprite zazu = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(80);
        set.KillCount(7);
        set.Backdrop(SoulVault.Cells, length: 1750);
        set.Landmarks((Landmark.CellBlock, 60), (Landmark.WatchPost, 700), (Landmark.CellBlock, 1280));
        set.Scenery((Scenery.Shackles, 250), (Scenery.SoulJar, 520), (Scenery.WarningLamp, 980), (Scenery.Crates, 1150));

        cage = set.JailCage();
        lever = set.Prop("Stages/World3/Lever", LeverX);
        zazu = set.Rabbit(RabbitType.GhostRabbit, LeverX + 20 + ZazuDrift, facingLeft: true);

        // The machines that keep the cells, a warder between them, and a husk shut in with them.
        set.Enemies((EnemyRabbitBombDark, 230), (EnemyRabbitBombPoison, 420), (VUZEWatcherSoldier, 620));
        set.Enemies((EnemyRabbitBombDark, 820), (EnemyZombieVeryTiny, 980), (EnemyRabbitBombDark, 1140));
        set.Enemies((EnemyRabbitBombPoison, 1300), (EnemyRabbitBombDark, 1460));
    }

    protected override async Task Open()
    {
        OpenJailed(cage);
        using (HoldTheCrew())
        {
            LookAt(cage.Node);
            await Say(AxeRabbitL, Sad, 0, 1);
            await Say(PoisonRabbitR, SmallCry, Sobbing, 3);
            await Say(AlienRabbitL, Sad, 4);
            await Say(DarkRabbitR, Sad, 5, 6);
            await Say(AxeRabbitL, Sad, 7);
            EndTalk();
            HoldTheCrewAgain();

            _ = zazu.Node.MoveXBy(-ZazuDrift, 10).Eased(Ease.Linear);
            await Wait.Seconds(11);
            await MeetZazu();
            await PullTheLever(lever, cage, after: 1.75);
            await SayGoodbye();
        }

        await Go();
    }

    private async Task MeetZazu()
    {
        LookAt(zazu.Node);
        await Say(AxeRabbitL, Normal, 8);
        await Say(PoisonRabbitR, SmallAnger, 9);
        await Say(AlienRabbitL, SmallAnger, Scream);
        await Say(GhostRabbitR, Normal, Stock.Silence, 12);
        await Say(AxeRabbitL, Sweat, Stock.Bewildered);
        await Say(GhostRabbitR, Normal, 14, 15, 50);
        await Say(AxeRabbitL, Normal, 17);
        await Say(DarkRabbitR, Sweat, 18);
        await Say(AxeRabbitL, Shy, 19, 20);
        await Say(AlienRabbitR, Sweat, 21);
        await Say(DarkRabbitL, Sweat, 22);
        await Say(PoisonRabbitR, Normal, 23, 24);
        await Say(GhostRabbitR, Normal, 25);
        EndTalk();
    }

    private async Task SayGoodbye()
    {
        LookAt(lever.Node, zazu.Node);
        await Say(AlienRabbitR, Normal, 26);
        await Say(AxeRabbitL, Normal, 27, 28, 29);
        await Say(GhostRabbitR, Normal, 30, 31);
        await Say(AxeRabbitL, Normal, 32);
        await Say(GhostRabbitR, Normal, 33, 34, 35);
        EndTalk();

        // A soul of the vault cannot go far: she turns and is gone before she is out of sight.
        zazu.FlipX = false;
        _ = zazu.Node.MoveXBy(ZazuLeaves, 5).Eased(Ease.InOutSine);
        await Wait.Seconds(3);
        zazu.Node.Destroy();

        await Say(PoisonRabbitL, Normal, 36, 37);
        await Say(AxeRabbitR, Sad, 38, 39, 40);
        EndTalk();
    }
}
