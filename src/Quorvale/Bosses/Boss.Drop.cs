using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.UI;

namespace Quorvale.Bosses;

// How a boss that is dropped from above waits out of sight, and joins the fight where it lands.
public abstract partial class Boss
{
    /// <summary>How far above its spot it waits.</summary>
    public const float DropHeight = 300;

    private Node? groundShadow;

    /// <summary>Hidden high above its spot, where nothing can hurt it and it hurts nobody.</summary>
    public bool IsAloft { get; private set; }

    /// <summary>Hides it high above its spot, out of the fight, with only its shadow on the road to show where it will land.</summary>
    public void Lift()
    {
        IsAloft = true;
        Node.Tag = null;
        Node.Hide();
        Node.LocalY += DropHeight;
        groundShadow = Node.Parent!.AddSprite("Sprites/Enemies/DropShadow", Node.X, Node.Y - DropHeight - EnemyLook.PivotHeight,
            scale: look.Width / 60).Node.Ordered(Layers.Ground);
    }

    /// <summary>Shows it and drops it onto its spot. It is in the fight from the moment it lands.</summary>
    public async Task Fall(float seconds)
    {
        Node.Show();
        Figure.Sprite.SetPartVisible("shadow", false);
        _ = groundShadow?.ScaleTo(look.Width / 40, seconds).Eased(Ease.InCubic);
        await Node.MoveLocalY(Node.LocalY - DropHeight, seconds).Eased(Ease.InCubic);
        groundShadow?.Destroy();
        Figure.Sprite.SetPartVisible("shadow", true);
        IsAloft = false;
        Node.Tag = Tags.Enemy;
    }
}
