namespace Quorvale.Engine;

/// <summary>A recipe for an object that is made many times. <typeparamref name="T"/> is what its maker gets back.</summary>
public sealed class Template<T>(string name, Func<Node, T> build)
{
    private readonly string copyName = name + "(Clone)";

    /// <summary>Builds and injects a whole copy at a world position before any of it wakes.</summary>
    public T Create(Node parent, Vector2 position)
    {
        var node = parent.Child(copyName, active: false);
        node.Position = position;
        var result = build(node);
        node.Show();
        return result;
    }
}
