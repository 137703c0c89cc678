using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Slimey's skill, good once a stage: it wears down every enemy on the field but the bosses.</summary>
public sealed class GooRabbitFunction() : BaseRabbitFunction(RabbitType.GooRabbit, GeneratedSoundKeyList.SkillGooRabbit)
{
    private const double GlareSeconds = 0.3;
    private const double MaxHpDivisor = 50;

    protected override bool CanCharge => base.CanCharge && !HasFiredSkill;

    /// <summary>Slimey never walks, so the skill shows over whoever leads.</summary>
    protected override BaseRabbit? Caster => Tracker.GetFrontmostRabbitTransform()?.Get<BaseRabbit>();

    public override bool CheckEnemyInRange() => true;

    protected override async Task DoRabbitSkill(BaseRabbit caster)
    {
        var targets = SkillTargets.LiveEnemies();
        ShowEffect("GooGlare", caster, x: 3, y: 51);
        Battle.Camera.CameraEffectShake();
        await Wait.Seconds(GlareSeconds).While(caster.Node);
        foreach (var target in targets)
        {
            if (!SkillTargets.IsEnemyNullOrDead(target) && target.Get<IPoisonDamageable>() is { } enemy)
            {
                SkillTargets.Hit(target, enemy.maxHp / MaxHpDivisor + SkillPower);
            }
        }
    }
}
