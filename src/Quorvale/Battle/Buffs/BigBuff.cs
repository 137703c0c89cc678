using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>The big form: five times the size, three times as strong and a third as easily hurt.</summary>
public sealed class BigBuff(CloneFigure figure) : TimedBuff
{
    public const double PowerUpAmount = 3;
    public const double DefenceUpAmount = 3;

    private const float GrowSeconds = 1;
    private const float BigScale = 5;

    /// <summary>Across his chest, where the bar of a clone five times its size stands.</summary>
    private const float BigBarY = 35;

    // Grown, he towers behind the crew and the enemy, so that he hides neither the saucer, nor the clones he shields,
    // nor the face of what they fight.
    private const int BigOrder = Layers.Actors - 2;

    private Tween? running;

    public bool isBig => IsOn;

    /// <summary>The second that it takes to grow comes on top.</summary>
    public void StartBuff(float seconds) => Run(GrowSeconds + seconds, figure.Body, blinkAlpha: 0.5f, blinks: 6).Forget();

    protected override void Begin()
    {
        figure.Root.Order = BigOrder;
        figure.IsGrown = true;
        Resize(BigScale, BigBarY);
    }

    protected override void End()
    {
        figure.IsGrown = false;
        Resize(scale: 1, CloneFigure.BarY);
        running!.OnComplete(() => figure.Root.Order = null);
    }

    private void Resize(float scale, float barY)
    {
        running?.Kill();
        running = Tween.Sequence(Node)
            .Append(figure.Body.ScaleTo(scale, GrowSeconds))
            .Join(figure.Bar.Node.MoveLocalY(barY, GrowSeconds));
    }
}
