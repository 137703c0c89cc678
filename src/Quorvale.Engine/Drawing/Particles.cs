using System.Runtime.InteropServices;

namespace Quorvale.Engine;

/// <summary>Throws out small copies of a drawing, steadily or in bursts. Ranges are (least, greatest).</summary>
public sealed class Particles(string path) : Graphic
{
    private readonly Drawing drawing = Drawing.Load(path);
    private readonly List<Particle> particles = [];
    private float owed;

    /// <summary>Particles a second; 0 for bursts only.</summary>
    public float Rate { get; set; }

    /// <summary>The size of the rectangle that they start in.</summary>
    public Vector2 Area { get; set; }

    public (float, float) Life { get; set; } = (0.6f, 1);

    public (float, float) Speed { get; set; }

    /// <summary>Degrees; 90 is straight up.</summary>
    public (float, float) Direction { get; set; } = (0, 360);

    public (float, float) Size { get; set; } = (1, 1);

    /// <summary>Degrees a second.</summary>
    public (float, float) Spin { get; set; }

    /// <summary>What a particle's size has been multiplied by at the end of its life.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>The shares of its life in which a particle fades in, and out.</summary>
    public (float In, float Out) Fade { get; set; } = (0, 0.4f);

    /// <summary>Destroys its object when the last particle has gone.</summary>
    public bool DestroyWhenDone { get; set; }

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(Direction)));
            particles.Add(new Particle
            {
                Position = Area * new Vector2(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f))),
                Velocity = new Vector2(cos, sin) * Draw(Speed),
                Life = Draw(Life),
                Size = Draw(Size),
                Spin = Draw(Spin),
            });
        }
    }

    /// <summary>Runs it ahead, so that a scene opens on snow that is already falling.</summary>
    public void Prewarm()
    {
        const float Stride = 0.1f;
        for (float time = 0; time < Life.Item2; time += Stride)
        {
            Advance(Stride);
        }
    }

    protected internal override void Update()
    {
        Advance(Node.IsOnScreen ? Clock.UnscaledDelta : Clock.Delta);
        if (DestroyWhenDone && Rate == 0 && particles.Count == 0)
        {
            Node.Destroy();
        }
    }

    internal override void Draw(Painter painter, in Matrix3x2 matrix, Color tint)
    {
        Span<Pose> poses = stackalloc Pose[drawing.Parts.Count];
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            for (var i = 0; i < poses.Length; i++)
            {
                poses[i] = new Pose { Scale = Vector2.One, Alpha = 1, IsShown = drawing.Parts[i].StartsShown };
            }

            if (drawing.Motions.Length > 0)
            {
                drawing.Motions[0].Apply(particle.Age, poses);
            }

            var t = particle.Age / particle.Life;
            poses[0].Scale *= particle.Size * float.Lerp(1, Growth, t);
            poses[0].Degrees += particle.Spin * particle.Age;
            poses[0].Alpha *= MathF.Min(t < Fade.In ? t / Fade.In : 1, 1 - t < Fade.Out ? (1 - t) / Fade.Out : 1);
            var place = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(particle.Position) * matrix;
            painter.Figure(drawing, poses, place, Color * tint, outlineScale: 1);
        }
    }

    private static float Draw((float Least, float Greatest) range) => Rng.Cosmetic(range.Least, range.Greatest);

    private void Advance(float delta)
    {
        owed += Rate * delta;
        Burst((int)owed);
        owed %= 1;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity.Y -= Gravity * delta;
            particle.Position += particle.Velocity * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
    }
}
