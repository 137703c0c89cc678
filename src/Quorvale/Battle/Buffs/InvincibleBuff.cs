using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>A bubble that only lethal and piercing hits get through.</summary>
public sealed class InvincibleBuff(CloneFigure figure) : TimedBuff
{
    public bool isInvincible => IsOn;

    // Most clones never get one. It lies behind all figures, so that a crowd's bubbles hide nobody.
    private Node Bubble => field ??= figure.Root.Child("Invincible Bubble Effect").Ordered(Layers.Actors - 1)
        .Add(new Sprite("Sprites/Effects/InvincibleBubble")).Node;

    public void StartInvincible(float seconds) => Run(seconds, Bubble, blinkAlpha: 0, blinks: 7).Forget();

    protected override void Begin()
    {
        Bubble.Alpha = 1;
        Bubble.Show();
    }

    protected override void End() => Bubble.Hide();
}
