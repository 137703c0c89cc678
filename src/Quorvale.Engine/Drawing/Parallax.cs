namespace Quorvale.Engine;

/// <summary>Makes its object seem far away: at 0 it stays with the camera like the sky, at 1 it passes like the ground.</summary>
public sealed class Parallax(float rate) : Component
{
    private float homeX;

    protected override void Start() => homeX = Node.LocalX;

    protected internal override void LateUpdate() => Node.LocalX = homeX + SceneLoader.Active.Camera.X * (1 - rate);
}
