using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Zazu's skill: every clone turns into a ghost for a while.</summary>
public sealed class GhostRabbitFunction() : BaseRabbitFunction(RabbitType.GhostRabbit, GeneratedSoundKeyList.SkillGhostRabbit)
{
    private const double RiseSeconds = 0.3;
    private const float GhostSeconds = 3;

    protected override async Task DoRabbitSkill(BaseRabbit caster)
    {
        // The spirit rises behind the crowd, so that the clones it haunts, the saucer and the enemy stay in front of it.
        ShowEffect("Haunting", caster, x: 10, y: 40).Order = UnderFigures;
        Flourish();
        await Wait.Seconds(RiseSeconds);
        foreach (var clone in SkillTargets.LiveClones())
        {
            clone.GhostBuff.StartBuff(GhostSeconds);
            clone.ShowSoul();
        }
    }
}
