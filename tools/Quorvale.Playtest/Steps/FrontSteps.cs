using Quorvale.Scenes;

namespace Quorvale.Playtest;

/// <summary>How the player gets from the title to a stage, by way of the intro and the world map.</summary>
public static class FrontSteps
{
    private const float MapDrag = 160;
    private const int MostDrags = 40;

    /// <summary>From the title to the world map, watching the intro and reading the talk after it.</summary>
    public static void StartNewGame(this Player player)
    {
        const double IntroLimit = 60;
        player.Type(KeyCode.Space);
        player.Click("New Game");
        if (player.Game.Scene.Name == "Title")
        {
            player.Click("Yes");
        }

        player.Game.RunUntilScene("PostIntro", IntroLimit);
        player.Game.RunUntil(() => player.Game.Scene.Name == "WorldMap" || TurnPage(player), IntroLimit, "the world map");
    }

    /// <summary>From the title to the world map of the saved game.</summary>
    public static void ContinueGame(this Player player)
    {
        player.Type(KeyCode.Space);
        player.Click("Load");
        player.Game.RunUntilScene("WorldMap");
    }

    /// <summary>Closes a recruit's card and turns down the lab, whichever of them greets the player on the map.</summary>
    public static void DismissArrivals(this Player player)
    {
        player.Game.Run(0.4);
        while ((player.Find("Welcome") ?? player.Find("Later")) is { } button)
        {
            player.Game.Picture(button.Node.Name == "Welcome" ? "recruit" : "lab suggestion");
            player.Click(button);
        }
    }

    /// <summary>Drags the map until a stage is in view, and clicks it.</summary>
    public static void PickStage(this Player player, string stage)
    {
        player.DismissArrivals();
        var node = player.Game.Scene.All<WorldMapNode>().First(node => node.StageNumber == stage).Node;
        for (var drags = 0; MathF.Abs(node.X) > MapDrag && drags < MostDrags; drags++)
        {
            var grip = new Vector2(MathF.Sign(node.X) * MapDrag / 2, 50);
            player.Drag(grip, grip with { X = -grip.X });

            // A tap on the sky catches the map before it glides on.
            player.ClickAt(grip);
        }

        player.Click(stage);
    }

    /// <summary>Picks a stage and sets out, which leads to the lobby or, for 1-1, straight to the stage.</summary>
    public static void ConfirmStage(this Player player, string stage)
    {
        player.PickStage(stage);
        player.Click("Start");
    }

    private static bool TurnPage(Player player)
    {
        if (player.Find("Talk Sheet") is { } sheet)
        {
            player.Click(sheet);
        }

        return false;
    }
}
