using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.Stages;

namespace Quorvale.Playtest;

/// <summary>
/// Fails a run in which the view is ever scaled or lifted off its height, or a speaker's portrait is drawn on another side
/// of the box than the one it names. Where the stage itself frames a page (a talk that looks at something, whose place
/// along the road the script picks, or a scene laid over the road), it also fails a portrait that covers its speaker in
/// person or what the talk is about.
/// A page read where the view follows what the stage's camera follows, where the stage's own camera steps put it, or where
/// the end of the stage stops a talk's view short of what it looks at, is the stage's picture as it stands: whatever a
/// portrait or the box covers there is not judged. So every page of 1-1, whose view only follows Zad, is judged only by
/// the portrait's side. Nor is a question judged by what it covers: it takes the box's place, under the road's height.
/// Each page and question is judged as it stands in its last frame in which the view stood still. A page whose view the
/// player drags, or that opens while a dragged view still slides back, is framed by the player and not by the stage, and
/// so are the pages that the same speaker goes on with.
/// </summary>
internal sealed class StagingCheck : IDisposable
{
    /// <summary>A figure is covered when more than this share of what is seen of it lies under the portrait.</summary>
    public const float MostHidden = 0.25f;

    /// <summary>How long a view that the player has let go of takes to follow the saucer again, even while time stands still.</summary>
    private const long StepsToSettle = 60;

    /// <summary>A view that follows the saucer and moves further than this in a step is still sliding into place.</summary>
    private const float SettledStep = 0.5f;

    private readonly HeadlessGame game;
    private Page? page;
    private string? portraitFault;
    private Page? framedByPlayer;
    private long? lastDrag;
    private float? viewX;
    private bool isViewOff;

    public StagingCheck(HeadlessGame game)
    {
        this.game = game;
        TextPanel.PageShown += OnPage;
        game.Stepped += OnStep;
    }

    public void Dispose()
    {
        TextPanel.PageShown -= OnPage;
        game.Stepped -= OnStep;
    }

    /// <summary>The figures that stand for a speaker: the person and any clones of them, and their figures on the screen.</summary>
    internal static IEnumerable<Sprite> FiguresOf(Scene scene, DialogueLayer dialogue, Speaker speaker) =>
        RabbitPortrait.FiguresOf(scene.World, dialogue.Portraits.Overlay, speaker);

    /// <summary>The side of the box on which the portrait of the page is drawn, read from where its seat stands.</summary>
    internal static RabbitPosition? SideDrawn(DialogueLayer dialogue, Portrait portrait)
    {
        var seat = dialogue.Portraits.Figure?.Node;
        while (seat is not null && seat.Name != portrait.ToString())
        {
            seat = seat.Parent;
        }

        return seat is null ? null : seat.LocalX < 0 ? RabbitPosition.Left : RabbitPosition.Right;
    }

    /// <summary>
    /// The share of the speaker in person that the portrait covers, and that figure. The player's clones walk where the
    /// player sends them, and the portrait keeps the side it names, so a clone does not count.
    /// </summary>
    internal static (float Share, Sprite? Figure) PortraitCover(Scene scene, DialogueLayer dialogue, Portrait portrait)
    {
        var box = Drawn.Of(dialogue.TextPanel.Box.TapArea.Node);
        var speaker = dialogue.Portraits.StandIn ?? Speakers.Of(portrait);
        if (speaker.Drawing is null || dialogue.Portraits.Figure is not { } shown
            || Drawn.On(shown) is not { } drawn || Drawn.Above(drawn, box.Max.Y) is not { } cover)
        {
            return (0, null);
        }

        (float Share, Sprite? Figure) worst = (0, null);
        foreach (var figure in FiguresOf(scene, dialogue, speaker).Where(figure => !IsClone(figure.Node)))
        {
            if (Drawn.On(figure) is { } seen && Drawn.Above(seen, box.Max.Y) is { } open
                && Drawn.Covered(open, cover) is var share && share > worst.Share)
            {
                worst = (share, figure);
            }
        }

        return worst;
    }

