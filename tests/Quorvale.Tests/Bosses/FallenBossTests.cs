using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.State;
using Quorvale.Tests.Battle;
using Xunit.Abstractions;

namespace Quorvale.Tests.Bosses;

/// <summary>The factory's two bosses, which fall on the clones from above.</summary>
public sealed class FallenBossTests(ITestOutputHelper output)
{
    /// <summary>Every blow of each boss is wound up with its banner a second and more before it lands.</summary>
    [Theory]
    [InlineData(nameof(VUZEScytheMachine), 4)]
    [InlineData(nameof(VUZESoulExtractor), 2.5)]
    public void EachBlowIsAnnouncedAheadWithItsBanner(string name, double least)
    {
        using var field = new Battlefield(budget: 400);
        Boss boss = name == nameof(VUZEScytheMachine)
            ? Boss.Stand<VUZEScytheMachine>(field.Battle, x: 400)
            : Boss.Stand<VUZESoulExtractor>(field.Battle, x: 400);
        if (boss is VUZEScytheMachine scythe)
        {
            scythe.Dodge = (_, _, _) => Task.FromResult(true);
        }

        field.Battle.AddWall("Wall", 0);
        field.Land(RabbitType.AxeRabbit);
        List<double> banners = [];
        field.Battle.Banner.Shown += key => banners.Add(key == Boss.WarningBanner ? Clock.Time : double.NaN);
        List<(string Blow, double Start, double Seconds)> warnings = [];
        var since = double.NaN;
        var blow = "";
        field.Game.Stepped += () =>
        {
            if (boss.Announcing is { } special && double.IsNaN(since))
            {
                (since, blow) = (Clock.Time, special.Trigger!);
            }
            else if (boss.Announcing is null && !double.IsNaN(since))
            {
                warnings.Add((blow, since, Clock.Time - since));
                since = double.NaN;
            }
        };
        boss.AttackRabbits().Forget();
        field.Game.Run(90);

        Assert.True(warnings.Count >= 6, $"only {warnings.Count} blows in 90 s");
        Assert.All(warnings, warning => Assert.True(warning.Seconds > least - 0.05, $"{warning.Blow} announced {warning.Seconds:0.00} s ahead"));
        Assert.Equal(warnings.Count, banners.Count(time => !double.IsNaN(time)));
        Assert.All(warnings.Zip(banners), pair => Assert.Equal(pair.First.Start + 1, pair.Second, tolerance: 0.05));
        Assert.True(warnings.Select(warning => warning.Blow).Distinct().Count() > 1);
    }

    /// <summary>
    /// A chop that nobody counters kills the ten foremost clones, invincible ones too; the big rabbit in front of the
    /// others, big at any moment of the wind-up, turns it aside, but a big one behind another does not.
    /// </summary>
    [Theory]
    [InlineData("nobody big", 10)]
    [InlineData("front big rabbit big", 0)]
    [InlineData("rear big rabbit big", 10)]
    public void AChopIsTurnedOnlyByTheForemostBigRabbitUnderHisBuff(string buff, int killed)
    {
        using var field = new Battlefield(budget: 400);
        var boss = Boss.Stand<VUZEScytheMachine>(field.Battle, x: 400);
        boss.Dodge = (_, _, _) => Task.FromResult(true);
        field.Battle.AddWall("Wall", 100);
        var clones = Enumerable.Range(0, 13).Select(i => field.Land(i % 6 == 0 ? RabbitType.BigRabbit : RabbitType.AxeRabbit)).ToList();
        field.Game.Run(3);

        // Smoke and soldiers cannot hurt them, but a chop takes them through it.
        clones.ForEach(clone => clone.InvincibleBuff.StartInvincible(1000));
        boss.AttackRabbits().Forget();

        field.Game.RunUntil(() => boss.Announcing?.Trigger == "ChopReady", limit: 400);
        Assert.All(clones, clone => Assert.False(clone.isDead));
        var bigRabbits = clones.Where(clone => clone.RabbitType == RabbitType.BigRabbit).OrderByDescending(clone => clone.Node.X).ToList();
        var foremost = clones.OrderByDescending(clone => clone.Node.X).Take(10).ToHashSet();
        field.Game.Run(1.5);
        (buff switch
        {
            "front big rabbit big" => bigRabbits[0],
            "rear big rabbit big" => bigRabbits[^1],
            _ => null,
        })?.BigBuff.StartBuff(2);
        field.Game.Run(4);
        Assert.Equal(killed, clones.Count(clone => clone.isDead));
        Assert.Equal(killed > 0, foremost.All(clone => clone.isDead));
    }

