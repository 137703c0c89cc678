using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Dialogue;
using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Playtest;

/// <summary>Counts what the monkey's random input has met, since a run that meets nothing proves nothing.</summary>
public sealed class MonkeyTally(HeadlessGame game)
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    /// <summary>The moments of the story already met in the scene shown now: each counts once a visit.</summary>
    private readonly HashSet<string> moments = [];

    private Scene? momentsOf;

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
        NoticeMoments();
    }

    /// <summary>The bigger scripts under way in a scene, which random input must meet and not only before or after them.</summary>
    public static IEnumerable<string> Moments(Scene scene)
    {
        if (scene.All<BullsAndCowsGame>().Any(gate => gate.IsPlaying && !gate.IsOpen))
        {
            yield return "gate";
        }

        if (scene.All<Roulette>().Any())
        {
            yield return "roulette";
        }

        // A memory fades its own music in over the stage's, which is silent with the music turned off.
        if (scene.Scope.Find<Bgm>() is { AppendSource: { Clip.Path: GeneratedSoundKeyList.BGMReminiscence } music } bgm
            && (music.IsPlaying || !bgm.IsBgmEnabled))
        {
            yield return "memory";
        }

        if (scene.All<AxeRabbitClonesHPBar>().Any())
        {
            yield return "army";
        }

        if (scene.All<Boss>().Any(boss => boss is not Jodd && boss.HpBar.Node.IsShown))
        {
            yield return "boss";
        }

        if (scene.All<Jodd>().Any(jodd => jodd.IsAwake))
        {
            yield return "jodd";
        }

        if (scene.All<Boss>().Any(boss => boss.IsDead()))
        {
            yield return "fall";
        }

        if (scene.Ui.Find("End Landscape") is not null || scene.Name == SceneNames.EndingCredits)
        {
            yield return "ending";
        }
    }

    /// <summary>Each moment counts once a visit of a scene.</summary>
    private void NoticeMoments()
    {
        if (game.Scene != momentsOf)
        {
            momentsOf = game.Scene;
            moments.Clear();
        }

        foreach (var moment in Moments(game.Scene).Where(moments.Add))
        {
            Count(moment);
        }
    }

    internal void Count(string what, bool when = true)
    {
        if (when)
        {
            counts[what] = counts.GetValueOrDefault(what) + 1;
        }
    }
}
