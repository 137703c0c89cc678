/*
 * Checks the text table and its lookup: the form of the keys and of the three languages' texts,
 * the result for a missing key, and the column a lookup reads. FaultsOf yields the faults of one
 * row, and the first test joins those of all rows so that one failure lists them together. The
 * language is a stored setting, so each test gets a fresh data folder, where it is English.
 */
using System.Text.RegularExpressions;
using Quorvale.State;
using Quorvale.Tests.State;
using Quorvale.Text;

namespace Quorvale.Tests.Text;

public sealed class TextTests : IDisposable
{
    private readonly DataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryRowIsWellFormed()
    {
        var rows = TextTables.ReadRows().ToList();
        var repeated = rows.CountBy(row => row.Key).Where(count => count.Value > 1).Select(count => $"{count.Key}: repeated");
        var faults = rows.SelectMany(row => FaultsOf(row).Select(fault => $"{row.Key}: {fault}")).Concat(repeated).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void AMissingKeyIsTheEmptyTextAndIsReported()
    {
        List<string> missing = [];
        // The event is static, so the handler is taken off again; both uses of missing.Add make
        // equal delegates, which lets the removal find it.
        LanguageManager.KeyMissing += missing.Add;
        var text = LanguageManager.GetText("common.yes");
        LanguageManager.KeyMissing -= missing.Add;

        Assert.Equal("", text);
        Assert.Equal(["common.yes"], missing);
        Assert.Throws<InvalidOperationException>(() => LanguageManager.GetRabbitName(RabbitType.MechanicMinion));
    }

    [Fact]
    public void LookupsFollowTheStoredLanguageAtOnce()
    {
        void AllRead(Func<TextRow, string> column) =>
            Assert.All(TextTables.ReadRows(), row => Assert.Equal(column(row), LanguageManager.GetText(row.Key)));

        AllRead(row => row.English);
        LocalDataManager.SetGameLanguage(LanguageType.Japanese);
        AllRead(row => row.Japanese);
        // Even the bare number 7 must lead to a column, the Korean one.
        LocalDataManager.SetGameLanguage((LanguageType)7);
        AllRead(row => row.Korean);
    }

    private static IEnumerable<string> FaultsOf(TextRow row)
    {
        if (!Regex.IsMatch(row.Key, "^[A-Za-z0-9._-]{7,38}$"))
        {
            yield return "not a key";
        }

        foreach (var value in new[] { row.English, row.Japanese, row.Korean })
        {
            // 387 characters still pass and 388 do not.
            if (value.Length is 0 or > 387)
            {
                yield return $"{value.Length} characters";
            }

            if (value != value.Trim())
            {
                yield return "white space at an end";
            }

            // A line feed is the one control character allowed.
            if (value.Any(character => char.IsSurrogate(character) || (char.IsControl(character) && character != '\n')))
            {
                yield return "a control character, or one outside the basic plane";
            }

            if (Regex.IsMatch(value, @"</\w+>"))
            {
                yield return "markup";
            }

            // The joined placeholders must equal one allowed form, so "{0}" used twice gives
            // "{0}{0}" and fails. A translation must also match its English text.
            if (Placeholders(value) is not ("" or "{0}" or "{targetStageNumber}") || Placeholders(value) != Placeholders(row.English))
            {
                yield return $"the placeholders {Placeholders(value)} do not fit";
            }
        }
    }

    /// <summary>
    /// Broken braces are matched as well, so "{0" or a lone "}" shows up here and is reported.
    /// </summary>
    private static string Placeholders(string value) =>
        string.Concat(Regex.Matches(value, @"\{\w*\}?|\}").Select(match => match.Value));
}
