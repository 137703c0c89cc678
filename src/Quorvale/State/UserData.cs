namespace Quorvale.State;

/// <summary>The player's progress. The public fields, in this order, are the keys of the save file.</summary>
public sealed class UserData
{
    public const int DeckSize = 5;

    private static UserData? instance;
    private static UserData? beforeAnySave;

    public readonly Dictionary<RabbitType, RabbitState> _rabbitStateDict = Enum.GetValues<RabbitType>()
        .Where(type => type != RabbitType.None)
        .ToDictionary(type => type, type => new RabbitState { isRecruited = type == RabbitType.AxeRabbit });

    public string _lastSelectedStage = AllStageList.AllStages[0];
    public readonly List<string> _clearedStageList = [];
    public int _coin;

    /// <summary>As stored, so of any length and with any numbers: read it through <see cref="UserDataManager.GetDeck"/>.</summary>
    public RabbitType[] _deck = new RabbitType[DeckSize];

    public readonly Dictionary<RabbitType, int> _rabbitLevelDict = ForEveryType(1);
    public readonly Dictionary<RabbitType, int> _rabbitAddedCloneCountDict = ForEveryType(0);
    public bool viewedLobbyTutorial;
    public bool isPoisonRabbitGone;
    public bool allowJamkee;
    public bool isDavurGone;
    public bool isDarkRabbitGone;
    public bool isDemoEnd;
    public bool has3_7key;
    public bool invested4_13;
    public bool isFailedRecently;
    public float bgmVolume;
    public float sfxVolume;
    public bool isFilterOn;

    public static string SavePath => Path.Combine(Platform.Current.DataFolder, "save.soul");

    public static bool IsLoaded => instance is not null;

    public static UserData Instance => instance ?? StandIn();

    /// <summary>Where a save that could not be read was put aside in this run, until a game is begun or loaded.</summary>
    public static string? PutAside { get; private set; }

    /// <summary>Where the volumes and the filter are kept: in the save or, until there is one, in memory only.</summary>
    public static UserData Preferences => instance ?? (beforeAnySave ??= new UserData());

    /// <exception cref="FileNotWrittenException">The new game is in memory, and no save was written.</exception>
    public static void CreateNew()
    {
        instance = IsLoaded ? new UserData() : Preferences;
        PutAside = null;
        SaveData();
    }

    public static bool IsLoadDataExist() => File.Exists(SavePath);

    /// <summary>Throws the file's or the parser's error, and then leaves the loaded model as it was.</summary>
    public static void LoadData()
    {
        var text = File.ReadAllText(SavePath);
        instance = SaveFormat.Read(text);
        PutAside = null;
        Log.Info(text);
    }

    /// <summary>
    /// Moves a save that could not be read out of the way of the next, under a name that no earlier one was given, so that
    /// a new game never writes over it. Gives where it went, or null if it could not be moved.
    /// </summary>
    public static string? PutAsideUnreadable()
    {
        var folder = Path.GetDirectoryName(SavePath)!;
        var aside = Path.Combine(folder, "save.unreadable.soul");
        for (var number = 2; File.Exists(aside); number++)
        {
            aside = Path.Combine(folder, $"save.unreadable-{number}.soul");
        }

        try
        {
            File.Move(SavePath, aside);
            Log.Warning($"The unreadable save was put aside as {aside}.");
            return PutAside = aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unreadable save could not be put aside: {exception.Message}");
            return null;
        }
    }

    /// <exception cref="FileNotWrittenException">The file could not be written, and the last one written is as it was.</exception>
    public static void SaveData()
    {
        var data = instance ?? throw new InvalidOperationException("UserData 를 CreateNew 혹은 LoadData 한 적이 없습니다");
        SafeFile.Write(SavePath, SaveFormat.Write(data));
    }

    /// <summary>Never creates a save, nor writes over one that could not be read.</summary>
    /// <exception cref="FileNotWrittenException">As for <see cref="SaveData"/>.</exception>
    public static void SavePreferences()
    {
        if (IsLoaded)
        {
            SaveData();
        }
    }

    /// <summary>Gives the new total, which stops at the ends of its range. It does not save.</summary>
    public int AddCoin(int amount) => _coin = int.CreateSaturating((long)_coin + amount);

    public bool IsHavingRabbit(RabbitType type) => _rabbitStateDict.TryGetValue(type, out var state) && state.isRecruited;

    internal static void Unload()
    {
        instance = beforeAnySave = null;
        PutAside = null;
    }

    private static Dictionary<RabbitType, int> ForEveryType(int value) =>
        Enum.GetValues<RabbitType>().ToDictionary(type => type, _ => value);

    // A developer may open any scene without passing the title.
    private static UserData StandIn()
    {
        if (!Platform.Current.IsDevelopment)
        {
            throw new InvalidOperationException("UserData 가 로드되지 않았습니다");
        }

        Log.Error("UserData 가 로드되지 않았습니다. CreateNew 나 LoadData 가 명시적으로 호출되었어야 합니다.");
        return instance = new UserData();
    }
}
