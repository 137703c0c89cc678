using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

/// <summary>The flight to the Jamster village after the pollution machine falls in 2-20, and Davur's farewell there.</summary>
public sealed class VillageFarewellTests
{
    /// <summary>
    /// The flight is no film: on every page of the stage's own, from the machine to the take-off, the pause button and
    /// the deck are there. Only Davur's button goes, as he does, and the others keep their full colour.
    /// </summary>
    [Fact]
    public void OnlyDavursButtonLeavesTheDeck()
    {
        using var run = new StageRun("2-20", "", RabbitType.AxeRabbit, RabbitType.Davur, RabbitType.PoisonRabbit);
        var davur = run.Battle.Deck.GetRabbitFunctionOfType<DavurFunction>()!.Node;
        Node[] controls = [run.Battle.Hud.PauseButton, run.Battle.Deck.Node];
        var pages = 0;
        var unseen = new List<string>();
        var isDavurSeen = new Dictionary<string, bool>();
        void Judge(Page page)
        {
            if (page.Line.Key.StartsWith("StageManager2_20.cs_", StringComparison.Ordinal))
            {
                pages++;
                unseen.AddRange(controls.Where(node => !node.IsShown || node.Alpha < 1).Select(node => $"{node.Name} at {page.Line.Key}"));
                isDavurSeen[page.Line.Key] = davur.Alpha > 0;
            }
        }

        TextPanel.PageShown += Judge;
        try
        {
            run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager2_20.cs_71"));
        }
        finally
        {
            TextPanel.PageShown -= Judge;
        }

        Assert.True(pages > 40, $"Only {pages} pages were read.");
        Assert.Empty(unseen);
        Assert.Equal((true, false), (isDavurSeen["StageManager2_20.cs_50"], isDavurSeen["StageManager2_20.cs_71"]));
        Assert.All(run.Battle.Deck.Buttons.Where(button => button.Node != davur), button => Assert.Equal(1, button.Node.Alpha));
    }
}
