/*
 * Draws hit or miss before the spray, then applies the outcome to whichever enemy is nearest once
 * it ends.
 */
using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Vez's skill: a spray that may poison the nearest enemy for good. Bosses are immune.</summary>
public sealed class PoisonRabbitFunction() : BaseRabbitFunction(RabbitType.PoisonRabbit, GeneratedSoundKeyList.SkillPoisonRabbit)
{
    private const double SpraySeconds = 0.6;

    protected override async Task DoRabbitSkill(BaseRabbit caster)
    {
        ShowEffect("ToxicSpray", caster, x: 35, y: 30).Order = UnderFigures;
        Flourish();
        // With a probability of 30, a draw of 30 hits and 31 misses.
        var isMiss = Rng.Range(1, 100) > RabbitSpecAdjuster.GetAdjustedSkillProbability(RabbitType);
        // Only a hit needs reach; a miss goes on to be shown at any distance.
        if (!isMiss && !IsInReach(caster, SkillTargets.GetBehindMostEnemy()))
        {
            return;
        }

        await Wait.Seconds(SpraySeconds);
        // No enemy, a dead one or one without IPoisonDamageable ends the skill here, with neither
        // poison nor miss.
        if (SkillTargets.GetBehindMostEnemy()?.Get<IPoisonDamageable>() is not { isDead: false } enemy)
        {
            return;
        }

        if (isMiss)
        {
            enemy.PoisonAttackMiss();
        }
        else
        {
            enemy.StartGetPoisonDamage(SkillPower);
        }
    }
}
