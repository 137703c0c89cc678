using Quorvale.State;

namespace Quorvale.Playtest;

/// <summary>Saves as they stand at points of the story.</summary>
public static class Saves
{
    /// <summary>Who is in the crew after which stage.</summary>
    private static readonly (string Stage, RabbitType Rabbit)[] Recruits =
    [
        ("1-1", RabbitType.DarkRabbit), ("1-3", RabbitType.PoisonRabbit), ("1-9", RabbitType.TearRabbit),
        ("2-2", RabbitType.AlienRabbit), ("2-8", RabbitType.Davur), ("2-12", RabbitType.GooRabbit),
        ("3-5", RabbitType.GhostRabbit), ("3-16", RabbitType.MushRabbit), ("4-5", RabbitType.BigRabbit),
        ("5-4", RabbitType.NewGooRabbit), ("5-7", RabbitType.MechanicRabbit),
    ];

    /// <summary>
    /// Writes a save with every stage before this one cleared, the crew of that time, an empty deck and no upgrades.
    /// </summary>
    public static void Before(string stage, int coins = 0)
    {
        bool IsPast(string id) => AllStageList.Compare(id, stage) < 0;

        UserData.CreateNew();
        var save = UserData.Instance;
        save._clearedStageList.AddRange(AllStageList.AllStages.Where(IsPast));
        save._lastSelectedStage = stage;
        save._coin = coins;
        save.viewedLobbyTutorial = IsPast("1-2");
        save.isPoisonRabbitGone = IsPast("1-5") && !IsPast("1-20");
        save.allowJamkee = IsPast("2-11");
        save.isDavurGone = IsPast("2-20") && !IsPast("5-11");
        save.isDarkRabbitGone = IsPast("5-1") && !IsPast("5-19");
        foreach (var rabbit in Recruits.Where(recruit => IsPast(recruit.Stage)).Select(recruit => recruit.Rabbit)
            .Prepend(RabbitType.AxeRabbit))
        {
            save._rabbitStateDict[rabbit].isRecruited = true;
        }

        UserData.SaveData();
    }

    /// <summary>Writes a save with every stage cleared and every rabbit aboard.</summary>
    public static void Complete(int coins = 99999)
    {
        var last = AllStageList.AllStages[^1];
        Before(last, coins);
        UserDataManager.Instance.AddClearedState(last);
        UserData.SaveData();
    }
}
