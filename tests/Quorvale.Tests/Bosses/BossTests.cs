/*
 * Puts the goo and pollution machines on a simulated battlefield and checks their damage, deaths,
 * volleys, smoke and rain, and how skills strike them. Each test owns one Battlefield, stands a
 * boss on it and lands clones, then starts the attack loop with AttackRabbits().Forget() and moves
 * time on with Run or RunUntil. The loop is not awaited, so its effects are read from the scene
 * between runs or gathered by a Stepped handler. Such a handler must be attached before the run it
 * is meant to watch.
 */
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

        // Half is a strict limit: 25000 damage leaves the boss whole and a single point more
        // breaks it.
        boss.GetDamage(25000, false);
        Assert.False(boss.Figure.IsHalfDestroyed);
        boss.GetDamage(1, false);
        Assert.True(boss.Figure.IsHalfDestroyed);

        boss.GetDamage(IDamageable.Lethal, false);
        // A hit on a boss already dead must neither take HP below 0 nor raise Killed again, which
        // the single entry in deaths confirms later.
        boss.GetDamage(70, false);
        Assert.True(boss.IsDead() && field.Battle.Pause.rabbitPause);
        Assert.Equal(0, boss.nowHp);
        Assert.Empty(SkillTargets.LiveEnemies());
        Assert.Equal(3.5, field.Game.RunUntil(() => boss.Node.IsDestroyed), tolerance: 0.05);
        // The task handed to Killed outlives the boss's node: the node goes 3.5 s after the
        // killing hit and the task completes 2 s later, 5.5 s in all.
        Assert.Equal(2, field.Game.RunUntil(() => Assert.Single(deaths).IsCompleted), tolerance: 0.05);
        Assert.Equal(350, UserData.Instance._coin);
    }

    /// <summary>
    /// With a budget of 1, killing the only clone leaves nobody to carry on. The boss dies before
    /// the game steps again, and the 6 s run outlasts its 5.5 s death, so a late defeat would still
    /// show in Outcomes.
    /// </summary>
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

    /// <summary>
    /// Six clones stand in line. From x 0 the volley takes 30 HP from four and leaves two at full;
    /// from x 40 it reaches none, so all six stay full.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(40, 0)]
    public void AVolleyHitsOnlyTheForemostWithinReach(float bossX, int hurt)
    {
        using var field = new Battlefield();
        var boss = Boss.Stand<VUZEGooMachine>(field.Battle, bossX);
        var clones = Enumerable.Range(0, 6).Select(_ => field.Land(RabbitType.GooRabbit)).ToList();
        var full = clones[0].nowHp;

        // The first volley lands before AttackRabbits first yields, so HP can be compared without
        // running the game.
        boss.AttackRabbits().Forget();
        Assert.Equal(hurt, clones.Count(clone => clone.nowHp == full - 30));
        Assert.Equal(6 - hurt, clones.Count(clone => clone.nowHp == full));
    }

    /// <summary>
    /// The rain starts about 8 s into the loop: a kill at 7.5 s falls in the wind-up, with no drop
    /// out yet, and one at 8.5 s finds drops in the air.
    /// </summary>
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
        // Looks every half second for 6 s, past the whole death, so drops in flight must be gone
        // by the first look and none may follow.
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
        // The machine's counter runs before its loop does, so these 15 s make the smoke due as
        // soon as the loop starts.
        field.Game.Run(15);

        boss.AttackRabbits().Forget();
        // Rain is due 7.5 s after the smoke. At 7.3 s the smoke has done its one hit of 50 and
        // cleared, and the kill comes just before the rain; the next 0.5 s carries the test past
        // it.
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

    [Theory]
    [InlineData(nameof(VUZEGooMachine))]
    [InlineData(nameof(VUZEPollutionMachine))]
    public void OnlyTheGooMachineFiresAfterItsKillingHitAndThenHarmlessly(string name)
    {
        using var field = new Battlefield();
        var boss = Stand(name, field.Battle, x: -100);
        var clones = Enumerable.Range(0, 4).Select(_ => field.Land(RabbitType.GooRabbit)).ToList();
        boss.AttackRabbits().Forget();
        field.Game.Run(2);
        var left = clones.Select(clone => clone.nowHp).ToList();
        Assert.All(left, hp => Assert.True(hp > 0));

        IEnumerable<Sprite> Shots() => field.Game.Scene.All<Sprite>().Where(sprite => sprite.Path.EndsWith("Shot"));
        // Shots already out at the killing hit are counted first and subtracted below, so only
        // those fired afterwards remain.
        HashSet<Sprite> shots = [.. Shots()];
        var earlier = shots.Count;
        // Collecting sprites at each step also counts shots that vanish before the boss's node is
        // destroyed.
        field.Game.Stepped += () => shots.UnionWith(Shots());
        boss.GetDamage(IDamageable.Lethal, false);
        field.Game.RunUntil(() => boss.Node.IsDestroyed);
        var after = shots.Count - earlier;
        Assert.True(boss is VUZEGooMachine ? after >= 12 : after == 0, $"{after} shots after the killing hit");
        Assert.Equal(left, clones.Select(clone => clone.nowHp));
    }

    /// <summary>
    /// The pollution machine's drawing plays nothing of its own through its volleys, smokes and rains, and warns of none:
    /// below half its HP it breaks, and that is all its animator is asked for.
    /// </summary>
    [Fact]
    public void ThePollutionMachinesDrawingOnlyBreaks()
    {
        using var field = new Battlefield();
        var boss = Boss.Stand<VUZEPollutionMachine>(field.Battle, x: 60);
        field.Land(RabbitType.GooRabbit).InvincibleBuff.StartInvincible(100);
        boss.AttackRabbits().Forget();
        HashSet<string?> states = [];
        // These flags only ever turn on, so something seen in a single frame of the 40 s still
        // counts at the end.
        var (isAnnounced, smoked, rained) = (false, false, false);
        field.Game.Stepped += () =>
        {
            states.Add(boss.Figure.Sprite.Animator.State);
            isAnnounced |= boss.Announcing is not null;
            smoked |= field.Game.Scene.All<VUZESmokeMachineSmoke>().Any();
            rained |= field.Game.Scene.All<Rain>().Any();
        };
        field.Game.Run(20);
        // Taking 60% leaves 40% of the HP, below the half at which the figure breaks.
        boss.GetDamage(boss.Stats.MaxHp * 0.6, false);
        field.Game.Run(20);

        Assert.True(smoked && rained);
        Assert.Equal(["Idle"], states);
        Assert.False(isAnnounced);
        Assert.True(boss.Figure.IsHalfDestroyed);
    }

    /// <summary>
    /// Every shower of goo comes after a second or more of warning, whether the goo machine paces itself by its volleys
    /// or, with no clone to shoot at, frame by frame.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryThrowIsAnnouncedASecondAhead(bool hasClones)
    {
        using var field = new Battlefield();
        var boss = Boss.Stand<VUZEGooMachine>(field.Battle, x: 60);
        if (hasClones)
        {
            field.Land(RabbitType.GooRabbit);
            field.Land(RabbitType.BigRabbit);
        }

        boss.AttackRabbits().Forget();

        var (landings, announcedSince, wasOut) = (0, double.NaN, false);
        Special? announced = null;
        field.Game.Stepped += () =>
        {
            // The shower is checked before announced is updated, so a warning that ends in the
            // very step the rain appears is still the one measured. Comparing with wasOut counts a
            // shower once, at its first drop.
            var isOut = field.Game.Scene.All<Hazard>().Any();
            if (isOut && !wasOut)
            {
                Assert.NotNull(announced);
                Assert.True(Clock.Time - announcedSince > 0.99, $"{announced} only {Clock.Time - announcedSince:0.00} s ahead");
                landings++;
            }

            if (boss.Announcing != announced)
            {
                (announced, announcedSince) = (boss.Announcing, Clock.Time);
            }

            wasOut = isOut;
        };
        field.Game.Run(40);
        Assert.InRange(landings, 4, 5);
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
        // Davur is exempt from the check that the button is charged with an enemy in range, yet
        // his skill is still tried below.
        Assert.True(type == RabbitType.Davur || (button.IsCharged && button.CheckEnemyInRange()));

        var (before, isStruck) = (boss.nowHp, false);
        // A hit shows as a tint on the boss's sprite, which may fade within the 3 s, so the colour
        // is sampled at each step.
        field.Game.Stepped += () => isStruck |= boss.Figure.Sprite.Color != Color.White;
        button.TryDoRabbitSkill();
        field.Game.Run(3);
        Assert.Equal(strikes, isStruck);
        // HP loss is checked only for skills that strike; for the others the test asks just that
        // the boss is never tinted.
        Assert.True(!strikes || before - boss.nowHp >= RabbitSpecAdjuster.GetAdjustedSkillPower(type));
        Assert.Equal(new Vector2(0, EnemyFactory.RoadY), boss.Node.Position);
    }

    /// <summary>
    /// Turns a theory's string into the type argument Boss.Stand needs. Names other than the goo
    /// machine's give the pollution machine, so a third boss needs an arm of its own.
    /// </summary>
    private static Boss Stand(string name, BattleScene battle, float x) => name switch
    {
        nameof(VUZEGooMachine) => Boss.Stand<VUZEGooMachine>(battle, x),
        _ => Boss.Stand<VUZEPollutionMachine>(battle, x),
    };
}
