using Quorvale.Scenes;
using Quorvale.State;
using static Quorvale.State.RabbitType;

namespace Quorvale.Playtest;

/// <summary>The tour's stops in the saucer: the first visit, the cabin through the story, and tea with each rabbit.</summary>
public static class LobbyTour
{
    private const double SettleSeconds = 0.5;

    public static void Visit(HeadlessGame game)
    {
        var lobby = new LobbyPlayer(game);
        FirstVisit(game, lobby);
        StoryProps(game, lobby);

        Saves.Complete();
        game.Load(LobbyScene.Name);
        Picture(game, "lobby-full-crew");
        game.Player.Click("Random Button");
        game.Player.Click("StageStart");
        Picture(game, "lobby-confirm");
        game.Player.Click("No");
        game.Player.Drag(new Vector2(120, 70), new Vector2(-120, 70));
        Picture(game, "lobby-bridge");
        game.Load(LobbyScene.Name);
        foreach (var rabbit in lobby.Crew)
        {
            lobby.OpenCard(rabbit);
            game.Picture($"lobby-card-{rabbit}");
        }
    }

    public static void Talks(HeadlessGame game)
    {
        var lobby = new LobbyPlayer(game);
        HaveTea(game, lobby, before: "1-10", [AxeRabbit, DarkRabbit, TearRabbit]);
        HaveTea(game, lobby, before: "2-13", [GooRabbit]);
        HaveTea(game, lobby, before: "5-15", [.. Enum.GetValues<RabbitType>().Where(rabbit => rabbit.IsCrew() && rabbit != GooRabbit)]);
    }

    private static void FirstVisit(HeadlessGame game, LobbyPlayer lobby)
    {
        Saves.Before("1-2");
        game.Load(LobbyScene.Name);
        PictureOfPage(game, lobby, "lobby-tutorial-arrival");
        lobby.ReadUntil(() => lobby.Panel.Box.IsRaised);
        PictureOfPage(game, lobby, "lobby-tutorial-slots");
        lobby.ReadAll();
        Picture(game, "lobby-tutorial-drag");
        lobby.Drag(AxeRabbit, slot: 0);
        game.Picture("lobby-tutorial-placed");
        game.RunUntil(() => lobby.Panel.HasPages);
        lobby.ReadUntil(() => lobby.Panel.Box.IsRaised);
        PictureOfPage(game, lobby, "lobby-tutorial-start");
        lobby.ReadAll();
        game.Player.Click("StageStart");
        Picture(game, "lobby-short-deck");
        game.Player.Click("No");

        game.Player.PressAt(game.Player.PointOn(game.Player.Find(nameof(DarkRabbit))!));
        game.Player.MoveTo(game.Player.Find("Slot 2")!.Node.Position + new Vector2(4, 10));
        Picture(game, "lobby-carrying");
        game.Player.Release();
    }

    private static void StoryProps(HeadlessGame game, LobbyPlayer lobby)
    {
        Saves.Before("1-10");
        game.Load(LobbyScene.Name);
        lobby.OpenCard(PoisonRabbit);
        game.Picture("lobby-vez-captive");

        Saves.Before("2-13");
        game.Load(LobbyScene.Name);
        foreach (string jamster in (string[])["Jampoo", "Jamkoo", "Jamkee"])
            game.Player.Click(jamster);
        Picture(game, "lobby-jamsters");

        Saves.Before("3-2");
        game.Load(LobbyScene.Name);
        game.Player.Click("Journal Door");
        game.Run(0.4);
        game.Picture("lobby-bribe-and-journal-door");

        Saves.Before("3-8");
        UserData.Instance.has3_7key = true;
        game.Load(LobbyScene.Name);
        game.Player.Click("Lab Button");
        game.Run(0.4);
        game.Picture("lobby-key-and-lab-door");
    }

    private static void HaveTea(HeadlessGame game, LobbyPlayer lobby, string before, RabbitType[] guests)
    {
        Saves.Before(before);
        game.Load(LobbyScene.Name);
        foreach (var guest in guests)
        {
            lobby.TalkWith(guest);
            if (guest == guests[0])
                PictureOfPage(game, lobby, $"talk-{before}-greeting");
            lobby.ReadAll();
            if (guest == guests[0])
                Picture(game, $"talk-{before}-topics");
            game.Player.Click(lobby.Questions[0]);
            PictureOfPage(game, lobby, $"talk-{before}-{guest}");
            game.Player.Click("Close Talk");
        }
    }

    private static void PictureOfPage(HeadlessGame game, LobbyPlayer lobby, string name)
    {
        game.RunUntil(() => lobby.Panel.Box.IsPageComplete);
        Picture(game, name);
    }

    private static void Picture(HeadlessGame game, string name)
    {
        game.Run(SettleSeconds);
        game.Picture(name);
    }
}
