using Quorvale.Battle;

namespace Quorvale.Scenes;

/// <summary>The line across the sky at which the airship's flight past the credits ends.</summary>
public sealed class CreditExit(Action reached) : Component
{
    protected override void Awake() => Node.Add(new Trigger(width: 1, height: Screen.Height));

    protected override void OnTriggerEnter(Node other)
    {
        if (other.Tag == Tags.CommanderRabbit)
        {
            reached();
        }
    }
}
