using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>One deck slot: a chamber that holds the rabbit to be cloned, with a pip for each clone. A click empties it.</summary>
public sealed class ButtonFrame(int rabbitIndex, Sprite chamber, Sprite figure, RabbitCloneGauge rabbitCloneGauge) : Button
{
    private const float FigureScale = 0.82f;

    private RabbitType shown;

    /// <summary>The player asks for this rabbit, or for none, in the slot of this index.</summary>
    public event Action<int, RabbitType>? ChangeRequested;

    public static ButtonFrame Create(Node dashboard, int index, float x)
    {
        var node = dashboard.Child($"Slot {index + 1}", x, -1).Sized(36, 40);
        var chamber = node.AddSprite("Sprites/Lobby/Slot");
        var figure = node.AddSprite(RabbitType.AxeRabbit.Drawing(), y: 0.5f, scale: FigureScale);
        figure.Node.Hide();
        var gauge = node.Child("Clone Gauge", y: -14.2f).Add(new RabbitCloneGauge(columns: 8, pipSize: 3.4f, gap: 0.5f));
        var frame = node.Add(new ButtonFrame(index, chamber, figure, gauge));
        frame.Clicked += () => frame.AddRabbitToDeck(RabbitType.None);
        return frame;
    }

    public void AddRabbitToDeck(RabbitType type) => ChangeRequested?.Invoke(rabbitIndex, type);

    /// <summary>Lights its rim while a rabbit is held over it.</summary>
    public void SetHalo(bool isLit) => chamber.SetPartVisible("halo", isLit);

    public void Show(RabbitType type)
    {
        var isFilled = type != RabbitType.None;
        chamber.Show("chamber", isFilled ? "lit" : "empty");
        chamber.SetPartVisible("fizz", isFilled);
        figure.Node.Active = isFilled;
        rabbitCloneGauge.InitGauge(RabbitSpecAdjuster.GetAdjustedCloneCount(type));
        if (isFilled && type != shown)
        {
            figure.Path = type.Drawing();
            figure.SetPartVisible("shadow", false);
            figure.Node.Scaled(0.4f).ScaleTo(FigureScale, seconds: 0.3f).Eased(Ease.OutBack);
        }

        shown = type;
    }
}
