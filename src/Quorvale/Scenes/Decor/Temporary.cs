namespace Quorvale.Scenes;

/// <summary>Lifts a tall background once, so that whatever stands before it seems to sink.</summary>
public sealed class Temporary : Component
{
    public const float Rise = 885;

    protected override void Start() => Node.MoveYBy(Rise, seconds: 7).After(seconds: 1.5f).Eased(Ease.InOutSine);
}
