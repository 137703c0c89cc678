/*
 * Plays the vault rehearsal from its opening cage to one of its two endings, and checks each beat
 * as the saucer passes the zones. Begin stores the coins and loads the stage; the helpers then
 * advance the same game in the order of the zones, so they cannot be reordered. They stop on
 * stage.Played, which the scripts set as they go, or on the state of the scene, and take pictures
 * at some of those moments.
 */
using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Tests.Stages.Kit;

public sealed class VaultRehearsalTests : RehearsalFixture
{
    /// <summary>
    /// The trap test replaces this before Begin, because EndsInTheTrap is read while the stage is
    /// laid.
    /// </summary>
    private VaultRehearsalStage stage = new();

    /// <summary>Where hull and rider hang under the saucer, which a cage crushes down.</summary>
    private (float Hull, float Rider) Sink => (Saucer.Hull.Node.LocalY, Saucer.Rider.Node.LocalY);

    /// <summary>
    /// The first number after --answers picks the row of the key sale, where only row 1 buys. Row
    /// one has 600 coins and buys; row two picks the same with 499, one short of the price of 500;
    /// row three could pay but picks row 2.
    /// </summary>
    [Theory]
    [InlineData("--language en --answers 1,1", 600, true)]
    [InlineData("--language ja --answers 1,2", VaultRehearsalStage.KeyPrice - 1, false)]
    [InlineData("--language ko --answers 2,2", 600, false)]
    public void EveryBeatOfTheVaultPlaysInOneStage(string options, int coins, bool buys)
    {
        Begin(options, coins);

        TheSaucerEscapesItsCage();
        TheWatcherIsSeenBeforeTheWarning();
        TheSoulDriftsOnWhileTheTalkGoesOn();
        TheNetIsRevealed();
        TheSaucerFliesOnAndHangsStillAfterThePickUp();
        TheManagerComesAndGoes();
        TheKeyIsPaidForAndKeptInOneStep(coins, buys);
        TheBossWakesWithoutABanner();
        TheRecruitStopsTime();

        Assert.True(Player.Finish().IsCleared);
        Assert.True(UserData.Instance.IsHavingRabbit(RabbitType.GhostRabbit));
        // The net may end in either of its banners, so both are taken out of the ordered list and
        // at least one of them is required separately.
        static bool IsTheNets(string key) => key is GhostCatchNet.CaughtBanner or GhostCatchNet.MissedBanner;
        Assert.Equal([Banners.Go, Banners.Surveillance], Heard("banner").Where(key => !IsTheNets(key)));
        Assert.Contains(Heard("banner"), IsTheNets);
        Assert.Empty(Game.Transcript.Errors);
    }

    /// <summary>
    /// The single answer goes to the key sale; the recruit prompt belongs to the other ending.
    /// </summary>
    [Fact]
    public void TheTrapCrushesTheSaucerKillsTheCrewAndTheStageStillClears()
    {
        stage = new VaultRehearsalStage { EndsInTheTrap = true };
        Begin("--language en --answers 2", coins: 0);
        Player.PlayUntil(() => stage.Played == "woken");

        // Just short of the final -95, so the picture shows the cage still pressing the saucer
        // down.
        Player.PlayUntil(() => Saucer.Rider.Node.LocalY < -90);
        Game.Picture("trap");
        Assert.Equal((stage.Cage.Node.X, true), (Saucer.Node.X, stage.Cage.Node.Active));
        Assert.True(Battle.Pause.rabbitPause);

        PlayThrough("trapped");
        Assert.Empty(Game.Scene.Tagged(Tags.Rabbit));
        Assert.Equal((-95f, -95f), Sink);
        // No rabbit is left, yet the stage has no outcome: the fail manager's event flag is on,
        // and the script goes on to EndStage.
        Assert.True(Battle.StageFailManager.isEventOn);
        Assert.False(Battle.StageEndManager.HasOutcome);

        Assert.True(Player.Finish().IsCleared);
        Assert.Empty(Game.Transcript.Errors);
    }

    private void Begin(string options, int coins)
    {
        StartGame(options.Split(' '), "3-5");
        UserData.Instance._coin = coins;
        UserData.SaveData();
        Game.Load("StageRehearsal", stage.Build);
    }

    private void TheSaucerEscapesItsCage()
    {
        // The script sets "jailed" before it pulls the lever, so the saucer is still crushed and
        // the deck locked.
        Player.PlayUntil(() => stage.Played == "jailed");
        Assert.Equal((-95f, -95f), Sink);
        Assert.Equal((Saucer.Node.X, StageSet.RoadY), (stage.Cage.Node.X, stage.Cage.Node.Y));
        Assert.Equal((false, true), (Saucer.Hover.Enabled, Battle.Pause.rabbitPause));
        Game.Picture("jailed");

        PlayThrough("escaped");
        // The cage is hoisted 150 off the road, behind the saucer that has left it.
        Assert.Equal(("LeverPull", StageSet.RoadY + 150), (stage.Lever.Animator.State, stage.Cage.Node.Y));
        Assert.True(stage.Cage.Node.Order < Saucer.Root.Order);
        Assert.Equal((0f, 0f), Sink);
        Assert.True(Saucer.Hover.Enabled);
    }

