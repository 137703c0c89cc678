/*
 * Connects the console's slots and buttons to the saved deck. Start subscribes to them and draws
 * the first state; after that each edit ends in SetDeckRabbit, which stores one slot, redraws the
 * slots and raises DeckChanged for listeners such as the crew. The deck is read from the progress
 * manager each time, so no copy is held here.
 */
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>Edits the deck, which is saved at every change, and sets out for the selected stage.</summary>
public sealed class FlyingSaucerLobby(LobbyConsole console, LobbyRoom room) : Component
{
    private GameManager gameManager = null!;

    public event Action? DeckChanged;

    private static UserDataManager Progress => UserDataManager.Instance;

    /// <summary>The scene to set out for. Only a developer gets here without having confirmed one on the map.</summary>
    private string SelectedStage =>
        gameManager.selectedStage.Length > 0 ? gameManager.selectedStage : SceneNames.StagePrefix + Progress.GetLastVisitedStage();

    public void Construct(GameManager gameManager) => this.gameManager = gameManager;

    /// <summary>Puts a rabbit into a slot. One who is in the deck already changes places with whoever is there.</summary>
    public void ChangeDeckRabbit(int targetIndex, RabbitType type)
    {
        var deck = Progress.GetDeck();
        if (type != RabbitType.None && Array.IndexOf(deck, type) is >= 0 and var formerIndex)
        {
            // Fills the old slot first, while the target still holds its former rabbit. Dropping
            // the rabbit of slot 0 on slot 1 sends slot 1's rabbit to slot 0; if slot 1 was empty,
            // slot 0 becomes empty.
            SetDeckRabbit(formerIndex, deck[targetIndex]);
        }

        SetDeckRabbit(targetIndex, type);
    }

    protected override void Start()
    {
        var stage = SelectedStage[SceneNames.StagePrefix.Length..];
        console.StageName.Text = $"STAGE {stage}";
        room.FlyOver(stage);

        console.Random.Clicked += OnRandomSelectRabbitDeckButtonClick;
        console.StageStart.Clicked += OnStartStageButtonClick;
        foreach (var slot in console.Slots)
        {
            slot.ChangeRequested += ChangeDeckRabbit;
        }

        RefreshDeckUI();
    }

    private static int DeckRabbitCount() => Progress.GetDeck().Count(type => type != RabbitType.None);

    private void SetDeckRabbit(int index, RabbitType type)
    {
        if (type != RabbitType.None)
        {
            // Marked before the refresh below, because DeckChanged makes the crew read this mark
            // again to drop their new badges.
            Progress.SetPlayedRabbit(type);
        }

        PlayerSave.Keep(() => Progress.SetDeckSlot(index, type));
        RefreshDeckUI();
    }

    private void RefreshDeckUI()
    {
        foreach (var (slot, type) in console.Slots.Zip(Progress.GetDeck()))
        {
            slot.Show(type);
        }

        console.StageStart.Interactable = DeckRabbitCount() > 0;
        DeckChanged?.Invoke();
    }

    private void OnRandomSelectRabbitDeckButtonClick()
    {
        // Draws without replacement: with three rabbits aboard, the first three slots are filled
        // and the others set to None. A rabbit may stand in two slots during the loop, but the
        // loop goes on to overwrite the later one.
        var undrawn = LobbyRoster.Aboard.ToList();
        for (var index = 0; index < UserData.DeckSize; index++)
        {
            var drawn = undrawn.Count > 0 ? Rng.Pick(undrawn) : RabbitType.None;
            undrawn.Remove(drawn);
            SetDeckRabbit(index, drawn);
        }
    }

    private void OnStartStageButtonClick()
    {
        // A deck is short only if a recruited rabbit could still fill a slot. With three recruited
        // and five slots, two chosen is short and three is not; with seven recruited, five are
        // needed.
        var isShort = DeckRabbitCount() < Math.Min(Progress.GetRecruitedRabbitCount(), UserData.DeckSize);
        var question = isShort ? "UI.Saucer.DeckCanAddMore" : "Lobby.ConfirmDeck";
        DeckQuestion.Ask(Node, question, onYes: () => SceneLoader.Load(SelectedStage));
    }
}
