namespace Quorvale.Scenes;

/// <summary>Sends its object racing off to the left once, a few seconds into the scene.</summary>
public sealed class ContentTimer : Component
{
    protected override void Start() => Node.MoveLocalX(to: -2861, seconds: 5).After(seconds: 3).Eased(Ease.InOutSine);
}
