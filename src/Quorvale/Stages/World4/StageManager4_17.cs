using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// A crying cheese begs to be eaten. If the player lets him, Dudu steps out and eats it in three bites, while it changes
/// its mind too late; if not, it is left to cry.
/// </summary>
public sealed class StageManager4_17 : StageScript
{
    private const float CheeseZoneX = 1000;
    private const float CheeseX = CheeseZoneX + 50;

    /// <summary>The line past which the crew have seen enough: reaching it ends the stage, before its last guard.</summary>
    private const float WayOutX = 1760;



    private static readonly LineKey What = LineKey.Of<StageManager1_1>(40);
    private static readonly LineKey Um = LineKey.Of<StageManager1_2>(61);
    private static readonly LineKey Well = LineKey.Of<StageManager3_6>(12);
    private static readonly LineKey Sorry = LineKey.Of<StageManager2_14>(4);

    private Sprite cheese = null!;
    private Sprite tears = null!;
    private Sprite dudu = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(220);
        set.KillCount(7);
        set.Backdrop(CheeseWorks.MachineHalls, length: 2100);
        set.Landmarks((Landmark.ConsoleWall, 300), (Landmark.CableMast, 850), (Landmark.ConsoleWall, 1400), (Landmark.CableMast, 1900));
        set.Scenery((Scenery.WarningLamp, 100), (Scenery.Gauge, 560), (Scenery.Pallet, 1320), (Scenery.HazardSign, 1700));

        // Seven machines count. The soldiers and bombs beside them add their own kill as they start, so they only cost clones.
        set.Enemies((EnemyMachineDoublePunch, 230), (VUZEWatcherSoldier, 260), (EnemyMachinePunch, 310));
        set.Enemies((EnemyMachinePunch, 430), (VUZEWatcherSoldierBaton, 460), (EnemyMachineBomb, 490));
        set.Enemies((EnemyMachineDoublePunch, 640), (VUZEWatcherSoldierBaton, 670));
        set.Enemies((EnemyMachineDoublePunch, 820), (VUZEWatcherSoldier, 850));

        set.Zone(0, x: CheeseZoneX);
        cheese = set.Prop("Portraits/CryingCheese", CheeseX);
        tears = set.Atop(cheese, "Stages/World4/Cast/CryingCheeseTears", height: 0);

        // It turns its round side to the crew, where Dudu's bites will fall.
        cheese.FlipX = true;
        tears.FlipX = true;
        dudu = set.Rabbit(RabbitType.BigRabbit, CheeseX, hidden: true);

        set.Enemies((EnemyMachinePunch, 1250), (VUZEWatcherSoldierBaton, 1280));
        set.Enemies((VUZEWatcherSoldier, 1340), (EnemyMachineBomb, 1370));
        set.Enemies((EnemyMachineDoublePunch, 1500), (VUZEWatcherSoldierBaton, 1530), (VUZEWatcherSoldier, 1590));
        set.Zone(1, x: WayOutX);
        set.Enemy(EnemyMachineBig, WayOutX + 60);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => MeetTheCryingCheese(),
        1 => Just(EndStage),
        _ => Task.CompletedTask,
    };

    private async Task MeetTheCryingCheese()
    {
        LookAt(cheese.Node);
        await Say(CryingCheeseR, Tear, 0);
        await Say(AxeRabbitL, Normal, What);
        await Say(CryingCheeseR, SmallCry, 2, 3);
        await Say(BigRabbitL, Shy, 4);
        if (await Choose() == 1)
        {
            EndTalk();
            await EatIt();
        }
        else
        {
            await Say(CryingCheeseR, SmallCry, 19);
            await Say(BigRabbitL, Shy, Sorry, 21);
            await Say(CryingCheeseR, SmallCry, 22);
            EndTalk();
        }
    }

    private async Task EatIt()
    {
        using (HoldTheCrew())
        {
            await LetDuduOut(dudu);
            LookAt(dudu.Node, cheese.Node);
            await Say(BigRabbitL, Shy, 5);
            await Say(AxeRabbitL, Normal, 6);
            await Say(CryingCheeseR, Tear, 8);
            EndTalk();
            await Wait.Seconds(1);

            tears.Animator.Enabled = false;
            Bite("bite1");
            await Wait.Seconds(1);
            Bite("bite2");
            LookAt(cheese.Node);
            await Say(CryingCheeseBiteR, Normal, 9, 10);
            EndTalk();
            await Wait.Seconds(0.5);
            Bite("bite3");
            await Wait.Seconds(0.5);
            Bite(null);

            LookAt(dudu.Node);
            await Say(PoisonRabbitL, Sweat, 11);
            await Say(BigRabbitR, Sweat, 12, 13);
            await Say(PoisonRabbitL, Sweat, 14);
            await Say(AxeRabbitL, Sweat, Um, Well, 17);
            await Say(BigRabbitR, Upset, 18);
            EndTalk();

            await Wait.Seconds(0.5);
            await TakeDuduBack(dudu);
        }
    }

    /// <summary>Dudu chomps, and the cheese shows what is left of it; with nothing left, it is gone, tears and all.</summary>
    private void Bite(string? left)
    {
        dudu.Animator.SetTrigger("Attack");
        Sfx.Play(GeneratedSoundKeyList.Sfx_4_17CheeseEating);
        if (left is null)
        {
            cheese.Node.Hide();
            tears.Node.Hide();
        }
        else
        {
            cheese.Show("wedge", left);
            cheese.Show("face", "cry");
        }
    }
}
