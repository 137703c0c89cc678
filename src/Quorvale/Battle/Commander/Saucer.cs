using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>The states of the saucer's hull, from sound to ruined.</summary>
public enum SaucerHull
{
    Whole,
    Dented,
    Cracked,
    Broken,
    Wrecked,
}

/// <summary>The player's flying saucer, with the parts that the stages move about.</summary>
public sealed class Saucer
{
    public const float FlyingY = 55;
    public const float LandedY = -30;

    private const string BeamPath = "Sprites/Saucer/Beam";
    private const float FallDistance = 95;
    private const float CrashTilt = 20;
    private const float KeelDepth = 11;
    private const float HullRecovery = 90;
    private const float RiderRecovery = 91;

    private readonly Node summonBeam;
    private readonly Node shadow;

    public Saucer(Node world, float x, RabbitTracker rabbitTracker)
    {
        Root = world.Child("Commander Rabbit Root", x, FlyingY).Ordered(Layers.Saucer);
        Node = Root.Child("Commander Rabbit");
        Node.Tag = Tags.CommanderRabbit;
        Trailing = Node.Add(new CommanderRabbit(rabbitTracker));

        summonBeam = Node.Child("Summon Beam").Ordered(Layers.Actors - 1).Add(new Sprite(BeamPath)).Node;
        summonBeam.Alpha = 0;
        Beam = Node.Child("Beam", active: false).Add(new Sprite(BeamPath)).Node;

        shadow = world.AddSprite("Sprites/Enemies/DropShadow", y: LandedY - KeelDepth, scale: 1.3f).Node.Ordered(Layers.Ground);
        shadow.Alpha = 0;

        Hover = Node.Child("Hover").Add(new Hover());
        Rider = Hover.Node.Child("Rabbit").Add(new Sprite("Sprites/Saucer/AxeRabbitRider"));
        Hull = Hover.Node.Child("Flying Saucer").Add(new Sprite("Sprites/Saucer/Saucer"));
    }

    /// <summary>Stays at the saucer's starting X; its Y is the height of flight.</summary>
    public Node Root { get; }

    /// <summary>The saucer itself, which moves along under the root. Clones drop from it and the camera follows it.</summary>
    public Node Node { get; }

    public CommanderRabbit Trailing { get; }

    public Hover Hover { get; }

    public Sprite Hull { get; }

    public Sprite Rider { get; }

    /// <summary>Hidden until a script picks something up.</summary>
    public Node Beam { get; }

    /// <summary>Stops it trailing and hovering, so that a script can move it.</summary>
    public void Freeze() => Trailing.Enabled = Hover.Enabled = false;

    public void Unfreeze() => Trailing.Enabled = Hover.Enabled = true;

    public void ShowHull(SaucerHull hull) => Hull.Show("hull", hull.ToString().ToLowerInvariant());

    public bool IsRiderSad { get; private set; }

    public void SetRiderSad(bool isSad)
    {
        IsRiderSad = isSad;
        Rider.Show("mood", isSad ? "sad" : "normal");
    }

    /// <summary>It casts one only where it lands.</summary>
    public void FadeShadow(float alpha, float seconds, float ahead = 0)
    {
        shadow.X = Node.X + ahead;
        shadow.Fade(alpha, seconds);
    }

    /// <summary>Drops hull and rider to the ground, where they end up tilted. It takes a second.</summary>
    public async Task Fall()
    {
        Hover.Enabled = false;
        _ = Hover.Node.RotateTo(0, 0.1f);
        Node[] parts = [Hull.Node, Rider.Node];
        foreach (var part in parts)
        {
            _ = part.MoveY(FlyingY - FallDistance, 1).Eased(Ease.InCubic);
            _ = part.RotateTo(CrashTilt, 0.5f).After(0.5f);
        }

        await Wait.Seconds(1);
    }

    /// <summary>Starts a stage on the ground, as a crash left it, with the rider slumped in his seat.</summary>
    public void LieCrashed()
    {
        Hover.Enabled = false;
        Hull.Node.LocalY -= HullRecovery;
        Rider.Node.LocalY -= RiderRecovery;
        Hull.Node.Rotation = Rider.Node.Rotation = CrashTilt;
    }

    /// <summary>Rises from <see cref="LieCrashed"/> and rights itself.</summary>
    public async Task Recover()
    {
        _ = Hull.Node.MoveYBy(HullRecovery, 1).Eased(Ease.InQuad);
        await Rider.Node.MoveYBy(RiderRecovery, 1).Eased(Ease.InQuad);
        _ = Hull.Node.RotateTo(0, 0.25f);
        await Rider.Node.RotateTo(0, 0.25f);
        Hover.Enabled = true;
    }

    /// <summary>A short glow of the beam, for a clone to drop down in.</summary>
    internal void FlashBeam()
    {
        summonBeam.KillTweens();
        summonBeam.Alpha = 0.7f;
        summonBeam.Fade(0, 0.7f).Eased(Ease.InQuad);
    }
}
