using Quorvale.Enemies;
using Quorvale.UI;

namespace Quorvale.Bosses;

/// <summary>The pollution machine's breath, which billows to the left and hurts a clone each time it gets into it.</summary>
public sealed class VUZESmokeMachineSmoke() : Hazard(damage: 50)
{
    private const float Seconds = 2.7f;
    private const float Length = 180;

    /// <summary>Enough that the clone it throws into the air does not leave it, and come down into it again.</summary>
    private const float Height = 120;

    protected override void Awake()
    {
        Node.Order = Layers.Saucer - 1;
        Node.AddSprite(BossLook.Folder + "Smoke", y: -8);
        Node.Add(new Trigger(Length, Height) { Offset = new Vector2(-Length / 2, 0), Group = ContactGroup });
        Node.Destroy(afterSeconds: Seconds);
    }
}
