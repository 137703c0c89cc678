/*
 * Checks what each rabbit's skill does and on which step it does it. Charge comes first in every
 * test: it builds the field, lands a caster at a wall and waits for its bar, filling the three
 * fields that the other helpers and Dispose read. The test then places targets by their distance
 * ahead of the caster, uses the button and lets AssertAfter pin the moment of the effect. Expected
 * damage and range come from the adjusted specs of the button's rabbit, so they follow balance
 * changes.
 */
using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Tests.Battle;

public sealed class SkillTests : IDisposable
{
    private const double EnemyHp = 100_000;
    /// <summary>
    /// Half the width that Enemy gives its look, for tests in which an enemy's edge decides and not
    /// its middle.
    /// </summary>
    private const float EnemyHalfWidth = 10;

    /// <summary>
    /// Null until Charge has run. xUnit makes a new instance for each test case, so nothing carries
    /// over from one to the next.
    /// </summary>
    private Battlefield field = null!;
    private BaseRabbitFunction button = null!;
    private BaseRabbit caster = null!;

    private int Power => RabbitSpecAdjuster.GetAdjustedSkillPower(button.RabbitType);

    private int Reach => RabbitSpecAdjuster.GetAdjustedSkillReach(button.RabbitType);

    public void Dispose() => field.Dispose();

    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void ThePickaxeStrikesOnlyTheNearestEnemyIfItsEdgeIsInReach(float beyondReach, bool hits)
    {
        Charge(RabbitType.AxeRabbit);
        // With -1 the near edge lies at Reach - 1 and is struck; with 1 it lies at Reach + 1 and
        // is missed.
        var near = Enemy(Reach + EnemyHalfWidth + beyondReach);
        var far = Enemy(Reach + 40);

        button.TryDoRabbitSkill();
        AssertAfter(0.3, () => Lost(near), 0, hits ? Power : 0);
        Assert.Equal(0, Lost(far));
    }

    [Fact]
    public void ThePickaxeFallsOnTheNextEnemyWhenItsTargetDiesMeanwhile()
    {
        Charge(RabbitType.AxeRabbit);
        var (near, far) = (Enemy(30), Enemy(300));

        button.TryDoRabbitSkill();
        // Dies after the swing has begun but before it lands, so the blow has to find another
        // enemy.
        near.GetDamage(IDamageable.Lethal, false);
        AssertAfter(0.3, () => Lost(far), 0, Power);
    }

    [Fact]
    public void TheLaserHitsAllWithinReachAndBehindEvenIfItsCloneIsGone()
    {
        Charge(RabbitType.DarkRabbit);
        // Here the middle counts, not the edge: the enemy at Reach + 1 has its edge at Reach - 9
        // and is still spared.
        BaseEnemy[] enemies = [Enemy(Reach - 1), Enemy(Reach + 1), Enemy(-50)];
        var boss = AddBoss(60);

        button.TryDoRabbitSkill();
        caster.Node.Destroy();
        AssertAfter(0.05, () => Lost(enemies[0]), 0, Power);
        Assert.Equal([Power, 0, Power], enemies.Select(Lost));
        Assert.Equal([$"damage {Power}", "flash", $"number {Power}"], boss.Events);
    }

    [Fact]
    public void TheSprayPoisonsByItsOddsAndOtherwiseShowsAMiss()
    {
        const int Tries = 60;
        Charge(RabbitType.PoisonRabbit);
        var poisoned = 0;
        for (var i = 0; i < Tries; i++)
        {
            // Each try needs a full bar and a fresh enemy, so that no earlier poison is counted.
            field.Game.RunUntil(() => button.IsCharged);
            var enemy = Enemy(Reach);
            button.TryDoRabbitSkill();
            // The spray lands on step 36: nothing is lost up to then, and that step shows whether
            // it missed.
            field.Game.Step(35);
            Assert.Equal(0, Lost(enemy));
            field.Game.Step();
            var isMiss = field.Numbers.Contains("MISS");
            field.Game.Run(1);
            // Poison takes Power twice within the second; a miss takes nothing.
            Assert.Equal(isMiss ? 0 : 2 * Power, Lost(enemy));
            poisoned += isMiss ? 0 : 1;
            enemy.Node.Destroy();
        }

        // The odds are in percent, and 15 points of tolerance are 9 of the 60 tries.
        Assert.Equal(RabbitData.GetRabbitSpec(RabbitType.PoisonRabbit).skillProbability, 100.0 * poisoned / Tries, tolerance: 15);
    }

