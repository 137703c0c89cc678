using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Adds the coins that a stage pays or takes, and shows them. The stage's end saves them.</summary>
public sealed class CoinManager(HudPill pill) : Component
{
    public void AddCoin(int amount)
    {
        pill.Show(UserData.Instance.AddCoin(amount));
        pill.Icon.KillTweens();
        pill.Icon.Scaled(1.35f).ScaleTo(1, 0.3f).Unscaled();
    }

    protected override void Awake() => pill.Show(UserData.Instance._coin);
}
