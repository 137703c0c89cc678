namespace Quorvale.Scenes;

/// <summary>Makes a rabbit hop on the spot, each at a pace of its own.</summary>
public sealed class TemporaryRabbitJump(float height) : Component
{
    protected override void Start() => Node.Hop(height, seconds: Rng.Cosmetic(0.25f, 0.5f)).Eased(Ease.InSine).Loop(Tween.Forever);
}
