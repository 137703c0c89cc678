/*
 * Checks the weather of a battle: rain, quakes, lightning, storm clouds and puddles. xUnit builds
 * a new instance for each case, so each has its own battlefield, disposed of afterwards. Most
 * tests stand a Dummy crowd on the road, start the weather, run the headless game and compare the
 * whole list of hits, so a missing, doubled or weaker hit fails.
 */
using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.Tests.Battle;

namespace Quorvale.Tests.Enemies;

public sealed class WeatherTests : IDisposable
{
    private readonly Battlefield stage = new("2-9");

    private HeadlessGame Game => stage.Game;

    private Node World => Game.Scene.World;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(1.5f, 40)]
    [InlineData(3, 500)]
    public void Every_drop_falls_in_time_where_the_clones_are_and_hurts_only_on_its_way_down(float seconds, int count)
    {
        // Far from the start, so rain that ignored where the battle had moved would miss the
        // crowd.
        stage.Battle.Saucer.Node.X = 900;
        Game.Run(2);
        var wet = Crowd(x: 1020, width: 420);

        var rain = RainMaker.Create(stage.Battle).StartRain(seconds, count);
        // RunUntil gives back the time that passed, which must match the length asked for.
        Assert.Equal(seconds, Game.RunUntil(() => rain.IsCompleted), tolerance: 0.04);
        Game.Run(0.4);
        // Stood in the same stretch 0.4 s after the rain's task is done; whatever is left of the
        // rain by then may not hurt.
        var latecomers = Crowd(x: 1020, width: 420);
        Game.Run(3);

        Assert.Equal(Enumerable.Repeat(20.0, count), wet.Hits);
        Assert.Empty(latecomers.Hits);
        Assert.Empty(Game.Scene.All<Rain>());
    }

    [Theory]
    [InlineData(Livery.Standard, "Sprites/Weather/Rock", "Sprites/Weather/BrokenRock")]
    [InlineData(Livery.Headquarters, "Sprites/Weather/Debris", "Sprites/Weather/BrokenDebris")]
    public void A_quake_shakes_first_and_then_drops_its_rocks(Livery livery, string falling, string broken)
    {
        // Put on before the quake starts, since the rocks' drawings depend on it.
        Liveries.Wear(World, livery);
        var crowd = Crowd(x: 0, width: 440);
        QuakeMaker.Create(stage.Battle).StartQuake(waitSeconds: 3, summonSeconds: 1.5f, count: 50).Forget();
        Game.Run(1);
        Assert.False(stage.Battle.Camera.shouldFollowTarget);
        Game.Run(2);
        Assert.Empty(crowd.Hits);

        // This is 3.5 s in, half a second after the wait ends: rocks in the scene wear the
        // livery's drawing and at least one has broken.
        Game.Run(0.5);
        Assert.All(Game.Scene.All<Quake>(), rock => Assert.Equal(falling, rock.Node.Get<Sprite>()!.Path));
        Assert.Contains(Game.Scene.All<Sprite>(), pieces => pieces.Path == broken);
        Game.Run(3.5);
        Assert.Equal(Enumerable.Repeat(20.0, 50), crowd.Hits);
        Assert.True(stage.Battle.Camera.shouldFollowTarget);
    }

    /// <summary>
    /// The second before Show and the 0.6 s after it leave one hit of 50, so neither waiting nor
    /// staying in view adds another.
    /// </summary>
    [Fact]
    public void A_bolt_strikes_once_when_it_is_shown()
    {
        var crowd = Crowd(x: 0, width: 14);
        var bolt = Lightning.Create(World, x: 0);
        Game.Run(1);
        bolt.Show();
        Game.Run(0.6);

        Assert.Equal([50], crowd.Hits);
        Assert.True(bolt.IsDestroyed);
    }

    [Fact]
    public void A_cloud_darkens_as_the_saucer_nears_and_clears_after_the_weather_breaks()
    {
        var cloud = StormCloud.RainCloud(stage.Battle, zoneX: stage.Battle.Saucer.Node.X + Screen.Width / 2);
        Game.Step(2);
        cloud.Vanish();
        // The cloud is still at 0.7 here, 1.4 s after Vanish, and must be clear by 4.6 s.
        Game.Run(1.4);
        Assert.Equal(0.7, cloud.Node.Alpha, tolerance: 0.001);

        Game.Run(3.2);
        Assert.Equal(0, cloud.Node.Alpha);
    }

    [Theory]
    [InlineData(PuddleKind.Goo, false)]
    [InlineData(PuddleKind.PoisonGoo, true)]
    [InlineData(PuddleKind.PoisonGooStrong, true)]
    public void A_puddle_outlasts_the_rain_and_holds_clones_until_the_first_is_out(PuddleKind kind, bool poisons)
    {
        var puddle = Puddle.Create(World, kind, x: 0).Node;
        RainMaker.Create(stage.Battle).StartRain(0.5f, 200).Forget();
        Game.Run(1);
        // The first clone in; its leaving ends the puddle. The second, behind it, is the one
        // measured: slowed from 40 to 20, then freed when the puddle goes.
        stage.Battle.Summon(RabbitType.AxeRabbit);
        var second = stage.Land(RabbitType.AxeRabbit);
        var hp = second.nowHp;
        Game.RunUntil(() => SpeedDebuff.GetSpeed(second.Node, 40) == 20);
        Assert.InRange(Game.RunUntil(() => puddle.IsDestroyed), 0.5, 6);

        Assert.Equal(40, SpeedDebuff.GetSpeed(second.Node, 40));
        Assert.Equal(poisons, second.nowHp < hp);
        // Taken again once the puddle is gone, to show that poison stops with it.
        hp = second.nowHp;
        Game.Run(2);
        Assert.Equal(hp, second.nowHp);
    }

    /// <summary>Stands for clones in every lane of a stretch of the road.</summary>
    private Dummy Crowd(float x, float width)
    {
        var node = World.Child("Crowd", x, y: -40);
        // Tagged as a clone is. One wide trigger with one Dummy means that a drop counts once, so
        // hits can be compared with drops.
        node.Tag = Tags.Rabbit;
        node.Add(new Trigger(width, height: 50));
        return node.Add(new Dummy());
    }
}
