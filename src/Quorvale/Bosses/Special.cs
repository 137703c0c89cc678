namespace Quorvale.Bosses;

/// <summary>
/// A line of a boss's attack table: a special attack, when it comes, and how it is announced. A boss makes one with
/// <see cref="Boss.Special(double, double, Func{Task}, string?, string?, string?)"/>.
/// </summary>
public sealed record Special
{
    internal Special(double every, double warning, Func<Task> act) => (Every, Warning, Act) = (every, warning, act);

    /// <summary>
    /// When it lands: the seconds of the boss's counter, which starts again as each special attack ends; for one that
    /// follows another, the seconds after that one's attack.
    /// </summary>
    public double Every { get; }

    /// <summary>How long it is announced before it lands.</summary>
    public double Warning { get; }

    /// <summary>
    /// The state the boss's drawing plays as it winds up. A wound-up boss holds its fire until the attack is over.
    /// </summary>
    public string? Trigger { get; init; }

    /// <summary>The sound that comes with the wind-up.</summary>
    public string? Sound { get; init; }

    /// <summary>
    /// A part of the drawing that is lit through the warning in place of a wind-up: the boss fights on while it shows.
    /// </summary>
    public string? Alarm { get; init; }

    /// <summary>
    /// A step taken as its wind-up begins, such as a banner or a light that shows what is coming. It is not taken for an
    /// alarm.
    /// </summary>
    public Action? OnWarning { get; init; }

    /// <summary>The attack that follows this one, with the boss holding its fire in between.</summary>
    public Special? Next { get; private init; }

    internal Func<Task> Act { get; }

    /// <summary>Adds an attack that lands <paramref name="after"/> seconds after this one's, wound up as its own.</summary>
    public Special Then(double after, double warning, Func<Task> act, string? trigger = null, string? sound = null) =>
        Then(new Special(after, warning, act) { Trigger = trigger, Sound = sound });

    /// <inheritdoc cref="Then(double, double, Func{Task}, string?, string?)"/>
    public Special Then(double after, double warning, Action act, string? trigger = null, string? sound = null) =>
        Then(after, warning, Boss.AsTask(act), trigger, sound);

    private Special Then(Special follow) => this with { Next = Next is null ? follow : Next.Then(follow) };
}
