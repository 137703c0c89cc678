using Quorvale.Dialogue;
using Quorvale.Stages;

namespace Quorvale.Playtest;

/// <summary>
/// Fails a run in which a speaker's portrait covers that speaker's own figure, or a question covers what the talk looks at.
/// Each page and question is judged as it stands in its last frame, when the view has settled.
/// </summary>
internal sealed class StagingCheck : IDisposable
{
    /// <summary>A figure is covered when more than this share of what is seen of it lies under the portrait or card.</summary>
    public const float MostHidden = 0.25f;

    /// <summary>A spot on the road that a talk looks at is taken to be about as big as a clone.</summary>
    private static readonly Vector2 SpotSize = new(32, 32);

    private readonly HeadlessGame game;
    private Page? page;
    private string? portraitFault;
    private string? questionFault;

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

    /// <summary>The figures that stand for a speaker on the road: the person, and any clones of them.</summary>
    internal static IEnumerable<Sprite> FiguresOf(Scene scene, string drawing) =>
        scene.World.All<Sprite>().Where(sprite => sprite.Path == drawing);

    /// <summary>The share of the speaker's most hidden figure that the portrait covers, and that figure.</summary>
    internal static (float Share, Sprite? Figure) PortraitCover(Scene scene, DialogueLayer dialogue, Portrait portrait)
    {
        var boxTop = Drawn.Of(dialogue.TextPanel.Box.TapArea.Node).Max.Y;
        var speaker = dialogue.Portraits.StandIn ?? Speakers.Of(portrait);
        if (speaker.Drawing is null || dialogue.Portraits.Figure is not { } shown
            || Drawn.On(shown) is not { } drawn || Drawn.Above(drawn, boxTop) is not { } cover)
        {
            return (0, null);
        }

        (float Share, Sprite? Figure) worst = (0, null);
        foreach (var figure in FiguresOf(scene, speaker.Drawing))
        {
            var share = Drawn.On(figure) is { } seen && Drawn.Above(seen, boxTop) is { } open ? Drawn.Covered(open, cover) : 0;
            worst = share > worst.Share ? (share, figure) : worst;
        }

        return worst;
    }

    /// <summary>The share of what the talk looks at that the open question's card covers.</summary>
    internal static float QuestionCover(Scene scene, DialogueLayer dialogue)
    {
        var card = dialogue.Choice.IsOpen ? dialogue.Choice.Card : dialogue.Prompt.IsOpen ? dialogue.Prompt.Card : null;
        if (card is null || scene.All<Spotlight>().FirstOrDefault() is not { IsOn: true } spotlight)
        {
            return 0;
        }

        var subject = spotlight.Subjects.Select(Drawn.Around).Where(box => box is not null).Select(box => box!.Value).ToList();
        if (subject.Count == 0)
        {
            var (corner, opposite) = (scene.ToScreen(spotlight.Place - SpotSize / 2), scene.ToScreen(spotlight.Place + SpotSize / 2));
            subject.Add(new Rect(corner, opposite));
        }

        var drawnCard = Drawn.Of(card);
        return subject.Max(box => Drawn.Covered(box, drawnCard));
    }

    private void OnPage(Page shown)
    {
        Commit();
        page = shown;
    }

    private void OnStep()
    {
        if (game.Scene.Scope.Find<DialogueLayer>() is not { } dialogue)
        {
            return;
        }

        if (page is { Portrait: { } portrait } shown && dialogue.TextPanel.HasPages && dialogue.TextPanel.Box.IsPageComplete)
        {
            var (share, figure) = PortraitCover(game.Scene, dialogue, portrait);
            portraitFault = share > MostHidden
                ? $"The portrait {portrait} covers {share:P0} of its own figure {figure!.Node} at \"{shown.Line.Key}\"." : null;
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
