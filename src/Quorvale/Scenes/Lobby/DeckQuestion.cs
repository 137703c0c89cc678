/*
 * Builds a popup afresh for each question, with the saved deck drawn between the text and the two
 * buttons. Ask takes the text key and the action for Yes; No destroys the popup, while Yes only
 * runs the action it was given.
 */
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The last question before a stage, over the deck lined up for departure.</summary>
public static class DeckQuestion
{
    private const float Spacing = 36;

    public static void Ask(Node ui, string key, Action onYes)
    {
        var popup = ui.AddModal("Deck Question");
        var card = popup.AddCard("Card", 0, 2, width: 232, height: 132);
        card.AddText(key, 9.5f, 0, 42, width: 212, height: 26, Palette.Ink);
        LineUp(card.AddPanel("Line-up", 0, -2, width: 196, height: 48, Palette.Violet));
        card.AddButton("Yes", "Common.Yes", -40, -45, 66, 20, onYes);
        card.AddButton("No", "Common.No", 40, -45, 66, 20, popup.Destroy, Palette.Violet);
        popup.Show();
        card.PopIn();
    }

    private static void LineUp(Node stand)
    {
        var deck = UserDataManager.Instance.GetDeck();
        for (var slot = 0; slot < deck.Length; slot++)
        {
            // Centres the row on the stand. With five slots the middle index is 2, so x runs from
            // -72 through 0 to 72; dividing by 2f keeps the half step that an even count needs.
            var x = (slot - (deck.Length - 1) / 2f) * Spacing;
            if (deck[slot] == RabbitType.None)
            {
                stand.AddSprite("Sprites/Lobby/Slot", x, scale: 0.9f);
            }
            else
            {
                stand.AddFigure(deck[slot], x, y: -5, scale: 1.1f).Animator.SetBool("isWalking", true);
            }
        }
    }
}
