using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>The speech bubble beside the saucer, for orders and warnings.</summary>
public sealed class CommanderRabbitText(Saucer saucer) : Component
{
    private const float Ahead = 18;
    private const float Above = 9;
    private const float Padding = 7;
    private const float TailInset = 8;

    /// <summary>How close the box may come to the edges of the screen.</summary>
    private const float Margin = 2;

    private Node bubble = null!;
    private Node box = null!;
    private Label label = null!;
    private bool isOver;

    /// <summary>Raised with the key of every banner that is shown.</summary>
    public event Action<string>? Shown;

    /// <summary>The outcome's notice closes the bubble: an order or a warning means nothing once the battle is over.</summary>
    public void Construct(StageEndManager stageEndManager)
    {
        stageEndManager.Ended += () =>
        {
            isOver = true;
            bubble.Hide();
        };
    }

    /// <summary>
    /// Shows a text for a while. Banners share the one bubble: the first to end hides it. One that is stopped early leaves
    /// the bubble to whoever stopped it, as a banner that takes its place does.
    /// </summary>
    public async Task Show(string key, double seconds = 1.5, CancellationToken stop = default)
    {
        Word(key);
        bubble.Active = !isOver;
        _ = bubble.PopIn();

        await Wait.Seconds(seconds).Unless(stop);
        bubble.Hide();
    }

    /// <summary>Whether a text is up.</summary>
    public bool IsUp => bubble.Active;

    /// <summary>Takes down the text that is up, as whoever stopped its banner early does.</summary>
    public void Hide() => bubble.Hide();

    /// <summary>Shows texts one after the other, each for its while, in a bubble that stays up from the first to the last.</summary>
    public async Task Show(IReadOnlyList<(string Key, double Seconds)> texts)
    {
        for (var i = 0; i < texts.Count; i++)
        {
            if (i == 0)
            {
                Word(texts[i].Key);
                bubble.Active = !isOver;
                _ = bubble.PopIn();
            }
            else if (bubble.Active)
            {
                Word(texts[i].Key);
            }

            await Wait.Seconds(texts[i].Seconds);
        }

        bubble.Hide();
    }

    private void Word(string key)
    {
        label.Text = LanguageManager.GetText(key);
        box = SpeechBubble.FitBox(label, Padding);
        box.LocalX = box.Size.X / 2 - TailInset;
        Shown?.Invoke(key);
    }

    protected override void Awake()
    {
        bubble = Node.Child("Text", x: TailInset + Padding, active: false).Ordered(Layers.Bars + 2);
        label = SpeechBubble.Draw(bubble, boxY: SpeechBubble.Height / 2, tailX: 0);
        box = label.Node.Parent!;
    }

    /// <summary>
    /// Follows the saucer, but a pan that takes the saucer away leaves the box at the edge of the screen, below the HUD's
    /// top row.
    /// </summary>
    protected override void LateUpdate()
    {
        var scene = SceneLoader.Active;
        var place = new Vector2(saucer.Node.X + Ahead, Saucer.FlyingY + Above);
        var left = scene.ToScreen(place + new Vector2(Padding, 0));
        var topRight = scene.ToScreen(place + new Vector2(Padding + box.Size.X, SpeechBubble.Height));
        var shift = new Vector2(
            MathF.Max(0, -Screen.Width / 2 + Margin - left.X) - MathF.Max(0, topRight.X - Screen.Width / 2 + Margin),
            MathF.Min(0, BattleHud.RowBottom - topRight.Y));
        Node.Position = shift == Vector2.Zero ? place : scene.ToWorld(scene.ToScreen(place) + shift);
    }
}
