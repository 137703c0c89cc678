using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.Enemies;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>Zad would like a word with a bomb that is shaped like Vez.</summary>
public sealed class StageManager1_15 : StageScript
{
    private const float BombX = 760;
    private const float ZadsWalk = 70;

    private static readonly Speaker TalkingBomb = new(EnemyLook.Of(EnemyRabbitBombPoison).Drawing, Voice: null)
    {
        Scale = 2.3f,
        Waist = 8,
        FacesLeft = true,
    };

    private BaseEnemy bombRabbit = null!;
    private Sprite axeRabbit = null!;

    /// <summary>The visit to the bomb is an event until the clones are past it.</summary>
    private Held? visit;

    protected override void Lay(StageSet set)
    {
        set.Budget(50);
        set.KillCount(14);
        set.Backdrop(Wasteland.Scrapyard, length: 1900);
        set.Landmarks((Landmark.CrashedRocket, 200), (Landmark.RadioMast, 800), (Landmark.Silos, 1400));
        set.Scenery((Scenery.WarningSign, 560), (Scenery.SpyCamera, 1000));
        set.Prop("Stages/World1/BombCrate", BombX + 60, StageSet.VergeY);

        // Two halves, with the bomb alone between them. The second starts gently, for an army that has to be raised again.
        set.Enemies((EnemyMoonSmall, 80), (EnemyMoonSnowman, 140), (EnemyMoonSmallSnowman, 195));
        set.Enemies((EnemyMoonBig, 310), (EnemyMoonCrusher, 385), (EnemyMoonCrusher, 465));
        set.Zone(0, x: BombX - 122);

        // An ordinary enemy until Zad goes to see it: clones that finish it first are spared the visit.
        bombRabbit = set.Enemy(EnemyRabbitBombPoison, BombX);
        set.Zone(1, x: BombX + 60);
        set.Enemies((EnemyMoonTiny, 920), (EnemyMoonTiny, 955), (EnemyMoonSmall, 1000), (EnemyMoonSnowman, 1070));
        set.Enemies((EnemyMoonBig, 1230), (EnemyMoonBuried, 1305), (EnemyMoonBigDancing, 1420));

        axeRabbit = set.Rabbit(RabbitType.AxeRabbit, BombX, hidden: true);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 when !bombRabbit.isDead => MeetTheBomb(),
        1 => Just(() => visit?.Dispose()),
        _ => Task.CompletedTask,
    };

    private async Task MeetTheBomb()
    {
        LookAt(bombRabbit);
        await Say(AxeRabbitL, Sad, 0);
        await Say(DarkRabbitR, Normal, 1);
        await Say(AxeRabbitL, Normal, 2, 3);
        await Say(DarkRabbitR, Sweat, 4);
        using (HoldTheCrew())
        {
            var choice = await Choose();
            EndTalk();
            await (choice == 1 ? VisitTheBomb() : LetItBe());
        }
    }

    private async Task LetItBe()
    {
        await Say(DarkRabbitR, Upset, 14, 17);
        await Say(AxeRabbitL, Unhappy, 18);
        EndTalk();
    }

    private async Task VisitTheBomb()
    {
        // Asleep again, it cannot be hurt: no clone or skill under way finishes it off before its own blast.
        bombRabbit.Enabled = false;
        visit = AsAnEvent();
        using (FreeView())
        {
            await Land(ahead: 62);
            await StepOut(axeRabbit, ZadsWalk, seconds: 0.5f);
            await Wait.Seconds(0.25);
            await InviteItAboard();
            await RunBack();
            await TakeOff(seconds: 0.5f);
        }

        await BlowUp();
        await Say(AxeRabbitL, Sweat, 13);

        await Say(DarkRabbitR, Upset, 14, 15);
        EndTalk();
    }

    private async Task InviteItAboard()
    {
        // The view takes in Zad with the bomb, so that he stands between the seats and not under his own.
        LookAt(axeRabbit.Node, bombRabbit.Node);
        await Say(AxeRabbitL, Normal, 5, 6, 7);
        await Say(PoisonRabbitR, SmallAnger, TalkingBomb, 8, 9, 10);
        EndTalk();

        bombRabbit.Figure.ShowLitFuse();
        _ = bombRabbit.Node.Shake(seconds: 3.7f, strength: 3, fadeOut: false);
        axeRabbit.Show("face", "surprised");
        await Wait.Seconds(2);
        LookAt(axeRabbit.Node, bombRabbit.Node);
        await Say(AxeRabbitL, Normal, 11);
        await Say(DarkRabbitR, Upset, 12);
        EndTalk();
    }

    private async Task RunBack()
    {
        await Wait.Seconds(0.2);
        await axeRabbit.Walk(-ZadsWalk, seconds: 0.5f);
        Embark(axeRabbit);
    }

    private async Task BlowUp()
    {
        Explode(bombRabbit.Node.Position);
        WipeRabbits();
        bombRabbit.Vanish();
        Saucer.ShowHull(SaucerHull.Broken);
        await Wait.Seconds(1.3);
    }
}
