using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>A block of pips, one for each clone of a rabbit, of which the first few are lit.</summary>
/// <param name="columns">Pips in a row; the block is centred on its object.</param>
public sealed class RabbitCloneGauge(int columns, float pipSize = 3, float gap = 0.8f) : Component
{
    // Only a damaged save asks for more.
    private const int MostPips = 20;

    private readonly List<Panel> rabbitCountCells = [];

    /// <summary>Shows this many pips, all lit.</summary>
    public void InitGauge(int maxClone)
    {
        Node.DestroyChildren();
        rabbitCountCells.Clear();
        var count = Math.Clamp(maxClone, 0, MostPips);
        var middle = new Vector2(Math.Min(count, columns) - 1, (count - 1) / columns) / 2;
        for (var i = 0; i < count; i++)
        {
            var place = new Vector2(i % columns - middle.X, middle.Y - i / columns) * (pipSize + gap);
            var pip = new Panel(Palette.Leaf, radius: pipSize) { Outline = Palette.Ink, OutlineWidth = pipSize / 7 };
            rabbitCountCells.Add(Node.Child("Pip", place).Sized(pipSize, pipSize).Add(pip));
        }
    }

    public void SetGauge(int count)
    {
        for (var i = 0; i < rabbitCountCells.Count; i++)
        {
            rabbitCountCells[i].Color = i < count ? Palette.Leaf : Palette.Violet;
        }
    }
}