    [Theory]
    [InlineData(RabbitType.TearRabbit, 2.5)]
    [InlineData(RabbitType.GhostRabbit, 3)]
    public void ABlessingReachesEveryCloneThatIsThereWhenItLands(RabbitType type, double seconds)
    {
        Charge(type);
        button.TryDoRabbitSkill();
        // Summoned after the skill began but before it lands, so it is blessed; the late one,
        // summoned just after the landing, is not.
        var early = field.Battle.Summon(RabbitType.AxeRabbit);
        AssertAfter(0.3, () => IsBlessed(early), false, true);

        var late = field.Battle.Summon(RabbitType.AxeRabbit);
        Assert.Equal((true, false), (IsBlessed(caster), IsBlessed(late)));
        // Counted from the landing, where the previous check stopped, so this is the full length
        // of the blessing.
        AssertAfter(seconds, () => IsBlessed(early), true, false);

        bool IsBlessed(BaseRabbit clone) =>
            type == RabbitType.TearRabbit ? clone.InvincibleBuff.isInvincible : clone.GhostBuff.isGhost;
    }

    [Fact]
    public void ZazusHauntingRisesBehindTheCrowdThatItHaunts()
    {
        Charge(RabbitType.GhostRabbit);
        button.TryDoRabbitSkill();

        var haunting = field.Battle.CloneRoot.All<Sprite>().Single(sprite => sprite.Path.EndsWith("/Haunting", StringComparison.Ordinal));
        // A lower order is drawn first, which puts the haunting behind the actors.
        Assert.True(haunting.Node.Order < Layers.Actors);
    }

    [Fact]
    public void OnlyDudusOwnClonesGrow()
    {
        Charge(RabbitType.BigRabbit);
        var (twin, other) = (field.Land(RabbitType.BigRabbit), field.Land(RabbitType.AxeRabbit));

        button.TryDoRabbitSkill();
        // No step has passed yet: the growth starts within the call itself.
        Assert.Equal((true, false), (twin.BigBuff.isBig, other.BigBuff.isBig));
        AssertAfter(4, () => caster.BigBuff.isBig, true, false);
    }

    [Fact]
    public void SlimeyWearsDownOrdinaryEnemiesOnceAStage()
    {
        Charge(RabbitType.GooRabbit);
        var (distant, boss) = (Enemy(2000), AddBoss(60));

        button.TryDoRabbitSkill();
        // Arrives while the skill is under way and must stay unhurt, unlike a clone that arrives
        // before a blessing lands.
        var newcomer = Enemy(100);
        // A fiftieth of 100,000 is 2000, dealt on top of Power and at a distance of 2000.
        AssertAfter(0.3, () => Lost(distant), 0, EnemyHp / 50 + Power);
        // Ten seconds on, the bar must still be empty, which shows that it does not charge a
        // second time.
        field.Game.Run(10);
        Assert.Equal((0, 0, 0), (Lost(newcomer), boss.Events.Count, button.currentSp));
    }

    [Fact]
    public void PBsBlastHurtsEnemiesAndUnshieldedClonesAndClearsGoo()
    {
        Charge(RabbitType.AlienRabbit);
        var (bare, shielded) = (field.Land(RabbitType.BigRabbit), field.Land(RabbitType.BigRabbit));
        BaseEnemy[] enemies = [Enemy(Reach - 1), Enemy(Reach + 1), Enemy(-200)];
        Node[] swamps = [field.Obstacle(Tags.Swamp, caster.Node.X + Reach - 1), field.Obstacle(Tags.Swamp, caster.Node.X + Reach + 1)];
        var hp = bare.nowHp;
        // Outlasts the blast, which comes after 1 second.
        shielded.InvincibleBuff.StartInvincible(2.5f);

        button.TryDoRabbitSkill();
        AssertAfter(1, () => Lost(enemies[0]), 0, Power);
        Assert.Equal([Power, 0, Power], enemies.Select(Lost));
        // Power is an int, so the third that a clone loses is rounded down.
        Assert.Equal((hp - Power / 3, hp), (bare.nowHp, shielded.nowHp));
        Assert.Equal([true, false], swamps.Select(swamp => swamp.IsDestroyed));
        Assert.Equal(0, field.Battle.RabbitTracker.GetCount(RabbitType.AlienRabbit));
    }

