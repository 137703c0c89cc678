/*
 * Sends tagged walkers into dialogue zones at 100 and 200 on a test stage and lists which zones
 * fire, to show that a zone answers to clones only, once, and not after the stage is decided.
 */
using Quorvale.Battle;
using Quorvale.Dialogue;

namespace Quorvale.Tests.Dialogue;

public sealed class ZoneTests
{
    [Fact]
    public void AZoneFiresOnceForClonesOnlyAndNeverAfterTheOutcome()
    {
        using var game = new HeadlessGame();
        Saves.Before("1-3");
        var fired = new List<int>();
        BattleScene battle = null!;
        game.Load("StageTest", scene =>
        {
            battle = new BattleScene(scene);
            foreach (var x in (int[])[100, 200])
            {
                DialogCollider.Create(battle.ZoneRoot, x, () => fired.Add(x));
            }
        });

        Cross(100, Tags.Enemy);
        Assert.Empty(fired);
        Cross(100, Tags.Rabbit, Tags.Rabbit);
        Cross(100, Tags.Rabbit);
        // The zone at 200 has not fired yet, so its silence below comes from the outcome and not
        // from being used up.
        battle.StageEndManager.FailStage().Forget();
        Cross(200, Tags.Rabbit);
        Assert.Equal([100], fired);
        Assert.Empty(game.Transcript.Errors);

        void Cross(float x, params string[] tags)
        {
            foreach (var tag in tags)
            {
                var walker = game.Scene.World.Child("Walker", x, -40);
                walker.Tag = tag;
                walker.Add(new Trigger(10, 10));
            }

            // The walkers' triggers are noticed only as frames run.
            game.Step(2);
        }
    }
}
