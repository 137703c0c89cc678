using Quorvale.UI;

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

/// <summary>Mumbles in a speech bubble.</summary>
public sealed class SpecialCreditRabbit : ClickableCreditRabbit
{
    private Node monologue = null!;

    protected override void Awake()
    {
        base.Awake();
        monologue = Node.Parent!.AddSpeechBubble("Credit.Monologue", x: 4, y: 46);
    }

    protected override void ShowReaction(bool isOn) => monologue.Active = isOn;
}

/// <summary>Sketches at an easel, and twirls the pencil.</summary>
public sealed class SpecialCreditRabbitOrnel(Sprite artist) : ClickableCreditRabbit
{
    private Sprite pencil = null!;

    protected override void Awake()
    {
        base.Awake();
        artist.SetPartVisible("arm", false);
        Node.Parent!.AddSprite("Sprites/Credits/Easel", x: 17, y: -1);
        pencil = Node.Parent!.AddSprite("Sprites/Credits/Pencil", x: 3, y: 14, scale: 0.8f);
        pencil.Node.Rotation = 90;
    }

    protected override void ShowReaction(bool isOn)
    {
        artist.Show("face", isOn ? "happy" : "normal");
        if (isOn)
        {
            pencil.Animator.SetTrigger("Rotate");
        }
    }
}
