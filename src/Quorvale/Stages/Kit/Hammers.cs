using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>
/// A machine's row of hammers, waiting out of sight above the field. Set off, one comes down on each target in order and
/// goes back up; targets beyond the last hammer are spared.
/// </summary>
public sealed class Hammers : Component
{
    /// <summary>How far above its target's place a hammer's face comes down: on top of a clone's head.</summary>
    private const float HeadHeight = 10;

    /// <summary>The hammers that are out, in order: each strikes the target of the same place.</summary>
    public IReadOnlyList<Node> Out => [.. Node.Children.Where(hammer => hammer.Active)];

    /// <summary>Hammers over the road at <paramref name="x"/>, as high as the wheel's, where nobody sees them wait.</summary>
    public static Hammers Create(Node world, float x, int count)
    {
        var node = world.Child("Hammers", x, Roulette.HammerRestY).Ordered(Layers.Saucer + 1);
        for (var i = 0; i < count; i++)
        {
            node.AddSprite(Roulette.HammerDrawing, x: i * 20);
        }

        return node.Add(new Hammers());
    }

    /// <summary>Brings a hammer down on each of the targets, as far as the hammers go round. It returns at once.</summary>
    public void Fall(IEnumerable<Node> targets)
    {
        foreach (var (target, hammer) in targets.Zip(Out))
        {
            Roulette.StrikeOne(target, hammer, below: -HeadHeight).Forget();
        }
    }
}
