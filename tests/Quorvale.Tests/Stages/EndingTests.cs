using Quorvale.Bosses;
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.Text;

namespace Quorvale.Tests.Stages;

/// <summary>The game's ending, after Jodd falls in 5-20: its three roads through the button, and the clear that it records.</summary>
public sealed class EndingTests
{
    private const string Stage = "5-20";
    private const string FirstNarration = "StageManager5_20.EndNarration.0";

    /// <summary>
    /// Whatever the answers, the ending records the clear itself, with no notice, leaves the last stage where it was and
    /// rolls the ending's credits. Only a press and a press for real end the Earth, and only they bring the narration.
    /// </summary>
    [Theory]
    [InlineData("2", false, "StageManager5_20.cs_87")]
    [InlineData("1,2", false, "StageManager5_20.cs_87")]
    [InlineData("1,1", true, "StageManager5_20.cs_96")]
    public void EachRoadThroughTheButtonRollsTheCreditsAndOnlyTheEarthsEndIsNarrated(string answers, bool isNarrated, string heard)
    {
        using var run = new StageRun(Stage, "--answers " + answers);
        var isNoticed = false;
        run.Battle.StageEndManager.Cleared += _ => isNoticed = true;
        var narrations = 0;
        void Look(string key, string _) => narrations += key == FirstNarration ? 1 : 0;
        LanguageManager.LookedUp += Look;
        try
        {
            run.Player.PlayUntil(() => run.Game.Scene.Name != "Stage" + Stage);
        }
        finally
        {
            LanguageManager.LookedUp -= Look;
        }

        Assert.Empty(run.Game.Transcript.Errors);
        Assert.Equal(SceneNames.EndingCredits, run.Game.Scene.Name);
        Assert.True(run.Game.Transcript.HasSaid(heard));
        Assert.Equal(["clear " + Stage], run.Game.Transcript.Events.Where(line => line.Split(' ')[0] is "clear" or "fail"));
        Assert.Equal((isNarrated, false), (narrations > 0, isNoticed));
        Assert.True(UserDataManager.Instance.IsClearedStage(Stage));
        Assert.Equal(Stage, UserDataManager.Instance.GetLastVisitedStage());
    }

    /// <summary>
    /// The ending hides nothing of the battle's controls: on every page read over the hilltop, on each road through the
    /// button, the pause button and the deck are there, and the pause button still stops the game.
    /// </summary>
    [Theory]
    [InlineData("2")]
    [InlineData("1,2")]
    [InlineData("1,1")]
    public void TheDeckAndThePauseButtonStayThroughTheEnding(string answers)
    {
        using var run = new StageRun(Stage, "--answers " + answers);
        Node[] controls = [run.Battle.Hud.PauseButton, run.Battle.Deck.Node];
        var pagesOnTheHill = 0;
        var unseen = new List<string>();
        void Judge(Page page)
        {
            if (run.Game.Scene.Ui.Find("End Landscape") is { Active: true })
            {
                pagesOnTheHill++;
                unseen.AddRange(controls.Where(node => !IsSeen(node)).Select(node => $"{node.Name} at {page.Line.Key}"));
            }
        }

        TextPanel.PageShown += Judge;
        try
        {
            run.Player.PlayUntil(() => run.Game.Scene.Ui.Find("End Landscape") is { Active: true } && Clock.Scale > 0
                && !run.Game.Scene.Scope.Resolve<DialogueLayer>().TextPanel.HasPages);
            run.Game.Player.Click("Pause Button");
            Assert.Equal(0, Clock.Scale);
            run.Game.Player.Click("Resume");
            run.Player.PlayUntil(() => run.Game.Scene.Name != "Stage" + Stage);
        }
        finally
        {
            TextPanel.PageShown -= Judge;
        }

        Assert.True(pagesOnTheHill > 10, $"Only {pagesOnTheHill} pages were read on the hilltop.");
        Assert.Empty(unseen);
    }

    /// <summary>
    /// The budget runs out at Jodd's killing hit: the ending's quake and the crew's walk-off empty the field, and still
    /// nothing fails the stage, which goes on to the credits.
    /// </summary>
    [Fact]
    public void WithTheBudgetSpentAtTheKillingHitTheEndingStillReachesTheCredits()
    {
        using var run = new StageRun(Stage, "--answers 2");
        var jodd = run.Game.Scene.World.All<Jodd>().Single();
        jodd.Killed += _ => run.SpendTheBudget();

        run.AssertEndsOnce("with the budget spent at the killing hit");
        Assert.Equal(SceneNames.EndingCredits, run.Game.Scene.Name);
    }

    /// <summary>Whether anything of a node shows: it and its ancestors are active, and not wholly faded out.</summary>
    private static bool IsSeen(Node node)
    {
        var alpha = 1f;
        for (var ancestor = node; ancestor is not null; ancestor = ancestor.Parent)
        {
            alpha *= ancestor.Alpha;
        }

        return node.IsShown && alpha > 0.01f;
    }
}
