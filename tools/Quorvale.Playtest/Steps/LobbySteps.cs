using Quorvale.Scenes;
using Quorvale.State;

namespace Quorvale.Playtest;

/// <summary>What a player does in the saucer's lobby, all by pointer.</summary>
public static class LobbySteps
{
    /// <summary>Long enough for the rabbit card to slide and the room to scroll.</summary>
    private const double SettleSeconds = 0.3;

    /// <summary>The rabbits who stand in the cabin.</summary>
    public static IReadOnlyList<RabbitType> LobbyCrew(this Player player) =>
        [.. player.Game.Scene.All<FlyingSaucerRabbit>().Select(rabbit => rabbit.RabbitType)];

    /// <summary>The text keys of the questions that the talk window offers, from the top.</summary>
    public static IReadOnlyList<string> OfferedQuestions(this Player player) =>
        [.. player.Game.Scene.Find("Choices")?.All<Button>().Select(cell => cell.Node.Name) ?? []];

    /// <summary>From the lobby's opening to the stage's: the tutorial if it is due, this deck, and the start button.</summary>
    public static void SetOut(this Player player, params RabbitType[] deck)
    {
        player.FinishLobbyTutorial();
        player.SetDeck(deck);
        player.StartStage();
    }

    /// <summary>Does nothing once the tutorial has been seen. It leaves Zad in the first slot.</summary>
    public static void FinishLobbyTutorial(this Player player)
    {
        if (UserDataManager.Instance.ViewedLobbyTutorial())
        {
            return;
        }

        player.ReadAll();
        player.DragToSlot(RabbitType.AxeRabbit, slot: 0);
        player.Game.RunUntil(() => player.TalkPanel().HasPages, what: "the tutorial's second part");
        player.ReadAll();
    }

    /// <summary>Fills the slots in this order, and empties those that are left over.</summary>
    public static void SetDeck(this Player player, params RabbitType[] deck)
    {
        for (var slot = 0; slot < UserData.DeckSize; slot++)
        {
            var wanted = deck.ElementAtOrDefault(slot);
            if (UserDataManager.Instance.GetDeck()[slot] == wanted)
            {
                continue;
            }

            if (wanted == RabbitType.None)
            {
                player.Click(SlotName(slot));
            }
            else
            {
                player.DragToSlot(wanted, slot);
            }
        }

        player.CloseCard();
    }

    public static void DragToSlot(this Player player, RabbitType rabbit, int slot)
    {
        player.Drag(player.Reach(rabbit.ToString()), player.PointOn(player.Reach(SlotName(slot))));
        player.Game.Run(SettleSeconds);
    }

    public static void OpenCard(this Player player, RabbitType rabbit)
    {
        player.Click(rabbit.ToString());
        player.Game.Run(SettleSeconds);
    }

    public static void CloseCard(this Player player)
    {
        if (player.Find("Close Card") is not { } cross)
        {
            return;
        }

        player.Click(cross);
        player.Game.Run(SettleSeconds);
    }

    /// <summary>Opens the talk window, and leaves the greeting unread.</summary>
    public static void TalkWith(this Player player, RabbitType rabbit)
    {
        player.OpenCard(rabbit);
        player.Click("Talk");
    }

    /// <param name="room">"Lab" or "Journal".</param>
    public static void GoThroughDoor(this Player player, string room)
    {
        player.CloseCard();
        player.Click($"{room} Door");
        player.Game.RunUntilScene(room, limit: 2);
    }

    public static void StartStage(this Player player)
    {
        player.Click("StageStart");
        player.Click("Yes");
        player.Game.RunUntil(() => player.Game.Scene.Name != SceneNames.Lobby, limit: 2, "the stage to start");
    }

    private static string SlotName(int slot) => $"Slot {slot + 1}";

    private static Hotspot Reach(this Player player, string name) =>
        player.Find(name) ?? throw new PlaytestException($"{name} is out of reach in the lobby.");
}
