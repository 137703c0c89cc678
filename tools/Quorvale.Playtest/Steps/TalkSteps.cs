using Quorvale.Dialogue;

namespace Quorvale.Playtest;

/// <summary>How a player reads a talk: by tapping its box.</summary>
public static class TalkSteps
{
    public static TextPanel TalkPanel(this Player player) => player.Game.Scene.Scope.Resolve<DialogueLayer>().TextPanel;

    /// <summary>Taps through the talk that is under way.</summary>
    public static void ReadAll(this Player player) => player.ReadUntil(() => !player.TalkPanel().HasPages);

    public static void ReadUntil(this Player player, Func<bool> isFarEnough) => player.Game.RunUntil(() =>
    {
        if (isFarEnough())
        {
            return true;
        }

        player.Click(player.TalkPanel().Box.TapArea);
        return false;
    }, what: "the talk to be read");
}
