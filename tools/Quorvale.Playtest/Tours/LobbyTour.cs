/*
 * Walks through the saucer in two separate runs: Visit covers the tutorial, the props that story
 * progress brings and the full crew, while Talks has tea with rabbits at three points of the
 * story. Both write a save before loading the lobby, and fields changed by hand are set between
 * the two. Pictures that need the screen to come to rest go through Picture, and those of a talk
 * through PictureOfPage, which first waits for the text to be complete.
 */
using Quorvale.State;
using static Quorvale.State.RabbitType;

namespace Quorvale.Playtest;

/// <summary>The tour's stops in the saucer: the first visit, the cabin through the story, and tea with each rabbit.</summary>
public static class LobbyTour
{
    private const double SettleSeconds = 0.5;

    public static void Visit(HeadlessGame game)
    {
        var player = game.Player;
        FirstVisit(game, player);
        StoryProps(game, player);

        Saves.Complete();
        game.Load(SceneNames.Lobby);
        Picture(game, "lobby-full-crew");
        player.Click("Random Button");
        player.Click("StageStart");
        Picture(game, "lobby-confirm");
        player.Click("No");
        player.Drag(new Vector2(120, 70), new Vector2(-120, 70));
        Picture(game, "lobby-bridge");
        // Loading again undoes the drag to the bridge, so that the cards are opened from the
        // lobby's starting view.
        game.Load(SceneNames.Lobby);
        foreach (var rabbit in player.LobbyCrew())
        {
            player.OpenCard(rabbit);
            game.Picture($"lobby-card-{rabbit}");
        }
    }

    public static void Talks(HeadlessGame game)
    {
        var player = game.Player;
        HaveTea(game, player, before: "1-10", [AxeRabbit, DarkRabbit, TearRabbit]);
        HaveTea(game, player, before: "2-13", [GooRabbit]);
        // GooRabbit is left out here because its tea is taken at 2-13 above.
        var finalCrew = Enum.GetValues<RabbitType>().Where(rabbit => rabbit.IsCrew() && rabbit != GooRabbit);
        HaveTea(game, player, before: "5-15", [.. finalCrew]);
    }

    private static void FirstVisit(HeadlessGame game, Player player)
    {
        Saves.Before("1-2");
        game.Load(SceneNames.Lobby);
        PictureOfPage(game, player, "lobby-tutorial-arrival");
        player.ReadUntil(() => player.TalkPanel().Box.IsRaised);
        PictureOfPage(game, player, "lobby-tutorial-slots");
        player.ReadAll();
        Picture(game, "lobby-tutorial-drag");
        player.DragToSlot(AxeRabbit, slot: 0);
        game.Picture("lobby-tutorial-placed");
        // Placing the rabbit starts the next talk after a delay. Without this wait the reader
        // would start tapping before there is a page.
        game.RunUntil(() => player.TalkPanel().HasPages);
        player.ReadUntil(() => player.TalkPanel().Box.IsRaised);
        PictureOfPage(game, player, "lobby-tutorial-start");
        player.ReadAll();
        player.Click("StageStart");
        Picture(game, "lobby-short-deck");
        player.Click("No");

        // The press is held until Release below, so the picture in between shows the rabbit in the
        // player's hand.
        player.PressAt(player.PointOn(player.Find(nameof(DarkRabbit))!));
        player.MoveTo(player.Find("Slot 2")!.Node.Position + new Vector2(4, 10));
        Picture(game, "lobby-carrying");
        player.Release();
    }

    private static void StoryProps(HeadlessGame game, Player player)
    {
        Saves.Before("1-10");
        game.Load(SceneNames.Lobby);
        player.OpenCard(PoisonRabbit);
        game.Picture("lobby-vez-captive");

        Saves.Before("2-13");
        // Set after the save is written and before the lobby loads, so that the scene is built
        // with this value.
        UserData.Instance.allowJamkee = false;
        game.Load(SceneNames.Lobby);
        foreach (var jamster in (string[])["Jampoo", "Jamkoo", "Jamkee"])
        {
            player.Click(jamster);
            Picture(game, $"lobby-{jamster}");
        }

        Saves.Before("3-2");
        game.Load(SceneNames.Lobby);
        player.Click("Journal Door");
        game.Run(0.4);
        game.Picture("lobby-bribe-and-journal-door");

        Saves.Before("3-8");
        UserData.Instance.has3_7key = true;
        game.Load(SceneNames.Lobby);
        player.Click("Lab Button");
        game.Run(0.4);
        game.Picture("lobby-key-and-lab-door");
    }

    /// <summary>
    /// The greeting and the topics are pictured for the first guest alone, the answer for each
    /// guest. Three guests at 1-10 thus give five pictures: greeting, topics and three answers.
    /// </summary>
    private static void HaveTea(HeadlessGame game, Player player, string before, RabbitType[] guests)
    {
        Saves.Before(before);
        game.Load(SceneNames.Lobby);
        foreach (var guest in guests)
        {
            player.TalkWith(guest);
            if (guest == guests[0])
            {
                PictureOfPage(game, player, $"talk-{before}-greeting");
            }

            player.ReadAll();
            if (guest == guests[0])
            {
                Picture(game, $"talk-{before}-topics");
            }

            // Takes the first question on offer, so a guest must have at least one at this point
            // of the story. The talk is closed afterwards to free the lobby for the next guest.
            player.Click(player.OfferedQuestions()[0]);
            PictureOfPage(game, player, $"talk-{before}-{guest}");
            player.Click("Close Talk");
        }
    }

    private static void PictureOfPage(HeadlessGame game, Player player, string name)
    {
        game.RunUntil(() => player.TalkPanel().Box.IsPageComplete);
        Picture(game, name);
    }

    private static void Picture(HeadlessGame game, string name)
    {
        game.Run(SettleSeconds);
        game.Picture(name);
    }
}
