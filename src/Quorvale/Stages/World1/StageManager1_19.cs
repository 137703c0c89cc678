using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>Out of fuel, the Poison Eliminator throws all that it has left at the gate of its lair.</summary>
public sealed class StageManager1_19 : StageScript
{
    private const float GateX = 1480;

    protected override void Lay(StageSet set)
    {
        set.Budget(55);
        set.KillCount(11);
        set.Backdrop(Wasteland.Lair, length: 1950);
        set.Landmarks((Landmark.RadioMast, 120), (Landmark.WatchPost, 640), (Landmark.Silos, 1050), (Landmark.Hangar, 1620));
        foreach (var x in (float[])[30, 380, 425, 900])
        {
            set.Prop("Stages/World1/EmptyFuelCan", x, StageSet.VergeY);
        }

        // Three walls of heavies, the second with a bomb at its back, and then a doorman who drops in at the last moment.
        set.Enemies((EnemyMoonBig, 80), (EnemyMoonCrusher, 155), (EnemyMoonCrusher, 230), (EnemyMoonBigDancing, 310));
        set.Enemies((EnemyMoonCrusher, 600), (EnemyMoonBigDancing, 680), (EnemyRabbitBombDark, 745));
        set.Enemies((EnemyMoonCrusher, 1015), (EnemyMoonBigDancing, 1095), (EnemyMoonBigDancing, 1175));
        var doorman = set.Aloft(EnemyMoonBigDancing, GateX - 70);
        set.Zone(GateX - 190, doorman.Fall);

        var gate = set.Prop("Stages/World1/LairGate", GateX, StageSet.VergeY);
        doorman.Enemy.Died += () => gate.Animator.Play("Open");
        set.Zone(0, x: GateX - 30);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? Just(EndStage) : Task.CompletedTask;

    protected override async Task Open()
    {
        await Say(DarkRabbitR, Normal, 0, 1, 2);
        await Say(AxeRabbitL, Normal, 3);
        await Go(Banners.CheerUp);
    }
}
