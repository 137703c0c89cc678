namespace Quorvale.Stages;

/// <summary>
/// A page in a screenplay: a number is one of the stage's own lines, <see cref="Of{TStage}(int)"/> one that another stage
/// says first, and a text the whole key of a stock line.
/// </summary>
public readonly struct LineKey
{
    private readonly int number;
    private readonly string? borrowed;

    private LineKey(int number, string? borrowed) => (this.number, this.borrowed) = (number, borrowed);

    public static implicit operator LineKey(int number) => new(number, null);

    public static implicit operator LineKey(string key) => new(0, key);

    /// <summary>A line of another stage's table, named by its script so that a stage that is not there fails the build.</summary>
    public static LineKey Of<TStage>(int number)
        where TStage : StageScript => new(0, $"{typeof(TStage).Name}.cs_{number}");

    /// <summary>A line of that table whose number has a further part, such as "6_1".</summary>
    public static LineKey Of<TStage>(string number)
        where TStage : StageScript => new(0, $"{typeof(TStage).Name}.cs_{number}");

    public string In(Type table) => borrowed ?? $"{table.Name}.cs_{number}";
}
