using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>What is seen of a clone: its drawing and its HP bar, and what it leaves behind.</summary>
public sealed class CloneFigure
{
    public const float Height = 22;
    public const float BarY = 11;

    private const float NumberY = 24;

    // All clones stop on one line before an enemy; drawn each a little behind it, they look like a crowd and not a stack.
    private const float CrowdDepthPerClone = 1.7f;
    private const float DepthPerCloneAtEase = 10;
    private const float DeepestCrowd = 52;
    private const float ShuffleSpeed = 30;

    // In a crowd a bar lies over the face of the clone behind, so there it shows only for a while after a wound.
    private const int SmallestCrowd = 8;
    private const double BarSecondsInCrowd = 1.5;

    // A tint can only darken, and a whole crowd is often hit at once: a deeper one would run them together.
    private static readonly Color HitTint = new(1, 0.7f, 0.78f);

    private readonly Node clone;
    private readonly RabbitType type;
    private readonly float placeInCrowd = Rng.Cosmetic(0, 1);
    private Tween? flash;
    private Wait? woundIsOld;
    private bool isGrounded = true;

    public CloneFigure(Node clone, RabbitType type)
    {
        (this.clone, this.type) = (clone, type);
        Root = clone.Child("Figure");
        Body = Root.Child("Rabbit", 0, -Height / 2);
        Sprite = Body.Child("Drawing", 0, Height / 2).Add(new Sprite(type.Drawing()));
        Bar = ProgressBar.Create(Root.Child("Progress Bar", 0, BarY, active: false).Sized(11, 1.9f), Palette.Leaf);
    }

    /// <summary>The middle of the figure as it is drawn.</summary>
    public Node Root { get; }

    /// <summary>Stands at the feet, so that a clone that grows stays on the ground.</summary>
    public Node Body { get; }

    public Sprite Sprite { get; }

    public ProgressBar Bar { get; }

    public Vector2 DamagePos => Root.Position + new Vector2(0, NumberY);

    /// <summary>The shadow is part of the drawing, and must not leave the ground with it.</summary>
    public void SetGrounded(bool value)
    {
        if (isGrounded != value)
        {
            Sprite.SetPartVisible("shadow", isGrounded = value);
        }
    }

    /// <summary>Shuffles a step towards its place in an army of this size, which stands the deeper the larger it is.</summary>
    /// <param name="isAtEase">It is only waiting for a scene to end, and so leaves its neighbours more room.</param>
    public void FallIn(int armySize, bool isAtEase)
    {
        var depthPerClone = isAtEase ? DepthPerCloneAtEase : CrowdDepthPerClone;
        var goal = -placeInCrowd * MathF.Min(DeepestCrowd, depthPerClone * (armySize - 1));
        var step = ShuffleSpeed * Clock.Delta;
        Root.LocalX += Math.Clamp(goal - Root.LocalX, -step, step);
    }

    public void ShowWound()
    {
        woundIsOld = Wait.Seconds(BarSecondsInCrowd);
        Bar.Node.Show();
    }

    /// <summary>Shows or hides the HP bar to suit an army of this size. An unhurt clone has none.</summary>
    public void RefreshBar(int armySize) =>
        Bar.Node.Active = woundIsOld is { } wait && (armySize < SmallestCrowd || !wait.IsCompleted);

    public void Flinch()
    {
        flash?.Rewind();
        flash = Sprite.TintTo(HitTint, 0.2f).Loop(4, LoopType.Yoyo).OwnedBy(clone);
        Sprite.Animator.SetTrigger("Hurt");
    }

    public void LeaveWreck() => Leave($"Sprites/Rabbits/Wrecks/{type}", lift: 3, seconds: 0.7f).Depth = clone.Depth;

    public void LeaveSoul(float alpha) => Leave("Sprites/Rabbits/Soul", lift: 2, seconds: 1).Ordered(Layers.Saucer - 1).Alpha = alpha;

    private Node Leave(string path, float lift, float seconds)
    {
        var remains = clone.Parent!.Child(path, clone.LocalX + Root.LocalX, clone.LocalY + lift);
        remains.Add(new Sprite(path));
        remains.Destroy(afterSeconds: seconds);
        return remains;
    }
}
