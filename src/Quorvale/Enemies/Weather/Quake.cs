using Quorvale.Battle;
using Quorvale.State;

namespace Quorvale.Enemies;

/// <summary>One rock that a quake has shaken loose. It breaks on the ground.</summary>
public sealed class Quake() : FallingHazard("Sprites/Weather/Rock", width: 14)
{
    private static readonly string[] Shapes = ["slab", "shard", "boulder"];

    private CameraBehaviour cameraBehaviour = null!;
    private Sfx sfx = null!;

    public void Construct(CameraBehaviour cameraBehaviour, Sfx sfx) => (this.cameraBehaviour, this.sfx) = (cameraBehaviour, sfx);

    protected override void Start()
    {
        Sprite.Show("rock", Rng.Pick(Shapes));
        base.Start();
    }

    protected override void Land()
    {
        cameraBehaviour.CameraEffectShakeSmall();
        sfx.PlayWithPitch(GeneratedSoundKeyList.RockSmash, Rng.Cosmetic(0.8f, 1.2f));
        var pieces = Node.Parent!.Child("Broken Rock", Node.LocalPosition).Add(new Sprite("Sprites/Weather/BrokenRock"));
        pieces.Node.Order = Node.Order;
        pieces.Node.Destroy(afterSeconds: pieces.Animator.Seconds);
        Node.Destroy();
    }
}
