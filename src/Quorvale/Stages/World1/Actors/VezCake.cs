using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>A cake in the shape of Vez, served on a table in the middle of the road.</summary>
public sealed class VezCake
{
    private const float TableHeight = 29;

    private readonly Sprite table;
    private readonly Sprite cake;

    /// <param name="isBomb">It wears a fuse in place of its blueberry.</param>
    public VezCake(StageSet set, float x, bool isBomb)
    {
        table = set.Prop("Stages/World1/CakeStand", x);
        cake = set.Prop("Stages/World1/VezCake", x, StageSet.RoadY + TableHeight);
        cake.Node.Order = Layers.Saucer + 1; // In front of the beam, which would wash it out.
        cake.Show("topping", isBomb ? "fuse" : "berry");
    }

    /// <summary>The cake without its table.</summary>
    public Node Node => cake.Node;

    /// <summary>Knocks enough frosting off to show the steel beneath.</summary>
    public void Crack() => cake.SetPartVisible("dent", true);

    public void LightFuse() => cake.Animator.Play("Ticking");

    public void Burn()
    {
        Node.Fade(0, 0.25f);
        table.Show("table", "scorched");
    }
}
