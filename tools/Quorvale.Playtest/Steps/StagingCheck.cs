using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.Stages;

namespace Quorvale.Playtest;

/// <summary>
/// Fails a run in which a speaker's portrait is drawn on another side of the box than the one it names, or covers that
/// speaker in person, on the road or in a scene laid over it, or what the talk is about; or in which a question covers what
/// the talk looks at.
/// Each page and question is judged as it stands in its last frame in which the view stood still. A page whose view the
/// player drags, or that opens while a dragged view still slides back, is framed by the player and not by the stage, and
/// so are the pages that the same speaker goes on with.
/// </summary>
internal sealed class StagingCheck : IDisposable
{
    /// <summary>A figure is covered when more than this share of what is seen of it lies under the portrait or card.</summary>
    public const float MostHidden = 0.25f;

    /// <summary>A spot on the road that a talk looks at is taken to be about as big as a clone.</summary>
    private static readonly Vector2 SpotSize = new(32, 32);

    /// <summary>How long a view that the player has let go of takes to follow the saucer again, even while time stands still.</summary>
    private const long StepsToSettle = 60;

    /// <summary>A view that follows the saucer and moves further than this in a step is still sliding into place.</summary>
    private const float SettledStep = 0.5f;

    private readonly HeadlessGame game;
    private Page? page;
    private string? portraitFault;
    private string? questionFault;
    private Page? framedByPlayer;
    private long? lastDrag;
    private float? viewX;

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

    /// <summary>The share of what the talk looks at that the open question's card covers.</summary>
    internal static float QuestionCover(Scene scene, DialogueLayer dialogue)
    {
        var card = dialogue.Choice.IsOpen ? dialogue.Choice.Card : dialogue.Prompt.IsOpen ? dialogue.Prompt.Card : null;
        if (card is null || scene.All<TalkView>().FirstOrDefault() is not { IsOn: true } talkView)
        {
            return 0;
        }

        var subject = talkView.Subjects.Select(Drawn.Around).Where(box => box is not null).Select(box => box!.Value).ToList();
        if (subject.Count == 0)
        {
            var (corner, opposite) = (scene.ToScreen(talkView.Place - SpotSize / 2), scene.ToScreen(talkView.Place + SpotSize / 2));
            subject.Add(new Rect(corner, opposite));
        }

        var drawnCard = Drawn.Of(card);
        return subject.Max(box => Drawn.Covered(box, drawnCard));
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
        var viewSlides = camera is { shouldFollowTarget: true } && viewX is { } before
            && MathF.Abs(camera.Node.LocalX - before) > SettledStep;
        viewX = camera?.Node.LocalX;
        var viewMoves = viewSlides || game.Scene.All<TalkView>().FirstOrDefault() is { IsMoving: true };
        if (page is { Portrait: { } portrait } shown && shown != framedByPlayer && dialogue.TextPanel.HasPages
            && dialogue.TextPanel.Box.IsPageComplete && !viewMoves)
        {
            var (share, figure) = PortraitCover(game.Scene, dialogue, portrait);
            var (subjectShare, subject) = SubjectCover(dialogue);
            portraitFault = SideDrawn(dialogue, portrait) is { } side && side != portrait.Side()
                ? $"The portrait {portrait} is drawn on the {side.ToString().ToLowerInvariant()} of the box at \"{shown.Line.Key}\"."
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

        if (dialogue.IsAsking)
        {
            var share = QuestionCover(game.Scene, dialogue);
            questionFault = share > MostHidden
                ? $"The question covers {share:P0} of what the talk looks at in {game.Scene.Name}." : null;
        }
        else if (questionFault is not null)
        {
            game.Transcript.Error(questionFault);
            questionFault = null;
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
