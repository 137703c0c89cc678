using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Simon's skill: a giant mushroom bursts from the ground ahead.</summary>
public sealed class MushRabbitFunction() : BaseRabbitFunction(RabbitType.MushRabbit, GeneratedSoundKeyList.SkillMushRabbit)
{
    protected override Task DoRabbitSkill(BaseRabbit caster)
    {
        ShowEffect("Mushroom", caster, x: 80, y: 55).Add(new MushRabbitSkillEffect(SkillPower));
        Flourish();
        return Task.CompletedTask;
    }
}
