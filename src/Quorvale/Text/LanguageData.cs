namespace Quorvale.Text;

/// <summary>Every text of one language, by key.</summary>
public sealed class LanguageData(Dictionary<string, string> dictionary)
{
    /// <summary>Gives the empty text when there is no such key.</summary>
    public bool TryGetText(string key, out string text)
    {
        var isFound = dictionary.TryGetValue(key, out var found);
        text = found ?? "";
        return isFound;
    }
}
