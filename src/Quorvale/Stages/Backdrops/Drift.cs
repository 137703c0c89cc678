namespace Quorvale.Stages;

/// <summary>Small things that keep a backdrop alive. Ranges are (least, greatest).</summary>
/// <param name="Drawing">Under Sprites/Backdrops/Air.</param>
/// <param name="Count">How many are in view at a time, on average.</param>
/// <param name="Band">The world heights between which they appear.</param>
public sealed record Drift(string Drawing, Color Color, float Count, (float Low, float High) Band, (float, float) Life)
{
    /// <summary>Behind the skyline and fixed to the view, rather than over the ground.</summary>
    public bool IsInSky { get; private init; }

    private (float, float) Speed { get; init; }

    private (float, float) Direction { get; init; } = (180, 180);

    private (float, float) Size { get; init; } = (0.7f, 1.1f);

    public static Drift Stars(int count = 7) =>
        new("Twinkle", Color.White, count, Band: (42, 98), Life: (1.5f, 3.5f)) { IsInSky = true, Size = (0.5f, 1) };

    public static Drift Meteors(float count) =>
        new("Meteor", Color.Hex(0xffe9b0), count, Band: (60, 100), Life: (0.7f, 1.2f))
        {
            IsInSky = true,
            Speed = (110, 150),
            Direction = (204, 204),
        };

    public static Drift Clouds(int rgb) =>
        new("Cloud", Color.Hex(rgb, 0.25f), Count: 3, Band: (28, 72), Life: (25, 40)) { IsInSky = true, Speed = (1.5f, 4) };

    public static Drift Mist(int rgb) =>
        new("Mist", Color.Hex(rgb, 0.4f), Count: 4, Band: (-24, -6), Life: (9, 14)) { Speed = (2, 5), Size = (1, 1.1f) };

    public static Drift Dust(int rgb) =>
        new("Mote", Color.Hex(rgb, 0.7f), Count: 12, Band: (-55, 15), Life: (3, 6)) { Speed = (6, 16), Direction = (165, 185) };

    public static Drift Embers(int rgb) =>
        new("Mote", Color.Hex(rgb), Count: 14, Band: (-50, 5), Life: (2.5f, 5)) { Speed = (4, 12), Direction = (70, 125) };

    public static Drift Bubbles(int rgb) =>
        new("Bubble", Color.Hex(rgb, 0.7f), Count: 8, Band: (-40, -10), Life: (3, 6)) { Speed = (4, 9), Direction = (80, 105) };

    public static Drift Petals(int rgb) =>
        new("Petal", Color.Hex(rgb), Count: 8, Band: (-20, 55), Life: (4, 7)) { Speed = (10, 18), Direction = (190, 215) };

    public static Drift Wisps(int rgb) =>
        new("Wisp", Color.Hex(rgb, 0.7f), Count: 5, Band: (-22, 15), Life: (4, 7)) { Speed = (2, 5), Direction = (60, 120) };

    /// <summary>Souls that have slipped their tanks, rising slowly through the halls.</summary>
    public static Drift Souls(int rgb, int count = 5) =>
        new("Soul", Color.Hex(rgb, 0.6f), count, Band: (-20, 40), Life: (5, 8)) { Speed = (2, 6), Direction = (70, 110) };

    /// <summary>Flies that hang about whatever has gone off, wandering every way.</summary>
    public static Drift Flies(int rgb, int count = 6) =>
        new("Fly", Color.Hex(rgb), count, Band: (-26, 0), Life: (3, 6)) { Speed = (3, 8), Direction = (0, 360), Size = (0.9f, 1.2f) };

    /// <summary>Drops that fall from a leaking roof.</summary>
    public static Drift Drips(int rgb, int count = 4) =>
        new("Drip", Color.Hex(rgb, 0.8f), count, Band: (-10, 70), Life: (1.5f, 2.5f)) { Speed = (28, 40), Direction = (268, 272) };

    /// <summary>Flakes of plaster that sift down from a ceiling the quakes have cracked.</summary>
    public static Drift Plaster(int rgb, int count = 10) =>
        new("Mote", Color.Hex(rgb, 0.8f), count, Band: (-20, 90), Life: (2.5f, 4))
        {
            Speed = (7, 12),
            Direction = (260, 280),
            Size = (0.5f, 0.9f),
        };

    internal void Release(Node parent, float left, float right)
    {
        var width = right - left;
        var meanLife = (Life.Item1 + Life.Item2) / 2;
        var emitter = parent.Child(Drawing, left + width / 2, (Band.Low + Band.High) / 2);
        emitter.Add(new Particles("Sprites/Backdrops/Air/" + Drawing)
        {
            Color = Color,
            Area = new Vector2(width, Band.High - Band.Low),
            Rate = Count / meanLife * width / Screen.Width,
            Life = Life,
            Speed = Speed,
            Direction = Direction,
            Size = Size,
            Fade = (0.3f, 0.4f),
        }).Prewarm();
    }
}
