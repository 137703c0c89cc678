using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Fails the stage when the summons are spent and no clone is left that could move.</summary>
public sealed class StageFailManager(RabbitCounter rabbitCounter, RabbitTracker rabbitTracker, StageEndManager stageEndManager)
    : Component
{
    /// <summary>Longer than any enemy rests between its blows.</summary>
    private const float LongestStalemate = 6;

    private bool isCheckPutOff;
    private float stalemateSeconds;

    /// <summary>Set by a script that may empty the field: the check then waits for as long as the story goes on.</summary>
    public bool isEventOn { get; set; }

    /// <summary>Whether one of the stage's scripts is running, or a choice or a prompt is open. The stage supplies it.</summary>
    public Func<bool> IsStoryRunning { get; set; } = () => false;

    /// <summary>The boss has had its killing hit, and an empty field no longer matters.</summary>
    public bool IsFightWon { get; set; }

    private bool MustWait => isEventOn && IsStoryRunning();

    public void CheckRabbitCount()
    {
        isCheckPutOff = false;
        if (IsFightWon || !rabbitCounter.IsSpent || SceneLoader.Active.Tagged(Tags.Rabbit).Exists(CanGoOn))
        {
            return;
        }

        if (MustWait)
        {
            isCheckPutOff = true;
        }
        else
        {
            stageEndManager.FailStage().Forget();
        }
    }

    protected override void Update()
    {
        if (isCheckPutOff && !MustWait)
        {
            CheckRabbitCount();
        }

        stalemateSeconds = IsStalemate() ? stalemateSeconds + Clock.Delta : 0;
        if (stalemateSeconds >= LongestStalemate)
        {
            stalemateSeconds = 0;
            stageEndManager.FailStage().Forget();
        }
    }

    private static bool CanGoOn(Node rabbit) => !rabbit.IsDoomed && rabbit.Get<BaseRabbit>()?.RabbitType != RabbitType.GooRabbit;

    /// <summary>
    /// Davur never strikes: left alone before something harmless, such as a jail bar, he would stand there for ever.
    /// </summary>
    private bool IsStalemate()
    {
        var davurs = rabbitTracker.GetTypeRabbits(RabbitType.Davur);
        var others = rabbitTracker.Count - davurs.Count - rabbitTracker.GetCount(RabbitType.GooRabbit);
        if (IsFightWon || !rabbitCounter.IsSpent || davurs.Count == 0 || others > 0 || IsStoryRunning())
        {
            return false;
        }

        for (var i = 0; i < davurs.Count; i++)
        {
            if (davurs[i].Get<BaseRabbit>() is { IsStandingStill: false })
            {
                return false;
            }
        }

        return true;
    }
}
