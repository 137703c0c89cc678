using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Past the shredder the crew count their luck, and Dudu offers to eat five Cheeses at once to cheer them up. On the floor
/// stands a machine with two buttons: making flat Cheese brings its hammers down on the machines, and ends the stage;
/// packing it wraps the clones in film, which changes nothing but their looks.
/// </summary>
public sealed class StageManager4_9 : StageScript
{
    private const float MachineZoneX = 1500;
    private const float MachineX = MachineZoneX + 100;

    /// <summary>The packer hangs over the foremost clone when the zone fires, so that the crew set it off as it shows.</summary>
    private const float PackerX = MachineZoneX + 4;

    private const float EndX = 2500;

    private Sprite machine = null!;
    private Hammers hammers = null!;
    private FlatCheesePacker packer = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(150);
        set.KillCount(14);
        set.Backdrop(CheeseWorks.Floors, length: EndX + 430);
        set.Landmarks((Landmark.ConveyorGantry, 300), (Landmark.CheeseVat, 1050), (Landmark.CheesePress, 2050));
        set.Scenery((Scenery.HazardSign, 120), (Scenery.Gauge, 640), (Scenery.Pallet, 1300), (Scenery.Spill, 2300));

        // Fourteen machines count; the soldiers add their own kill as they wake, so they only cost clones.
        set.Enemies((EnemyMachineSnowman, 260), (EnemyMachineLong, 320), (EnemyMachinePunch, 400));
        set.Enemies((EnemyMachinePunch, 600), (VUZEWatcherSoldierBaton, 640), (EnemyMachineSnowman, 700));
        set.Enemies((EnemyMachineTwintail, 900), (EnemyMachineDoublePunch, 960), (VUZEWatcherSoldierSuperior, 1010));
        set.Enemies((EnemyMachineLong, 1180), (EnemyMachinePunch, 1240), (EnemyMachineBig, 1320));

        set.Zone(0, x: MachineZoneX);
        machine = set.Prop("Stages/World4/9/FlatCheeseMachine", MachineX);
        hammers = set.Hammers(MachineZoneX + 200);
        packer = set.Packer(PackerX);

        // Three machines wait in view past the press, where its hammers are seen to fall on them.
        set.Enemies((EnemyMachineMedium, MachineZoneX + 175), (EnemyMachineSmall, MachineZoneX + 205));
        set.Enemies((EnemyMachineTriple, MachineZoneX + 240));

        set.Enemies((EnemyMachineSmall, 2050));
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? FindTheMachine() : Task.CompletedTask;

    protected override async Task Open()
    {
        await Say(AxeRabbitL, Sad, 0, 1);
        await Say(MushRabbitR, Normal, 2);
        await Say(AlienRabbitL, Unhappy, 3, 4);
        await Say(AxeRabbitL, Shy, 5);
        await Say(AxeRabbitL, Normal, 6);
        await Say(BigRabbitR, Shy, 7, 8);
        await Say(BigRabbitR, SmallAnger, 9);
        await Say(BigRabbitR, BigAnger, 10);
        await Say(AxeRabbitL, Sweat, 11);
        await Go();
    }

    private async Task FindTheMachine()
    {
        LookAt(machine.Node.Position.X, machine.Node);
        await Say(GhostRabbitL, Normal, 12);
        await Say(DarkRabbitR, Normal, 13);
        await Say(AxeRabbitL, Normal, 14);
        var answer = await Choose();
        EndTalk();
        if (answer == 1)
        {
            await MakeFlatCheese();
        }
        else
        {
            await PackFlatCheese();
        }
    }

    /// <summary>A hammer comes down on each machine, as far as they go round, and the crew leave the floor.</summary>
    private async Task MakeFlatCheese()
    {
        using (HoldTheCrew())
        using (HoldTheClear())
        {
            hammers.Fall(Tagged(Tags.Enemy));
            await Wait.Seconds(0.2);
            Sfx.Play(GeneratedSoundKeyList.RockSmash);
            await Wait.Seconds(2);
            LookAt(machine.Node.Position.X, machine.Node);
            await Say(PoisonRabbitR, Sweat, 15, 16, 17);
            await Say(AxeRabbitL, Shy, 18, 19);
            await Say(BigRabbitL, Shy, 20, 21);
            await Say(AlienRabbitR, Embarrassed, 22);
            EndTalk();
        }

        EndStage();
    }

    /// <summary>The packer wraps the clones at once, as many as it has claws, and the fight goes on with them in film.</summary>
    private async Task PackFlatCheese()
    {
        using (HoldTheCrew())
        {
            packer.Show();
            packer.PackAtOnce();
            await Wait.Seconds(0.2);
            Sfx.Play(GeneratedSoundKeyList.Lever);
            await Wait.Seconds(2);
            LookAt(PackerX);
            await Say(GhostRabbitR, Sweat, 23);
            await Say(AxeRabbitL, Shy, 24, 25);
            EndTalk();
        }
    }
}
