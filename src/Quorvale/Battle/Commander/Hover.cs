namespace Quorvale.Battle;

/// <summary>Bobs and rocks its object in the air. Disabled, it leaves the object where it is.</summary>
public sealed class Hover : Component
{
    private const float Rise = 2.5f;
    private const float Rock = 2;
    private const float SecondsPerBob = 2.4f;

    private float phase;

    protected override void Update()
    {
        phase = (phase + Clock.Delta / SecondsPerBob) % 2;
        Node.LocalY = Rise * MathF.Sin(phase * MathF.Tau);
        Node.Rotation = Rock * MathF.Sin(phase * MathF.PI);
    }
}
