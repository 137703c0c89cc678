using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Dialogue;

/// <summary>
/// Shows who is speaking, one figure at a time, on the side of the box that the portrait names, and gives the next talk that
/// speaker's voice. The speaker's figure on the road wears the portrait's face.
/// </summary>
public sealed class RabbitPortrait(TextPanel panel, Node world)
{
    private const float SideX = 116;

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

    /// <summary>A scene of the screen that, while it shows, is laid over the whole road in its place.</summary>
    public Node? Overlay { get; set; }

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

        WearTheFace(FiguresOf(world, Overlay, speaker), emotion);
        var isLeft = portrait.Side() == RabbitPosition.Left;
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

    /// <summary>
    /// The figures that stand for a speaker: on the road, the person and any clones of them; while a scene is laid over the
    /// whole road, such as a remembered picture or the ending's hilltop, only those in it, since the road is not seen.
    /// </summary>
    public static IEnumerable<Sprite> FiguresOf(Node world, Node? overlay, Speaker speaker) =>
        (overlay is { IsShown: true } ? overlay : world).All<Sprite>().Where(sprite => speaker.IsDrawnAs(sprite.Path));

    /// <summary>A talk about a few figures together is about the crowd they make, rather than about each of them.</summary>
    public static bool IsCrowd(IReadOnlyList<Node> subjects) => subjects.Count >= 3;

    /// <summary>The speaker in person on the road, not their clones, looks as they do over the box.</summary>
    private static void WearTheFace(IEnumerable<Sprite> figures, RabbitEmotion emotion)
    {
        var face = PortraitFigure.FaceOf(emotion) ?? PortraitFigure.UsualFace;
        foreach (var figure in figures.Where(figure => !figure.Node.IsOnScreen && !IsClone(figure.Node)
                     && figure.Drawing.Has("face", face)))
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
}
