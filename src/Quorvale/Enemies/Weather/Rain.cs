using Quorvale.State;

namespace Quorvale.Enemies;

/// <summary>One drop of goo rain, which leaves a stain that soon dries.</summary>
public sealed class Rain() : FallingHazard("Sprites/Weather/Drop", width: 8)
{
    private Sfx sfx = null!;

    public void Construct(Sfx sfx) => this.sfx = sfx;

    protected override void Land()
    {
        sfx.PlayWithPitch(GeneratedSoundKeyList.NewGooRabbitRain, Rng.Cosmetic(0.6f, 0.9f));
        Sprite.Animator.Play("Landed");
        Node.Destroy(afterSeconds: Sprite.Animator.Seconds);
    }
}
