/*
 * Runs a plain stage of three enemy groups between two conversations. Open speaks the first and
 * ends with Go, which sends the crew off. The zone past the last enemy brings up dialogue 0, where
 * HaveABadFeeling talks and then closes the stage. The scenes share no fields, so they depend on
 * Lay just for the zone.
 */
using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>Vez gets to know her rescuers on the way through an abandoned mine, and has a bad feeling.</summary>
public sealed class StageManager1_4 : StageScript
{
    /// <summary>Vez sighs as she does in the next stage.</summary>
    private static readonly LineKey Sigh = LineKey.Of<StageManager1_5>(0);

    protected override void Lay(StageSet set)
    {
        set.Budget(55);
        set.Backdrop(Wasteland.Quarry, length: 1900);
        set.Landmarks((Landmark.MineHead, 90), (Landmark.CheesePeak, 700), (Landmark.RadioMast, 1350));
        set.Scenery((Scenery.MineCart, 20), (Scenery.LostHelmet, 270), (Scenery.LostHelmet, 590), (Scenery.WarningSign, 1290));

        // Three shifts of small fry, each with a foreman at its back.
        set.Enemies((EnemyMoonTiny, 60), (EnemyMoonTiny, 90), (EnemyMoonSmall, 120), (EnemyMoonSmallSnowman, 150), (EnemyMoonSnowman, 190));
        set.Enemies((EnemyMoonSmallSnowman, 360), (EnemyMoonSnowman, 400), (EnemyMoonSnowman, 440), (EnemyMoonBuried, 480), (EnemyMoonBig, 530));
        set.Enemies((EnemyMoonSmallSnowman, 800), (EnemyMoonSnowman, 840), (EnemyMoonBuried, 880), (EnemyMoonBig, 930), (EnemyMoonCrusher, 1000));
        // Lies 180 past the last enemy at 1000. Its 0 must match the check in ShowDialog, or the
        // EndStage call would not be reached.
        set.Zone(0, x: 1180);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? HaveABadFeeling() : Task.CompletedTask;

    protected override async Task Open()
    {
        await Say(PoisonRabbitR, Normal, 0, 1);
        await Say(AxeRabbitL, Normal, 2, 3, 4);
        await Say(PoisonRabbitR, Sweat, 5, 6);
        await Say(PoisonRabbitR, SmallCry, 7);
        await Say(AxeRabbitL, Normal, 8, 9);
        await Say(AxeRabbitL, Sad, 10);
        await Say(PoisonRabbitR, BigAnger, 11);
        await Say(AxeRabbitL, Sad, 12, 13);
        await Say(AxeRabbitL, Normal, 14);
        await Say(PoisonRabbitR, Sweat, 15, 16);
        // The stock line fills the place of number 17, so the stage's own lines go on from 16 to
        // 18.
        await Say(DarkRabbitR, Tear, Stock.Silence);
        await Say(AxeRabbitL, Sweat, 18);
        await Go();
    }

    private async Task HaveABadFeeling()
    {
        await Say(PoisonRabbitR, Normal, 19);
        await Say(AxeRabbitL, Normal, 20);
        await Say(PoisonRabbitR, SmallAnger, 21, 22);
        await Say(AxeRabbitL, Normal, 23);
        await Say(PoisonRabbitR, SmallAnger, 24);
        await Say(DarkRabbitL, Normal, 25, 26);
        await Say(AxeRabbitL, Normal, 27);
        // Sigh stands where number 28 would be. The next stage opens with the same line, portrait
        // and emotion, so a change to its text shows in both.
        await Say(PoisonRabbitR, SmallAnger, Sigh);
        EndTalk();
        EndStage();
    }
}
