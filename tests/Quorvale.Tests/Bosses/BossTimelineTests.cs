using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.Tests.Battle;

namespace Quorvale.Tests.Bosses;

/// <summary>
/// Each boss on the game's clock with no player at the controls, and its attacks timed from outside, in seconds since its
/// loop began. A frame is a sixtieth of a second, and the times are asserted to within less than one.
/// </summary>
public sealed class BossTimelineTests
{
    private const double Frame = 1.0 / Clock.StepsPerSecond;
    private const double Within = 0.005;

    /// <summary>
    /// The goo machine volleys every second until its counter passes 7 at the top of a pass, winds up for a second and lets
    /// the rain fall; its counter starts again as the rain does, and the next volley comes in that frame.
    /// </summary>
    [Fact]
    public void TheGooMachineThrowsAfterAboutEightSecondsOfVolleys()
    {
        using var field = Field(hasClone: true);
        var boss = Boss.Stand<VUZEGooMachine>(field.Battle, x: 100);

        // Its counter runs from the scene's start, here 0.7 s ahead of its loop.
        field.Game.Run(0.7);
        var timeline = new Timeline(field);
        boss.AttackRabbits().Forget();
        var shots = timeline.Arrivals(() => Shots(field));
        var showers = timeline.Showers(() => field.Game.Scene.All<Rain>());
        field.Game.Run(35.5);

        Assert.Equal([8, 17, 26, 35], showers, Near);
        double[] volleys =
        [
            .. Steps(0, 1, 7), .. Steps(8, 1, 8), .. Steps(17, 1, 8), .. Steps(26, 1, 8), 35,
        ];
        Assert.Equal(volleys, shots, Near);
    }

    /// <summary>
    /// The pollution machine volleys every 1.5 s until its counter passes 15, puffs its smoke, holds its fire for 7.5 s
    /// and brews the rain; it volleys again from the rain on.
    /// </summary>
    [Fact]
    public void ThePollutionMachineSmokesWhenItsCounterPassesFifteenAndRainsSevenAndAHalfSecondsLater()
    {
        using var field = Field(hasClone: true);
        var boss = Boss.Stand<VUZEPollutionMachine>(field.Battle, x: 100);
        field.Game.Run(0.7);

        var timeline = new Timeline(field);
        boss.AttackRabbits().Forget();
        var shots = timeline.Arrivals(() => Shots(field));
        var smokes = timeline.Arrivals(() => field.Game.Scene.All<VUZESmokeMachineSmoke>());
        var showers = timeline.Showers(() => field.Game.Scene.All<Rain>());
        field.Game.Run(40);

        Assert.Equal([15, 31.5], smokes, Near);
        Assert.Equal([22.5, 39], showers, Near);
        Assert.Equal([.. Steps(0, 1.5, 10), .. Steps(22.5, 1.5, 6), 39], shots, Near);
    }

    /// <summary>
    /// The brain washer scans when its counter passes 10 at the top of a pass, and goes on a frame later: a single soldier
    /// comes one frame after each scan and then every 5 s, so that scans are ten seconds and a frame apart. A clone found
    /// by the beam brings five soldiers 2.5 s after the scan, 0.2 s apart.
    /// </summary>
    [Fact]
    public void TheBrainWasherScansEveryTenSecondsAndASingleSoldierComesAFrameAfterEachScan()
    {
        using var field = Field(hasClone: true);
        var boss = Boss.Stand<VUZEBrainWasher>(field.Battle, x: 400);
        field.Game.Run(1.2);

        // Its counter stands at 1.2 s as its loop begins, so that the first scan falls due at the third pass.
        var timeline = new Timeline(field);
        boss.AttackRabbits().Forget();
        var scans = timeline.Rises(() => boss.IsScanning);
        var soldiers = timeline.Arrivals(() => field.Game.Scene.All<BaseEnemy>());
        field.Game.Run(41);

        double[] due = [.. Enumerable.Range(0, 4).Select(i => 10 + i * (10 + Frame))];
        Assert.Equal(due, scans, Near);
        List<double> expected = [0, 5];
        foreach (var scan in due)
        {
            expected.AddRange([scan + Frame, scan + 5 + Frame, .. Steps(scan + 2.5, 0.2, 5)]);
        }

        Assert.Equal(expected.Where(time => time < 41).Order(), soldiers, Near);
    }

