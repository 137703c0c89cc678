using Quorvale.Dialogue;

namespace Quorvale.Stages;

// A speaker who talks with their back to the crew.
public abstract partial class StageScript
{
    /// <summary>One speaker's pages, their portrait turned to face away from the middle of the screen.</summary>
    protected async Task SayWithBackTurned(Portrait portrait, RabbitEmotion emotion, params LineKey[] pages)
    {
        Dialogue.Portraits.TurnedAway = portrait;
        try
        {
            await Say(portrait, emotion, pages);
        }
        finally
        {
            Dialogue.Portraits.TurnedAway = null;
        }
    }
}
