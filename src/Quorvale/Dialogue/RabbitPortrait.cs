using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Dialogue;

/// <summary>
/// Shows who is speaking, one figure at a time, and gives the next talk that speaker's voice. A speaker who stands on the
/// road, or in a scene laid over the road, below their own side of the box speaks from the other side, and their figure on the
/// road wears the portrait's face. Where their own figure leaves them the choice, they also speak from the side that keeps
/// clear of what the talk is about.
/// </summary>
public sealed class RabbitPortrait(TextPanel panel, Node world)
{
    private const float SideX = 116;

    /// <summary>Half the width of a figure's body in its drawing; a portrait covers that much times its enlargement.</summary>
    private const float BodyHalfWidth = 14;

    /// <summary>How far a speaker who lies down is lifted, so that they lie along the top of the box and not behind it.</summary>
    private const float LyingLift = 18;

    /// <summary>A portrait may stand over this much of the width of what the talk is about before it moves to the other side.</summary>
    private const float MostOfASubject = 0.25f;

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

        var figures = FiguresOf(world, Overlay, speaker).ToList();
        WearTheFace(figures, emotion);
        var isLeft = portrait.Side() == RabbitPosition.Left;
        var (hidesHere, hidesThere) = (Hides(isLeft, speaker, figures), Hides(!isLeft, speaker, figures));
        if ((hidesHere && !hidesThere)
            || (hidesHere == hidesThere && CoversSubject(isLeft, speaker) is > MostOfASubject and var here
                && CoversSubject(!isLeft, speaker) < here))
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

    /// <summary>
    /// The figures that stand for a speaker: on the road, the person and any clones of them; while a scene is laid over the
    /// whole road, such as a remembered picture or the ending's hilltop, only those in it, since the road is not seen.
    /// </summary>
    public static IEnumerable<Sprite> FiguresOf(Node world, Node? overlay, Speaker speaker) =>
        (overlay is { IsShown: true } ? overlay : world).All<Sprite>().Where(sprite => speaker.IsDrawnAs(sprite.Path));

    /// <summary>A talk about a few figures together is about the crowd they make, rather than about each of them.</summary>
    public static bool IsCrowd(IReadOnlyList<Node> subjects) => subjects.Count >= 3;

    /// <summary>The speaker in person on the road, not their clones, looks as they do over the box.</summary>
    private static void WearTheFace(List<Sprite> figures, RabbitEmotion emotion)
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

    /// <summary>Where a figure's body lies on the screen, up to the top of its drawing, once any close-up has settled.</summary>
    private Rect OnScreen(Sprite figure)
    {
        // A broad speaker such as Dudu is wider than the usual body, and is taken at the width of their drawing, turned
        // about as the figure is drawn.
        var bounds = figure.Drawing.Bounds;
        var (minX, maxX) = figure.FlipX ? (-bounds.Max.X, -bounds.Min.X) : (bounds.Min.X, bounds.Max.X);
        var left = ToScreen(figure.Node, new Vector2(MathF.Min(-BodyHalfWidth, minX), 0));
        var right = ToScreen(figure.Node, new Vector2(MathF.Max(BodyHalfWidth, maxX), 0));
        var top = ToScreen(figure.Node, new Vector2(0, figure.Drawing.Bounds.Max.Y));
        return new Rect(
            new Vector2(MathF.Min(left.X, right.X), left.Y), new Vector2(MathF.Max(left.X, right.X), MathF.Max(left.Y, top.Y)));
    }

    private Vector2 ToScreen(Node node, Vector2 local)
    {
        var place = node.ToWorld(local);
        return node.IsOnScreen ? place : panel.Framing?.Invoke(place) ?? SceneLoader.Active.ToScreen(place);
    }

    /// <summary>
    /// The greatest share of the width of anything the talk is about, above the box, that the portrait would stand over on
    /// that side, taken at the width of the portrait's whole drawing.
    /// </summary>
    private float CoversSubject(bool isLeft, Speaker speaker)
    {
        var seat = panel.Box.Seat;
        var x = seat.ToWorld(new Vector2(isLeft ? -SideX : SideX, 0)).X;
        var bounds = Drawing.Load(speaker.Drawing!).Bounds;
        var half = MathF.Max(-bounds.Min.X, bounds.Max.X) * speaker.Scale * seat.Scale.X;
        var most = 0f;
        var subjects = panel.Subjects.Where(subject => subject.IsShown).ToList();
        var figures = IsCrowd(subjects)
            ? [subjects.SelectMany(subject => subject.All<Sprite>())]
            : subjects.ConvertAll(subject => subject.All<Sprite>());
        foreach (var subject in figures)
        {
            var boxes = subject.Select(OnScreen).Where(box => box.Max.Y > seat.Position.Y).ToList();
            if (boxes.Count > 0)
            {
                var (left, right) = (boxes.Min(box => box.Min.X), boxes.Max(box => box.Max.X));
                var overlap = MathF.Min(right, x + half) - MathF.Max(left, x - half);
                most = MathF.Max(most, overlap <= 0 ? 0 : overlap / MathF.Max(1, right - left));
            }
        }

        return most;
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
