/*
 * Plays the headquarters rehearsal through the automatic player and checks each beat against the
 * live scene. The long test runs its helpers in road order, and each helper takes up the game
 * where the one before left it, so they can't be reordered or run alone. Helpers wait either for a
 * visible state in the middle of a beat or for a name in the stage's Played set, then assert. The
 * second test starts the same stage with a tiny budget to see how the quake's hold on failure
 * ends.
 */
using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Tests.Stages.Kit;

public sealed class HeadquartersRehearsalTests : RehearsalFixture
{
    private HeadquartersRehearsalStage stage = null!;

    /// <summary>
    /// Looked up on each read, so it belongs to whichever scene is loaded at that moment.
    /// </summary>
    private Bgm Bgm => Game.Scene.Scope.Resolve<Bgm>();

    /// <summary>
    /// A new list on each read, holding only clones still standing. Keep a copy in a local to check
    /// clones after they have fallen.
    /// </summary>
    private List<Node> Clones => Game.Scene.Tagged(Tags.Rabbit).Where(clone => !IsDown(clone)).ToList();

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void EveryBeatOfTheHeadquartersPlaysInOneStage(string language)
    {
        Begin(language);
        var banners = new List<(string Key, double At)>();
        // Subscribed once the stage is loaded, when the first banner is already up, so the list
        // starts with the second one.
        Battle.Banner.Shown += key => banners.Add((key, Clock.Time));

        TheBannerRewordsItselfWhileItStaysUp(banners);
        Player.PlayUntil(() => stage.Played.Contains("quake"));
        Assert.False(Battle.Pause.rabbitPause);

        TheLandingSetsThePassengerDownAndTakesOff();
        TheLoudspeakerComesDownAndGoesBackUp();
        var lit = 0f;
        // Listens from before the pickups, so the peak is caught whenever the lights come on. It
        // is handed on as a function, because a plain float would be copied before the lights had
        // flashed.
        Game.Stepped += () => lit = MathF.Max(lit, stage.Lights.Active ? stage.Lights.Alpha : 0);
        ThePickUpsDoNotFlyBack();
        TheWarningLightsBlinkAndTheBeamScansTheForemostClone(() => lit);
        TheMemoryTakesTheHudAndTheMusicAndGivesThemBack();
        TheLaterMemoryOpensOnAWalkHearsTheLoudspeakerAndIsCutShort();
        TheBossWakesWithNoBanner(banners);
        TheWipeKillsThroughTheBubbleAndSparesTheSaucer();
        TheOneButtonPromptStopsTimeAndTheSaucerHangsStillAfter();

        Assert.True(UserData.Instance.IsHavingRabbit(RabbitType.MechanicRabbit));
        Assert.Equal([], Game.Transcript.Errors);
    }

    /// <summary>
    /// The quake may come before the opening is over: the cloud is known from the start. While its script runs an empty
    /// field with the budget spent fails nothing, but the hold that it leaves for a later zone no longer holds once no
    /// script of the stage runs, and the stage is lost rather than left hanging.
    /// </summary>
    [Fact]
    public void TheQuakeComesBeforeTheOpeningEndsAndItsHoldOnFailureLastsOnlyWhileAScriptRuns()
    {
        // Three clones are soon spent, which lets the test reach an empty field with no budget
        // while the quake's script still runs.
        Begin("en", budget: 3);
        Player.PlayUntil(() => Battle.Pause.rabbitPause);
        Assert.False(stage.IsOpened, $"{Clock.Time}");

        // The deck flickers three times and is left locked.
        var flicker = new List<bool>();
        // The first lock has already happened by now, so the record opens with an unlock: three
        // pairs of false and true make the six entries.
        Battle.Pause.RabbitPauseChanged += flicker.Add;
        Player.PlayUntil(() => flicker.Count == 6);
        Assert.Equal([false, true, false, true, false, true], flicker);
        Player.PlayUntil(() => Battle.RabbitCounter.IsSpent);
        Wipe.HitAll(Tags.Rabbit);
        Game.Step(60);
        Assert.False(Battle.StageEndManager.HasOutcome);

        // Stopping at an outcome as well makes an early loss fail at the next assertion, instead
        // of leaving the wait without an end to reach.
        Player.PlayUntil(() => stage.Played.Contains("quake") || Battle.StageEndManager.HasOutcome);
        Assert.Contains("quake", stage.Played);
        // The zone that lifts the hold lies at 250, and no clone is left to get there, so the flag
        // is still set. The stage ends uncleared all the same.
        Assert.True(Battle.StageFailManager.isEventOn);
        Assert.False(Player.Finish().IsCleared);
    }