    /// <summary>
    /// With no clone on the field the imprisoner's normal phase waits frame by frame until more than 10 s have passed,
    /// then warns with the banner for 2 s and, finding nobody to devour, starts again.
    /// </summary>
    [Fact]
    public void TheImprisonerWarnsAFrameAfterTenSecondsOfAnEmptyField()
    {
        using var field = Field(hasClone: false);
        var boss = Boss.Stand<VUZEImprisoner>(field.Battle, x: 400);
        var timeline = new Timeline(field);
        boss.AttackRabbits().Forget();
        var banners = timeline.Banners();
        var soldiers = timeline.Arrivals(() => field.Game.Scene.All<BaseEnemy>());
        field.Game.Run(37);

        Assert.Equal(Steps(10 + Frame, 12 + Frame, 3), banners, Near);
        Assert.Empty(soldiers);
    }

    /// <summary>
    /// With clones on the field the imprisoner calls a soldier every 1.5 s of its normal phase, 7 of them, warns at 10.5 s
    /// and, a ghost leading, devours nobody: five soldiers come 2 s after the warning's end, as the next phase begins.
    /// </summary>
    [Fact]
    public void TheImprisonersCycleBehindAGhostIsFourteenAndAHalfSeconds()
    {
        using var field = Field(hasClone: true);
        var ghost = field.Game.Scene.All<BaseRabbit>().Single();
        ghost.GhostBuff.StartBuff(60);
        var boss = Boss.Stand<VUZEImprisoner>(field.Battle, x: 400);
        var timeline = new Timeline(field);
        boss.AttackRabbits().Forget();
        var banners = timeline.Banners();
        var soldiers = timeline.Arrivals(() => field.Game.Scene.All<BaseEnemy>());
        field.Game.Run(30);

        Assert.Equal([10.5, 25], banners, Near);
        double[] expected = [.. Steps(0, 1.5, 7), .. Steps(14.5, 0.2, 5), .. Steps(14.5, 1.5, 7), .. Steps(29, 0.2, 5), 29];
        Assert.Equal(expected.Where(time => time < 30).Order(), soldiers, Near);
        Assert.False(ghost.isDead);
    }

    /// <summary>
    /// The scythe machine waits until 5 s have passed, puffs its smoke and warns in the same frame, the banner a second in;
    /// a chop falls 0.25 s after its warning has run more than 4 s, a spear is thrown once its warning has run 4 s and the
    /// saucer ducks for 2.5 s, and a summon on an empty field brings nothing 4 s into its warning. Then the next idle phase,
    /// each of them ending in the very frame that reaches its seconds, never a frame later.
    /// </summary>
    [Fact]
    public void TheScytheMachinesCycleIsItsIdlePhaseItsWarningAndItsBlow()
    {
        using var field = Field(hasClone: false);
        var boss = Boss.Stand<VUZEScytheMachine>(field.Battle, x: 400);
        var timeline = new Timeline(field);
        List<double> dodges = [];
        boss.Dodge = (_, _, _) =>
        {
            dodges.Add(timeline.Now);
            return Task.FromResult(true);
        };
        List<string> blows = [];
        field.Game.Stepped += () =>
        {
            if (boss.Announcing is { } special && (blows.Count == 0 || blows[^1] != special.Trigger))
            {
                blows.Add(special.Trigger!);
            }
            else if (boss.Announcing is null && blows.Count > 0 && blows[^1] != "")
            {
                blows.Add("");
            }
        };
        boss.AttackRabbits().Forget();
        var smokes = timeline.Arrivals(() => field.Game.Scene.All<VUZESmokeMachineSmoke>());
        var banners = timeline.Banners();
        field.Game.Run(120);

        var kinds = blows.Where(blow => blow != "").ToList();
        Assert.Equal(["ChopReady", "SpearReady", "SummonReady"], kinds.Distinct().Order());
        Assert.Equal(5, smokes[0], Within);
        List<double> expectedDodges = [];
        for (var i = 0; i + 1 < smokes.Count; i++)
        {
            Assert.Equal(smokes[i] + 1, banners[i], Within);
            var (warning, blow) = kinds[i] switch
            {
                "ChopReady" => (4 + Frame, 0.25),
                "SpearReady" => (4, 2.5),
                _ => (4, 0),
            };
            Assert.Equal(smokes[i] + warning + blow + 5, smokes[i + 1], Within);
            if (kinds[i] == "SpearReady")
            {
                expectedDodges.Add(smokes[i] + 4);
            }
        }

        Assert.Equal(expectedDodges, dodges.Take(expectedDodges.Count), Near);
    }

