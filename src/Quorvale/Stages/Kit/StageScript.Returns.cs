namespace Quorvale.Stages;

public abstract partial class StageScript
{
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