    /// <summary>
    /// Destruction is checked first, so no component is asked of a destroyed node. A node without a
    /// BaseRabbit counts as standing, since null is not equal to true.
    /// </summary>
    private static bool IsDown(Node figure) => figure.IsDestroyed || figure.Get<BaseRabbit>()?.isDead == true;

    private void Begin(string language, int budget = 250)
    {
        // A new stage for each run, because Played and IsOpened only ever gather progress and are
        // not reset.
        stage = new HeadquartersRehearsalStage(budget);
        StartGame(["--language", language], "2-1");
        Game.Load("StageHeadquartersRehearsal", stage.Build);
    }

    /// <summary>The first words came up as the stage opened; the second replace them 1.5 s later, and they go 2 s after that.</summary>
    private void TheBannerRewordsItselfWhileItStaysUp(List<(string Key, double At)> banners)
    {
        var bubble = Battle.Banner.Node.Children.Single(child => child.Name == "Text");
        var shown = true;
        var shownUntil = 0.0;
        Player.PlayUntil(() =>
        {
            shown &= bubble.Active || Clock.Time > shownUntil;
            // Holds the last moment at which the bubble was seen, and so keeps its value once the
            // bubble is gone: 1.5 s for the first words plus 2 s for the second gives the 3.5
            // below.
            shownUntil = bubble.Active ? Clock.Time : shownUntil;
            return stage.IsOpened;
        });
        Assert.True(shown);
        Assert.Equal([Banners.GoAgain], banners.Select(banner => banner.Key));
        Assert.Equal(1.5, banners[0].At, tolerance: 0.05);
        Assert.Equal(3.5, shownUntil, tolerance: 0.05);
        Assert.False(bubble.Active);
    }

    private void TheLandingSetsThePassengerDownAndTakesOff()
    {
        // Pages alone would not do, as other beats talk too. The ghost is shown only during the
        // landing, so both together mark its line.
        Player.PlayUntil(() => Dialogue.TextPanel.HasPages && stage.Ghost.Node.Active);
        Assert.Equal(Saucer.LandedY, Saucer.Root.LocalY, tolerance: 0.5);
        Assert.Equal(Saucer.Node.X + 70, stage.Ghost.Node.X, tolerance: 1);
        Player.PlayUntil(() => stage.Played.Contains("landed"));
        Assert.False(stage.Ghost.Node.Active);
        Assert.Equal(Saucer.FlyingY, Saucer.Root.LocalY, tolerance: 0.5);
        Assert.True(Saucer.Trailing.Enabled && Saucer.Hover.Enabled);
    }

    private void TheLoudspeakerComesDownAndGoesBackUp()
    {
        // Read while the speaker still hangs where it was laid, to compare with once it has gone
        // back up.
        var laid = stage.Speaker.Node.Y;
        Portrait? speaking = null;
        void Listen(Page page) => speaking = page.Portrait;
        TextPanel.PageShown += Listen;
        // The clone's line comes first in this beat, so the wait goes by the portrait of the page
        // and not by any open page.
        Player.PlayUntil(() => speaking == Portrait.JoddSpeakerR);
        TextPanel.PageShown -= Listen;
        Assert.Equal(StageSet.SpeakerHangsY, stage.Speaker.Node.Y, tolerance: 0.5);
        Assert.InRange(stage.Speaker.Node.X - Game.Scene.Camera.Position.X, -150, 150);
        Player.PlayUntil(() => stage.Played.Contains("speaker"));
        Assert.Equal(laid, stage.Speaker.Node.Y, tolerance: 0.5);
        Assert.DoesNotContain(Game.Scene.Ui.Children, child => child.Name == "Gloom" && child.Active);
    }

