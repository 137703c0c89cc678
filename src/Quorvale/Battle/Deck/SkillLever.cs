using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>The knob beside a deck button. It lights up with a full skill bar, and is pulled down to fire the skill.</summary>
public sealed class SkillLever(Node parent, float x)
{
    public const float Travel = 17;

    private const float RestY = 8.5f;

    private readonly Sprite knob = parent.AddSprite("Sprites/Hud/Lever", x, RestY);

    public Node Node => knob.Node;

    public bool IsRaised
    {
        get;
        set
        {
            if (field != value)
            {
                knob.Show("knob", (field = value) ? "ready" : "idle");
            }
        }
    }

    /// <summary>Lets a lit knob follow the hand that is pulling it.</summary>
    public void Follow(float distance)
    {
        if (!IsRaised)
        {
            return;
        }

        Node.KillTweens();
        Node.LocalY = RestY - MathF.Min(distance, Travel);
    }

    public void LetGo()
    {
        Node.KillTweens();
        Node.MoveLocalY(RestY, 0.15f).Unscaled();
    }

    public void LeverDown()
    {
        Node.KillTweens();
        Tween.Sequence(Node)
            .Append(Node.MoveLocalY(RestY - Travel, 0.1f).Eased(Ease.OutQuart))
            .Interval(0.025f)
            .Call(() => IsRaised = false)
            .Interval(0.15f)
            .Append(Node.MoveLocalY(RestY, 0.3f).Eased(Ease.InOutSine));
    }
}
