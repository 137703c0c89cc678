namespace Quorvale.Stages;

/// <summary>Directions for the figures of a memory, which go on whether the battle's time stands still or not.</summary>
public static class MemoryDirections
{
    /// <summary>Turns the way it is going, and walks there at an even pace on unscaled time.</summary>
    public static async Task WalkInTheMemory(this Sprite figure, float distance, float seconds)
    {
        figure.FlipX = distance < 0;
        figure.Animator.SetBool("isWalking", true);
        await figure.Node.MoveXBy(distance, seconds).Eased(Ease.Linear).Unscaled();
        figure.Animator.SetBool("isWalking", false);
    }
}
