/*
 * Lays out one stage along the road and scripts the three scenes met on it. Lay places enemies,
 * props and numbered zones and keeps the props in fields; ShowDialog then maps each zone's number
 * to its scene, so it relies on Lay having run. The middle scene branches on the player's choice.
 * None of the scenes calls EndStage, so finishing a talk does not by itself win the stage; the
 * layout sets a kill count instead.
 */
using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Past a watcher, a soul chained to the floor begs to be let go. Unchained, it laughs for joy and bursts into nothing;
/// kept chained, it laments. Further on, a soul net hangs over the road.
/// </summary>
public sealed class StageManager3_18 : StageScript
{
    private const float WatchX = 420;
    private const float SoulX = 1230;
    private const float NetX = 1860;

    private VUZEWatcher watcher = null!;
    private Sprite soul = null!;
    private Sprite shackle = null!;
    private Sprite burst = null!;
    private GhostCatchNet net = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(100);
        // Matches the bomb rabbits placed below: 13 before the net and 6 beyond it. Adding or
        // removing one means changing this number too.
        set.KillCount(19);
        set.Backdrop(SoulVault.Depths, length: 2500);
        set.Landmarks((Landmark.SoulTank, 160), (Landmark.WatchPost, WatchX + 140), (Landmark.CellBlock, 1100), (Landmark.SoulTank, 1600));
        set.Scenery((Scenery.WarningLamp, 60), (Scenery.SoulJar, 700), (Scenery.SpyCamera, 1450), (Scenery.SoulJar, 2150));

        // VUZE's bombs keep the deep halls in knots, the last of them beyond the net; the soldiers among them bring the
        // end no nearer.
        set.Enemies((EnemyRabbitBombDark, 220), (EnemyRabbitBombPoison, 245), (EnemyRabbitBombDark, 270), (VUZEWatcherSoldier, 320));
        set.Zone(0, x: WatchX);
        // It glides straight at the crew.
        watcher = set.Watcher(WatchX + 220, patternNum: 0);
        set.Enemies((EnemyRabbitBombDark, 640), (EnemyRabbitBombDark, 665), (EnemyRabbitBombPoison, 690));
        set.Enemies((EnemyRabbitBombPoison, 930), (EnemyRabbitBombDark, 955), (VUZEWatcherSoldierBaton, 1000));

        // The soul stands chained by its wrist; if it is let go it bursts where it stands.
        set.Zone(1, x: SoulX - 110);
        soul = set.Prop("Portraits/ShackledGhostRabbit", SoulX);
        soul.FlipX = true;
        // The soul's own chain and cuff are hidden because the shackle is a separate prop, which
        // can break on its own and remain after the soul has faded.
        soul.SetPartVisible("chain", false);
        soul.SetPartVisible("cuff", false);
        shackle = set.Prop("Stages/World3/Shackle", SoulX + 12);
        shackle.FlipX = true;
        burst = set.Prop("Stages/World3/SoulBurst", SoulX, StageSet.RoadY + 16, hidden: true);

        set.Enemies((EnemyRabbitBombDark, 1420), (EnemyRabbitBombPoison, 1445), (EnemyRabbitBombDark, 1470));
        set.Enemies((EnemyRabbitBombPoison, 1600), (EnemyRabbitBombDark, 1625), (VUZEWatcherSoldierSuperior, 1680));

        set.Zone(2, x: NetX - 120);
        net = set.GhostCatchNet(NetX);

        set.Enemies((EnemyRabbitBombDark, 2000), (EnemyRabbitBombPoison, 2025), (EnemyRabbitBombDark, 2050));
        set.Enemies((EnemyRabbitBombPoison, 2075), (EnemyRabbitBombDark, 2100), (EnemyRabbitBombPoison, 2125));
    }

    /// <summary>
    /// The numbers are those given to set.Zone in Lay, met in the order 0 at 420, 1 at 1120 and 2
    /// at 1740. Any other number completes at once.
    /// </summary>
    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => WarnOfTheWatcher(watcher),
        1 => MeetTheShackledSoul(),
        2 => Just(() => RevealTheNet(net)),
        _ => Task.CompletedTask,
    };

    private async Task MeetTheShackledSoul()
    {
        LookAt(soul.Node);
        await Say(ShackledGhostRabbitR, Normal, 0, 1);
        await Say(AxeRabbitL, Normal, 2);
        await Say(GhostRabbitL, Sad, 3, 4);
        await Say(AlienRabbitL, Sweat, 5);
        await Say(ShackledGhostRabbitR, Normal, 6);
        // The inner await yields the choice and the outer one runs its branch: 1 unchains,
        // anything else keeps the soul chained. The talk is still open here, so each branch must
        // call EndTalk itself.
        await (await Choose() == 1 ? Unchain() : KeepChained());
    }

    private async Task Unchain()
    {
        // Only this branch holds the crew; the talk before the choice and the refusal run without
        // a hold.
        using (HoldTheCrew())
        {
            await Wait.Seconds(0.25);
            shackle.Show("iron", "broken");
            await Wait.Seconds(1);
            await Say(ShackledGhostRabbitR, BigAnger, 7, 8, 9, 10);
            await Say(AxeRabbitL, Normal, 11);
            await Say(ShackledGhostRabbitR, BigAnger, 12, 13);
            await Say(GhostRabbitL, Shy, 14);
            await Say(ShackledGhostRabbitR, Normal, 15);
            EndTalk();

            // The fade is not awaited, so the burst starts while the soul is still vanishing; the
            // two-second wait outlasts the quarter-second fade.
            _ = soul.Node.Fade(0, 0.25f);
            burst.Node.Show();
            burst.Animator.Play("Burst");
            await Wait.Seconds(2);

            // The soul is now invisible, so the view turns to the shackle left behind.
            LookAt(shackle.Node);
            await Say(GhostRabbitL, BigAnger, 16);
            await Say(AxeRabbitL, Sweat, 17, 18);
            await Say(GhostRabbitL, SmallCry, 19);
            await Say(AxeRabbitL, Sweat, 20);
            await Say(GhostRabbitL, Sad, 21, 22);
            await Say(AxeRabbitL, Sweat, 23);
            await Say(AlienRabbitL, Normal, 24);
        }

        EndTalk();
    }

    private async Task KeepChained()
    {
        await Say(ShackledGhostRabbitR, Tear, 25);
        await Say(AxeRabbitL, Normal, 26);
        await Say(GhostRabbitL, Sweat, 27);
        await Say(ShackledGhostRabbitR, Sweat, 28, 29, 30);
        EndTalk();
    }
}
