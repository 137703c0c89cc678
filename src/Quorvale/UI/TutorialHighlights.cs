namespace Quorvale.UI;

/// <summary>The markers with which a tutorial points at things. They move on while a talk stops the game's time.</summary>
public static class TutorialHighlights
{
    private const float Bob = 3;
    private const float BobSeconds = 0.35f;
    private const float CarrySeconds = 0.9f;
    private const float Margin = 5;

    /// <summary>From the middle of a knob to where a paw holds it without hiding it.</summary>
    public static readonly Vector2 Grip = new(2.5f, -2.5f);

    /// <summary>A bright frame around a row of controls, with an arrow bobbing over each.</summary>
    public static Node Around(Node parent, params Node[] targets)
    {
        var (first, last) = (targets[0], targets[^1]);
        var frame = Frame(parent, (first.Position + last.Position) / 2, radius: 8, thickness: 1.8f)
            .Sized(last.X - first.X + first.Size.X + Margin, Math.Min(first.Size.Y + Margin, 38));
        foreach (var target in targets)
        {
            PointAt(frame, Anchors.Top, x: target.X - frame.X);
        }

        return frame;
    }

    /// <summary>A close frame that moves and grows with one control, and an arrow at the side that an anchor names.</summary>
    public static Node On(Node target, Vector2 arrowSide)
    {
        var frame = Frame(target, Vector2.Zero, radius: 4, thickness: 1.2f).Ordered(Layers.Hud + 2);
        frame.Size = target.Size + new Vector2(Margin / 2);
        PointAt(frame, arrowSide);
        return frame;
    }

    /// <summary>A paw whose tip is at its parent's pivot.</summary>
    public static Node Paw(Node parent) => parent.AddSprite("Sprites/Menu/Paw", scale: 0.8f).Node.Ordered(Layers.Hud + 3);

    /// <summary>A paw that keeps tapping a spot.</summary>
    public static Node Tap(Node parent, Vector2 at)
    {
        var paw = Paw(parent);
        paw.LocalPosition = at + new Vector2(Bob, -Bob);
        paw.MoveLocal(at, BobSeconds).Eased(Ease.InCubic).Loop(Tween.Forever, LoopType.Yoyo).Unscaled();
        paw.ScaleTo(0.65f, BobSeconds).Eased(Ease.InCubic).Loop(Tween.Forever, LoopType.Yoyo).Unscaled();
        return paw;
    }

    /// <summary>A paw that keeps stroking downwards from its parent's pivot.</summary>
    public static Node PullDown(Node parent, float distance)
    {
        var paw = Paw(parent);
        paw.LocalPosition = Grip;
        paw.MoveYBy(-distance, CarrySeconds).Eased(Ease.InOutCubic).Loop(Tween.Forever).Unscaled();
        return paw;
    }

    /// <summary>A paw that shows, over and over, how to carry a rabbit to a slot.</summary>
    public static Node Carry(Node parent, Node rabbit, Node slot)
    {
        var highlight = Around(parent, slot);
        var paw = highlight.AddSprite("Sprites/Menu/Paw").Node;
        ShowTheWay(paw, rabbit, slot).Forget();
        return highlight;
    }

    private static Node Frame(Node parent, Vector2 at, float radius, float thickness) =>
        parent.Child("Highlight", at).Add(new Panel(Color.Clear, radius) { Outline = Palette.Cheese, OutlineWidth = thickness }).Node;

    private static void PointAt(Node frame, Vector2 side, float x = 0)
    {
        var outwards = Vector2.Normalize(side);
        var tip = outwards * (frame.Size / 2 + Vector2.One);
        var arrow = frame.AddSprite("Sprites/Menu/Pointer", tip.X + x, tip.Y).Node;
        arrow.Rotation = float.RadiansToDegrees(MathF.Atan2(-outwards.X, outwards.Y));
        arrow.MoveBy(outwards * Bob, BobSeconds).Loop(Tween.Forever, LoopType.Yoyo).Unscaled();
    }

    private static async Task ShowTheWay(Node paw, Node rabbit, Node slot)
    {
        while (true)
        {
            (paw.Position, paw.Alpha, paw.Scale) = (rabbit.Position, 0, new Vector2(1.25f));
            await paw.Fade(1, seconds: 0.3f);
            await paw.ScaleTo(1, seconds: 0.2f);
            await paw.Move(slot.Position, CarrySeconds).Eased(Ease.InOutQuad);
            await paw.Fade(0, seconds: 0.3f);
            await Wait.Seconds(0.3).While(paw);
        }
    }
}
