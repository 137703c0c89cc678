using Quorvale.Dialogue;
using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

/// <summary>The player leaves by the pause menu while a script is under way.</summary>
public sealed class WalkOutTests
{
    private const double SecondsIntoAScript = 0.4;

    public static TheoryData<string> Stages => [.. ThisWorld.Stages];

    /// <summary>Gets one script further on each try, leaves by each way in turn, and in the end plays the stage through.</summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void NothingOfAStageFollowsThePlayerOut(string stage)
    {
        string[] ways = ["Exit", "Replay"];
        var left = new List<WeakReference>();
        using var run = new StageRun(stage);
        var story = StorySoFar();
        while (PlayIntoScript(run, left.Count) is { } autoMode)
        {
            left.Add(Leave(run, ways[left.Count % ways.Length]));
            Assert.Equal(story, StorySoFar());
            Assert.Equal(autoMode, LocalDataManager.GetBattleAutoMode());
        }

        run.AssertEndsOnce($"after walking out {left.Count} times");

        // A script, a tween or a listener that lived on would keep its stage from being collected.
        run.Player.Dispose();
        GC.Collect();
        Assert.DoesNotContain(left, script => script.IsAlive);
    }

    private static (int Crew, bool IsVezGone, bool IsDavurGone, bool IsZavoGone) StorySoFar() =>
        (UserDataManager.Instance.GetRecruitedRabbitCount(), UserData.Instance.isPoisonRabbitGone, UserData.Instance.isDavurGone,
            UserData.Instance.isDarkRabbitGone);

    /// <summary>
    /// Gives the auto battle that the player last chose, or null at the stage's outcome. A script counts anew each time
    /// that it lets time run again, and once more as one of the story's bigger moments begins: a gate, a wheel, a memory,
    /// the army, a boss, its fall, a dodge, the ending. Time that stands still, as in a dodge, does not count towards being
    /// in the middle of one.
    /// </summary>
    private static BattleAutoMode? PlayIntoScript(StageRun run, int scriptsToPass)
    {
        var chosen = LocalDataManager.GetBattleAutoMode();
        var since = Clock.Time;
        var momentSince = double.PositiveInfinity;
        var moments = new HashSet<string>();
        run.Player.PlayUntil(() =>
        {
            // The game's ending records its clear and rolls the credits in one step.
            if (run.Game.Scene.Scope.Find<StageScript>() is null)
            {
                return true;
            }

            // A shut gate switches auto battle off until it opens.
            var now = MomentsIn(run.Game.Scene);
            if (!now.Contains("gate"))
            {
                chosen = LocalDataManager.GetBattleAutoMode();
            }

            if (!now.IsSubsetOf(moments))
            {
                momentSince = Clock.Time;
            }

            moments = now;
            var canLeave = Clock.Scale != 0 && run.Game.Player.Find("Pause Button") is not null;
            if (!run.Script.IsStoryRunning || Clock.Scale == 0)
            {
                since = Clock.Time;
            }

            if (Clock.Time - since >= SecondsIntoAScript && canLeave)
            {
                (since, scriptsToPass) = (double.PositiveInfinity, scriptsToPass - 1);
            }
            else if (Clock.Time - momentSince >= SecondsIntoAScript && canLeave)
            {
                (momentSince, scriptsToPass) = (double.PositiveInfinity, scriptsToPass - 1);
            }

            return scriptsToPass < 0 || run.Battle.StageEndManager.HasOutcome;
        });
        return scriptsToPass < 0 ? chosen : null;
    }

    private static HashSet<string> MomentsIn(Scene scene)
    {
        var moments = MonkeyTally.Moments(scene).ToHashSet();
        if (scene.Scope.Find<DialogueLayer>() is { Dodge.IsOpen: true })
        {
            moments.Add("dodge");
        }

        return moments;
    }

    private static WeakReference Leave(StageRun run, string way)
    {
        var (game, stageScene, script) = (run.Game, run.Game.Scene, new WeakReference(run.Script));
        game.Player.Click("Pause Button");
        game.Player.Click(way);
        AssertAFreshScene(game, way == "Exit" ? "WorldMap" : stageScene.Name);
        Assert.NotSame(stageScene, game.Scene);
        if (way == "Exit")
        {
            var heard = game.Transcript.Events.Count;
            game.Run(3);
            Assert.Equal((heard, 1), (game.Transcript.Events.Count, Clock.Scale));
            game.Load(stageScene.Name);
        }

        return script;
    }

    private static void AssertAFreshScene(HeadlessGame game, string name)
    {
        var music = game.Scene.Scope.Resolve<Bgm>();
        Assert.Equal(name, game.Scene.Name);
        Assert.True(Clock.Scale == 1 || game.Player.TalkPanel().HasPages, "Time stands still.");
        Assert.Equal((true, 1, false), (music.Source.IsPlaying, music.Source.Volume, music.AppendSource.IsPlaying));
    }
}
