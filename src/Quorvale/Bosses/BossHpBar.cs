/*
 * Shows a boss's remaining HP as a share of its maximum, with a slower trail behind it. SetValue
 * only records the new share; Update eases the trail towards it and draws both bars. Both are
 * scaled by the same opening fill, so they grow together from empty.
 */
using Quorvale.Battle;
using Quorvale.UI;

namespace Quorvale.Bosses;

/// <summary>A boss's HP, in the place of the stage's name. A pale trail shows what the last blows took.</summary>
public sealed class BossHpBar(double maxHp) : Component
{
    private const float Width = 122;
    private const float Height = 15;
    private const float BarWidth = 103;
    private const float BarHeight = 9;
    private const float FillSeconds = 0.8f;
    private const float TrailResponse = 0.04f;

    private ProgressBar progressBar = null!;
    private ProgressBar trail = null!;
    private double share = 1;
    private double trailingShare = 1;
    private float filled;

    /// <summary>A hidden bar, which fills up as it is shown.</summary>
    public static BossHpBar Create(BattleHud hud, double maxHp) =>
        hud.Node.Child("Boss HP", -4, BattleHud.RowY, active: false).Anchored(Anchors.Top).Add(new BossHpBar(maxHp));

    /// <summary>
    /// Touches no bar, so a blow may land before Awake has built them.
    /// </summary>
    public void SetValue(double hp) => share = hp / maxHp;

    protected override void Awake()
    {
        Node.Sized(Width, Height).Add(HudPill.Backing());
        var bed = Node.Child("Bed", 6, 0.4f);
        trail = ProgressBar.Create(bed.Child("Trail").Sized(BarWidth, BarHeight), Palette.Cream);
        progressBar = ProgressBar.Create(bed.Child("Progress Bar").Sized(BarWidth, BarHeight), Palette.Coral);
        progressBar.Node.Get<Panel>()!.Enabled = false;
        bed.Child("Half Way").Sized(0.8f, BarHeight).Add(new Panel(Palette.Ink.WithAlpha(0.5f), radius: 0));
        Node.AddSprite("Sprites/Hud/BossBadge", x: 4).Node.Anchored(Anchors.Left);
        _ = Node.PopIn();
    }

    protected override void Update()
    {
        // Unscaled time lets the 0.8 s fill run on even when game time is slowed or stopped.
        filled = MathF.Min(1, filled + Clock.UnscaledDelta / FillSeconds);
        // Closes 4% of the gap each update: after a drop from 1 to 0.5 the trail reads 0.98, then
        // 0.9608.
        trailingShare = double.Lerp(trailingShare, share, TrailResponse);
        progressBar.SetValue(share * filled);
        trail.SetValue(trailingShare * filled);
    }
}
