using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>
/// The cheese moon at peace, where the game ends: its hills under the stars of the far side, the dust heap that was VUZE's
/// headquarters, and the whole crew gathered on the hilltop. It lies over the view, hidden until the ending dissolves into
/// it; the button that would end the Earth waits out of sight above it, and a view of the Earth, far out of sight of the
/// moon's far side, is shown in the sky only as it ends.
/// </summary>
public sealed class EndLandscape
{
    private const string Folder = "Sprites/Stages/World5/20/";

    /// <summary>Where the feet of the crew stand on the hilltop, clear of the text box below and of the portraits' seats.</summary>
    private const float HilltopY = -10;

    /// <summary>Figures are drawn over the hills, the farther behind the nearer.</summary>
    private const float Behind = -50;

    private const float ButtonLift = 4;

    private const float EarthX = 104;
    private const float EarthY = 50;
    private const float EarthCaptionBelow = 35;

    /// <summary>
    /// The party's guests and where each stands; Zad, Zazu and PB stand apart. Those who speak from
    /// the left stand clear of its seat, and those who speak from both sides stand between the seats.
    /// </summary>
    private static readonly (RabbitType Rabbit, float X, float Y)[] Guests =
    [
        (RabbitType.MechanicRabbit, -27, 8), (RabbitType.Davur, 43, 9), (RabbitType.TearRabbit, 64, 8),
        (RabbitType.MushRabbit, -52, 0), (RabbitType.BigRabbit, -72, -3), (RabbitType.DarkRabbit, -38, -1),
        (RabbitType.PoisonRabbit, 55, -1), (RabbitType.NewGooRabbit, 74, 1),
    ];

    private readonly Node partyLights;

    public EndLandscape(Node ui, int order)
    {
        Node = ui.Child("End Landscape", active: false).Ordered(order);
        Node.AddSprite(Folder + "EndSky");
        Node.AddSprite(Folder + "EndHills");
        EarthDestroy = Node.AddSprite(Folder + "EarthBurst", EarthX, EarthY);
        EarthDestroy.Node.AddPanel("Caption", 0, -EarthCaptionBelow, 34, 11, Palette.Plum, radius: 5)
            .AddText("StageManager5_20.Earth", size: 7, width: 30, height: 9, color: Palette.Cream);
        EarthDestroy.Node.Hide();

        partyLights = Node.AddSprite(Folder + "PartyLights").Node;
        partyLights.Hide();
        var crew = Node.Child("End Rabbits");
        var guests = Guests.Select(guest => Stand(crew, guest.Rabbit, guest.X, guest.Y)).ToList();
        GhostRabbit = Stand(crew, RabbitType.GhostRabbit, -13, 16);
        AxeRabbit = Stand(crew, RabbitType.AxeRabbit, -6, -3);
        AlienRabbit = Stand(crew, RabbitType.AlienRabbit, 200, -6);
        AlienRabbit.FlipX = true;
        AlienRabbit.Node.AddSprite(Folder + "Drinks", -9, 1);
        EndRabbits = [.. guests, GhostRabbit, AxeRabbit, AlienRabbit];

        EarthDestroyButton = crew.AddSprite(Folder + "EarthDestroyButton", 30, 150);
        EarthDestroyButton.Node.Depth = Behind + ButtonLift;
        EarthDestroyButtonTarget0 = new Vector2(29, HilltopY + 12 + ButtonLift - 1);
        EarthDestroyButtonTarget1 = new Vector2(31, HilltopY + 12 + ButtonLift);
        AxeRabbitTarget0 = new Vector2(15, HilltopY + 9);
        AlienRabbitTarget0 = new Vector2(47, HilltopY + 6);
    }

    public Node Node { get; }

    /// <summary>The Earth as it ends, in a round window of its own high in the sky, named below it.</summary>
    public Sprite EarthDestroy { get; }

    public Sprite GhostRabbit { get; }

    public Sprite AxeRabbit { get; }

    public Sprite AlienRabbit { get; }

    /// <summary>Everyone at the party, who hop for ever once it starts.</summary>
    public Sprite[] EndRabbits { get; }

    public Sprite EarthDestroyButton { get; }

    /// <summary>Where the button lands on the hilltop, and where it comes to rest after its little bounce, on the screen.</summary>
    public Vector2 EarthDestroyButtonTarget0 { get; }

    /// <inheritdoc cref="EarthDestroyButtonTarget0"/>
    public Vector2 EarthDestroyButtonTarget1 { get; }

    /// <summary>Where Zad walks to, beside the button, and where PB brings the drinks; in the landscape's own space.</summary>
    public Vector2 AxeRabbitTarget0 { get; }

    /// <inheritdoc cref="AxeRabbitTarget0"/>
    public Vector2 AlienRabbitTarget0 { get; }

    /// <summary>Every face on the hilltop at once: happy, surprised or as it usually is.</summary>
    public void ShowFaces(string face)
    {
        foreach (var rabbit in EndRabbits)
        {
            rabbit.Show("face", face);
        }
    }

    /// <summary>
    /// The lights come on over the hilltop, and each guest hops in place for ever, as high and as quick as a draw makes them,
    /// all of them beaming.
    /// </summary>
    public void StartTheParty()
    {
        ShowFaces("happy");
        partyLights.Show();
        partyLights.Alpha = 0;
        _ = partyLights.Fade(1, 1);
        foreach (var rabbit in EndRabbits)
        {
            var node = rabbit.Node;
            var power = (int)Rng.Cosmetic(10, 40);
            _ = node.JumpLocal(node.LocalPosition, power, Rng.Cosmetic(0.4f, 0.5f)).Eased(Ease.OutCubic).Loop(Tween.Forever);
        }
    }

    private static Sprite Stand(Node crew, RabbitType rabbit, float x, float lift)
    {
        var figure = crew.AddSprite($"Sprites/Rabbits/{rabbit}", x, HilltopY + 12 + lift);
        figure.Node.Depth = Behind + lift;
        return figure;
    }
}
