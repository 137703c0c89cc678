using Quorvale.Enemies;

namespace Quorvale.Bosses;

/// <summary>
/// A meteor of Jodd's rain. It streaks down and to the left over the road for half a second, hurting every clone it passes
/// through, each once, and is gone.
/// </summary>
public sealed class JoddMeteor() : Hazard(Blow)
{
    public const double Blow = 50;

    private const float FlightSeconds = 0.45f;
    private const float LifeSeconds = 0.5f;
    private const float GlowSeconds = 0.08f;
    private const float Size = 12;
    private static readonly Vector2 Flight = new(-100, -100);

    protected override void Awake()
    {
        Node.Add(new Sprite(BossLook.Folder + "JoddMeteor"));
        Node.Add(new Trigger(Size, Size) { Group = ContactGroup });
    }

    /// <summary>It flares up out of the dark rather than popping into the sky.</summary>
    protected override void Start()
    {
        Node.Alpha = 0;
        _ = Node.Fade(1, GlowSeconds);
        _ = Node.MoveLocal(Node.LocalPosition + Flight, FlightSeconds).Eased(Ease.InQuart);
        Node.Destroy(afterSeconds: LifeSeconds);
    }
}
