using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>The big form: three times the size, three times as strong and a third as easily hurt.</summary>
public sealed class BigBuff(CloneFigure figure) : TimedBuff
{
    public const double PowerUpAmount = 3;
    public const double DefenceUpAmount = 3;

    private const float GrowSeconds = 1;

    // Big, he stands behind the crew and the enemy, so that he towers over the fight without hiding the saucer, the
    // clones he shields or the face of what they fight; any larger and he would fill half the screen.
    private const float BigScale = 3;
    private const int BigOrder = Layers.Actors - 2;

    private Tween? running;

    public bool isBig => IsOn;

    /// <summary>The second that it takes to grow comes on top.</summary>
    public void StartBuff(float seconds) => Run(GrowSeconds + seconds, figure.Body, blinkAlpha: 0.5f, blinks: 6).Forget();

    protected override void Begin()
    {
        figure.Root.Order = BigOrder;
        Resize(BigScale, barY: 35, outline: 0.5f);
    }

    protected override void End()
    {
        Resize(scale: 1, CloneFigure.BarY, outline: 1);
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
