using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The markers with which the tutorial points at things. They move on while a talk stops the game's time.</summary>
internal static class TutorialHighlights
{
    private const float Bob = 3;
    private const float BobSeconds = 0.35f;
    private const float CarrySeconds = 0.9f;
    private const float Margin = 5;

    /// <summary>A bright frame around a row of controls, with an arrow bobbing over each.</summary>
    public static Node Around(Node parent, params Node[] targets)
    {
        var (first, last) = (targets[0], targets[^1]);
        var frame = parent.Child("Highlight", (first.Position + last.Position) / 2)
            .Sized(last.X - first.X + first.Size.X + Margin, Math.Min(first.Size.Y + Margin, 38));
        frame.Add(new Panel(Color.Clear, radius: 8) { Outline = Palette.Cheese, OutlineWidth = 1.8f });
        foreach (var target in targets)
        {
            frame.AddSprite("Sprites/Lobby/Pointer", target.X - frame.X, frame.Size.Y / 2 + 1).Node
                .MoveYBy(Bob, BobSeconds).Loop(Tween.Forever, LoopType.Yoyo).Unscaled();
        }

        return frame;
    }

    /// <summary>A paw that shows, over and over, how to carry a rabbit to a slot.</summary>
    public static Node Carry(Node parent, Node rabbit, Node slot)
    {
        var highlight = Around(parent, slot);
        var paw = highlight.AddSprite("Sprites/Lobby/Paw").Node;
        ShowTheWay(paw, rabbit, slot).Forget();
        return highlight;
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
