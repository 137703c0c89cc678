/*
 * Lays a goo-strewn road with a talk near its start and a rescue at its end. Lay keeps the spill
 * and the captive in fields, and its two zones carry the numbers that ShowDialog turns into
 * StepInTheGoo and RescueJampoo. The first is only talk; the second holds the crew, beams the
 * captive up and ends the stage.
 */
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>The crew wade into their first goo, and pull Jampoo out of it.</summary>
public sealed class StageManager2_3 : StageScript
{
    /// <summary>
    /// The end of the stage is measured from here: the scenery around him, the trap he sits in and
    /// the zone at 1150 all move with it.
    /// </summary>
    private const float JampooX = 1220;

    private Sprite spill = null!;
    private Sprite jampoo = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(50);
        set.Backdrop(Village.Outskirts, length: 1600);
        set.Landmarks((Landmark.GooOutfall, 250), (Landmark.AcornHouse, 500));
        set.Landmarks((Landmark.WheelMill, 850), (Landmark.GooOutfall, JampooX + 90));
        set.Scenery((Scenery.WiltedSunflower, 560), (Scenery.SeedCart, JampooX - 60));
        set.Scenery((Scenery.Sunflower, JampooX + 36), (Scenery.WiltedSunflower, JampooX + 70));

        // A trail of goo through the seed fields. Every slime waits just past a puddle, so the army reaches it in a trickle.
        set.Puddles((Goo, 10), (Goo, 135));
        set.Zone(0, x: 65);
        spill = set.Prop("Stages/World2/GooSpill", x: 145, StageSet.VergeY);
        set.Enemy(EnemyPoisonSmall, x: 240);
        set.Puddles((Goo, 350));
        set.Enemies((EnemyPoisonTiny, 450), (EnemyPoisonLong, 510));
        set.Puddles((Goo, 620), (Goo, 685));
        set.Enemies((EnemyPoisonSmall, 790), (EnemyPoisonMedium, 860));
        set.Puddles((Goo, 980));
        set.Enemy(EnemyPoisonTiny, x: 1070);
        // Lies 80 past the last slime.
        set.Zone(1, x: JampooX - 70);

        // The trap is made first, since Jampoo is set on top of it. Only he is kept, because he
        // alone is beamed up.
        jampoo = set.Atop(set.Prop("Stages/World2/GooTrap", JampooX, StageSet.VergeY), "Jamsters/Jampoo", height: 0);
        jampoo.FlipX = true;
        jampoo.Show("face", "cry");
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => StepInTheGoo(),
        1 => RescueJampoo(),
        _ => Task.CompletedTask,
    };

    private async Task StepInTheGoo()
    {
        LookAt(spill.Node);
        await Say(AxeRabbitL, Sad, 0);
        await Say(AlienRabbitR, Normal, 1, 2, 3);
        await Say(AxeRabbitL, Unhappy, 4);
        await Say(DarkRabbitL, Unhappy, 5, 6);
        EndTalk();
    }

    private async Task RescueJampoo()
    {
        using (HoldTheCrew())
        {
            LookAt(jampoo.Node);
            await Say(AlienRabbitL, SmallAnger, 7, 8);
            await Say(AxeRabbitR, Normal, 9);
            await Say(AlienRabbitL, Normal, 10);
            await Say(AxeRabbitR, Sad, 11);
            EndTalk();
            // Awaited, so he is aboard before he gets his first line.
            await BeamUp(jampoo.Node, approach: VillagePickupFlight, bobsAfter: false);
            await Say(AlienRabbitL, Sad, 12);
            await Say(JampooR, SmallCry, 13, 14, 15, 16);
            await Say(AlienRabbitL, SmallCry, 17);
            await Say(PoisonRabbitR, Normal, 18);
            await Say(AxeRabbitL, Sad, 19);
            await Say(JampooR, SmallCry, 20, 21);
            await Say(AxeRabbitL, Normal, 22);
            EndTalk();
        }

        // Comes after the using block, so the hold is released before the stage ends.
        EndStage();
    }
}
