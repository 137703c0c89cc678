using Quorvale.UI;

namespace Quorvale.Enemies;

/// <summary>A drop or a rock. It falls from above the view into one of the lanes, and is harmless once it has landed.</summary>
public abstract class FallingHazard(string drawing, float width) : Hazard(damage: 20)
{
    private const float FallHeight = 175;
    private const float FallSeconds = 0.25f;

    private Trigger trigger = null!;

    protected Sprite Sprite { get; private set; } = null!;

    /// <summary>What falls, read as it is placed.</summary>
    protected virtual string Drawing => drawing;

    protected override void Awake()
    {
        Node.Order = StormCloud.Order - 1;
        Sprite = Node.Add(new Sprite(Drawing));
        trigger = Node.Add(new Trigger(width, height: 10) { Group = ContactGroup });
    }

    protected override void Start() => Fall().Forget();

    protected abstract void Land();

    private async Task Fall()
    {
        await Node.MoveYBy(-FallHeight, FallSeconds).Eased(Ease.InCubic);

        // Contacts are found after the move, and its last step is the longest.
        await Wait.NextFrame().While(Node);
        trigger.Enabled = false;
        Node.Order = Layers.Ground + 2;
        Land();
    }
}