    private void ThePickUpsDoNotFlyBack()
    {
        Player.PlayUntil(() => Saucer.Beam.Active);
        Assert.Equal(stage.Paper.Node.X, Saucer.Node.X, tolerance: 1);
        Player.PlayUntil(() => !Saucer.Beam.Active);
        var start = 0f;
        Player.PlayUntil(() =>
        {
            // Follows the saucer while it trails the clones and freezes when it leaves them. If it
            // leaves at 1100, the beam must come on at 1100 + 212 = 1312, although the letter lies
            // at 1400.
            start = Saucer.Trailing.Enabled ? Saucer.Node.X : start;
            return Saucer.Beam.Active;
        });
        Assert.Equal(start + HeadquartersRehearsalStage.VariantAhead, Saucer.Node.X, tolerance: 1);
        Player.PlayUntil(() => stage.Played.Contains("picked up"));
        Assert.Equal(0, stage.Letter.Node.Alpha, tolerance: 0.01);
        Assert.True(Saucer.Trailing.Enabled && Saucer.Hover.Enabled);
    }

    /// <param name="lit">The brightest that the lights have been so far.</param>
    private void TheWarningLightsBlinkAndTheBeamScansTheForemostClone(Func<float> lit)
    {
        Player.PlayUntil(() => stage.Played.Contains("scanned"));
        Assert.Equal(0.25f, lit(), tolerance: 0.02f);
        Assert.False(stage.Lights.Active || stage.Beam.Node.Active);
        // Both values were stored by the stage in the middle of the scan, since by now the beam is
        // hidden and the clones have been let go.
        Assert.Equal(stage.Aim.Foremost, stage.Aim.Beam, tolerance: 0.5f);
        Assert.False(Battle.Pause.rabbitPause);
    }

    private void TheMemoryTakesTheHudAndTheMusicAndGivesThemBack()
    {
        Player.PlayUntil(() => stage.Memory.Canvas.Active && Dialogue.TextPanel.HasPages);
        Assert.False(Battle.Hud.Coins.Node.Active || Battle.Hud.Name.Active);
        Assert.True(Battle.Hud.PauseButton.Active);
        Assert.False(Battle.Deck.Node.Active);
        Assert.Equal(GeneratedSoundKeyList.BGMReminiscence, Bgm.AppendSource.Clip?.Path);
        // The memory's music plays on the second source, and the louder source tells which music
        // is heard. The comparison turns round once the memory has closed.
        Assert.True(Bgm.AppendSource.Volume > Bgm.Source.Volume);
        Assert.Equal(0, stage.Diskette.Node.Alpha, tolerance: 0.01);
        // The second picture may be active while the cover still lies over it, so the wait asks
        // for the cover to be gone too.
        Player.PlayUntil(() => stage.Memory.Picture(1).Active && !stage.Memory.Cover.Active);
        Assert.False(stage.Memory.Picture(0).Active);
        Player.PlayUntil(() => stage.Played.Contains("remembered"));
        Assert.True(Battle.Hud.Coins.Node.Active && Battle.Deck.Node.Active);
        Assert.False(stage.Memory.Canvas.Active || stage.Memory.Cover.Active);
        Assert.True(Bgm.Source.Volume > Bgm.AppendSource.Volume);
        // Holds only if both suspensions are over: the one in the memory's script and the quake's,
        // lifted at the zone at 250.
        Assert.False(Battle.StageFailManager.isEventOn);
    }

