using System.Globalization;
using Quorvale.State;

namespace Quorvale.Tests.Scenes;

/// <summary>The real screens, on a machine or a data folder that is not as the game left it.</summary>
public sealed class RoughStartTests
{
    private const string AfterTheTutorial = """ "viewedLobbyTutorial":true,"_clearedStageList":["1-1","1-2","1-3"] """;

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void TheGamePlaysAndSavesTheSameInAnyCulture(string culture) =>
        Assert.Equal(PlayIn(CultureInfo.InvariantCulture), PlayIn(new CultureInfo(culture)));

    [Theory]
    [InlineData("")]
    [InlineData("""{"_coin":12,"_deck":[1,""")]
    [InlineData("\0\0\0\0")]
    public void ASaveThatCannotBeReadIsKeptBesideTheNewGameThatReplacesIt(string save)
    {
        using var game = StartOn(save, settings: save);
        game.Player.Type(KeyCode.Space);
        game.Run(1);
        Assert.Null(game.Player.Find("Load"));

        game.Player.StartNewGame();
        game.Restart();
        game.Player.ContinueGame();
        Assert.Equal(save, File.ReadAllText(Path.Combine(game.DataFolder, "save.unreadable.soul")));
        Assert.Empty(game.Transcript.Errors);
    }

    [Theory]
    [InlineData("""
        "_deck":[1,1,99,-4,13,1,1],"_lastSelectedStage":"9-9","_coin":-2147483648,"bgmVolume":3e38,"sfxVolume":-3e38,
        "_rabbitStateDict":{"MechanicMinion":{"isRecruited":true}}
        """, """{"GameLanguage":99,"BattleAutoMode":-7,"EnableBgmKey":5,"Keycode0":-2147483648,"Keycode1":0,"Keycode5":113}""")]
    [InlineData("""
        "_coin":2147483647,"_rabbitLevelDict":{"AxeRabbit":2147483647},"_rabbitAddedCloneCountDict":{"AxeRabbit":2147483647}
        """, "[]")]
    [InlineData("""
        "_rabbitLevelDict":{"AxeRabbit":-500},"_rabbitAddedCloneCountDict":{"AxeRabbit":-500}
        """, """{"GameLanguage":-1}""")]
    public void NonsenseInTheFilesLeavesAGameThatCanBePlayed(string members, string settings)
    {
        using var game = StartOn($"{{{AfterTheTutorial},{members}}}", settings);
        var player = game.Player;
        player.ContinueGame();
        player.Click("Setting Button");
        player.Click("Keys");
        game.Load("WorldMap");
        player.ConfirmStage("1-4");
        player.GoThroughDoor("Journal");
        game.Load("FlyingSaucer");
        player.GoThroughDoor("Lab");
        player.BuyLevel(RabbitType.AxeRabbit);
        player.LeaveLab();
        player.SetOut(RabbitType.AxeRabbit);
        using var stagePlayer = new StagePlayer(game);
        var coins = UserData.Instance._coin;
        stagePlayer.Finish();

        var sound = new float[1024];
        Mixer.Render(sound);
        Assert.All(sound, sample => Assert.InRange(sample, -1, 1));
        Assert.InRange(UserData.Instance._coin, coins, int.MaxValue);
        Assert.Empty(game.Transcript.Errors);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenCostsNothingButTheSaving()
    {
        const string crew = """ "_rabbitStateDict":{"DarkRabbit":{"isRecruited":true},"PoisonRabbit":{"isRecruited":true}} """;
        using var game = StartOn($"{{{AfterTheTutorial},{crew},\"_coin\":50}}", """{"GameLanguage":2}""");
        string[] files = [UserData.SavePath, Path.Combine(game.DataFolder, "settings.json")];
        var before = files.Select(File.ReadAllText).ToArray();
        foreach (var file in files)
        {
            Directory.CreateDirectory(file + ".tmp");
        }

        var player = game.Player;
        player.ContinueGame();
        player.Click("Setting Button");
        player.Click("English");
        game.Load("WorldMap");
        player.ConfirmStage("1-4");
        player.GoThroughDoor("Lab");
        Assert.True(player.BuyLevel(RabbitType.AxeRabbit));
        player.LeaveLab();
        player.SetOut(RabbitType.AxeRabbit, RabbitType.DarkRabbit, RabbitType.PoisonRabbit);
        using (var stagePlayer = new StagePlayer(game))
        {
            stagePlayer.Finish();
        }

        Assert.True(UserDataManager.Instance.IsClearedStage("1-4"));
        Assert.Equal(before, files.Select(File.ReadAllText));
        Assert.Equal(files.Select(file => $"Could not write {file}"), game.Transcript.Errors.Select(error => error.Split(':')[0]).Distinct());
    }

    private static HeadlessGame StartOn(string save, string settings)
    {
        var game = new HeadlessGame();
        File.WriteAllText(UserData.SavePath, save);
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), settings);
        game.Restart();
        return game;
    }

    private static string[] PlayIn(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var game = new HeadlessGame();
            foreach (var stop in Tour.Stops.Where(stop => stop.Name is "settings" or "lab"))
            {
                stop.Visit(game);
            }

            Play.Stage(game, "1-3");
            Assert.Empty(game.Transcript.Errors);
            return [.. game.Transcript.Events, .. Directory.GetFiles(game.DataFolder).Order().Select(File.ReadAllText)];
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
