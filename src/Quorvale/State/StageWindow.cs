namespace Quorvale.State;

/// <summary>A stretch of the story: from one stage to another in the order of play, both included.</summary>
public readonly record struct StageWindow(string Open, string Close)
{
    /// <summary>Whether the furthest cleared stage lies in the window.</summary>
    public bool IsCurrent => Holds(UserDataManager.Instance.GetMaxClearedStage());

    public bool Holds(string? stage) =>
        stage is not null && AllStageList.Compare(Open, stage) <= 0 && AllStageList.Compare(stage, Close) <= 0;
}
