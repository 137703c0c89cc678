namespace Quorvale.Engine;

/// <summary>Lays its shown children out by their sizes, left to right and top to bottom, and sizes its object to hold them.</summary>
public sealed class Grid(int columns, float gap) : Component
{
    /// <summary>Centres a short last row instead of starting it at the left.</summary>
    public bool CentersRows { get; init; }

    public static Grid Row(float gap) => new(int.MaxValue, gap);

    public static Grid Column(float gap) => new(1, gap) { CentersRows = true };

    /// <summary>Runs every frame; call it to know the places sooner.</summary>
    public void Arrange()
    {
        var children = Node.Children;
        var size = new Vector2(0, -gap);
        for (var start = 0; MeasureRow(start, out var end) is { } row; start = end)
        {
            size = new Vector2(MathF.Max(size.X, row.X), size.Y + row.Y + gap);
        }

        Node.Size = Vector2.Max(size, Vector2.Zero);
        var top = size.Y / 2;
        for (var start = 0; MeasureRow(start, out var end) is { } row; start = end)
        {
            var left = -(CentersRows ? row.X : size.X) / 2;
            for (var i = start; i < end; i++)
            {
                if (children[i].Active)
                {
                    children[i].LocalPosition = new Vector2(left + children[i].Size.X / 2, top - row.Y / 2);
                    left += children[i].Size.X + gap;
                }
            }

            top -= row.Y + gap;
        }
    }

    protected internal override void Update() => Arrange();

    protected internal override void LateUpdate() => Arrange();

    private Vector2? MeasureRow(int start, out int end)
    {
        var size = new Vector2(-gap, 0);
        var count = 0;
        for (end = start; end < Node.Children.Count && count < columns; end++)
        {
            if (Node.Children[end] is { Active: true } child)
            {
                size = new Vector2(size.X + child.Size.X + gap, MathF.Max(size.Y, child.Size.Y));
                count++;
            }
        }

        return count == 0 ? null : size;
    }
}
