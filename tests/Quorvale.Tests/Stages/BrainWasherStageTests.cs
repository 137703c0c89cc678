using Quorvale.Bosses;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

/// <summary>The brain washer's hall, and Simon's walk up to the crew once it is gone.</summary>
public sealed class BrainWasherStageTests
{
    /// <summary>
    /// Nobody holds the crew through the talk before the machine, whose HP shows only once it wakes and whose soldiers stand
    /// before its front. Its death holds the crew to the end of the talk that follows.
    /// </summary>
    [Fact]
    public void TheWasherWakesBesideTheBattleAndItsDeathHoldsTheCrewToTheEnd()
    {
        using var run = new StageRun("3-15");
        var washer = run.Game.Scene.World.All<VUZEBrainWasher>(includeHidden: true).Single();
        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager3_15.cs_5"));
        Assert.False(run.Battle.Pause.rabbitPause);
        Assert.False(washer.HpBar.Node.IsShown);
        run.Player.PlayUntil(() => washer.HpBar.Node.IsShown);
        Assert.True(washer.GuardsItsFront);
        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager3_15.cs_11"));
        Assert.True(run.Battle.Pause.rabbitPause);
        run.AssertEndsOnce("the washer smashed");
        Assert.Contains("clear 3-15", run.Game.Transcript.Events);
    }

    /// <summary>
    /// Simon walks into the talk while the crew wait, and on either answer he is beamed aboard before they welcome him,
    /// joins, and frees the crew only as the stage ends.
    /// </summary>
    [Theory]
    [InlineData("--answers 1")]
    [InlineData("--answers 2")]
    public void SimonIsAboardBeforeHisWelcomeAndJoinsOnEitherAnswer(string options)
    {
        using var run = new StageRun("3-16", options);
        var simon = run.Game.Scene.World.All<Sprite>(includeHidden: true).Single(sprite => sprite.Path == "Sprites/Rabbits/MushRabbit");
        var start = simon.Node.X;

        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager3_16.cs_0"));
        Assert.True(run.Battle.Pause.rabbitPause);
        Assert.Equal(start - 270, simon.Node.X, 0.5f);
        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager3_16.cs_22"));
        Assert.Equal(0, simon.Node.Alpha, 0.01f);
        Assert.True(run.Battle.Pause.rabbitPause);
        run.AssertEndsOnce(options);
        Assert.Contains("clear 3-16", run.Game.Transcript.Events);
        Assert.True(UserDataManager.Instance.IsRecruitedRabbit(RabbitType.MushRabbit));
    }
}
