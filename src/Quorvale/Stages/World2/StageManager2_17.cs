using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>Behind the slime machine lies the cover of a VUZE report, and behind that the quickest fog in the village.</summary>
public sealed class StageManager2_17 : StageScript
{
    private const float PaperX = 900;
    private const float HollowX = 1420;
    private const float FarSideX = HollowX + 270;

    private Sprite paper = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(100);
        set.Backdrop(Village.GooWorks, length: 2140);
        set.Landmarks((Landmark.GooOutfall, 40), (Landmark.Silos, 480), (Landmark.RadioMast, 1010), (Landmark.GreatDeadTree, 1640));
        set.Scenery((Scenery.ScrapHeap, -40), (Scenery.Crates, 690), (Scenery.SpyCamera, 1120));
        set.Hollow(HollowX, FarSideX, seconds: 12, endsStage: true);

        // What the slime machine left behind, largest first, as it spilled.
        set.Enemies((EnemyPoisonBig, 130), (EnemyPoisonMediumPoisoned, 260));
        set.Puddles((PoisonGoo, 360));
        set.Enemies((EnemyPoisonMedium, 460), (EnemyPoisonLongPoisoned, 550), (EnemyPoisonSmallPoisoned, 630));

        set.Zone(0, x: PaperX - 70);
        paper = set.Prop("Stages/World2/Report", PaperX, StageSet.VergeY);
        set.Prop("Stages/World2/FilingCabinet", PaperX + 52, StageSet.VergeY);

        // The last fight comes well before the fog, so that the army runs it whole, with one runt in its way.
        set.Ambush(EnemyPoisonCrusher, x: 1220);
        set.Enemy(EnemyPoisonTiny, x: HollowX + 170);
        set.Wall(FarSideX + 70);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? ReadTheReport() : Task.CompletedTask;

    private async Task ReadTheReport()
    {
        LookAt(paper.Node);
        await Say(PoisonRabbitL, Normal, 0);
        await Say(AxeRabbitR, Normal, 1, 2);
        EndTalk();
        using (HoldTheCrew())
        {
            await BeamUp(paper.Node, approach: VillagePickupFlight, bobsAfter: false);
            await Say(PoisonRabbitL, Normal, 3);
            await Say(DarkRabbitL, Normal, 4);
            await Say(AxeRabbitR, Normal, 5, 6);
            await Say(AlienRabbitL, Normal, 7);
            await Say(PoisonRabbitR, Normal, Stock.Well, 9, 10);
            await Say(DarkRabbitL, Normal, Stock.Silence);
            await Say(AlienRabbitR, SmallAnger, 12);
            await Say(AlienRabbitR, Normal, 13, 14, 15, 16);
            await Say(AxeRabbitL, Normal, Stock.Okay);
            EndTalk();
        }
    }
}
