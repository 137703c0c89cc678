using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Stages;

// How a stage ends, and what its end carries into the save: a rabbit who joins, and a change that only a clear makes.
public abstract partial class StageScript
{
    protected void EndStage() => StageEndManager.EndStage().Forget();

    protected void FailStage() => StageEndManager.FailStage().Forget();

    /// <summary>Saves a rabbit as one of the crew, and has the clear notice and the world map announce it.</summary>
    protected void Enlist(RabbitType rabbit)
    {
        // The last clone may have died since the rabbit's last line, and nobody joins a stage that is lost.
        if (Dialogue.IsSilenced)
        {
            return;
        }

        PlayerSave.Keep(() => UserDataManager.Instance.AddRecruitedRabbit(rabbit));
        Battle.Scene.Scope.Resolve<GameManager>().FlagRecruit(rabbit);
    }

    /// <summary>
    /// Saves a rabbit as one of the crew, and saves at once, with nothing to announce it: neither the clear notice nor the
    /// world map speaks of it. After <see cref="EndStage"/> it still counts, since a stage that is won stays won.
    /// </summary>
    protected void EnlistUnannounced(RabbitType rabbit)
    {
        // Nobody joins a stage that is lost.
        if (Dialogue.IsSilenced)
        {
            return;
        }

        PlayerSave.Keep(() => UserDataManager.Instance.AddRecruitedRabbit(rabbit));
    }

    /// <summary>
    /// Clears the stage and, in the same step and only if the clear goes ahead, makes the change to the save that the clear
    /// carries, such as a rabbit who has come back. A stage that is lost, or whose clear is held off, changes nothing.
    /// </summary>
    protected void EndStageRecording(Action record)
    {
        if (Dialogue.IsSilenced || StageEndManager.HasOutcome || StageEndManager.isEventOn)
        {
            return;
        }

        record();
        EndStage();
    }
}
