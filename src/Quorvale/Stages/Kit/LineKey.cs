namespace Quorvale.Stages;

/// <summary>A page in a screenplay: a number is one of the stage's own lines, a text is the whole key of a borrowed one.</summary>
public readonly struct LineKey
{
    private readonly int number;
    private readonly string? borrowed;

    private LineKey(int number, string? borrowed) => (this.number, this.borrowed) = (number, borrowed);

    public static implicit operator LineKey(int number) => new(number, null);

    public static implicit operator LineKey(string key) => new(0, key);

    public string In(string stageClass) => borrowed ?? $"{stageClass}.cs_{number}";
}
