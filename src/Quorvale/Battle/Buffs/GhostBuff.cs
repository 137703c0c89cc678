namespace Quorvale.Battle;

/// <summary>The ghost form: see-through, twice as strong and half as easily hurt.</summary>
public sealed class GhostBuff(CloneFigure figure) : TimedBuff
{
    // A whole crowd turns at once. Half gone, each clone's outline shows through the next and the crowd turns to milk;
    // a cool tint that leaves most of each clone keeps them apart and still reads as ghosts.
    private static readonly Color GhostTint = new(0.78f, 1, 0.97f, 0.72f);

    public const double PowerUpAmount = 2;
    public const double DefenceUpAmount = 2;

    public bool isGhost => IsOn;

    public void StartBuff(float seconds) => Run(seconds, figure.Sprite.Node, blinkAlpha: 1, blinks: 7).Forget();

    protected override void Begin() => figure.Sprite.Node.Tint = GhostTint;

    protected override void End() => figure.Sprite.Node.Tint = Color.White;
}