    /// <summary>
    /// The soul extractor rests 1.5 s, then warns: an extraction's warning lasts 4 s and its claw 5 s; a summon's warning
    /// lasts 3 s, after which a soldier drops and the machine waits 1 s. The banner shows a second into each warning.
    /// </summary>
    [Fact]
    public void TheSoulExtractorsSummonWarningLastsThreeSeconds()
    {
        using var field = Field(hasClone: true);
        var boss = Boss.Stand<VUZESoulExtractor>(field.Battle, x: 400);
        var timeline = new Timeline(field);
        boss.AttackRabbits().Forget();
        var banners = timeline.Banners();
        var claws = timeline.Rises(() => boss.Claw.Active);
        var soldiers = timeline.Arrivals(() => field.Game.Scene.All<BaseEnemy>());
        field.Game.Run(90);

        Assert.Equal(2.5, banners[0], Within);
        var (claw, soldier) = (0, 0);
        for (var i = 0; i + 1 < banners.Count; i++)
        {
            var warned = banners[i] - 1;
            if (claw < claws.Count && Math.Abs(claws[claw] - (warned + 4)) < Within)
            {
                claw++;
                Assert.Equal(warned + 4 + 5 + 1.5 + 1, banners[i + 1], Within);
            }
            else
            {
                Assert.Equal(warned + 3, soldiers[soldier++], Within);
                Assert.Equal(warned + 3 + 1 + 1.5 + 1, banners[i + 1], Within);
            }
        }

        Assert.True(claw > 1 && soldier > 1, $"{claw} extractions and {soldier} summons");
    }

    /// <summary>
    /// The information desk rests until more than 4 s have passed, a frame past four, then crushes (1.85 s) or punches
    /// (1.55 s) with the banner a second in.
    /// </summary>
    [Fact]
    public void TheInformationDeskStrikesAFrameAfterFourSecondsOfRest()
    {
        using var field = Field(hasClone: false);
        var desk = Boss.Stand<VUZEInformationDesk>(field.Battle, x: 400);
        var timeline = new Timeline(field);
        desk.AttackRabbits().Forget();
        var crushes = timeline.Rises(() => desk.ArmPose == "crush");
        var punches = timeline.Rises(() => desk.ArmPose == "punch");
        var banners = timeline.Banners();
        field.Game.Run(60);

        var attacks = crushes.Select(start => (start, VUZEInformationDesk.CrushSeconds))
            .Concat(punches.Select(start => (start, VUZEInformationDesk.PunchSeconds))).Order().ToList();
        Assert.True(crushes.Count > 1 && punches.Count > 1);
        Assert.Equal(4 + Frame, attacks[0].start, Within);
        Assert.All(attacks.Zip(attacks.Skip(1)), pair => Assert.Equal(pair.First.start + pair.First.Item2 + 4 + Frame, pair.Second.start, Within));
        Assert.Equal(attacks.Select(attack => attack.start + 1).Where(time => time < 60), banners, Near);
    }

