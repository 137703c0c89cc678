using Quorvale.UI;

namespace Quorvale.Stages;

// The factory manager of the Soul Vault, who flies a saucer of the same make as the crew's.
public sealed partial class StageSet
{
    /// <summary>How far beyond his stop the manager's saucer is laid, to fly in from.</summary>
    public const float ManagerApproach = 270;

    /// <summary>
    /// The manager in his saucer, facing the crew, laid out of sight 270 beyond <paramref name="stopX"/>, where a script's
    /// fly-in brings him.
    /// </summary>
    public Sprite ManagerSaucer(float stopX, float y)
    {
        var saucer = Prop("Stages/World3/ManagerSaucer", stopX + ManagerApproach, y);
        saucer.FlipX = true;
        var rider = saucer.Node.AddSprite("Sprites/Saucer/MushRabbitRider");
        rider.FlipX = true;

        // Seated in the dome, behind the hull's rim, as the crew's rider is.
        rider.Node.Depth = saucer.Node.Depth + 1;
        return saucer;
    }
}
