using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// A communication machine rings in the machine halls, and the voice on it wants Zavo home. Zavo steps out, says no,
/// and shoots it.
/// </summary>
public sealed class StageManager4_18 : StageScript
{
    private const float MachineX = 1565;

    /// <summary>Zavo's walk out of the saucer and back.</summary>
    private const float ZavosWalk = 70;

    /// <summary>From Zavo's pivot to the muzzle of his gun, where his shot starts.</summary>
    private static readonly Vector2 Muzzle = new(14.3f, 0);

    /// <summary>Where his shot meets the machine, from the machine's pivot.</summary>
    private const float Impact = -12;

    /// <summary>The length the shot is drawn at.</summary>
    private const float ShotLength = 40;

    private static readonly LineKey Alarm = LineKey.Of<StageManager2_20>(21);
    private static readonly LineKey TimeToGo = LineKey.Of<StageManager3_20>(97);

    private Sprite machine = null!;
    private Sprite smoke = null!;
    private Sprite shot = null!;
    private Sprite zavo = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(100);
        set.Backdrop(CheeseWorks.MachineHalls, length: 1950);
        set.Landmarks((Landmark.CableMast, 220), (Landmark.ConsoleWall, 760), (Landmark.CableMast, 1300), (Landmark.ConsoleWall, 1800));
        set.Scenery((Scenery.HazardSign, 60), (Scenery.Gauge, 580), (Scenery.Pallet, 1040), (Scenery.SpyCamera, 1480));

        set.Enemies((EnemyMachineSmall, 180), (EnemyMachineTriple, 330), (EnemyMachineMedium, 480));
        set.Enemies((EnemyMachineSnowman, 650), (EnemyMachineLong, 800), (EnemyMachineTwintail, 960));
        set.Enemies((EnemyMachineMedium, 1110), (EnemyMachineDoublePunch, 1250), (EnemyMachineBig, 1400));

        // The machine stands well past the last fight, so that the clones wait for its call with nobody to fight.
        set.Zone(0, x: MachineX - 75);
        machine = set.Prop("Stages/World4/18/CommunicationMachine", MachineX);
        smoke = set.Prop("Stages/World4/18/Smoke", MachineX + 1, StageSet.RoadY + 16, hidden: true);
        shot = set.Prop("Stages/World4/18/ZavoShot", MachineX, hidden: true);
        zavo = set.Rabbit(RabbitType.DarkRabbit, MachineX, hidden: true);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? AnswerTheCall() : Task.CompletedTask;

    private async Task AnswerTheCall()
    {
        LookAt(machine.Node);
        await Say(AxeRabbitL, Normal, 0);
        await Say(MushRabbitR, Normal, 1);
        EndTalk();
        using (HoldTheCrew())
        {
            await Ring();
            LookAt(machine.Node);
            await Say(AlienRabbitL, Normal, Alarm, 4);
            await Say(AxeRabbitL, Normal, 5);
            await Say(UnknownR, Normal, Stock.Silence, 7);
            await Say(AxeRabbitL, Normal, Stock.Gasp);
            await Say(DarkRabbitL, Sweat, Stock.Gasp);
            await Say(UnknownR, Normal, 10, 11, 12, 13);
            EndTalk();

            await Land();
            await StepOut(zavo, ZavosWalk, seconds: 1.5f, passenger: true);
            await Wait.Seconds(0.5);
            LookAt(zavo.Node, machine.Node);
            await Say(DarkRabbitL, Normal, 14);
            EndTalk();
            await Shoot();

            await Wait.Seconds(0.5);
            zavo.FlipX = true;
            await Wait.Seconds(0.5);
            await zavo.Walk(-ZavosWalk, seconds: 1.5f);
            zavo.Node.Hide();
            await Wait.Seconds(0.5);
            await TakeOff(seconds: 1.5f);
        }

        LookAt(machine.Node);
        await Say(AxeRabbitR, Normal, 15);
        await Say(DarkRabbitL, Normal, 16, TimeToGo);
        EndTalk();
        EndStage();
    }

    private async Task Ring()
    {
        Sfx.Play(GeneratedSoundKeyList.Sfx_4_20TelephoneRinging);
        machine.Animator.SetBool("isRinging", true);
        _ = machine.Node.Shake(seconds: 2, strength: 1, fadeOut: false);
        await Wait.Seconds(2);
        machine.Animator.SetBool("isRinging", false);
    }

    /// <summary>Zavo fires once; the machine is wrecked and smokes, and the shot dies away a second later.</summary>
    private async Task Shoot()
    {
        zavo.Animator.SetTrigger("Attack");
        var muzzle = zavo.Node.Position + Muzzle;
        shot.Node.X = muzzle.X;
        shot.Node.Scale = new Vector2((MachineX + Impact - muzzle.X) / ShotLength, 1);
        shot.Node.Show();
        smoke.Node.Show();
        machine.Show("machine", "wrecked");
        RaiseDust(machine.Node);
        await Wait.Seconds(0.1);
        Sfx.Play(GeneratedSoundKeyList.MachineDown);
        await Wait.Seconds(1);
        shot.Node.Hide();
    }
}
