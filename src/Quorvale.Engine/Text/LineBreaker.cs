namespace Quorvale.Engine;

/// <summary>
/// Where a text may wrap: English and Korean at spaces, Japanese between characters but not against its punctuation
/// nor inside a katakana or Latin word or a run of kanji, unless that word alone is wider than a line.
/// </summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．・：；？！ー〜～…‥）」』】〉》］｝”’ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々♪!?,.:;)]>%　 ";
    private const string NeverLast = "（「『【〈《［｛“‘([<";
    private const string ClauseEnds = "、。？！…";

    /// <summary>The least share of a line that a clause must fill to have the line to itself.</summary>
    private const float ShortestClause = 0.25f;

    /// <summary>Splits a text into lines of at most <paramref name="limit"/>, given the width of each character.</summary>
    /// <returns>False when a word had to be cut because it is wider than a line.</returns>
    public static bool Split(string text, ReadOnlySpan<float> widths, float limit, List<(int Start, int End, float Width)> lines)
    {
        lines.Clear();
        var wordsAreWhole = true;
        for (var start = 0; start <= text.Length;)
        {
            int end = start, lastBreak = start, lastClause = start, lastInWord = start;
            for (float width = 0; end < text.Length && text[end] != '\n'; end++)
            {
                if (end > start && MayBreakBetween(text[end - 1], text[end]))
                {
                    lastBreak = InOneWord(text[end - 1], text[end]) ? lastBreak : end;
                    lastInWord = end;
                }

                lastClause = lastBreak == end && width > limit * ShortestClause && ClauseEnds.Contains(text[end - 1]) ? end : lastClause;
                width += widths[end];
                if (width > limit && end > start && !char.IsWhiteSpace(text[end]))
                {
                    // A Japanese word wider than the line by itself is cut between its characters.
                    wordsAreWhole &= lastInWord > start;
                    end = lastBreak > start ? lastBreak : lastInWord > start ? lastInWord : end;

                    // Japanese reads better broken between clauses than inside a word, where that costs no further line.
                    end = lastClause > start && WidthOfRest(text, widths, lastClause) <= limit ? lastClause : end;
                    break;
                }
            }

            lines.Add((start, end, Sum(widths.Slice(start, text.AsSpan(start..end).TrimEnd().Length))));
            start = end == text.Length || text[end] == '\n' ? end + 1 : end;

            // A blank written after a line break would indent the next line; an ideographic space is meant to.
            while (start < text.Length && text[start] == ' ')
            {
                start++;
            }
        }

        return wordsAreWhole;
    }

    private static float WidthOfRest(string text, ReadOnlySpan<float> widths, int from) =>
        Sum(widths[from..(text.IndexOf('\n', from) is >= 0 and var end ? end : text.Length)]);

    private static float Sum(ReadOnlySpan<float> widths)
    {
        float sum = 0;
        foreach (var width in widths)
        {
            sum += width;
        }

        return sum;
    }

    private static bool MayBreakBetween(char before, char after) =>
        char.IsWhiteSpace(before) ? !char.IsWhiteSpace(after)
        : (IsJapanese(before) || IsJapanese(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before);

    private static bool InOneWord(char before, char after) =>
        (IsKatakana(before) && IsKatakana(after)) || (IsLatin(before) && IsLatin(after)) || (IsKanji(before) && IsKanji(after));

    /// <summary>Kanji and their repeat mark: a run of them is read as one word, such as 業務 or 業務評価.</summary>
    private static bool IsKanji(char character) => character is (>= '一' and <= '鿿') or '々';

    /// <summary>Katakana with its long-vowel mark and small kana, but not the middle dot that parts words.</summary>
    private static bool IsKatakana(char character) => character is (>= '\u30a1' and <= '\u30fa') or (>= '\u30fc' and <= '\u30fe');

    private static bool IsLatin(char character) =>
        char.IsAsciiLetterOrDigit(character) || character is (>= '\uff10' and <= '\uff19') or (>= '\uff21' and <= '\uff3a') or (>= '\uff41' and <= '\uff5a');

    private static bool IsJapanese(char character) =>
        character is (>= '\u3000' and <= '\u30ff') or (>= '\u4e00' and <= '\u9fff') or >= '\uff00';
}
