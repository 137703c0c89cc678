/*
 * Plays the choice, the prompt and the saucer dodge of the dialogue layer as a player would, with
 * clicks and drags on a headless game. Each test opens a question, steps the game by hand, acts on
 * it and checks the result, often along with Clock.Scale, which is 0 while a question holds time.
 * On disposal the fixture fails a test whose transcript holds errors.
 */
using Quorvale.Dialogue;
using Quorvale.Stages;
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Tests.Dialogue;

public sealed class QuestionTests : DialogueFixture
{
    /// <summary>
    /// Both places the saucer in the world and aims the pointer, so a drag from here begins on the
    /// saucer only while world and pointer coordinates agree.
    /// </summary>
    private static readonly Vector2 SaucerSpot = new(-100, 55);

    /// <summary>
    /// The task from ShowSelections completes when the lock lifts, not when an answer is given: at
    /// 0.3 s a click is lost, at 0.5 s the task is done while the layer still asks.
    /// </summary>
    [Fact]
    public void AChoiceIsLockedForHalfASecondAndHoldsTimeUntilItIsAnswered()
    {
        var lines = Lines("left", "right");
        var answered = 0;
        // The callback reads ChosenAnswer, so the panel must set it before calling. Answers count
        // from 1 here, which leaves 0 for none yet.
        var shown = Layer.Choice.ShowSelections(lines[0], lines[1], () => answered = Layer.Choice.ChosenAnswer);
        Game.Run(0.3);
        Game.Player.ClickAt(Game.Scene.Find("Answer 1")!.Position);
        Assert.Equal((0, false), (answered, shown.IsCompleted));

        Game.Run(0.2);
        Assert.Equal((true, true, 0f), (shown.IsCompleted, Layer.IsAsking, Clock.Scale));

        Game.Player.Click("Answer 2");
        Assert.Equal((2, false, 1f), (answered, Layer.IsAsking, Clock.Scale));
    }

    [Fact]
    public void APromptGivesItsAnswerAndOneThatTakesOnlyYesStaysOpenOnNo()
    {
        var refused = Layer.Prompt.Ask(StageManager1_1.RecruitButton1_1_0);
        Assert.Equal(1, Clock.Scale);
        Game.Player.Click("No");
        Assert.Equal(1, ResultOf(refused));

        // For this question No is no answer: the prompt stays open with time stopped, and only Yes
        // ends the task.
        var insistent = Layer.Prompt.Ask(StageManager1_9.RecruitButton1_9, stopsTime: true);
        Game.Player.Click("No");
        Assert.Equal((true, 0f), (Layer.IsAsking, Clock.Scale));
        Game.Player.Click("Yes");
        Assert.Equal((PromptPanel.Yes, 1f), (ResultOf(insistent), Clock.Scale));
    }

    // An overflowing question would be an error in the transcript.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheQuizKeepsItsQuestionInViewBesideItsFourAnswersInEveryLanguage(bool keepsSceneLit)
    {
        foreach (var language in (LanguageType[])[LanguageType.English, LanguageType.Japanese, LanguageType.Korean])
        {
            // Set before the question is asked, since the label is found by comparing its text
            // with Line.Of in the same language.
            LocalDataManager.SetGameLanguage(language);
            var asked = Layer.Prompt.Ask(StageManager3_12.Quiz, keepsSceneLit: keepsSceneLit);
            Game.Run(0.5);
            var question = Layer.Prompt.Card!.All<Label>()
                .Single(label => label.Text == Line.Of("StageManager3_12.cs_6").Text);
            var answers = Layer.Prompt.Answers.Select(answer => Box(answer.Button.Node)).ToList();
            Assert.Equal(4, answers.Count);
            // y runs upwards from the middle of the screen, so -Screen.Height / 2 is the bottom
            // edge.
            Assert.All(answers.Append(Box(question.Node)), box => Assert.True(box.Min.Y > -Screen.Height / 2, $"{box} is cut off"));
            Assert.DoesNotContain(answers, box => box.Overlaps(Box(question.Node)));

            // A prompt's answers count from 0, so the fourth button gives 3. Answering also closes
            // this prompt before the next language asks.
            Game.Player.Click("4");
            Assert.Equal(3, ResultOf(asked));
        }
    }

