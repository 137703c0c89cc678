/*
 * Runs a rehearsal stage in the game that the fixture starts, and checks the scene at chosen
 * points of its script. Begin loads the stage; the helpers then play on until stage.Played holds a
 * given name or the scene shows a given state, and assert there. They share that one running game,
 * so they must be called in the order of the stage's script, each starting where the one before it
 * stopped.
 */
using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.Stages;

namespace Quorvale.Tests.Stages.Kit;

public sealed class RehearsalTests : RehearsalFixture
{
    /// <summary>
    /// Not readonly: the losing test puts its own stage here before Begin hands stage.Build to the
    /// game.
    /// </summary>
    private RehearsalStage stage = new();

    /// <summary>The event flags, the view's follow, the lock of the deck and the hold's own wall.</summary>
    private (bool NoFailure, bool NoClear, bool Follows, bool Locked, bool Walled) Holds =>
        (Battle.StageFailManager.isEventOn, Battle.StageEndManager.isEventOn, Battle.Camera.shouldFollowTarget,
            Battle.Pause.rabbitPause, Battle.ZoneRoot.Children.Any(wall => wall.Name == "Wall" && wall.X is > 1300 and < 1350));

    /// <summary>
    /// In each row, choice is the first number after --answers, saidYes is true where the second is
    /// 1, and dodged is false only with --miss-dodges. Row two, "2,1" with the miss, expects
    /// Answers of (2, true, false) and a stage that is not cleared.
    /// </summary>
    [Theory]
    [InlineData("--language en --answers 1,2", 1, false, true)]
    [InlineData("--language ja --answers 2,1 --miss-dodges", 2, true, false)]
    [InlineData("--language ko --answers 2,2", 2, false, true)]
    public void EveryBeatOfTheKitPlaysInOneStage(string options, int choice, bool saidYes, bool dodged)
    {
        Begin(options);

        TheLaterTalkWaitsForTheWholeOfTheEarlier();
        TheSaucerPicksUpLandsAndRises();
        TheWeatherComesAndGoes();
        TheHoldsArePutBack();
        TheWipesEmptyTheField();
        TheDodgeDecidesTheEnding(dodged);

        Assert.Equal(dodged, Player.Finish().IsCleared);
        Assert.Equal((choice, saidYes, dodged), stage.Answers);
        // Compared whole and in order, so a banner added, dropped or moved fails. AllClear is
        // expected even in the row that misses its dodge.
        Assert.Equal([Banners.Go, Banners.FogIsRising, Banners.MoveQuickly, Banners.BewareOfTheRain, Banners.AllClear],
            Heard("banner"));
        Assert.Empty(Game.Transcript.Errors);
    }

    [Fact]
    public void AStageLostWhileItsHoldsAreOnGetsThemBackAtOnce()
    {
        stage = new RehearsalStage { LosesWhileHeld = true };
        Begin("--language en");
        var before = Holds;
        Player.PlayUntil(() => stage.Played == "held");
        Assert.Equal((true, true, false, true, true), Holds);

        // The script is still inside its holds, and will only end at its next line.
        Player.PlayUntil(() => stage.Played == "holding");
        // The loss is already decided here, and the holds must match what was read before they
        // were put on.
        Assert.Equal((before, true), (Holds, Battle.StageEndManager.HasOutcome));
        Player.PlayUntil(() => Game.Scene.Name == "WorldMap");
        Assert.Equal(["scene WorldMap"], Game.Transcript.Events.TakeLast(1));
        Assert.Empty(Game.Transcript.Errors);
    }

    private void Begin(string options)
    {
        // Splits at each space, so no option value may contain one.
        StartGame(options.Split(' '), "2-1");
        Game.Load("StageRehearsal", stage.Build);
    }

    private void TheLaterTalkWaitsForTheWholeOfTheEarlier()
    {
        PlayThrough("talks");
        // Heard reads the transcript from its start, so this also proves that nobody spoke before
        // these four lines.
        Assert.Equal(["AxeRabbitL", "AxeRabbitL", "DarkRabbitR", "DarkRabbitR"], Heard("say"));
    }

