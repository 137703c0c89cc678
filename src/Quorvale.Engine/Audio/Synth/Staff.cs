namespace Quorvale.Engine;

/// <summary>A line of bars. The words of a bar share it evenly; "-" holds the word before it and "." is a rest.</summary>
internal sealed class Staff
{
    private readonly List<(double Start, double End, string Word)> entries = [];

    public int Bars { get; private set; }

    /// <summary>Adds bars, divided by "|". Words joined by commas share one word's time.</summary>
    public void Append(IEnumerable<string> words)
    {
        foreach (var bar in string.Join(' ', words).Split(" | "))
        {
            var steps = bar.Split(' ');
            foreach (var (step, text) in steps.Index())
            {
                var shares = text.Split(',');
                var length = 1.0 / steps.Length / shares.Length;
                foreach (var (share, word) in shares.Index())
                {
                    Add(word, Bars + ((double)step / steps.Length) + (share * length), length);
                }
            }

            Bars++;
        }
    }

    /// <summary>The words and their times in bars, with the line repeated until it fills so many bars.</summary>
    public IEnumerable<(double Start, double End, string Word)> Over(int bars) =>
        from turn in Enumerable.Range(0, (bars + Bars - 1) / Bars)
        from entry in entries
        where entry.Word != "." && entry.Start + (turn * Bars) < bars
        select (entry.Start + (turn * Bars), entry.End + (turn * Bars), entry.Word);

    public string WordAt(double bar) => entries.FindLast(entry => entry.Start <= (bar + 1e-6) % Bars).Word;

    private void Add(string word, double start, double length)
    {
        if (word == "-" && entries.Count > 0)
        {
            entries[^1] = entries[^1] with { End = start + length };
        }
        else
        {
            entries.Add((start, start + length, word));
        }
    }
}
