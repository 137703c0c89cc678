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

    private const float EarthY = 52;
    private const float EarthCaptionBelow = 36;

    /// <summary>The party's guests, from left to right, and where each stands; Zad, Zazu and PB stand apart.</summary>
    private static readonly (RabbitType Rabbit, float X, float Y)[] Guests =
    [
        (RabbitType.MechanicRabbit, -52, 8), (RabbitType.Davur, -26, 9), (RabbitType.TearRabbit, 44, 8),
        (RabbitType.MushRabbit, -82, 0), (RabbitType.BigRabbit, -64, -2), (RabbitType.DarkRabbit, -40, -1),
        (RabbitType.PoisonRabbit, 50, -1), (RabbitType.GooRabbit, 84, -2),
    ];

    public EndLandscape(Node ui, int order)
    {
        Node = ui.Child("End Landscape", active: false).Ordered(order);
        Node.AddSprite(Folder + "EndSky");
        EarthDestroy = Node.AddSprite(Folder + "EarthBurst", 0, EarthY);
        EarthDestroy.Node.AddText("StageManager5_20.Earth", size: 8, y: -EarthCaptionBelow, color: Palette.Cream);
        EarthDestroy.Node.Hide();
        Node.AddSprite(Folder + "EndHills");

        var crew = Node.Child("End Rabbits");
        var guests = Guests.Select(guest => Stand(crew, guest.Rabbit, guest.X, guest.Y)).ToList();
        GhostRabbit = Stand(crew, RabbitType.GhostRabbit, -12, 16);
        AxeRabbit = Stand(crew, RabbitType.AxeRabbit, -8, -3);
        AlienRabbit = Stand(crew, RabbitType.AlienRabbit, 150, -3);
        AlienRabbit.FlipX = true;
        AlienRabbit.Node.AddSprite(Folder + "Drinks", -9, 1);
        EndRabbits = [.. guests, GhostRabbit, AxeRabbit, AlienRabbit];

        EarthDestroyButton = Node.AddSprite(Folder + "EarthDestroyButton", 34, 150);
        EarthDestroyButtonTarget0 = new Vector2(36, HilltopY + 15);
        EarthDestroyButtonTarget1 = new Vector2(38, HilltopY + 16);
        AxeRabbitTarget0 = new Vector2(20, HilltopY + 9);
        AlienRabbitTarget0 = new Vector2(68, HilltopY + 9);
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

    /// <summary>Each guest hops in place for ever, as high and as quick as a draw makes them.</summary>
    public void StartTheParty()
    {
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
        figure.Node.Depth = lift;
        return figure;
    }
}
