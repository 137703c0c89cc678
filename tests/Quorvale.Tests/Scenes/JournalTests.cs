/*
 * Checks the journal: which entries a rabbit's page lists at a given point of the story, and how
 * arrows and Escape move between pages. Each test prepares a save, opens the journal and reads the
 * scene's labels through Texts, which gathers them anew at each use. Errors are checked last,
 * after the game is disposed, so those raised while closing count too.
 */
using Quorvale.State;
using Quorvale.Text;

namespace Quorvale.Tests.Scenes;

public sealed class JournalTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private IEnumerable<string> Texts => game.Scene.All<Label>().Select(label => label.Text);

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Transcript.Errors);
    }

    /// <summary>
    /// An entry appears once its stage is cleared: before 1-13 only 1-1 is listed, and before 1-14
    /// also 1-13. In the last case the cell keeps the name GooRabbit while the description is that
    /// of NewGooRabbit.
    /// </summary>
    [Theory]
    [InlineData("1-1", "AxeRabbit", "AxeRabbit", "")]
    [InlineData("1-13", "AxeRabbit", "AxeRabbit", "1-1")]
    [InlineData("1-14", "AxeRabbit", "AxeRabbit", "1-13 1-1")]
    [InlineData("3-1", "Davur", "Davur", "2-20 2-8")]
    [InlineData("5-5", "GooRabbit", "NewGooRabbit", "5-4 2-15 2-12")]
    public void APageHasTheEntriesThatTheStoryHasReachedNewestFirst(string nextStage, string photo, string described, string entries)
    {
        Saves.Before(nextStage);
        game.Load("Journal");
        game.Player.Click($"Journal Cell {photo}");

        // Stage names are picked out of all the labels by asking whether such a stage exists.
        Assert.Equal(entries, string.Join(' ', Texts.Where(AllStageList.Exists)));
        Assert.Contains(LanguageManager.GetText($"{described}JournalManager.Desc"), Texts);
    }

    [Fact]
    public void TheArrowsGoRoundTheCrewAndEscapeClosesThePageBeforeTheDiary()
    {
        Saves.Before("1-4");
        game.Load("WorldMap");
        game.Player.Click("Collection Button");
        Assert.Null(game.Player.Find("Journal Cell TearRabbit"));
        game.Player.Click("Journal Cell AxeRabbit");

        game.Player.Type(KeyCode.LeftArrow);
        // Left from the first page goes round to the last. The pages are all children of one node,
        // and exactly one may be active.
        Assert.Equal("Page PoisonRabbit", Assert.Single(game.Scene.Find("Rabbit Pages")!.Children, page => page.Active).Name);
        game.Player.Click("Front Arrow");
        Assert.Contains(LanguageManager.GetText("Common.Me"), Texts);

        // The first Escape returns to the cells, and only the second leaves for the world map from
        // which the journal was opened.
        game.Player.Type(KeyCode.Escape);
        Assert.NotNull(game.Player.Find("Journal Cell AxeRabbit"));
        game.Player.Type(KeyCode.Escape);
        Assert.Equal("WorldMap", game.Scene.Name);
    }
}
