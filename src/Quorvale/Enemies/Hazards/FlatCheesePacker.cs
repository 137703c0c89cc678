using Quorvale.Battle;
using Quorvale.UI;

namespace Quorvale.Enemies;

/// <summary>
/// A row of packing claws over the road. The first clone that reaches it has every clone it can reach wrapped in a cheese
/// pack, as many as it has claws. Packing harms nobody: a packed clone walks, fights and is hurt as before.
/// </summary>
public sealed class FlatCheesePacker(Node clawParent) : Component
{
    public const string ClawDrawing = "Sprites/Enemies/Hazards/PackerClaw";

    /// <summary>The film that a packed clone is wrapped in, over its own drawing, which stops moving.</summary>
    public const string PackDrawing = "Sprites/Enemies/Hazards/CheesePack";

    public const string PackName = "Cheese Pack";

    /// <summary>How high over the road the packing claws hang at rest.</summary>
    public const float ClawRestY = 52;

    private const float ClawSpacing = 18;
    private const float TriggerWidth = 16;
    private const float TriggerHeight = 44;
    private const double PackDelay = 0.5;
    private const float SwoopSeconds = 0.25f;
    private const double HoldSeconds = 0.35;

    /// <summary>From a clone's middle to where the pads close on it.</summary>
    private const float PadHeight = 8;

    private Scene scene = null!;
    private bool collided;

    public Node ClawParent => clawParent;

    public bool IsSpent => collided;

    /// <summary>A hidden packer whose claws hang over the road at <paramref name="x"/>.</summary>
    public static FlatCheesePacker Place(Node parent, float x, int claws = 5)
    {
        var node = parent.Child("Flat Cheese Packer", x, 0, active: false);
        var clawParent = node.Child("Packing Claws", 0, ClawRestY).Ordered(Layers.Actors + 1);
        for (var i = 0; i < claws; i++)
        {
            var claw = clawParent.Child("Packing Claw", (i - (claws - 1) / 2f) * ClawSpacing);
            claw.Add(new Sprite(ClawDrawing)).Animator.Play("Idle", from: Rng.Cosmetic(0, 1));
        }

        node.Add(new Trigger(TriggerWidth, TriggerHeight)
        {
            Offset = new Vector2(0, EnemyFactory.RoadY),
            Group = EnemyFactory.ContactGroup,
        });
        return node.Add(new FlatCheesePacker(clawParent));
    }

    /// <summary>Wraps a clone in a cheese pack: its drawing stops where it is, under the film. Its HP and ways stay.</summary>
    public static void Pack(Node rabbit)
    {
        if (rabbit.Children.FirstOrDefault(child => child.Name == "Figure") is not { } figure
            || figure.Children.FirstOrDefault(child => child.Name == "Rabbit") is not { } body
            || body.All<Sprite>().FirstOrDefault() is not { } drawing
            || body.Children.Any(child => child.Name == PackName))
        {
            return;
        }

        drawing.Animator.Enabled = false;
        drawing.Show("face", "surprised");
        body.Child(PackName, drawing.Node.LocalX, drawing.Node.LocalY).Add(new Sprite(PackDrawing));
    }

    public void Construct(BattleScene battle) => scene = battle.Scene;

    public void Show() => Node.Show();

    public void Hide() => Node.Hide();

    /// <summary>Half a second on, every claw goes for a clone, as far as they go round.</summary>
    public async Task TakeRabbitStart()
    {
        await Wait.Seconds(PackDelay).While(Node);
        PackAtOnce();
    }

    /// <summary>Every claw goes for a clone now, as far as they go round, and no clone that walks in later sets it off.</summary>
    public void PackAtOnce()
    {
        collided = true;
        var rabbits = scene.Tagged(Tags.Rabbit);
        var claws = VUZESecurity.GetChildrenComponents(clawParent);
        foreach (var (rabbit, claw) in rabbits.Zip(claws))
        {
            TakeRabbit(rabbit, claw).Forget();
        }
    }

    /// <summary>A claw comes down over one clone and wraps it as it rises.</summary>
    public async Task TakeRabbit(Node targetRabbit, Node targetClaw)
    {
        var rest = targetClaw.LocalY;
        targetClaw.X = targetRabbit.X + VUZESecurity.ClawLead;
        var down = clawParent.ToLocal(new Vector2(0, targetRabbit.Y + PadHeight)).Y;
        _ = targetClaw.MoveLocalY(down, SwoopSeconds).Eased(Ease.InQuart);
        targetClaw.Get<Sprite>()?.Animator.SetTrigger("Wrap");
        await Wait.Seconds(HoldSeconds).While(targetClaw);
        _ = targetClaw.MoveLocalY(rest, SwoopSeconds).Eased(Ease.OutQuart);
        if (!targetRabbit.IsDoomed && !targetRabbit.IsDestroyed)
        {
            Pack(targetRabbit);
        }
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (collided || other.Tag != Tags.Rabbit)
        {
            return;
        }

        collided = true;
        TakeRabbitStart().Forget();
    }
}
