namespace Quorvale.Scenes;

/// <summary>A drop that falls out of sight and is gone.</summary>
public sealed class TearRain : Component
{
    protected override void Start() => Node.MoveYBy(offset: -175, seconds: 0.25f).Eased(Ease.InCubic).OnComplete(Node.Destroy);
}