    // The ending's choice takes the text box's place, and so takes the page that put the question away with it.
    [Fact]
    public void TheEndingsChoiceKeepsItsQuestionAboveItsTwoAnswersInEveryLanguage()
    {
        foreach (var language in (LanguageType[])[LanguageType.English, LanguageType.Japanese, LanguageType.Korean])
        {
            LocalDataManager.SetGameLanguage(language);
            var (press, dontPress) = (Line.Of("StageManager5_20.Selection.0"), Line.Of("StageManager5_20.Selection.1"));
            _ = Layer.Choice.ShowSelections(press, dontPress, () => { }, keepsSceneLit: true, question: "StageManager5_20.cs_85");
            // The answers are locked for the first half second, so the click below counts only
            // after this wait.
            Game.Run(0.5);
            var question = Layer.Choice.Card!.All<Label>().Single(label => label.Text == Line.Of("StageManager5_20.cs_85").Text);
            var answers = new[] { "Answer 1", "Answer 2" }.Select(name => Box(Game.Scene.Find(name)!)).ToList();
            var card = Box(Layer.Choice.Card);
            Assert.All(answers, box => Assert.True(box.Max.Y < Box(question.Node).Min.Y, $"{box} is not below the question"));
            Assert.True(card.Min.Y > -Screen.Height / 2, $"the card {card} is cut off");

            Game.Player.Click("Answer 2");
            Assert.Equal((2, false), (Layer.Choice.ChosenAnswer, Layer.IsAsking));
        }
    }

    [Fact]
    public void OnlyADragThatBeginsOnTheSaucerInTimeIsADodge()
    {
        var dodge = Layer.Dodge;
        var saucer = Game.Scene.World.AddSprite("Sprites/Saucer/Saucer", SaucerSpot.X, SaucerSpot.Y).Node;
        var made = dodge.Run(saucer, limit: 2, bobs: 4);
        Game.Player.Drag(SaucerSpot, SaucerSpot + new Vector2(10, 0));
        Assert.Equal((true, 1f), (ResultOf(made), Clock.Scale));

        // Time is stopped during a dodge, so the 2 s limit has to be measured on the unscaled
        // clock.
        var began = Clock.UnscaledTime;
        var missed = dodge.Run(saucer, limit: 2, bobs: 4, upward: true);
        // Neither a click without movement nor a drag that merely ends on the saucer is a dodge,
        // so this run goes to its limit.
        Game.Player.ClickAt(SaucerSpot);
        Game.Player.Drag(Vector2.Zero, SaucerSpot);
        Assert.Equal(0, Clock.Scale);
        Game.RunUntil(() => missed.IsCompleted);
        Assert.False(ResultOf(missed));
        Assert.Equal(2, Clock.UnscaledTime - began, tolerance: 0.001);
    }

    // The arrow is yellow on fields that are yellow too: a ring swells out of its dark disc in every bob, and the window
    // keeps its length.
    [Fact]
    public void TheDodgeArrowPulsesInEveryBob()
    {
        var saucer = Game.Scene.World.AddSprite("Sprites/Saucer/Saucer", SaucerSpot.X, SaucerSpot.Y).Node;
        var dodge = Layer.Dodge.Run(saucer, limit: 2, bobs: 4);
        var halo = Game.Scene.Ui.Tree().Single(node => node.Get<Sprite>()?.Drawing.Path == "Sprites/Dialogue/DodgeHalo");
        var pulses = new List<(float Scale, float Alpha)>();
        // Four bobs in 2 s make 0.5 s each, and a pass runs 0.1 + 0.3 + 0.1 s, so the halo is read
        // 0.1 s and 0.4 s into each bob.
        for (var bob = 0; bob < 4; bob++)
        {
            Game.Run(0.1);
            var early = (halo.Scale.X, halo.Alpha);
            Game.Run(0.3);
            Assert.True(halo.Scale.X > early.Item1 + 0.1f && halo.Alpha < early.Item2, $"bob {bob}: {early} to {halo.Scale.X}");
            pulses.Add(early);
            Game.Run(0.1);
        }

        Assert.All(pulses, pulse => Assert.Equal(pulses[0].Scale, pulse.Scale, tolerance: 0.05f));
        Game.RunUntil(() => dodge.IsCompleted);
        Assert.False(ResultOf(dodge));
    }