    /// <summary>The big burst of a skill's hit comes over the clone in front, and with no clone on the field there is none.</summary>
    [Fact]
    public void ASkillsBigBurstNeedsACloneInFront()
    {
        using var field = new Battlefield();
        var boss = Boss.Stand<VUZEScytheMachine>(field.Battle, x: 400);
        int Bursts() => field.Game.Scene.World.Children.Count(node => node.Name == "BigHitSpark");

        boss.GetSkillDamageTween();
        Assert.Equal(0, Bursts());
        field.Land(RabbitType.AxeRabbit);
        boss.GetSkillDamageTween();
        Assert.Equal(1, Bursts());
    }

    /// <summary>
    /// Missed spears dent and crack the saucer, and the third over the fight, with any dodges between, brings it down and
    /// every clone with it, and loses the stage.
    /// </summary>
    [Fact]
    public void TheThirdMissedSpearOfTheFightLosesTheStage()
    {
        using var field = new Battlefield(budget: 400);
        var boss = Boss.Stand<VUZEScytheMachine>(field.Battle, x: 400);
        field.Battle.AddWall("Wall", 0);
        var clones = Enumerable.Range(0, 3).Select(_ => field.Land(RabbitType.BigRabbit)).ToList();

        // Big and untouchable, so that no chop, smoke or soldier takes them before the saucer falls.
        foreach (var clone in clones)
        {
            clone.BigBuff.StartBuff(1000);
            clone.InvincibleBuff.StartInvincible(1000);
        }

        List<bool> answers = [];
        var dodges = new Queue<bool>([false, true, false, true]);
        boss.Dodge = (limit, bobs, threat) =>
        {
            Assert.Equal((1.2f, 6, true), (limit, bobs, threat.Active));
            answers.Add(dodges.TryDequeue(out var dodged) && dodged);
            return Task.FromResult(answers[^1]);
        };
        boss.AttackRabbits().Forget();

        field.Game.RunUntil(() => answers.Count == 4, limit: 600);
        field.Game.Run(3);
        Assert.Equal(2, boss.dodgeFailCount);
        Assert.Empty(field.Outcomes);
        Assert.All(clones, clone => Assert.False(clone.isDead));

        field.Game.RunUntil(() => answers.Count == 5, limit: 600);
        var missed = Clock.Time;
        field.Game.RunUntil(() => clones.All(clone => clone.isDead), limit: 5);
        output.WriteLine($"every clone dead {Clock.Time - missed:0.00} s after the third miss");
        field.Game.RunUntil(() => field.Outcomes.Count > 0, limit: 5);
        Assert.Equal(["fail 2-4"], field.Outcomes);
        Assert.True(field.Battle.Pause.rabbitPause);
    }

    /// <summary>
    /// The extractor's last blast kills every clone, invincible or not, as its claw may: with the budget spent that loses
    /// nothing, for the fight was won at the killing hit. The blast and its coins come 3.5 s after its eight small blasts
    /// of 0.1 s, and its stage takes over once, four seconds after that.
    /// </summary>
    [Fact]
    public void TheExtractorsDeathTakesEveryCloneAndTheStageIsStillWon()
    {
        using var field = new Battlefield(budget: 4);
        var boss = Boss.Stand<VUZESoulExtractor>(field.Battle, x: 400);
        boss.HpBar.Node.Show();
        List<Task> deaths = [];
        boss.Killed += deaths.Add;
        field.Battle.AddWall("Wall", 0);
        var clones = Enumerable.Range(0, 4).Select(_ => field.Land(RabbitType.GhostRabbit)).ToList();
        clones[0].InvincibleBuff.StartInvincible(60);

        boss.GetDamage(IDamageable.Lethal, false);
        var coins = UserData.Instance._coin;
        Assert.Equal(4.3, field.Game.RunUntil(() => UserData.Instance._coin > coins), tolerance: 0.02);
        Assert.Equal(coins + 2000, UserData.Instance._coin);
        Assert.True(boss.Node.IsDestroyed);
        field.Game.Run(0.1);
        Assert.All(clones, clone => Assert.True(clone.isDead));
        Assert.True(boss.HpBar.Node.Active && boss.HpBar.Node.Alpha > 0.99);
        Assert.Equal(3.9, field.Game.RunUntil(() => Assert.Single(deaths).IsCompleted), tolerance: 0.02);
        field.Game.Run(3);
        Assert.Empty(field.Outcomes);
    }
}
