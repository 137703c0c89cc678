/*
 * Follows one pointer gesture from press to release. For each pointer event Input calls Move
 * before Press or Release, so a drag catches up before it ends; the hover is refreshed after the
 * step's events. Once an ancestor or the pressed hotspot takes the drag, release no longer clicks.
 */
namespace Quorvale.Engine;

/// <summary>Turns the pointer's moves into hovers, presses, clicks and drags of the topmost hotspot.</summary>
internal static class PointerRouter
{
    private const float DragThreshold = 3;

    private static Vector2 pressedAt;
    private static Vector2 draggedTo;

    public static Hotspot? Hovered { get; private set; }

    public static Hotspot? Pressed { get; private set; }

    public static Hotspot? Dragged { get; private set; }

    public static void UpdateHover() => Hovered = Dragged ?? Hotspot.At(Input.Pointer);

    public static void Press()
    {
        pressedAt = draggedTo = Input.Pointer;
        Pressed = Hotspot.At(pressedAt);
        Pressed?.RaisePressed();
    }

    public static void Move()
    {
        var travel = Input.Pointer - pressedAt;
        if (Pressed is not null && Dragged is null && travel.Length() >= DragThreshold)
        {
            // The nearest hotspot, from the pressed one upwards, that accepts this travel gets the
            // drag; if none does, the next move asks again.
            for (var node = Pressed.Node; node is not null && Dragged is null; node = node.Parent)
            {
                Dragged = node.Get<Hotspot>() is { } hotspot && hotspot.TakesDrag(travel) ? hotspot : null;
            }

            Dragged?.RaiseDragBegan();
        }

        if (Dragged is { Node.IsDestroyed: false } && Input.Pointer != draggedTo)
        {
            // Measured from the press at first, so the threshold's travel is not lost: pressed at
            // x 10, moved to 14, gives 4.
            var delta = Input.Pointer - draggedTo;
            draggedTo = Input.Pointer;
            Dragged.RaiseDragged(delta);
        }
    }

    public static void Release(bool mayClick)
    {
        var (pressed, dragged) = (Pressed, Dragged);
        // Cleared before the handlers run, so they already see the gesture as over.
        Pressed = Dragged = null;
        if (pressed is { Node.IsDestroyed: false })
        {
            pressed.RaiseReleased();
        }

        if (dragged is { Node.IsDestroyed: false })
        {
            dragged.RaiseDragEnded();
        }
        else if (dragged is null && mayClick && pressed is not null && pressed == Hotspot.At(Input.Pointer))
        {
            pressed.RaiseClicked();
        }
    }

    public static void Scroll(Vector2 notches)
    {
        var node = Hotspot.At(Input.Pointer)?.Node;
        // Climbs until a hotspot takes the notches; with no taker they are dropped.
        while (node is not null && node.Get<Hotspot>()?.TryScroll(notches) != true)
        {
            node = node.Parent;
        }
    }

    public static void Reset() => Hovered = Pressed = Dragged = null;
}
