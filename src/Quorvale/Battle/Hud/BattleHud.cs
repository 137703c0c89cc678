using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>What lies over a battle: coins, budget, stage name, pause button, and the ribbon at its end.</summary>
public sealed class BattleHud
{
    /// <summary>The middle of the top row, from the top of the screen.</summary>
    internal const float RowY = -12;

    /// <summary>How fast the counters and buttons fade away for a scene played as a film.</summary>
    private const float FadeSeconds = 1;

    /// <summary>The lower edge of the top row, the boss's taller bar included, from the middle of the screen.</summary>
    internal const float RowBottom = Screen.Height / 2 + RowY - 7.5f;

    private float faded = 1;
    private float topRow = 1;

    public BattleHud(Scene scene, Pause pause)
    {
        Node = scene.Ui.Child("HUD").Sized(Screen.Width, Screen.Height).Ordered(Layers.Hud);
        Coins = new HudPill(Node, "Coin Text", "Sprites/Hud/Coin", left: 5, width: 54);
        Budget = new HudPill(Node, "Rabbit Counter", "Sprites/Hud/Clones", left: 63, width: 38);
        Name = StageBanner.AddName(Node, scene.Name);
        PauseButton = PauseMenu.Build(Node, pause);
        Outcome = Node.Child("Outcome").Ordered(Layers.Hud + 1);
    }

    public Node Node { get; }

    public HudPill Coins { get; }

    public HudPill Budget { get; }

    public Node PauseButton { get; }

    /// <summary>The stage's title, in the middle of the top row.</summary>
    public Node Name { get; }

    /// <summary>Holds the ribbon and the notice under it.</summary>
    internal Node Outcome { get; }

    /// <summary>
    /// For a scene played as a film once the fighting is over: the counters, the title, the pause button and the deck fade
    /// out and are gone, so that nothing can be pressed where nothing shows, while the ribbon at the end still shows in
    /// full. It lasts until the scene ends.
    /// </summary>
    public void FadeAway(Node deck) => Tween.Value(1, 0, FadeSeconds, share =>
    {
        faded = share;
        deck.Alpha = PauseButton.Alpha = share;
        Apply();
        if (share == 0)
        {
            deck.Active = PauseButton.Active = Coins.Node.Active = Budget.Node.Active = Name.Active = false;
        }
    }).Unscaled();

    /// <summary>Puts the counters and the title out of sight, or back; the pause button stays.</summary>
    public void ShowCounters(bool isShown) => Coins.Node.Active = Budget.Node.Active = Name.Active = isShown;

    /// <summary>
    /// How much of the counters and the title shows, from 0 to 1. A close-up fades them out, so that nothing that it
    /// brings near the top of the screen slides under them.
    /// </summary>
    public void ShowTopRow(float share)
    {
        topRow = share;
        Apply();
    }

    /// <summary>
    /// How high from the middle of the screen a bubble may reach: to the top row's lower edge, or, as a close-up or a film
    /// fades the row out, up to the top of the screen.
    /// </summary>
    internal float Ceiling(float margin) => float.Lerp(Screen.Height / 2 - margin, RowBottom, faded * topRow);

    private void Apply() => Coins.Node.Alpha = Budget.Node.Alpha = Name.Alpha = faded * topRow;
}
