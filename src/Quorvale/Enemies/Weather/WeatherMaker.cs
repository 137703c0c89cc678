using Quorvale.Battle;

namespace Quorvale.Enemies;

/// <summary>Scatters falling things over the clones, wherever they have got to. Destroying its object ends the shower.</summary>
public abstract class WeatherMaker(BattleScene battle) : Component
{
    private const int Spread = 200;
    private const int LowestStart = 120;
    private const int HighestStart = 150;

    protected BattleScene Battle => battle;

    /// <summary>The middle of the view, unless the player has dragged it ahead of the clones.</summary>
    private float CenterX => MathF.Min(battle.Scene.Camera.X, battle.Saucer.Node.X + CameraBehaviour.DefaultFollowOffset);

    protected async Task Shower<T>(float seconds, int count)
        where T : FallingHazard, new()
    {
        // Timed from the start, as the gaps are no whole number of steps and may be less than one.
        var start = Clock.Time;
        for (var i = 1; i <= count && !Node.IsDoomed; i++)
        {
            var node = Node.Child(typeof(T).Name);
            node.Position = new Vector2(CenterX + Rng.Range(-Spread, Spread), Rng.Range(LowestStart, HighestStart));
            node.Add(new T());
            await Wait.Seconds(start + (double)seconds * i / count - Clock.Time);
        }
    }
}