    [Theory]
    [InlineData(false, "fail 2-4")]
    [InlineData(true, "clear 2-4")]
    public void PBsBlastWithTheLastCloneEndsTheStage(bool takesTheLastEnemyAlong, string outcome)
    {
        // With a budget of 1 the caster is the last clone, and its own blast removes it. If the
        // blast also kills the last enemy, the clear wins over the wipe.
        Charge(RabbitType.AlienRabbit, budget: 1);
        field.Battle.StageEndManager.SetKillCount(1);
        Enemy(takesTheLastEnemyAlong ? 40 : 400, hp: 1);

        button.TryDoRabbitSkill();
        field.Game.Run(3);
        Assert.Equal([outcome], field.Outcomes);
    }

    [Fact]
    public void TheMushroomStunsThenHurtsOnceAndOnlyHurtsABoss()
    {
        Charge(RabbitType.MushRabbit);
        var (near, far, boss) = (Enemy(25), Enemy(200), AddBoss(100));

        button.TryDoRabbitSkill();
        field.Game.Step();
        Assert.Equal((true, false), (near.isStun, far.isStun));
        // The stun is there on the first step, while the damage follows 0.35 seconds after it.
        AssertAfter(0.35, () => Lost(near), 0, Power);
        field.Game.Run(1);
        // Three events are a single blow to the boss: its damage, its flash and its number.
        Assert.Equal((Power, 0, 3), (Lost(near), Lost(far), boss.Events.Count));
    }

    /// <summary>
    /// The wave throws what its ring on the ground spans, 74 to either side of its middle 80 ahead, however small the
    /// mushroom is drawn: an enemy whose edge is just inside is thrown and hurt, one just beyond is left alone.
    /// </summary>
    [Theory]
    [InlineData(80 - 74 - EnemyHalfWidth + 1, true)]
    [InlineData(80 - 74 - EnemyHalfWidth - 1, false)]
    [InlineData(80 + 74 + EnemyHalfWidth - 1, true)]
    [InlineData(80 + 74 + EnemyHalfWidth + 1, false)]
    public void TheMushroomThrowsAllThatItsRingSpans(float ahead, bool thrown)
    {
        // The ring runs from 6 to 154 ahead, so with a half width of 10 the middle of an enemy
        // counts from -4 to 164. The rows at -3 and 163 are thrown, those at -5 and 165 are not.
        Charge(RabbitType.MushRabbit);
        var enemy = Enemy(ahead);

        // Gone, so that its own blows do not add to what the wave deals.
        button.TryDoRabbitSkill();
        caster.Node.Destroy();
        field.Game.Run(1);
        Assert.Equal((thrown, thrown ? Power : 0), (enemy.isStun, Lost(enemy)));
    }

    [Fact]
    public void EachOfAHundredDropsHurtsWhatItFallsThroughAfterItsCloneIsGone()
    {
        Charge(RabbitType.NewGooRabbit);
        var (wide, behind) = (Enemy(170), Enemy(-30));
        // Spans 0 to 340 ahead, wider than the strip in which the drops fall, so all hundred pass
        // through it.
        wide.Node.Get<Trigger>()!.Size = new Vector2(340, 60);

        button.TryDoRabbitSkill();
        caster.Node.Destroy();
        AssertAfter(0.5, () => field.Game.Scene.All<NewGooRabbitSkillEffect>().Count(), 0, 1);
        field.Game.Run(2.5);
        Assert.Equal((100 * Power, 0), (Lost(wide), Lost(behind)));
        Assert.Empty(field.Game.Scene.All<NewGooRabbitSkillEffect>());
    }

    /// <summary>
    /// The rain falls from where the last skill began. At ten times the speed a bar fills again before its rain has all
    /// fallen, and the drops still to come fall from the new skill's clone.
    /// </summary>
    [Fact]
    public void ANewRainTakesOverTheDropsStillToComeOfAnEarlierOne()
    {
        Charge(RabbitType.NewGooRabbit);
        Clock.Scale = 10;
        try
        {
            button.TryDoRabbitSkill();
            field.Game.RunUntil(() => button.IsCharged);

            // The old strip is 299 wide, so a move of 400 keeps it apart from the new one, and a
            // drop's place tells which clone it fell from.
            caster.Node.LocalX += 400;
            var from = caster.Node.LocalX;
            button.TryDoRabbitSkill();
            field.Game.Step();
            Assert.InRange(field.Battle.CloneRoot.Children.Last(child => child.Name == "Goo Drop").LocalX, from, from + 299);
        }
        finally
        {
            // The scale is static and would speed up later tests if it were left at 10.
            Clock.Scale = 1;
        }
    }