    /// <summary>
    /// The saucer picks the diskette up briskly; the memory opens on a figure that walks in on unscaled time, the
    /// loudspeaker comes down into the second picture and goes back up, and the cover is gone half-way through its last
    /// fade, with the stage's music back only then. The deck stays locked throughout.
    /// </summary>
    private void TheLaterMemoryOpensOnAWalkHearsTheLoudspeakerAndIsCutShort()
    {
        var memory = stage.LaterMemory;
        var walker = stage.Walker;
        var start = walker.Node.X;
        // An alpha below 1 means that the cover has begun to fade, so the memory is opening and
        // its walk can be under way.
        Player.PlayUntil(() => memory.Canvas.Active && memory.Cover.Alpha < 1);
        var frozenAt = walker.Node.X;
        // Time stands still for 30 frames, so any movement in them must come from unscaled time.
        // The scale is put back before the player goes on.
        Clock.Scale = 0;
        Game.Step(30);
        Clock.Scale = 1;

        Assert.True(walker.Node.X > frozenAt, "The walk goes on while time stands still.");
        Player.PlayUntil(() => Dialogue.TextPanel.HasPages);
        Assert.Equal(start + HeadquartersRehearsalStage.WalkIn, walker.Node.X, tolerance: 0.5);
        Assert.True(Battle.Pause.rabbitPause);

        var laid = stage.SpeakerInTheMemory.Node.Y;
        // The line in the first picture also has pages, so the second picture must be active to be
        // sure that this is the loudspeaker's talk.
        Player.PlayUntil(() => Dialogue.TextPanel.HasPages && memory.Picture(1).Active);
        Assert.Equal(laid - HeadquartersRehearsalStage.SpeakerInTheMemoryDrop, stage.SpeakerInTheMemory.Node.Y, tolerance: 0.5);
        Assert.True(Battle.Pause.rabbitPause);

        var lastAlpha = 1f;
        Player.PlayUntil(() =>
        {
            // Remembers the last alpha seen while the cover was active. A cover that faded out
            // fully would leave a value near 0; one cut off half-way leaves one between 0.15 and
            // 0.6.
            lastAlpha = memory.Cover.Active ? memory.Cover.Alpha : lastAlpha;
            return !memory.Canvas.Active && !memory.Cover.Active;
        });
        Assert.InRange(lastAlpha, 0.15, 0.6);
        Assert.True(Bgm.AppendSource.Volume > Bgm.Source.Volume, "The music comes back only after the cover is gone.");
        Assert.Equal(laid, stage.SpeakerInTheMemory.Node.Y, tolerance: 0.5);
        Player.PlayUntil(() => stage.Played.Contains("remembered again"));
        Assert.False(Battle.Pause.rabbitPause);
        Assert.True(Battle.Hud.Coins.Node.Active && Battle.Deck.Node.Active);
    }

    private void TheBossWakesWithNoBanner(List<(string Key, double At)> banners)
    {
        var before = banners.Count;
        Player.PlayUntil(() => stage.Played.Contains("boss"));
        Assert.True(stage.Boss.HpBar.Node.Active);
        Game.Step(60);
        Assert.Equal(before, banners.Count);
    }

    private void TheWipeKillsThroughTheBubbleAndSparesTheSaucer()
    {
        // Also stops if the boss falls first, so that the next line reports it: the wipe proves
        // little without a few clones alive to see it.
        Player.PlayUntil(() => Clones.Count >= 3 || stage.Boss.IsDead());
        Assert.False(stage.Boss.IsDead());
        var clones = Clones;
        // Thirty seconds of invincibility outlast the boss's fall and the wipe, so clones that go
        // down did so in spite of the bubble.
        clones.ForEach(clone => clone.Get<BaseRabbit>()!.InvincibleBuff.StartInvincible(30));
        stage.Boss.GetDamage(IDamageable.Lethal, ignoreInvincible: false);
        Assert.All(clones, clone => Assert.True(clone.Get<BaseRabbit>()!.InvincibleBuff.isInvincible));

        // The saucer sets down right after the wipe.
        Player.PlayUntil(() => !Saucer.Trailing.Enabled);
        Assert.All(clones, clone => Assert.True(IsDown(clone)));
        Assert.False(Saucer.Node.IsDestroyed);
        Assert.Equal(Tags.CommanderRabbit, Saucer.Node.Tag);
    }

    private void TheOneButtonPromptStopsTimeAndTheSaucerHangsStillAfter()
    {
        Player.PlayUntil(() => Dialogue.Prompt.IsOpen);
        Assert.Single(Dialogue.Prompt.Answers);
        Assert.Equal(0, Clock.Scale);
        // The wreck's hold is released before the prompt opens, so only the time scale stops the
        // game here. The deck lock shows up later, with the beam.
        Assert.False(Battle.Pause.rabbitPause);
        // The saucer cannot drift while time is stopped, which makes this a firm start for
        // measuring its 113 ahead.
        var start = Saucer.Node.X;
        Player.PlayUntil(() => Saucer.Beam.Active);
        Assert.Equal(start + HeadquartersRehearsalStage.RecruitAhead, Saucer.Node.X, tolerance: 1);
        Assert.True(Battle.Pause.rabbitPause);
        var cleared = false;
        Battle.StageEndManager.Cleared += _ => cleared = true;
        Player.PlayUntil(() => stage.Played.Contains("recruited"));
        // The name is added inside Welcome, before Recruit has returned, so the stage needs one
        // more step to be cleared.
        Game.Step(1);
        Assert.True(cleared);
        Assert.False(Saucer.Hover.Enabled);
    }
}
