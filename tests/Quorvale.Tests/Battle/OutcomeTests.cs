/*
 * Drives a headless battle to its end and checks how a stage is decided: by kills, by direct
 * calls, by a field that cannot go on or by the saucer's crash. Each test builds its own
 * Battlefield, calls the battle's managers directly and lets simulated time pass with Run,
 * RunUntil or Step. Results are read from field.Outcomes, from the save in UserData and from what
 * the screen shows. Tasks are started with Forget instead of being awaited, because the test
 * itself has to step the game for them to go on.
 */
using Quorvale.Battle;
using Quorvale.State;
using Quorvale.Text;

namespace Quorvale.Tests.Battle;

public sealed class OutcomeTests
{
    [Fact]
    public void TheLastKillClearsTheStageAndSavesItsCoins()
    {
        using var field = new Battlefield("2-4", coins: 120);
        var ending = field.Battle.StageEndManager;
        // One kill plus one more makes two. The first Kill must therefore decide nothing in the
        // two seconds after it, or the wait measured below would not be 1.5.
        ending.SetKillCount(1);
        ending.AddKillCount();
        ending.Kill().Forget();
        field.Game.Run(2);
        // Earned between the two kills: 120 + 35 gives the 155 that the save must hold.
        field.Battle.CoinManager.AddCoin(35);
        ending.Kill().Forget();

        Assert.Equal(1.5, field.Game.RunUntil(() => field.Outcomes.Count > 0), 0.02);
        Assert.Null(field.Game.Player.Find("Pause Button"));
        // Timed from the outcome, not from the kill, so the world map opens 4 seconds after the
        // last kill.
        Assert.Equal(2.5, field.Game.RunUntil(() => field.Game.Scene.Name == "WorldMap"), 0.02);
        UserData.LoadData();
        var save = UserData.Instance;
        Assert.Equal(("2-4", "2-5", 155, false),
            (save._clearedStageList[^1], save._lastSelectedStage, save._coin, save.isFailedRecently));
    }

    [Theory]
    [InlineData("clear fail", "clear 2-4")]
    [InlineData("fail clear", "fail 2-4")]
    [InlineData("kill fail", "clear 2-4")]
    [InlineData("fail kill fail", "fail 2-4")]
    [InlineData("clear clear kill", "clear 2-4")]
    [InlineData("first first", "clear 2-4")]
    [InlineData("event clear", "")]
    [InlineData("event kill fail", "fail 2-4")]
    public void AStageHasOneOutcomeTheFirst(string calls, string outcome)
    {
        using var field = new Battlefield("2-4");
        // The calls follow each other without a step between them, so their order alone decides.
        // During an event a clear or a kill yields no outcome, and neither of them keeps a later
        // fail from counting.
        var ending = field.Battle.StageEndManager;
        ending.SetKillCount(1);
        // The word only sets this flag, before the first call; in the loop it falls to the default
        // case and does nothing.
        ending.isEventOn = calls.StartsWith("event");

        foreach (var call in calls.Split(' '))
        {
            (call switch
            {
                "clear" => ending.EndStage(),
                "first" => ending.EndStage1_1(),
                "fail" => ending.FailStage(),
                "kill" => ending.Kill(),
                _ => Task.CompletedTask,
            }).Forget();
        }

        // Long enough for a second outcome to show up as well, which the join would reveal after a
        // comma.
        field.Game.Run(6);
        Assert.Equal(outcome, string.Join(',', field.Outcomes));
        Assert.Equal(outcome.StartsWith("clear") ? "2-5" : "2-4", UserData.Instance._lastSelectedStage);
        Assert.Equal(outcome.StartsWith("fail"), UserData.Instance.isFailedRecently);
    }

    [Theory]
    [InlineData(1, RabbitType.None, true)]
    [InlineData(2, RabbitType.None, false)]
    [InlineData(2, RabbitType.GooRabbit, true)]
    [InlineData(2, RabbitType.NewGooRabbit, false)]
    public void AFieldThatCannotGoOnFailsOnceTheBudgetIsSpent(int budget, RabbitType lastSummon, bool fails)
    {
        // The first clone uses one summon and dies. With a budget of 1 nothing is left, and the
        // stage fails; with 2 and no second summon it can go on. Once both are spent, a lone
        // GooRabbit cannot save the stage, but a NewGooRabbit can.
        using var field = new Battlefield(budget: budget);
        field.Land(RabbitType.AxeRabbit).GetDamageSilent(IDamageable.Lethal);
        field.Game.Run(1);
        if (lastSummon != RabbitType.None)
        {
            field.Land(lastSummon);
        }

        field.Game.Run(1);

        Assert.Equal(fails ? ["fail 2-4"] : [], field.Outcomes);
    }

