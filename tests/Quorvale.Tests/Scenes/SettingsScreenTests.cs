/*
 * Works the settings screen by clicks, drags and key presses and checks what is stored, what
 * survives a restart and what is drawn. Each test builds its own game. Language and keys are read
 * back through LocalDataManager, while volumes and the filter belong to the save, which is why a
 * game without a readable save needs a test of its own.
 */
using Quorvale.State;
using Quorvale.Text;
using SkiaSharp;

namespace Quorvale.Tests.Scenes;

public sealed class SettingsScreenTests
{
    [Fact]
    public void LanguageVolumesFilterAndAKeyOutlastARestart()
    {
        using var game = new HeadlessGame();
        var player = game.Player;
        Saves.Before("1-2");
        game.Load("WorldMap");
        player.Click("Setting Button");
        player.Click("Korean");
        SlideToEnd(player, "BGM Scroll Bar", direction: -1);
        SlideToEnd(player, "SFX Scroll Bar", direction: 1);
        player.Click("Filter");
        player.Click("Keys");
        player.Click("Key 2");
        player.Type(KeyCode.Keypad7);
        player.Click("Close Key Mapping");
        player.Click("Back");
        Assert.Equal("WorldMap", game.Scene.Name);

        game.Restart();
        player.Click("Setting Button");

        Assert.Equal((LanguageType.Korean, KeyCode.Keypad7), (LocalDataManager.GetGameLanguage(), LocalDataManager.GetKeyCode(2)));
        // The ends of a bar are -80 and 15 decibels, which the sliders show as 0 and 1 after the
        // restart.
        Assert.Equal((-80, 15), (Mixer.MusicDecibels, Mixer.EffectsDecibels));
        Assert.Equal([0, 1], game.Scene.All<Slider>().Select(bar => bar.Value));
        Assert.NotNull(Screen.Filter);
        Assert.Empty(game.Transcript.Errors);
    }

    /// <summary>
    /// Null stands for no save file at all, the other case for one that cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not a save")]
    public void WithNoReadableSaveNothingIsWrittenAndTheChoicesGoIntoTheFirstNewGame(string? file)
    {
        using var game = new HeadlessGame();
        if (file is not null)
        {
            File.WriteAllText(UserData.SavePath, file);
        }

        game.Restart(SceneNames.Settings);
        SlideToEnd(game.Player, "BGM Scroll Bar", direction: 1);
        game.Player.Click("Filter");
        game.Player.Click("Back");
        Assert.Equal("Title", game.Scene.Name);
        // Changing settings must not create a save, or the title would offer a game that was never
        // begun.
        Assert.False(UserData.IsLoadDataExist());
        var aside = Path.Combine(game.DataFolder, "save.unreadable.soul");
        // An unreadable save is moved aside with its text unchanged; without a save there is
        // nothing to set aside.
        Assert.Equal(file, File.Exists(aside) ? File.ReadAllText(aside) : null);

        game.Player.StartNewGame();
        game.Restart();
        Assert.Equal((15, true), (UserData.Instance.bgmVolume, UserData.Instance.isFilterOn));
        Assert.Empty(game.Transcript.Errors);
    }

    [Fact]
    public void ASlotWaitsUntilItIsGivenAFreeKeyOrPressedAgain()
    {
        using var game = new HeadlessGame();
        var player = game.Player;
        game.Load(SceneNames.Settings);
        player.Click("Keys");

        player.Click("Key 0");
        // Slot 0 turns down Q, W and LeftShift, which slots already hold, and also Space and
        // UpArrow. It takes A and stops waiting, so B goes nowhere.
        Array.ForEach([KeyCode.Q, KeyCode.W, KeyCode.LeftShift, KeyCode.Space, KeyCode.UpArrow, KeyCode.A, KeyCode.B], player.Type);

        // The second click on the same slot cancels the wait, so C is ignored and W stays.
        player.Click("Key 1");
        player.Click("Key 1");
        player.Type(KeyCode.C);

        // Clicking slot 5 takes over the wait from slot 3, which keeps R. Q is free by now, since
        // slot 0 gave it up for A.
        player.Click("Key 3");
        player.Click("Key 5");
        player.Type(KeyCode.Q);

        Assert.Equal("A W E R T Q", string.Join(' ', Enumerable.Range(0, 6).Select(LocalDataManager.GetKeyCode)));
    }

    [Fact]
    public void TheCapsNameTheirKeysByTheirKeyCodes()
    {
        using var game = new HeadlessGame();
        game.Load(SceneNames.Settings);
        game.Player.Click("Keys");
        game.Player.Click("Key 0");
        game.Player.Type(KeyCode.KeypadMultiply);
        game.Player.Click("Key 1");
        game.Player.Type(KeyCode.Alpha7);

        string Cap(int slot) => game.Scene.Find($"Key {slot}")!.All<Label>().Single().Text;
        Assert.Equal(("KeypadMultiply", "Alpha7", "E", "LeftShift"), (Cap(0), Cap(1), Cap(2), Cap(5)));
    }

    [Fact]
    public void TheFilterPalesThePictureBetweenLetterboxBars()
    {
        using var game = new HeadlessGame();
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(320, 320));
        // The screen size must match the surface, because the sampled point is converted with it.
        Screen.Pixels = new Vector2(320, 320);
        game.Load(SceneNames.Settings);
        var usual = SaturationOfTheQuitButton();

        game.Player.Click("Filter");

        // The lower bound makes sure that some colour is left, so a grey or black pixel does not
        // pass as a paler one. The upper bound asks for a drop of at least a tenth.
        Assert.InRange(SaturationOfTheQuitButton(), 1, usual * 0.9f);

        // Steps the game before drawing so that a filter just switched on is in the picture, then
        // reads one pixel a little off the button's position.
        float SaturationOfTheQuitButton()
        {
            game.Step();
            renderer.Draw(surface);
            var point = Screen.ToPixels(game.Scene.Find("Quit")!.Position + new Vector2(10, -7));
            using var pixels = surface.PeekPixels();
            pixels.GetPixelColor((int)point.X, (int)point.Y).ToHsv(out _, out var saturation, out _);
            return saturation;
        }
    }

    [Fact]
    public void APhoneHasNoKeysToMap()
    {
        using var game = new HeadlessGame(new Options { IsPhone = true });
        game.Load(SceneNames.Settings);

        Assert.Null(game.Player.Find("Keys"));
        game.Player.Click("Credits");
        Assert.Equal("Credit", game.Scene.Name);
    }

    /// <summary>
    /// Drags by 80 units from the point where the bar is grabbed, enough to reach either end; a
    /// direction of -1 goes left and 1 goes right.
    /// </summary>
    private static void SlideToEnd(Player player, string bar, int direction) =>
        player.Drag(player.Find(bar)!, player.PointOn(player.Find(bar)!) + new Vector2(direction * 80, 0));
}
