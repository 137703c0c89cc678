namespace Quorvale.Engine;

/// <summary>What a track of a motion changes.</summary>
internal enum Channel
{
    X,
    Y,
    Rot,
    Sx,
    Sy,
    Scale,
    Alpha,
    Show,
}

/// <summary>How one part stands at one moment, in the drawing's coordinates.</summary>
internal struct Pose
{
    public Vector2 Offset;
    public Vector2 Scale;
    public float Degrees;
    public float Alpha;
    public bool IsShown;
}

/// <summary>One channel of one part through a motion. On the show channel the values are 1 and 0.</summary>
internal sealed record Track(int Part, Channel Channel, float[] Times, float[] Values, bool IsLinear)
{
    public void Apply(float t, ref Pose pose)
    {
        var key = 0;
        while (key + 1 < Times.Length && Times[key + 1] <= t)
        {
            key++;
        }

        var value = Values[key];
        if (Channel != Channel.Show && key + 1 < Times.Length && t > Times[key])
        {
            var share = (t - Times[key]) / (Times[key + 1] - Times[key]);
            value = float.Lerp(value, Values[key + 1], IsLinear ? share : share * share * (3 - 2 * share));
        }

        switch (Channel)
        {
            case Channel.X: pose.Offset.X += value; break;
            case Channel.Y: pose.Offset.Y += value; break;
            case Channel.Rot: pose.Degrees += value; break;
            case Channel.Sx: pose.Scale.X *= value; break;
            case Channel.Sy: pose.Scale.Y *= value; break;
            case Channel.Scale: pose.Scale *= value; break;
            case Channel.Alpha: pose.Alpha *= value; break;
            case Channel.Show: pose.IsShown = value > 0; break;
        }
    }
}

/// <summary>A named state of a drawing, or a loop that plays under every state.</summary>
internal sealed record Motion(string Name, float Seconds, bool IsAlways, bool Loops, bool Holds, string? While, string? Speed)
{
    public List<Track> Tracks { get; } = [];

    /// <param name="chosen">The parts whose variant the game has picked, which a blink must not take back.</param>
    public void Apply(double time, Span<Pose> poses, ReadOnlySpan<bool> chosen = default)
    {
        var t = (float)(Loops ? time / Seconds % 1 : Math.Min(time / Seconds, 1));
        foreach (var track in Tracks)
        {
            if (track.Channel != Channel.Show || chosen.IsEmpty || !chosen[track.Part])
            {
                track.Apply(t, ref poses[track.Part]);
            }
        }
    }
}
