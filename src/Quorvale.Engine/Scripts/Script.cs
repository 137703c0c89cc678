namespace Quorvale.Engine;

/// <summary>Starting scripts that nothing waits for.</summary>
public static class Script
{
    /// <summary>Lets the script run on by itself. Its exception is logged and ends only that script.</summary>
    public static void Forget(this Task script) => _ = Watch(script);

    /// <summary>Calls into the game from the engine, so that a fault there cannot break off the step.</summary>
    internal static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    // Not async void: a host that counts those would wait for ever on a script that is cut off.
    private static async Task Watch(Task script)
    {
        try
        {
            await script;
        }
        catch (OperationCanceledException)
        {
            // Cancelling is an ordinary way for a script to end.
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
