/*
 * Lays out the two halves of a rabbit's spread, the left one for the occupant of the place and the
 * right one for the place itself.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>One rabbit's spread, written when it is first opened: a photo and a description, facing the entries.</summary>
internal sealed class CollectionDetailBlock(RabbitType place) : Component
{
    protected override void Awake()
    {
        var rabbit = CrewOrder.Occupant(place);
        // The diary is written by this rabbit, so his own page does not use his name.
        var name = rabbit == RabbitType.AxeRabbit ? LanguageManager.GetText("Common.Me") : LanguageManager.GetRabbitName(rabbit);

        var photo = Node.Child("Photo", -74, 20);
        photo.Rotation = 3;
        photo.AddSprite("Sprites/Journal/Photo", scale: 1.55f);
        photo.AddFigure(rabbit, x: -1.5f, y: 0, scale: 1.5f);
        photo.AddLabel(name, 10, y: -32.5f, width: 57, height: 13, color: Palette.Ink).LeastShrink = 0.5f;

        Node.AddSprite("Sprites/Journal/Divider", -74, -30);
        Node.AddText($"{rabbit}JournalManager.Desc", 7.5f, -74, -59, width: 122, height: 50, Palette.Ink, align: Align.Top);
        // Sized before the component is added, because JournalManager reads the node's size to
        // place its scroll thumb.
        Node.Child("Entries", 75, -11).Sized(126, 144).Add(new JournalManager(place));
    }
}
