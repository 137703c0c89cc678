namespace Quorvale.Engine;

/// <summary>An upright box that tells its object's components when it begins and ceases to touch another.</summary>
public sealed class Trigger(float width, float height) : Component
{
    /// <summary>In world units; the object's own scale and rotation do not count.</summary>
    public Vector2 Size { get; set; } = new(width, height);

    public Vector2 Offset { get; set; }

    /// <summary>Triggers of one group, other than 0, pass through each other unnoticed, which saves a crowd much work.</summary>
    public int Group { get; init; }

    public Rect Bounds => Rect.Around(Node.Position + Offset, Size);

    internal List<Trigger> Touching { get; } = [];

    /// <summary>Where it was at the last test; null when it has only just appeared.</summary>
    internal Vector2? LastCenter { get; set; }

    protected override void OnEnable() => Contacts.Add(this);

    protected override void OnDisable() => Contacts.Remove(this);
}
