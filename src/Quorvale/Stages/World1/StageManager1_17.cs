using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>On a trail of lost bolts, the Tear makes it clear that it is not Vez.</summary>
public sealed class StageManager1_17 : StageScript
{
    private const float LastBoltX = 2240;

    /// <summary>Zad breathes out as he did after the poisoned cake.</summary>
    private static readonly LineKey Phew = LineKey.Of<StageManager1_14>(14);

    protected override void Lay(StageSet set)
    {
        set.Budget(50);
        set.Backdrop(Wasteland.Scrapyard, length: 2680);
        set.Landmarks((Landmark.Ribcage, 180), (Landmark.CrashedRocket, 760), (Landmark.Billboard, 1320));
        set.Landmarks((Landmark.RadioMast, 1860), (Landmark.Silos, 2380));
        foreach (var x in (float[])[20, 400, 840, 1420, LastBoltX])
        {
            set.Prop("Stages/World1/LostBolt", x, StageSet.VergeY);
        }

        // Nothing but giants, with long walks between them: a solo, a duet, a trio, and then the whole troupe.
        set.Enemy(EnemyMoonBigDancing, 170);
        set.Enemies((EnemyMoonCrusher, 540), (EnemyMoonBigDancing, 620));
        set.Enemies((EnemyMoonBig, 1030), (EnemyMoonBig, 1105), (EnemyMoonBigDancing, 1185));
        set.Enemies((EnemyMoonBig, 1660), (EnemyMoonCrusher, 1735), (EnemyMoonBigDancing, 1815), (EnemyMoonBigDancing, 1895));
        set.Zone(0, x: LastBoltX - 90);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? HearTheTearOut() : Task.CompletedTask;

    private async Task HearTheTearOut()
    {
        await Say(AxeRabbitL, Sad, Phew, 1);
        LookAt(LastBoltX);
        await Say(DarkRabbitR, Normal, 2, 3);
        await Say(TearRabbitR, Shy, 4, 5);
        await Say(AxeRabbitL, Sad, 6);
        await Say(TearRabbitR, Normal, Stock.Silence, 8);
        await Say(AxeRabbitL, Normal, 9, 10);
        await Say(TearRabbitR, SmallAnger, 11);
        await Say(AxeRabbitL, Sweat, 12);
        await Say(TearRabbitR, Normal, 13);
        await Say(AxeRabbitL, Sweat, 14, 15);
        await Say(TearRabbitR, Shy, 16, 17);
        await Say(AxeRabbitL, Upset, 18);
        await Say(DarkRabbitR, Sweat, 19);
        EndTalk();
        EndStage();
    }
}
