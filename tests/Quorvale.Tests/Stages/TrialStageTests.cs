using Quorvale.Battle;
using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

/// <summary>3-0, the trial run of the vault that no map leads to and most of whose lines were never written.</summary>
public sealed class TrialStageTests
{
    /// <summary>Where the second talk with Vez starts.</summary>
    private const float SecondTalkX = 1140;

    [Fact]
    public void ItIsPlayedByNameAndItsUnwrittenPagesAreReadAsEmptyPages()
    {
        Assert.True(StageCatalog.Has("3-0"));
        Assert.False(AllStageList.Exists("3-0"));

        using var game = new HeadlessGame(new Options());
        var result = Play.Stage(game, "3-0");

        Assert.True(result.IsCleared, result.ToString());
        Assert.Empty(game.Transcript.Errors);
        Assert.Contains("say AxeRabbitR Normal StageManager3_0.cs_2 right", game.Transcript.Events);
        Assert.Contains("say PoisonRabbitL BigCry StageManager3_0.cs_21 left", game.Transcript.Events);
        Assert.Equal(1, game.Transcript.Events.Count(line => line == "say AxeRabbitR Normal StageManager3_0.cs_35 right"));
    }

    /// <summary>Two clones that reach the second talk in one step start it once, so it counts one kill of the six.</summary>
    [Fact]
    public void TheSecondTalkWithVezCountsOneKillHoweverManyClonesReachIt()
    {
        using var game = new HeadlessGame(new Options());
        using var player = new StagePlayer(game);
        player.Enter("3-0");
        foreach (var name in new[] { "Walker", "Other walker" })
        {
            var walker = game.Scene.World.Child(name, SecondTalkX, -40);
            walker.Tag = Tags.Rabbit;
            walker.Add(new Trigger(10, 10));
        }

        // The stage's own count, which it logs at each kill: the talk's kill comes first, and five enemies finish it.
        var counts = new List<string>();
        void Note(LogLevel level, string message) => counts.Add(message);
        Log.Written += Note;
        player.Finish();
        Log.Written -= Note;

        Assert.Equal(1, game.Transcript.Events.Count(line => line == "say AxeRabbitR Normal StageManager3_0.cs_35 right"));
        Assert.Equal(["킬카운트 : 5", "킬카운트 : 4", "킬카운트 : 3", "킬카운트 : 2", "킬카운트 : 1", "킬카운트 : 0"],
            counts.Where(message => message.StartsWith("킬카운트 :", StringComparison.Ordinal)).Take(6));
        Assert.Empty(game.Transcript.Errors);
    }
}
