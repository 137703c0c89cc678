/*
 * Switches the clone's sprite tint and ghostly flag through TimedBuff's Run, while BaseRabbit
 * reads isGhost to scale blows and damage.
 */
namespace Quorvale.Battle;

/// <summary>The ghost form: half transparent, twice as strong and half as easily hurt.</summary>
public sealed class GhostBuff(CloneFigure figure) : TimedBuff
{
    public const double PowerUpAmount = 2;
    public const double DefenceUpAmount = 2;

    private static readonly Color Ghostly = Color.White.WithAlpha(0.5f);

    public bool isGhost => IsOn;

    /// <summary>
    /// The seven blinks of 0.2 seconds fall inside the time given: 8 seconds leave 6.6 steady.
    /// </summary>
    public void StartBuff(float seconds) => Run(seconds, figure.Sprite.Node, blinkAlpha: 1, blinks: 7).Forget();

    protected override void Begin()
    {
        figure.Sprite.Node.Tint = Ghostly;
        figure.IsGhostly = true;
    }

    protected override void End()
    {
        figure.Sprite.Node.Tint = Color.White;
        figure.IsGhostly = false;
    }
}
