/*
 * Post only queues a callback, and Drain later runs it on the thread that calls Drain. Scheduler
 * drains after resuming a script, SceneLoader while ending a scene.
 */
using System.Collections.Concurrent;

namespace Quorvale.Engine;

/// <summary>Keeps every script on the game's thread, even where the runtime would not resume it inline.</summary>
internal sealed class ScriptContext : SynchronizationContext
{
    private static readonly ScriptContext Instance = new();
    private static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted = new();

    public static void Enter() => SetSynchronizationContext(Instance);

    public static void Drain()
    {
        // Work posted by a callback runs in this same loop, and an exception ends only its own
        // callback.
        while (Posted.TryDequeue(out var work))
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    public static void Reset() => Posted.Clear();

    public override void Post(SendOrPostCallback d, object? state) => Posted.Enqueue((d, state));
}
