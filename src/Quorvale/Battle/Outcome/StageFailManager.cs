using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Fails the stage when the summons are spent and no clone is left that could move.</summary>
public sealed class StageFailManager(RabbitCounter rabbitCounter, StageEndManager stageEndManager) : Component
{
    private bool isCheckPutOff;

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
    }

    private static bool CanGoOn(Node rabbit) => !rabbit.IsDoomed && rabbit.Get<BaseRabbit>()?.RabbitType != RabbitType.GooRabbit;
}
