using Quorvale.Dialogue;
using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// A laughing soul has heard that the living have sneaked into the Vault, and stops the crew with a quiz only souls can
/// answer. Whatever Zazu answers is wrong, but she talks them through; further on, a soul net hangs over the halls.
/// </summary>
public sealed class StageManager3_12 : StageScript
{
    private const float QuizZoneX = 420;
    private const float QuizMasterX = QuizZoneX + 110;
    private const float NetX = 1080;

    /// <summary>
    /// What souls eat, as Zazu answers: Takoyaki, Kimchi Mandoo, Electrolyte Drinks or Rabbit Livers. The quiz master's
    /// question stays on the card, so that it is in view while the answer is chosen.
    /// </summary>
    public static readonly Prompt Quiz = new(Ghost4R, "StageManager3_12.cs_6",
        "StageManager3_12.Quiz.0", "StageManager3_12.Quiz.1", "StageManager3_12.Quiz.2", "StageManager3_12.Quiz.3");

    // Each answer's own lines: Zazu's answer, the quiz master's verdict, Zazu's plea and Zad's last word.
    private static readonly Road[] Roads =
    [
        new(Answer: 7, Verdict: 9, Plea: 13, LastWord: 19),
        new(Answer: 20, Verdict: 22, Plea: 13, LastWord: 32),
        new(Answer: 33, Verdict: 9, Plea: 13, LastWord: 45),
        new(Answer: 46, Verdict: 9, Plea: 54, LastWord: 60) { Shudders = true },
    ];

    private Sprite quizMaster = null!;
    private GhostCatchNet net = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(50);
        set.KillCount(11);
        set.Backdrop(SoulVault.Halls, length: 2400);
        set.Landmarks((Landmark.SoulTank, 160), (Landmark.CellBlock, 640), (Landmark.WatchPost, 1160), (Landmark.SoulTank, 1560),
            (Landmark.CellBlock, 2040));
        set.Scenery((Scenery.SoulJar, 60), (Scenery.WarningLamp, 300), (Scenery.Shackles, 820), (Scenery.SoulJar, 1340),
            (Scenery.WarningLamp, 1820), (Scenery.Shackles, 2260));

        set.Enemies((EnemyRabbitBombDark, 180), (EnemyRabbitBombPoison, 330));
        set.Zone(0, x: QuizZoneX);
        quizMaster = set.Prop("Portraits/Ghost4", QuizMasterX);
        quizMaster.FlipX = true;
        set.Enemies((EnemyRabbitBombDark, 690), (EnemyRabbitBombPoison, 870));

        net = set.GhostCatchNet(NetX);
        set.Zone(1, x: NetX - 120);

        // The rest lie beyond the net, so that the clones fight under it while its ghost flits about.
        set.Enemies(
            (EnemyRabbitBombDark, 1200), (EnemyRabbitBombPoison, 1380), (EnemyRabbitBombDark, 1560), (EnemyRabbitBombPoison, 1740),
            (EnemyRabbitBombDark, 1920), (EnemyRabbitBombPoison, 2100), (EnemyRabbitBombDark, 2280));
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => PutTheQuiz(),
        1 => Just(() => RevealTheNet(net)),
        _ => Task.CompletedTask,
    };

    private async Task PutTheQuiz()
    {
        using (HoldTheCrew())
        {
            LookAt(quizMaster.Node);
            await Say(AxeRabbitL, Normal, 0);
            await Say(Ghost4R, Normal, 1, 2, 3);
            await Say(AxeRabbitL, Sweat, 4);
            await Say(Ghost4R, Normal, 5, 6);

            // The battle runs on while Zazu thinks it over; only the crew wait.
            var road = Roads[await AskWhich(Quiz)];
            var mood = road.Shudders ? Sweat : Normal;
            await Say(GhostRabbitL, Normal, road.Answer);
            if (road.Shudders)
            {
                await Say(Ghost4R, Sweat, 47);
            }

            LineKey[] verdict = road.Shudders ? [8, road.Verdict, 10, 11, 52] : [8, road.Verdict, 10, 11];
            await Say(Ghost4R, mood, verdict);
            await Say(DarkRabbitL, Sweat, 12);
            await Say(GhostRabbitL, Sweat, road.Plea, 14);
            await Say(Ghost4R, mood, 15);
            await Say(GhostRabbitL, Sweat, 16);
            await Say(Ghost4R, mood, 17);
            EndTalk();

            // It steps aside and turns its back on them.
            await quizMaster.Node.MoveXBy(-30, 1).Eased(Ease.Linear);
            quizMaster.FlipX = !quizMaster.FlipX;
            await Wait.Seconds(0.5);
            LookAt(quizMaster.Node);
            await Say(GhostRabbitL, Sweat, 18);
            await Say(AxeRabbitR, Normal, road.LastWord);
            EndTalk();
        }
    }

    private sealed record Road(int Answer, int Verdict, int Plea, int LastWord)
    {
        /// <summary>The answer frightens the quiz master, who has more to ask.</summary>
        public bool Shudders { get; init; }
    }
}
