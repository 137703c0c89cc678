using Quorvale.Battle;

namespace Quorvale.Enemies;

/// <summary>Lets goo rain fall.</summary>
public sealed class RainMaker(BattleScene battle) : WeatherMaker(battle)
{
    public static RainMaker Create(BattleScene battle) => battle.Scene.World.Child("Rain Maker").Add(new RainMaker(battle));

    public Task StartRain(float seconds, int count) => Shower<Rain>(seconds, count);

    /// <summary>The shower that the clouds and the bosses alike let loose.</summary>
    public Task Downpour() => StartRain(seconds: 1.5f, count: 40);
}