    [Theory]
    [InlineData(1, RabbitType.None, false, true)]
    [InlineData(2, RabbitType.GooRabbit, false, true)]
    [InlineData(2, RabbitType.AxeRabbit, false, false)]
    [InlineData(2, RabbitType.None, false, false)]
    [InlineData(1, RabbitType.None, true, false)]
    public void DavurAloneBeforeSomethingHarmlessFailsTheStage(int budget, RabbitType company, bool isStoryRunning, bool fails)
    {
        using var field = new Battlefield(budget: budget);
        // A running story holds the failure back even with the budget spent and Davur alone.
        field.Battle.StageFailManager.IsStoryRunning = () => isStoryRunning;
        field.AddDummy(x: 300);
        field.Land(RabbitType.Davur);
        if (company != RabbitType.None)
        {
            field.Land(company);
        }

        // The failure comes late: not within the first 10 seconds, but before 20 have passed.
        field.Game.Run(10);
        Assert.Empty(field.Outcomes);

        field.Game.Run(10);
        Assert.Equal(fails ? ["fail 2-4"] : [], field.Outcomes);
    }

    [Fact]
    public void AWipeDuringAnEventFailsTheStageOnlyWhenTheStoryHasRunOut()
    {
        using var field = new Battlefield(budget: 1);
        // The lambda below captures this variable, so changing it later changes what the manager
        // is told.
        var isStoryRunning = true;
        field.Battle.StageFailManager.isEventOn = true;
        field.Battle.StageFailManager.IsStoryRunning = () => isStoryRunning;

        field.Land(RabbitType.AxeRabbit).GetDamage(IDamageable.Lethal, false);
        field.Game.Run(5);
        Assert.Empty(field.Outcomes);

        isStoryRunning = false;
        Assert.Equal(3.5, field.Game.RunUntil(() => field.Game.Scene.Name == "WorldMap"), 0.04);
        Assert.Equal(["fail 2-4"], field.Outcomes);
    }

    [Fact]
    public void TheSaucerCrashesOnceAndFailsTheStage()
    {
        using var field = new Battlefield();
        field.Battle.SaucerHealth.GetDamage(IDamageable.Lethal, false);
        // A blow after the killing one shows GUARD instead of a number and must not start a second
        // crash.
        field.Battle.SaucerHealth.GetDamage(0, false);

        Assert.Equal(["-1000", "GUARD"], field.Numbers);
        Assert.Equal(1.7, field.Game.RunUntil(() => field.Battle.StageEndManager.HasOutcome), 0.04);
        Assert.Equal(-40, field.Battle.Saucer.Hull.Node.Y, 3f);
    }

