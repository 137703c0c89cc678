using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Simon's skill: a giant mushroom bursts from the ground ahead.</summary>
public sealed class MushRabbitFunction() : BaseRabbitFunction(RabbitType.MushRabbit, GeneratedSoundKeyList.SkillMushRabbit)
{
    protected override Task DoRabbitSkill(BaseRabbit caster)
    {
        // It bursts up behind what it throws, so that a boss it lands on keeps its face in view.
        var mushroom = ShowEffect("Mushroom", caster, x: 80, y: 55);
        mushroom.Order = UnderFigures;
        mushroom.Add(new MushRabbitSkillEffect(SkillPower));
        Flourish();
        return Task.CompletedTask;
    }
}
