/*
 * Keeps tweens in the order they were made, from their constructor until Step drops them. Ending a
 * tween only marks it, so the list is not shortened while it is being walked. Steps of a sequence
 * are dropped too, since the sequence drives them.
 */
namespace Quorvale.Engine;

/// <summary>Holds the running tweens and advances them.</summary>
internal static class Tweener
{
    private static readonly List<Tween> Running = [];

    public static void Add(Tween tween) => Running.Add(tween);

    public static List<Tween> Of(Node node) =>
        Running.FindAll(tween => !tween.IsCompleted && !tween.IsNested && (tween.Owner == node || tween.Target == node));

    public static void Step()
    {
        // An index is used because callbacks may add tweens during the walk; those wait for the
        // next frame.
        for (var i = 0; i < Running.Count; i++)
        {
            var tween = Running[i];
            if (tween.IsCompleted || tween.IsNested || tween.CreatedOn == Clock.Frame)
            {
                continue;
            }

            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Abandon();
                Log.Error(exception);
            }
        }

        Running.RemoveAll(static tween => tween.IsCompleted || tween.IsNested);
    }

    public static void EndScene()
    {
        // Callbacks stay silent here, and a tween without an owner ends too.
        foreach (var tween in Running)
        {
            if (!tween.IsNested && tween.Owner is not { IsPersistent: true })
            {
                tween.Abandon();
            }
        }
    }

    public static void Reset() => Running.Clear();
}
