using Quorvale.Battle;
using Quorvale.UI;

namespace Quorvale.Dialogue;

/// <summary>Leads the player through pages of talk, one tap at a time. It never turns a page by itself.</summary>
public sealed class TextPanel : Component
{
    /// <summary>How long each typed character stands before the next, in unscaled time.</summary>
    public const float TextSpeedSeconds = 0.04f;

    /// <summary>The shade that a stage talk lays over the scene behind the box.</summary>
    private static readonly Color Dim = Color.Black.WithAlpha(0.59f);

    private readonly Pause pause;
    private readonly bool canSkip;
    private readonly Panel background;
    private readonly PictureBox pictureBox;
    private readonly TalkVoice voice = new();
    private readonly List<Func<Vector2, bool>> liveControls = [];
    private (Portrait? Portrait, RabbitEmotion Emotion) speaker;
    private TapChannel? channel;
    private bool isSkipping;

    public TextPanel(Node parent, Pause pause, bool canSkip)
    {
        this.pause = pause;
        this.canSkip = canSkip;
        var node = parent.Child("Text Panel").Ordered(Layers.Dialogue);
        Sheet = node.Child("Talk Sheet", active: false).Sized(Screen.Width, Screen.Height);
        background = Sheet.Add(new Panel(Dim));
        pictureBox = new PictureBox(node);
        Box = new TextBox(node, Talk, canSkip ? Skip : null);
        Sheet.Add(new Hotspot { LetsThrough = IsOnLiveControl }).Clicked += Talk;
        node.Add(this);
    }

    public static event Action<Page>? PageShown;

    public TextBox Box { get; }

    /// <summary>From the start of a talk until the box is hidden.</summary>
    public bool IsTalking { get; private set; }

    /// <summary>A talk is under way whose last page has not been tapped away.</summary>
    public bool HasPages => channel is not null;

    /// <summary>Whether a stage talk dims the scene. A tutorial turns this off while it points at something.</summary>
    public bool DimsScene
    {
        get => background.Color.A > 0;
        set => background.Color = value ? Dim : Color.Clear;
    }

    /// <summary>What the talk is about, as drawn.</summary>
    public IReadOnlyList<Node> Subjects { get; set; } = [];

    /// <summary>Covers the screen during a talk, so that a tap anywhere turns the page.</summary>
    private Node Sheet { get; }

    /// <summary>The stage talk: game time stands still until the last page is read.</summary>
    public async Task ShowTextListThenHide(params Line[] lines)
    {
        var taps = Begin();
        Cover(isDimmed: true);
        pause.SetPause();
        await Type(lines, taps);
        Hide();
    }

    /// <summary>Lets time run, and leaves the box open for the caller to <see cref="Hide"/>.</summary>
    public Task ShowTextListNotPaused(params Line[] lines)
    {
        var taps = Begin();
        Cover(isDimmed: false);
        pause.SetPauseWithoutTimeScale();
        return Type(lines, taps);
    }

    /// <summary>The lobby talk: only the box, with the rest of the screen left live. A later talk cuts it off for good.</summary>
    public async Task RabbitTalk(params Line[] lines)
    {
        await Type(lines, Begin());
        RabbitTalkHide();
    }

    /// <summary>Whole pages, each with the next picture. When one list runs out, its last entry stays.</summary>
    public async Task ShowTextAndPicListThenHide(Line[] lines, string[] pictures)
    {
        var taps = Begin();
        Cover(isDimmed: true);
        pause.SetPause();
        for (var i = 0; i < Math.Max(lines.Length, pictures.Length); i++)
        {
            if (i < pictures.Length)
            {
                pictureBox.SlideIn(pictures[i]);
            }

            if (i < lines.Length)
            {
                Turn(lines[i]);
            }

            Box.RevealAll();
            await taps.Read();
        }

        channel = null;
        Hide();
    }

    public void Hide()
    {
        RabbitTalkHide();
        pictureBox.Hide();
        Sheet.Hide();
        Box.Seat.Alpha = 0; // A script that acts before it closes its run must not leave the speaker in mid-air.
        pause.SetResume();
    }

    public void RabbitTalkHide()
    {
        IsTalking = false;
        Box.Close();
    }

    /// <summary>Ends the talk where it stands. The script that awaits it is cancelled.</summary>
    public void CutOff()
    {
        channel?.Close();
        channel = null;
        RabbitTalkHide();
    }

    /// <summary>
    /// Keeps a control of the scene working through a talk: where it shows beside the box and <paramref name="isLiveAt"/>
    /// holds, a click does what the control does and turns no page.
    /// </summary>
    public void KeepLive(Func<Vector2, bool> isLiveAt) => liveControls.Add(isLiveAt);

    /// <summary>One tap: completes the page that is being typed, or turns a complete one.</summary>
    public void Talk() => channel?.Write();

    /// <summary>Taps once a frame until the box stays closed, which takes in every step of the run.</summary>
    public void Skip() => isSkipping = canSkip;

    internal void SetSpeaker(Portrait portrait, RabbitEmotion emotion) => speaker = (portrait, emotion);

    protected override void Update()
    {
        isSkipping &= IsTalking;
        if (isSkipping || (Box.IsOpen && (Input.WasPressed(KeyCode.Space) || Input.WasPressed(KeyCode.Return))))
        {
            Talk();
        }
    }

    private bool IsOnLiveControl(Vector2 point)
    {
        if (Box.TapArea.Covers(point))
        {
            return false;
        }

        foreach (var isLiveAt in liveControls)
        {
            if (isLiveAt(point))
            {
                return true;
            }
        }

        return false;
    }

    private TapChannel Begin()
    {
        IsTalking = true;
        channel?.Close();
        Box.Open();
        Box.Seat.Alpha = 1;
        return channel = new TapChannel();
    }

    private void Cover(bool isDimmed)
    {
        Sheet.Show();
        background.Enabled = isDimmed;
    }

    private void Turn(Line line)
    {
        Box.Write(line.Text);
        PageShown?.Invoke(new Page(this, speaker.Portrait, speaker.Emotion, line));
    }

    private async Task Type(Line[] lines, TapChannel taps)
    {
        voice.Choose(speaker.Portrait is { } portrait ? Speakers.Of(portrait).Voice : null);
        foreach (var line in lines)
        {
            Turn(line);
            await TypeOut(line.Text.Length, taps);
            Box.RevealAll();
            await taps.Read();
            StopIfReplaced(taps);
        }

        channel = null;
    }

    private async Task TypeOut(int length, TapChannel taps)
    {
        for (var index = 0; index < length; index++)
        {
            Box.Reveal(index + 1);
            voice.Blip(index);
            for (float timer = 0; timer < TextSpeedSeconds; timer += Clock.UnscaledDelta)
            {
                await Wait.NextFrame();
                StopIfReplaced(taps);
                if (taps.TryRead())
                {
                    return;
                }
            }
        }
    }

    private void StopIfReplaced(TapChannel taps)
    {
        if (taps != channel)
        {
            throw new OperationCanceledException();
        }
    }
}
