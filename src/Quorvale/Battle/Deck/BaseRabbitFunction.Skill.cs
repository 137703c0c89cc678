using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Battle;

// What the twelve skills are built from.
public abstract partial class BaseRabbitFunction
{
    /// <summary>For an effect that spreads over the crowd: under every figure, so that heads and faces stay in sight.</summary>
    protected const int UnderFigures = Layers.Actors - 2;

    protected int SkillPower => RabbitSpecAdjuster.GetAdjustedSkillPower(rabbitType);

    protected int SkillReach => RabbitSpecAdjuster.GetAdjustedSkillReach(rabbitType);

    /// <summary>The clone that the skill starts from.</summary>
    protected virtual BaseRabbit? Caster => Tracker.GetFrontmostTypeRabbitTransform(rabbitType)?.Get<BaseRabbit>();

    /// <summary>The registered clones of this rabbit, the dying included.</summary>
    protected IEnumerable<BaseRabbit> OwnClones =>
        Tracker.GetTypeRabbits(rabbitType).Select(clone => clone.Get<BaseRabbit>()).OfType<BaseRabbit>();

    /// <summary>Whether auto battle thinks the skill worth firing now.</summary>
    public virtual bool CheckEnemyInRange() => Caster is { } caster && IsInReach(caster, SkillTargets.GetBehindMostEnemy());

    protected abstract Task DoRabbitSkill(BaseRabbit caster);

    /// <summary>Measured to the enemy's near edge; one that is behind the clone is always in reach.</summary>
    protected bool IsInReach(BaseRabbit caster, Node? enemy) =>
        enemy is not null && enemy.X - caster.Node.X - (enemy.Get<Trigger>()?.Size.X ?? 0) / 2 < SkillReach;

    /// <summary>Plays a drawing of Sprites/Effects/Skills at an offset from the spot on its lane where a clone stands.</summary>
    protected Node ShowEffect(string drawing, BaseRabbit at, float x, float y) =>
        ShowEffect(drawing, new Vector2(at.Node.LocalX + x, at.randomY + y));

    /// <param name="place">Under the clone root, like the lanes.</param>
    protected Node ShowEffect(string drawing, Vector2 place) =>
        Effects.Play("Skills/" + drawing, Battle.CloneRoot, Battle.CloneRoot.ToWorld(place));

    /// <summary>The ground shakes, and this rabbit's clones leap.</summary>
    protected void Flourish(bool dyingToo = false)
    {
        Battle.Camera.CameraEffectShake();
        foreach (var clone in OwnClones.Where(clone => dyingToo || !clone.isDead))
        {
            clone.SkillHop();
        }
    }
}
