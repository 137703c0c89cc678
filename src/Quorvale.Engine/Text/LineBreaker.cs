namespace Quorvale.Engine;

/// <summary>
/// Where a text may wrap: English and Korean at spaces, Japanese between characters but not against its punctuation.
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
            int end = start, lastBreak = start, lastClause = start;
            for (float width = 0; end < text.Length && text[end] != '\n'; end++)
            {
                lastBreak = end > start && MayBreakBetween(text[end - 1], text[end]) ? end : lastBreak;
                lastClause = lastBreak == end && width > limit * ShortestClause && ClauseEnds.Contains(text[end - 1]) ? end : lastClause;
                width += widths[end];
                if (width > limit && end > start && !char.IsWhiteSpace(text[end]))
                {
                    wordsAreWhole &= lastBreak > start;
                    end = lastBreak > start ? lastBreak : end;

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

    private static bool IsJapanese(char character) =>
        character is (>= '\u3000' and <= '\u30ff') or (>= '\u4e00' and <= '\u9fff') or >= '\uff00';
}
