using Quorvale.Dialogue;

namespace Quorvale.Stages;

/// <summary>The prompt that a stage has just opened, for it to drop something on.</summary>
public sealed class PromptCard
{
    private readonly PromptPanel panel;

    internal PromptCard(PromptPanel panel) => this.panel = panel;

    /// <summary>Holds the figure and the card.</summary>
    public Node Stand => panel.Stand;

    /// <summary>The card on which the answers lie.</summary>
    public Node Card => panel.Answers[0].Button.Node.Parent!;

    /// <summary>The button of the answer of that index; 0 is yes.</summary>
    public Node Answer(int index) => panel.Answers[index].Button.Node;
}
