using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// The saucer takes down one of VUZE's posters, which means to rule the humans of Earth with Cheese, and Simon
/// half-remembers what VUZE's training said humans and Earth were.
/// </summary>
public sealed class StageManager4_12 : StageScript
{
    private const float PosterZoneX = 980;

    /// <summary>How far the saucer flies on from where it waits to stand over the poster.</summary>
    private const float ToThePoster = 113;

    /// <summary>Where the poster stands: as far ahead of the waiting saucer, which trails the first clone by 35.</summary>
    private const float PosterX = PosterZoneX - 35 + ToThePoster;

    private static readonly string[] PosterPicture = ["Sprites/Stages/World4/12/PosterPicture"];

    private static readonly LineKey GotIt = LineKey.Of<StageManager3_9>(11);
    private static readonly LineKey Hmm = LineKey.Of<StageManager2_5>(52);

    private Sprite poster = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(170);
        set.KillCount(6);
        set.Backdrop(CheeseWorks.Floors, length: 2000);
        set.Landmarks((Landmark.ConveyorGantry, 200), (Landmark.CheeseVat, 760), (Landmark.CheesePress, 1300), (Landmark.ConveyorGantry, 1750));
        set.Scenery((Scenery.Pallet, 60), (Scenery.HazardSign, 560), (Scenery.Spill, 880), (Scenery.Gauge, 1520));

        // Six machines count. The soldiers and bombs beside them add their own kill as they start, so they only cost clones.
        set.Enemies((EnemyMachineDoublePunch, 240), (VUZEWatcherSoldier, 270));
        set.Enemies((EnemyMachinePunch, 470), (VUZEWatcherSoldierBaton, 500), (EnemyMachineBomb, 530));
        set.Enemies((EnemyMachineBig, 680), (VUZEWatcherSoldier, 720));

        set.Zone(0, x: PosterZoneX);
        poster = set.Prop("Stages/World4/12/Poster", PosterX);

        set.Enemies((EnemyMachineDoublePunch, 1200), (VUZEWatcherSoldierBaton, 1230));
        set.Enemies((EnemyMachinePunch, 1420), (VUZEWatcherSoldier, 1450), (EnemyMachineBomb, 1480));
        set.Enemies((VUZEWatcherSoldierBaton, 1630), (EnemyMachineBig, 1680));
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? TakeDownThePoster() : Task.CompletedTask;

    private async Task TakeDownThePoster()
    {
        LookAt(poster.Node);
        await Say(AxeRabbitL, Normal, 0);
        EndTalk();
        using (HoldTheCrew())
        {
            await BeamUp(poster.Node, approach: ToThePoster, bobsAfter: false);
            await SayOverPictures(UnknownR, Normal, PosterPicture, 90);
            EndTalk();

            await Say(AlienRabbitR, Normal, 1);
            await Say(AxeRabbitL, Normal, 2);
            await Say(MushRabbitR, Normal, Stock.Well, GotIt);
            await Say(MushRabbitR, SmallAnger, 5);
            await Say(MushRabbitR, Normal, 6, 7);
            await Say(AxeRabbitL, Normal, 8, 9);
            await Say(MushRabbitR, Unhappy, 10, 11);
            await Say(AxeRabbitL, Normal, 12, 13);
            await Say(GhostRabbitR, Normal, Hmm);
            EndTalk();
        }
    }
}
