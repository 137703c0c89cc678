using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>The big form: three times the size, three times as strong and a third as easily hurt.</summary>
public sealed class BigBuff(CloneFigure figure) : TimedBuff
{
    public const double PowerUpAmount = 3;
    public const double DefenceUpAmount = 3;

    private const float GrowSeconds = 1;

    // Big, he towers at the back, behind the crew and the enemy, so that he hides neither the saucer, nor the clones he
    // shields, nor the face of what they fight, and the blows on it are not written over his; any larger and he would
    // fill half the screen.
    private const float BigScale = 3;
    private const int BigOrder = Layers.Actors - 2;
    private const float BigStepBack = 26;

    /// <summary>Just over his head, and not across his face.</summary>
    private const float BigBarY = CloneFigure.Height * BigScale - CloneFigure.Height / 2 + 3;

    private Tween? running;

    public bool isBig => IsOn;

    /// <summary>The second that it takes to grow comes on top.</summary>
    public void StartBuff(float seconds) => Run(GrowSeconds + seconds, figure.Body, blinkAlpha: 0.5f, blinks: 6).Forget();

    protected override void Begin()
    {
        figure.Root.Order = BigOrder;
        figure.StepBack = BigStepBack;
        Resize(BigScale, BigBarY, outline: 0.5f);
    }

    protected override void End()
    {
        Resize(scale: 1, CloneFigure.BarY, outline: 1);
        figure.StepBack = 0;
        running!.OnComplete(() => figure.Root.Order = null);
    }

    private void Resize(float scale, float barY, float outline)
    {
        figure.Sprite.OutlineScale = outline;
        running?.Kill();
        running = Tween.Sequence(Node)
            .Append(figure.Body.ScaleTo(scale, GrowSeconds))
            .Join(figure.Bar.Node.MoveLocalY(barY, GrowSeconds));
    }
}
