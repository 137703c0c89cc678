/*
 * Closes a short stage with a talk that a cleaning machine cuts off. Lay sets the cleaner over the
 * lump and a zone 80 before it, and dialogue 0 runs LoseTheLump: talk, descent, wiping, a pause, a
 * few last words and the end of the stage.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>One of Vez's tears has begun to speak, but the cleaning machine gets to it first.</summary>
public sealed class StageManager1_8 : StageScript
{
    private const float LumpX = 950;

    private VUZECleaner cleaner = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(45);
        set.Backdrop(Wasteland.Starfall, length: 1480);
        set.Landmarks((Landmark.Ribcage, 120), (Landmark.CrashedRocket, 440), (Landmark.WatchPost, 1070));
        set.Scenery((Scenery.ArrowSign, 10), (Scenery.Crystals, 350), (Scenery.SpyCamera, 890));

        // Few and heavy: three giants, each behind a doorman, and then a long silence.
        set.Enemies((EnemyMoonSmall, 70), (EnemyMoonBig, 130));
        set.Enemies((EnemyMoonSnowman, 300), (EnemyMoonCrusher, 360));
        set.Enemies((EnemyMoonSnowman, 530), (EnemyMoonBigDancing, 600));
        set.Decals("Stages/World1/Teardrop", 225, 445, 710, 770);
        // Comes to 870, well past the last enemy at 600.
        set.Zone(0, x: LumpX - 80);
        cleaner = VUZECleaner.Over(set, "Portraits/PoisonTearLump", LumpX);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? LoseTheLump() : Task.CompletedTask;

    private async Task LoseTheLump()
    {
        // This block closes before EndStage, so the crew is released first.
        using (HoldTheCrew())
        {
            LookAt(LumpX);
            await Say(PoisonTearLumpR, Normal, 0);
            await Say(AxeRabbitL, Normal, 1, 2);
            await Say(DarkRabbitL, Normal, 3);
            await Say(PoisonTearLumpR, Normal, 4);
            EndTalk();

            // The brush is started before the descent. InQuad begins slowly and gathers speed, so
            // the cleaner is at its fastest on arrival; the 2.25 s wait leaves it time to get
            // there.
            cleaner.StartBrush();
            cleaner.Descend(Ease.InQuad);
            await Wait.Seconds(2.25);
            await cleaner.WipeAndLeave(GeneratedSoundKeyList.Sfx_1_8VUZECleanerFaster);
            await Wait.Seconds(3);

            await Say(AxeRabbitL, Sad, 5);
            await Say(DarkRabbitL, Sad, Stock.Silence);
            EndTalk();
        }

        EndStage();
    }
}
