namespace Quorvale.Battle;

/// <summary>The ghost form: see-through, twice as strong and half as easily hurt.</summary>
public sealed class GhostBuff(CloneFigure figure) : TimedBuff
{
    public const double PowerUpAmount = 2;
    public const double DefenceUpAmount = 2;

    // A whole crowd turns at once. Half gone, each clone's outline shows through the next and the crowd turns to milk;
    // a faint cool tint that leaves most of each clone keeps them apart and still reads as ghosts.
    private static readonly Color GhostTint = new(0.88f, 0.96f, 1, 0.72f);

    public bool isGhost => IsOn;

    public void StartBuff(float seconds) => Run(seconds, figure.Sprite.Node, blinkAlpha: 1, blinks: 7).Forget();

    protected override void Begin() => figure.Sprite.Node.Tint = GhostTint;

    protected override void End() => figure.Sprite.Node.Tint = Color.White;
}
