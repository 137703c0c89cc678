/*
 * Drives the lab screen as a player would: each test writes a save, loads a scene, clicks pods,
 * buttons and arrow keys, then reads the result from the save data or from what can still be found
 * on screen. The game is created per test, since xUnit builds a new instance for each case.
 * Dispose closes it and then fails the test if anything was logged as an error, so every test also
 * checks for silent failures.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;
using static Quorvale.State.RabbitType;

namespace Quorvale.Tests.Scenes;

public sealed class LabTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private Player Player => game.Player;

    private static UserData Save => UserData.Instance;

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Transcript.Errors);
    }

    [Fact]
    public void LevelsAndACloneAreBoughtDownToTheLastCoinAndOutlastARestart()
    {
        // The 39 coins are the exact prices: 6, 8, 9 and 11 take the rabbit from level 1 to 5, and
        // the clone costs 5. One coin of difference in any price breaks the test.
        Saves.Before("1-3", coins: 6 + 8 + 9 + 11 + 5);
        game.Load("WorldMap");
        Player.Click("Lab Button");

        Assert.All(Enumerable.Range(0, 4), _ => Assert.True(Player.BuyLevel(DarkRabbit)));
        Assert.True(Player.BuyClone(DarkRabbit));
        Player.LeaveLab();
        Assert.Equal("WorldMap", game.Scene.Name);

        game.Restart();
        Assert.Equal((0, 5, 1), (Save._coin, Save._rabbitLevelDict[DarkRabbit], Save._rabbitAddedCloneCountDict[DarkRabbit]));
    }

    /// <summary>
    /// Five coins are one short of the first level and four are one short of a clone. At level 4
    /// even 999 coins buy no clone, because the clone limit depends on the level.
    /// </summary>
    [Theory]
    [InlineData("Level Up", 1, 0, 5, "UI.Lab.NotEnoughCoin")]
    [InlineData("Level Up", 100, 0, int.MaxValue, "UI.Lab.MaxLevel")]
    [InlineData("Clone Count Up", 5, 0, 4, "UI.Lab.NotEnoughCoin")]
    [InlineData("Clone Count Up", 4, 0, 999, "UI.Lab.MaxClone")]
    [InlineData("Clone Count Up", 100, 12, int.MaxValue, "UI.Lab.MaxCloneAndLevel")]
    public void ARefusalSaysWhyAndChangesNothing(string button, int level, int clones, int coins, string reason)
    {
        Saves.Before("1-2", coins);
        (Save._rabbitLevelDict[AxeRabbit], Save._rabbitAddedCloneCountDict[AxeRabbit]) = (level, clones);
        game.Load("Lab");
        Player.OpenPod(AxeRabbit);
        Player.Click(button);

        // The notice lives in the persistent scene, and Single also fails if a second label is up
        // there.
        Assert.Equal(LanguageManager.GetText(reason), Assert.Single(SceneLoader.Persistent.All<Label>()).Text);
        Assert.Equal(
            (coins, level, clones), (Save._coin, Save._rabbitLevelDict[AxeRabbit], Save._rabbitAddedCloneCountDict[AxeRabbit]));
    }

    /// <summary>
    /// The arrows wrap round and skip whoever is not aboard: alone at 1-1 AxeRabbit leads to
    /// itself, and at 3-1 the step from AlienRabbit passes over Davur to GooRabbit.
    /// </summary>
    [Theory]
    [InlineData("1-1", AxeRabbit, KeyCode.RightArrow, AxeRabbit)]
    [InlineData("1-4", AxeRabbit, KeyCode.LeftArrow, PoisonRabbit)]
    [InlineData("2-15", AlienRabbit, KeyCode.RightArrow, Davur)]
    [InlineData("3-1", AlienRabbit, KeyCode.RightArrow, GooRabbit)]
    [InlineData("5-20", GhostRabbit, KeyCode.LeftArrow, NewGooRabbit)]
    [InlineData("5-20", NewGooRabbit, KeyCode.RightArrow, GhostRabbit)]
    [InlineData("5-20", MechanicRabbit, KeyCode.RightArrow, AxeRabbit)]
    public void TheArrowsLeadToTheNextRabbitAboardWhoGetsTheUpgrade(string stage, RabbitType from, KeyCode key, RabbitType to)
    {
        Saves.Before(stage, coins: 100);
        game.Load("Lab");
        Player.OpenPod(from);
        Player.Type(key);
        Player.Click("Level Up");

        // Everybody else is still at level 1, so the one entry above 1 shows who was on the
        // console when the level was bought.
        Assert.Equal(to, Assert.Single(Save._rabbitLevelDict, entry => entry.Value > 1).Key);
    }

    // The arrow keys step through the crew with the console down too: the rabbit still walking out of the chamber turns
    // into the next one, and the console comes up for whoever is clicked next.
    [Fact]
    public void TheArrowKeysWorkWithTheConsoleDown()
    {
        Saves.Before("1-4", coins: 100);
        game.Load("Lab");
        // These two keys come before any pod has been opened, when no rabbit has been chosen yet.
        Player.Type(KeyCode.RightArrow);
        Player.Type(KeyCode.LeftArrow);
        Player.OpenPod(DarkRabbit);
        Player.Type(KeyCode.Escape);
        Player.Type(KeyCode.RightArrow);
        var inTheChamber = game.Scene.Ui.Find("Chamber")!.All<Sprite>().Select(sprite => sprite.Path).ToList();
        Assert.Contains(PoisonRabbit.Drawing(), inTheChamber);
        Assert.DoesNotContain(DarkRabbit.Drawing(), inTheChamber);

        Player.OpenPod(AxeRabbit);
        Player.Click("Level Up");
        Assert.Equal(AxeRabbit, Assert.Single(Save._rabbitLevelDict, entry => entry.Value > 1).Key);
    }

    [Fact]
    public void NeitherAStrangerNorOneWhoHasLeftCanBeOpened()
    {
        // By 3-1 Davur has left and GhostRabbit has not yet joined.
        Saves.Before("3-1");
        game.Load("Lab");

        Assert.Null(Player.Find("Lab Cell GhostRabbit"));
        Assert.Null(Player.Find("Lab Cell Davur"));
    }

    [Fact]
    public void EscapeClosesTheExplanationThenTheConsoleThenTheLab()
    {
        Saves.Before("1-3");
        game.Load("WorldMap");
        Player.Click("Lab Button");
        Player.OpenPod(AxeRabbit);
        Player.Click("Explanation");

        // Each name is hidden by the layer above it, and one Escape must uncover it. The last one
        // is on the map, so the third Escape has to leave the lab for the scene it was entered
        // from.
        foreach (var uncovered in new[] { "Level Up", "Lab Cell AxeRabbit", "Lab Button" })
        {
            Assert.Null(Player.Find(uncovered));
            Player.Type(KeyCode.Escape);
            Assert.NotNull(Player.Find(uncovered));
        }
    }
}
