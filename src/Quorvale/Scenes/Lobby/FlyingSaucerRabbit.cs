/*
 * Sets up one crew member: spotlight, figure, level tag, new badge, drag ghost and perhaps a
 * monologue. Create builds it and subscribes it to the lobby and the card, so deck changes
 * recolour its tag and the card's rabbit decides its spotlight. A click speaks and opens the card.
 * A drag dims the figure and shows the ghost, and its end asks the slot beneath the pointer to
 * take the rabbit.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>A rabbit in the cabin. A click opens its card; a drag carries it to a deck slot.</summary>
public sealed class FlyingSaucerRabbit : Button
{
    private const float FigureScale = 1.2f;
    private const float FeetToMiddle = 14;
    private const float HeldAlpha = 0.4f;
    private const double ShortestDragSeconds = 0.05;
    private const int SpokenCharacters = 10;

    private readonly LobbyRabbitContainer rabbitContainer;
    private readonly Node spotlight;
    private readonly Node newRabbitMarker;
    private readonly Sprite figure;
    private readonly Panel levelTag;
    private readonly Label levelText;
    private readonly FlyingSaucerRabbitGhost rabbitGhost;
    private readonly Monologue? monologue;
    private readonly TalkVoice voice = new();
    private double dragStartTime;

    private FlyingSaucerRabbit(Node cabin, RabbitType type, LobbyRabbitContainer rabbitContainer)
    {
        RabbitType = type;
        this.rabbitContainer = rabbitContainer;
        voice.Choose(RabbitPortrait.GetVoicePath(type));
        var spot = cabin.Child($"{type} Spot", LobbyRoster.SpotOf(type));
        spotlight = spot.AddSprite("Sprites/Lobby/Spotlight").Node;

        var body = spot.Child(type.ToString(), y: FeetToMiddle + 2).Sized(30, 38);
        figure = body.AddSprite(LobbyRoster.DrawingOf(type), y: -2, scale: FigureScale);
        // A random starting point keeps the crew from breathing in step.
        figure.Animator.Play("Idle", from: Rng.Cosmetic(0, 1));
        newRabbitMarker = body.AddSprite("Sprites/Lobby/NewBadge", x: -16, y: 8).Node;

        var tag = spot.AddPanel("Level", 0, -5.5f, width: 22, height: 8, radius: 4);
        levelTag = tag.Get<Panel>()!;
        levelText = tag.AddLabel($"LV.{UserDataManager.Instance.GetRabbitLevel(type)}", 5.2f);
        rabbitGhost = FlyingSaucerRabbitGhost.Create(spot, figure.Path, FigureScale);
        // The monologue stays null for rabbits without a key, and Speak then does nothing, the
        // voice included.
        monologue = MonologueKey(type) is { } key ? Monologue.Create(spot, key, y: 34, LobbyRabbitContainer.LeftEdge) : null;

        Clicked += OnClick;
        DragBegan += OnBeginDrag;
        DragEnded += OnEndDrag;
        body.Add(this);
    }

    /// <summary>It was dropped into a slot.</summary>
    public event Action? Placed;

    public RabbitType RabbitType { get; }

    private static bool IsTutorialOver => UserDataManager.Instance.ViewedLobbyTutorial();

    public static FlyingSaucerRabbit Create(Node cabin, RabbitType type, FlyingSaucerLobby lobby, LobbyRabbitContainer rabbitContainer)
    {
        var rabbit = new FlyingSaucerRabbit(cabin, type, rabbitContainer);
        lobby.DeckChanged += rabbit.ShowDeckState;
        // The card reports None when it closes, which matches no crew member and so puts the
        // spotlight out.
        rabbitContainer.Changed += shown => rabbit.spotlight.Active = shown == type;
        rabbit.spotlight.Hide();
        return rabbit;
    }

    /// <summary>
    /// The guarded DarkRabbit case must stand before the general one, or its replacement text would
    /// not be reached.
    /// </summary>
    private static string? MonologueKey(RabbitType type) => type switch
    {
        RabbitType.GooRabbit => null,
        RabbitType.DarkRabbit when UserData.Instance.isDarkRabbitGone => "TalkContainer.cs_63",
        _ => LobbyRoster.IsOnlyGoo(type) ? null : $"{type}.SaucerDialog",
    };

    private void ShowDeckState()
    {
        var isInDeck = UserDataManager.Instance.GetDeck().Contains(RabbitType);
        (levelTag.Color, levelText.Color) = isInDeck ? (Palette.Mint, Palette.Ink) : (Palette.Plum, Palette.Cream);
        newRabbitMarker.Active = !UserDataManager.Instance.IsPlayedRabbit(RabbitType);
    }

    private void OnClick()
    {
        if (!IsTutorialOver)
        {
            return;
        }

        Speak();
        rabbitContainer.Show(RabbitType);
    }

    private void OnBeginDrag()
    {
        dragStartTime = Clock.Time;
        figure.Alpha = HeldAlpha;
        rabbitGhost.Node.Show();
    }

    private void OnEndDrag()
    {
        // Restores the look before any early return, so a drop on nothing still brings the figure
        // back and hides the ghost.
        figure.Alpha = 1;
        rabbitGhost.Node.Hide();
        if (Hotspot.At(Input.Pointer) is not { } target)
        {
            return;
        }

        // During the tutorial a drag can still fill a slot, but neither a drag nor a click opens
        // the card.
        if (IsTutorialOver)
        {
            rabbitContainer.Show(RabbitType);
        }

        // Ignores a twitch of the pointer: a drag of 0.03 seconds that ends on a slot places
        // nothing, one of 0.2 seconds does.
        if (target is ButtonFrame slot && Clock.Time - dragStartTime > ShortestDragSeconds)
        {
            // The slot's event changes the deck at once, so listeners to Placed find the deck
            // already updated.
            slot.AddRabbitToDeck(RabbitType);
            Speak();
            Placed?.Invoke();
        }
    }

    private void Speak()
    {
        if (monologue is null)
        {
            return;
        }

        monologue.Say();
        PlayMonologueSound().Forget();
        // Finishes a hop still under way, so that quick clicks do not start the next one from
        // mid-air.
        figure.Node.CompleteTweens();
        figure.Node.Hop(height: 4, seconds: 0.25f);
    }

    /// <summary>
    /// Plays a fixed number of blips at the pace of the text, whatever the length of the line.
    /// Unscaled time keeps that pace when the game's clock is slowed or stopped.
    /// </summary>
    private async Task PlayMonologueSound()
    {
        for (var character = 0; character < SpokenCharacters; character++)
        {
            voice.Blip(character);
            await Wait.UnscaledSeconds(TextPanel.TextSpeedSeconds);
        }
    }
}
