/*
 * Plays the first visit as one asynchronous sequence: lock the controls, explain the slots, wait
 * until Zad is placed, explain the rest, unlock. Say shows a speaker's lines, and PointOut adds a
 * highlight around chosen controls. Locking has two halves, the tint of the console's buttons and
 * the Enabled flag of the controls and crew.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;

namespace Quorvale.Scenes;

/// <summary>On the first visit Zavo shows Zad round the saucer. Until that is over, only Zad can be picked up.</summary>
public sealed class FlyingSaucerTutorial(DialogueLayer dialogue, LobbyConsole console, FlyingSaucerRabbit[] crew, Component[] controls)
    : Component
{
    private const float PauseAfterDropSeconds = 1;

    private static readonly Color LockedTint = new(0.5f, 0.48f, 0.6f);

    /// <summary>
    /// First throws if the crew has no AxeRabbit, so the tutorial must be given a crew that
    /// includes him.
    /// </summary>
    private readonly FlyingSaucerRabbit zad = crew.First(rabbit => rabbit.RabbitType == RabbitType.AxeRabbit);

    protected override void Start() => Run().Forget();

    private async Task Run()
    {
        SetControlsEnabled(false);
        await ShowTheSlots();
        await WaitForZadToBePlaced();
        await ShowTheRest();
        SetControlsEnabled(true);
        // Saved only once the sequence has run to its end. The crew check this flag before they
        // answer a click with their card.
        PlayerSave.Keep(UserDataManager.Instance.SetViewLobbyTutorial);
        Node.Hide();
    }

    private async Task ShowTheSlots()
    {
        await Say(AxeRabbitL, SmallAnger, "1_1");
        await Say(AxeRabbitL, Normal, "1_2");
        await Say(DarkRabbitR, Sweat, "1_3", "1_4", "1_5");
        await Say(AxeRabbitL, Normal, "1_6");
        // The slots are not among the console's buttons, so in this step each button stays in the
        // locked tint.
        await PointOut([.. console.Slots.Select(slot => slot.Node)], ["1_7", "1_8"], ["1_9"]);
    }

    private async Task WaitForZadToBePlaced()
    {
        var isPlaced = false;
        // Placed is raised for a drop on any slot, so the wait ends even if Zad lands elsewhere
        // than in the first one, to which the highlight leads.
        zad.Placed += () => isPlaced = true;
        var highlight = TutorialHighlights.Carry(Node, zad.Node, console.Slots[0].Node);
        await Wait.Until(() => isPlaced);
        highlight.Destroy();
        await Wait.Seconds(PauseAfterDropSeconds);
    }

    private async Task ShowTheRest()
    {
        await Say(AxeRabbitL, BigAnger, "2_1");
        await Say(DarkRabbitR, Sweat, "2_2");
        await Say(DarkRabbitR, Normal, "2_3");
        await PointOut([console.StageStart.Node], ["2_4"]);
        await Say(DarkRabbitR, Normal, "2_5");
        await Say(AxeRabbitL, Shy, "2_6");
        await Say(DarkRabbitR, Normal, "2_7", "2_8");
        await Say(AxeRabbitL, Shy, "2_9");
        await Say(AxeRabbitL, Normal, "2_10");
        await Say(DarkRabbitR, Sweat, "2_11");
        await Say(AxeRabbitL, SmallAnger, "2_12");
        await Say(DarkRabbitR, Sweat, "2_13");
    }

    /// <summary>
    /// Turns a short number into a full text key: "1_3" becomes "Saucer1_2Tutorial_1_3".
    /// </summary>
    private static Line[] Lines(string[] numbers) => Array.ConvertAll(numbers, number => Line.Of($"Saucer1_2Tutorial_{number}"));

    private async Task Say(Portrait speaker, RabbitEmotion emotion, params string[] numbers)
    {
        dialogue.Portraits.SetPortrait(speaker, emotion);
        await dialogue.TextPanel.ShowTextListNotPaused(Lines(numbers));
        dialogue.Close();
    }

    /// <summary>Zavo explains unseen, step by step, with the text box lifted off the controls that are being pointed at.</summary>
    private async Task PointOut(Node[] targets, params string[][] steps)
    {
        var highlight = TutorialHighlights.Around(Node, targets);
        // Changes the tint alone. The start button looks lit while it is explained but stays as
        // disabled as SetControlsEnabled left it.
        LightButtons(button => targets.Contains(button.Node));
        dialogue.TextPanel.DimsScene = false;
        dialogue.TextPanel.Box.IsRaised = true;
        foreach (var numbers in steps)
        {
            await dialogue.Say(UnknownR, Normal, Lines(numbers));
        }

        // Undoes the changes to box and tint, so that the next Say shows its text in the usual
        // place.
        dialogue.TextPanel.Box.IsRaised = false;
        LightButtons(_ => false);
        highlight.Destroy();
    }

    private void LightButtons(Func<Button, bool> isLit)
    {
        foreach (var button in console.Buttons)
        {
            button.Node.Tint = isLit(button) ? Color.White : LockedTint;
        }
    }

    private void SetControlsEnabled(bool isEnabled)
    {
        LightButtons(_ => isEnabled);
        // Zad is left out, since he must stay draggable while the others are locked.
        foreach (var control in controls.Concat(crew.Where(rabbit => rabbit != zad)))
        {
            control.Enabled = isEnabled;
        }
    }
}
