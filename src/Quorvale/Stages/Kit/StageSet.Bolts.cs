using Quorvale.UI;

namespace Quorvale.Stages;

// The bolts that VUZE's works fire at the saucer.
public sealed partial class StageSet
{
    /// <summary>A bolt, hidden until a script brings it down on the saucer; <paramref name="big"/> for the heavier one.</summary>
    public Sprite Bolt(bool big = false)
    {
        var bolt = Prop(big ? "Stages/World4/BigBolt" : "Stages/World4/Bolt", 0, hidden: true);
        bolt.Node.Ordered(Layers.Saucer + 1);
        return bolt;
    }
}
