using System.Globalization;
using Quorvale.Battle;
using Quorvale.State;
using Quorvale.Text;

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

        // Where it went is told on the title until a game is begun, whatever screens are visited meanwhile.
        var told = game.Scene.Ui.Find("Unreadable Save")!.First<Label>(_ => true)!.Text;
        game.Player.Click("Setting Button");
        game.Player.Click("Back");
        Assert.Equal(told, game.Scene.Ui.Find("Unreadable Save")?.First<Label>(_ => true)?.Text);

        game.Player.StartNewGame();
        game.Load(SceneNames.Title);
        Assert.Null(game.Scene.Ui.Find("Unreadable Save"));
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

    /// <summary>
    /// A folder that takes no new file: the stage is cleared all the same, the files stay as they were, and at the clear
    /// the player is told in their language that the game could not be saved, and where it was to go.
    /// </summary>
    [Fact]
    public void AFolderThatCannotBeWrittenCostsNothingButTheSaving()
    {
        const string crew = """ "_rabbitStateDict":{"DarkRabbit":{"isRecruited":true},"PoisonRabbit":{"isRecruited":true}} """;
        using var game = StartOn($"{{{AfterTheTutorial},{crew},\"_coin\":50}}", """{"GameLanguage":2}""");
        var settings = Path.Combine(game.DataFolder, "settings.json");
        string[] files = [UserData.SavePath, settings];
        var before = files.Select(File.ReadAllText).ToArray();
        foreach (var file in files)
        {
            Directory.CreateDirectory(file + ".tmp");
        }

        string? toldAtTheClear = null;
        void Watch(Scene scene) => scene.Scope.Find<BattleScene>()?.StageEndManager.Cleared += _ => toldAtTheClear = Unsaved();
        SceneLoader.Loaded += Watch;
        try
        {
            var player = game.Player;
            player.ContinueGame();
            player.Click("Setting Button");
            player.Click("Japanese");
            game.Load("WorldMap");
            player.ConfirmStage("1-4");
            player.GoThroughDoor("Lab");
            Assert.True(player.BuyLevel(RabbitType.AxeRabbit));
            player.LeaveLab();
            player.SetOut(RabbitType.AxeRabbit, RabbitType.DarkRabbit, RabbitType.PoisonRabbit);
            using var stagePlayer = new StagePlayer(game);
            stagePlayer.Finish();
        }
        finally
        {
            SceneLoader.Loaded -= Watch;
        }

        Assert.True(UserDataManager.Instance.IsClearedStage("1-4"));
        Assert.Equal(before, files.Select(File.ReadAllText));
        Assert.Equal(LanguageManager.Format("Save.NotWritten", UserData.SavePath), toldAtTheClear);
        Assert.StartsWith("セーブできませんでした", toldAtTheClear, StringComparison.Ordinal);
        Assert.Equal([$"Could not write {settings}"], game.Transcript.Errors.Select(error => error.Split(':')[0]).Distinct());
    }

    /// <summary>
    /// A bar dragged in the settings saves on every frame, and every save fails: the player is told once, not on every
    /// frame. Once the notice has gone, the next failure is told again.
    /// </summary>
    [Fact]
    public void ASaveThatFailsOnEveryFrameIsToldOnce()
    {
        using var game = StartOn($"{{{AfterTheTutorial}}}", "{}");
        Directory.CreateDirectory(UserData.SavePath + ".tmp");
        var player = game.Player;
        player.ContinueGame();
        player.Click("Setting Button");
        var bar = player.Find("BGM Scroll Bar")!;
        player.Drag(bar, player.PointOn(bar) + new Vector2(-80, 0), steps: 30);
        player.Drag(bar, player.PointOn(bar) + new Vector2(80, 0), steps: 30);
        Assert.Equal([$"notice Save.NotWritten {UserData.SavePath}"], Told(game));
        Assert.NotNull(Unsaved());

        game.Run(10);
        Assert.Null(Unsaved());
        player.Click("Filter");
        Assert.Equal(2, Told(game).Count());
    }

    /// <summary>
    /// A folder named as the save stands where it should go. A new game is begun and played on to the map all the same,
    /// and the player is told that it could not be saved; what was written on the way is taken away again.
    /// </summary>
    [Fact]
    public void AFolderInThePlaceOfTheSaveLeavesNothingBeside()
    {
        using var game = new HeadlessGame();
        Directory.CreateDirectory(UserData.SavePath);
        game.Restart();
        game.Player.StartNewGame();

        Assert.Equal(SceneNames.WorldMap, game.Scene.Name);
        Assert.NotEmpty(Told(game));
        Assert.All(Told(game), line => Assert.Equal($"notice Save.NotWritten {UserData.SavePath}", line));
        Assert.False(File.Exists(UserData.SavePath + ".tmp"));
        Assert.Empty(Directory.EnumerateFileSystemEntries(UserData.SavePath));
    }

    private static HeadlessGame StartOn(string save, string settings)
    {
        var game = new HeadlessGame();
        File.WriteAllText(UserData.SavePath, save);
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), settings);
        game.Restart();
        return game;
    }

    /// <summary>What the notice that the game could not be saved reads, if it is up.</summary>
    private static string? Unsaved() => SceneLoader.Persistent.Ui.Find("Unsaved Notice")?.Find("Notice")?.First<Label>(_ => true)?.Text;

    private static IEnumerable<string> Told(HeadlessGame game) =>
        game.Transcript.Events.Where(line => line.StartsWith("notice Save.NotWritten", StringComparison.Ordinal));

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
