using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Two more of VUZE's warnings lie on the road to its works, and the crew shrug them off until VUZE's machines come up
/// behind them. Chased by an arm and two bolts that the saucer must dodge, they run for a door in the factory wall and
/// pull it shut behind them.
/// </summary>
public sealed class StageManager4_2 : StageScript
{
    /// <summary>How far the saucer flies on from where it waits to stand over a warning.</summary>
    private const float PaperAhead = 113;

    /// <summary>From a zone to what lies 113 ahead of the saucer that trails the first clone there.</summary>
    private const float PaperBeyondZone = 68;

    private const float FirstPaperZoneX = 180;
    private const float WheelZoneX = 720;
    private const float SecondPaperZoneX = 1260;
    private const float BoltZoneX = 1560;
    private const float BigBoltZoneX = 1840;
    private const float DoorX = 2300;
    private const float SeeTheDoorZoneX = DoorX - 190;
    private const float ShutTheDoorZoneX = DoorX + 60;
    private const float EndX = DoorX + 90;

    /// <summary>How far the arm reaches out for the saucer, and draws back after it misses.</summary>
    /// <summary>Where the machines' group stands; the view turns to 64 beyond it, the group's middle.</summary>
    private const float MachinesX = SecondPaperZoneX - 256;
    private const float GroupViewLead = 64;

    private const float ArmReach = 150;

    /// <summary>How far short of the saucer the arm's pincer comes into view: it lunges on through where the saucer was.</summary>
    private const float ArmLead = 40;

    /// <summary>How far the shutter falls from its lintel to the road.</summary>
    private const float DoorDrop = 127;

    private Sprite finalWarning = null!;
    private Sprite turnBack = null!;
    private Roulette wheel = null!;
    private Sprite[] machines = [];
    private Sprite arm = null!;
    private Sprite bolt = null!;
    private Sprite bigBolt = null!;
    private Sprite outerWall = null!;
    private Sprite door = null!;
    private Sprite lever = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(200);
        set.Backdrop(CheeseWorks.Approach, length: EndX + 430);
        set.Landmarks((Landmark.ChimneyStack, 420), (Landmark.Silos, 1000), (Landmark.ChimneyStack, 1700));
        set.Scenery((Scenery.Barrels, 60), (Scenery.HazardSign, 640), (Scenery.Pallet, 1180), (Scenery.ScrapHeap, 1990));

        set.Zone(0, x: FirstPaperZoneX);
        finalWarning = set.Prop("Stages/World4/2/FinalWarning", FirstPaperZoneX + PaperBeyondZone);

        set.Enemies((EnemyMachineLong, 360), (EnemyMachineTriple, 420), (EnemyMachineMedium, 560), (EnemyMachinePunch, 640));

        set.Zone(WheelZoneX, () => Just(() => SpinTheWheel(wheel)));
        wheel = set.Roulette(WheelZoneX + 150, hammers: 4);
        set.Enemies((EnemyMachineSmall, 830), (EnemyMachineMedium, 870), (EnemyMachineSnowman, 920), (EnemyMachinePunch, 980), (EnemyMachineDoublePunch, 1040));
        set.Enemies((EnemyMachineLong, 1120), (EnemyMachineBombDouble, 1180));

        set.Zone(1, x: SecondPaperZoneX);
        turnBack = set.Prop("Stages/World4/2/TurnBack", SecondPaperZoneX + PaperBeyondZone);

        // The machines that come up behind the crew, out of sight until the second warning has been read.
        machines =
        [
            Machine("MachineBig", SecondPaperZoneX - 250, 4), Machine("MachineDoublePunch", SecondPaperZoneX - 215, -5),
            Machine("MachineLong", SecondPaperZoneX - 185, 8), Machine("MachineSnowman", SecondPaperZoneX - 160, -2),
            Machine("MachinePunch", SecondPaperZoneX - 135, 5),
        ];
        arm = set.Prop("Stages/World4/2/Arm", 0, hidden: true);
        arm.Node.Ordered(Layers.Saucer + 1);

        set.Enemies((EnemyMachineTwintail, 1420), (EnemyMachineSnowman, 1460), (EnemyMachineBombDouble, 1500));
        set.Zone(2, x: BoltZoneX);
        bolt = set.Bolt();
        set.Enemies((EnemyMachinePunch, 1690), (EnemyMachineDoublePunch, 1750));
        set.Zone(3, x: BigBoltZoneX);
        bigBolt = set.Bolt(big: true);
        set.Enemies((EnemyMachineTriple, 1940), (EnemyMachineMedium, 1990), (EnemyMachineBig, 2040));

