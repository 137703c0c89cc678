/*
 * Opens on the caged crew, frees them by one of two ways, and then lets them into the cells. Open
 * holds the crew, reads Save.has3_7key, which the purchase in StageManager3_7 sets, and awaits
 * either OpenWithTheKey or BlowTheCageOpen before it calls Go. Both ways use the cage and figures
 * that Lay puts into the fields, so Lay must come first. Later the zone before the net calls
 * ShowDialog, which reveals it without a talk.
 */
using Quorvale.Dialogue;
using Quorvale.Enemies;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Caged once more, the crew get out by the key they bought from the sales rabbit, or else PB blows the cage open and a
/// deck slot with it. Then they fight through the cells, where a soul net hangs with a stray soul in it.
/// </summary>
public sealed class StageManager3_9 : StageScript
{
    private const float StartX = -120;

    /// <summary>Zad walks this far out of the cage to the lever, and PB as far to blow himself up.</summary>
    private const float ToTheLever = 60;
    private const float ToTheBlast = 55;

    private const float NetX = 1060;

    private Sprite cage = null!;
    private Sprite lever = null!;
    private Sprite zad = null!;
    private Sprite pb = null!;
    private GhostCatchNet net = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(37);
        // Equals the guards laid below, 3 + 2 + 3, so change the two together.
        set.KillCount(8);
        set.Backdrop(SoulVault.Cells, length: 1800);
        set.Landmarks((Landmark.CellBlock, 120), (Landmark.WatchPost, 640), (Landmark.CellBlock, 1240), (Landmark.SoulTank, 1600));
        set.Scenery((Scenery.Shackles, 300), (Scenery.WarningLamp, 860), (Scenery.SoulJar, 1380));

        cage = set.JailCage();
        // Zad's walk ends at -120 + 60 = -60, and the lever stands 22 beyond that, at -38, within
        // his reach.
        lever = set.Prop("Stages/World3/Lever", StartX + ToTheLever + 22);
        // Both wait hidden on the same spot, and a run brings out just one of them: Zad with the
        // key, PB without it.
        zad = set.Rabbit(RabbitType.AxeRabbit, StartX, hidden: true);
        pb = set.Rabbit(RabbitType.AlienRabbit, StartX, hidden: true);

        // The cell guards, the last of them beyond the net.
        set.Enemies((EnemyRabbitBombDark, 260), (EnemyRabbitBombPoison, 440), (EnemyRabbitBombDark, 620));
        set.Enemies((EnemyRabbitBombPoison, 800), (EnemyRabbitBombDark, 960));
        set.Enemies((EnemyRabbitBombPoison, 1200), (EnemyRabbitBombDark, 1360), (EnemyRabbitBombPoison, 1520));

        net = set.GhostCatchNet(NetX);
        set.Zone(0, x: NetX - 120);
    }

    protected override async Task Open()
    {
        using (HoldTheCrew())
        {
            OpenJailed(cage);
            LookAtTheSaucer();
            await Say(PoisonRabbitR, SmallCry, 0);
            await Say(AxeRabbitL, Unhappy, 1);
            if (Save.has3_7key)
            {
                await OpenWithTheKey();
            }
            else
            {
                await BlowTheCageOpen();
            }
        }

        // Called after the using block, so the hold on the crew is released before they set off.
        await Go();
    }

    public override Task ShowDialog(int dialogNumber)
    {
        if (dialogNumber == 0)
        {
            RevealTheNet(net);
        }

        return Task.CompletedTask;
    }

    private async Task OpenWithTheKey()
    {
        await Say(AxeRabbitL, BigAnger, 2);
        await Say(DarkRabbitR, Sweat, 3);
        await Say(AxeRabbitL, Shy, 4, 5, 6);
        EndTalk();

        // The key has turned in the cage's lock.
        cage.SetPartVisible("lock", false);
        await StepOut(zad, ToTheLever, seconds: 1);
        await Wait.Seconds(0.75);
        // Zad's way back is passed in as a callback. It closes his talk before he walks, and takes
        // him back the same 60 he came, so that he boards from where he stepped out.
        await PullTheLever(lever, cage, after: 1, meanwhile: async () =>
        {
            LookAt(lever.Node);
            await Say(AxeRabbitL, BigAnger, 7);
            EndTalk();
            await zad.Walk(-ToTheLever, seconds: 0.5f);
            await Wait.Seconds(0.5);
            zad.FlipX = false;
            Embark(zad);
            await Wait.Seconds(1);
        });

        LookAtTheSaucer();
        await Say(AxeRabbitL, Normal, 8, 9);
        await Say(GhostRabbitR, Shy, 10);
        EndTalk();
    }

    private async Task BlowTheCageOpen()
    {
        await Say(AlienRabbitR, Shy, 11, 12, 13);
        await Say(AxeRabbitL, Sweat, Stock.What);
        await Say(DarkRabbitL, Sweat, LineKey.Of<StageManager3_6>(12), 16);
        await Say(PoisonRabbitL, SmallAnger, 17);
        await Say(AlienRabbitR, Shy, 18);
        await Say(AxeRabbitL, Upset, 19);
        EndTalk();

        pb.Node.Show();
        await pb.Walk(ToTheBlast, seconds: 1.5f);
        _ = pb.Node.Shake(1, strength: 2, vibrato: 50, fadeOut: false);
        // The shake is not awaited, so this delay runs alongside it. Explode reads PB's position
        // after 1 second, and his node must outlast that: 1.1 leaves a tenth of a second to spare.
        // The cage bursts at 1.15, just after he is gone.
        pb.Node.Destroy(afterSeconds: 1.1f);
        await Wait.Seconds(1);
        Explode(pb.Node.Position + new Vector2(0, 30));
        await Wait.Seconds(0.15);
        _ = ShakeSaucer(0.5f, strength: 2);
        BreakSaucer();
        cage.Show("frame", "broken");
        cage.Animator.SetTrigger("Burst");
        // This is the cost of having no key; the other branch leaves the deck slots alone.
        BreakTheLastSlot();
        await Wait.Seconds(1);

        await Say(AxeRabbitL, BigAnger, LineKey.Of<StageManager2_2>(6));
        EndTalk();
        await Wait.Seconds(1);
        // No lever is pulled on this path, so the cage is hoisted here, before the talk, and the
        // saucer rises out only once the talk is closed.
        await HoistTheCage(cage);

        LookAtTheSaucer();
        await Say(AlienRabbitR, Shy, 21, 22);
        await Say(DarkRabbitL, Embarrassed, 23);
        await Say(AlienRabbitR, Normal, 24, 25);
        await Say(PoisonRabbitL, Sweat, 26);
        await Say(AxeRabbitL, Embarrassed, 27, 28);
        EndTalk();
        await Wait.Seconds(1);
        await RiseOutOfTheCage(after: 1);
    }
}
