/*
 * Lays a road of machines that leads to a television, then plays the one dialog that ends the
 * stage. Lay keeps the television in a field, and the dialog looks at it, switches it on, runs the
 * broadcast over full pictures and switches it off again. The crew are held from before the switch
 * until their last words about the film.
 */
using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Dudu finds a television in the machine halls, and VUZE's anniversary broadcast tells the crew what the moon is made
/// of: Cheese, with the souls of the humans in it, which VUZE processes and sells to Earth.
/// </summary>
public sealed class StageManager4_15 : StageScript
{
    private const float TeleX = 1780;

    /// <summary>The broadcast, a picture to each page, in the order of the film.</summary>
    private static readonly string[] Broadcast =
    [
        Picture("Anniversary"), Picture("MoonBase"), Picture("Explosion"), Picture("Founder"), Picture("CheeseMoon"),
        Picture("Packing"), Picture("EarthLoves"), Picture("Workers"), Picture("Smile"), Picture("ThankYou"),
    ];

    private Sprite tele = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(150);
        set.Backdrop(CheeseWorks.MachineHalls, length: 2100);
        set.Landmarks((Landmark.CableMast, 260), (Landmark.ConsoleWall, 900), (Landmark.CableMast, 1450), (Landmark.ConsoleWall, 1950));
        set.Scenery((Scenery.Gauge, 80), (Scenery.Pallet, 520), (Scenery.HazardSign, 1080), (Scenery.SpyCamera, 1620));

        set.Enemies((EnemyMachineSmall, 180), (EnemyMachineTriple, 300), (EnemyMachineMedium, 420));
        set.Enemies((EnemyMachineSnowman, 600), (EnemyMachinePunch, 720), (EnemyMachineLong, 840));
        set.Enemies((EnemyMachineTwintail, 1020), (EnemyMachineDoublePunch, 1130), (EnemyMachineBig, 1240));
        set.Enemies((EnemyMachinePunch, 1400), (EnemyMachineDoublePunch, 1480), (EnemyMachineBig, 1560));

        // The zone falls at 1780 - 130 = 1650, which is 90 past the last machine at 1560, and it
        // follows the television if TeleX changes.
        set.Zone(0, x: TeleX - 130);
        tele = set.Prop("Stages/World4/15/TeleMachine", TeleX);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? WatchTheBroadcast() : Task.CompletedTask;

    /// <summary>
    /// Builds the path by joining strings, with no check that the picture exists: "Founder" gives
    /// "Sprites/Stages/World4/15/Broadcast/Founder".
    /// </summary>
    private static string Picture(string name) => "Sprites/Stages/World4/15/Broadcast/" + name;

    private async Task WatchTheBroadcast()
    {
        LookAt(tele.Node);
        await Say(BigRabbitL, Normal, 0);
        await Say(GhostRabbitR, Normal, 1);
        await Say(MushRabbitL, Unhappy, 2, 3);
        await Say(AxeRabbitR, Normal, 4, 5);
        await Say(PoisonRabbitL, Sweat, 6);
        EndTalk();
        using (HoldTheCrew())
        {
            // The one-second waits on both sides of each switch keep the talk, the television's
            // change and the film from running into one another.
            await Wait.Seconds(1);
            SwitchTheTele(on: true);
            await Wait.Seconds(1);
            LookAt(tele.Node);
            // Ten pages go with the ten entries of Broadcast, paired by position: page 90 with
            // Anniversary, page 93 with Founder, page 99 with ThankYou. Adding or moving a page
            // means doing the same in the array.
            await SayOverPictures(UnknownR, Normal, Broadcast, 90, 91, 92, 93, 94, 95, 96, 97, 98, 99);
            EndTalk();
            await Wait.Seconds(1);
            SwitchTheTele(on: false);
            await Wait.Seconds(1);

            LookAt(tele.Node);
            await Say(GhostRabbitL, Sweat, 7);
            await Say(AxeRabbitR, Sad, 8, 9);
            await Say(BigRabbitL, Sad, Stock.Moan, 11);
            await Say(AlienRabbitR, Normal, 12);
            EndTalk();
        }

        // Comes after the using block, so the hold on the crew is already released when the stage
        // ends.
        EndStage();
    }

    /// <summary>
    /// Sets off the Press trigger both ways, while isOn carries the state wanted, so the caller
    /// must say on or off; it does not toggle by itself.
    /// </summary>
    private void SwitchTheTele(bool on)
    {
        tele.Animator.SetTrigger("Press");
        tele.Animator.SetBool("isOn", on);
    }
}
