using Quorvale.Battle;

namespace Quorvale.Scenes;

/// <summary>The line across the sky at which the airship's flight past the credits ends.</summary>
public sealed class CreditExit(Action reached) : Component
{
    protected override void Awake() => Node.Add(new Trigger(width: 1, height: Screen.Height));

    /// <summary>Whatever touches it goes into the log by its tag; only the airship ends the flight.</summary>
    protected override void OnTriggerEnter(Node other)
    {
        Log.Info(other.Tag ?? "Untagged");
        if (other.Tag == Tags.CommanderRabbit)
        {
            reached();
        }
    }
}
