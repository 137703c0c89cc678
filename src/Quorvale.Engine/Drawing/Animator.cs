namespace Quorvale.Engine;

/// <summary>Plays a sprite's motions. It only ever moves parts inside the drawing, never the object.</summary>
public sealed class Animator
{
    private Motion[] motions = [];
    private Motion? resting;
    private Motion? passing;
    private Motion? current;
    private HashSet<string>? raised;
    private Dictionary<string, float>? floats;
    private double time;
    private double alwaysTime = Rng.Cosmetic(0, 10);

    /// <summary>While false, the drawing stays in the pose that it has.</summary>
    public bool Enabled { get; set; } = true;

    public float Speed { get; set; } = 1;

    /// <summary>Whether it runs while game time stands still. Unless set, the UI does and the world does not.</summary>
    public bool? Unscaled { get; set; }

    public string? State => current?.Name;

    /// <summary>The length of the state that is playing.</summary>
    public float Seconds => current?.Seconds ?? 0;

    /// <summary>How far the state that is playing has come, from 0 to 1 (and past it, for one that holds at its end).</summary>
    public float Progress => current is { Seconds: > 0 } motion ? (float)(time / motion.Seconds) : 1;

    public bool Has(string state) => Find(state) is not null;

    /// <summary>Starts a state, which becomes the resting one if it loops. One that the drawing lacks is passed over.</summary>
    /// <param name="from">How far into the state to begin, from 0 to 1.</param>
    public void Play(string state, float from = 0)
    {
        if (Find(state) is not { } motion)
        {
            return;
        }

        (resting, passing) = motion.Loops ? (motion, null) : (resting, motion);
        current = Choose();
        time = from * motion.Seconds;
    }

    public void SetTrigger(string state) => Play(state);

    public void SetBool(string name, bool value)
    {
        _ = value ? (raised ??= []).Add(name) : raised?.Remove(name);
        Settle();
    }

    public void SetFloat(string name, float value) => (floats ??= [])[name] = value;

    /// <summary>Takes on another drawing's motions, going on with the same states if it has them.</summary>
    internal void Bind(Motion[] next)
    {
        motions = next;
        resting = Find(resting?.Name) ?? Array.Find(motions, static motion => !motion.IsAlways);
        passing = Find(passing?.Name);
        Settle();
    }

    /// <summary>Takes up the pose and the clock of another animator of the same drawing.</summary>
    internal void KeepStepWith(Animator other, bool isOnScreen)
    {
        (resting, passing, current) = (other.resting, other.passing, other.current);
        (time, alwaysTime) = (other.time, other.alwaysTime);
        Unscaled = other.Unscaled ?? isOnScreen;
    }

    internal void Advance(bool isOnScreen)
    {
        if (!Enabled || motions.Length == 0)
        {
            return;
        }

        var delta = Speed * (Unscaled ?? isOnScreen ? Clock.UnscaledDelta : Clock.Delta);
        alwaysTime += delta;
        time += current?.Speed is { } name && floats is not null && floats.TryGetValue(name, out var rate) ? delta * rate : delta;
        if (passing is { Holds: false } && time >= passing.Seconds)
        {
            passing = null;
            Settle();
        }
    }

    internal void Apply(Span<Pose> poses, ReadOnlySpan<bool> chosen)
    {
        foreach (var motion in motions)
        {
            if (motion.IsAlways)
            {
                motion.Apply(alwaysTime, poses, chosen);
            }
        }

        current?.Apply(time, poses);
    }

    private void Settle()
    {
        var next = Choose();
        time = next?.Name == current?.Name ? time : 0;
        current = next;
    }

    private Motion? Choose()
    {
        if (passing is not null || raised is null)
        {
            return passing ?? resting;
        }

        foreach (var motion in motions)
        {
            if (motion.While is { } name && raised.Contains(name))
            {
                return motion;
            }
        }

        return resting;
    }

    private Motion? Find(string? state)
    {
        foreach (var motion in motions)
        {
            if (!motion.IsAlways && motion.Name == state)
            {
                return motion;
            }
        }

        return null;
    }
}
