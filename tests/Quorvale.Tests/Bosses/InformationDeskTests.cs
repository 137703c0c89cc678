using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.State;
using Quorvale.Tests.Battle;

namespace Quorvale.Tests.Bosses;

/// <summary>The information desk of VUZE's headquarters, whose arm strikes the whole field at once.</summary>
public sealed class InformationDeskTests
{
    /// <summary>
    /// Asleep in the floor it takes no hit, from clones, skills or a direct blow, and shows no number; awake it takes them
    /// as any boss does; dead it takes none again.
    /// </summary>
    [Fact]
    public void OnlyHitsBetweenItsWakingAndItsDeathCount()
    {
        using var field = new Battlefield(budget: 400);
        var desk = Boss.Stand<VUZEInformationDesk>(field.Battle, x: 150);
        field.Land(RabbitType.AxeRabbit);
        field.Land(RabbitType.AxeRabbit);
        field.Game.Run(8);
        desk.GetDamage(5000, false);
        desk.GetSkillDamageTween();
        desk.ShowCriticalDamage(5000);
        Assert.Equal((desk.Stats.MaxHp, true), (desk.nowHp, desk.IsSunk));
        Assert.Empty(field.Numbers);

        desk.AttackRabbits().Forget();
        desk.GetDamage(5000, false);
        desk.ShowCriticalDamage(5000);
        Assert.Equal(desk.Stats.MaxHp - 5000, desk.nowHp);
        Assert.NotEmpty(field.Numbers);

        desk.GetDamage(IDamageable.Lethal, false);
        var shown = field.Numbers.Count();
        desk.GetDamage(5000, false);
        desk.ShowCriticalDamage(5000);
        Assert.Equal((0.0, shown), (desk.nowHp, field.Numbers.Count()));
    }

    /// <summary>Each attack it draws goes into the log by its name as it begins, in that frame: "Crush 시작" or "Punch 시작".</summary>
    [Fact]
    public void EachAttackIsLoggedAsItBegins()
    {
        using var field = new Battlefield(budget: 400);
        var desk = Boss.Stand<VUZEInformationDesk>(field.Battle, x: 400);
        using var log = new LogLines(line => line.EndsWith(" 시작", StringComparison.Ordinal));
        List<(long Frame, string Pose)> attacks = [];
        var pose = desk.ArmPose;
        field.Game.Stepped += () =>
        {
            if (desk.ArmPose != pose && desk.ArmPose != "idle")
            {
                attacks.Add((Clock.Frame, desk.ArmPose));
            }

            pose = desk.ArmPose;
        };
        desk.AttackRabbits().Forget();
        field.Game.Run(60);

        Assert.Equal(["crush", "punch"], attacks.Select(attack => attack.Pose).Distinct().Order());
        var expected = attacks.Select(attack => (attack.Frame, char.ToUpperInvariant(attack.Pose[0]) + attack.Pose[1..] + " 시작"));
        Assert.Equal(expected, log.Lines);
    }

