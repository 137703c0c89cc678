/*
 * Hangs the drone and its captive on one Body node under Node, so that the endless bob on Body
 * carries both while moves and shakes of Node add to it instead of fighting it.
 */
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>The Poison Eliminator's drone, with Vez hanging from it on a rope.</summary>
public sealed class VUZEPoisonEliminatorPatrol
{
    private const float RopeLength = 36;

    private static readonly Vector2 HeadOffset = new(0, 13);

    private readonly Sprite drone;

    public VUZEPoisonEliminatorPatrol(Node world, float x, float y)
    {
        Node = world.Child("Patrol", x, y).Ordered(Layers.Saucer + 2);
        var body = Node.Child("Body");
        Captive = body.AddSprite("Sprites/Portraits/PoisonRabbitDangling", y: -RopeLength);
        Captive.FlipX = true;
        Captive.Show("face", "sad");
        drone = body.AddSprite(VUZEPoisonEliminator.Drawings + "Patrol");
        body.MoveLocalY(3, 0.8f).Eased(Ease.InOutSine).Loop(Tween.Forever, LoopType.Yoyo);
    }

    public Node Node { get; }

    public Sprite Captive { get; }

    /// <summary>
    /// Worked out afresh on each read, so it follows the drone's node as it is at that moment; a
    /// caller that keeps the value keeps a spot the bob may already have left.
    /// </summary>
    public Vector2 Head => drone.Node.Position + HeadOffset;

    /// <summary>Shows Vez's sniffling beside her, and gives the bubble.</summary>
    public Node StartMonologue()
    {
        var monologue = Captive.Node.AddSpeechBubble("Stage_1_12_Vez_Cry", x: -30, y: 2);
        monologue.Show();
        return monologue;
    }

    public void KnockHead() => drone.Animator.Play("Knocked");

    public void Panic(float seconds)
    {
        drone.Animator.Play("Panic");
        Captive.Show("face", "cry");
        Node.Shake(seconds, strength: 3, fadeOut: false);
    }
}
