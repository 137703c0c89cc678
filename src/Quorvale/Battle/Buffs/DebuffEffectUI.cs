/*
 * Keeps two hidden icon children, made in Awake, and shows one by restarting its colour pulse.
 */
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>The poison and stun icons over an enemy. Add it to the object that marks their place.</summary>
public sealed class DebuffEffectUI : Component
{
    private const float IconStep = -13;

    private Node poison = null!;
    private Node stun = null!;

    public void ShowPoisonEffect() => Show(poison, secondsPerPulse: 0.1f);

    public void ShowStunEffect(float timeSeconds) => Show(stun, timeSeconds);

    public void StopStunEffect()
    {
        stun.KillTweens();
        stun.Hide();
    }

    protected override void Awake()
    {
        Node.Order = Layers.Bars;
        poison = Node.Child("Poison", active: false).Add(new Sprite("Sprites/Hud/PoisonIcon")).Node;
        stun = Node.Child("Stun", active: false).Add(new Sprite("Sprites/Hud/StunIcon")).Node;
    }

    private void Show(Node icon, float secondsPerPulse)
    {
        icon.Show();
        // Killing a running pulse can leave the tint partway, so it goes back to white before the
        // new one starts from there.
        icon.KillTweens();
        icon.Tint = Color.White;
        icon.TintTo(Palette.PoisonFlash, secondsPerPulse).Loop(4, LoopType.Yoyo);
        // Runs for either icon: showing poison moves stun 13 to the left, and stun shown alone
        // sits at the centre.
        stun.LocalX = poison.Active ? IconStep : 0;
    }
}