    /// <summary>
    /// After four seconds at rest it crushes (300 at 0.4, 1.0 and 1.6 s) or punches (500 at 1.3 s), at random, and every
    /// clone takes each blow however far from it it stands. The banner comes a second into each attack. A clone that comes
    /// after a crush's first blow takes none of that crush.
    /// </summary>
    [Fact]
    public void EachAttackStrikesTheWholeFieldWithItsBannerASecondIn()
    {
        using var field = new Battlefield(budget: 400);
        var desk = Boss.Stand<VUZEInformationDesk>(field.Battle, x: 400);
        var near = Target.Stand(field, new Vector2(380, 0));
        var far = Target.Stand(field, new Vector2(-600, 0));
        Target? late = null;
        List<double> banners = [];
        field.Battle.Banner.Shown += key => banners.Add(key == Boss.WarningBanner ? Clock.Time : double.NaN);
        List<(string Pose, double Start)> attacks = [];
        field.Game.Stepped += () =>
        {
            if (desk.ArmPose != "idle" && (attacks.Count == 0 || attacks[^1].Pose == "idle"))
            {
                attacks.Add((desk.ArmPose, Clock.Time));
            }
            else if (desk.ArmPose == "idle" && attacks.Count > 0 && attacks[^1].Pose != "idle")
            {
                attacks.Add(("idle", Clock.Time));
            }

            if (late is null && attacks is [.., ("crush", var start)] && Clock.Time > start + 0.5)
            {
                late = Target.Stand(field, new Vector2(0, 0));
            }
        };
        var woken = Clock.Time;
        desk.AttackRabbits().Forget();
        field.Game.Run(60);

        var strikes = attacks.Where(attack => attack.Pose != "idle").ToList();
        Assert.Equal(["crush", "punch"], strikes.Select(attack => attack.Pose).Distinct().Order());
        Assert.Equal(woken + VUZEInformationDesk.RestSeconds, strikes[0].Start, tolerance: 0.05);
        Assert.Equal(strikes.Count, banners.Count(time => !double.IsNaN(time)));
        Assert.All(strikes.Zip(banners), pair => Assert.Equal(pair.First.Start + 1, pair.Second, tolerance: 0.05));

        List<(double, double)> expected = [];
        foreach (var (pose, start) in strikes)
        {
            expected.AddRange(pose == "crush"
                ? VUZEInformationDesk.CrushBlowsAt.Select(at => (start + at, VUZEInformationDesk.CrushBlow))
                : [(start + VUZEInformationDesk.PunchLandsAt, VUZEInformationDesk.PunchBlow)]);
        }

        foreach (var target in (Target[])[near, far])
        {
            Assert.Equal(expected.Count, target.Blows.Count);
            Assert.All(expected.Zip(target.Blows), pair =>
            {
                Assert.Equal(pair.First.Item1, pair.Second.Time, tolerance: 0.05);
                Assert.Equal(pair.First.Item2, pair.Second.Amount);
            });
        }

        var firstCrush = strikes.First(attack => attack.Pose == "crush");
        Assert.NotNull(late);
        Assert.All(late.Blows, blow => Assert.True(blow.Time > firstCrush.Start + VUZEInformationDesk.CrushSeconds));
    }

    /// <summary>
    /// Its death freezes it and lights its fires one every 0.1 s; 3.5 s after the last has burnt its tenth of a second it blows up and kills every clone,
    /// shielded ones too, but not the saucer. The fight was won at the killing hit, so the spent budget loses nothing, the
    /// coins come once and the stage takes over once, 2 s after the blast.
    /// </summary>
    [Fact]
    public void ItsDeathTakesEveryCloneButNotTheSaucerAndTheStageIsStillWon()
    {
        using var field = new Battlefield(budget: 4);
        var desk = Boss.Stand<VUZEInformationDesk>(field.Battle, x: 400);
        List<Task> deaths = [];
        desk.Killed += deaths.Add;
        field.Battle.AddWall("Wall", 0);
        var clones = Enumerable.Range(0, 4).Select(_ => field.Land(RabbitType.TearRabbit)).ToList();
        clones.ForEach(clone => clone.InvincibleBuff.StartInvincible(60));
        var saucer = field.Battle.Saucer;
        desk.AttackRabbits().Forget();
        field.Game.Run(0.5);

        desk.GetDamage(IDamageable.Lethal, false);
        List<int> lit = [desk.FiresLit];
        for (var i = 0; i < 6; i++)
        {
            field.Game.Run(0.1);
            lit.Add(desk.FiresLit);
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 7], lit);
        Assert.All(clones, clone => Assert.False(clone.isDead));
        var blast = field.Game.RunUntil(() => desk.Node.IsDestroyed);
        Assert.Equal(VUZEInformationDesk.SecondsPerFire + VUZEInformationDesk.SecondsUntilBlast, blast, tolerance: 0.1);
        field.Game.Run(0.1);
        Assert.All(clones, clone => Assert.True(clone.isDead));
        Assert.Equal((true, Saucer.FlyingY, true), (saucer.Node.IsShown, saucer.Node.Y, saucer.Trailing.Enabled));
        Assert.Equal(2000, UserData.Instance._coin);
        Assert.Equal(1.9, field.Game.RunUntil(() => Assert.Single(deaths).IsCompleted), tolerance: 0.15);
        field.Game.Run(3);
        Assert.Empty(field.Outcomes);
        Assert.Equal(2000, UserData.Instance._coin);
    }
}