    /// <summary>
    /// Jodd, with a clone in reach the whole time: volleys at 0, 1.5, 3 and 4.5 s, a warning from 6 s with volleys of its
    /// own (two before a meteor rain or a bomb summon, one before the laser), the banner a second into it, and the attack:
    /// the rain at once, the laser dodged and the saucer ducking for 2.5 s, or four bombs over a second.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void JoddsCycleIsFiveSecondsOfVolleysAWarningAndAnAttack(bool hasClone)
    {
        using var field = Field(hasClone);
        var jodd = Boss.Stand<Jodd>(field.Battle, x: 150);
        var timeline = new Timeline(field);
        List<double> dodges = [];
        jodd.Dodge = (_, _, _) =>
        {
            dodges.Add(timeline.Now);
            return Task.FromResult(true);
        };
        jodd.AttackRabbits().Forget();
        var shots = timeline.Arrivals(() => Shots(field));
        var banners = timeline.Banners();
        var rains = timeline.Rises(() => jodd.MeteorsFallen > 0 && jodd.MeteorsFallen % Jodd.MeteorCount == 1);
        var bombs = timeline.Arrivals(() => field.Game.Scene.All<BaseEnemy>());
        field.Game.Run(120);

        // With a clone the phases end after their last volley's rest; without one, a frame past their length.
        var (normal, longWarning, shortWarning) = hasClone ? (6.0, 3.0, 1.5) : (5 + Frame, 2.5 + Frame, 0.5 + Frame);
        List<double> expectedShots = [];
        var (cycle, rain, laser, bomb) = (0.0, 0, 0, 0);
        foreach (var banner in banners.Take(banners.Count - 1))
        {
            var warned = cycle + normal;
            Assert.Equal(warned + 1, banner, Within);
            expectedShots.AddRange(Steps(cycle, 1.5, 4));
            if (rain < rains.Count && Math.Abs(rains[rain] - (warned + longWarning)) < Within)
            {
                (cycle, rain) = (warned + longWarning, rain + 1);
                expectedShots.AddRange(Steps(warned, 1.5, 2));
            }
            else if (laser < dodges.Count && Math.Abs(dodges[laser] - (warned + shortWarning)) < Within)
            {
                (cycle, laser) = (warned + shortWarning + 2.5, laser + 1);
                expectedShots.Add(warned);
            }
            else if (hasClone)
            {
                Assert.Equal(Steps(warned + longWarning, 0.25, 4), bombs.Skip(bomb * 4).Take(4), Near);
                (cycle, bomb) = (warned + longWarning + 1, bomb + 1);
                expectedShots.AddRange(Steps(warned, 1.5, 2));
            }
            else
            {
                // A summon with nobody on the field brings no bomb, and the next phase begins.
                (cycle, bomb) = (warned + longWarning, bomb + 1);
            }
        }

        Assert.True(rain > 0 && laser > 0 && bomb > 0, $"{rain} rains, {laser} lasers and {bomb} summons");
        Assert.Equal(hasClone ? expectedShots : [], shots.Where(time => time < cycle - Within), Near);
        Assert.Equal(hasClone ? bomb * Jodd.BombCount : 0, bombs.Count(time => time < cycle));
    }

