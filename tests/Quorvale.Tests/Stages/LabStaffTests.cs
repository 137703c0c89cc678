using Quorvale.Battle;
using Quorvale.Stages;

namespace Quorvale.Tests.Stages;

/// <summary>The lab's staff in 5-6, who flee the quake past the crew.</summary>
public sealed class LabStaffTests
{
    /// <summary>
    /// Each runs as one of the group and on their own, so twice the group's way in both runs; none is taken off the road,
    /// and the crew are held in view of them until their talk is over, then walk on.
    /// </summary>
    [Fact]
    public void TheStaffRunTwiceTheGroupsWayAndStayOnTheRoad()
    {
        using var game = new HeadlessGame(new Options());
        using var player = new StagePlayer(game);
        player.Enter("5-6");
        var stage = (StageManager5_6)game.Scene.Scope.Resolve<StageScript>();
        var starts = stage.Staff.Select(figure => figure.Node.X).ToArray();
        const float Way = 2 * (LabEvacuation.FirstRun + LabEvacuation.LastRun);

        player.PlayUntil(() => game.Transcript.HasSaid("StageManager5_6.cs_14"));
        Assert.All(game.Scene.Tagged(Tags.Rabbit), clone => Assert.True(clone.X < StageManager5_6.QuakeZoneX + 20));
        player.PlayUntil(() => stage.Staff[0].Node.X <= starts[0] - Way + 0.01f);

        Assert.All(stage.Staff.Zip(starts), pair =>
        {
            Assert.Equal(pair.Second - Way, pair.First.Node.X, 0.01f);
            Assert.True(pair.First.Node.IsShown);
        });
        Assert.Empty(game.Transcript.Errors);
    }
}
