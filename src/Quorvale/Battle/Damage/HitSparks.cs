namespace Quorvale.Battle;

/// <summary>The sparks of the player's hits, one for each, all flying from the frontmost clone.</summary>
public sealed class HitSparks(RabbitTracker rabbitTracker)
{
    // Small enough to leave the face of the enemy it lands on in view.
    private const float SparkScale = 0.8f;
    private const float BigSparkScale = 0.6f;

    /// <summary>From the frontmost clone to where its blows land.</summary>
    public static readonly Vector2 Offset = new(10, 30);

    public void Emit() => Emit(Effects.HitSpark, SparkScale);

    /// <summary>Marks a skill's hit.</summary>
    public void EmitBig() => Emit(Effects.BigHitSpark, BigSparkScale);

    private void Emit(Func<Node, Vector2, float, Node> effect, float scale)
    {
        if (rabbitTracker.GetFrontmostRabbitTransform() is { } rabbit)
        {
            effect(SceneLoader.Active.World, rabbit.Position + Offset, scale);
        }
    }
}
