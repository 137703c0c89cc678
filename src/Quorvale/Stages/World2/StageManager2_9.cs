/*
 * Lays out a marsh road with Jamkoo sitting on a stump partway along, and plays the scene that
 * takes him aboard. Lay puts him on the stump and keeps his sprite; dialog 0 then runs
 * PickUpJamkoo, which talks, beams that sprite up and talks again, so Lay must come first.
 */
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>At the edge of the marsh the crew picks up Jamkoo, who does not see the point.</summary>
public sealed class StageManager2_9 : StageScript
{
    /// <summary>
    /// The stump, the zone, the dead tree and the reeds are placed from this. The zone falls at 680
    /// - 80 = 600, in the gap between the slimes at 420 and 940.
    /// </summary>
    private const float JamkooX = 680;

    private Sprite jamkoo = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(140);
        // Counts the ambusher too: two slimes before the zone, then one, the ambush and two more
        // make six.
        set.KillCount(6);
        set.Backdrop(Village.Marsh, length: 1900);
        set.Landmarks((Landmark.TeapotHouse, 80), (Landmark.GreatDeadTree, JamkooX + 60), (Landmark.GooOutfall, 1400));
        set.Scenery((Scenery.Lantern, 10), (Scenery.Reeds, JamkooX - 40), (Scenery.Reeds, JamkooX + 80), (Scenery.Toadstools, 1000));

        // A carpet of puddles for the new mop, a quiet pond, and then the marsh's heavyweights in the rain.
        set.Puddles((Goo, 20), (PoisonGoo, 80), (Goo, 140), (PoisonGooStrong, 210));
        set.Enemies((EnemyPoisonCrusher, 320), (EnemyPoisonLongPoisoned, 420));
        set.Zone(0, x: JamkooX - 80);
        set.Puddles((PoisonGoo, 830));
        set.Enemy(EnemyPoisonBigPoisoned, x: 940);
        set.Rain(x: 1090);
        set.Ambush(EnemyPoisonMediumPoisoned, x: 1220);
        set.Enemies((EnemyPoisonCrusher, 1340), (EnemyPoisonBigPoisoned, 1450));

        var stump = set.Prop("Stages/World2/BroodingStump", JamkooX, StageSet.VergeY);
        // The stump must be made first, as Jamkoo is placed on it. Only he is kept in a field,
        // because the scene beams him up and leaves the stump.
        jamkoo = set.Atop(stump, "Jamsters/Jamkoo", height: 12);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? PickUpJamkoo() : Task.CompletedTask;

    private async Task PickUpJamkoo()
    {
        // The using block lets the crew go when the scene ends, even if something in it throws.
        using (HoldTheCrew())
        {
            LookAt(JamkooX);
            await Say(PoisonRabbitL, Normal, 0);
            await Say(AxeRabbitL, Shy, 1);
            await Say(AlienRabbitR, Normal, 2);
            // Ends the first talk before the beam starts; the second talk opens once BeamUp has
            // finished.
            EndTalk();
            await BeamUp(jamkoo.Node, approach: VillagePickupFlight, bobsAfter: false);
            await Say(JamkooR, Normal, 3, 4);
            await Say(AxeRabbitL, Sad, 5, 6);
            await Say(AlienRabbitR, Normal, 7, 8);
            await Say(AxeRabbitL, Embarrassed, 9);
            await Say(JamkooR, Normal, 10, 11);
            await Say(DarkRabbitL, Embarrassed, 12);
            EndTalk();
        }
    }
}
