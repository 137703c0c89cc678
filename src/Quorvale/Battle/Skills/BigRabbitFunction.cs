using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Dudu's skill: each of his clones grows huge for a while.</summary>
public sealed class BigRabbitFunction() : BaseRabbitFunction(RabbitType.BigRabbit, GeneratedSoundKeyList.SkillBigRabbit)
{
    private const float BigSeconds = 3;

    protected override Task DoRabbitSkill(BaseRabbit caster)
    {
        Flourish(dyingToo: true);
        foreach (var clone in OwnClones.Where(clone => !clone.isDead))
        {
            clone.BigBuff.StartBuff(BigSeconds);
        }

        return Task.CompletedTask;
    }
}
