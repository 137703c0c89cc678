using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.Stages;
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Playtest;

/// <summary>What happened in a run, one event a line. It only listens to the game's ordinary events.</summary>
public sealed class Transcript : IDisposable
{
    private const string StagePrefix = "StageManager";

    private readonly TextWriter? echo;
    private readonly List<string> events = [];
    private readonly List<string> errors = [];

    public Transcript(TextWriter? echo)
    {
        this.echo = echo;
        Log.Written += OnLog;
        LanguageManager.KeyMissing += OnKeyMissing;
        TextPanel.PageShown += OnPage;
        AnswerButton.Chosen += OnAnswer;
        UnsavedNotice.Shown += OnUnsaved;
    }

    /// <summary>The lines, without their times.</summary>
    public IReadOnlyList<string> Events => events;

    public IReadOnlyList<string> Errors => errors;

    public void Write(string kind, string details)
    {
        events.Add($"{kind} {details}");
        echo?.WriteLine(FormattableString.Invariant($"{Clock.UnscaledTime:0.00} {events[^1]}"));
    }

    /// <summary>A fault that comes again on every frame is written once.</summary>
    public void Error(string text)
    {
        if (!errors.Contains(text))
        {
            errors.Add(text);
            Write("error", text.ReplaceLineEndings(" "));
        }
    }

    /// <summary>Whether a line, such as a page or an answer, has named this key.</summary>
    public bool HasSaid(string key) => TimesSaid(key) > 0;

    /// <summary>How many lines have named this key.</summary>
    public int TimesSaid(string key) => Events.Count(line => Names(line, key));

    /// <summary>Whether a line ends with this key; a page names it before the side of its portrait.</summary>
    public static bool Names(string line, string key) => line.EndsWith(key, StringComparison.Ordinal)
        || (line.StartsWith("say ", StringComparison.Ordinal) && line.AsSpan(0, line.LastIndexOf(' ')).EndsWith(key, StringComparison.Ordinal));

    public void Dispose()
    {
        Log.Written -= OnLog;
        LanguageManager.KeyMissing -= OnKeyMissing;
        TextPanel.PageShown -= OnPage;
        AnswerButton.Chosen -= OnAnswer;
        UnsavedNotice.Shown -= OnUnsaved;
    }

    internal void OnSceneLoaded(Scene scene)
    {
        Write("scene", scene.Name);
        if (scene.Scope.Find<BattleScene>() is { } battle)
        {
            battle.Banner.Shown += key => Write("banner", key);
            battle.StageEndManager.Cleared += stage => Write("clear", stage);
            battle.StageEndManager.ClearedWithoutNotice += stage => Write("clear", stage);
            battle.StageEndManager.Failed += stage => Write("fail", stage);
            battle.Notice.CoinNoticeShown += (key, coins) => Write("notice", FormattableString.Invariant($"{key} {coins}"));
        }
    }

    /// <summary>A page's line ends with the side of the box on which its portrait is drawn, or none for a voice unseen.</summary>
    private void OnPage(Page page) =>
        Write("say", $"{page.Portrait?.ToString() ?? "None"} {page.Emotion} {page.Line.Key} {SideDrawn(page)}");

    private static string SideDrawn(Page page) =>
        page.Portrait is { } portrait && SceneLoader.Active.Scope.Find<DialogueLayer>() is { } dialogue
            && StagingCheck.SideDrawn(dialogue, portrait) is { } side
            ? side.ToString().ToLowerInvariant()
            : "none";

    private void OnAnswer(Line line) => Write("answer", line.Key);

    private void OnUnsaved(string path) => Write("notice", $"Save.NotWritten {path}");

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Error(message);
        }
    }

    /// <summary>A stage that no map leads to may leave its own lines unwritten: they show as empty pages.</summary>
    private void OnKeyMissing(string key)
    {
        if (!IsUnlisted(key))
        {
            Error($"There is no text for the key \"{key}\".");
        }
    }

    private static bool IsUnlisted(string key) =>
        key.StartsWith(StagePrefix, StringComparison.Ordinal) && key.IndexOf(".cs_", StringComparison.Ordinal) is > 0 and var end
        && key[StagePrefix.Length..end].Replace('_', '-') is var stage && StageCatalog.Has(stage) && !AllStageList.Exists(stage);
}
