using System.Globalization;
using Quorvale.State;

namespace Quorvale.Text;

/// <summary>Looks up every text that the player sees, in the current language.</summary>
public static class LanguageManager
{
    private static LanguageData? languageData;

    public static event Action<LanguageType>? LanguageChanged;

    /// <summary>Raised with the key and the text of every lookup; the text is empty when the key is missing.</summary>
    public static event Action<string, string>? LookedUp;

    public static event Action<string>? KeyMissing;

    /// <summary>The text of a key, or the empty text when there is no such key.</summary>
    public static string GetText(string key)
    {
        languageData ??= GetLanguageData(LocalDataManager.GetGameLanguage());
        if (!languageData.TryGetText(key, out var text))
        {
            KeyMissing?.Invoke(key);
        }

        LookedUp?.Invoke(key, text);
        return text;
    }

    /// <summary>The text of a key with its "{0}" filled in.</summary>
    public static string Format(string key, object argument) => string.Format(CultureInfo.InvariantCulture, GetText(key), argument);

    public static string GetRabbitName(RabbitType type) =>
        type.IsCrew() ? GetText($"{type}.Name") : throw new InvalidOperationException("Not that kind of rabbit");

    public static void ChangeLanguageData(LanguageType language)
    {
        languageData = GetLanguageData(language);
        LanguageChanged?.Invoke(language);
    }

    public static LanguageData GetLanguageData(LanguageType language) => language switch
    {
        LanguageType.Japanese => LanguageDataJapanese.Initialize(),
        LanguageType.English => LanguageDataEnglish.Initialize(),
        _ => LanguageDataKorean.Initialize(),
    };

    internal static void Unload() => languageData = null;
}
