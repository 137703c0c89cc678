/*
 * Enters one stage by its id, plays it to its outcome and prints the result to stderr before a
 * loss is turned into a PlaytestException.
 */
using Quorvale.Stages;

namespace Quorvale.Playtest;

/// <summary>Plays one stage, once.</summary>
public static class Play
{
    public static void Run(HeadlessGame game)
    {
        var result = Stage(game, game.Options.Subject ?? "");
        Console.Error.WriteLine(result);
        if (!result.IsCleared)
        {
            throw new PlaytestException($"{result.Stage} was not cleared.");
        }
    }

    /// <summary>
    /// A loss comes back as a result rather than an exception, so the caller decides whether it is
    /// a failure.
    /// </summary>
    public static StageResult Stage(HeadlessGame game, string stage)
    {
        if (!StageCatalog.Has(stage))
        {
            throw new PlaytestException($"There is no stage \"{stage}\".");
        }

        using var player = new StagePlayer(game);
        player.Enter(stage);
        return player.Finish();
    }
}
