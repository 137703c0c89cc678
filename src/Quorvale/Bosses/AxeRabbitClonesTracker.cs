using Quorvale.Enemies;

namespace Quorvale.Bosses;

/// <summary>
/// The clone army of the clone lab, on the node that holds its members. It keeps the army's wall just beyond the member
/// farthest along the road, so that no clone of the crew gets past the army, until the army's bar takes the wall down.
/// </summary>
public sealed class AxeRabbitClonesTracker(Node blocker) : Component
{
    /// <summary>From the farthest member to the middle of the wall: clear of a clone that fights that member.</summary>
    public const float WallBeyond = 12;

    public Node Blocker => blocker;

    /// <summary>The members still standing, in the order they were laid.</summary>
    public IEnumerable<AxeRabbitClone> Members => Node.All<AxeRabbitClone>();

    /// <summary>The member with the greatest X; of several there, the first laid.</summary>
    public Node? GetFrontmostCloneTransform()
    {
        Node? front = null;
        var members = Node.Children;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.Active && member.Get<AxeRabbitClone>() is not null && (front is null || member.X > front.X))
            {
                front = member;
            }
        }

        return front;
    }

    /// <summary>Every member hops twice on the spot, each as high as a draw makes it; none moves from where it stood.</summary>
    public void CloneJump()
    {
        foreach (var member in Members)
        {
            member.Hop();
        }
    }

    /// <summary>Takes the wall down for good; the army is beaten.</summary>
    public void RemoveBlocker()
    {
        if (!blocker.IsDoomed)
        {
            blocker.Destroy();
        }
    }

    protected override void Update()
    {
        if (!blocker.IsDoomed && GetFrontmostCloneTransform() is { } front)
        {
            blocker.X = front.X + WallBeyond;
        }
    }
}
