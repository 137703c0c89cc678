using Quorvale.Dialogue;
using Quorvale.Scenes;
using Quorvale.State;

namespace Quorvale.Playtest;

/// <summary>What a player does in the saucer's lobby, all by pointer.</summary>
public sealed class LobbyPlayer(HeadlessGame game)
{
    /// <summary>Long enough for the rabbit card to slide and the room to scroll.</summary>
    private const double SettleSeconds = 0.3;

    private Player Player => game.Player;

    public TextPanel Panel => game.Scene.Scope.Resolve<DialogueLayer>().TextPanel;

    /// <summary>The rabbits who stand in the cabin.</summary>
    public IReadOnlyList<RabbitType> Crew => [.. game.Scene.All<FlyingSaucerRabbit>().Select(rabbit => rabbit.RabbitType)];

    /// <summary>The text keys of the questions that the talk window offers, from the top.</summary>
    public IReadOnlyList<string> Questions => [.. game.Scene.Find("Choices")?.All<Button>().Select(cell => cell.Node.Name) ?? []];

    /// <summary>From the lobby's opening to the stage's: the tutorial if it is due, this deck, and the start button.</summary>
    public void SetOut(params RabbitType[] deck)
    {
        FinishTutorial();
        SetDeck(deck);
        StartStage();
    }

    /// <summary>Does nothing once the tutorial has been seen. It leaves Zad in the first slot.</summary>
    public void FinishTutorial()
    {
        if (UserDataManager.Instance.ViewedLobbyTutorial())
            return;

        ReadAll();
        Drag(RabbitType.AxeRabbit, slot: 0);
        game.RunUntil(() => Panel.HasPages, what: "the tutorial's second part");
        ReadAll();
    }

    /// <summary>Fills the slots in this order, and empties those that are left over.</summary>
    public void SetDeck(params RabbitType[] deck)
    {
        for (int slot = 0; slot < UserData.DeckSize; slot++)
        {
            var wanted = deck.ElementAtOrDefault(slot);
            if (UserDataManager.Instance.GetDeck()[slot] == wanted)
                continue;

            if (wanted == RabbitType.None)
                Player.Click(SlotName(slot));
            else
                Drag(wanted, slot);
        }

        CloseCard();
    }

    public void Drag(RabbitType rabbit, int slot)
    {
        CloseCard();
        Player.Drag(Reach(rabbit.ToString()), Player.PointOn(Reach(SlotName(slot))));
        game.Run(SettleSeconds);
    }

    public void OpenCard(RabbitType rabbit)
    {
        CloseCard();
        Player.Click(rabbit.ToString());
        game.Run(SettleSeconds);
    }

    public void CloseCard()
    {
        if (Player.Find("Close Card") is not { } cross)
            return;

        Player.Click(cross);
        game.Run(SettleSeconds);
    }

    /// <summary>Opens the talk window, and leaves the greeting unread.</summary>
    public void TalkWith(RabbitType rabbit)
    {
        OpenCard(rabbit);
        Player.Click("Talk");
    }

    /// <summary>Taps through the talk that is under way.</summary>
    public void ReadAll() => ReadUntil(() => !Panel.HasPages);

    public void ReadUntil(Func<bool> isFarEnough) => game.RunUntil(() =>
    {
        if (isFarEnough())
            return true;

        Player.Click(Panel.Box.TapArea);
        return false;
    }, what: "the talk to be read");

    /// <param name="room">"Lab" or "Journal".</param>
    public void GoThroughDoor(string room)
    {
        CloseCard();
        Player.Click($"{room} Door");
        game.RunUntilScene(room, limit: 2);
    }

    public void StartStage()
    {
        Player.Click("StageStart");
        Player.Click("Yes");
        game.RunUntil(() => game.Scene.Name != LobbyScene.Name, limit: 2, "the stage to start");
    }

    private static string SlotName(int slot) => $"Slot {slot + 1}";

    private Hotspot Reach(string name) => Player.Find(name) ?? throw new PlaytestException($"{name} is out of reach in the lobby.");
}
