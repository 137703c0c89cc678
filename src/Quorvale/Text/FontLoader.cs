using Quorvale.State;

namespace Quorvale.Text;

/// <summary>Loads each language's font set the first time it is asked for.</summary>
public static class FontLoader
{
    private static FontSet? english;
    private static FontSet? japanese;
    private static FontSet? korean;

    public static FontSet GetFontSet(LanguageType language) => language switch
    {
        LanguageType.English => english ??= new FontSet("FontAssets/FontSet EN"),
        LanguageType.Japanese => japanese ??= new FontSet("FontAssets/FontSet JP"),
        _ => korean ??= new FontSet("FontAssets/FontSet KR"),
    };

    /// <summary>A style in the player's language.</summary>
    public static Font Current(FontStyle style) => GetFontSet(LocalDataManager.GetGameLanguage()).GetFontAsset(style);
}
