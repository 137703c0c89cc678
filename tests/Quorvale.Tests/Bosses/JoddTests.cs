using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.Tests.Battle;

namespace Quorvale.Tests.Bosses;

/// <summary>Jodd, the last boss, who sleeps until his stage wakes him and never blows up.</summary>
public sealed class JoddTests
{
    /// <summary>
    /// Asleep he is untagged and takes no hit, from clones, skills or a direct blow, and shows no number; awake he takes
    /// them as any boss does, with no flash for a skill; dead he takes none again.
    /// </summary>
    [Fact]
    public void OnlyHitsBetweenHisWakingAndHisDeathCount()
    {
        using var field = new Battlefield(budget: 400);
        var jodd = Boss.Stand<Jodd>(field.Battle, x: -60);
        var clone = field.Land(RabbitType.AxeRabbit);
        field.Game.Run(8);
        jodd.GetDamage(5000, false);
        jodd.ShowCriticalDamage(5000);
        Assert.Equal((jodd.Stats.MaxHp, null, false), (jodd.nowHp, jodd.Node.Tag, jodd.IsAwake));
        Assert.True(clone.Node.X > jodd.Node.X, "the clones walk past him while he sleeps");
        Assert.Empty(field.Numbers);

        jodd.Wake();
        jodd.GetDamage(5000, false);
        jodd.GetSkillDamageTween();
        Assert.Equal((jodd.Stats.MaxHp - 5000, Tags.Enemy), (jodd.nowHp, jodd.Node.Tag));
        Assert.NotEmpty(field.Numbers);
        field.Game.Run(0.05);
        Assert.Equal(Color.White, jodd.Figure.Sprite.Color);

        jodd.GetDamage(IDamageable.Lethal, false);
        var shown = field.Numbers.Count();
        jodd.GetDamage(5000, false);
        jodd.ShowCriticalDamage(5000);
        Assert.Equal((0.0, shown, null), (jodd.nowHp, field.Numbers.Count(), jodd.Node.Tag));
    }

    /// <summary>
    /// Each special he draws goes into the log by its name as its warning begins, in that frame: "Meteor 시작",
    /// "Laser 시작" or "Summon 시작".
    /// </summary>
    [Fact]
    public void EachSpecialIsLoggedAsItsWarningBegins()
    {
        using var field = new Battlefield(budget: 400);
        var jodd = Boss.Stand<Jodd>(field.Battle, x: 150);
        jodd.Dodge = (_, _, _) => Task.FromResult(true);
        field.Battle.AddWall("Wall", 0);
        field.Land(RabbitType.BigRabbit).InvincibleBuff.StartInvincible(1000);
        using var log = new LogLines(line => line.EndsWith(" 시작", StringComparison.Ordinal));
        List<(long Frame, string Trigger)> warnings = [];
        Special? last = null;
        field.Game.Stepped += () =>
        {
            if (jodd.Announcing is { } special && special != last)
            {
                warnings.Add((Clock.Frame, special.Trigger));
            }

            last = jodd.Announcing;
        };
        jodd.AttackRabbits().Forget();
        field.Game.Run(120);

        Assert.Equal(["LaserReady", "MeteorReady", "SummonReady"], warnings.Select(warning => warning.Trigger).Distinct().Order());
        var expected = warnings.Select(warning => (warning.Frame, warning.Trigger[..^"Ready".Length] + " 시작"));
        Assert.Equal(expected, log.Lines);
    }

