/*
 * Lets the crew find a patch of teardrops midway and watch a machine wipe it away. Lay sets the
 * cleaner over the tears and a zone before them, and dialogue 0 runs FindTheTears. The scene does
 * not end the stage, for eight more enemies stand beyond it.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>The trail turns to teardrops, and a cleaning machine comes to wipe them away.</summary>
public sealed class StageManager1_7 : StageScript
{
    private const float TearsX = 680;

    private VUZECleaner cleaner = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(25);
        // Equals the number of enemies laid below, 5 + 4 + 4 + 4 = 17, so adding or removing one
        // calls for a new count here.
        set.KillCount(17);
        set.Backdrop(Wasteland.Quarry, length: 1860);
        set.Landmarks((Landmark.CheeseArch, 120), (Landmark.WatchPost, 800), (Landmark.Ribcage, 1290));
        set.Scenery((Scenery.MineCart, 330), (Scenery.SpyCamera, 610), (Scenery.Lantern, 1050));

        // A long parade of weaklings for a short budget, with a gap in it for the cleaner and one bully at its tail.
        set.Enemies((EnemyMoonTiny, 60), (EnemyMoonTiny, 85), (EnemyMoonTiny, 110), (EnemyMoonSmall, 150), (EnemyMoonSmall, 190));
        set.Enemies((EnemyMoonTiny, 320), (EnemyMoonSmall, 355), (EnemyMoonSmallSnowman, 400), (EnemyMoonSnowman, 450));
        // Comes to 595, inside the gap between the enemies at 450 and 890.
        set.Zone(0, x: TearsX - 85);
        cleaner = VUZECleaner.Over(set, "Stages/World1/Teardrops", TearsX);
        set.Enemies((EnemyMoonTiny, 890), (EnemyMoonTiny, 915), (EnemyMoonSmall, 950), (EnemyMoonSmallSnowman, 995));
        set.Enemies((EnemyMoonSmall, 1120), (EnemyMoonSmallSnowman, 1160), (EnemyMoonSnowman, 1210), (EnemyMoonBig, 1280));
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? FindTheTears() : Task.CompletedTask;

    private async Task FindTheTears()
    {
        // Covers the whole scene and lets the crew go when the block is left, even by an
        // exception.
        using (HoldTheCrew())
        {
            LookAt(TearsX);
            await Say(DarkRabbitL, Normal, 0);
            await Say(AxeRabbitR, Normal, 1);
            await Say(DarkRabbitL, Normal, 2, 3);
            await Say(AxeRabbitR, Normal, 4);
            await Say(AxeRabbitR, Sad, 5);
            EndTalk();

            await Wait.Seconds(0.5);
            // Not awaited; the 2.5 s wait gives the cleaner time to come down before the view
            // turns to its face.
            cleaner.Descend(Ease.OutQuad);
            await Wait.Seconds(2.5);
            LookAt(cleaner.Face.X);
            await Say(AxeRabbitR, SmallAnger, 14);
            await Say(DarkRabbitL, Normal, 15, 16);
            EndTalk();

            await Wait.Seconds(0.5);
            // Awaited, so the closing talk follows the wiping, after a further 2.5 s.
            await cleaner.WipeAndLeave(GeneratedSoundKeyList.Sfx_1_7VUZECleaner);
            await Wait.Seconds(2.5);
            await Say(DarkRabbitL, Embarrassed, Stock.Silence, 18);
            await Say(AxeRabbitR, Embarrassed, 19);
            EndTalk();
        }
    }
}
