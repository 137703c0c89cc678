using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>The reminder over the deck of which key turns a summon into a skill. A phone has no keys, and shows none.</summary>
public static class SkillKeyNotice1_2
{
    private const float Height = 10;
    private const float Padding = 6;

    public static Node AddTo(Node ui)
    {
        var notice = ui.Child("Skill Key Notice", 45, -63, active: !Platform.Current.IsPhone);
        notice.Add(HudPill.Backing());
        var text = notice.AddLabel($"SKILL: {LocalDataManager.GetKeyCode(LocalDataManager.SkillKeySlot)} + Button",
            size: 5.5f, y: 0.4f);
        return notice.Sized(text.TextSize.X + 2 * Padding, Height);
    }
}
