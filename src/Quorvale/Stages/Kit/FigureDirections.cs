namespace Quorvale.Stages;

/// <summary>Directions for the figures of a story, which are drawn facing right.</summary>
public static class FigureDirections
{
    /// <summary>Turns the way it is going, and walks there at an even pace.</summary>
    public static async Task Walk(this Sprite figure, float distance, float seconds)
    {
        figure.FlipX = distance < 0;
        figure.Animator.SetBool("isWalking", true);
        await figure.Node.MoveXBy(distance, seconds).Eased(Ease.Linear);
        figure.Animator.SetBool("isWalking", false);
    }
}
