using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>What lies over a battle: coins, budget, stage name, pause button, and the ribbon at its end.</summary>
public sealed class BattleHud
{
    /// <summary>The middle of the top row, from the top of the screen.</summary>
    internal const float RowY = -12;

    /// <summary>The lower edge of the top row, the boss's taller bar included, from the middle of the screen.</summary>
    internal const float RowBottom = Screen.Height / 2 + RowY - 7.5f;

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

    /// <summary>Puts the counters and the title out of sight, or back; the pause button stays.</summary>
    public void ShowCounters(bool isShown) => Coins.Node.Active = Budget.Node.Active = Name.Active = isShown;
}
