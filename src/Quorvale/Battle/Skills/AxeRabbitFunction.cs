/*
 * The swing shows at once, but the blow lands only if the nearest enemy was in reach as it began.
 */
using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Zad's skill: one heavy blow of the pickaxe on the nearest enemy.</summary>
public sealed class AxeRabbitFunction() : BaseRabbitFunction(RabbitType.AxeRabbit, GeneratedSoundKeyList.SkillAxeRabbit)
{
    private const double SwingSeconds = 0.3;

    protected override async Task DoRabbitSkill(BaseRabbit caster)
    {
        ShowEffect("Pickaxe", caster, x: 0, y: 42);
        Flourish();
        if (!IsInReach(caster, SkillTargets.GetBehindMostEnemy()))
        {
            return;
        }

        await Wait.Seconds(SwingSeconds);
        // Looked up afresh, as the field may change during the swing; reach is not tested again.
        if (SkillTargets.GetBehindMostEnemy() is { } target)
        {
            SkillTargets.Hit(target, SkillPower);
        }
    }
}
