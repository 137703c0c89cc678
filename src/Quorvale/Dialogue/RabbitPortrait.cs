using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Dialogue;

/// <summary>
/// Shows who is speaking, one figure at a time, and gives the next talk that speaker's voice. A speaker who stands on the
/// road below their own side of the box speaks from the other side, and their figure there wears the portrait's face.
/// </summary>
public sealed class RabbitPortrait(TextPanel panel, Node world)
{
    private const float SideX = 116;

    /// <summary>Half the width of a figure's body in its drawing; a portrait covers that much times its enlargement.</summary>
    private const float BodyHalfWidth = 14;

    /// <summary>How far a speaker who lies down is lifted, so that they lie along the top of the box and not behind it.</summary>
    private const float LyingLift = 18;

    private const float EntranceDrop = 9;
    private const float EntranceSeconds = 0.22f;

    private Portrait? shown;
    private Sprite? figure;

    /// <summary>A speaker who has their back to the others for now.</summary>
    public Portrait? TurnedAway { get; set; }

    /// <summary>A speaker who says their pages lying on their side, head towards the middle of the screen.</summary>
    public Portrait? LaidDown { get; set; }

    /// <summary>While set, it is drawn in place of whoever speaks, and borrows their voice.</summary>
    public Speaker? StandIn { get; set; }

    /// <summary>The speaker as drawn over the box just now, if anyone.</summary>
    public Sprite? Figure => figure;

    public static string? GetVoicePath(Portrait portrait) => Speakers.Of(portrait).Voice;

    public static string GetVoicePath(RabbitType type) => GetVoicePath(type switch
    {
        RabbitType.MechanicMinion => Portrait.MechanicRabbitR,
        _ => type.IsCrew() ? GetRabbitTypeFromTrackerType(type, RabbitPosition.Right) : Portrait.UnknownR,
    })!;

    /// <summary>The portrait of one of the crew, on either side.</summary>
    public static Portrait GetRabbitTypeFromTrackerType(RabbitType type, RabbitPosition position) =>
        type.IsCrew() && Enum.IsDefined(position)
            ? Enum.Parse<Portrait>($"{type}{(position == RabbitPosition.Left ? 'L' : 'R')}")
            : throw new ArgumentException($"이 콤비네이션은 없는데요 ({type} + {position})");

    public void SetPortrait(Portrait portrait, RabbitEmotion emotion)
    {
        var isNewcomer = portrait != shown;
        Disable();
        shown = portrait;
        panel.SetSpeaker(portrait, emotion);
        var speaker = StandIn ?? Speakers.Of(portrait);
        if (speaker.Drawing is null)
        {
            return;
        }

        var figures = world.All<Sprite>().Where(sprite => sprite.Path == speaker.Drawing).ToList();
        WearTheFace(figures, emotion);
        var isLeft = portrait.Side() == RabbitPosition.Left;
        if (Hides(isLeft, speaker, figures) && !Hides(!isLeft, speaker, figures))
        {
            isLeft = !isLeft;
        }

        var node = panel.Box.Seat.Child(portrait.ToString(), isLeft ? -SideX : SideX, isNewcomer ? -EntranceDrop : 0);
        var looksRight = isLeft != (portrait == TurnedAway);
        node.Scale = new Vector2(looksRight == speaker.FacesLeft ? -1 : 1, 1);
        node.MoveLocalY(0, EntranceSeconds).Eased(Ease.OutBack).Unscaled();
        figure = PortraitFigure.Build(node, speaker, speaker.Drawing, emotion);
        if (portrait == LaidDown)
        {
            figure.Node.Rotation = (isLeft ? -90 : 90) * node.Scale.X;
            figure.Node.LocalY += LyingLift;
        }
    }

    /// <summary>For this step, the speaker holds up a drawing of the figure's own scale in place of the usual tool.</summary>
    public void Brandish(string drawing)
    {
        if (figure is null)
        {
            return;
        }

        figure.SetPartVisible("arm", false);
        var held = figure.Node.Parent!.AddSprite(drawing, scale: figure.Node.Scale.X);
        held.OutlineScale = figure.OutlineScale;
        held.Node.SetSiblingIndex(0);
    }

    public void Disable()
    {
        figure = null;
        shown = null;
        panel.Box.Seat.DestroyChildren();
    }

    /// <summary>The speaker in person, not their clones, looks on the road as they do over the box.</summary>
    private static void WearTheFace(List<Sprite> figures, RabbitEmotion emotion)
    {
        var face = PortraitFigure.FaceOf(emotion) ?? PortraitFigure.UsualFace;
        foreach (var figure in figures.Where(figure => !IsClone(figure.Node) && figure.Drawing.Has("face", face)))
        {
            figure.Show("face", face);
        }
    }

    private static bool IsClone(Node node)
    {
        for (var ancestor = node.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.Get<BaseRabbit>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where a figure's body lies on the screen, up to the top of its drawing, once any close-up has settled.</summary>
    private Rect OnScreen(Sprite figure)
    {
        // A broad speaker such as Dudu is wider than the usual body, and is taken at the width of their drawing.
        var bounds = figure.Drawing.Bounds;
        var left = ToScreen(figure.Node, new Vector2(MathF.Min(-BodyHalfWidth, bounds.Min.X), 0));
        var right = ToScreen(figure.Node, new Vector2(MathF.Max(BodyHalfWidth, bounds.Max.X), 0));
        var top = ToScreen(figure.Node, new Vector2(0, figure.Drawing.Bounds.Max.Y));
        return new Rect(
            new Vector2(MathF.Min(left.X, right.X), left.Y), new Vector2(MathF.Max(left.X, right.X), MathF.Max(left.Y, top.Y)));
    }

    private Vector2 ToScreen(Node node, Vector2 local)
    {
        var place = node.ToWorld(local);
        return node.IsOnScreen ? place : panel.Framing?.Invoke(place) ?? SceneLoader.Active.ToScreen(place);
    }

    /// <summary>Whether the portrait, on that side, would stand over one of the speaker's figures that shows above the box.</summary>
    private bool Hides(bool isLeft, Speaker speaker, List<Sprite> figures)
    {
        var seat = panel.Box.Seat;
        var x = seat.ToWorld(new Vector2(isLeft ? -SideX : SideX, 0)).X;
        var half = BodyHalfWidth * speaker.Scale * seat.Scale.X;
        return figures.Select(OnScreen).Any(box => box.Max.Y > seat.Position.Y && box.Min.X < x + half && box.Max.X > x - half);
    }
}
