namespace Quorvale.Battle;

/// <summary>The sparks of the player's hits. They fly from the frontmost clone, so an army's many hits share one.</summary>
public sealed class HitSparks(RabbitTracker rabbitTracker)
{
    private const double SecondsBetweenSparks = 0.1;

    /// <summary>From the frontmost clone to the tip of its weapon.</summary>
    private static readonly Vector2 Offset = new(12, 2);

    private Wait nextSpark;
    private Wait nextBigSpark;

    public void Emit() => Emit(ref nextSpark, Effects.HitSpark);

    /// <summary>Marks a skill's hit.</summary>
    public void EmitBig() => Emit(ref nextBigSpark, Effects.BigHitSpark);

    private void Emit(ref Wait next, Func<Node, Vector2, float, Node> effect)
    {
        if (next.IsCompleted && rabbitTracker.GetFrontmostRabbitTransform() is { } rabbit)
        {
            next = Wait.Seconds(SecondsBetweenSparks);
            effect(SceneLoader.Active.World, rabbit.Position + Offset, 1);
        }
    }
}
