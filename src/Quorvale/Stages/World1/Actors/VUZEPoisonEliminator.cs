using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>The looks of the Poison Eliminator's core, named as in its drawing.</summary>
public enum CoreFace
{
    Normal,
    Angry,
    Surprised,
    Bad,
}

/// <summary>The flying incinerator that carries Vez off. It has no HP: its stages direct every move.</summary>
public sealed class VUZEPoisonEliminator
{
    public const string Drawings = "Sprites/Stages/World1/Eliminator/";

    /// <summary>The height at which its arm is level with the saucer.</summary>
    public const float FightingY = 32;

    private const float GroundedY = -12;
    private const float ShadowY = -56;
    private const float Bob = 3;

    private static readonly Vector2 Shoulder = new(-57, 28);
    private static readonly Vector2 CoreSeat = new(-14, 14);
    private static readonly Vector2 Jaw = new(-50, -14);

    private readonly Sfx sfx;
    private readonly Sprite hull;
    private readonly Tween hovering;

    /// <param name="above">How far over its fighting height it waits.</param>
    public VUZEPoisonEliminator(Node world, float x, float above)
    {
        sfx = SceneLoader.Persistent.Scope.Resolve<Sfx>();
        Node = world.Child("VUZE Poison Eliminator", x, FightingY + above).Ordered(Layers.Saucer + 1);
        Body = Node.Child("Body");
        Arm = Body.Child("Arm").Add(new EliminatorArm(Shoulder));
        hull = Body.AddSprite(Drawings + "Hull");
        Core = Body.AddSprite(Drawings + "Core", CoreSeat.X, CoreSeat.Y);
        world.AddSprite("Sprites/Enemies/DropShadow", y: ShadowY, scale: 3).Node.Ordered(Layers.Ground).Add(new Shadow(Node));
        hovering = Body.MoveLocalY(Bob, 1.1f).Eased(Ease.InOutSine).Loop(Tween.Forever, LoopType.Yoyo);
    }

    public Node Node { get; }

    public EliminatorArm Arm { get; }

    public Sprite Core { get; }

    /// <summary>Where something thrown at it sticks, in the world.</summary>
    public Vector2 Mouth => Body.ToWorld(Jaw);

    private Node Body { get; }

    public void ShowFace(CoreFace face)
    {
        Core.Show("face", face.ToString().ToLowerInvariant());
        hull.Animator.SetBool("isAngry", face == CoreFace.Angry);
    }

    public void StopHovering() => hovering.Kill();

    public void Rumble() => sfx.Play(GeneratedSoundKeyList.MachineDown);

    public Tween Descend(float seconds)
    {
        Rumble();
        return Node.MoveLocalY(FightingY, seconds);
    }

    /// <summary>Makes off down the road.</summary>
    public void Flee(float seconds)
    {
        Rumble();
        Node.MoveXBy(1000, seconds);
    }

    /// <summary>Blows a hole in the hull, which smokes from then on.</summary>
    public void Rupture(float x, float y)
    {
        sfx.Play(GeneratedSoundKeyList.commonExplosion);
        hull.SetPartVisible("damage", true);
        var hole = hull.Node.Child("Break Effect", x, y);
        Effects.Explosion(Node.Parent!, hole.Position, scale: 0.6f);
        hole.Add(new Particles(Drawings + "Soot")
        {
            Rate = 5,
            Life = (0.9f, 1.4f),
            Speed = (14, 26),
            Direction = (60, 100),
            Size = (0.5f, 0.9f),
            Growth = 2,
        });
    }

    /// <summary>The hull drops dead on the road, and leaves the core hanging where it was.</summary>
    public async Task Collapse()
    {
        Core.SetPartVisible("jet", true);
        hull.Animator.Play("Wreck");
        _ = hull.Node.RotateTo(-14, 0.7f).Eased(Ease.InQuad);
        await hull.Node.MoveY(GroundedY, 0.7f).Eased(Ease.InCubic);
        sfx.Play(GeneratedSoundKeyList.Shake);
        Effects.Dust(Node.Parent!, hull.Node.Position - new Vector2(0, 46), scale: 2.2f);
    }

    /// <summary>Stays under the machine, and darkens as it comes down.</summary>
    private sealed class Shadow(Node machine) : Component
    {
        private const float GoneAbove = 120;

        protected override void LateUpdate()
        {
            Node.X = machine.X;
            Node.Alpha = Math.Clamp(1 - (machine.Y - FightingY) / GoneAbove, 0, 1);
        }
    }
}
