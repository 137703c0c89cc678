using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.State;

namespace Quorvale.Playtest;

/// <summary>Counts what the monkey's random input has met, since a run that meets nothing proves nothing.</summary>
public sealed class MonkeyTally(HeadlessGame game)
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    public IEnumerable<string> Met => counts.Keys;

    public override string ToString() => string.Join(", ", counts.Select(count => $"{count.Key} {count.Value}"));

    internal void Watch(Action input)
    {
        var (scene, language, heard) = (game.Scene, LocalDataManager.GetGameLanguage(), game.Transcript.Events.Count);
        var menu = scene.Scope.Find<Pause>()?.pauseMenu;
        var wasPaused = menu is { Active: true };
        var isDodging = scene.Scope.Find<DialogueLayer>() is { Dodge.IsOpen: true };
        input();

        foreach (var line in game.Transcript.Events.Skip(heard))
        {
            Count(line.Split(' ')[0]);
        }

        Count("dodge", when: isDodging);
        Count("pause", when: !wasPaused && menu is { Active: true });
        Count(game.Scene.Name == scene.Name ? "replay" : "exit", when: wasPaused && game.Scene != scene);
        Count("language", when: LocalDataManager.GetGameLanguage() != language);
    }

    internal void Count(string what, bool when = true)
    {
        if (when)
        {
            counts[what] = counts.GetValueOrDefault(what) + 1;
        }
    }
}
