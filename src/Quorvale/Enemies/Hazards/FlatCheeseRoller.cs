using Quorvale.Battle;
using Quorvale.UI;

namespace Quorvale.Enemies;

/// <summary>
/// A press roller that lies across the near or the far half of the road and rolls to and fro there. Every clone whose lane
/// it covers is flattened as it touches it and dies, leaving its squashed picture on the road; the clones of the other
/// lanes walk past it. It never covers every lane, so that the clones always have a way past.
/// </summary>
public sealed class FlatCheeseRoller(bool nearSide, Node rabbitCloneRoot, Node face) : Component
{
    public const string BodyDrawing = "Sprites/Enemies/Hazards/RollerBody";
    public const string FaceDrawing = "Sprites/Enemies/Hazards/RollerFace";
    public const string SquashedName = "Squashed Clone";

    /// <summary>How many of the road's lanes it covers: half of them, from one side.</summary>
    public const int Lanes = 14;

    /// <summary>The lanes of the road, as a clone's lane under the clone root, nearest first.</summary>
    public const int NearestLane = -94;
    public const int FarthestLane = -67;

    private const float Radius = 15;
    private const float Width = 2 * Radius;
    private const float RollSeconds = 2.4f;

    /// <summary>The drum's front face stands on the nearest lane it covers, its body runs back to the farthest.</summary>
    private const float FeetBelowLane = 12;

    private float lastX;

    /// <summary>The lanes that it flattens, nearest first; every other lane is open.</summary>
    public (int Near, int Far) Covers =>
        nearSide ? (NearestLane, NearestLane + Lanes - 1) : (FarthestLane - Lanes + 1, FarthestLane);

    /// <summary>Where the squashed pictures lie.</summary>
    public Node RabbitCloneRoot => rabbitCloneRoot;

    /// <summary>A roller at <paramref name="x"/> over the near or far half of the road, hidden until it is shown.</summary>
    /// <param name="travel">How far ahead of <paramref name="x"/> it rolls and back, over and over; 0 holds it still.</param>
    public static FlatCheeseRoller Place(Node parent, float x, bool nearSide = true, float travel = 40)
    {
        var near = nearSide ? NearestLane : FarthestLane - Lanes + 1;
        var footY = BattleScene.CloneRootY + near - FeetBelowLane;
        var node = parent.Child("Flat Cheese Roller", x, footY, active: false).Ordered(Layers.Actors);

        // Sorted as a figure that stands on its nearest lane, so that the clones of the open lanes pass behind or before it.
        node.Depth = BattleScene.CloneRootY + near - CloneFigure.Height / 2 - 0.5f;
        node.Add(new Sprite(BodyDrawing));
        var face = node.Child("Roller Face", 0, Radius);
        face.Add(new Sprite(FaceDrawing));
        var squashed = parent.Child("Squashed Clones").Ordered(Layers.Ground + 2);

        var band = BattleScene.CloneRootY + near + (Lanes - 1) / 2f - node.Y;
        node.Add(new Trigger(Width, Lanes + CloneFigure.Height)
        {
            Offset = new Vector2(0, band),
            Group = EnemyFactory.ContactGroup,
        });
        var roller = node.Add(new FlatCheeseRoller(nearSide, squashed, face));
        if (travel != 0)
        {
            _ = node.MoveLocalX(node.LocalX + travel, RollSeconds).Eased(Ease.InOutSine).Loop(Tween.Forever, LoopType.Yoyo);
        }

        return roller;
    }

    public void Show() => Node.Show();

    public void Hide() => Node.Hide();

    /// <summary>Whether a clone walking in this lane meets the roller.</summary>
    public bool Flattens(float lane) => lane >= Covers.Near && lane <= Covers.Far;

    /// <summary>Flattens one clone where it stands and kills it, leaving its picture squashed on the road.</summary>
    public void RollRabbits(Node rabbit)
    {
        if (rabbit.IsDoomed || rabbit.IsDestroyed || rabbit.Get<BaseRabbit>() is not { isDead: false } clone)
        {
            return;
        }

        var drawing = clone.Figure.Sprite.Copy();
        drawing.Animator.Enabled = false;
        drawing.Show("face", "dizzy");
        var feet = clone.Figure.Body;
        var picture = rabbitCloneRoot.Child(SquashedName, feet.ToWorld(Vector2.Zero));
        picture.Scale = new Vector2(-1, 0.5f);
        picture.Child("Drawing", 0, CloneFigure.Height / 2).Add(drawing);

        // The flat picture is all that is left of it to see; its wreck and soul still come as it dies.
        clone.Figure.Root.Hide();
        clone.GetDamage(IDamageable.Lethal, false);
    }

    protected override void Start() => lastX = Node.X;

    protected override void Update()
    {
        // The face turns as far as the drum has rolled.
        face.Rotation -= (Node.X - lastX) / Radius * 180 / MathF.PI;
        lastX = Node.X;
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (other.Tag == Tags.Rabbit && other.Get<BaseRabbit>() is { } clone && Flattens(clone.randomY))
        {
            RollRabbits(other);
        }
    }
}
