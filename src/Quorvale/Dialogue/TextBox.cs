using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Dialogue;

/// <summary>The card that a talk is written on, with its skip button and the seat from which a speaker looks over it.</summary>
public sealed class TextBox
{
    private const float Width = 329;
    private const float Height = 62;
    private const float LoweredY = -58;
    private const float RaisedY = 36;
    private const float RaisedSeatScale = 0.3f;
    private const float TextSize = 10.5f;
    private const float EntranceDrop = 6;
    private const float EntranceSeconds = 0.14f;

    /// <summary>The skip pill stands this far clear of the box, on the side that faces the field, so that neither the box's
    /// corner nor the deck and the AUTO button below the box are ever under it.</summary>
    private const float SkipGap = 5;
    private const float SkipWidth = 40;
    private const float SkipHeight = 14;

    private readonly Node frame;
    private readonly Node card;
    private readonly Label label;
    private readonly Node nextPage;
    private readonly Node? skip;
    private long closedOnFrame = -1;

    internal TextBox(Node parent, Action onTap, Action? onSkip)
    {
        frame = parent.Child("Text Container", 0, LoweredY);
        Seat = frame.Child("Seat", 0, Height / 2);
        card = frame.AddCard("Text Box", 0, 0, Width, Height);
        card.Hide();
        TapArea = card.Add(new Hotspot());
        TapArea.Clicked += onTap;
        label = card.AddLabel("", TextSize, x: -2, width: Width - 34, height: Height - 17,
            color: Palette.Ink, align: Align.Left);

        // The whole page is laid out before it is typed, so evening out its lines never moves a word mid-page.
        label.AvoidsWidows = true;
        nextPage = card.AddSprite("Sprites/Dialogue/NextPage", Width / 2 - 12, 14 - Height / 2, scale: 0.8f).Node;
        if (onSkip is not null)
        {
            skip = card.AddButton("Skip", "Dialogue.Skip", Width / 2 - SkipWidth / 2, SkipY(isRaised: false), SkipWidth, SkipHeight,
                onSkip, Palette.Plum, textSize: 7).Node;
        }
    }

    public Hotspot TapArea { get; }

    public bool IsOpen => card.IsShown;

    /// <summary>The page is all there, and the next tap turns it.</summary>
    public bool IsPageComplete => nextPage.Active;

    /// <summary>As much of the page as has been typed.</summary>
    public string VisibleText => label.Text[..Math.Min(label.VisibleCharacters, label.Text.Length)];

    /// <summary>
    /// Moves the box to the top of the screen, clear of a deck that a tutorial points at; the speaker shrinks to fit.
    /// </summary>
    public bool IsRaised
    {
        get;
        set
        {
            field = value;
            frame.LocalY = value ? RaisedY : LoweredY;
            Seat.Scaled(value ? RaisedSeatScale : 1);
            Seat.LocalX = value ? -Width / 4 : 0;
            skip?.LocalY = SkipY(value);
        }
    }

    /// <summary>The middle of the box's upper edge, behind it.</summary>
    internal Node Seat { get; }

    internal void Open()
    {
        // Between the steps of a run the box closes and opens in one frame, and must not be seen to.
        if (!card.Active && closedOnFrame != Clock.Frame)
        {
            card.KillTweens();
            (card.LocalY, card.Alpha) = (-EntranceDrop, 0.4f);
            card.MoveLocalY(0, EntranceSeconds).Unscaled();
            card.Fade(1, EntranceSeconds).Unscaled();
        }

        Write("");
        card.Show();
    }

    internal void Close()
    {
        closedOnFrame = card.Active ? Clock.Frame : closedOnFrame;
        card.Hide();
    }

    internal void Write(string text)
    {
        label.Font = FontLoader.Current(FontStyle.Normal);
        label.Text = text;
        label.VisibleCharacters = 0;
        nextPage.Hide();
    }

    /// <summary>Above the box when it is low, below it when it is raised to the top of the screen.</summary>
    private static float SkipY(bool isRaised) => (isRaised ? -1 : 1) * (Height / 2 + SkipGap + SkipHeight / 2);

    internal void Reveal(int characters) => label.VisibleCharacters = characters;

    internal void RevealAll()
    {
        Reveal(int.MaxValue);
        nextPage.Show();
    }
}
