/*
 * Checks what development builds add, the cheats on the world map and the voice test, and that a
 * player's build has neither. Each test makes its own game with the options it needs, and does so
 * before it prepares a save. Cheats are clicked as a player would, and their effect is read back
 * from the saved file and not only from memory.
 */
using Quorvale.State;

namespace Quorvale.Tests.Scenes;

public sealed class DeveloperToolTests
{
    [Fact]
    public void APlayersBuildHasNeitherCheatsNorTheVoiceTest()
    {
        using var game = new HeadlessGame(new Options { IsDevelopment = false });
        Saves.Before("1-2");
        game.Load("WorldMap");

        Assert.Null(game.Player.Find("Cheats"));
        Assert.False(SceneLoader.Exists("Stage-VoiceTest"));
    }

    [Fact]
    public void TheCheatsLandInTheSave()
    {
        using var game = new HeadlessGame(new Options { IsDevelopment = true });
        Saves.Before("1-2");
        game.Load("WorldMap");
        // The first click opens the panel that holds the other three, so the order matters.
        foreach (var button in new[] { "Cheats", "Clear every stage", "Add a million coins", "Recruit at full strength" })
        {
            game.Player.Click(button);
        }

        // Restarting before the save is read shows that the cheats reached the disk. The instance
        // is fetched only afterwards, so that it is the loaded one.
        game.Restart();
        var save = UserData.Instance;
        Assert.Equal((100, 1_000_000), (save._clearedStageList.Count, save._coin));
        Assert.Equal((true, 100), (save.IsHavingRabbit(RabbitType.BigRabbit), save._rabbitLevelDict[RabbitType.BigRabbit]));
    }

    // Clearing every stage a second time clears nothing new, and writes the save all the same.
    [Fact]
    public void ClearingEveryStageAgainStillWritesTheSave()
    {
        using var game = new HeadlessGame(new Options { IsDevelopment = true });
        Saves.Before("1-2");
        game.Load("WorldMap");
        game.Player.Click("Cheats");
        game.Player.Click("Clear every stage");
        var written = File.GetLastWriteTimeUtc(UserData.SavePath);
        // Moving the file's time back an hour makes a second write visible even if it follows the
        // first within the clock's resolution. An untouched file stays an hour old and fails the
        // check below, which allows a minute.
        File.SetLastWriteTimeUtc(UserData.SavePath, written.AddHours(-1));
        game.Player.Click("Clear every stage");

        Assert.True(File.GetLastWriteTimeUtc(UserData.SavePath) > written.AddMinutes(-1));
        // Loading again makes the count come from the file just written.
        UserData.LoadData();
        Assert.Equal(100, UserData.Instance._clearedStageList.Count);
    }

    [Fact]
    public void TheVoiceTestGivesSeventeenSpeakersATurn()
    {
        using var game = new HeadlessGame(new Options { IsDevelopment = true, Subject = "developer" });
        Tour.Run(game);

        // Counts different "say" lines, so one that is repeated counts once.
        Assert.Equal(17, game.Transcript.Events.Where(line => line.StartsWith("say ", StringComparison.Ordinal)).Distinct().Count());
        Assert.Contains("banner CommanderRabbitText.Go", game.Transcript.Events);
        Assert.Empty(game.Transcript.Errors);
    }
}