    // A press that was down before the copy of the saucer was there did not begin on it, wherever it was.
    [Theory]
    [InlineData(0, false)]
    [InlineData(90, false)]
    public void APressFromBeforeTheDodgeDoesNotDodge(float aside, bool isDodged)
    {
        var saucer = Game.Scene.World.AddSprite("Sprites/Saucer/Saucer", SaucerSpot.X, SaucerSpot.Y).Node;
        // The press goes down before Run and is not released, so moving onto the saucer later
        // starts no new drag, and the dodge runs out in both cases.
        Game.Player.PressAt(SaucerSpot + new Vector2(aside, 0));
        var dodge = Layer.Dodge.Run(saucer, limit: 2, bobs: 4);
        Game.Run(0.5);
        Assert.False(dodge.IsCompleted);

        Game.Player.MoveTo(SaucerSpot + new Vector2(0, -10));
        Game.RunUntil(() => dodge.IsCompleted);
        Assert.Equal(isDodged, ResultOf(dodge));
    }

    // The countdown hangs 20 over the saucer, whichever way the arrow points.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDodgesCountdownHangsOverTheSaucer(bool upward)
    {
        var saucer = Game.Scene.World.AddSprite("Sprites/Saucer/Saucer", SaucerSpot.X, SaucerSpot.Y).Node;
        _ = Layer.Dodge.Run(saucer, limit: 2, bobs: 4, upward);
        Game.Step();
        var bar = Game.Scene.Ui.Tree().Single(node => node.Name == "QTE Timer");
        Assert.Equal(saucer.ScreenPosition + new Vector2(0, 20), bar.ScreenPosition);
    }

    // A miss that is to bring the saucer down leaves the dodge up and time stopped, until the crash takes them down.
    [Fact]
    public void AHeldMissKeepsTheDodgeUpUntilItIsClosed()
    {
        var saucer = Game.Scene.World.AddSprite("Sprites/Saucer/Saucer", SaucerSpot.X, SaucerSpot.Y).Node;
        var missed = Layer.Dodge.Run(saucer, limit: 1, bobs: 4, holdsOnMiss: true);
        // With holdsOnMiss the task still ends with false at the limit, but time stays stopped
        // until Close is called.
        Game.RunUntil(() => missed.IsCompleted);
        Game.Run(0.5);
        Assert.Equal((false, true, 0f), (ResultOf(missed), Layer.Dodge.IsOpen, Clock.Scale));
        Layer.Dodge.Close();
        Assert.Equal((false, 1f), (Layer.Dodge.IsOpen, Clock.Scale));

        // A dodge that is made closes by itself and restarts time, even with holdsOnMiss.
        var made = Layer.Dodge.Run(saucer, limit: 2, bobs: 4, holdsOnMiss: true);
        Game.Step();
        Game.Player.Drag(SaucerSpot, SaucerSpot + new Vector2(10, 0));
        Assert.Equal((true, false, 1f), (ResultOf(made), Layer.Dodge.IsOpen, Clock.Scale));
    }

    private static Rect Box(Node node) => Rect.Around(node.Position, node.Size);

    /// <summary>
    /// Result would block on an open task, and the blocked thread is the one that has to step the
    /// game, so an unanswered question throws here instead of hanging the test.
    /// </summary>
    private static T ResultOf<T>(Task<T> task) =>
        task.IsCompleted ? task.Result : throw new InvalidOperationException("It is still open.");
}
