namespace Quorvale.Scenes;

/// <summary>A member of the cast who answers a click, and takes no notice of more until that is over.</summary>
public abstract class ClickableCreditRabbit : Component
{
    private const double ReactionSeconds = 2;

    private bool clicked;

    protected override void Awake() => Node.Add(new Button(() => OnClick().Forget()));

    protected abstract void ShowReaction(bool isOn);

    private async Task OnClick()
    {
        if (clicked)
        {
            return;
        }

        ShowReaction(clicked = true);
        await Wait.Seconds(ReactionSeconds);
        ShowReaction(clicked = false);
    }
}
