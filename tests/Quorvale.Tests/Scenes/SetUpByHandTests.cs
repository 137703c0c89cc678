/*
 * Plays one long run through the real screens, from the lobby tutorial through the deck, the lab
 * and the settings, then restarts the game and checks that all of it was kept. The order matters,
 * since the lobby stays locked until its tutorial is finished.
 */
using Quorvale.State;
using Quorvale.Text;
using static Quorvale.State.RabbitType;

namespace Quorvale.Tests.Scenes;

public sealed class SetUpByHandTests
{
    [Fact]
    public void AfterTheFirstStageADeckUpgradesAndSettingsMadeByHandAreAllThereAfterARestart()
    {
        using var game = new HeadlessGame();
        var player = game.Player;
        Saves.Before("1-2", coins: 100);
        game.Restart();
        player.ContinueGame();
        player.ConfirmStage("1-2");
        Assert.Equal(SceneNames.Lobby, game.Scene.Name);

        player.FinishLobbyTutorial();
        player.DragToSlot(DarkRabbit, slot: 1);
        player.GoThroughDoor("Lab");
        // Four levels come first, because a clone is refused below level 5.
        Assert.All(Enumerable.Range(0, 4), _ => Assert.True(player.BuyLevel(AxeRabbit)));
        Assert.True(player.BuyClone(AxeRabbit));
        player.LeaveLab();
        Assert.Equal(SceneNames.Lobby, game.Scene.Name);
        player.Click("Back");
        game.RunUntilScene("WorldMap");

        player.Click("Setting Button");
        player.Click("Japanese");
        player.Drag(player.Find("SFX Scroll Bar")!, player.PointOn(player.Find("SFX Scroll Bar")!) + new Vector2(-80, 0));
        player.Click("Filter");
        player.Click("Keys");
        player.Click("Key 4");
        player.Type(KeyCode.G);
        player.Click("Close Key Mapping");
        player.Click("Back");

        game.Restart();
        player.ContinueGame();
        player.ConfirmStage("1-2");
        var save = UserData.Instance;
        // AxeRabbit is in the first slot from the tutorial; DarkRabbit was dragged to the second.
        Assert.Equal([AxeRabbit, DarkRabbit, None, None, None], save._deck);
        // The prices add up to 39, which leaves 61 of the 100 coins.
        Assert.Equal((100 - 6 - 8 - 9 - 11 - 5, 5, 1), (save._coin, save._rabbitLevelDict[AxeRabbit], save._rabbitAddedCloneCountDict[AxeRabbit]));
        Assert.Equal((LanguageType.Japanese, KeyCode.G), (LocalDataManager.GetGameLanguage(), LocalDataManager.GetKeyCode(4)));
        // Dragging the bar fully left gives -80 decibels, the bottom of its range.
        Assert.Equal((-80, true), (Mixer.EffectsDecibels, save.isFilterOn));
        Assert.NotNull(Screen.Filter);
        Assert.Empty(game.Transcript.Errors);
    }
}
