using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.Tests.Battle;

namespace Quorvale.Tests.Bosses;

public sealed class SummonerBossTests
{
    /// <summary>The brain washer's beam and the imprisoner's jaws come on a second or more before either acts.</summary>
    [Theory]
    [InlineData(nameof(VUZEBrainWasher), 1)]
    [InlineData(nameof(VUZEImprisoner), 2)]
    public void EachSpecialIsAnnouncedAhead(string name, double least)
    {
        using var field = new Battlefield();
        var boss = Stand(name, field.Battle, x: 400);
        field.Battle.AddWall("Wall", 0);
        field.Land(RabbitType.BigRabbit);
        List<string> banners = [];
        field.Battle.Banner.Shown += banners.Add;
        boss.AttackRabbits().Forget();

        List<double> warnings = [];
        var since = double.NaN;
        field.Game.Stepped += () =>
        {
            if (boss.Announcing is not null && double.IsNaN(since))
            {
                since = Clock.Time;
            }
            else if (boss.Announcing is null && !double.IsNaN(since))
            {
                warnings.Add(Clock.Time - since);
                since = double.NaN;
            }
        };
        field.Game.Run(36);
        Assert.InRange(warnings.Count, 2, 4);
        Assert.All(warnings, seconds => Assert.True(seconds > least - 0.02, $"announced only {seconds:0.00} s ahead"));
        Assert.Equal(boss is VUZEImprisoner ? warnings.Count : 0, banners.Count(key => key == Boss.WarningBanner));
    }

    /// <summary>A clone in front found by the beam brings five soldiers more than one in ghost form, who escapes.</summary>
    [Fact]
    public void TheBrainWashersBeamBringsFiveSoldiersUnlessTheCloneInFrontIsAGhost()
    {
        int Soldiers(bool isGhost)
        {
            using var field = new Battlefield();
            var boss = Boss.Stand<VUZEBrainWasher>(field.Battle, x: 400);
            field.Battle.AddWall("Wall", 0);
            var clone = field.Land(RabbitType.BigRabbit);
            if (isGhost)
            {
                clone.GhostBuff.StartBuff(60);
            }

            HashSet<BaseEnemy> soldiers = [];
            field.Game.Stepped += () => soldiers.UnionWith(field.Game.Scene.All<BaseEnemy>());
            boss.AttackRabbits().Forget();
            field.Game.Run(15);
            Assert.False(boss.IsScanning);
            return soldiers.Count;
        }

        Assert.Equal(5, Soldiers(isGhost: false) - Soldiers(isGhost: true));
    }

    /// <summary>
    /// With a clone on the field the imprisoner calls a soldier every 1.5 s of its normal phase, seven in all, at 0 to 9 s,
    /// and warns of its devour at 10.5 s.
    /// </summary>
    [Fact]
    public void TheImprisonerCallsASoldierEveryOneAndAHalfSeconds()
    {
        using var field = new Battlefield();
        var boss = Boss.Stand<VUZEImprisoner>(field.Battle, x: 400);
        field.Battle.AddWall("Wall", 0);
        field.Land(RabbitType.BigRabbit);
        var start = Clock.Time;
        List<double> calls = [];
        HashSet<BaseEnemy> seen = [];
        field.Game.Stepped += () =>
        {
            foreach (var soldier in field.Game.Scene.All<BaseEnemy>().Where(seen.Add))
            {
                calls.Add(Clock.Time - start);
            }
        };
        boss.AttackRabbits().Forget();
        field.Game.RunUntil(() => boss.Announcing is not null);

        Assert.Equal(10.5, Clock.Time - start, tolerance: 0.1);
        Assert.Equal([0, 1.5, 3, 4.5, 6, 7.5, 9], calls.Select(t => Math.Round(t * 2) / 2));
    }

    /// <summary>
    /// A devour kills the seven foremost clones and leaves the saucer where it stopped; a ghost in front saves them all.
    /// The five soldiers come either way.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheImprisonerDevoursTheSevenForemostUnlessAGhostLeads(bool isGhost)
    {
        using var field = new Battlefield();
        var boss = Boss.Stand<VUZEImprisoner>(field.Battle, x: 400);
        field.Battle.AddWall("Wall", 0);
        var clones = Enumerable.Range(0, 9).Select(_ => field.Land(RabbitType.BigRabbit)).ToList();
        if (isGhost)
        {
            clones.ForEach(clone => clone.GhostBuff.StartBuff(60));
        }

        HashSet<BaseEnemy> soldiers = [];
        boss.AttackRabbits().Forget();
        field.Game.RunUntil(() => boss.Announcing is not null);
        HashSet<BaseEnemy> earlier = [.. field.Game.Scene.All<BaseEnemy>()];
        field.Game.Stepped += () => soldiers.UnionWith(field.Game.Scene.All<BaseEnemy>().Except(earlier));
        field.Game.Run(4.5);
        Assert.Equal(isGhost ? 9 : 2, clones.Count(clone => !clone.isDead));
        Assert.Equal(isGhost, field.Battle.Saucer.Trailing.Enabled);

        // The squad, and a soldier or two of the next round.
        field.Game.Run(3.5);
        Assert.InRange(soldiers.Count, 6, 8);
    }

