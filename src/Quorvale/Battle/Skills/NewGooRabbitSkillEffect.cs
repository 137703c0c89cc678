using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>One drop of New Slimey's rain, which hurts every enemy that it falls through.</summary>
public sealed class NewGooRabbitSkillEffect(double skillPower) : Component
{
    private const float FallHeight = 175;
    private const float FallSeconds = 0.4f;

    /// <summary>It starts above the view, and is not seen until it is about level with the cloud.</summary>
    private const float UnseenSeconds = 0.26f;

    protected override void Awake()
    {
        Node.Order = Layers.Effects - 1;
        Node.Alpha = 0;
        Node.Add(new Sprite("Sprites/Effects/Skills/GooDrop"));
        Node.Add(new Trigger(7, 10) { Group = BaseRabbit.ContactGroup });
        Node.Fade(1, 0.03f).After(UnseenSeconds);
        Node.MoveYBy(-FallHeight, FallSeconds).Eased(Ease.InCubic).OnComplete(Splash);
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (other.Tag == Tags.Enemy)
        {
            SkillTargets.Hit(other, skillPower);
        }
    }

    private void Splash()
    {
        Effects.Play("Skills/GooSplat", Node.Parent!, Node.Position);
        Node.Destroy();
    }
}
