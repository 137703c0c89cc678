using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Still shaken by Zavo's going, the crew feel the first moonquake under the headquarters. Further on a rabbit with Zavo's
/// face beams at Zad: Zavo's clone, soul and all, who asks to come along. The saucer takes it aboard, and nobody is
/// enlisted: the clone only stands in for Zavo.
/// </summary>
public sealed class StageManager5_2 : StageScript
{
    private const float QuakeZoneX = 620;

    private const float CloneZoneX = 1480;

    /// <summary>Where the clones are held while the clone talks; the saucer hovers over the zone, a little behind.</summary>
    private const float WallX = CloneZoneX + 40;

    /// <summary>How far on the saucer flies to beam the clone up.</summary>
    private const float RecruitAhead = 113;

    /// <summary>Clone Zavo waits that far ahead of where the saucer hovers over the held crew.</summary>
    private const float CloneX = CloneZoneX + RecruitAhead;

    /// <summary>The clone's two happy hops, on the spot.</summary>
    private const float HopHeight = 30;

    private static readonly Prompt RecruitButton5_2 =
        new(DarkRabbitR, "RecruitButton5_2.Title", "RecruitButton5_2.Select") { StandIn = ZavosCloneSpeaks };

    private static readonly LineKey Sigh = LineKey.Of<StageManager1_5>(0);
    private static readonly LineKey What = LineKey.Of<StageManager1_6>(9);
    private static readonly LineKey AllOfASudden = LineKey.Of<StageManager2_12>(9);

    private Sprite clone = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(100);
        set.KillCount(100);
        set.Backdrop(Headquarters.Gate, length: CloneX + 420);
        set.Landmarks((Landmark.GlassTower, 200), (Landmark.GlassTower, 820), (Landmark.ServerWall, 1240),
            (Landmark.GlassTower, CloneX + 160));
        set.Scenery((Scenery.Planter, 60), (Scenery.Terminal, 420), (Scenery.SpyCamera, 980), (Scenery.Planter, 1300),
            (Scenery.WaterCooler, CloneX + 120));

        set.Enemies((EnemyMachineSmall, 220), (EnemyMachineMedium, 300), (EnemyMachineTriple, 380), (EnemyMachineSnowman, 460));

        // The quake strikes where the way is clear, so that the rocks fall on the crew alone.
        set.Zone(0, x: QuakeZoneX);

        set.Enemies((EnemyMachineLong, 850), (EnemyMachinePunch, 920), (EnemyMachineTwintail, 990));
        set.Enemies((EnemyMachineBombDouble, 1170), (EnemyMachineDoublePunch, 1240), (EnemyMachineMedium, 1300));

        // The clone stands facing the crew; after the quake's flicker only a wall keeps them from walking past him.
        set.Zone(1, x: CloneZoneX);
        set.Wall(WallX);
        clone = set.ZavosClone(CloneX, facingLeft: true);
        clone.Show("face", "happy");
    }

    protected override async Task Open()
    {
        await Say(AlienRabbitL, SmallAnger, 0, 1);
        await Say(AxeRabbitR, Sad, 2);
        await Say(GhostRabbitL, Sad, 3, 4);
        await Say(AxeRabbitR, Sad, Stock.MeekOkay);
        EndTalk();
        await Go();
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => FeelTheQuake(),
        1 => MeetTheClone(),
        _ => Task.CompletedTask,
    };

    private async Task FeelTheQuake()
    {
        using (await Quake())
        {
            await Say(AxeRabbitL, Sweat, 6);
            await Say(PoisonRabbitR, SmallCry, Stock.Scream);
            EndTalk();
            await Wait.Seconds(5);
            await Say(AxeRabbitL, Upset, 8, 9);
            await Say(MushRabbitR, Sweat, 10);
            await Say(PoisonRabbitR, SmallCry, 11);
            await Say(AxeRabbitL, Sweat, 12, 13, 14);
            await Say(PoisonRabbitR, SmallCry, Sigh);
            EndTalk();
        }
    }

    private async Task MeetTheClone()
    {
        var deck = HoldTheCrew();
        await Say(GhostRabbitL, Sweat, Stock.Huh, 17);
        await Say(AxeRabbitL, Sweat, What, 19);
        await Say(DarkRabbitR, Shy, 20);
        await Say(AxeRabbitL, Sweat, 21);
        await Say(AxeRabbitL, SmallCry, 22);
        await Say(DarkRabbitR, Shy, 23, 24, 25);
        await Say(AxeRabbitL, Upset, 26);
        EndTalk();

        _ = clone.Node.Jump(clone.Node.Position, HopHeight, 0.75f, jumps: 2);
        await Wait.Seconds(1.25);
        await Say(DarkRabbitR, Shy, 27, 28, 29);
        await Say(AxeRabbitL, Upset, AllOfASudden);
        EndTalk();
        deck.Dispose();

        // One button, and time stands still until it is pressed; the clone comes along either way.
        await Ask(RecruitButton5_2, stopsTime: true);
        deck = HoldTheCrew();
        await BeamUp(clone.Node, approach: RecruitAhead, bobsAfter: false);
        await Say(AxeRabbitL, Sad, 31, 32);
        await Say(DarkRabbitR, Shy, 33, 25);
        await Say(AlienRabbitL, Unhappy, 35);
        await Say(DarkRabbitR, Shy, 36);
        await Say(AlienRabbitL, Embarrassed, 37);
        await Say(AxeRabbitL, Sad, 38, 39);
        await Say(DarkRabbitR, Shy, 40, 41, 42);
        await Say(AxeRabbitL, Upset, 43);
        await Say(AlienRabbitL, Upset, 44);
        await Say(AxeRabbitL, Sad, 45, 46);
        await Say(DarkRabbitR, Shy, 36);
        await Say(MushRabbitL, Normal, 48, 49);
        await Say(DarkRabbitR, Shy, 50, 51, 52);
        await Say(AxeRabbitL, Sad, Stock.Hmm);
        EndTalk();
        deck.Dispose();
        EndStage();
    }
}
