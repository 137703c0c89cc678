using Quorvale.Battle;
using Quorvale.UI;

namespace Quorvale.Enemies;

/// <summary>A cloud over the whole view, which darkens as the saucer nears the place where the weather will break.</summary>
public sealed class StormCloud(Saucer saucer, float zoneX) : Component
{
    /// <summary>Over the clones, but behind the saucer and its warnings.</summary>
    internal const int Order = Layers.Saucer - 1;

    private const float AlphaAtZone = 2;
    private const float AlphaPerView = 2.6f;
    private const float LingerSeconds = 1.5f;
    private const float FadeSeconds = 3;

    public static StormCloud RainCloud(BattleScene battle, float zoneX) => Create(battle, "Sprites/Weather/RainCloud", zoneX);

    public static StormCloud QuakeCloud(BattleScene battle, float zoneX) => Create(battle, "Sprites/Weather/QuakeCloud", zoneX);

    /// <summary>Stays as dark as it is for a moment, and then clears.</summary>
    public void Vanish()
    {
        Enabled = false;
        Node.Fade(0, FadeSeconds).After(LingerSeconds);
    }

    protected override void Update() =>
        Node.Alpha = Math.Clamp(AlphaAtZone - AlphaPerView * (zoneX - saucer.Node.X) / Screen.Width, 0, 1);

    private static StormCloud Create(BattleScene battle, string drawing, float zoneX)
    {
        var node = battle.Scene.Camera.AddSprite(drawing).Node.Ordered(Order);
        node.Alpha = 0;
        return node.Add(new StormCloud(battle.Saucer, zoneX));
    }
}
