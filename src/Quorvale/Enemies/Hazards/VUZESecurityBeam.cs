using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Enemies;

/// <summary>
/// The security's scanning beam, a coral light that finds the front of the clone line and sweeps to and fro before it.
/// It harms nobody: it only shows where the claws are about to come down.
/// </summary>
public sealed class VUZESecurityBeam(BeamMake make) : Component
{
    public const string Drawing = "Sprites/Enemies/Hazards/SecurityBeam";

    /// <summary>Where its line lies across the road.</summary>
    public const float BeamY = EnemyFactory.RoadY;

    private const float GoneAfter = 2;
    private const float Swing = 60;
    private const int Vibrato = 15;
    private const float Randomness = 100;
    private const double Linger = 0.3;

    private RabbitTracker rabbitTracker = null!;
    private AudioSourcePlayer? hum;

    public BeamMake Make => make;

    /// <summary>A beam of its own, hidden until it is shown, when it sweeps once before the foremost clone.</summary>
    public static VUZESecurityBeam Create(Node parent, float x, BeamMake make)
    {
        var node = parent.Child(make.Name, x, BeamY, active: false).Ordered(Layers.Ground + 1);
        node.Add(new Sprite(Drawing));
        if (make.HasSound)
        {
            node.Add(new AudioSourcePlayer(GeneratedSoundKeyList.LaserScan));
        }

        return node.Add(new VUZESecurityBeam(make));
    }

    public void Construct(BattleScene battle) => rabbitTracker = battle.RabbitTracker;

    public void Show() => Node.Show();

    public void Hide() => Node.Hide();

    /// <summary>The warehouse beam's sweep, with its hum; the beam is gone two seconds after it starts.</summary>
    public async Task Beam()
    {
        Node.Show();
        Node.Destroy(afterSeconds: GoneAfter);
        PlaceAtTheFront();
        hum?.Play();
        await Sweep(make.ShakeSeconds);
        PlaceAtTheFront();
    }

    protected override void Awake() => hum = Node.Get<AudioSourcePlayer>();

    protected override void OnEnable()
    {
        if (make.Ends == BeamEnd.Hidden)
        {
            SweepAndHide().Forget();
        }
    }

    /// <summary>The beam by the grinder sweeps once, when it is first shown, and then waits for the stage to move it.</summary>
    protected override void Start()
    {
        if (make.Ends == BeamEnd.Stays)
        {
            PlaceAtTheFront();
            Sweep(make.ShakeSeconds).Forget();
        }
    }

    private async Task SweepAndHide()
    {
        PlaceAtTheFront();
        await Sweep(make.ShakeSeconds);
        PlaceAtTheFront();
        await Wait.Seconds(Linger).While(Node);
        Node.Hide();
    }

    private async Task Sweep(float seconds)
    {
        _ = Node.Shake(seconds, new Vector2(Swing, 0), Vibrato, Randomness);
        await Wait.Seconds(seconds).While(Node);
    }

    /// <summary>Before the foremost clone; with none left it stays where it is.</summary>
    private void PlaceAtTheFront()
    {
        if (rabbitTracker.GetFrontmostRabbitTransform() is { } front)
        {
            Node.Position = new Vector2(front.X + make.Lead, BeamY);
        }
    }
}
