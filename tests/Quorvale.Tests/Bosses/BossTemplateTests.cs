using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Enemies;
using Quorvale.Tests.Battle;

namespace Quorvale.Tests.Bosses;

/// <summary>What every boss does alike when it is struck: its numbers, its shake, its broken hull and its bar.</summary>
public sealed class BossTemplateTests
{
    public static TheoryData<string> Names =>
    [
        nameof(VUZEGooMachine), nameof(VUZEPollutionMachine), nameof(VUZEBrainWasher), nameof(VUZEImprisoner),
        nameof(VUZEScytheMachine), nameof(VUZESoulExtractor), nameof(VUZEInformationDesk), nameof(Jodd),
    ];

    /// <summary>
    /// Plain and big alike, every number of a boss starts at its one point, which stays where it is for the whole fight:
    /// a crowd's blows stack there rather than spread about its front.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void EveryNumberOfABossStartsAtItsOnePoint(string name)
    {
        using var field = new Battlefield();
        var boss = Awake(name, field, x: 150);
        var point = boss.Figure.DamagePos;
        for (var blow = 0; blow < 12; blow++)
        {
            boss.GetDamage(500 + blow, false);
            boss.ShowCriticalDamage(500 + blow);
        }

        var numbers = field.Game.Scene.All<DamageText>().Select(number => number.Node.Position).ToList();
        Assert.Equal(24, numbers.Count);
        Assert.All(numbers, at => Assert.Equal(point + new Vector2(0, -1.5f), at));

        field.Game.Run(2);
        boss.GetDamage(10, false);
        Assert.Equal(point, boss.Figure.DamagePos);
        Assert.Equal(point.X, field.Game.Scene.All<DamageText>().Single().Node.X);
    }

    /// <summary>
    /// A blow jolts the boss by up to three each way for a twentieth of a second, there and back, fading as it goes, and
    /// leaves it at rest; a blow during a jolt starts it again from rest.
    /// </summary>
    [Fact]
    public void ABlowJoltsTheBossByThreeAndLeavesItAtRest()
    {
        using var field = new Battlefield();
        var boss = Boss.Stand<VUZEGooMachine>(field.Battle, x: 150);
        var peak = Vector2.Zero;
        field.Game.Stepped += () => peak = Vector2.Max(peak, Vector2.Abs(boss.Node.ShakeOffset));
        for (var blow = 0; blow < 10; blow++)
        {
            boss.GetDamage(10, false);
            field.Game.Step();
            boss.GetDamage(10, false);
            field.Game.Run(0.25);
            Assert.Equal(Vector2.Zero, boss.Node.ShakeOffset);
        }

        Assert.True(MathF.Max(peak.X, peak.Y) > 1.5f, $"a jolt of only {peak}");
        Assert.True(peak.X <= 3 && peak.Y <= 3, $"a jolt of {peak}");
        Assert.Equal(new Vector2(150, EnemyFactory.RoadY), boss.Node.Position);
    }

    /// <summary>
    /// Every blow that leaves a boss below half its HP fires its half-destroyed trigger again, not the first alone; a blow
    /// that leaves it at exactly half fires none. The three bosses that have no such trigger fire nothing.
    /// </summary>
    [Theory]
    [InlineData(nameof(VUZEGooMachine), "HalfDestroyed")]
    [InlineData(nameof(VUZEPollutionMachine), "HalfDestroyed")]
    [InlineData(nameof(VUZEBrainWasher), "Half Destroyed")]
    [InlineData(nameof(VUZEImprisoner), "HalfDestroyed")]
    [InlineData(nameof(VUZEScytheMachine), "HalfDestroyed")]
    [InlineData(nameof(VUZESoulExtractor), null)]
    [InlineData(nameof(VUZEInformationDesk), null)]
    [InlineData(nameof(Jodd), null)]
    public void EveryBlowBelowHalfFiresTheHalfDestroyedTriggerAgain(string name, string? trigger)
    {
        using var field = new Battlefield();
        var boss = Awake(name, field, x: 150);
        Assert.Equal(trigger, boss.Look.HalfDestroyedTrigger);

        boss.GetDamage(boss.Stats.MaxHp / 2, false);
        Assert.Equal(0, boss.Figure.HalfDestroyedTriggers);
        for (var blow = 1; blow <= 5; blow++)
        {
            boss.GetDamage(1, false);
            field.Game.Step();
            Assert.Equal(trigger is null ? 0 : blow, boss.Figure.HalfDestroyedTriggers);
        }

        Assert.Equal(trigger is not null, boss.Figure.IsHalfDestroyed);
    }

    /// <summary>
    /// At its death only the imprisoner hides its own HP bar, at the killing hit; every other boss leaves its bar up, at
    /// full strength, through its blast and until its stage takes over, for its stage to hide or not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void OnlyTheImprisonerHidesItsOwnBarAtItsDeath(string name)
    {
        using var field = new Battlefield(budget: 10);
        var boss = Awake(name, field, x: 400);
        boss.HpBar.Node.Show();
        field.Game.Run(1);
        Task? death = null;
        boss.Killed += task => death = task;

        boss.GetDamage(IDamageable.Lethal, false);
        var isHidden = boss is VUZEImprisoner;
        var frames = 0;
        field.Game.Stepped += () =>
        {
            frames++;
            Assert.Equal(!isHidden, boss.HpBar.Node.Active);
            Assert.True(isHidden || boss.HpBar.Node.Alpha > 0.99f, $"faded to {boss.HpBar.Node.Alpha} after {frames} frames");
        };
        field.Game.RunUntil(() => death!.IsCompleted, limit: 15);
        Assert.True(frames > 300);
    }

    private static Boss Awake(string name, Battlefield field, float x)
    {
        Boss boss = name switch
        {
            nameof(VUZEGooMachine) => Boss.Stand<VUZEGooMachine>(field.Battle, x),
            nameof(VUZEPollutionMachine) => Boss.Stand<VUZEPollutionMachine>(field.Battle, x),
            nameof(VUZEBrainWasher) => Boss.Stand<VUZEBrainWasher>(field.Battle, x),
            nameof(VUZEImprisoner) => Boss.Stand<VUZEImprisoner>(field.Battle, x),
            nameof(VUZEScytheMachine) => Boss.Stand<VUZEScytheMachine>(field.Battle, x),
            nameof(VUZESoulExtractor) => Boss.Stand<VUZESoulExtractor>(field.Battle, x),
            nameof(VUZEInformationDesk) => Boss.Stand<VUZEInformationDesk>(field.Battle, x),
            _ => Boss.Stand<Jodd>(field.Battle, x),
        };

        // The desk and Jodd take blows only once their fight has begun.
        boss.AttackRabbits().Forget();
        return boss;
    }
}
