using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.Tests.Battle;

namespace Quorvale.Tests.Bosses;

public sealed class BossTests
{
    [Fact]
    public void ABossBreaksBelowHalfDiesOnceAndPaysAtTheBlast()
    {
        using var field = new Battlefield();
        var boss = Boss.Stand<VUZEGooMachine>(field.Battle, x: 100);
        boss.HpBar.Node.Show();
        List<Task> deaths = [];
        boss.Killed += deaths.Add;

        boss.GetDamage(25000, false);
        Assert.False(boss.Figure.IsHalfDestroyed);
        boss.GetDamage(1, false);
        Assert.True(boss.Figure.IsHalfDestroyed);

        boss.GetDamage(IDamageable.Lethal, false);
        boss.GetDamage(70, false);
        Assert.True(boss.IsDead() && field.Battle.Pause.rabbitPause);
        Assert.Equal(0, boss.nowHp);
        Assert.Empty(SkillTargets.LiveEnemies());
        Assert.Equal(1, boss.HpBar.Node.Alpha);
        Assert.Equal(3.5, field.Game.RunUntil(() => boss.Node.IsDestroyed), tolerance: 0.05);
        Assert.Equal(0, boss.HpBar.Node.Alpha);
        Assert.Equal(2, field.Game.RunUntil(() => Assert.Single(deaths).IsCompleted), tolerance: 0.05);
        Assert.Equal(350, UserData.Instance._coin);
    }

    [Fact]
    public void AnEmptyFieldFailsNothingAfterTheKillingHit()
    {
        using var field = new Battlefield(budget: 1);
        var boss = Boss.Stand<VUZEGooMachine>(field.Battle, x: 100);
        var clone = field.Land(RabbitType.AxeRabbit);

        clone.GetDamage(IDamageable.Lethal, false);
        boss.GetDamage(IDamageable.Lethal, false);
        field.Game.Run(6);
        Assert.Empty(field.Outcomes);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(40, 0)]
    public void AVolleyHitsOnlyTheForemostWithinReach(float bossX, int hurt)
    {
        using var field = new Battlefield();
        var boss = Boss.Stand<VUZEGooMachine>(field.Battle, bossX);
        var clones = Enumerable.Range(0, 6).Select(_ => field.Land(RabbitType.GooRabbit)).ToList();
        var full = clones[0].nowHp;

        boss.AttackRabbits().Forget();
        Assert.Equal(hurt, clones.Count(clone => clone.nowHp == full - 30));
        Assert.Equal(6 - hurt, clones.Count(clone => clone.nowHp == full));
    }

    [Theory]
    [InlineData(7.5)]
    [InlineData(8.5)]
    public void TheGooMachinesDeathEndsAThrowInItsWindUpOrInTheAir(double killedAt)
    {
        using var field = new Battlefield();
        var boss = Boss.Stand<VUZEGooMachine>(field.Battle, x: 100);
        boss.AttackRabbits().Forget();
        field.Game.Run(killedAt);
        Assert.Equal(killedAt > 8, field.Game.Scene.All<Rain>().Any());

        boss.GetDamage(IDamageable.Lethal, false);
        for (var i = 0; i < 12; i++)
        {
            field.Game.Run(0.5);
            Assert.Empty(field.Game.Scene.All<Rain>());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SmokeHurtsOnceAndRainFollowsAfterALullUnlessTheMachineDies(bool isKilled)
    {
        using var field = new Battlefield();
        var boss = Boss.Stand<VUZEPollutionMachine>(field.Battle, x: 20);
        var clone = field.Land(RabbitType.GooRabbit);
        var full = clone.nowHp;
        field.Game.Run(15);

        boss.AttackRabbits().Forget();
        field.Game.Run(7.3);
        Assert.Equal(full - 50, clone.nowHp);
        Assert.Empty(field.Game.Scene.All<Hazard>());
        if (isKilled)
        {
            boss.GetDamage(IDamageable.Lethal, false);
        }

        field.Game.Run(0.5);
        Assert.Equal(!isKilled, field.Game.Scene.All<Rain>().Any());
    }

    /// <summary>
    /// The blessings and the robots do their work on the clones, and a boss is immune to poison and to Slimey's glare.
    /// </summary>
    [Theory]
    [InlineData(RabbitType.AxeRabbit, true)]
    [InlineData(RabbitType.DarkRabbit, true)]
    [InlineData(RabbitType.AlienRabbit, true)]
    [InlineData(RabbitType.MushRabbit, true)]
    [InlineData(RabbitType.NewGooRabbit, true)]
    [InlineData(RabbitType.PoisonRabbit, false)]
    [InlineData(RabbitType.GooRabbit, false)]
    [InlineData(RabbitType.TearRabbit, false)]
    [InlineData(RabbitType.Davur, false)]
    [InlineData(RabbitType.GhostRabbit, false)]
    [InlineData(RabbitType.BigRabbit, false)]
    [InlineData(RabbitType.MechanicRabbit, false)]
    public void EverySkillCanBeFiredAtABoss(RabbitType type, bool strikes)
    {
        using var field = new Battlefield("5-19", deck: [type, 0, 0, 0, 0]);
        var boss = Boss.Stand<VUZEPollutionMachine>(field.Battle, x: 0);
        var button = field.Battle.Deck.Buttons[0];
        field.Land(type);
        field.Game.Run(25);
        Assert.True(type == RabbitType.Davur || (button.IsCharged && button.CheckEnemyInRange()));

        var (before, isStruck) = (boss.nowHp, false);
        field.Game.Stepped += () => isStruck |= boss.Figure.Sprite.Color != Color.White;
        button.TryDoRabbitSkill();
        field.Game.Run(3);
        Assert.Equal(strikes, isStruck);
        Assert.True(!strikes || before - boss.nowHp >= RabbitSpecAdjuster.GetAdjustedSkillPower(type));
        Assert.Equal(new Vector2(0, EnemyFactory.RoadY), boss.Node.Position);
    }
}
