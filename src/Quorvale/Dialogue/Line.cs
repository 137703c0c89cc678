using Quorvale.Text;

namespace Quorvale.Dialogue;

/// <summary>A page of talk or an answer: its text in the current language, and the key that it came from.</summary>
public readonly record struct Line(string Key, string Text)
{
    public static Line Of(string key) => new(key, LanguageManager.GetText(key));

    /// <summary>A line with its "{0}" filled in.</summary>
    public static Line Of(string key, object argument) => new(key, LanguageManager.Format(key, argument));

    public static Line[] All(params string[] keys) => Array.ConvertAll(keys, Of);
}
