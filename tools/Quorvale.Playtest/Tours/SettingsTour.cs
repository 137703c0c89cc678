/*
 * Walks the settings scene through a headless game and takes a picture at each stage, first as
 * loaded, then again after a save is completed. The steps share one running game, so each click
 * starts from the state the previous one left.
 */
using Quorvale.State;

namespace Quorvale.Playtest;

/// <summary>The settings before any save and with one, the filter, and the key mapping with its longest name.</summary>
internal static class SettingsTour
{
    public static void Visit(HeadlessGame game)
    {
        game.Load(SceneNames.Settings);
        game.Run(2);
        game.Picture("settings");

        Saves.Complete();
        game.Load(SceneNames.Settings);
        Press(game, "Mute", "muted");
        game.Player.Click("Unmute");
        Press(game, "Filter", "filtered");
        // The two shapes are 4:3 and about 2.37:1, one narrower and one wider than 16:9.
        foreach (var window in (Vector2[])[new(960, 720), new(1280, 540)])
        {
            InWindow(game, window, "settings filtered between bars");
        }

        // A second click undoes the first, so the key pictures come out unfiltered.
        game.Player.Click("Filter");

        Press(game, "Keys", "keys");
        Remap(game, KeyCode.KeypadMultiply);
        // Remap takes no picture, so this one also records the mapping after KeypadMultiply.
        Press(game, "Key 5", "awaiting a key");
        Remap(game, KeyCode.Q);
    }

    /// <summary>A window of another shape, with the pointer over the language buttons.</summary>
    private static void InWindow(HeadlessGame game, Vector2 pixels, string name)
    {
        var usual = Screen.Pixels;
        Screen.Pixels = pixels;
        // The point is looked up after the resize, so it belongs to the new window.
        game.Player.MoveTo(game.Player.PointOn(game.Player.Find("Korean")!));
        game.Run(0.2);
        game.Picture($"{name} {pixels.X}x{pixels.Y}", withPointer: true);
        Screen.Pixels = usual;
        game.Run(0.1);
    }

    private static void Remap(HeadlessGame game, KeyCode key)
    {
        game.Player.Click("Key 0");
        game.Player.Type(key);
    }

    private static void Press(HeadlessGame game, string button, string outcome)
    {
        game.Player.Click(button);
        game.Run(0.4);
        game.Picture($"settings {outcome}");
    }
}
