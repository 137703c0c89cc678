/*
 * Drives the screens outside battle: it puts a save in a chosen state, loads a scene, acts as the
 * player would and takes pictures. The public methods do not call one another, and they set up the
 * save they need themselves. Saves and flags go in before the load, so that the scene opens on
 * them. Pictures mostly go through Look, which lets the game run before the shot.
 */
using Quorvale.Scenes;
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Playtest;

/// <summary>The tour's stops at the title, the intro, the world map and the credits.</summary>
internal static class FrontTour
{
    /// <summary>
    /// The steps build on each other: no save, a finished save, a save file that cannot be opened,
    /// then one that holds nonsense. The restarts make the game start up again on the file as it
    /// then stands.
    /// </summary>
    public static void Title(HeadlessGame game)
    {
        File.Delete(UserData.SavePath);
        game.Load("Title");
        Look(game, "title", after: 1);
        game.Player.Type(KeyCode.Space);
        Look(game, "title without a save", after: 0.5);

        Saves.Complete();
        game.Restart();
        game.Player.Type(KeyCode.Space);
        Look(game, "title with a save", after: 1);
        game.Player.Click("New Game");
        Look(game, "title asks before starting over", after: 0.5);
        game.Player.Click("No");
        game.Scene.Scope.Resolve<MessageManager>().ShowSimplePopup(LanguageManager.GetText("Lobby.ConfirmDeck"), onConfirm: null);
        Look(game, "simple popup", after: 0.5);
        game.Player.Click("Cancel");
        DemoThanksMessage.Show(game.Scene.Ui);
        Look(game, "demo note", after: 0.1);
        // Holding the file with no sharing makes other attempts to open it fail while the game
        // restarts. The handle must be closed before the file is overwritten further down.
        using (File.Open(UserData.SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            game.Restart();
        }

        game.Player.Type(KeyCode.Space);
        game.Player.MoveTo(game.Scene.Find("Load")!.Position);
        game.Run(0.2);
        game.Picture("pointer over a disabled button", withPointer: true);
        File.WriteAllText(UserData.SavePath, "not a save");
        game.Restart();
        Look(game, "title with an unreadable save put aside", after: 1);
        game.Player.Type(KeyCode.Space);
        Look(game, "its menu", after: 0.5);
    }

    public static void Intro(HeadlessGame game)
    {
        UserData.CreateNew();
        game.Load("Intro");
        var start = Clock.UnscaledTime;
        // The times count from the start of the intro, not from the picture before. Each wait is
        // what remains: after the picture at 3, the one at 7.5 waits about 4.5 s, so small
        // overruns do not add up. The list must stay in rising order, or a wait would turn
        // negative.
        foreach (var time in (double[])[3, 7.5, 10.5, 12.5, 15.05, 20.2, 22, 23.8, 28.85, 31, 34.5])
        {
            Look(game, "intro", after: start + time - Clock.UnscaledTime);
        }

        game.RunUntilScene("PostIntro");
        Look(game, "post-intro", after: 5.5);
        game.Player.Click("Exit");
        game.Player.DismissArrivals();
        Look(game, "map of a new game", after: 0.3);
    }

    public static void WorldMap(HeadlessGame game)
    {
        foreach (var stage in (string[])["1-4", "1-20", "2-3", "2-10", "2-16", "2-20", "3-17", "4-7", "5-3"])
        {
            Saves.Before(stage);
            game.Load("WorldMap");
            Look(game, $"map at {stage}", after: 0.8);
        }

        Saves.Complete();
        UserData.Instance.isFailedRecently = true;
        game.Load("WorldMap");
        game.Player.DismissArrivals();
        Look(game, "map of a finished game", after: 0.1);
    }

    public static void Recruits(HeadlessGame game)
    {
        Saves.Complete();
        var gameManager = game.Scene.Scope.Resolve<GameManager>();
        Array.ForEach(Enum.GetValues<RabbitType>(), gameManager.FlagRecruit);
        // Ends when no recruit is pending, so it relies on a visit to the map with its arrivals
        // dismissed to shorten the queue.
        while (gameManager.PendingRecruits.Any())
        {
            game.Load("WorldMap");
            game.Player.DismissArrivals();
        }
    }

    public static void Credits(HeadlessGame game)
    {
        // The credits from the settings name only the rabbits met, so the whole cast needs a finished game.
        Saves.Complete();
        game.Load("Credit");
        Look(game, "credits", after: 0.5);
        game.Player.Click("Fast 5");
        // Runs 1.9 s before the first picture and 1.7 s between later ones, until the credits
        // leave their scene by themselves.
        for (game.Run(1.9); game.Scene.Name == "Credit"; game.Run(1.7))
        {
            if (game.Player.Find(nameof(RabbitType.MushRabbit)) is { } sleeper)
            {
                game.Player.Click(sleeper);
            }

            game.Picture("credits");
        }

        game.Load("CreditForEnding");
        // Single throws unless the scene holds exactly one CreditFlight; its being disabled marks
        // the end of the flight.
        game.RunUntil(() => !game.Scene.All<CreditFlight>().Single().Enabled, limit: 120);
        Look(game, "ending credits", after: 1);
        Look(game, "the end", after: 6);
        game.RunUntilScene("Title");
    }

    private static void Look(HeadlessGame game, string name, double after)
    {
        game.Run(after);
        game.Picture(name);
    }
}
