using Quorvale.Battle;
using Quorvale.Tests.Battle;

namespace Quorvale.Tests.Bosses;

/// <summary>Something tagged as a clone that notes each blow it takes, and when.</summary>
public sealed class Target : Component, IDamageable
{
    public List<(double Time, double Amount)> Blows { get; } = [];

    /// <summary>It is gone at the end of the frame in which something first touches it.</summary>
    public bool GoesAtFirstTouch { get; set; }

    /// <summary>A target at that place on the field; with a body, what falls or flies can touch it.</summary>
    public static Target Stand(Battlefield field, Vector2 at, bool hasBody = false)
    {
        var node = field.Game.Scene.World.Child("Target", at);
        node.Tag = Tags.Rabbit;
        if (hasBody)
        {
            node.Add(new Trigger(6, 6));
        }

        return node.Add(new Target());
    }

    public void GetDamage(double amount, bool ignoreInvincible) => Blows.Add((Clock.Time, amount));

    protected override void OnTriggerEnter(Node other)
    {
        if (GoesAtFirstTouch)
        {
            Node.Destroy();
        }
    }
}
