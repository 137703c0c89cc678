using Quorvale.State;

namespace Quorvale.Stages;

public abstract partial class StageScript
{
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

        UserDataManager.Instance.AddRecruitedRabbit(rabbit);
    }
}
