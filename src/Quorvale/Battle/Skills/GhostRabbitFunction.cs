using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Zazu's skill: every clone turns into a ghost for a while.</summary>
public sealed class GhostRabbitFunction() : BaseRabbitFunction(RabbitType.GhostRabbit, GeneratedSoundKeyList.SkillGhostRabbit)
{
    private const double RiseSeconds = 0.3;
    private const float GhostSeconds = 3;

    protected override async Task DoRabbitSkill(BaseRabbit caster)
    {
        ShowEffect("Haunting", caster, x: 10, y: 40);
        Flourish();
        await Wait.Seconds(RiseSeconds);
        foreach (var clone in SkillTargets.LiveClones())
        {
            clone.GhostBuff.StartBuff(GhostSeconds);
            clone.ShowSoul();
        }
    }
}
