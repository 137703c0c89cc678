namespace Quorvale.Battle;

/// <summary>What a walking unit touches, each under the tag that it had when the contact began.</summary>
public sealed class CollisionTracker
{
    private readonly List<(string? Tag, Node Node)> collidings = [];

    public void OnContactEnter(Node other)
    {
        if (!collidings.Contains((other.Tag, other)))
        {
            collidings.Add((other.Tag, other));
        }
    }

    /// <summary>An object whose tag has changed meanwhile, such as a dying boss, stays remembered for as long as it exists.</summary>
    public void OnContactExit(Node other) => collidings.Remove((other.Tag, other));

    /// <summary>The first touched object that still exists, of one tag or of any.</summary>
    public Node? GetAny(string? tag = null)
    {
        foreach (var contact in collidings)
        {
            if (!contact.Node.IsDoomed && (tag is null || contact.Tag == tag))
            {
                return contact.Node;
            }
        }

        return null;
    }
}
