namespace Quorvale.State;

/// <summary>
/// Reads and changes progress. Lasting changes are saved at once; one whose save cannot be written is made in memory all
/// the same, and the <see cref="FileNotWrittenException"/> goes on to the caller.
/// </summary>
public sealed class UserDataManager
{
    public static UserDataManager Instance { get; } = new();

    private static UserData Data => UserData.Instance;

    public void SetLastVisitedStage(string stage)
    {
        Data._lastSelectedStage = stage;
        UserData.SaveData();
    }

    /// <summary>The current stage; the furthest open one if the save names a stage that does not exist.</summary>
    public string GetLastVisitedStage()
    {
        if (AllStageList.Exists(Data._lastSelectedStage))
        {
            return Data._lastSelectedStage;
        }

        return GetMaxClearedStage() is { } furthest ? AllStageList.GetNextStage(furthest) : AllStageList.AllStages[0];
    }

    public bool IsClearedStage(string stage) => Data._clearedStageList.Contains(stage);

    public void AddClearedState(string stage)
    {
        if (IsClearedStage(stage))
        {
            return;
        }

        Data._clearedStageList.Add(stage);
        UserData.SaveData();
    }

    /// <summary>The cleared stage that comes last in the order of play, or null before the first clear.</summary>
    public string? GetMaxClearedStage() => Data._clearedStageList.Where(AllStageList.Exists).MaxBy(AllStageList.IndexOf);

    /// <summary>Whether this stage or a later one is cleared.</summary>
    public bool HasClearedUpTo(string stage) => GetMaxClearedStage() is { } furthest && AllStageList.Compare(furthest, stage) >= 0;

    public void AddCoin(int amount)
    {
        Data.AddCoin(amount);
        UserData.SaveData();
    }

    public void LevelUp(RabbitType type, int levels)
    {
        Data._rabbitLevelDict[type] += levels;
        UserData.SaveData();
    }

    public int GetRabbitLevel(RabbitType type) => Data._rabbitLevelDict[type];

    /// <summary>A copy of the five deck slots; one that the save lacks or fills with no deck rabbit is empty.</summary>
    public RabbitType[] GetDeck() =>
    [
        .. Enumerable.Range(0, UserData.DeckSize)
            .Select(Data._deck.ElementAtOrDefault)
            .Select(type => type.IsCrew() ? type : RabbitType.None),
    ];

    public void SetDeckSlot(int slot, RabbitType type)
    {
        Data._deck = GetDeck();
        Data._deck[slot] = type;
        UserData.SaveData();
    }

    public bool ViewedLobbyTutorial() => Data.viewedLobbyTutorial;

    public void SetViewLobbyTutorial()
    {
        Data.viewedLobbyTutorial = true;
        UserData.SaveData();
    }

    public void AddRecruitedRabbit(RabbitType type)
    {
        if (StateOf(type) is not { isRecruited: false } state)
        {
            return;
        }

        state.isRecruited = true;
        if (type == RabbitType.NewGooRabbit)
        {
            Data._rabbitLevelDict[type] = GetRabbitLevel(RabbitType.GooRabbit);
        }

        UserData.SaveData();
    }

    public bool IsRecruitedRabbit(RabbitType type) => StateOf(type) is { isRecruited: true };

    public bool IsPlayedRabbit(RabbitType type) => StateOf(type) is { isPlayedRabbit: true };

    /// <summary>Changes memory only: the deck change that goes with it saves.</summary>
    public void SetPlayedRabbit(RabbitType type) => StateOf(type)?.isPlayedRabbit = true;

    public int GetRecruitedRabbitCount() => Data._rabbitStateDict.Values.Count(state => state.isRecruited);

    private static RabbitState? StateOf(RabbitType type)
    {
        if (!Data._rabbitStateDict.TryGetValue(type, out var state))
        {
            Log.Error($"rabbitType is not valid : {type}");
        }

        return state;
    }
}
