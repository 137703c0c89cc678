using Quorvale.Battle;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Dialogue;

/// <summary>The dodge: time stops, and the player has a moment to drag the saucer out of harm's way.</summary>
public sealed class DodgeEvent(Node parent, Pause pause)
{
    private const float ArrowDistance = 35;
    private const float ArrowBob = 7;

    /// <summary>With each bob a ring swells out of the arrow's dark disc, so that it stands out of a bright field.</summary>
    private const float HaloSwell = 1.25f;

    /// <summary>The countdown hangs this far over the saucer, whichever way the arrow points.</summary>
    public const float BarAbove = 20;
    private const float PawStroke = 14;
    private static readonly Vector2 BarSize = new(44, 4);
    private static readonly Vector2 GripSize = new(72, 48);

    private readonly Node sheet = parent.AddModal("Dodge", Layers.Prompt);

    /// <summary>Raised with the copy of the saucer that is to be dragged.</summary>
    public static event Action<Hotspot>? Begun;

    public bool IsOpen => sheet.Active;

    /// <summary>True when the player dragged in time. Any drag of the saucer counts, whichever way the arrow points.</summary>
    /// <param name="saucer">The object whose drawings are lifted out of the dimmed scene.</param>
    /// <param name="limit">In unscaled seconds.</param>
    /// <param name="bobs">How often the arrow bobs in that time.</param>
    /// <param name="threat">What is coming at it, which is lifted out as well.</param>
    /// <param name="worded">Whether the arrow says which way in words; without them the paw and the arrow tell it.</param>
    /// <param name="holdsOnMiss">A miss leaves it all up, with time stopped, until <see cref="Close"/>.</param>
    public async Task<bool> Run(
        Node saucer, float limit, int bobs, bool upward = false, Node? threat = null, bool worded = true, bool holdsOnMiss = false)
    {
        pause.SetPause();
        sheet.DestroyChildren();
        sheet.Show();
        if (threat is not null)
        {
            AddLikeness(sheet, threat).Add(new Overlay(threat));
        }

        var display = sheet.Child("Display", saucer.ScreenPosition);
        display.Add(new Overlay(saucer));
        var grip = display.Child("UI Commander Rabbit").Sized(GripSize.X, GripSize.Y).Add(new Hotspot());
        var dragged = false;
        grip.DragBegan += () => dragged = true;
        AddLikeness(grip.Node, saucer).LocalPosition = Vector2.Zero;
        AddPaw(display, upward);
        AddArrow(display, upward, limit, bobs, worded);
        AddTimer(display, BarAbove, limit);
        Begun?.Invoke(grip);

        await Wait.FirstOf(Wait.Until(() => dragged), Wait.UnscaledSeconds(limit));
        if (dragged || !holdsOnMiss)
        {
            Close();
        }

        return dragged;
    }

    /// <summary>Takes the dodge down and lets time run again.</summary>
    public void Close()
    {
        if (sheet.Active)
        {
            sheet.Hide();
            pause.SetResume();
        }
    }

    private static Node AddLikeness(Node parent, Node original)
    {
        var copy = parent.Child(original.Name, original.LocalPosition);
        (copy.Scale, copy.Rotation, copy.Tint) = (original.Scale, original.Rotation, original.Tint);
        if (original.Get<Sprite>() is { Enabled: true } sprite)
        {
            copy.Add(sprite.Copy());
        }

        foreach (var child in original.Children.Where(child => child.Active).OrderBy(child => child.Order ?? original.Order))
        {
            AddLikeness(copy, child);
        }

        return copy;
    }

    /// <summary>The words say which way; the paw says what to take hold of.</summary>
    private static void AddPaw(Node display, bool upward) =>
        TutorialHighlights.PullDown(display.Child("Hold", x: 12), upward ? -PawStroke : PawStroke).Ordered(Layers.Prompt + 1);

    private static void AddArrow(Node display, bool upward, float limit, int bobs, bool worded)
    {
        float way = upward ? 1 : -1;
        var arrow = display.Child("Arrow", y: way * ArrowDistance);
        var halo = arrow.AddSprite("Sprites/Dialogue/DodgeHalo").Node;
        arrow.AddSprite("Sprites/Dialogue/DodgeArrow").Node.Scale = new Vector2(1, -way);
        var bob = limit / bobs;
        arrow.MoveYBy(way * ArrowBob, bob).Loop(bobs).Unscaled();
        halo.ScaleTo(HaloSwell, bob).Eased(Ease.OutCubic).Loop(bobs).Unscaled();
        halo.Fade(0, bob).Eased(Ease.Linear).Loop(bobs).Unscaled();
        if (!worded)
        {
            return;
        }

        display.AddText(upward ? "Stage_Qte_DragUp" : "Stage_Qte_DragDown", size: 13, x: 78, y: way * ArrowDistance,
            width: 120, height: 18, Palette.Cheese, FontStyle.Outline, Align.Left);
    }

    private static void AddTimer(Node display, float y, float limit)
    {
        var track = display.AddPanel("QTE Timer", 0, y, BarSize.X + 3, BarSize.Y + 3, Palette.Cream);
        var fill = track.Child("Progress");
        fill.Add(new Panel(Palette.Coral, BarSize.Y / 2));
        Tween.Value(0, BarSize.X, limit, width => fill.Sized(width, BarSize.Y).LocalX = (width - BarSize.X) / 2, fill)
            .Eased(Ease.Linear).Unscaled();
    }

    /// <summary>Keeps the copy over its original while the camera settles.</summary>
    private sealed class Overlay(Node original) : Component
    {
        protected override void LateUpdate() => Node.Position = original.ScreenPosition;
    }
}
