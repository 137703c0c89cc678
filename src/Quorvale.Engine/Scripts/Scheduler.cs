/*
 * Scripts wait here as pairs of a Wait and the action that resumes them. Each Step goes once
 * through the list: a completed wait resumes its script, a cut-off one is dropped, and the others
 * go back to waiting in their old order.
 */
using System.Runtime.InteropServices;

namespace Quorvale.Engine;

/// <summary>Holds the waiting scripts and resumes them, in the order in which they began to wait.</summary>
internal static class Scheduler
{
    private static List<(Wait Wait, Action Resume)> waiting = [];
    private static List<(Wait Wait, Action Resume)> due = [];
    private static readonly List<(Wait Wait, Action Resume)> Added = [];

    public static void Add(in Wait wait, Action resume) => Added.Add((wait, resume));

    public static void Step()
    {
        TakeInAdded();
        (due, waiting) = (waiting, due);
        // A resumed script that waits again goes into Added, so this list does not change under
        // the span, and the new wait is first tested in the next step.
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(due))
        {
            try
            {
                if (entry.Wait.IsCompleted)
                {
                    entry.Resume();
                    ScriptContext.Drain();
                }
                else if (!entry.Wait.IsCutOff)
                {
                    waiting.Add(entry);
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }

        due.Clear();
    }

    public static void EndScene()
    {
        TakeInAdded();
        waiting.RemoveAll(static entry => !entry.Wait.OutlivesScene);
    }

    public static void Reset()
    {
        waiting.Clear();
        Added.Clear();
    }

    private static void TakeInAdded()
    {
        waiting.AddRange(Added);
        Added.Clear();
    }
}
