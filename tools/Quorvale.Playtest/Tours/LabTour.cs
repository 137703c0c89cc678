/*
 * Shows the lab with few coins, some coins and a fortune, so that purchases succeed or are refused
 * for different reasons. Visit writes the save before Enter loads the scene; Inspect opens a
 * rabbit's pod and leaves it open, and Press acts on the pod that is open at the time.
 */
using Quorvale.State;

namespace Quorvale.Playtest;

/// <summary>The lab at three points of the story, with every rabbit's console and clipboard and every toast.</summary>
internal static class LabTour
{
    public static void Visit(HeadlessGame game)
    {
        // With 6 coins the first level is bought and the second is already too dear, so the order
        // of the presses matters.
        Saves.Before("1-1", coins: 6);
        Enter(game, "fresh");
        game.Player.OpenPod(RabbitType.AxeRabbit);
        game.Run(1);
        Press(game, "Level Up", "bought");
        Press(game, "Level Up", "too dear");
        Press(game, "Clone Count Up", "needs levels");

        Saves.Before("3-1", coins: 840);
        Enter(game, "midway");
        Inspect(game, RabbitType.GooRabbit);
        Press(game, "Clone Count Up", "all clones");

        Saves.Complete(coins: 1_000_000_000);
        UserDataManager.Instance.LevelUp(RabbitType.MechanicRabbit, LabUpgradeData.MaxLevel - 1);
        Enter(game, "complete");
        foreach (var rabbit in Enum.GetValues<RabbitType>().Where(type => type.IsCrew() && type != RabbitType.GooRabbit))
        {
            Inspect(game, rabbit);
        }

        // No pod is opened here, so this presses the button for the last rabbit that the loop
        // inspected.
        Press(game, "Level Up", "top level");
    }

    private static void Enter(HeadlessGame game, string when)
    {
        game.Load("Lab");
        game.Run(0.5);
        game.Picture($"lab {when}");
    }

    private static void Inspect(HeadlessGame game, RabbitType rabbit)
    {
        game.Player.OpenPod(rabbit);
        game.Run(0.6);
        game.Picture($"lab {rabbit}");
        game.Player.Click("Explanation");
        game.Run(0.4);
        game.Picture($"lab {rabbit} explained");
        game.Player.Click("Close Explanation");
    }

    private static void Press(HeadlessGame game, string button, string outcome)
    {
        game.Player.Click(button);
        game.Run(0.3);
        game.Picture($"lab {outcome}");
        game.Run(1);
    }
}
