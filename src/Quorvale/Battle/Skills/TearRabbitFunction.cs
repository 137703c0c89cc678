using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>The skill of Vez's Tear: a bubble of invincibility around every clone.</summary>
public sealed class TearRabbitFunction() : BaseRabbitFunction(RabbitType.TearRabbit, GeneratedSoundKeyList.SkillTearRabbit)
{
    private const double SplashSeconds = 0.3;
    private const float InvincibleSeconds = 2.5f;

    /// <summary>On the game clock; 0 before the first.</summary>
    public double LastSkillTime { get; private set; }

    protected override async Task DoRabbitSkill(BaseRabbit caster)
    {
        LastSkillTime = Clock.Time;
        ShowEffect("TearSplash", caster, x: 0, y: 51);
        Flourish();
        await Wait.Seconds(SplashSeconds);
        foreach (var clone in SkillTargets.LiveClones())
        {
            clone.InvincibleBuff.StartInvincible(InvincibleSeconds);
        }
    }
}
