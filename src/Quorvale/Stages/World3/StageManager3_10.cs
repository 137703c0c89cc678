using Quorvale.Dialogue;
using Quorvale.Enemies;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// A watcher over the cells, and a beggar who asks the crew for money again and again. Whoever gives to him four times
/// sees him pay the kindness back with a beam that clears the whole road.
/// </summary>
public sealed class StageManager3_10 : StageScript
{
    /// <summary>What one gift costs.</summary>
    private const int DonationMoney = 500;

    /// <summary>How many times he asks; the last gift is the one he pays back.</summary>
    private const int Asks = 4;

    private const float WatchZoneX = 150;
    private const float BeggarZoneX = 330;
    private const float BeggarX = BeggarZoneX + 110;

    /// <summary>His first word when a second or third gift is refused; the line is kept with the village's.</summary>
    private static readonly LineKey StoppingAlready = LineKey.Of<StageManager2_6>(13);

    // What he says to each gift that he asks more of, to each gift the crew cannot pay, and to each refusal, by ask.
    private static readonly Step[][] Given =
    [
        [new(BeggarRabbitR, Normal, 10)],
        [new(BeggarRabbitR, Unhappy, 21)],
        [new(BeggarRabbitR, SmallAnger, 30)],
    ];

    private static readonly Step[][] TooPoor =
    [
        [new(BeggarRabbitR, Normal, 4, 5, 6, 7), new(PoisonRabbitL, Sweat, 8), new(AlienRabbitL, Unhappy, 9)],
        [new(BeggarRabbitR, Normal, 4, 5, 17, 7), new(PoisonRabbitL, Sweat, 8), new(AlienRabbitL, Unhappy, 9)],
        [new(BeggarRabbitR, Normal, 4, 5, 17, 7), new(AxeRabbitL, Sad, 29)],
        [new(BeggarRabbitR, Normal, 4, 17, LineKey.Of<StageManager2_20>(38)), new(AxeRabbitL, Normal, 37), new(AxeRabbitL, Normal, 38)],
    ];

    private static readonly Step[][] Refused =
    [
        [new(BeggarRabbitR, SmallAnger, 12, 13), new(AxeRabbitL, Unhappy, 14)],
        [new(BeggarRabbitR, Unhappy, StoppingAlready, 23), new(AxeRabbitL, Unhappy, 24)],
        [new(BeggarRabbitR, Sad, StoppingAlready, 23), new(AxeRabbitL, Unhappy, 24)],
        [new(BeggarRabbitR, Upset, LineKey.Of<StageManager1_5>(0)), new(AxeRabbitL, Sweat, 48), new(BeggarRabbitR, Sad, 49)],
    ];

    private VUZEWatcher watcher = null!;
    private Sprite beggar = null!;
    private Sprite beam = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(70);
        set.KillCount(12);
        set.Backdrop(SoulVault.Cells, length: 2000);
        set.Landmarks((Landmark.CellBlock, 200), (Landmark.WatchPost, 760), (Landmark.CellBlock, 1180), (Landmark.CellBlock, 1640));
        set.Scenery((Scenery.SpyCamera, 60), (Scenery.Shackles, 560), (Scenery.WarningLamp, 980), (Scenery.SoulJar, 1420));

        set.Zone(0, x: WatchZoneX);
        // It hurries in, hangs back a moment, and then rushes the crew.
        watcher = set.Watcher(WatchZoneX + 200, patternNum: 8);
        set.Zone(1, x: BeggarZoneX);
        beggar = set.Prop("Portraits/BeggarRabbit", BeggarX);
        beggar.FlipX = true;
        beam = set.Prop("Stages/World3/BeggarBeam", BeggarX - 1, StageSet.RoadY - 2.6f, hidden: true);
        beam.Node.Depth = beggar.Node.Depth - 1;

        // All twelve lie beyond him, the way his beam shines, and his gift takes them all wherever they are.
        set.Enemies(
            (EnemyRabbitBombDark, 600), (EnemyRabbitBombPoison, 700), (EnemyRabbitBombDark, 820), (EnemyRabbitBombPoison, 920),
            (EnemyRabbitBombDark, 1040), (EnemyZombieVeryTiny, 1150), (EnemyRabbitBombDark, 1260), (EnemyRabbitBombPoison, 1370),
            (EnemyRabbitBombDark, 1480), (EnemyRabbitBombPoison, 1590), (EnemyRabbitBombDark, 1700), (EnemyRabbitBombPoison, 1830));
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => WarnOfTheWatcher(watcher),
        1 => MeetTheBeggar(),
        _ => Task.CompletedTask,
    };

    /// <summary>He asks, and asks again after every gift; a refusal or an empty purse ends it, and the fourth gift he repays.</summary>
    private async Task MeetTheBeggar()
    {
        LookAt(beggar.Node);
        await Say(AxeRabbitL, Normal, 0);
        await Say(BeggarRabbitR, SmallAnger, 1, 2);
        await Say(AxeRabbitL, Normal, 3);
        for (var ask = 0; ask < Asks; ask++)
        {
            var give = ask == 0 ? 1 : 3;
            if (await Choose(give, ask == Asks - 1 ? 4 : 2, price: DonationMoney) != give)
            {
                await Play(Refused[ask]);
                return;
            }

            // The clear waits from the fourth gift until he has said goodbye: his beam's kills would end the stage at once.
            Held? clear = null;
            if (!Buy(DonationMoney, () => clear = ask == Asks - 1 ? HoldTheClear() : null))
            {
                await Play(TooPoor[ask]);
                return;
            }

            if (clear is not null)
            {
                await RepayTheKindness(clear);
                return;
            }

            await Play(Given[ask], endsTalk: false);
        }
    }

    private async Task RepayTheKindness(Held clear)
    {
        await Say(BeggarRabbitR, Normal, 39, 40, 41);
        EndTalk();
        using (clear)
        using (HoldTheCrew())
        {
            await Wait.Seconds(0.5);
            beggar.FlipX = false;
            await Wait.Seconds(1);
            Sfx.Play(GeneratedSoundKeyList.Shake);
            _ = beggar.Node.Shake(seconds: 3.25f, strength: 3, fadeOut: false);
            await Wait.Seconds(3);
            beggar.Animator.SetBool("isBlasting", true);
            beam.Node.Show();
            Sfx.Play(GeneratedSoundKeyList.LaserShootLonger);
            WipeEnemies();
            await Wait.Seconds(1.5);
            beggar.Animator.SetBool("isBlasting", false);
            beggar.FlipX = true;
            await Wait.Seconds(1);
            LookAt(beggar.Node);
            await Say(AlienRabbitL, Sweat, 42);
            await Say(BeggarRabbitR, Normal, 43, 44);
            await Say(AxeRabbitL, Normal, 45, 46);
            EndTalk();
        }

        await Wait.Seconds(1);
        EndStage();
    }

    private async Task Play(Step[] road, bool endsTalk = true)
    {
        foreach (var step in road)
        {
            await Say(step.Speaker, step.Emotion, step.Pages);
        }

        if (endsTalk)
        {
            EndTalk();
        }
    }

    private sealed record Step(Portrait Speaker, RabbitEmotion Emotion, params LineKey[] Pages);
}