    private void TheSaucerPicksUpLandsAndRises()
    {
        // Stops while the beam is on, since by the end of the pickup it must be off again.
        Player.PlayUntil(() => Saucer.Beam.Active);
        Assert.Equal(stage.Parcel.X, Saucer.Node.X, tolerance: 0.1);
        PlayThrough("pickup");
        Assert.Equal((0, false), (stage.Parcel.Alpha, Saucer.Beam.Active));

        PlayThrough("landing");
        Assert.Equal((Saucer.LandedY, false), (Saucer.Root.Y, Saucer.Trailing.Enabled));
        PlayThrough("stepped out");
        Assert.Equal(Saucer.Node.X + 30, stage.Passenger.Node.X, tolerance: 0.1);
        Assert.True(Saucer.Rider.Node.Active);
        PlayThrough("take-off");
        Assert.Equal((Saucer.FlyingY, true), (Saucer.Root.Y, Saucer.Trailing.Enabled));
    }

    private void TheWeatherComesAndGoes()
    {
        Player.PlayUntil(Shows<DeathTimer>);
        Player.PlayUntil(Shows<Rain>);
        Player.PlayUntil(() => !Shows<DeathTimer>());
        Player.PlayUntil(Shows<Quake>);
        Player.PlayUntil(Shows<Lightning>);
        Assert.False(Battle.StageEndManager.HasOutcome);
    }

    private void TheHoldsArePutBack()
    {
        // Read again at this point, so the check is that the holds restore whatever they found,
        // not some fixed state.
        var before = Holds;
        PlayThrough("held");
        Assert.Equal((true, true, false, true, true), Holds);
        PlayThrough("let go");
        Assert.Equal(before, Holds);

        PlayThrough("ducked");
        Assert.Equal(-12, Saucer.Node.LocalY, tolerance: 0.1);
        Player.PlayUntil(() => Dialogue.TextPanel.HasPages);
        Assert.True(Dialogue.TextPanel.Box.IsRaised);
        PlayThrough("stunts");
        Assert.Equal((0f, false), (Saucer.Node.LocalY, Dialogue.TextPanel.Box.IsRaised));
    }

    private void TheWipesEmptyTheField()
    {
        PlayThrough("muster");
        // Both tags must be present first, or the check after the wipes would pass on a field that
        // was empty all along.
        Assert.Equal((true, true), (Has(Tags.Rabbit), Has(Tags.Enemy)));
        PlayThrough("wipes");
        Assert.Equal((false, false), (Has(Tags.Rabbit), Has(Tags.Enemy)));
    }

    private void TheDodgeDecidesTheEnding(bool dodged)
    {
        // The prompt waits for the talk that holds the box, and its own card is the one decorated.
        Player.PlayUntil(() => Dialogue.Prompt.IsOpen);
        Assert.Equal(["DarkRabbitR", "DarkRabbitR"], Heard("say").TakeLast(2));
        Assert.Same(Dialogue.Prompt.Answers[1].Button.Node, stage.Decorated);

        Player.PlayUntil(() => stage.Answers.Choice > 0);
        // A dodge sends the saucer more than 100 to the right; a miss leaves no rabbit and the
        // hull below its landed height.
        if (dodged)
        {
            var start = Saucer.Node.X;
            Player.PlayUntil(() => Saucer.Node.X > start + 100);
        }
        else
        {
            Player.PlayUntil(() => !Has(Tags.Rabbit));
            Assert.True(Saucer.Hull.Node.Y < Saucer.LandedY);
        }
    }

    /// <summary>
    /// Matches only while Played still holds this very name, so a script that has already been
    /// overtaken by a later one cannot be waited for.
    /// </summary>
    private void PlayThrough(string script) => Player.PlayUntil(() => stage.Played == script);

    private bool Has(string tag) => Game.Scene.Tagged(tag).Count > 0;

    /// <summary>
    /// A component whose node is inactive counts as not shown, even though it is still in the
    /// scene.
    /// </summary>
    private bool Shows<T>()
        where T : Component => Game.Scene.All<T>().Any(component => component.Node.Active);

    /// <summary>The word after the kind, in each event of that kind.</summary>
    private IEnumerable<string> Heard(string kind) =>
        Game.Transcript.Events.Select(line => line.Split(' ')).Where(words => words[0] == kind).Select(words => words[1]);
}
