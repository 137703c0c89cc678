namespace Quorvale.Battle;

/// <summary>The ghost form: half transparent, twice as strong and half as easily hurt.</summary>
public sealed class GhostBuff(CloneFigure figure) : TimedBuff
{
    public const double PowerUpAmount = 2;
    public const double DefenceUpAmount = 2;

    // A whole crowd turns at once. Half gone, each clone's outline would show through the next and the crowd turn to milk,
    // so each is seen over a dusk of its own that hides most of the crowd behind it, under a faint cool veil.
    private static readonly Color GhostTint = new(0.88f, 0.96f, 1, 0.5f);

    public bool isGhost => IsOn;

    public void StartBuff(float seconds) => Run(seconds, figure.Sprite.Node, blinkAlpha: 1, blinks: 7).Forget();

    protected override void Begin()
    {
        figure.Sprite.Node.Tint = GhostTint;
        figure.DuskBehind(true);
    }

    protected override void End()
    {
        figure.Sprite.Node.Tint = Color.White;
        figure.DuskBehind(false);
    }
}
