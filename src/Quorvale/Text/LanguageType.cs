namespace Quorvale.Text;

/// <summary>The game's languages, by their stored numbers. Any value but English and Japanese reads as Korean.</summary>
public enum LanguageType
{
    None = 0,
    Korean = 1,
    English = 2,
    Japanese = 3,
}
