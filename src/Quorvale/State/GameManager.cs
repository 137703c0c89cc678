namespace Quorvale.State;

/// <summary>The few flags that cross scene loads but are not saved. There is one for the whole run.</summary>
public sealed class GameManager
{
    /// <summary>The order in which the world map announces new crew, one rabbit a visit.</summary>
    private static readonly RabbitType[] AnnouncementOrder =
    [
        RabbitType.AxeRabbit, RabbitType.DarkRabbit, RabbitType.PoisonRabbit, RabbitType.TearRabbit,
        RabbitType.AlienRabbit, RabbitType.Davur, RabbitType.GooRabbit, RabbitType.GhostRabbit,
        RabbitType.MushRabbit, RabbitType.BigRabbit, RabbitType.MechanicRabbit,
    ];

    private readonly HashSet<RabbitType> recruits = [];

    /// <summary>The scene name of the stage that the player confirmed on the world map.</summary>
    public string selectedStage = "";

    /// <summary>A boss of this stage has died. Every scene starts with it false.</summary>
    public bool isBossBattleEnd;

    public GameManager() => SceneLoader.Loaded += _ => isBossBattleEnd = false;

    /// <summary>The rabbits who have joined and not been announced yet, the next to be announced first.</summary>
    public IEnumerable<RabbitType> PendingRecruits => AnnouncementOrder.Where(recruits.Contains);

    public void FlagRecruit(RabbitType type) => recruits.Add(type);

    public void ClearRecruit(RabbitType type) => recruits.Remove(type);
}
