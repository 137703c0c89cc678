using Quorvale.Dialogue;
using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Deeper in the warehouse the crew find boxes of processed Cheese gone bad, and take the place for a Cheese store. Then
/// claws drop from the ceiling and carry clones off, and Vez begs everyone to touch nothing.
/// </summary>
public sealed class StageManager4_4 : StageScript
{
    private const float BoxesZoneX = 640;
    private const float BoxesX = BoxesZoneX + 110;

    /// <summary>The claws hang right over the foremost clone when their zone fires, so that they grab at once.</summary>
    private const float ClawsX = 1300;

    private const float EndX = 2150;

    private Sprite boxes = null!;
    private VUZESecurity security = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(200);
        set.KillCount(8);
        set.Backdrop(CheeseWorks.Warehouse, length: EndX + 430);
        set.Scenery((Scenery.RindCrates, 60), (Scenery.MouldyWheel, 420), (Scenery.Pallet, 1020), (Scenery.Spill, 1560),
            (Scenery.MouldyWheel, 1900));

        // Eight machines count; the soldiers beside them add their own kill as they wake, so they only cost clones.
        set.Enemies((EnemyMachinePunch, 300), (VUZEWatcherSoldierBaton, 340), (EnemyMachineDoublePunch, 420));

        set.Zone(0, x: BoxesZoneX);
        boxes = set.Prop("Stages/World4/4/SpoiledCheeseBoxes", BoxesX);

        set.Enemies((EnemyMachineTwintail, 880), (VUZEWatcherSoldierSuperior, 930), (EnemyMachinePunch, 1000));
        set.Enemies((VUZEWatcherSoldierSuperiorBaton, 1060), (EnemyMachinePunch, 1120));

        set.Zone(1, x: ClawsX);
        security = set.Security(ClawsX);

        set.Enemies((EnemyMachineDoublePunch, 1500), (VUZEWatcherSoldierSuperior, 1550), (EnemyMachineBig, 1620));
        set.Enemies((VUZEWatcherSoldierSuperior, 1840), (EnemyMachineBig, 1920));
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => FindTheSpoiledBoxes(),
        1 => MeetTheClaws(),
        _ => Task.CompletedTask,
    };

    private async Task FindTheSpoiledBoxes()
    {
        LookAt(boxes.Node);
        await Say(AxeRabbitL, Normal, 0);
        await Say(GhostRabbitR, Sad, 1, 2);
        await Say(AlienRabbitL, Normal, 3);
        await Say(AxeRabbitR, Normal, 4);
        EndTalk();
    }

    private async Task MeetTheClaws()
    {
        EndTalk();
        using (HoldTheCrew())
        {
            security.Show();
            await Wait.Seconds(2);
            LookAt(security.ClawParent);
            await Say(AxeRabbitL, Normal, Stock.Huh);
            EndTalk();
            await Wait.Seconds(1);
            LookAt(security.ClawParent);
            await Say(AxeRabbitL, SmallAnger, 6, 7);
            await Say(GhostRabbitR, Sweat, 8);
            await Say(PoisonRabbitR, SmallCry, 9);
            await Say(AxeRabbitL, Sad, 10, 11);
            await Say(PoisonRabbitR, SmallCry, 12);
            await Say(AxeRabbitL, Sweat, 13);
            EndTalk();
        }
    }
}
