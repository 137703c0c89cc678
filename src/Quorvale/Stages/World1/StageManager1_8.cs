using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>One of Vez's tears has begun to speak, but the cleaning machine gets to it first.</summary>
public sealed class StageManager1_8 : StageScript
{
    private const float LumpX = 1250;

    private VUZECleaner cleaner = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(45);
        set.Backdrop(Wasteland.Starfall, length: 1780);
        set.Landmarks((Landmark.Ribcage, 130), (Landmark.CrashedRocket, 640), (Landmark.WatchPost, 1370));
        set.Scenery((Scenery.ArrowSign, 10), (Scenery.Crystals, 500), (Scenery.SpyCamera, 1190));

        // Few and heavy: three giants, each behind a doorman, and then a long silence.
        set.Enemies((EnemyMoonSmall, 90), (EnemyMoonBig, 170));
        set.Enemies((EnemyMoonSmallSnowman, 440), (EnemyMoonCrusher, 500));
        set.Enemies((EnemyMoonSnowman, 820), (EnemyMoonCrusher, 875));
        set.Decals("Stages/World1/Teardrop", 300, 650, 1010, 1070);
        set.Zone(0, x: LumpX - 80);
        cleaner = VUZECleaner.Over(set, "Portraits/PoisonTearLump", LumpX);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? LoseTheLump() : Task.CompletedTask;

    private async Task LoseTheLump()
    {
        Pause.RabbitPause();
        LookAt(LumpX);
        await Say(PoisonTearLumpR, Normal, 0);
        await Say(AxeRabbitL, Normal, 1, 2);
        await Say(DarkRabbitL, Normal, 3);
        await Say(PoisonTearLumpR, Normal, 4);
        EndTalk();

        cleaner.StartBrush();
        cleaner.Descend(Ease.InQuad);
        await Wait.Seconds(2.25);
        await cleaner.WipeAndLeave(GeneratedSoundKeyList.Sfx_1_8VUZECleanerFaster);
        await Wait.Seconds(3);

        await Say(AxeRabbitL, Sad, 5);
        await Say(DarkRabbitL, Sad, Stock.Silence);
        EndTalk();
        Pause.RabbitResume();
        EndStage();
    }
}
