/*
 * Lays a battle road where some Cheeses stand ready and others are set as ambushes, and opens it
 * with a talk about a crater.
 */
using Quorvale.Dialogue;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>Zad works out that Cheeses fall from the sky, and the sky proves him right.</summary>
public sealed class StageManager1_10 : StageScript
{
    private const float CraterX = 25;

    protected override void Lay(StageSet set)
    {
        set.Budget(50);
        // Equals the number of Cheeses laid below, six on the road and five in ambush, so adding
        // or removing one means changing this too.
        set.KillCount(11);
        set.Backdrop(Wasteland.Starfall, length: 1840);
        set.Landmarks((Landmark.CrashedRocket, 110), (Landmark.Ribcage, 640), (Landmark.CheesePeak, 1260));
        set.Scenery((Scenery.WarningSign, -30), (Scenery.LostHelmet, 300), (Scenery.CheeseChunk, 760));
        set.Decals("Stages/World1/WedgeCrater", -60, 130, 400, 660, 930, 1130);
        // Stands apart from the row of decals because Open turns the view to it: CraterX serves
        // both, so the talk points at the crater wherever it is moved.
        set.Prop("Stages/World1/WedgeCrater", CraterX, StageSet.RoadY + 12).Node.Ordered(Layers.Ground);

        // A drop to begin with, then showers between those already down, and the Cheese that made the craters last.
        set.Enemies((EnemyMoonSmall, 80), (EnemyMoonSnowman, 190));
        set.Ambush(EnemyMoonTiny, x: 320);
        set.Enemies((EnemyMoonBuried, 470), (EnemyMoonSnowman, 540));
        set.Ambush(EnemyMoonSmall, x: 720);
        set.Ambush(EnemyMoonSmallSnowman, x: 800);
        set.Enemies((EnemyMoonSmallSnowman, 870), (EnemyMoonBig, 1010));
        set.Ambush(EnemyMoonSnowman, x: 1190);
        set.Ambush(EnemyMoonCrusher, x: 1350, lead: 90);
    }

    protected override async Task Open()
    {
        await Say(AxeRabbitR, Unhappy, Stock.Hmm);
        await Say(DarkRabbitL, Normal, 1);
        await Say(AxeRabbitR, Unhappy, 2, 3);
        await Say(DarkRabbitL, Normal, 4);
        await Say(AxeRabbitR, Normal, 5, 6);
        // Falls between two groups of lines, so the view turns before DarkRabbit's 7 and 8.
        LookAt(CraterX);
        await Say(DarkRabbitL, Sweat, 7, 8);
        await Say(AxeRabbitR, Normal, 9);
        await Go();
    }
}
