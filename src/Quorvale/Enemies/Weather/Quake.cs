/*
 * Gives one falling rock a random look and swaps it for a breaking animation when it lands. The
 * livery of its node picks both the falling and the broken art, so the group that Start shows has
 * to belong to the drawing that Drawing returns. Construct must hand over the camera and the sound
 * before Land runs.
 */
using Quorvale.Battle;
using Quorvale.State;

namespace Quorvale.Enemies;

/// <summary>A rock that a quake has shaken loose, in headquarters a panel, a pane or a lamp. It breaks on the ground.</summary>
public sealed class Quake() : FallingHazard("Sprites/Weather/Rock", width: 14)
{
    private static readonly string[] Shapes = ["slab", "shard", "boulder"];
    private static readonly string[] Debris = ["panel", "shard", "lamp"];

    private CameraBehaviour cameraBehaviour = null!;
    private Sfx sfx = null!;

    private bool IsInHeadquarters => Liveries.Of(Node) == Livery.Headquarters;

    protected override string Drawing => IsInHeadquarters ? "Sprites/Weather/Debris" : base.Drawing;

    public void Construct(CameraBehaviour cameraBehaviour, Sfx sfx) => (this.cameraBehaviour, this.sfx) = (cameraBehaviour, sfx);

    protected override void Start()
    {
        if (IsInHeadquarters)
        {
            Sprite.Show("debris", Rng.Pick(Debris));
        }
        else
        {
            Sprite.Show("rock", Rng.Pick(Shapes));
        }

        base.Start();
    }

    protected override void Land()
    {
        cameraBehaviour.CameraEffectShakeSmall();
        sfx.PlayWithPitch(GeneratedSoundKeyList.RockSmash, Rng.Cosmetic(0.8f, 1.2f));
        var broken = IsInHeadquarters ? "Sprites/Weather/BrokenDebris" : "Sprites/Weather/BrokenRock";
        // The pieces hang from the parent because this node is destroyed at once, while they must
        // last until their own animation has run its length.
        var pieces = Node.Parent!.Child("Broken Rock", Node.LocalPosition).Add(new Sprite(broken));
        pieces.Node.Order = Node.Order;
        pieces.Node.Destroy(afterSeconds: pieces.Animator.Seconds);
        Node.Destroy();
    }
}
