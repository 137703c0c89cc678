using Quorvale.Dialogue;

namespace Quorvale.Stages;

// A question with more answers than yes and no, each of which leads its own way.
public abstract partial class StageScript
{
    /// <summary>
    /// Opens a prompt while the battle runs on, and gives the place, from 0, of the first answer that reads as the one
    /// pressed. Before <see cref="EndTalk"/>, it is asked as a choice is.
    /// </summary>
    protected async Task<int> AskWhich(Prompt prompt)
    {
        await Dialogue.WaitForTurn();
        var pressed = await Dialogue.Prompt.Ask(prompt, stopsTime: false, keepsSceneLit: talkView.IsOn);
        var labels = prompt.Answers.Select(answer => Line.Of(answer).Text).ToList();
        return labels.IndexOf(labels[pressed]);
    }
}
