/*
 * Plays the first two stages headlessly and checks their story, view and lessons. Each test enters
 * a stage, lets StagePlayer or SummonUntil drive it, then reads the transcript, the save or
 * objects of the scene. Objects that a test needs later are looked up before the play goes on,
 * since the stage may remove them or be left by then. The tests of 1-2 compare page numbers, which
 * PagesRead takes from the transcript.
 */
using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class OpeningTests
{
    [Theory]
    [InlineData("1")]
    [InlineData("2,2,2,2")]
    public void ZadIsBeatenButLivesAndZavoJoinsWhateverIsAnswered(string answers)
    {
        using var game = new HeadlessGame(Options.Parse(["--answers", answers]));
        using var player = new StagePlayer(game);
        player.Enter("1-1");
        var zad = game.Scene.All<AxeRabbit1_1>().Single();
        player.Finish();

        // The reference was taken before the stage was played out, so his last health can still be
        // read: 2 left means beaten but not dead.
        Assert.Equal(2, zad.nowHp);
        Assert.True(UserData.Instance.IsHavingRabbit(RabbitType.DarkRabbit));
        Assert.Equal("1-2", UserData.Instance._lastSelectedStage);
    }

    /// <summary>
    /// On either road, the view of the first stage follows Zad and nothing else moves it: it stands still while its follow
    /// is off, closes in on Zad's place plus the follow offset while it is on, keeps its one scale and height, and the
    /// script sets no offset but 20, 50 and −120.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("2,2,2,2")]
    public void TheFirstStagesViewOnlyFollowsZadAsFarAheadAsTheScriptSays(string answers)
    {
        using var game = new HeadlessGame(Options.Parse(["--answers", answers]));
        using var player = new StagePlayer(game);
        player.Enter("1-1");
        var camera = game.Scene.Scope.Resolve<BattleScene>().Camera;
        var zad = game.Scene.All<AxeRabbit1_1>().Single().Node;
        var (offsets, strays) = (new HashSet<float>(), new List<string>());
        // These hold the place, follow flag and aim of the step before. Toward reads before as it
        // stands, so the handler may renew them only after its checks.
        var (before, followed, aimed) = (camera.Node.X, camera.shouldFollowTarget, zad.X + camera.targetFollowOffset);

        // A script step can switch the follow or change its offset just after the view has moved in the same frame.
        bool Toward(float x, float aim) => MathF.Abs(x - aim) <= MathF.Abs(before - aim) + 0.01f && (x - before) * (aim - before) >= 0;
        game.Stepped += () =>
        {
            var (x, aim) = (camera.Node.X, zad.X + camera.targetFollowOffset);
            offsets.Add(camera.targetFollowOffset);
            // Standing still always passes. A move passes only if the follow was on before or
            // after the step and the view came nearer to the new or the old aim: from 100 with an
            // aim of 150, 110 passes and 90 does not.
            var isFollowed = x == before
                || ((followed || camera.shouldFollowTarget) && (Toward(x, aim) || Toward(x, aimed)));
            if (!isFollowed || camera.overrideTarget != zad || camera.Node.Scale != Vector2.One || camera.Node.LocalY != 0)
            {
                // Strays are collected and not asserted on the spot, so a failure lists each bad
                // step with its time.
                strays.Add(FormattableString.Invariant($"{Clock.Time:0.00}: {before} to {x}, aiming at {aim}"));
            }

            (before, followed, aimed) = (x, camera.shouldFollowTarget, aim);
        };
        player.Finish();

        Assert.Empty(strays);
        Assert.Subset(new HashSet<float> { 20, 50, -120 }, offsets);
    }

    /// <summary>The signs speak as any voice of a stage talk does, with the scene dimmed behind the box.</summary>
    [Theory]
    [InlineData("StageManager1_1.cs_9")]
    [InlineData("StageManager1_1.cs_13")]
    public void TheSignsSpeakOverTheDimmedScene(string page)
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter("1-1");
        var panel = game.Scene.Scope.Resolve<DialogueLayer>().TextPanel;
        player.PlayUntil(() => game.Transcript.HasSaid(page) && panel.Box.IsPageComplete);

        Assert.True(panel.DimsScene);
    }

    /// <summary>
    /// A fall in X is a walk to the left, so landed minus last is positive.
    /// </summary>
    [Fact]
    public void ZavoWalksLeftFromHisDropUntilHeIsTakenAway()
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter("1-1");
        player.PlayUntil(() => game.Scene.All<DarkRabbit1_1>().Any());
        var zavo = game.Scene.All<DarkRabbit1_1>().Single();
        game.Run(1);
        var landed = zavo.Node.X;
        var last = landed;
        while (!zavo.Node.IsDestroyed)
        {
            // Read before each step, so that last keeps his place from just before the step that
            // destroys him.
            last = zavo.Node.X;
            game.Step();
        }

        // He has walked from the end of his drop to the moment he keels over, 2 s at 30 a second.
        Assert.InRange(landed - last, 55, 62);
    }

    /// <summary>
    /// On a phone pages 4, 10, 11 and 13 are left out, and 67 comes between 9 and 12.
    /// </summary>
    [Theory]
    [InlineData(false, "2 3 4 5 6 7 8 9 10 11 12 13 14")]
    [InlineData(true, "2 3 5 6 7 8 9 67 12 14")]
    public void EachLessonPlaysOnceAndNamesKeysOnlyWhereThereAreAny(bool isPhone, string lessons)
    {
        using var game = new HeadlessGame(new Options { IsPhone = isPhone });
        Play.Stage(game, "1-2");

        var pages = PagesRead(game);
        Assert.StartsWith("0 1 " + lessons, string.Join(' ', pages));
        // Equal to its own distinct list, the sequence holds no page twice.
        Assert.Equal(pages.Distinct(), pages);
        Assert.Contains("66", pages);
    }

    /// <summary>
    /// SummonUntil clicks the summon buttons but drags no lever itself, and here it goes on until
    /// the scene is left.
    /// </summary>
    [Fact]
    public void APlayerWhoNeverPullsTheLeverWinsAndHearsTheMissedLessonAtTheEnd()
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter("1-2");
        SummonUntil(game, player, () => game.Scene.Name != "Stage1-2");

        Assert.Contains("clear 1-2", game.Transcript.Events);
        Assert.Contains("35 36 37 38 39 40 16 17", string.Join(' ', PagesRead(game)));
        Assert.Empty(game.Transcript.Errors);
    }

    /// <summary>
    /// The lever is pulled within 40 of the last dialogue zone, so that the closing talk follows
    /// closely; page 14 must then stay unread.
    /// </summary>
    [Fact]
    public void AFirstSkillJustBeforeTheClosingTalkStartsNoLessonAfterIt()
    {
        using var game = new HeadlessGame();
        using var player = new StagePlayer(game);
        player.Enter("1-2");
        var battle = game.Scene.Scope.Resolve<BattleScene>();
        var endX = battle.ZoneRoot.All<DialogCollider>().Max(zone => zone.Node.X);
        // With no clone on the field the comparison with null is false, so summoning goes on.
        SummonUntil(game, player, () => battle.RabbitTracker.GetFrontmostRabbitTransform()?.X > endX - 40);
        var button = battle.Deck.Buttons.First(rabbit => rabbit.Button.Lever.IsRaised).Button;
        game.Player.Drag(button, game.Player.PointOn(button) - new Vector2(0, 14));
        player.Finish();

        Assert.Contains("66", PagesRead(game));
        Assert.DoesNotContain("14", PagesRead(game));
    }

    /// <summary>
    /// Tries the deck's buttons in turn and lets 15 steps pass after each try, pressed or not.
    /// While a dialogue is busy the player acts instead, and those turns count too, both for the
    /// next button and for the limit of 5000 that stops a stuck stage.
    /// </summary>
    private static void SummonUntil(HeadlessGame game, StagePlayer player, Func<bool> isFarEnough)
    {
        var (deck, dialogue) = (game.Scene.Scope.Resolve<RabbitButtonManager>(), game.Scene.Scope.Resolve<DialogueLayer>());
        for (var turn = 0; !isFarEnough(); turn++)
        {
            Assert.True(turn < 5000, "The stage does not go on.");
            if (dialogue.IsBusy)
            {
                player.Act();
                continue;
            }

            if (deck.Buttons[turn % deck.Buttons.Count].Button is var button && game.Player.CanPress(button))
            {
                game.Player.Click(button);
            }

            game.Step(15);
        }
    }

    /// <summary>
    /// Keeps the reading order and any repeats: a line with "StageManager1_2.cs_14 right" gives
    /// "14".
    /// </summary>
    private static List<string> PagesRead(HeadlessGame game) =>
        [.. game.Transcript.Events.Where(line => line.Contains("StageManager1_2.cs_")).Select(line => line.Split("cs_")[1].Split(' ')[0])];
}
