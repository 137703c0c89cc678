namespace Quorvale.Battle;

/// <summary>Makes the saucer trail the frontmost clone. A script that moves the saucer itself disables it meanwhile.</summary>
public sealed class CommanderRabbit(RabbitTracker rabbitTracker) : Component
{
    // Together these bring it to rest 35 units behind its clone.
    private const float Pull = 1f / 7;
    private const float Lag = 5;

    private const float TopSpeed = 500;

    private Vector2 startPosition;

    protected override void Start() => startPosition = Node.LocalPosition;

    protected override void Update()
    {
        if (rabbitTracker.GetFrontmostRabbitTransformExceptGooRabbit() is not { } target)
        {
            return;
        }

        var x = Node.X;
        var desired = MathF.Max(x + (target.X - x) * Pull - Lag, Node.Parent!.ToWorld(startPosition).X);
        var step = TopSpeed * Clock.Delta;
        Node.X = Math.Clamp(desired, x - step, x + step);
    }
}