    /// <summary>
    /// Five seconds of volleys, then one of his three specials at random, each wound up with the banner a second in. With a
    /// clone on the field the whole time the volleys last six seconds, the meteors' and the bombs' warnings three and the
    /// laser's one and a half.
    /// </summary>
    [Fact]
    public void EachSpecialIsAnnouncedWithTheBannerASecondIn()
    {
        using var field = new Battlefield(budget: 400);
        var jodd = Boss.Stand<Jodd>(field.Battle, x: 150);
        jodd.Dodge = (_, _, _) => Task.FromResult(true);
        field.Battle.AddWall("Wall", 0);
        field.Land(RabbitType.BigRabbit).InvincibleBuff.StartInvincible(1000);
        List<double> banners = [];
        field.Battle.Banner.Shown += key => banners.Add(key == Boss.WarningBanner ? Clock.Time : double.NaN);
        List<(string Trigger, double Start, double Seconds)> warnings = [];
        var since = double.NaN;
        var trigger = "";
        field.Game.Stepped += () =>
        {
            if (jodd.Announcing is { } special && double.IsNaN(since))
            {
                (since, trigger) = (Clock.Time, special.Trigger!);
            }
            else if (jodd.Announcing is null && !double.IsNaN(since))
            {
                warnings.Add((trigger, since, Clock.Time - since));
                since = double.NaN;
            }
        };
        var woken = Clock.Time;
        jodd.AttackRabbits().Forget();
        field.Game.Run(150);

        Assert.Equal(["LaserReady", "MeteorReady", "SummonReady"], warnings.Select(warning => warning.Trigger).Distinct().Order());
        Assert.Equal(woken + 6, warnings[0].Start, tolerance: 0.05);
        Assert.All(warnings, warning =>
            Assert.Equal(warning.Trigger == "LaserReady" ? 1.5 : 3, warning.Seconds, tolerance: 0.05));
        Assert.Equal(warnings.Count, banners.Count(time => !double.IsNaN(time)));
        Assert.All(warnings.Zip(banners), pair => Assert.Equal(pair.First.Start + 1, pair.Second, tolerance: 0.05));
    }

    /// <summary>
    /// A rain is a hundred meteors in two seconds from its start, over the road before him. A meteor passes through every
    /// clone in its way and hurts each once for 50; one whose clone has gone a frame later hurts nobody.
    /// </summary>
    [Fact]
    public void ARainIsAHundredMeteorsInTwoSecondsEachHittingEveryCloneInItsWayOnce()
    {
        using var field = new Battlefield(budget: 400);
        var jodd = Boss.Stand<Jodd>(field.Battle, x: 300);
        jodd.Dodge = (_, _, _) => Task.FromResult(true);
        List<double> meteors = [];
        var fallen = 0;
        field.Game.Stepped += () =>
        {
            for (; fallen < jodd.MeteorsFallen; fallen++)
            {
                meteors.Add(Clock.Time);
            }
        };
        jodd.AttackRabbits().Forget();
        field.Game.RunUntil(() => meteors.Count >= 100, limit: 400);
        field.Game.Run(1);
        Assert.Equal(100, meteors.Count);
        Assert.InRange(meteors[^1] - meteors[0], 1.95, 2.05);

        // Three clones along one meteor's path, and a fourth that is gone before its blow lands.
        var targets = Enumerable.Range(1, 3).Select(i => Target.Stand(field, new Vector2(-20 * i, -20 * i), hasBody: true)).ToList();
        var gone = Target.Stand(field, new Vector2(-10, -10), hasBody: true);
        gone.GoesAtFirstTouch = true;
        field.Game.Scene.World.Child("Meteor", 0, 0).Add(new JoddMeteor());
        field.Game.Run(1);
        Assert.True(gone.Node.IsDestroyed);
        Assert.All(targets, target => Assert.Equal([JoddMeteor.Blow], target.Blows.Select(blow => blow.Amount)));
        Assert.Empty(gone.Blows);
        Assert.Empty(field.Game.Scene.All<JoddMeteor>());
    }

    /// <summary>
    /// Missed lasers dent and crack the saucer, and the third over the fight, with any dodges between, brings it down with
    /// every clone and loses the stage.
    /// </summary>
    [Fact]
    public void TheThirdMissedLaserOfTheFightLosesTheStage()
    {
        using var field = new Battlefield(budget: 400);
        var (jodd, clones, answers) = LaserFight(field, [false, true, false, true]);

        field.Game.RunUntil(() => answers.Count == 4, limit: 900);
        field.Game.Run(3);
        Assert.Equal(2, jodd.dodgeFailCount);
        Assert.Empty(field.Outcomes);
        Assert.All(clones, clone => Assert.False(clone.isDead));

        field.Game.RunUntil(() => answers.Count == 5, limit: 900);
        Assert.Equal(1.2, field.Game.RunUntil(() => clones.All(clone => clone.isDead), limit: 5), tolerance: 0.05);
        field.Game.RunUntil(() => field.Outcomes.Count > 0, limit: 5);
        Assert.Equal(["fail 2-4"], field.Outcomes);
    }

