/*
 * Lays out a stretch of cells with two trigger zones and plays one scene at each. Lay must run
 * first, since it puts the soul and Zazu into the fields that the scenes turn, look at and send
 * away. ShowDialog then matches a zone's number to its scene: at 0 the soul talks and drifts off,
 * at 1 Zazu turns round and talks. That second scene ends in the recruit prompt, which is given
 * Welcome as the talk to play.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// A cheerful soul urges the crew to stop thinking, and Vez decides they have all died. Zazu, found again among the
/// cells, tells them where they are, and comes along.
/// </summary>
public sealed class StageManager3_5 : StageScript
{
    private const float SoulX = 820;
    private const float ZazuX = 1640;

    private static readonly Prompt RecruitButton3_5 = new(GhostRabbitR, "RecruitButton3_5.Title", "Common.Yes", "Common.No");

    private Sprite soul = null!;
    private Sprite zazu = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(55);
        set.Backdrop(SoulVault.Cells, length: 1950);
        set.Landmarks((Landmark.CellBlock, 160), (Landmark.CellBlock, 1000), (Landmark.WatchPost, 1420));
        set.Scenery((Scenery.Shackles, 40), (Scenery.SoulJar, 560), (Scenery.WarningLamp, 1180), (Scenery.Shackles, 1800));

        // The guards of the cell blocks, up to the soul and on to where Zazu waits.
        set.Enemy(VUZEWatcherSoldier, 380);
        // The zone lies 110 before the soul, at 710, so the crew coming from the left set off the
        // talk before they reach it.
        set.Zone(0, x: SoulX - 110);
        soul = set.Prop("Portraits/Ghost2", SoulX);
        soul.FlipX = true;

        set.Enemy(VUZEWatcherSoldier, 1180);
        // Zone 1 lies at 1520 and the wall at 1600, both before Zazu at 1640. Keep the zone the
        // nearer of the two, or the wall would stand in front of the trigger.
        set.Zone(1, x: ZazuX - 120);
        set.Wall(ZazuX - 40);

        // She stands with her back to the crew until she hears Zad call.
        zazu = set.Rabbit(RabbitType.GhostRabbit, ZazuX);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => MeetTheCheerfulSoul(),
        1 => FindZazu(),
        _ => Task.CompletedTask,
    };

    private async Task MeetTheCheerfulSoul()
    {
        using (HoldTheCrew())
        {
            LookAt(soul.Node);
            await Say(AxeRabbitL, Normal, 0);
            await Say(Ghost2R, Normal, 1, 2, 3);
            await Say(AxeRabbitL, Sweat, 4);
            await Say(Ghost2R, Normal, 5, 6);
            // A borrowed line takes a place in the count: this stage's own numbers go from 6 to 8
            // around it.
            await Say(AxeRabbitL, Upset, LineKey.Of<StageManager1_18>(6));
            await Say(Ghost2R, Normal, 8);
            EndTalk();
            await DriftOff(soul.Node);
            await Say(AxeRabbitL, Upset, 9);
            await Say(AlienRabbitL, Unhappy, 10);
            await Say(PoisonRabbitR, Sad, 11);
            await Say(AxeRabbitL, Normal, 12, 13);
            await Say(PoisonRabbitR, SmallCry, 14);
            await Say(PoisonRabbitR, BigCry, 15, 16, 17, 18);
            await Say(AxeRabbitL, Sweat, 19);
            await Say(AlienRabbitL, Embarrassed, 20);
            await Say(PoisonRabbitR, SmallCry, 21, LineKey.Of<StageManager1_20>(39));
            await Say(AxeRabbitL, Sweat, 23, 24);
            EndTalk();
        }
    }

    private async Task FindZazu()
    {
        // The hold is kept in a variable, not a using block, because it is passed on to Recruit
        // below, which is told when to free it.
        var deck = HoldTheCrew();
        await Wait.Seconds(0.25);
        // She turns a quarter of a second after the hold and half a second before the view moves,
        // so she already faces the crew at the first line.
        zazu.FlipX = true;
        await Wait.Seconds(0.5);
        LookAt(zazu.Node);
        await Say(AxeRabbitL, Normal, 25, 26);
        await Say(GhostRabbitR, Normal, 27);
        await Say(AxeRabbitL, Sad, 28, 29, 30);
        await Say(PoisonRabbitL, BigCry, 31);
        await Say(GhostRabbitR, Sweat, 32);
        await Say(PoisonRabbitL, SmallCry, 33);
        await Say(GhostRabbitR, Sweat, 34);
        await Say(GhostRabbitR, Normal, 35);
        await Say(DarkRabbitL, Normal, LineKey.Of<StageManager2_20>(21));
        await Say(AxeRabbitL, Upset, 37);
        await Say(GhostRabbitR, Normal, 38, 39, 40);
        await Say(AxeRabbitL, Sad, 41);
        await Say(AxeRabbitL, Normal, 42, 43);
        await Say(GhostRabbitR, Normal, Stock.Hmm);
        await Say(AxeRabbitL, Sad, 45, 46);
        await Say(GhostRabbitR, Sweat, 47);
        await Say(AxeRabbitL, Normal, 48);
        EndTalk();
        await Recruit(RabbitType.GhostRabbit, RecruitButton3_5, Welcome, beamUp: zazu.Node, rise: 75, stopsTime: true,
            deck: deck, freesDeck: DeckFreed.OnceAboard);
    }

    /// <summary>
    /// FindZazu has closed its own talk before the prompt, so this one opens and closes a talk of
    /// its own.
    /// </summary>
    private async Task Welcome()
    {
        await Say(GhostRabbitR, Normal, 49);
        await Say(AxeRabbitL, Shy, 50, 51);
        await Say(GhostRabbitR, Shy, 52);
        await Say(PoisonRabbitL, Shy, 53, 54);
        await Say(DarkRabbitL, Normal, Stock.Silence);
        EndTalk();
    }
}
