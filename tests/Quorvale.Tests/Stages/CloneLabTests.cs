using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Enemies;
using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

/// <summary>The clone lab: its scan, the trap that wakes the army of Zad's copies, and the fight that clears it.</summary>
public sealed class CloneLabTests
{
    /// <summary>
    /// Asleep, the copies neither move nor take a blow; the trap takes 300 from every clone through its own guards, and
    /// nothing from the saucer, whose bar shows only as the fight begins.
    /// </summary>
    [Fact]
    public void TheArmySleepsUnhurtUntilTheTrapStrikesEveryCloneButNotTheSaucer()
    {
        using var run = new StageRun("5-15");
        var army = run.Game.Scene.All<AxeRabbitClone>(includeHidden: true).ToList();
        var laid = army.Select(copy => copy.Node.X).ToList();
        run.Player.PlayUntil(() => Heard(run, "StageManager5_15.cs_16"));
        army[0].GetDamage(1000, false);
        Assert.All(army, copy => Assert.Equal(copy.maxHp, copy.nowHp));
        Assert.Equal(laid, army.Select(copy => copy.Node.X));

        var before = Clones(run).ToDictionary(clone => clone, clone => (clone.nowHp, Guard: Guard(clone)));
        Assert.NotEmpty(before);
        run.Player.PlayUntil(() => Heard(run, "StageManager5_15.cs_17"));
        Assert.All(before, pair => Assert.True(
            pair.Key.isDead || pair.Value.nowHp - pair.Key.nowHp == StageScript.ArmyStrike / pair.Value.Guard,
            $"{pair.Key.RabbitType}: {pair.Value.nowHp} to {pair.Key.nowHp}"));
        Assert.False(run.Battle.SaucerHealth.progressBar.Node.Active || run.Battle.SaucerHealth.isDead);
        Assert.All(army, copy => Assert.False(copy.Enabled));

        run.Player.PlayUntil(() => army.All(copy => copy.Enabled));
        Assert.True(run.Battle.SaucerHealth.progressBar.Node.Active);
        Assert.All(army, copy => Assert.True(copy.Figure.Bar.Node.Active));
    }

    /// <summary>The bar tells the stage on every frame once the army is beaten; the stage is cleared once, a second on.</summary>
    [Fact]
    public void TheStageIsClearedOnceASecondAfterTheLastCopyFalls()
    {
        using var run = new StageRun("5-15");
        run.Player.PlayUntil(() => run.Game.Scene.All<AxeRabbitClonesHPBar>().Any());
        var bar = run.Game.Scene.All<AxeRabbitClonesHPBar>().Single();
        run.Game.Run(1.2);
        var clears = 0;
        run.Battle.StageEndManager.Cleared += _ => clears++;
        foreach (var copy in run.Game.Scene.All<AxeRabbitClone>().ToList())
        {
            copy.GetDamage(IDamageable.Lethal, false);
        }

        var beaten = Clock.Time;
        run.Player.PlayUntil(() => run.Battle.StageEndManager.HasOutcome);
        Assert.Equal(1, Clock.Time - beaten, tolerance: 0.05);
        Assert.False(bar.Node.Active || run.Battle.SaucerHealth.progressBar.Node.Active);
        run.AssertEndsOnce("the army beaten");
        Assert.Equal(1, clears);
    }

    /// <summary>
    /// With no clone on the field, the beam sweeps at the saucer and the trap springs with no blow to see: each scene goes
    /// on to its end, the deck is freed, and the fight begins.
    /// </summary>
    [Fact]
    public void WithNoCloneOnTheFieldTheScanAndTheTrapGoOnAndFreeTheDeck()
    {
        using var run = new StageRun("5-15");
        var beam = run.Game.Scene.All<Sprite>().Single(sprite => sprite.Path.EndsWith("CloningBeam", StringComparison.Ordinal));
        run.Player.PlayUntil(() => run.Battle.Pause.rabbitPause);
        Wipe.HitAll(Tags.Rabbit);
        var saucerX = run.Battle.Saucer.Node.X;
        var lastX = beam.Node.X;
        run.Player.PlayUntil(() =>
        {
            lastX = beam.Node.Active ? beam.Node.X : lastX;
            return !beam.Node.Active;
        });
        Assert.Equal(saucerX - 200, lastX, tolerance: 4);
        run.Player.PlayUntil(() => !run.Battle.Pause.rabbitPause);
        Assert.True(Heard(run, "StageManager5_15.cs_12"));

        run.Player.PlayUntil(() => Heard(run, "StageManager5_15.cs_13"));
        Wipe.HitAll(Tags.Rabbit);
        run.Player.PlayUntil(() => run.Game.Scene.All<AxeRabbitClonesHPBar>().Any());
        Assert.False(run.Battle.Pause.rabbitPause);
        Assert.False(run.Battle.StageEndManager.HasOutcome);
        run.AssertEndsOnce("the trap sprung on an empty field");
    }

    /// <summary>The lab's warning lights flash to an alarm of their own, which starts with them.</summary>
    [Fact]
    public void TheWarningLightsSoundTheirAlarm()
    {
        using var run = new StageRun("5-15");
        var lights = run.Game.Scene.Ui.Tree(includeHidden: true).Single(node => node.Name == "Warning Lights");
        List<string?> heard = [];
        void Listen(AudioSource source)
        {
            if (lights.Active)
            {
                heard.Add(source.Clip?.Path);
            }
        }

        Mixer.Started += Listen;
        try
        {
            run.Player.PlayUntil(() => lights.Active);
            run.Game.Step();
        }
        finally
        {
            Mixer.Started -= Listen;
        }

        Assert.Contains(GeneratedSoundKeyList.LabAlarm, heard);
    }

    /// <summary>
    /// Closed up on the crew, many copies fight from one spot on the road; they are drawn as a crowd behind it and across
    /// the road, not as a column over it.
    /// </summary>
    [Fact]
    public void CopiesThatCloseUpOnOneSpotStandAsACrowd()
    {
        using var run = new StageRun("5-15");
        var army = run.Game.Scene.All<AxeRabbitClone>(includeHidden: true).ToList();
        List<AxeRabbitClone> pile = [];
        run.Player.PlayUntil(() => (pile = OnOneSpot(army)).Count >= 10);

        // The drawing's parent, which a hop does not lift.
        var drawn = pile.Select(copy => copy.Figure.Sprite.Node.Parent!.Position).ToList();
        Assert.InRange(drawn.Max(at => at.X) - drawn.Min(at => at.X), 15, 90);
        Assert.InRange(drawn.Max(at => at.Y) - drawn.Min(at => at.Y), 12, 40);
    }

    private static List<AxeRabbitClone> OnOneSpot(List<AxeRabbitClone> army) =>
        army.Where(copy => copy.Enabled && !copy.isDead).GroupBy(copy => MathF.Round(copy.Node.X / 3))
            .MaxBy(spot => spot.Count())?.ToList() ?? [];

    private static bool Heard(StageRun run, string key) =>
        run.Game.Transcript.HasSaid(key);

    private static List<BaseRabbit> Clones(StageRun run) =>
        [.. run.Game.Scene.All<BaseRabbit>().Where(clone => !clone.isDead && clone.Node.Tag == Tags.Rabbit)];

    private static double Guard(BaseRabbit clone) =>
        clone.InvincibleBuff.isInvincible ? double.PositiveInfinity
        : clone.GhostBuff.isGhost ? GhostBuff.DefenceUpAmount
        : clone.BigBuff.isBig ? BigBuff.DefenceUpAmount
        : 1;
}
