/*
 * Plays the title scene in a headless game and checks how it treats a save that is absent, whole,
 * cut short or held open elsewhere. The save tests prepare the file at UserData.SavePath, restart
 * so that the title meets it, and go on through the simulated player, whose key press brings up
 * the buttons. UserData is static, so some assertions look at the progress in memory and others at
 * the file itself.
 */
using Quorvale.State;
using Quorvale.Text;

namespace Quorvale.Tests.Scenes;

public sealed class TitleTests
{
    [Fact]
    public void AFirstGameRunsThroughTheIntroToZadsCardOnTheMap()
    {
        using var game = new HeadlessGame();
        game.Restart();
        game.Player.Type(KeyCode.A);
        Assert.Null(game.Player.Find("Load"));

        game.Player.StartNewGame();

        // The whole list is compared, so a scene that is skipped, repeated or out of order fails
        // the test, while events of other kinds are filtered out first.
        Assert.Equal(
            ["scene Title", "scene Intro", "scene PostIntro", "scene WorldMap"],
            game.Transcript.Events.Where(e => e.StartsWith("scene")));
        Assert.NotNull(game.Scene.Find("AxeRabbit Recruit Confirm"));
        Assert.True(UserData.IsLoadDataExist());
        Assert.Empty(game.Transcript.Errors);
    }

    [Fact]
    public void TheIntroEndsByItselfAfterAboutThirtySixSeconds()
    {
        using var game = new HeadlessGame();
        game.Load("Intro");

        // RunUntil hands back the seconds it took, and the tolerance accepts roughly 35.55 to
        // 35.75.
        Assert.Equal(35.65, game.RunUntil(() => game.Scene.Name == "PostIntro", limit: 40), tolerance: 0.1);
    }

    [Fact]
    public void StartingOverAsksFirstAndLeavesTheRunsRecruitFlagsBe()
    {
        using var game = new HeadlessGame();
        Saves.Before("2-3", coins: 77);
        game.Restart();
        var gameManager = game.Scene.Scope.Resolve<GameManager>();
        gameManager.FlagRecruit(RabbitType.AlienRabbit);
        // Read after the recruit is flagged, so the comparison below covers only the New Game
        // click and its refusal.
        var before = File.ReadAllText(UserData.SavePath);

        game.Player.Type(KeyCode.A);
        game.Player.Click("New Game");
        game.Player.Click("No");
        Assert.Equal(before, File.ReadAllText(UserData.SavePath));

        game.Player.Click("New Game");
        game.Player.Click("Yes");
        game.Player.Click("Skip");
        game.Player.Click("Exit");
        Assert.NotNull(game.Scene.Find("AxeRabbit Recruit Confirm"));
        // The new game drops the 77 coins to 0, yet the recruit flagged before it is still pending
        // on the same GameManager.
        Assert.Equal([RabbitType.AlienRabbit], gameManager.PendingRecruits);
        Assert.Equal(0, UserData.Instance._coin);
    }

    // The save file is asked when the buttons come up, not when the title opened.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLoadButtonShowsIfThereIsASaveWhenTheButtonsComeUp(bool hasSaveAtFirst)
    {
        using var game = new HeadlessGame();
        if (hasSaveAtFirst)
        {
            Saves.Before("2-3");
        }

        game.Restart();
        if (hasSaveAtFirst)
        {
            File.Delete(UserData.SavePath);
        }
        else
        {
            Saves.Before("2-3");
        }

        game.Player.Type(KeyCode.A);
        Assert.Equal(!hasSaveAtFirst, game.Player.Find("Load") is not null);
        // New Game stands in the middle, at 0, when it is alone, and moves to -44 to make room for
        // Load. A save deleted after the restart therefore gives 0, and one written after it gives
        // -44.
        Assert.Equal(hasSaveAtFirst ? 0 : -44, game.Player.Find("New Game")!.Node.LocalX);
    }

    [Fact]
    public void ASavedGameBringsBackItsVolumesAndItsProgress()
    {
        using var game = new HeadlessGame();
        Saves.Before("3-4");
        (UserData.Instance.bgmVolume, UserData.Instance.sfxVolume) = (-80, 15);
        // Written to disk because the restart has to bring the volumes back from the file.
        UserData.SaveData();

        game.Restart();
        Assert.Equal((-80, 15), (Mixer.MusicDecibels, Mixer.EffectsDecibels));

        game.Player.ContinueGame();
        Assert.Equal("3-4", game.Scene.Find("Stage Select Rabbit")!.Parent!.Name);
    }

    [Fact]
    public void ATruncatedSaveIsPutAsideAndNamedOnTheTitleAndANewGameLeavesItBe()
    {
        using var game = new HeadlessGame();
        var aside = Path.Combine(game.DataFolder, "save.unreadable.soul");
        // Both rounds share one data folder, so the second bad save finds the first name taken and
        // must go to the numbered one.
        foreach (var (stage, keptAs) in (ReadOnlySpan<(string, string)>)[("2-3", aside), ("4-1", Path.Combine(game.DataFolder, "save.unreadable-2.soul"))])
        {
            Saves.Before(stage);
            var whole = File.ReadAllBytes(UserData.SavePath);
            File.WriteAllBytes(UserData.SavePath, whole[..(whole.Length / 2)]);

            game.Restart();
            Assert.Contains(keptAs, game.Scene.Find("Unreadable Save")!.Children[0].Get<Label>()!.Text);
            game.Player.Type(KeyCode.A);
            Assert.Null(game.Player.Find("Load"));
            game.Player.StartNewGame();

            // Checked after the new game has started, so neither setting the file aside nor
            // starting over may change its bytes.
            Assert.Equal(whole[..(whole.Length / 2)], File.ReadAllBytes(keptAs));
            Assert.Equal(0, UserData.Instance._coin);
            Assert.Empty(game.Transcript.Errors);
        }

        // The first one put aside is still there after the second.
        Assert.True(File.Exists(aside));
    }

    [Fact]
    public void ASaveTheSystemWillNotHandOverGreysLoadAndStaysWhereItIs()
    {
        using var game = new HeadlessGame();
        Saves.Before("2-3");
        var before = File.ReadAllBytes(UserData.SavePath);
        // The exclusive handle makes the file unreadable only while the title opens. It is
        // released before the buttons come up, so Load must remember the failure, and the bytes
        // can be read again below.
        using (File.Open(UserData.SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            game.Restart();
        }

        game.Player.Type(KeyCode.A);
        Assert.False(game.Scene.Find("Load")!.Get<Button>()!.Interactable);
        Assert.Null(game.Scene.Find("Unreadable Save"));
        Assert.Equal(before, File.ReadAllBytes(UserData.SavePath));
    }

    [Theory]
    [InlineData(true, LanguageType.Japanese)]
    [InlineData(false, LanguageType.English)]
    public void OnlyAPhonesFirstRunTakesTheSystemsLanguage(bool isPhone, LanguageType expected)
    {
        using var game = new HeadlessGame();
        // The second start reuses the data folder with another system language. A phone that took
        // Japanese from "ja" must keep it under "ko", and any other device stays in English both
        // times.
        foreach (var system in (string[])["ja", "ko"])
        {
            Game.Start(new Platform(game.DataFolder) { IsPhone = isPhone, SystemLanguage = system }, seed: 0);
            game.Step();
            Assert.Equal(expected, LocalDataManager.GetGameLanguage());
        }
    }
}
