/*
 * Brings a figure down from above, walks it left and halts it at an enemy or a dialog collider.
 * Arrive runs the entrance and only at its end sets isWalking; Update then moves the figure each
 * frame unless a live stopper stands in the way. Shoot and Destroy are left to the caller, who
 * decides when the shot and the end come.
 */
using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>
/// The first clone that the player sees: it drops from Zavo's saucer, walks left until something stops it, fires one
/// shot and keels over.
/// </summary>
public sealed class DarkRabbit1_1 : Component
{
    public const float DropHeight = 80;
    public const float WalkingSpeed = 30;

    private const float ShotSize = 0.7f;
    private const float RemainsSeconds = 0.7f;

    private static readonly Vector2 Muzzle = new(-15, -6);

    private readonly Sprite figure;
    private bool isWalking;
    private Node? stopper;

    public DarkRabbit1_1(Sprite figure)
    {
        this.figure = figure;
        figure.Node.Add(new Trigger(BaseRabbit.Width, CloneFigure.Height));
    }

    public void Shoot(Node target)
    {
        var muzzle = Node.Position + Muzzle;
        // The sign carries the direction: with the muzzle at X 85 and a target at 25, the distance
        // is -60, so the beam is mirrored and reaches left by that length.
        var stretch = (target.X - muzzle.X) / DarkRabbitFunction.DrawnBeamLength;
        figure.Animator.SetTrigger("Attack");
        Effects.Play("Skills/LaserBeam", Node.Parent!, muzzle).Scale = new Vector2(stretch, ShotSize);
        Effects.Play("Skills/Laser", Node.Parent!, muzzle).Scale = new Vector2(-ShotSize, ShotSize);
    }

    public void Destroy()
    {
        // The wreck hangs on the parent, not on this node, so that it outlasts the node destroyed
        // below.
        var remains = Node.Parent!.AddSprite("Sprites/Rabbits/Wrecks/DarkRabbit", Node.X, Node.Y + 3);
        remains.FlipX = true;
        remains.Node.Depth = Node.Depth;
        remains.Node.Destroy(afterSeconds: RemainsSeconds);
        Node.Destroy();
    }

    protected override void Start() => Arrive().Forget();

    protected override void Update()
    {
        var isStepping = isWalking && stopper is not { IsDestroyed: false };
        figure.Animator.SetBool("isWalking", isStepping);
        if (isStepping)
        {
            Node.LocalX -= WalkingSpeed * Clock.Delta;
        }
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (other.Tag == Tags.Enemy || other.Get<DialogCollider>() is not null)
        {
            stopper = other;
        }
    }

    private async Task Arrive()
    {
        figure.SetPartVisible("shadow", false);
        // The drop is relative, so the figure has to be placed DropHeight above the spot where it
        // should stand.
        await Node.MoveYBy(-DropHeight, 0.5f);
        figure.SetPartVisible("shadow", true);
        await Wait.Seconds(0.5);
        figure.FlipX = true;
        isWalking = true;
    }
}
