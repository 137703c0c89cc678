namespace Quorvale.Engine;

/// <summary>Where a text may wrap: English and Korean at spaces, Japanese between characters but not against its punctuation.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．・：；？！ー〜～…‥）」』】〉》］｝”’ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々♪!?,.:;)]>%　 ";
    private const string NeverLast = "（「『【〈《［｛“‘([<";

    /// <summary>Splits a text into lines of at most <paramref name="limit"/>, given the width of each character.</summary>
    /// <returns>False when a word had to be cut because it is wider than a line.</returns>
    public static bool Split(string text, ReadOnlySpan<float> widths, float limit, List<(int Start, int End, float Width)> lines)
    {
        lines.Clear();
        var wordsAreWhole = true;
        for (var start = 0; start <= text.Length;)
        {
            int end = start, lastBreak = start;
            for (float width = 0; end < text.Length && text[end] != '\n'; end++)
            {
                lastBreak = end > start && MayBreakBetween(text[end - 1], text[end]) ? end : lastBreak;
                width += widths[end];
                if (width > limit && end > start && !char.IsWhiteSpace(text[end]))
                {
                    wordsAreWhole &= lastBreak > start;
                    end = lastBreak > start ? lastBreak : end;
                    break;
                }
            }

            float inked = 0;
            foreach (var width in widths.Slice(start, text.AsSpan(start..end).TrimEnd().Length))
            {
                inked += width;
            }

            lines.Add((start, end, inked));
            start = end == text.Length || text[end] == '\n' ? end + 1 : end;
        }

        return wordsAreWhole;
    }

    private static bool MayBreakBetween(char before, char after) =>
        char.IsWhiteSpace(before) ? !char.IsWhiteSpace(after)
        : (IsJapanese(before) || IsJapanese(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before);

    private static bool IsJapanese(char character) => character is (>= '\u3000' and <= '\u30ff') or (>= '\u4e00' and <= '\u9fff') or >= '\uff00';
}
