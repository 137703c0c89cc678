using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>PB's skill: the leading clone blows itself up, which clears goo and hurts friend and foe alike.</summary>
public sealed class AlienRabbitFunction() : BaseRabbitFunction(RabbitType.AlienRabbit, GeneratedSoundKeyList.SkillAlienRabbit)
{
    private const float FuseSeconds = 1;
    private const int FriendlyFireDivisor = 3;

    /// <summary>In full auto battle, how soon after the Tear's skill the blast must be set off.</summary>
    private const double ShieldWindowSeconds = 1;

    private bool IsShieldFresh =>
        Clock.Time - Battle.Deck.GetRabbitFunctionOfType<TearRabbitFunction>()?.LastSkillTime <= ShieldWindowSeconds;

    public override void TryDoRabbitSkill()
    {
        if (LocalDataManager.GetBattleAutoMode() != BattleAutoMode.Full || IsShieldFresh)
        {
            base.TryDoRabbitSkill();
        }
    }

    protected override async Task DoRabbitSkill(BaseRabbit caster)
    {
        var blastEnd = caster.Node.X + SkillReach;
        LightFuse(caster);
        await Wait.Seconds(FuseSeconds);

        ShowEffect("AlienBlast", caster, x: 0, y: 30).Order = UnderFigures;
        Sfx.Play(GeneratedSoundKeyList.AlienRabbitExplosion);
        Flourish(dyingToo: true);
        SkillTargets.HitAllBefore(blastEnd, SkillPower);
        foreach (var clone in SkillTargets.LiveClones())
        {
            clone.GetDamage(SkillPower / FriendlyFireDivisor, ignoreInvincible: false);
        }

        foreach (var swamp in SceneLoader.Active.Tagged(Tags.Swamp).Where(swamp => swamp.X < blastEnd))
        {
            swamp.Destroy();
        }

        // The bomber left without dying, and may have been the last clone.
        Battle.StageFailManager.CheckRabbitCount();
    }

    /// <summary>Swaps the clone for a picture of it that trembles and swells.</summary>
    private void LightFuse(BaseRabbit caster)
    {
        caster.Node.Destroy();
        var fuse = ShowEffect("AlienFuse", caster, x: 0, y: 0);
        var bomber = fuse.Child("Bomber").Add(new Sprite(RabbitType.Drawing()));
        bomber.Show("face", "angry");
        bomber.TintTo(new Color(1, 0.75f, 0.6f), FuseSeconds);
        bomber.Node.ScaleTo(1.35f, FuseSeconds).Eased(Ease.InCubic);
        fuse.Shake(FuseSeconds, strength: 2, vibrato: 50, fadeOut: false);
    }
}
