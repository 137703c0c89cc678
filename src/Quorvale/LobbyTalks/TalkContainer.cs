/*
 * Runs a talk on the text panel and portraits that it borrows from the dialogue layer. Show opens
 * the window, plays a random greeting and then offers the topics that suit the furthest cleared
 * stage. Choosing one sends its reaction through Play again, while clicks elsewhere go to the
 * panel's Talk. Escape takes the same way out as the cancel button.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.LobbyTalks;

/// <summary>The talk window: a rabbit joins the player for tea, greets them, and answers what it is asked.</summary>
public sealed class TalkContainer : Component
{
    /// <summary>
    /// Three neighbouring layers below the dialogue, from back to front, which put the guest
    /// between the nook and the table.
    /// </summary>
    private const int NookOrder = Layers.Dialogue - 3;
    private const int GuestOrder = Layers.Dialogue - 2;
    private const int TableOrder = Layers.Dialogue - 1;

    private readonly TextPanel panel;
    private readonly RabbitPortrait portraits;
    private readonly ChoiceList choices;
    private readonly CancelButton cancelButton;
    /// <summary>
    /// Set by Show before the greeting starts, as Play puts each expression on this portrait.
    /// </summary>
    private Portrait guest;

    private TalkContainer(Node window, DialogueLayer dialogue)
    {
        (panel, portraits) = (dialogue.TextPanel, dialogue.Portraits);
        window.Add(new Hotspot()).Clicked += panel.Talk;
        window.AddSprite("Sprites/Lobby/TeaNook");
        window.AddSprite("Sprites/Lobby/TeaTable", y: -3.4f).Node.Ordered(TableOrder);
        choices = new ChoiceList(window, topic => Play(topic.Reaction).Forget(), onTapBeside: panel.Talk);
        cancelButton = CancelButton.Create(window, "Close Talk", x: 165, y: 88, Close);

        // The guest sits behind the table, which hides its lower half whenever the text box does not.
        panel.Box.Seat.Ordered(GuestOrder);
    }

    public static TalkContainer Create(Node ui, DialogueLayer dialogue)
    {
        var window = ui.Child("Talk Window", active: false).Sized(Screen.Width, Screen.Height).Ordered(NookOrder);
        return window.Add(new TalkContainer(window, dialogue));
    }

    public void Show(RabbitType rabbit)
    {
        guest = RabbitPortrait.GetRabbitTypeFromTrackerType(rabbit, RabbitPosition.Right);
        Node.Show();
        ShowGreetingTalk(rabbit).Forget();
    }

    protected override void Update()
    {
        if (Input.WasPressed(KeyCode.Escape))
        {
            cancelButton.OnClick();
        }
    }

    private async Task ShowGreetingTalk(RabbitType rabbit)
    {
        // Awaited, so that the questions come up only after the greeting's last page.
        await Play(Rng.Pick(Greetings.Of(rabbit)));
        choices.Show(RabbitChoices.Of(rabbit).OfferedAt(UserDataManager.Instance.GetMaxClearedStage()));
    }

    /// <summary>A newer talk, or closing the window, cancels it where it stands.</summary>
    private async Task Play(IReadOnlyList<Speech> talk)
    {
        foreach (var speech in talk)
        {
            portraits.SetPortrait(guest, speech.Emotion);
            await panel.RabbitTalk(Line.All([.. speech.Keys]));
        }
    }

    private void Close()
    {
        // Stops the talk that Play may still be awaiting, which could otherwise go on to its next
        // speech after the window is hidden.
        panel.CutOff();
        portraits.Disable();
        choices.Hide();
        Node.Hide();
    }
}