    /// <summary>
    /// Soldiers stand at the machine's feet, within 25 of its middle, or where a stage has them guard it, 80 before its
    /// front (it is 84 wide), so that the clones meet them first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SoldiersStandAtTheFeetOrBeforeTheFront(bool guardsItsFront)
    {
        using var field = new Battlefield();
        var boss = Boss.Stand<VUZEBrainWasher>(field.Battle, x: 400);
        boss.GuardsItsFront = guardsItsFront;
        field.Battle.AddWall("Wall", 0);
        field.Land(RabbitType.BigRabbit);
        boss.AttackRabbits().Forget();
        field.Game.Run(12);

        var soldiers = field.Game.Scene.All<BaseEnemy>().Select(soldier => soldier.Node.X - boss.Node.X).ToList();
        Assert.NotEmpty(soldiers);
        Assert.All(soldiers, x => Assert.InRange(x, guardsItsFront ? -147 : -25, guardsItsFront ? -97 : 25));
    }

    /// <summary>The imprisoner killed while its banner warns takes the banner down with it, and no devour follows.</summary>
    [Fact]
    public void TheImprisonersBannerGoesWithItsWarningAtTheKillingHit()
    {
        using var field = new Battlefield();
        var boss = Boss.Stand<VUZEImprisoner>(field.Battle, x: 400);
        boss.AttackRabbits().Forget();
        field.Game.RunUntil(() => boss.Announcing is not null);
        field.Game.Run(0.5);
        Assert.True(field.Battle.Banner.IsUp);

        boss.GetDamage(IDamageable.Lethal, false);
        Assert.False(field.Battle.Banner.IsUp);
        field.Land(RabbitType.BigRabbit);
        field.Game.Run(3);
        Assert.False(field.Battle.Banner.IsUp);
        Assert.False(boss.HasDevoured);
    }

    /// <summary>
    /// Skills and blows on the imprisoner and on the soldiers at its feet, all at once: no number, as it pops up and
    /// rises, lies across its eye or the window of its cell over their helmets.
    /// </summary>
    [Fact]
    public void TheImprisonersNumbersAndThoseOfItsGuardsStayOffItsFace()
    {
        // From its drawing: the eye, and the cell from there up to the top of its bars.
        var face = new Rect(new Vector2(-37, 51), new Vector2(30, 76));

        using var field = new Battlefield();
        var boss = Boss.Stand<VUZEImprisoner>(field.Battle, x: 400);
        boss.Soldier = EnemyKind.VUZEWatcherSoldierSuperior;
        field.Battle.AddWall("Wall", 0);
        field.Land(RabbitType.BigRabbit);
        boss.AttackRabbits().Forget();
        field.Game.Run(9.2);
        var guards = field.Game.Scene.All<BaseEnemy>().ToList();
        Assert.InRange(guards.Count, 6, 7);

        var (shown, across) = (0, new List<string>());
        for (var step = 0; step < 60; step++)
        {
            // A skill on them all every fifth of a second, and plain blows between.
            foreach (var target in guards.Select(guard => guard.Node).Append(boss.Node))
            {
                if (step % 12 == 0)
                {
                    SkillTargets.Hit(target, 964);
                }
                else if (step % 4 == 0)
                {
                    target.Get<IDamageable>()!.GetDamage(152, false);
                }
            }

            field.Game.Step();
            foreach (var label in field.Game.Scene.All<DamageText>().Select(number => number.Node.Get<Label>()!))
            {
                shown++;
                if (Rect.Around(label.Node.Position - boss.Node.Position, label.TextSize).Overlaps(face))
                {
                    across.Add($"{label.Text} at {label.Node.Position - boss.Node.Position}");
                }
            }
        }

        Assert.True(shown > 100);
        Assert.Empty(across);
    }

    /// <summary>The killing hit hands over to the stage once, however many blows follow it.</summary>
    [Theory]
    [InlineData(nameof(VUZEBrainWasher))]
    [InlineData(nameof(VUZEImprisoner))]
    public void TheKillingHitHandsOverOnce(string name)
    {
        using var field = new Battlefield();
        var boss = Stand(name, field.Battle, x: 100);
        boss.HpBar.Node.Show();
        List<Task> deaths = [];
        boss.Killed += deaths.Add;
        boss.AttackRabbits().Forget();
        field.Game.Run(3);

        boss.GetDamage(IDamageable.Lethal, false);
        boss.GetDamage(IDamageable.Lethal, false);
        Assert.Equal(boss is VUZEImprisoner, !boss.HpBar.Node.Active);
        field.Game.Run(6);
        Assert.True(Assert.Single(deaths).IsCompleted);
        Assert.True(boss.Node.IsDestroyed);
    }

    private static Boss Stand(string name, BattleScene battle, float x) => name switch
    {
        nameof(VUZEBrainWasher) => Boss.Stand<VUZEBrainWasher>(battle, x),
        _ => Boss.Stand<VUZEImprisoner>(battle, x),
    };
}
