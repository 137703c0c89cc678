using System.Diagnostics;
using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Playtest;

/// <summary>
/// Measures what a step costs, with no drawing, when sixty clones walk and when they fight twelve enemies; then what
/// drawing a settled frame allocates.
/// </summary>
public static class BattleBench
{
    internal const string Stage = "2-19";

    private const int ClonesOfEach = 12;
    private const int Enemies = 12;
    private const int Steps = 60 * Clock.StepsPerSecond;

    /// <summary>Long enough for an army to gather and the runtime to finish compiling.</summary>
    internal const int GatheringSteps = Steps;

    private static readonly RabbitType[] Deck =
        [RabbitType.AxeRabbit, RabbitType.DarkRabbit, RabbitType.PoisonRabbit, RabbitType.TearRabbit, RabbitType.AlienRabbit];

    public static void Run(HeadlessGame game)
    {
        if (game.Options.Window)
        {
            WindowBench.Run(game);
        }

        var steps = HeavyMoments.All.Select(moment =>
        {
            moment.Start(game);
            var step = Measure();
            Console.Error.WriteLine(FormattableString.Invariant($"{moment.Name}: {step.Microseconds:0.#} us, {step.Bytes} bytes a step"));
            game.Picture(moment.Name);
            Console.Error.WriteLine($"  {game.Scene.Name}: {game.Scene.Tagged(Tags.Rabbit).Count} clones, {game.Scene.Tagged(Tags.Enemy).Count} enemies");
            return (moment.Name, step.Microseconds, step.Bytes);
        }).ToList();
        PrintWorst("step_us", steps.Select(step => (step.Name, step.Microseconds)));
        PrintWorst("battle_bytes_per_step", steps.Select(step => (step.Name, (double)step.Bytes)));

        // Apart, so that drawing leaves the moments above, and their pictures, as they would be without it.
        foreach (var moment in HeavyMoments.All)
        {
            moment.Start(game);
            Console.Error.Write($"{moment.Name}: ");
            DrawBench.Tally(game);
        }

        if (game.Options.Heavy)
        {
            return;
        }

        StartWalkingArmy(game);
        Print("walk_bytes_per_step", Measure().Bytes);

        DrawBench.Run(game);
    }

    internal static void StartHeavyBattle(HeadlessGame game) => Start(game, Enemies, BattleAutoMode.Full);

    internal static void StartWalkingArmy(HeadlessGame game) => Start(game, enemies: 0, BattleAutoMode.Half);

    internal static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.#}"));

    /// <summary>The worst of a figure over the heavy moments, with the name of the moment it came from.</summary>
    internal static void PrintWorst(string name, IEnumerable<(string Moment, double Value)> figures)
    {
        var (moment, value) = figures.MaxBy(figure => figure.Value);
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.#} ({moment})"));
    }

    private static void Start(HeadlessGame game, int enemies, BattleAutoMode mode)
    {
        Saves.Before(Stage);
        foreach (var (slot, type) in Deck.Index())
        {
            UserDataManager.Instance.SetDeckSlot(slot, type);
            UserData.Instance._rabbitAddedCloneCountDict[type] = ClonesOfEach - RabbitData.GetRabbitSpec(type).maxCloneCount;
        }

        LocalDataManager.SetBattleAutoMode(mode);
        game.Load("Stage2-0", scene => Lay(scene, enemies));

        game.Step(GatheringSteps);
    }

    /// <summary>The median time and the mean allocation of a step.</summary>
    private static (double Microseconds, long Bytes) Measure()
    {
        var times = new double[Steps];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Steps; i++)
        {
            var start = Stopwatch.GetTimestamp();
            GameLoop.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        return (times[Steps / 2], bytes / Steps);
    }

    private static void Lay(Scene scene, int enemies)
    {
        const EnemyKind Kind = EnemyKind.EnemyPoisonMedium;
        var tireless = EnemyStats.Of(Kind) with { MaxHp = 10_000_000 };

        new BattleScene(scene).RabbitCounter.SetRabbitTotalLimit(9999);
        _ = new Backdrop(scene.World, Village.Marsh, length: 900);
        for (var i = 0; i < enemies; i++)
        {
            EnemyFactory.Stand(scene.World, new BaseEnemy(tireless, EnemyLook.Of(Kind)), x: 100 + 18 * i);
        }
    }
}
