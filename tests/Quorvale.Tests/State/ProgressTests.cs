/*
 * Checks the rules of progress: stage order, clears, recruits, levels, lab prices, and the stat
 * and journal tables. The save in memory is static, so the constructor makes a new one in a
 * temporary folder for each test case. Tests change it through UserDataManager or by writing its
 * dictionaries directly, then read the outcome through the static helpers.
 */
using Quorvale.State;
using static Quorvale.State.RabbitType;

namespace Quorvale.Tests.State;

public sealed class ProgressTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the platform already points at the
    /// temporary folder when CreateNew writes its save.
    /// </summary>
    private readonly DataFolder folder = new();
    private readonly UserDataManager progress = UserDataManager.Instance;

    public ProgressTests() => UserData.CreateNew();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void StagesRunInTheOrderOfPlay()
    {
        Assert.Equal(100, AllStageList.AllStages.Count);
        // Position decides, not text: as a string, "1-10" would sort before "1-9".
        Assert.Equal(-1, AllStageList.Compare("1-9", "1-10"));
        // 2-1 lies 20 places after 1-1, and the distance runs from the first argument to the
        // second, hence the minus.
        Assert.Equal(-20, AllStageList.Distance("2-1", "1-1"));
        // The last stage and an unlisted one both come back unchanged, whereas IndexOf throws for
        // the unlisted one.
        Assert.Equal(["2-1", "5-20", "3-0"], new[] { "1-20", "5-20", "3-0" }.Select(AllStageList.GetNextStage));
        Assert.Throws<KeyNotFoundException>(() => AllStageList.IndexOf("3-0"));
    }

    [Fact]
    public void TheFurthestClearIsByPositionAndARepeatedClearWritesNothing()
    {
        progress.AddClearedState("1-10");
        progress.AddClearedState("1-9");
        // With the file gone, a save made by the repeated clear would bring it back and fail the
        // last assertion.
        File.Delete(UserData.SavePath);
        progress.AddClearedState("1-9");

        Assert.Equal("1-10", progress.GetMaxClearedStage());
        Assert.Equal((true, false), (progress.HasClearedUpTo("1-10"), progress.HasClearedUpTo("1-11")));
        Assert.False(UserData.IsLoadDataExist());
    }

    [Fact]
    public void TheNewGooRabbitInheritsTheOldOnesLevelOnce()
    {
        // GooRabbit goes from level 1 to 7, and the recruit copies that 7. It then rises to 9,
        // which the second recruit must not copy. The two recruits counted are NewGooRabbit and
        // the AxeRabbit of a new save, as levelling GooRabbit does not recruit it.
        progress.LevelUp(GooRabbit, 6);
        progress.AddRecruitedRabbit(NewGooRabbit);
        progress.LevelUp(GooRabbit, 2);
        progress.AddRecruitedRabbit(NewGooRabbit);
        progress.AddRecruitedRabbit(None);
        UserData.LoadData();

        Assert.Equal(7, progress.GetRabbitLevel(NewGooRabbit));
        Assert.Equal(2, progress.GetRecruitedRabbitCount());
        Assert.Equal(["rabbitType is not valid : None"], folder.Errors);
    }

    [Theory]
    [InlineData(1, 0, 6, 5)]
    [InlineData(2, 1, 8, 9)]
    [InlineData(3, 2, 9, 15)]
    [InlineData(10, 6, 31, 121)]
    public void PricesGrowWithWhatIsOwned(int level, int clonesBought, int levelPrice, int clonePrice)
    {
        // Setting the model directly prices one exact state: at level 3 with two clones bought,
        // the next level costs 9 and the next clone 15.
        UserData.Instance._rabbitLevelDict[AxeRabbit] = level;
        UserData.Instance._rabbitAddedCloneCountDict[AxeRabbit] = clonesBought;

        Assert.Equal(levelPrice, LabUpgradeData.GetLevelUpCoin(AxeRabbit));
        Assert.Equal(clonePrice, LabUpgradeData.GetCloneCountUpCoin(AxeRabbit));
    }

    [Fact]
    public void LevelsRaiseStatsAndEveryFifthAllowsAClone()
    {
        var spec = RabbitData.GetRabbitSpec("Axe Rabbit")!;
        // Level 1 plus 3 is 4, one short of the first clone; one more makes 5.
        progress.LevelUp(AxeRabbit, 3);
        Assert.False(LabUpgradeData.CanUpgradeCloneCount(AxeRabbit));

        progress.LevelUp(AxeRabbit, 1);
        Assert.True(LabUpgradeData.CanUpgradeCloneCount(AxeRabbit));
        Assert.Equal(spec.power + 10, RabbitSpecAdjuster.GetAdjustedPower(AxeRabbit));
        Assert.Equal(spec.hp + 10, RabbitSpecAdjuster.GetAdjustedHp(AxeRabbit));
        Assert.Equal(spec.skillReach + 5, RabbitSpecAdjuster.GetAdjustedSkillReach(AxeRabbit));

        // Level 5 plus 95 is 100, where levelling ends. The clones bought then fill the whole gap
        // between the two clone limits, so nothing is left to upgrade.
        progress.LevelUp(AxeRabbit, 95);
        UserData.Instance._rabbitAddedCloneCountDict[AxeRabbit] = spec.upgradeMaxCloneCount - spec.maxCloneCount;
        Assert.False(LabUpgradeData.CanUpgradeLevel(AxeRabbit));
        Assert.False(LabUpgradeData.CanUpgradeCloneCount(AxeRabbit));
        Assert.True(LabUpgradeData.IsMaxLevelUpgradeClone(AxeRabbit));
    }

    [Fact]
    public void EveryRabbitHasStatsThatTheBattleCanUse()
    {
        foreach (var type in Enum.GetValues<RabbitType>().Except([None]))
        {
            var spec = RabbitData.GetRabbitSpec(type);
            // The top level is set first because the power check below reads the adjusted value:
            // GooRabbit and Davur stay under 1 even there.
            UserData.Instance._rabbitLevelDict[type] = LabUpgradeData.MaxLevel;

            Assert.Equal(type, Quorvale.Battle.RabbitTracker.GetRabbitTypeByName(spec.rabbitName));
            Assert.InRange(spec.maxCloneCount, 1, spec.upgradeMaxCloneCount);
            Assert.True(type == GooRabbit ? spec.speed == 0 : spec.speed > 20, $"{type} must get through goo");
            Assert.Equal(type is not (GooRabbit or Davur), RabbitSpecAdjuster.GetAdjustedPower(type) >= 1);
        }
    }

    [Fact]
    public void TheJournalListsItsPagesNewestFirst()
    {
        var journals = JournalData.JournalDataByRabbit.Values;

        Assert.Equal(72, journals.Sum(pages => pages.Count));
        // The sort is stable, so pages that share a stage pass in whichever order they are listed.
        Assert.All(journals, pages => Assert.Equal(pages.OrderByDescending(page => AllStageList.IndexOf(page.Stage)), pages));
    }
}
