using Quorvale.Battle;
using Quorvale.State;

namespace Quorvale.Bosses;

// How a blow that a boss aims at the saucer is dodged, or lands.
public abstract partial class Boss
{
    /// <summary>The third missed dodge of a fight brings the saucer down; nothing forgives a miss.</summary>
    public const int FatalMiss = 3;

    private const float Duck = 40;

    /// <summary>The saucer ducks under the blow and comes up again.</summary>
    protected static async Task DuckUnder(Saucer saucer)
    {
        await saucer.Node.MoveYBy(-Duck, 0.25f).Eased(Ease.InQuad);
        await Wait.Seconds(1.5);
        await saucer.Node.MoveYBy(Duck, 0.25f).Eased(Ease.InQuad);
        await Wait.Seconds(0.5);
    }

    /// <summary>
    /// The blow lands: the first miss of the fight dents the saucer and the second cracks it. The third brings it down, and
    /// every clone dies with it a second and a fifth later.
    /// </summary>
    /// <returns>Whether the saucer still flies. A fallen one has lost the stage, which its boss then fails.</returns>
    protected async Task<bool> StrikeSaucer(Saucer saucer, int misses)
    {
        Sfx.Play(GeneratedSoundKeyList.BreakFlyingSaucer);
        Battle.Camera.CameraEffectShake();
        Effects.Explosion(Node.Parent!, saucer.Node.Position, scale: 0.7f);
        if (misses < FatalMiss)
        {
            saucer.ShowHull(misses == 1 ? SaucerHull.Dented : SaucerHull.Cracked);
            return true;
        }

        Battle.Pause.RabbitPause();
        saucer.Freeze();
        saucer.SetRiderSad(true);
        await Wait.Seconds(0.2);
        saucer.Fall().Forget();
        await Wait.Seconds(1);
        foreach (var rabbit in Battle.Scene.Tagged(Tags.Rabbit))
        {
            rabbit.Get<IDamageable>()?.GetDamage(IDamageable.Lethal, ignoreInvincible: false);
        }

        await Wait.Seconds(0.5);
        return false;
    }
}
