/*
 * Plays three stages headlessly and checks the order of their scripted events and the state of the
 * scene at chosen moments. Where the middle of a stage matters, a StagePlayer enters it and stops
 * on a transcript line. Otherwise Play.Stage runs it through and the transcript is searched
 * afterwards.
 */
using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class TrailStageTests
{
    [Fact]
    public void TheCrashedSaucerIsBackInTheAirWhenItsBannerShows()
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter("1-6");
        var saucer = game.Scene.Scope.Resolve<BattleScene>().Saucer;
        // Proves the hull starts below the landed height, so the zero offsets checked at the
        // banner mean that it really rose.
        Assert.True(saucer.Hull.Node.Y < Saucer.LandedY);

        player.PlayUntil(() => game.Transcript.Events.Contains("banner CommanderRabbitText.GoAgain"));
        Assert.Equal(Vector2.Zero, saucer.Hull.Node.LocalPosition);
        Assert.Equal(Vector2.Zero, saucer.Rider.Node.LocalPosition);
        Assert.Equal(0, saucer.Hull.Node.Rotation);
        Assert.True(saucer.Hover.Enabled);
    }

    [Fact]
    public void TheLastKillComesAfterTheCleanerHasLeft()
    {
        using var game = new HeadlessGame();
        Play.Stage(game, "1-7");
        var events = game.Transcript.Events.ToList();
        // The lower bound of 0 also catches a line that was never said, since IndexOf then returns
        // -1.
        Assert.InRange(events.IndexOf("say AxeRabbitR Embarrassed StageManager1_7.cs_19 right"), 0, events.IndexOf("clear 1-7"));
    }

    [Fact]
    public void TheTearWaitsOutEveryRefusalAndThenJoins()
    {
        using var game = new HeadlessGame(new Options { Answers = [2, 2, 1] });
        using var player = new StagePlayer(game);
        player.Enter("1-9");
        var prompt = game.Scene.Scope.Resolve<DialogueLayer>().Prompt;

        // Stops right after the second refusal. The prompt must still be open with the clock
        // stopped, so it is the third answer, 1, that lets the rabbit join.
        player.PlayUntil(() => game.Transcript.Events.Count(line => line == "answer RecruitButton1_1_1.No") == 2);
        Assert.True(prompt.IsOpen);
        Assert.Equal(0, Clock.Scale);
        Assert.False(UserData.Instance.IsHavingRabbit(RabbitType.TearRabbit));

        Assert.True(player.Finish().IsCleared);
        Assert.True(UserData.Instance.IsHavingRabbit(RabbitType.TearRabbit));
    }
}
