namespace Quorvale.Dialogue;

/// <summary>A question with its answers, as text keys. The first answer is the yes.</summary>
/// <param name="Figure">Who the question is about; they stand on top of the card.</param>
public sealed record Prompt(Portrait Figure, string? Title, params string[] Answers)
{
    /// <summary>Drawn above the card in place of the figure's own drawing.</summary>
    public Speaker? StandIn { get; init; }

    /// <summary>The other answers can be pressed, but leave the prompt open.</summary>
    public bool TakesOnlyYes { get; init; }

    /// <summary>The second answer's text fades away as the prompt opens.</summary>
    public bool NoFadesAway { get; init; }

    /// <summary>The figure's <c>face</c> variant, if not its usual one.</summary>
    public string? Face { get; init; }
}
