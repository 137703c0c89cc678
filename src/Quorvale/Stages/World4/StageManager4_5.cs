using Quorvale.Dialogue;
using Quorvale.Enemies;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// The claws strike again though nobody touched a thing. Further in, a striped lump in the spoiled Cheese sits up and is a
/// huge rabbit, Dudu, thrown out for eating too much, who comes aboard for the fresher Cheese and offers to stop the claws.
/// </summary>
public sealed class StageManager4_5 : StageScript
{
    /// <summary>The claws hang over the foremost clone when their zone fires, and grab as the crew walk on.</summary>
    private const float ClawsX = 560;

    private const float LumpZoneX = 1480;
    private const float LumpX = LumpZoneX + 120;

    /// <summary>How far the lump shuffles towards the crew as it wakes.</summary>
    private const float Shuffle = -20;

    /// <summary>How high Dudu hops as he sits up.</summary>
    private const float HopHeight = 50;

    private static readonly Prompt RecruitButton4_5 = new(BigRabbitR, "RecruitButton4_5.Title", "Common.Yes");

    private static readonly LineKey Um = LineKey.Of<StageManager3_12>(12);
    private static readonly LineKey WhoAreYou = LineKey.Of<StageManager3_10>(0);

    private VUZESecurity security = null!;
    private Sprite lump = null!;
    private Sprite dudu = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(90);
        set.Backdrop(CheeseWorks.Warehouse, length: LumpX + 400);
        set.Scenery((Scenery.RindCrates, 40), (Scenery.Spill, 380), (Scenery.MouldyWheel, 900), (Scenery.RindCrates, 1240),
            (Scenery.MouldyWheel, LumpX + 150));

        set.Enemies((EnemyMachineMedium, 300), (EnemyMachineSnowman, 360));

        set.Zone(0, x: ClawsX);
        security = set.Security(ClawsX);

        set.Enemies((EnemyMachinePunch, 820), (EnemyMachineTriple, 900));
        set.Enemies((EnemyMachineSmall, 1180));

        // Dudu sleeps curled up with his back to the crew, where nothing of the fight reaches him.
        set.Zone(1, x: LumpZoneX);
        set.Wall(LumpZoneX + 40);
        lump = set.Prop("Stages/World4/Cast/DuduLump", LumpX);
        lump.FlipX = true;
        dudu = set.Rabbit(RabbitType.BigRabbit, LumpX + Shuffle, facingLeft: true, hidden: true);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => MeetTheClawsAgain(),
        1 => FindTheLump(),
        _ => Task.CompletedTask,
    };

    private async Task MeetTheClawsAgain()
    {
        security.Show();
        await Wait.Seconds(3);
        LookAt(security.ClawParent);
        await Say(AxeRabbitL, SmallAnger, 0);
        await Say(AxeRabbitL, Sad, 1);
        await Say(MushRabbitR, Sweat, 2);
        await Say(PoisonRabbitL, Sweat, 3);
        EndTalk();
    }

    private async Task FindTheLump()
    {
        LookAt(lump.Node);
        await Say(AxeRabbitL, Shy, Um, 5, 6);
        await Say(GhostRabbitR, Shy, 7);
        await Say(AxeRabbitL, Shy, 8);
        await Say(PoisonRabbitR, Sweat, 9);
        await Say(AxeRabbitL, Normal, 10);
        EndTalk();

        // The deck stays locked until Dudu is aboard and has had his say.
        var deck = HoldTheCrew();
        lump.Animator.SetTrigger("Stir");
        _ = lump.Node.MoveXBy(Shuffle, 1);
        await Wait.Seconds(1.5);
        lump.FlipX = false;
        await Wait.Seconds(1);
        LookAt(lump.Node);
        await Say(BigRabbitR, Sweat, WhoAreYou);
        EndTalk();

        await Wait.Seconds(0.25);
        lump.Node.Hide();
        dudu.Node.Show();
        _ = dudu.Node.JumpLocal(dudu.Node.LocalPosition, HopHeight, 0.25f);
        await Wait.Seconds(1);
        LookAt(dudu.Node);
        await Say(BigRabbitR, BigAnger, 12);
        await Say(AxeRabbitL, Sweat, 13);
        await Say(BigRabbitR, Shy, 14);
        await Say(AlienRabbitL, Sad, 15, 16);
        await Say(BigRabbitR, BigAnger, 17);
        await Say(AlienRabbitL, Embarrassed, 18);
        await Say(BigRabbitR, Sad, 19, 20, 21);
        await Say(BigRabbitR, SmallCry, 22);
        await Say(GhostRabbitL, Sad, 23, 24);
        await Say(AxeRabbitL, Normal, 25, 26);
        await Say(BigRabbitR, BigCry, 27);
        await Say(BigRabbitR, Shy, 28);
        EndTalk();

        await Recruit(RabbitType.BigRabbit, RecruitButton4_5, Welcome, beamUp: dudu.Node, rise: 70, beamsFirst: true,
            stopsTime: true, deck: deck, locksDeck: true, freesDeck: DeckFreed.AtTheEnd);
    }

    private async Task Welcome()
    {
        LookAtTheSaucer();
        await Say(BigRabbitR, SmallCry, 29, 30);
        await Say(AxeRabbitL, Normal, 31);
        await Say(BigRabbitR, Shy, 32);
        await Say(BigRabbitR, Normal, 33, 34);
        await Say(BigRabbitR, Shy, 35);
        await Say(AxeRabbitL, Normal, 36);
        await Say(AxeRabbitL, Shy, 37);
        await Say(BigRabbitR, BigCry, 38);
        EndTalk();
    }
}