    /// <summary>
    /// From his killing hit on nothing fails the stage: a crash of a third missed laser that is under way still brings the
    /// saucer down with every clone, the summons spent, but loses nothing. He pays his thirty coins a second after the hit,
    /// hands over once six seconds after it, and stays where he stood, shut down, with no blast, wreck or bar fading.
    /// </summary>
    [Fact]
    public void AfterHisKillingHitTheCrashFailsNothingAndHeHandsOverOnceAndStays()
    {
        using var field = new Battlefield(budget: 3);
        var (jodd, clones, answers) = LaserFight(field, []);
        jodd.HpBar.Node.Show();
        List<Task> deaths = [];
        jodd.Killed += deaths.Add;
        field.Game.RunUntil(() => answers.Count == 3, limit: 900);
        field.Game.Run(0.5);
        var coins = UserData.Instance._coin;
        jodd.GetDamage(IDamageable.Lethal, false);
        var killed = Clock.Time;

        field.Game.RunUntil(() => clones.All(clone => clone.isDead), limit: 2);
        field.Game.RunUntil(() => UserData.Instance._coin > coins, limit: 2);
        Assert.Equal(coins + 30, UserData.Instance._coin);
        Assert.Equal(killed + 1, Clock.Time, tolerance: 0.05);
        field.Game.RunUntil(() => Assert.Single(deaths).IsCompleted, limit: 8);
        Assert.Equal(killed + 6, Clock.Time, tolerance: 0.05);
        field.Game.Run(10);
        Assert.Empty(field.Outcomes);
        Assert.Single(deaths);
        Assert.False(jodd.Node.IsDestroyed);
        Assert.Equal("Dead", jodd.Figure.Sprite.Animator.State);
        Assert.True(jodd.HpBar.Node.Active && jodd.HpBar.Node.Alpha > 0.99);
        Assert.DoesNotContain(field.Game.Scene.World.Children, node => node.Name.EndsWith("Wreck", StringComparison.Ordinal));
    }

    /// <summary>
    /// His bombs drop four in a second before his front when a clone is on the field, and none when none is; each adds its
    /// own kill as it lands, so killing them never brings the stage's end nearer.
    /// </summary>
    [Fact]
    public void HisBombsNeverRunTheKillCountDown()
    {
        using var field = new Battlefield(budget: 400);
        field.Battle.StageEndManager.SetKillCount(1);
        var jodd = Boss.Stand<Jodd>(field.Battle, x: 300);
        jodd.Dodge = (_, _, _) => Task.FromResult(true);
        field.Battle.AddWall("Wall", 0);
        field.Land(RabbitType.BigRabbit).InvincibleBuff.StartInvincible(1000);
        List<BaseEnemy> Bombs() => [.. field.Game.Scene.All<BaseEnemy>().Where(bomb => bomb.Node.Name == nameof(EnemyKind.EnemyMachineBomb))];

        jodd.AttackRabbits().Forget();
        field.Game.RunUntil(() => jodd.Announcing?.Trigger == "SummonReady", limit: 600);
        field.Game.Run(3 + 1.5);
        var bombs = Bombs();
        Assert.Equal(4, bombs.Count);
        Assert.All(bombs, bomb => Assert.InRange(bomb.Node.X, 300 - 60 - 110, 300 - 60 - 10));
        bombs.ForEach(bomb => bomb.GetDamage(IDamageable.Lethal, false));
        field.Game.Run(2);
        Assert.Empty(field.Outcomes);

        foreach (var clone in field.Game.Scene.All<BaseRabbit>().ToList())
        {
            clone.Node.Destroy();
        }

        field.Game.RunUntil(() => jodd.Announcing?.Trigger == "SummonReady", limit: 600);
        field.Game.Run(3 + 1.5);
        Assert.DoesNotContain(Bombs(), bomb => !bomb.isDead);
    }

    /// <summary>Jodd awake before three untouchable clones, with the answers his lasers will get, then misses.</summary>
    private static (Jodd Jodd, List<BaseRabbit> Clones, List<bool> Answers) LaserFight(Battlefield field, bool[] dodges)
    {
        var jodd = Boss.Stand<Jodd>(field.Battle, x: 400);
        field.Battle.AddWall("Wall", 0);
        var clones = Enumerable.Range(0, 3).Select(_ => field.Land(RabbitType.BigRabbit)).ToList();
        clones.ForEach(clone => clone.InvincibleBuff.StartInvincible(1000));
        List<bool> answers = [];
        var queue = new Queue<bool>(dodges);
        jodd.Dodge = (limit, bobs, threat) =>
        {
            Assert.Equal((Jodd.DodgeLimit, Jodd.ArrowBobs, true), (limit, bobs, threat.Active));
            answers.Add(queue.TryDequeue(out var dodged) && dodged);
            return Task.FromResult(answers[^1]);
        };
        jodd.AttackRabbits().Forget();
        return (jodd, clones, answers);
    }
}
