using Quorvale.Battle;

namespace Quorvale.Dialogue;

/// <summary>An unseen line across the stage that starts one event, a talk or a command, when the first clone reaches it.</summary>
public sealed class DialogCollider(Action start) : Component
{
    private const float Thickness = 4;

    private StageEndManager stageEndManager = null!;

    /// <summary>Puts the line at a world X. Hide its object to keep it asleep until the story needs it.</summary>
    public static DialogCollider Create(Node parent, float x, Action start)
    {
        var zone = parent.Child("Dialog Collider");
        zone.Position = new Vector2(x, 0);
        zone.Add(new Trigger(Thickness, Screen.Height));
        return zone.Add(new DialogCollider(start));
    }

    public void Construct(StageEndManager stageEndManager) => this.stageEndManager = stageEndManager;

    protected override void OnTriggerEnter(Node other)
    {
        if (other.Tag != Tags.Rabbit || Node.IsDoomed || stageEndManager.IsDecided)
        {
            return;
        }

        Node.Destroy();
        start();
    }
}
