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
        game.Player.Click("Filter");

        Press(game, "Keys", "keys");
        Remap(game, KeyCode.KeypadMultiply);
        Press(game, "Key 5", "awaiting a key");
        Remap(game, KeyCode.Q);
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
