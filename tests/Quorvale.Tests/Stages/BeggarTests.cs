/*
 * Plays stage 3-10 to its end with scripted coins and answers, then reads the beggar's lines back
 * from the transcript in the order he spoke them.
 */
namespace Quorvale.Tests.Stages;

/// <summary>The beggar of the vault's cells, and what he says to a purse that closes on him.</summary>
public sealed class BeggarTests
{
    [Theory]
    [InlineData("--coins 1000 --answers 1,2", "Unhappy")]
    [InlineData("--coins 1500 --answers 1,1,2", "Sad")]
    public void ARefusalAfterAGiftOpensWithHisDismayBeforeHeHearsTheJingle(string options, string emotion)
    {
        using var game = new HeadlessGame(Options.Parse(options.Split(' ')));
        using var player = new StagePlayer(game);
        player.Enter("3-10");
        Assert.True(player.Finish().IsCleared);

        var beggar = game.Transcript.Events.Where(line => line.StartsWith("say BeggarRabbitR", StringComparison.Ordinal)).ToList();
        var jingle = beggar.FindIndex(line => line.Contains("StageManager3_10.cs_23 "));
        // The dismay must be the line directly before the jingle; with no jingle the index is -1
        // and the lookup throws.
        Assert.Equal($"say BeggarRabbitR {emotion} StageManager2_6.cs_13 right", beggar[jingle - 1]);
        Assert.Empty(game.Transcript.Errors);
    }
}