    private void TheWatcherIsSeenBeforeTheWarning()
    {
        Player.PlayUntil(() => stage.Watcher.Node.Active);
        var seen = Clock.Time;
        Player.PlayUntil(() => Heard("banner").Contains(Banners.Surveillance));
        // The stage asks for the warning one second after the watcher shows; the tolerance allows
        // for the length of a step.
        Assert.Equal(1, Clock.Time - seen, tolerance: 0.05);
        Game.Picture("surveillance");
        PlayThrough("watched");
    }

    private void TheSoulDriftsOnWhileTheTalkGoesOn()
    {
        var start = stage.Soul.Node.X;
        PlayThrough("drifted");
        Assert.Equal(start - 100, stage.Soul.Node.X, tolerance: 1);
        Player.PlayUntil(() => Dialogue.TextPanel.HasPages);
        Game.Picture("drift-off");
        // Waits for the hold to be released, then a second more, to show that the soul drifts on
        // past the first 100 after its scene is over.
        Player.PlayUntil(() => !Battle.Pause.rabbitPause);
        Game.Run(1);
        Assert.True(stage.Soul.Node.X < start - 100);
    }

    private void TheNetIsRevealed()
    {
        Assert.False(stage.Net.Node.Active);
        Player.PlayUntil(() => stage.Net.Node.Active);
        Game.Run(0.5);
        Game.Picture("net");
    }

    private void TheSaucerFliesOnAndHangsStillAfterThePickUp()
    {
        // Trailing goes off as the approach begins, so the distance flown is measured from here to
        // where the beam comes on.
        Player.PlayUntil(() => !Saucer.Trailing.Enabled);
        var from = Saucer.Node.X;
        Player.PlayUntil(() => Saucer.Beam.Active);
        Assert.Equal(from + VaultRehearsalStage.Approach, Saucer.Node.X, tolerance: 0.1);
        var beamed = Clock.Time;
        Game.Run(1.5);
        Game.Picture("pickup");
        Player.PlayUntil(() => !Saucer.Beam.Active);
        // The beam lasts 2.5 seconds in all, so the picture taken 1.5 seconds in still shows it.
        Assert.Equal(1 + 1 + 0.5, Clock.Time - beamed, tolerance: 0.05);
        Assert.Equal(0, stage.Bribe.Alpha);

        PlayThrough("picked up");
        // The stage passes bobsAfter: false, so the saucer trails again but its hover stays off.
        Assert.Equal((true, false), (Saucer.Trailing.Enabled, Saucer.Hover.Enabled));
    }

    private void TheManagerComesAndGoes()
    {
        // Must be read before he flies in, as the arrival is measured against it.
        var start = stage.Manager.X;
        PlayThrough("arrived");
        Assert.Equal(start - 270, stage.Manager.X, tolerance: 0.1);
        Assert.True(stage.Manager.Children.All(part => part.Get<Sprite>()!.FlipX), "He should come in facing the crew.");
        Player.PlayUntil(() => Dialogue.TextPanel.HasPages);
        Game.Picture("manager");
        PlayThrough("left");
        // The manager's own node has no sprite, so the way he faces is read from each of his
        // parts.
        Assert.True(stage.Manager.Get<Sprite>() is null && stage.Manager.Children.All(part => !part.Get<Sprite>()!.FlipX));
        Game.Run(2.1);
        Assert.True(stage.Manager.IsDestroyed);
    }

    /// <param name="coins">In hand at the sale, whatever the net has paid on the way.</param>
    private void TheKeyIsPaidForAndKeptInOneStep(int coins, bool buys)
    {
        Player.PlayUntil(() => Dialogue.Choice.IsOpen);
        UserData.Instance._coin = coins;
        var label = Game.Scene.Find("Answer 1")!.Tree().Select(node => node.Get<Label>()?.Text).OfType<string>().Single();
        Assert.Contains("500", label, StringComparison.Ordinal);
        Game.Picture("priced choice");

        // Between the steps of the answer nothing may be charged without the key, or kept without the charge.
        var paid = false;
        // Acts one step at a time and checks after each. With 600 coins, the key must be there
        // exactly when 100 are left; with 499 the sum would be -1, so the key must stay away.
        while (stage.Played != "sold")
        {
            Player.Act();
            Assert.Equal(UserData.Instance._coin == coins - VaultRehearsalStage.KeyPrice, UserData.Instance.has3_7key);
            paid |= UserData.Instance.has3_7key;
        }

        Assert.Equal((buys, buys), (paid, stage.Sale.Bought));
    }

    private void TheBossWakesWithoutABanner()
    {
        // Only the bar is checked here; that no banner plays is proven by the banner list at the
        // end of the main test.
        Assert.False(stage.Boss.HpBar.Node.Active);
        PlayThrough("woken");
        Assert.True(stage.Boss.HpBar.Node.Active);
        Game.Picture("boss wakes");
    }

    private void TheRecruitStopsTime()
    {
        Player.PlayUntil(() => Dialogue.Prompt.IsOpen);
        // The stage starts this at -1, so 0 proves both that the prompt was decorated and that
        // time stood still.
        Assert.Equal(0, stage.TimeWhileAsked);
        Game.Picture("recruit prompt");
        Player.PlayUntil(() => Saucer.Beam.Active);
        Game.Run(1);
        Game.Picture("recruit pickup");
    }

    private void PlayThrough(string script) => Player.PlayUntil(() => stage.Played == script);

    /// <summary>The word after the kind, in each event of that kind.</summary>
    private IEnumerable<string> Heard(string kind) =>
        Game.Transcript.Events.Select(line => line.Split(' ')).Where(words => words[0] == kind).Select(words => words[1]);
}
