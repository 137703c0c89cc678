namespace Quorvale.Stages;

// The lab's staff flee the shaking building.
public abstract partial class StageScript
{
    /// <summary>How hard each fleeing figure trembles, drawn anew for each.</summary>
    private const float TrembleLeast = 0.5f;
    private const float TrembleMost = 2;

    /// <summary>
    /// Each figure trembles and is swept that far to the left, at an even pace, for that long; the script goes on at once.
    /// The staff run as a group and each on their own, so each goes twice as far as the group it runs in.
    /// </summary>
    protected static void SweepAway(IEnumerable<Sprite> staff, float seconds, float distance)
    {
        foreach (var figure in staff)
        {
            var tremble = Rng.Range(TrembleLeast, TrembleMost);
            _ = figure.Node.Shake(seconds, new Vector2(tremble, tremble), vibrato: 50, randomness: 90, fadeOut: false);
            RunFor(figure, seconds, distance).Forget();
        }
    }

    /// <summary>Legs and arms going, until the figure has run its way.</summary>
    private static async Task RunFor(Sprite figure, float seconds, float distance)
    {
        figure.Animator.SetBool("isRunning", true);
        await figure.Node.MoveXBy(-2 * distance, seconds);
        figure.Animator.SetBool("isRunning", false);
    }
}
