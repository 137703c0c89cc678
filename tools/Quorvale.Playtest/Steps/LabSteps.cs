using Quorvale.State;

namespace Quorvale.Playtest;

/// <summary>What a player does in the lab, by pointer alone.</summary>
public static class LabSteps
{
    private const double SlideSeconds = 0.55;

    /// <summary>Presses the level button of a rabbit, and tells whether the lab sold one.</summary>
    public static bool BuyLevel(this Player player, RabbitType rabbit) => player.Buy(rabbit, "Level Up");

    /// <summary>Presses the clone button of a rabbit, and tells whether the lab sold one.</summary>
    public static bool BuyClone(this Player player, RabbitType rabbit) => player.Buy(rabbit, "Clone Count Up");

    /// <summary>Goes back to the scene that opened the lab.</summary>
    public static void LeaveLab(this Player player)
    {
        player.ClosePod();
        player.Click("BackToLobby");
        player.Game.RunUntil(() => player.Game.Scene.Name != "Lab");
    }

    public static void OpenPod(this Player player, RabbitType rabbit)
    {
        player.ClosePod();
        player.Click($"Lab Cell {rabbit}");
        player.Game.Run(SlideSeconds);
    }

    private static void ClosePod(this Player player)
    {
        if (player.Find("Close Detail") is { } close)
        {
            player.Click(close);
            player.Game.Run(SlideSeconds);
        }
    }

    private static bool Buy(this Player player, RabbitType rabbit, string button)
    {
        player.OpenPod(rabbit);
        var coins = UserData.Instance._coin;
        player.Click(button);
        return UserData.Instance._coin < coins;
    }
}
