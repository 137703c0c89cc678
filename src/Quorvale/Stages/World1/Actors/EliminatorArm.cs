using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>A claw on lazy tongs. Its object is the middle of the grip; the tongs stretch from there back to the shoulder.</summary>
/// <param name="shoulder">In the coordinates of its parent.</param>
public sealed class EliminatorArm(Vector2 shoulder) : Component
{
    /// <summary>How far into a swing time stops for a dodge.</summary>
    public const float WindUpSeconds = 0.3f;

    public const float SwingSeconds = 0.5f;

    private const int Crosses = 7;
    private const float LinkLength = 22;
    private const float WristX = 24;
    private const float FoldedLength = 22;

    private readonly Node[] links = new Node[2 * Crosses];
    private Sprite claw = null!;
    private Sprite aim = null!;
    private Sfx sfx = null!;

    /// <summary>Where it is fixed to the hull, in the world.</summary>
    public Vector2 Joint => Node.Parent!.ToWorld(shoulder);

    private float RestX => shoulder.X - FoldedLength - WristX;

    public void Construct(Sfx sfx) => this.sfx = sfx;

    /// <summary>Shoots out straight, to a world X, and snaps shut there.</summary>
    public async Task Swing(float x)
    {
        sfx.Play(GeneratedSoundKeyList.Stage1_1_Woosh);
        claw.Animator.Play("Snatch");
        aim.Node.Show();
        await Node.MoveX(x, SwingSeconds).Eased(Ease.InQuart);
        aim.Node.Hide();
    }

    public Tween Retract(float seconds) =>
        Node.MoveLocalX(RestX, seconds).Eased(Ease.InQuart).OnComplete(() => claw.Animator.Play("Idle"));

    public void GoLimp() => claw.Animator.Play("Limp");

    /// <summary>Goes up in smoke, link by link.</summary>
    public void Crumble()
    {
        foreach (var link in links.AsSpan(0, Crosses))
        {
            Effects.Smoke(Node.Parent!, link.Position);
        }

        Node.Fade(0, 0.4f);
    }

    protected override void Awake()
    {
        Node.LocalPosition = new Vector2(RestX, shoulder.Y);
        aim = Node.AddSprite(VUZEPoisonEliminator.Drawings + "Aim");
        aim.Animator.Unscaled = true;
        aim.Node.Hide();
        for (var i = 0; i < links.Length; i++)
        {
            links[i] = Node.AddSprite(VUZEPoisonEliminator.Drawings + "Link").Node;
        }

        claw = Node.AddSprite(VUZEPoisonEliminator.Drawings + "Claw");
    }

    protected override void LateUpdate()
    {
        var crossWidth = (shoulder.X - Node.LocalX - WristX) / Crosses;
        var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(crossWidth / LinkLength, 0, 1)));
        for (var i = 0; i < links.Length; i++)
        {
            links[i].LocalX = WristX + (i % Crosses + 0.5f) * crossWidth;
            links[i].Rotation = i < Crosses ? angle : -angle;
        }
    }
}
