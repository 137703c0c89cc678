using System.Runtime.InteropServices;

namespace Quorvale.Engine;

/// <summary>Finds which triggers touch, sweeping each along its last move so that nothing fast slips through.</summary>
internal static class Contacts
{
    private static readonly List<Trigger> Triggers = [];
    private static readonly List<Body> Bodies = [];
    private static readonly List<(Trigger A, Trigger B, bool Touches)> Changes = [];

    public static void Add(Trigger trigger)
    {
        trigger.LastCenter = null;
        Triggers.Add(trigger);
    }

    public static void Remove(Trigger trigger)
    {
        Triggers.Remove(trigger);
        while (trigger.Touching.Count > 0)
        {
            Part(trigger, trigger.Touching[^1]);
        }
    }

    public static void Step()
    {
        if (Clock.Delta == 0)
        {
            return;
        }

        FindChanges();
        foreach (var (a, b, touches) in Changes)
        {
            if (touches && a.IsRunning && b.IsRunning)
            {
                a.Touching.Add(b);
                b.Touching.Add(a);
                Tell(a, b, entered: true);
                Tell(b, a, entered: true);
            }
            else if (!touches && Holds(a.Touching, b))
            {
                Part(a, b);
            }
        }

        Changes.Clear();
        Bodies.Clear();
    }

    private static void FindChanges()
    {
        foreach (var trigger in Triggers)
        {
            var center = trigger.Node.Position + trigger.Offset;
            Bodies.Add(new Body(trigger, trigger.Group, center, trigger.Size / 2, center - (trigger.LastCenter ?? center)));
            trigger.LastCenter = center;
        }

        var bodies = CollectionsMarshal.AsSpan(Bodies);
        for (var i = 0; i < bodies.Length; i++)
        {
            ref readonly var a = ref bodies[i];
            for (var j = i + 1; j < bodies.Length; j++)
            {
                ref readonly var b = ref bodies[j];
                if (a.Group != 0 && a.Group == b.Group)
                {
                    continue;
                }

                var gap = a.Center - b.Center;
                var reach = a.Half + b.Half;
                var overlaps = MathF.Abs(gap.X) < reach.X && MathF.Abs(gap.Y) < reach.Y;
                var touched = IsTouching(a.Trigger, b.Trigger);
                if (overlaps != touched || (!touched && PassedThrough(gap, a.Move - b.Move, reach)))
                {
                    Changes.Add((a.Trigger, b.Trigger, !touched));
                }
            }
        }
    }

    private static bool IsTouching(Trigger a, Trigger b) =>
        a.Touching.Count > 0 && b.Touching.Count > 0
        && (a.Touching.Count < b.Touching.Count ? Holds(a.Touching, b) : Holds(b.Touching, a));

    /// <summary>
    /// Whether a trigger is among those that another touches, asked of every pair on every step: a trigger is only ever
    /// itself, so it is looked for by reference alone.
    /// </summary>
    private static bool Holds(List<Trigger> touching, Trigger other)
    {
        foreach (var trigger in CollectionsMarshal.AsSpan(touching))
        {
            if (ReferenceEquals(trigger, other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether the move that ended at <paramref name="gap"/> both entered and left the box of half-size <paramref name="reach"/>.
    /// </summary>
    private static bool PassedThrough(Vector2 gap, Vector2 move, Vector2 reach)
    {
        if (MathF.Abs(gap.X) >= reach.X + MathF.Abs(move.X) || MathF.Abs(gap.Y) >= reach.Y + MathF.Abs(move.Y))
        {
            return false;
        }

        var start = gap - move;
        var (near, far) = ((-reach - start) / move, (reach - start) / move);
        var (entry, exit) = (Vector2.Min(near, far), Vector2.Max(near, far));
        var entered = MathF.Max(entry.X, entry.Y);
        return entered >= 0 && entered < MathF.Min(1, MathF.Min(exit.X, exit.Y));
    }

    private static void Part(Trigger a, Trigger b)
    {
        a.Touching.Remove(b);
        b.Touching.Remove(a);
        Tell(a, b, entered: false);
        Tell(b, a, entered: false);
    }

    private static void Tell(Trigger listener, Trigger other, bool entered)
    {
        // The first side's answer to a contact may already have ended it.
        if (SceneLoader.IsUnloading || (entered && !Holds(listener.Touching, other)))
        {
            return;
        }

        var components = listener.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            Script.Guard((Component: components[i], Other: other.Node), entered
                ? static contact => contact.Component.OnTriggerEnter(contact.Other)
                : static contact => contact.Component.OnTriggerExit(contact.Other));
        }
    }

    /// <summary>A trigger as it stands in this step, measured once for all its pairs.</summary>
    private readonly record struct Body(Trigger Trigger, int Group, Vector2 Center, Vector2 Half, Vector2 Move);
}
