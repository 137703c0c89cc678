namespace Quorvale.Battle;

/// <summary>The sparks of the player's hits. They fly from the frontmost clone, so an army's many hits share one.</summary>
public sealed class HitSparks(RabbitTracker rabbitTracker)
{
    private const double SecondsBetweenSparks = 0.1;

    // Small enough to leave the face of the enemy it lands on in view.
    private const float SparkScale = 0.8f;
    private const float BigSparkScale = 0.6f;

    /// <summary>From the frontmost clone to the tip of its weapon.</summary>
    private static readonly Vector2 Offset = new(12, 2);

    private Wait nextSpark;
    private Wait nextBigSpark;

    public void Emit() => Emit(ref nextSpark, Effects.HitSpark, SparkScale);

    /// <summary>Marks a skill's hit.</summary>
    public void EmitBig() => Emit(ref nextBigSpark, Effects.BigHitSpark, BigSparkScale);

    private void Emit(ref Wait next, Func<Node, Vector2, float, Node> effect, float scale)
    {
        if (next.IsCompleted && rabbitTracker.GetFrontmostRabbitTransform() is { } rabbit)
        {
            next = Wait.Seconds(SecondsBetweenSparks);
            effect(SceneLoader.Active.World, rabbit.Position + Offset, scale);
        }
    }
}
