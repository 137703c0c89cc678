/*
 * Plays five minutes of random input, expecting no logged errors and at least one talk, pause,
 * scene change and quit.
 */
namespace Quorvale.Tests.Scenes;

public sealed class MonkeyTests
{
    [Fact]
    public void AFewMinutesOfRandomInputBreakNothing()
    {
        using var game = new HeadlessGame(new Options { Minutes = 5 });
        var tally = Monkey.Play(game);
        Assert.Empty(game.Transcript.Errors);
        Assert.Superset(new HashSet<string> { "say", "pause", "scene", "quit" }, tally.Met.ToHashSet());
    }
}
