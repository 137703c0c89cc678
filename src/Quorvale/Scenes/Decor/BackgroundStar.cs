namespace Quorvale.Scenes;

/// <summary>Starts a star's or a galaxy's loop at a random frame, so that no two keep step.</summary>
public sealed class BackgroundStar(Sprite sprite) : Component
{
    private const int FramesPerSecond = 24;

    protected override void Start()
    {
        var frames = FramesPerSecond * sprite.Animator.Seconds;
        sprite.Animator.Play("Default", from: MathF.Floor(Rng.Cosmetic(0, MathF.Round(frames))) / frames);
    }
}
