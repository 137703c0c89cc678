using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Enemies;
using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Playtest;

/// <summary>A battle that the bench measures, and how to start it: once it returns, the moment is at its height.</summary>
public sealed record HeavyMoment(string Name, Action<HeadlessGame> Start);

/// <summary>
/// The heaviest moment of each world's battles, laid with the stages' own kit: sixty clones of a full deck of that world,
/// summoned on full auto with no budget to speak of, against what makes that world's battles heavy. Each of them lasts
/// for as long as the bench looks at it.
/// </summary>
public static class HeavyMoments
{
    /// <summary>Sixty clones, as in the heavy battle.</summary>
    private const int ClonesOfEach = 12;

    private const int NoBudget = 9999;

    public static readonly HeavyMoment[] All =
    [
        new("heavy battle", BattleBench.StartHeavyBattle),
        new("watcher's soldiers", game => Enter(game, "3-18", new WatchedRoad())),
        new("scythe's smoke and chop", game => Enter(game, "4-14", new ScytheFight())),
        new("clone army", game => Enter(game, "5-15", new CloneArmyFight())),
        new("Jodd's meteors", game => Enter(game, "5-20", new MeteorRain())),
    ];

    /// <summary>A field of the stage's world, with the typical crew of the stage, every one of its rabbits twelve times over.</summary>
    private static void Enter(HeadlessGame game, string stage, StageScript script)
    {
        TypicalCrew.WriteSave(stage);
        foreach (var rabbit in TypicalCrew.Deck)
        {
            UserData.Instance._rabbitAddedCloneCountDict[rabbit] = ClonesOfEach - RabbitData.GetRabbitSpec(rabbit).maxCloneCount;
        }

        LocalDataManager.SetBattleAutoMode(BattleAutoMode.Full);
        game.Load($"Stage{stage[0]}-0", script.Build);
        game.Step(BattleBench.GatheringSteps);
    }

    /// <summary>A watcher over a held crew, dropping five more soldiers among them whenever fewer than ten stand.</summary>
    private sealed class WatchedRoad : StageScript
    {
        private const float HoldX = 300;
        private const int MostSoldiers = 10;

        private VUZEWatcher watcher = null!;

        protected override void Lay(StageSet set)
        {
            set.Budget(NoBudget);
            set.Backdrop(SoulVault.Halls, length: 900);
            set.Wall(HoldX);

            // Held still, its beam armed.
            watcher = set.Watcher(HoldX - 40, patternNum: -1);
        }

        protected override async Task Open()
        {
            watcher.Node.Show();
            while (true)
            {
                await Wait.Until(() => Tagged(Tags.Enemy).Count < MostSoldiers);
                await watcher.StartSummon(1, count: 5);
            }
        }
    }

    /// <summary>
    /// The scythe machine at its cycle of smoke and blows, its spear always dodged; when it falls, another drops in beyond it.
    /// </summary>
    private sealed class ScytheFight : StageScript
    {
        private const float Beyond = 200;

        private StageSet set = null!;
        private VUZEScytheMachine scythe = null!;

        protected override void Lay(StageSet set)
        {
            this.set = set;
            set.Budget(NoBudget);
            set.Backdrop(CheeseWorks.MachineHalls, length: 4000);
            Stand(260);
        }

        protected override Task Open() => Just(() => WakeBoss(scythe));

        private void Stand(float x)
        {
            scythe = set.Boss<VUZEScytheMachine>(x, Next);
            scythe.Dodge = static (_, _, _) => Task.FromResult(true);
        }

        private Task Next() => Just(() =>
        {
            Stand(scythe.Node.X + Beyond);
            WakeBoss(scythe);
        });
    }

    /// <summary>
    /// The clone lab's army of Zad's copies, woken at once and marching on the crew with its summed bar; when it falls,
    /// another stands beyond it. Nothing clears the stage meanwhile.
    /// </summary>
    private sealed class CloneArmyFight : StageScript
    {
        private const int ArmySize = 56;
        private const float Spacing = 6;
        private const float Beyond = 150;

        private StageSet set = null!;

        protected override void Lay(StageSet set)
        {
            this.set = set;
            set.Budget(NoBudget);
            set.Backdrop(Headquarters.CloneLab, length: 4000);
        }

        protected override async Task Open()
        {
            using var held = HoldTheClear();
            var x = 300f;
            while (true)
            {
                var army = set.CloneArmy(x, ArmySize, Spacing);
                FightTheArmy(army);
                await Wait.Until(() => army.GetFrontmostCloneTransform() is null);
                x = Battle.RabbitTracker.GetFrontmostRabbitTransform()?.X + Beyond ?? x;
            }
        }
    }

    /// <summary>
    /// Jodd awake and taking the crew's blows, raining one hundred meteors after another on them and nothing else; when he
    /// falls, another wakes beyond him.
    /// </summary>
    private sealed class MeteorRain : StageScript
    {
        private const float Beyond = 200;

        private StageSet set = null!;

        protected override void Lay(StageSet set)
        {
            this.set = set;
            set.Budget(NoBudget);
            set.Backdrop(Headquarters.ZoddsLab, length: 4000);
        }

        protected override async Task Open()
        {
            var x = 300f;
            while (true)
            {
                var jodd = set.Jodd(x, () => Task.CompletedTask);
                jodd.Wake();
                jodd.HpBar.Node.Show();
                while (!jodd.IsDead())
                {
                    await jodd.Rain();
                }

                x += Beyond;
            }
        }
    }
}
