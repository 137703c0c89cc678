namespace Quorvale.Scenes;

/// <summary>Clears away an effect that would otherwise linger for the rest of its scene.</summary>
public sealed class PoisonGooRainBoss : Component
{
    private const float Seconds = 60;

    protected override void Start() => Node.Destroy(afterSeconds: Seconds);
}