    [Fact]
    public void TheTearsLastSkillTimeIsZeroUntilItsFirstSkill()
    {
        Charge(RabbitType.TearRabbit);
        var tear = (TearRabbitFunction)button;
        Assert.Equal(0, tear.LastSkillTime);

        button.TryDoRabbitSkill();
        Assert.Equal(Clock.Time, tear.LastSkillTime);
    }

    /// <summary>No sound was made for Davur's lever: the sound player notes the missing clip, and the skill goes on.</summary>
    [Fact]
    public void DavursLeverOnlySpendsTheBarAndNotesItsMissingSound()
    {
        Charge(RabbitType.Davur);
        List<(LogLevel, string)> logged = [];
        // The event is static, so the handler is taken off in the finally block even if the skill
        // throws.
        Log.Written += Note;
        try
        {
            button.TryDoRabbitSkill();
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Equal(0, button.currentSp);
        Assert.Contains((LogLevel.Warning, "audio clip is null! "), logged);

        void Note(LogLevel level, string line) => logged.Add((level, line));
    }

    [Fact]
    public void DovBuildsTwoRobotsACloneForFreeAndChargesOnlyOnceTheyAreGone()
    {
        Charge(RabbitType.MechanicRabbit);
        // Two mechanics with two robots each make the 4 expected below, while the summon count
        // stays at 2.
        field.Land(RabbitType.MechanicRabbit);
        var tracker = field.Battle.RabbitTracker;

        button.TryDoRabbitSkill();
        AssertAfter(0.15, () => tracker.GetCount(RabbitType.MechanicMinion), 0, 4);
        Assert.All(tracker.GetTypeRabbits(RabbitType.MechanicMinion), robot => Assert.InRange(caster.Node.X - robot.X, 24.9, 39.1));
        Assert.Equal(2, field.Battle.RabbitCounter.rabbitTotalCount);

        var points = button.currentSp;
        field.Game.RunUntil(() => tracker.GetCount(RabbitType.MechanicMinion) == 0);
        // The bar has not moved by the step on which the last robot goes; it grows on the next.
        Assert.Equal(points, button.currentSp);
        field.Game.Step();
        Assert.True(button.currentSp > points);
    }

    /// <summary>Leaves one clone standing at a wall, with its skill ready.</summary>
    private void Charge(RabbitType type, int budget = 50)
    {
        field = new Battlefield(budget: budget, deck: [type]);
        // The wall stops the clone, which keeps the caster's place fixed as the zero point for
        // distances ahead.
        field.Obstacle(Tags.DialogCollider, x: -40);
        button = field.Battle.Deck.Buttons[0];
        caster = field.Land(type);
        field.Game.RunUntil(() => button.IsCharged);
    }

    private BaseEnemy Enemy(float ahead, double hp = EnemyHp)
    {
        // The with expressions make changed copies, so the stats and look of the kind itself stay
        // as they are.
        var stats = EnemyStats.Of(EnemyKind.EnemyMoonBig) with { MaxHp = hp, AttackSpeed = 1000 };
        var look = EnemyLook.Of(EnemyKind.EnemyMoonBig) with { Width = 2 * EnemyHalfWidth };
        return EnemyFactory.Stand(field.Game.Scene.World, new BaseEnemy(stats, look), caster.Node.X + ahead);
    }

    private BossDummy AddBoss(float ahead) => field.Obstacle(Tags.Enemy, caster.Node.X + ahead).Add(new BossDummy());

    private static double Lost(BaseEnemy enemy) => enemy.maxHp - enemy.nowHp;

    /// <summary>Pins the very step on which something changes.</summary>
    private void AssertAfter<T>(double seconds, Func<T> read, T before, T after)
    {
        // Stops one step short. At 60 steps a second, 0.3 seconds is 18 steps: the old value must
        // hold after 17 and the new one on the 18th. The unscaled step keeps this count
        // independent of Clock.Scale.
        field.Game.Run(seconds - Clock.UnscaledDelta);
        Assert.Equal(before, read());
        field.Game.Step();
        Assert.Equal(after, read());
    }

    /// <summary>
    /// Has no HP to read, so it logs each call in order; it never reports itself dead and thus
    /// stays a target.
    /// </summary>
    private sealed class BossDummy : Component, IDamageable, BossIDamageable
    {
        public List<string> Events { get; } = [];

        public void GetDamage(double amount, bool ignoreInvincible) => Events.Add($"damage {amount}");

        public void ShowCriticalDamage(double amount) => Events.Add($"number {amount}");

        public void GetSkillDamageTween() => Events.Add("flash");

        public bool IsDead() => false;
    }
}
