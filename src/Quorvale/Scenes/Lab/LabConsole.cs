/*
 * Lays out the console once and refills it through Show, which the detail block calls after a
 * rabbit is chosen or an upgrade is bought. The console holds no rabbit of its own: names,
 * figures, prices and limits are read afresh on each call. Clicks on the two offers go straight to
 * the actions passed in.
 */
using Quorvale.Battle;
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The face of the detail block: a rabbit's name and figures, and the two upgrades.</summary>
internal sealed class LabConsole
{
    private const float BayX = 107;

    private readonly Label nameText;
    private readonly Label[] statTexts;
    private readonly LabOffer level;
    private readonly LabOffer clones;
    private readonly RabbitCloneGauge rabbitCloneGauge;

    public LabConsole(Node node, Action buyLevel, Action buyClone)
    {
        node.AddSprite("Sprites/Lab/Console").Node.Add(new Hotspot());
        nameText = node.AddLabel("", 12, -84, 8, width: 148, height: 16, Palette.Mint, align: Align.Left);
        // Two columns, filled row by row: the fourth stat, i = 3, lands at x = -112.5 + 101 =
        // -11.5 and y = -13.5 - 19 = -32.5.
        statTexts = [.. LabStats.All.Select((stat, i) => AddStat(node.Child(stat.Name, -112.5f + i % 2 * 101, -13.5f - i / 2 * 19)))];
        level = new LabOffer(node.Child("Level", BayX, -1.5f), "Common.Level", "Level Up", "Sprites/Lab/LevelUp", buyLevel);

        var cloneBay = node.Child("Clones", BayX, -44.5f);
        clones = new LabOffer(cloneBay, "Lab.SummonableCount", "Clone Count Up", "Sprites/Lab/CloneUp", buyClone);
        rabbitCloneGauge = cloneBay.Child("Gauge", -29, -13).Add(new RabbitCloneGauge(columns: 10, pipSize: 4.4f));
    }

    public void Show(RabbitType rabbit)
    {
        nameText.Text = LanguageManager.GetRabbitName(rabbit);
        // Labels and stats are paired by position, so LabStats.All must keep the order it had when
        // the labels were made.
        foreach (var (label, stat) in statTexts.Zip(LabStats.All))
        {
            label.Text = stat.Write(rabbit);
        }

        var levelNow = UserDataManager.Instance.GetRabbitLevel(rabbit);
        var cloneCount = RabbitSpecAdjuster.GetAdjustedCloneCount(rabbit);
        level.Show(levelNow, LabUpgradeData.GetLevelUpCoin(rabbit), LabUpgradeData.CanUpgradeLevel(rabbit));
        clones.Show(cloneCount, LabUpgradeData.GetCloneCountUpCoin(rabbit), LabUpgradeData.CanUpgradeCloneCount(rabbit));
        rabbitCloneGauge.InitGauge(RabbitData.GetRabbitSpec(rabbit).upgradeMaxCloneCount);
        rabbitCloneGauge.SetGauge(cloneCount);
    }

    private static Label AddStat(Node row)
    {
        // The row's name comes from the stat and picks both the icon and the text key, so renaming
        // a stat needs both to follow.
        row.AddSprite($"Sprites/Lab/Stats/{row.Name}", x: -40);
        row.AddText($"Common.{row.Name}", 6.5f, x: -7.5f, width: 50, height: 9, color: Palette.Mint, align: Align.Left);
        return row.AddLabel("", 8.5f, x: 33, width: 24, height: 11, align: Align.Right);
    }
}
