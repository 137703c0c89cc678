using Quorvale.Battle;
using Quorvale.State;

namespace Quorvale.Dialogue;

/// <summary>Everything that a scene talks and asks with, and the turn-taking of the scripts that share it.</summary>
public sealed class DialogueLayer
{
    private DialogueLayer(Scene scene)
    {
        var pause = scene.Scope.Resolve<Pause>();
        TextPanel = new TextPanel(scene.Ui, pause, canSkip: scene.Name.StartsWith(SceneNames.StagePrefix, StringComparison.Ordinal)
            || scene.Name.StartsWith(SceneNames.PostIntro, StringComparison.Ordinal));
        Portraits = new RabbitPortrait(TextPanel, scene.World);
        Choice = new SelectionContainer(scene.Ui, pause);
        Prompt = new PromptPanel(scene.Ui, pause);
        Dodge = new DodgeEvent(scene.Ui, pause);
    }

    public TextPanel TextPanel { get; }

    public RabbitPortrait Portraits { get; }

    public SelectionContainer Choice { get; }

    public PromptPanel Prompt { get; }

    public DodgeEvent Dodge { get; }

    /// <summary>A choice, a prompt or a dodge is open.</summary>
    public bool IsAsking => Choice.IsOpen || Prompt.IsOpen || Dodge.IsOpen;

    /// <summary>Some script has the player's attention, with a talk or a question.</summary>
    public bool IsBusy => TextPanel.HasPages || IsAsking;

    public bool IsSilenced { get; private set; }

    /// <summary>Builds the layer and registers it. A scene that has a <see cref="Pause"/> of its own registers that first.</summary>
    public static DialogueLayer AddTo(Scene scene)
    {
        if (scene.Scope.Find<Pause>() is null)
        {
            scene.Scope.Register(scene.Ui.Child("Pause").Add(new Pause()));
        }

        return scene.Scope.Register(new DialogueLayer(scene));
    }

    /// <summary>
    /// Completes, at once if it can, when no other script is in the middle of a run of talk.
    /// A run has no gap to slip into, since no frame passes between its steps.
    /// </summary>
    public async Task WaitForTurn()
    {
        while (IsBusy)
        {
            await Wait.Until(() => !IsBusy);

            // One frame in the clear, so that a skip of the earlier run does not carry over.
            await Wait.NextFrame();
        }

        if (IsSilenced)
        {
            Close();
            throw new OperationCanceledException();
        }
    }

    /// <summary>The story is over: an open prompt is taken back, and every script ends at its next line or question.</summary>
    public void Silence()
    {
        IsSilenced = true;
        Prompt.Withdraw();
    }

    /// <summary>One step of a stage talk: waits its turn, shows the speaker and stops time until the pages are read.</summary>
    public async Task Say(Portrait portrait, RabbitEmotion emotion, params Line[] lines)
    {
        await WaitForTurn();
        Portraits.SetPortrait(portrait, emotion);
        await TextPanel.ShowTextListThenHide(lines);
    }

    /// <summary>A step of whole pages under a row of pictures, given by their resource paths.</summary>
    public async Task SayWithPictures(Portrait portrait, RabbitEmotion emotion, Line[] lines, string[] pictures)
    {
        await WaitForTurn();
        Portraits.SetPortrait(portrait, emotion);
        await TextPanel.ShowTextAndPicListThenHide(lines, pictures);
    }

    /// <summary>Ends a run of talk. If another script has taken over meanwhile, the panel is left to that one.</summary>
    public void Close()
    {
        if (!IsBusy)
        {
            Portraits.Disable();
            TextPanel.Hide();
        }
    }
}
