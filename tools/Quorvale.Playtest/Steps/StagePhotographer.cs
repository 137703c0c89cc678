using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.Stages;

namespace Quorvale.Playtest;

/// <summary>
/// Picks the moments of a stage that are worth a picture: each talk and new speaker, set pieces closely, the battle now and then.
/// </summary>
internal sealed class StagePhotographer : IDisposable
{
    private const double SetPieceInterval = 0.9;
    private const double BattleInterval = 10;
    private const int PropEntranceSteps = 30;
    private const int SwingSteps = 35;
    private const int CrowdCountSteps = 15;

    private readonly HeadlessGame game;
    private readonly HashSet<Portrait?> seen = [];
    private readonly HashSet<string> seenProps = [];
    private string? wantedPage;
    private bool wasSceneLit;
    private double lastPage = -1;
    private double lastField;
    private int nextMoment;
    private int sinceCrowdCount;
    private (int Figures, double Time) heaviest;

    public StagePhotographer(HeadlessGame game)
    {
        this.game = game;
        TextPanel.PageShown += OnPage;
    }

    public void WatchPage()
    {
        if (game.Scene.All<Sprite>().FirstOrDefault(IsNewProp) is { } prop)
        {
            game.Step(PropEntranceSteps);
            wantedPage = Path.GetFileName(prop.Path);
        }

        // A talk is about something there when its view swings over to it, or when it leaves the scene lit for a lesson
        // on the deck.
        var isSceneLit = !game.Scene.Scope.Resolve<DialogueLayer>().TextPanel.DimsScene
            || game.Scene.All<TalkView>().FirstOrDefault() is { IsOn: true };
        if (isSceneLit && !wasSceneLit)
        {
            game.Step(SwingSteps);
            wantedPage ??= "subject";
        }

        wasSceneLit = isSceneLit;
        if (wantedPage is not null)
        {
            game.Picture(wantedPage);
            wantedPage = null;
        }
    }

    public void WatchField()
    {
        wasSceneLit = false;
        var moments = game.Options.At;
        if (nextMoment < moments.Count && Clock.Time >= moments[nextMoment])
        {
            var name = FormattableString.Invariant($"at {moments[nextMoment++]:0.00}");
            game.Picture(name);
            if (game.Options.Silhouette)
            {
                game.Silhouette(name + " silhouette");
            }
        }

        if (game.Options.Out is not null && ++sinceCrowdCount >= CrowdCountSteps)
        {
            sinceCrowdCount = 0;
            var figures = game.Scene.World.All<Sprite>().Count(sprite =>
                Screen.View.Contains(sprite.Node.ScreenPosition) && !game.IsBackdrop(sprite.Node));
            heaviest = figures > heaviest.Figures ? (figures, Clock.Time) : heaviest;
        }

        var scope = game.Scene.Scope;
        var isSetPiece = scope.Resolve<StageScript>().IsStoryRunning || scope.Resolve<StageEndManager>().HasOutcome;
        if (Clock.Time - lastField >= (isSetPiece ? SetPieceInterval : BattleInterval))
        {
            lastField = Clock.Time;
            game.Picture(isSetPiece ? "scene" : "battle");
        }
    }

    public void Dispose()
    {
        TextPanel.PageShown -= OnPage;
        if (heaviest.Figures > 0)
        {
            Console.Error.WriteLine(FormattableString.Invariant(
                $"The field was fullest at {heaviest.Time:0.00} s, with {heaviest.Figures} figures on screen."));
        }
    }

    /// <summary>A stage's own drawing has come up with a page: a flashback, or something that the speaker holds.</summary>
    private bool IsNewProp(Sprite sprite) =>
        sprite.Node.IsOnScreen && sprite.Path.StartsWith("Sprites/Stages/", StringComparison.Ordinal) && seenProps.Add(sprite.Path);

    private void OnPage(Page page)
    {
        // Game time passes only between two talks.
        wantedPage = seen.Add(page.Portrait) || Clock.Time > lastPage || game.Options.Pages.Contains(page.Line.Key)
            ? page.Line.Key : wantedPage;
        lastPage = Clock.Time;
    }
}