    /// <summary>The share of the most hidden thing that the talk is about that the portrait covers, and that thing.</summary>
    internal static (float Share, Node? Subject) SubjectCover(DialogueLayer dialogue)
    {
        var box = Drawn.Of(dialogue.TextPanel.Box.TapArea.Node);
        if (dialogue.Portraits.Figure is not { } shown || Drawn.On(shown) is not { } drawn || Drawn.Above(drawn, box.Max.Y) is not { } cover)
        {
            return (0, null);
        }

        // A talk about a crowd is about the crowd: it is judged as one figure.
        var subjects = dialogue.TextPanel.Subjects;
        var seen = RabbitPortrait.IsCrowd(subjects)
            ? [(subjects[0].Parent!, subjects.Select(Drawn.Around).Where(seen => seen is not null).Aggregate((Rect?)null, Union))]
            : subjects.Select(subject => (subject, Drawn.Around(subject))).ToArray();
        (float Share, Node? Subject) worst = (0, null);
        foreach (var (subject, drawnSubject) in seen)
        {
            if (drawnSubject is { } around && Drawn.Above(around, box.Max.Y) is { } open && Drawn.Covered(open, cover) is var share
                && share > worst.Share)
            {
                worst = (share, subject);
            }
        }

        return worst;
    }

    private static Rect? Union(Rect? all, Rect? box) =>
        all is { } some && box is { } other ? new Rect(Vector2.Min(some.Min, other.Min), Vector2.Max(some.Max, other.Max)) : all ?? box;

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

    private void OnPage(Page shown)
    {
        // The speaker keeps the seat of their first page until someone else speaks.
        var isFramedByPlayer = Clock.Frame - lastDrag < StepsToSettle
            || (framedByPlayer is not null && framedByPlayer == page && shown.Portrait == page?.Portrait);
        Commit();
        page = shown;
        framedByPlayer = isFramedByPlayer ? shown : null;
    }

    private void OnStep()
    {
        if (game.Scene.Scope.Find<DialogueLayer>() is not { } dialogue)
        {
            return;
        }

        if (game.Scene.Scope.Find<CameraBehaviour>() is { isDragging: true })
        {
            (lastDrag, framedByPlayer, portraitFault) = (Clock.Frame, page, null);
        }

        // A page read while the view still closes in, or slides back to the saucer (after a shake that held it where the
        // player had dragged it, say), is judged by where things stood when it last stood still.
        var camera = game.Scene.Scope.Find<CameraBehaviour>();
        if (camera is not null && (camera.Node.Scale != Vector2.One || camera.Node.LocalY != 0) && !isViewOff)
        {
            isViewOff = true;
            game.Transcript.Error(
                $"The view stands at scale {camera.Node.Scale.X} and height {camera.Node.LocalY} in {game.Scene.Name}: it only moves along the road.");
        }

        var viewSlides = camera is { shouldFollowTarget: true } && viewX is { } before
            && MathF.Abs(camera.Node.LocalX - before) > SettledStep;
        viewX = camera?.Node.LocalX;
        var talkView = game.Scene.All<TalkView>().FirstOrDefault();
        var viewMoves = viewSlides || talkView is { IsMoving: true };
        var isFramedByTheStage = talkView is { ReachesThePlace: true } || dialogue.Portraits.Overlay is { IsShown: true };
        if (page is { Portrait: { } portrait } shown && shown != framedByPlayer && dialogue.TextPanel.HasPages
            && dialogue.TextPanel.Box.IsPageComplete && !viewMoves)
        {
            var (share, figure) = PortraitCover(game.Scene, dialogue, portrait);
            var (subjectShare, subject) = SubjectCover(dialogue);
            portraitFault = SideDrawn(dialogue, portrait) is { } side && side != portrait.Side()
                ? $"The portrait {portrait} is drawn on the {side.ToString().ToLowerInvariant()} of the box at \"{shown.Line.Key}\"."
                : !isFramedByTheStage ? null
                : share > MostHidden
                ? $"The portrait {portrait} covers {share:P0} of its own figure {figure!.Node} at \"{shown.Line.Key}\"."
                : subjectShare > MostHidden
                    ? $"The portrait {portrait} covers {subjectShare:P0} of {subject}, which the talk is about, at \"{shown.Line.Key}\"."
                    : null;
        }
        else if (!dialogue.TextPanel.HasPages)
        {
            Commit();
        }
    }

    private void Commit()
    {
        if (portraitFault is not null)
        {
            game.Transcript.Error(portraitFault);
        }

        (portraitFault, page) = (null, null);
    }
}
