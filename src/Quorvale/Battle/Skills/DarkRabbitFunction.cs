using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Zavo's skill: a laser through every enemy within a long reach.</summary>
public sealed class DarkRabbitFunction() : BaseRabbitFunction(RabbitType.DarkRabbit, GeneratedSoundKeyList.SkillDarkRabbit)
{
    /// <summary>Of the beam's drawing, which is stretched to its target.</summary>
    public const float DrawnBeamLength = 200;

    private const float MuzzleX = 20;

    protected override async Task DoRabbitSkill(BaseRabbit caster)
    {
        ShowEffect("LaserBeam", caster, MuzzleX, y: 0).Scale = new Vector2((SkillReach - MuzzleX) / DrawnBeamLength, 1);
        ShowEffect("Laser", caster, MuzzleX, y: 0);
        Flourish();
        await Wait.Seconds(0.05);
        SkillTargets.HitAllBefore(caster.Node.X + SkillReach, SkillPower);
    }
}