    /// <summary>
    /// Soldiers and bombs dropped from above land about their mark, no wider apart than their boss drops them: the soul
    /// extractor's within 20 and Jodd's within 40, where the scythe machine's spread over 100.
    /// </summary>
    [Theory]
    [InlineData(nameof(VUZESoulExtractor), 20)]
    [InlineData(nameof(Jodd), 40)]
    public void DroppedSoldiersLandAsWideApartAsTheirBossDropsThem(string name, double width)
    {
        using var field = Field(hasClone: true);
        Boss boss = name == nameof(Jodd)
            ? Boss.Stand<Jodd>(field.Battle, x: 150)
            : Boss.Stand<VUZESoulExtractor>(field.Battle, x: 400);
        (boss as Jodd)?.Dodge = (_, _, _) => Task.FromResult(true);
        List<float> landings = [];
        HashSet<BaseEnemy> seen = [];
        field.Game.Stepped += () => landings.AddRange(field.Game.Scene.All<BaseEnemy>().Where(seen.Add).Select(enemy => enemy.Node.X));
        boss.AttackRabbits().Forget();
        field.Game.Run(150);

        Assert.True(landings.Count >= 8, $"{landings.Count} drops");
        Assert.InRange(landings.Max() - landings.Min(), width / 2, width - 1);
    }

    private static readonly IEqualityComparer<double> Near =
        EqualityComparer<double>.Create((a, b) => Math.Abs(a - b) < Within, _ => 0);

    private static double[] Steps(double from, double step, int count) =>
        [.. Enumerable.Range(0, count).Select(i => from + i * step)];

    /// <summary>
    /// A field walled at 0, with one clone that nothing can hurt standing against the wall if it has one, before any boss
    /// stands there.
    /// </summary>
    private static Battlefield Field(bool hasClone)
    {
        var field = new Battlefield(budget: 400);
        field.Battle.AddWall("Wall", 0);
        if (hasClone)
        {
            var clone = field.Land(RabbitType.BigRabbit);
            clone.InvincibleBuff.StartInvincible(1000);
            field.Game.RunUntil(() => clone.Node.X > -60 && clone.IsStandingStill);
        }

        return field;
    }

    private static IEnumerable<Sprite> Shots(Battlefield field) =>
        field.Game.Scene.All<Sprite>().Where(sprite => sprite.Path.EndsWith("Shot", StringComparison.Ordinal));

    /// <summary>What a test watches on the field, each noted at the seconds since the boss's loop began.</summary>
    private sealed class Timeline
    {
        private readonly Battlefield field;
        private readonly double start = Clock.Time;

        public Timeline(Battlefield field) => this.field = field;

        public double Now => Clock.Time - start;

        /// <summary>When each new thing of the query came, those already there at once included.</summary>
        public List<double> Arrivals<T>(Func<IEnumerable<T>> query)
            where T : notnull
        {
            List<double> times = [];
            HashSet<T> seen = [];
            void Look() => times.AddRange(query().Where(seen.Add).Select(_ => Now));
            Look();
            field.Game.Stepped += Look;
            return times;
        }

        /// <summary>When each shower of the query began: a first drop after two seconds without one.</summary>
        public List<double> Showers<T>(Func<IEnumerable<T>> query)
            where T : notnull
        {
            List<double> times = [];
            var drops = Arrivals(query);
            var (seen, last) = (0, double.NegativeInfinity);
            field.Game.Stepped += () =>
            {
                if (drops.Count > seen)
                {
                    if (Now - last > 2)
                    {
                        times.Add(Now);
                    }

                    (seen, last) = (drops.Count, Now);
                }
            };
            return times;
        }

        /// <summary>When the condition became true, each time.</summary>
        public List<double> Rises(Func<bool> condition)
        {
            List<double> times = [];
            var was = false;
            void Look()
            {
                var isOn = condition();
                if (isOn && !was)
                {
                    times.Add(Now);
                }

                was = isOn;
            }

            Look();
            field.Game.Stepped += Look;
            return times;
        }

        /// <summary>When the warning banner came up.</summary>
        public List<double> Banners()
        {
            List<double> times = [];
            field.Battle.Banner.Shown += key =>
            {
                if (key == Boss.WarningBanner)
                {
                    times.Add(Now);
                }
            };
            return times;
        }
    }
}
