namespace Quorvale.Battle;

/// <summary>The big form: five times the size, three times as strong and a third as easily hurt.</summary>
public sealed class BigBuff(CloneFigure figure) : TimedBuff
{
    public const double PowerUpAmount = 3;
    public const double DefenceUpAmount = 3;

    private const float GrowSeconds = 1;

    private Tween? running;

    public bool isBig => IsOn;

    /// <summary>The second that it takes to grow comes on top.</summary>
    public void StartBuff(float seconds) => Run(GrowSeconds + seconds, figure.Body, blinkAlpha: 0.5f, blinks: 6).Forget();

    protected override void Begin() => Resize(scale: 5, barY: 35, outline: 0.5f);

    protected override void End() => Resize(scale: 1, CloneFigure.BarY, outline: 1);

    private void Resize(float scale, float barY, float outline)
    {
        figure.Sprite.OutlineScale = outline;
        running?.Kill();
        running = Tween.Sequence(Node)
            .Append(figure.Body.ScaleTo(scale, GrowSeconds))
            .Join(figure.Bar.Node.MoveLocalY(barY, GrowSeconds));
    }
}
