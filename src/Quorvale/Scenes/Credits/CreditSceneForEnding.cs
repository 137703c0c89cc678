/*
 * Runs the full roll at a fixed speed and then plays the homecoming. Build sets up the flight and
 * puts this component on a Home node where the camera will end up. Awake adds the waiting friends
 * and the trigger that starts ComeHome when the airship arrives. ComeHome lands the ship, walks
 * Zad over, lets everyone jump, shows the closing words and loads the title.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The credits after the last stage, which end with Zad landing among his friends.</summary>
public sealed class CreditSceneForEnding(CreditFlight flight) : Component
{
    /// <summary>
    /// Times the multiplier of 11 this makes 0.77 units a step, a little above the 0.6 of
    /// CreditScene at ×1.
    /// </summary>
    private const float Speed = 0.07f;
    private const int Multiplier = 11;
    private const float LandedY = -58;
    private const float GroundY = -74;
    private const float FigureScale = 1.15f;

    /// <summary>Who waits at home, from the back row to the front.</summary>
    private static readonly (RabbitType Type, float X, float Y)[] Friends =
    [
        (RabbitType.GhostRabbit, 14, -54), (RabbitType.MechanicRabbit, 44, -60), (RabbitType.BigRabbit, 76, -61),
        (RabbitType.DarkRabbit, -6, -76), (RabbitType.MushRabbit, 108, -76), (RabbitType.NewGooRabbit, 152, -80),
        (RabbitType.PoisonRabbit, 26, -86), (RabbitType.AlienRabbit, 86, -89), (RabbitType.TearRabbit, 56, -90),
        (RabbitType.Davur, 126, -92),
    ];

    private readonly List<Sprite> friends = [];
    private Bgm bgm = null!;

    public static void Build(Scene scene)
    {
        // Every place is shown here, whatever the save says, so IsMet is not used.
        var end = CreditRoll.Build(scene, isNamed: _ => true);
        var flight = CreditFlight.Build(scene, Speed);
        flight.Multiplier = Multiplier;
        scene.World.Child("Home", end).Add(new CreditSceneForEnding(flight));
    }

    /// <summary>
    /// Has to be called before Start, which uses the Bgm.
    /// </summary>
    public void Construct(Bgm bgm) => this.bgm = bgm;

    protected override void Awake()
    {
        Node.AddSprite("Sprites/Credits/Home");
        // Positions here are relative to Home, so -Lead is the point the airship reaches when the
        // camera is centred on Home.
        Node.Child("End", -CreditFlight.Lead).Add(new CreditExit(() => ComeHome().Forget()));
        foreach (var (type, x, y) in Friends)
        {
            var friend = Node.AddStandingRabbit(type, x, y, FigureScale);
            friend.FlipX = true;
            friends.Add(friend);
        }
    }

    protected override void Start() => bgm.StopAppendPlayBgm();

    private async Task ComeHome()
    {
        // Must come before the landing: it ends the steering in Update and kills the bobbing,
        // which would otherwise pull at the same Y as the descent.
        flight.Stop();
        await flight.Node.MoveY(LandedY, seconds: 2.5f);

        // The rider is hidden before the walking Zad is added, so that he is not seen twice.
        flight.Disembark();
        var zad = Node.AddStandingRabbit(RabbitType.AxeRabbit, -CreditFlight.Lead, GroundY, FigureScale);
        zad.Animator.SetBool("isWalking", true);
        // Takes him from -110 to -40, short of the nearest friend at -6.
        await zad.Node.MoveXBy(70, seconds: 2).Eased(Ease.Linear);
        zad.Animator.SetBool("isWalking", false);

        foreach (var rabbit in friends.Append(zad))
        {
            rabbit.Show("face", "happy");
            rabbit.Node.Add(new TemporaryRabbitJump(height: 4));
        }

        var words = Node.AddText("Credit.TheEnd", size: 28, y: 36, color: Palette.Cheese, style: FontStyle.Outline).Node;
        words.Alpha = 0;
        // Not awaited, so the fade runs within the 7 seconds below and leaves the words fully
        // visible for about 5.5.
        _ = words.Fade(1, seconds: 1.5f);
        await Wait.Seconds(7);
        CreditFlight.ToTitleScene();
    }
}
