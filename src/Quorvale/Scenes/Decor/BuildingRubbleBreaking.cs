namespace Quorvale.Scenes;

/// <summary>A piece of rubble, gone a moment after it appears.</summary>
public sealed class BuildingRubbleBreaking : Component
{
    public const float Seconds = 0.25f;

    protected override void Start() => Node.Destroy(afterSeconds: Seconds);
}
