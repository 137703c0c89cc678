/*
 * Plays stage 2-15 without a screen to check the race between the bottle and the fog, and what the
 * drink clears off the road. Both tests enter through a StagePlayer, start the bottle's script
 * directly with ShowDialog, let the player carry the stage on, and then read the transcript or the
 * scene's tags.
 */
using Quorvale.Battle;
using Quorvale.Stages;

namespace Quorvale.Tests.Stages;

public sealed class HangoverCureTests
{
    private const float HollowX = 720;
    private const int BottleZone = 1;

    /// <summary>
    /// The fog takes 35 seconds, of which the pickup needs a little over 5 and Zad's drink a little over 5 more. Only the
    /// stage's end lifts it: drinking does not.
    /// </summary>
    [Theory]
    [InlineData(22, 2, "clear", true)]
    [InlineData(27, 2, "fail", true)]
    [InlineData(29, 1, "fail", true)]
    [InlineData(33, 2, "fail", false)]
    public void OnlyDrinkingItWithTimeToSpareBeatsTheFog(double secondsInFog, int answer, string outcome, bool isAsked)
    {
        using var game = new HeadlessGame(new Options { Answers = [answer] });
        using var player = new StagePlayer(game);
        player.Enter("2-15");
        // A bare node with a clone's tag and a trigger is put at HollowX, so secondsInFog counts
        // from a known moment.
        var walker = game.Scene.World.Child("Walker", HollowX, -40);
        walker.Tag = Tags.Rabbit;
        walker.Add(new Trigger(10, 10));
        game.Run(secondsInFog);
        // From 22 seconds both steps end near 32 of the 35; from 27 the question comes near 32 and
        // the drink runs out of time; from 33 the question never comes.
        game.Scene.Scope.Resolve<StageScript>().ShowDialog(BottleZone).Forget();
        player.Finish();

        Assert.Equal([$"{outcome} 2-15"], game.Transcript.Events.Where(line => line.Split(' ')[0] is "clear" or "fail"));
        Assert.Equal(isAsked, game.Transcript.Events.Contains($"answer StageManager2_15.Selection.{answer}"));
        Assert.Empty(game.Transcript.Errors);
    }

    [Fact]
    public void ItWashesAwayEverySlimeAndPuddleHoweverFarAhead()
    {
        using var game = new HeadlessGame(new Options { Answers = [2] });
        using var player = new StagePlayer(game);
        player.Enter("2-15");
        game.Scene.Scope.Resolve<StageScript>().ShowDialog(BottleZone).Forget();
        player.PlayUntil(() => game.Transcript.Events.Contains("say DarkRabbitR Sweat StageManager2_15.cs_42 right"));

        Assert.Empty(game.Scene.Tagged(Tags.Enemy));
        Assert.Empty(game.Scene.Tagged(Tags.Swamp));
    }
}
