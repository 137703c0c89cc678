/*
 * Shows one rabbit at a time on a single card that is refilled, not rebuilt. Show stores the type,
 * fills the card, slides it in and turns the room's view to the crew; Close hides it and returns
 * the view to the cabin. Both raise Changed, which the crew use for their spotlights. The close
 * button, a click on the room and Escape lead to Close.
 */
using Quorvale.LobbyTalks;
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The card that slides in with a rabbit's picture and stats, and the button to talk with it.</summary>
public sealed class LobbyRabbitContainer : Component
{
    /// <summary>
    /// Public because crew monologues take it as a limit when they are created. The card's resting
    /// centre follows from it: 80 + 96 / 2 = 128.
    /// </summary>
    public const float LeftEdge = 80;

    private const float Width = 96;
    private const float HiddenX = 280;
    private const float ShownX = LeftEdge + Width / 2;
    private const float CardY = 20;
    private const float SlideSeconds = 0.15f;
    private const float FirstRowY = 4;
    private const float RowHeight = 10;

    private static readonly StageWindow VezIsCaptive = new("1-5", "1-19");

    private readonly LobbyRoom room;
    private readonly Label nameText;
    private readonly Sprite picture;
    private readonly Node stats;
    private readonly Node talkButton;

    private LobbyRabbitContainer(Node card, LobbyRoom room, TalkContainer talkWindow)
    {
        this.room = room;
        card.Add(new Hotspot());
        card.AddSprite("Sprites/Lobby/RabbitCard");
        nameText = card.AddLabel("", 10.5f, -7, 65, width: 70, height: 14, style: FontStyle.Shadow, align: Align.Left);
        picture = card.AddFigure(RabbitType.AxeRabbit, x: -24, y: 28, scale: 1);
        stats = card.Child("Stats");
        // The lambda reads RabbitType at the click, so the one button serves whichever rabbit is
        // on the card.
        talkButton = card.AddButton("Talk", "Common.Talk", 20, 31, 42, 19, () => talkWindow.Show(RabbitType)).Node;
        CancelButton.Create(card, "Close Card", x: 39, y: 67, Close);
        room.ScrollView.Clicked += Close;
    }

    /// <summary>With the rabbit that is now on the card; none when it has closed.</summary>
    public event Action<RabbitType>? Changed;

    /// <summary>
    /// Keeps the last rabbit after the card closes; listeners learn of the closing from None in
    /// Changed instead.
    /// </summary>
    public RabbitType RabbitType { get; private set; }

    public static LobbyRabbitContainer Create(Node ui, LobbyRoom room, TalkContainer talkWindow)
    {
        var card = ui.Child("Rabbit Card", HiddenX, CardY, active: false).Sized(Width, 150).Ordered(Layers.Hud + 30);
        return card.Add(new LobbyRabbitContainer(card, room, talkWindow));
    }

    public void Show(RabbitType type)
    {
        RabbitType = type;
        Fill();
        Node.Show();
        // Stops a slide still running before the position is reset, so that two tweens do not pull
        // at the card when rabbits are picked in quick succession.
        Node.KillTweens();
        Node.LocalX = HiddenX;
        Node.MoveLocalX(ShownX, SlideSeconds).Eased(Ease.OutCubic);
        room.FocusCrew();
        Changed?.Invoke(type);
    }

    protected override void Update()
    {
        if (Input.WasPressed(KeyCode.Escape))
        {
            Close();
        }
    }

    private static (string CaptionKey, string Value)[] StatsOf(RabbitType rabbit) =>
    [
        ("Common.Level", LabStats.Number(UserDataManager.Instance.GetRabbitLevel(rabbit))),
        .. LabStats.All.Select(stat => ($"Common.{stat.Name}", stat.Write(rabbit))),
        ("Lab.SummonableCount", LabStats.Number(RabbitSpecAdjuster.GetAdjustedCloneCount(rabbit))),
    ];

    private void Close()
    {
        // The room's clicks arrive whether or not the card is open. Without this check each would
        // refocus the cabin and raise Changed again.
        if (!Node.Active)
        {
            return;
        }

        Node.Hide();
        room.FocusCabin();
        Changed?.Invoke(RabbitType.None);
    }

    private void Fill()
    {
        // Both cases put a question mark after the name, but only the captive loses the talk
        // button.
        var isCaptive = RabbitType == RabbitType.PoisonRabbit && VezIsCaptive.IsCurrent;
        var isClone = RabbitType == RabbitType.DarkRabbit && UserData.Instance.isDarkRabbitGone;
        nameText.Text = LanguageManager.GetRabbitName(RabbitType) + (isCaptive || isClone ? "?" : "");
        picture.Path = LobbyRoster.DrawingOf(RabbitType);
        talkButton.Active = !isCaptive;

        // Clears the former rabbit's rows, or the new ones would be written over them.
        stats.DestroyChildren();
        var y = FirstRowY;
        foreach (var (captionKey, value) in StatsOf(RabbitType))
        {
            stats.AddText(captionKey, 6.4f, -13, y, width: 56, height: 9, Palette.Violet, align: Align.Left);
            stats.AddLabel(value, 7, 29, y, width: 24, height: 9, Palette.Ink, align: Align.Right);
            // Rows go downwards from 4 in steps of 10. Level, the six shared stats and the clone
            // count make eight, so the last sits at 4 - 70 = -66; another row would need room
            // below that.
            y -= RowHeight;
        }
    }
}
