using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>Counts the kills and ends the stage. A stage has one outcome: the first that begins.</summary>
public sealed class StageEndManager(StageEndNotice notice, Node cloneRoot) : Component
{
    private const double SecondsAfterLastKill = 1.5;
    private const double CelebrationSeconds = 2.5;
    private const float HalfHopSeconds = 0.2f;

    private int killCount;
    private bool isLastKillPending;

    /// <summary>Raised with the stage's id when the clear is shown and saved.</summary>
    public event Action<string>? Cleared;

    /// <summary>Raised with the stage's id when the failure is shown and saved.</summary>
    public event Action<string>? Failed;

    /// <summary>
    /// Raised with the stage's id when a story that goes on past its stage records the clear itself: the game's ending.
    /// </summary>
    public event Action<string>? ClearedWithoutNotice;

    /// <summary>Raised before either of those: the battle's controls go away.</summary>
    public event Action? Ended;

    /// <summary>Raised at the winning moment: at the last kill, and again when the clear is shown.</summary>
    public event Action? Won;

    /// <summary>Raised at the losing moment, a little before the failure is shown.</summary>
    public event Action? Lost;

    /// <summary>While a script sets it, every attempt to clear the stage is dropped.</summary>
    public bool isEventOn { get; set; }

    public bool HasOutcome { get; private set; }

    /// <summary>How many more kills clear the stage; below zero once more have died than it needed.</summary>
    public int KillsToGo => killCount;

    /// <summary>
    /// It has an outcome, or the last kill has begun a clear that no event stands against. Zones then start nothing.
    /// </summary>
    public bool IsDecided => HasOutcome || (isLastKillPending && !isEventOn);

    private static UserDataManager Progress => UserDataManager.Instance;

    public void SetKillCount(int count) => killCount = count;

    /// <summary>An enemy has joined the stage, and must die too.</summary>
    public void AddKillCount()
    {
        Log.Info("킬카운트 1 추가됨.");
        killCount++;
    }

    public async Task Kill()
    {
        Log.Info($"킬카운트 : {--killCount}");
        if (killCount != 0)
        {
            return;
        }

        if (!HasOutcome)
        {
            Won?.Invoke();
        }

        isLastKillPending = true;
        await Wait.Seconds(SecondsAfterLastKill);
        isLastKillPending = false;
        EndStage().Forget();
    }

    public async Task EndStage()
    {
        if (isEventOn || HasOutcome)
        {
            return;
        }

        notice.EndNotice(Progress.GetLastVisitedStage(), stageSuccess: true).Forget();
        RecordClear();
        StageEndJump(CelebrationSeconds).Forget();
        await Wait.Seconds(CelebrationSeconds);
        SceneLoader.Load(SceneNames.WorldMap);
    }

    /// <summary>The first stage's clear, which has its own notice and waits for every hop.</summary>
    public async Task EndStage1_1()
    {
        if (HasOutcome)
        {
            return;
        }

        notice.Stage1_1Notice().Forget();
        RecordClear();
        await StageEndJump(CelebrationSeconds);
        SceneLoader.Load(SceneNames.WorldMap);
    }

    /// <summary>
    /// The clear of a stage whose story goes on to a scene of its own: the stage joins the cleared ones, which a first
    /// clear saves, and that is all. No notice, no celebration, the controls stay, the last visited stage stays where it is,
    /// and no map follows. From here on nothing fails the stage. A stage that has an outcome already records nothing.
    /// </summary>
    public void RecordClearWithoutNotice()
    {
        if (HasOutcome)
        {
            return;
        }

        HasOutcome = true;
        var stage = Progress.GetLastVisitedStage();
        PlayerSave.Keep(() => Progress.AddClearedState(stage));
        ClearedWithoutNotice?.Invoke(stage);
    }

    public async Task FailStage()
    {
        // The last kill came first, so the stage is lost only if a script's event drops that clear.
        while (isLastKillPending)
        {
            await Wait.NextFrame();
        }

        if (HasOutcome)
        {
            return;
        }

        HasOutcome = true;
        Lost?.Invoke();
        await Wait.Seconds(0.5);
        var stage = Progress.GetLastVisitedStage();
        notice.EndNotice(stage, stageSuccess: false).Forget();
        UserData.Instance.isFailedRecently = true;
        PlayerSave.Save();
        Ended?.Invoke();
        Failed?.Invoke(stage);
        await Wait.Seconds(3);
        SceneLoader.Load(SceneNames.WorldMap);
    }

    private void RecordClear()
    {
        HasOutcome = true;
        var stage = Progress.GetLastVisitedStage();
        PlayerSave.Keep(() => Progress.AddClearedState(stage));
        PlayerSave.Keep(() => Progress.SetLastVisitedStage(AllStageList.GetNextStage(stage)));
        Won?.Invoke();
        Ended?.Invoke();
        Cleared?.Invoke(stage);
    }

    /// <summary>
    /// Whatever stands on the clone ground leaps for joy, one after another, and comes down where it was. Only the way up
    /// counts towards the duration.
    /// </summary>
    private async Task StageEndJump(double duration)
    {
        for (var counted = 0.0; counted < duration; counted += HalfHopSeconds)
        {
            var height = Rng.Range(40, 80);
            if (cloneRoot.Children.Count == 0)
            {
                await Wait.Seconds(CelebrationSeconds);
                return;
            }

            var child = Rng.Pick(cloneRoot.Children);
            var ground = child.LocalY;
            await child.MoveLocalY(ground + height, HalfHopSeconds).Eased(Ease.OutCubic);
            await child.MoveLocalY(ground, HalfHopSeconds).Eased(Ease.InCubic);
        }
    }
}