    [Theory]
    [InlineData("3-5", true, 35, "CoinNotice_0 DiaryAdd_GhostRabbit DiaryAdd_GooRabbit PoisonRabbit DarkRabbit GhostRabbit")]
    [InlineData("3-3", true, 0, "CoinNotice_2 DiaryAdd_GhostRabbit DiaryAdd_GooRabbit")]
    [InlineData("1-1", true, -30, "CoinNotice_2 DiaryAdd_GhostRabbit DiaryAdd_GooRabbit")]
    [InlineData("3-5", false, 20, "CoinNotice_1")]
    [InlineData("3-5", false, -30, "CoinNotice_3")]
    [InlineData("3-5", false, 0, "CoinNotice_3")]
    public void TheNoticeTellsOfCoinsRecruitsAndNewPages(string stage, bool clears, int coins, string lines)
    {
        // A clear picks CoinNotice_0 for a gain and CoinNotice_2 for none or a loss; a failure
        // picks 1 for a gain and 3 otherwise. The flagged recruits are listed only after a clear,
        // and not in the order in which they were flagged.
        using var field = new Battlefield("3-3", coins: 100);
        UserDataManager.Instance.SetLastVisitedStage(stage);
        var flags = field.Game.Scene.Scope.Resolve<GameManager>();
        flags.FlagRecruit(RabbitType.GooRabbit);
        flags.FlagRecruit(RabbitType.GhostRabbit);
        field.Battle.CoinManager.AddCoin(coins);

        (clears ? field.Battle.StageEndManager.EndStage() : field.Battle.StageEndManager.FailStage()).Forget();
        field.Game.Run(2);

        // A word that parses as a RabbitType stands for the line about that rabbit's diary page.
        // Other words are the end of a text key, formatted with the amount without its sign: a
        // loss of 30 is told as 30.
        var expected = lines.Split(' ').Select(line => Enum.TryParse(line, out RabbitType rabbit)
            ? LanguageManager.Format("StageEndNotice_DiaryContentAddNotice", LanguageManager.GetRabbitName(rabbit))
            : LanguageManager.Format("StageEndNotice_" + line, Math.Abs(coins)));
        Assert.Equal(expected, field.Game.Scene.Find("Stage End Notice")!.All<Label>().Select(label => label.Text));
        Assert.Equal([$"notice StageEndNotice_{lines.Split(' ')[0]} {Math.Abs(coins)}"],
            field.Game.Transcript.Events.Where(line => line.StartsWith("notice ", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheBudgetWarnsOnceWhenTenSummonsAreLeft()
    {
        using var field = new Battlefield(budget: 12);
        List<string> warnedAt = [];
        // Reads the counter at the moment the banner shows. Of the four summons the second brings
        // 12 down to 10 and warns; those that reach 9 and 8 must stay silent.
        field.Battle.Banner.Shown += _ => warnedAt.Add(field.Battle.Hud.Budget.Label.Text);

        for (var i = 0; i < 4; i++)
        {
            field.Land(RabbitType.AxeRabbit).GetDamageSilent(IDamageable.Lethal);
        }

        Assert.Equal(["10"], warnedAt);
        Assert.Equal("8", field.Battle.Hud.Budget.Label.Text);
    }

    /// <summary>
    /// The shake swings 30 times a second between points 3 from the counter's place, and its last swing of each second
    /// comes home: a quarter of the way from home on the step before a turn ends. A summon starts the turn over.
    /// </summary>
    [Fact]
    public void EverySummonWithTenOrFewerLeftShakesTheCounterAfresh()
    {
        using var field = new Battlefield(budget: 12);
        var counter = field.Battle.RabbitCounter;
        // Two summons bring 12 down to 10, which starts the shake; the third comes half a second
        // into its turn.
        counter.RabbitTotalCountPlus();
        counter.RabbitTotalCountPlus();
        field.Game.Run(0.5);
        counter.RabbitTotalCountPlus();

        List<int> homecomings = [];
        for (var step = 1; step <= 150; step++)
        {
            field.Game.Step();
            // A quarter of the swing of 3 is 0.75. With 60 steps a second, a fresh turn passes it
            // on steps 59 and 119; had the third summon not begun a new one, it would be steps 29,
            // 89 and 149.
            if (MathF.Abs(field.Battle.Hud.Budget.Node.ShakeOffset.Length() - 0.75f) < 1e-3f)
            {
                homecomings.Add(step);
            }
        }

        Assert.Equal([59, 119], homecomings);
    }

    [Fact]
    public void TheCelebrationHopsWhateverStandsOnTheCloneGroundAndSetsItDownWhereItWas()
    {
        using var field = new Battlefield();
        // Not a clone, only a child of the clone root, which is enough for it to hop along.
        var stone = field.Battle.CloneRoot.Child("Stone", 0, 30);
        field.Battle.StageEndManager.EndStage().Forget();

        var highest = 0f;
        for (var hop = 0; hop < 5; hop++)
        {
            // A hop lasts 24 steps, so the height is back at 30 after each round, while the peak
            // is kept over all five.
            for (var step = 0; step < 24; step++)
            {
                field.Game.Step();
                highest = MathF.Max(highest, stone.LocalY);
            }

            Assert.Equal(30, stone.LocalY, 0.01f);
        }

        Assert.InRange(highest, 70, 109);
    }
}