        set.Zone(4, x: SeeTheDoorZoneX);
        // Through the door the crew walk in behind the factory's front, which drops away once they are inside.
        set.Prop("Stages/World4/2/FactoryInside", DoorX, StageSet.RoadY).Node.Ordered(Layers.Scenery + 50);
        door = set.Prop("Stages/World4/2/FactoryDoor", DoorX, StageSet.RoadY - 30 + DoorDrop);
        outerWall = set.Prop("Stages/World4/2/FactoryFront", DoorX, StageSet.RoadY);
        outerWall.Node.Ordered(Layers.Actors + 2);
        lever = set.Prop("Stages/World4/2/Lever", DoorX + 40, StageSet.RoadY - 4);
        lever.Node.Ordered(Layers.Actors + 3);
        door.Node.Ordered(Layers.Actors + 1);
        set.Zone(5, x: ShutTheDoorZoneX);
        set.Wall(EndX);

        Sprite Machine(string drawing, float x, float lane)
        {
            var machine = set.Prop("Enemies/" + drawing, x, StageSet.RoadY + lane, hidden: true);
            machine.FlipX = true;
            return machine;
        }
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => ReadTheFinalWarning(),
        1 => RunFromTheMachines(),
        2 => DodgeTheBolt(bolt, 1.6f, bobs: 4),
        3 => DodgeTheBolt(bigBolt, 1.2f, bobs: 4),
        4 => FindTheDoor(),
        5 => ShutTheDoor(),
        _ => Task.CompletedTask,
    };

    protected override Task Open() => Go();

    private async Task ReadTheFinalWarning()
    {
        LookAt(finalWarning.Node);
        await Say(AxeRabbitL, Normal, 0);
        EndTalk();
        using (HoldTheCrew())
        {
            await BeamUp(finalWarning.Node, approach: PaperAhead);
            await Say(GhostRabbitR, Normal, 1);
            await Say(GhostRabbitR, Sweat, 2);
            await Say(AxeRabbitL, Unhappy, 3, 4);
            await Say(AlienRabbitR, Unhappy, 5);
            await Say(AxeRabbitL, Unhappy, 6);
            await Say(DarkRabbitR, Sweat, Stock.Silence);
            EndTalk();
        }
    }

    private async Task RunFromTheMachines()
    {
        LookAt(turnBack.Node);
        await Say(AxeRabbitL, Normal, 8);
        await Say(PoisonRabbitR, SmallAnger, 9, 10);
        EndTalk();
        using (HoldTheCrew(wall: SecondPaperZoneX + 30))
        {
            await BeamUp(turnBack.Node, approach: PaperAhead);
            await Say(GhostRabbitL, Normal, 11, 12);
            await Say(AxeRabbitR, Normal, Stock.What);
            EndTalk();
            HoldTheCrewAgain();

            // The view turns back to what has come up behind them, stays on it while they take it in, and comes back.
            Array.ForEach(machines, machine => machine.Node.Show());
            using (FreeView())
            {
                var before = ViewX;
                _ = PanTo(MachinesX + GroupViewLead, seconds: 1);
                await Wait.Seconds(1.5);
                await Say(AxeRabbitR, BigAnger, 14);
                await Say(PoisonRabbitR, BigAnger, 15, 16, 17);
                await Say(DarkRabbitR, Sweat, 18);
                EndTalk();
                _ = PanTo(before, seconds: 0.5f);
                await Wait.Seconds(0.5);
            }
        }

        await Wait.Seconds(0.5);
        arm.Node.Position = SaucerPosition - new Vector2(ArmLead, 0);
        arm.Node.Show();
        _ = arm.Node.MoveXBy(ArmReach, 0.5f).Eased(Ease.InQuart);
        await Wait.Seconds(0.3);
        if (await DodgeOrGoDown(2.4f, bobs: 6, threat: arm.Node))
        {
            _ = arm.Node.MoveXBy(-ArmReach, 0.5f).Eased(Ease.InQuart);
        }
    }

    private async Task FindTheDoor()
    {
        LookAt(DoorX);
        await Say(PoisonRabbitL, SmallCry, 19);
        await Say(AxeRabbitR, Sad, 20);
        await Say(DarkRabbitR, Embarrassed, 21);
        EndTalk();
    }

    private async Task ShutTheDoor()
    {
        LookAt(lever.Node);
        await Say(AxeRabbitL, Embarrassed, 22);
        EndTalk();
        using (HoldTheCrew())
        {
            _ = outerWall.Node.Fade(0, 1);
            lever.Animator.SetTrigger("LeverPull");
            Sfx.Play(GeneratedSoundKeyList.Lever);
            await Wait.Seconds(0.5);
            _ = door.Node.MoveYBy(-DoorDrop, 0.5f);
            Sfx.Play(GeneratedSoundKeyList.Shake);
            await Wait.Seconds(0.5);
            _ = door.Node.Shake(0.5f, new Vector2(1, 1), 10, 90);
            await Wait.Seconds(1.25);
            await Say(MushRabbitR, Sweat, 23);
            await Say(AxeRabbitL, Embarrassed, 24, 25);
            EndTalk();
        }

        EndStage();
    }
}
