/*
 * Builds the rows of a rabbit's card as pairs of a caption key and a finished text, in display
 * order. Two flags decide which figures give way to dashes, and the figures come from the save's
 * level and the adjusted specs.
 */
using System.Globalization;
using Quorvale.State;
using Quorvale.Text;
using static Quorvale.State.RabbitSpecAdjuster;
using static Quorvale.State.RabbitType;

namespace Quorvale.Scenes;

/// <summary>A rabbit's stats as its card lists them, with dashes for those that it has no use for.</summary>
public static class RabbitStatSheet
{
    private const string NotApplicable = "--";
    private const float SkillBarPoints = 100;

    /// <summary>Simon's spores spread this far at any level.</summary>
    private const int SporeReach = 70;

    public static (string CaptionKey, string Value)[] Of(RabbitType type)
    {
        bool fights = type is not (GooRabbit or Davur);
        // A rabbit can fight without an attack skill: TearRabbit shows power and cooldown, but
        // dashes for skill power and range. GooRabbit has dashes for all four, yet keeps its skill
        // probability.
        bool hasAttackSkill = fights && type is not (TearRabbit or GhostRabbit or BigRabbit or MechanicRabbit);
        return
        [
            ("Common.Level", Number(UserDataManager.Instance.GetRabbitLevel(type))),
            ("Common.Power", fights ? Number(GetAdjustedPower(type)) : NotApplicable),
            ("Common.Health", Number(GetAdjustedHp(type))),
            ("Common.SkillPower", hasAttackSkill ? Number(GetAdjustedSkillPower(type)) : NotApplicable),
            ("Common.SkillRange", hasAttackSkill ? Number(type == MushRabbit ? SporeReach : GetAdjustedSkillReach(type)) : NotApplicable),
            ("Common.SkillCooltime", fights ? Cooldown(type) : NotApplicable),
            ("Common.SkillProbability", type != Davur ? $"{Number(GetAdjustedSkillProbability(type))}%" : NotApplicable),
            ("Lab.SummonableCount", Number(GetAdjustedCloneCount(type))),
        ];
    }

    /// <summary>
    /// Divides the full bar by the fill rate and rounds up to whole seconds: at 8 points a second,
    /// 100 / 8 = 12.5 is listed as 13.
    /// </summary>
    private static string Cooldown(RabbitType type) =>
        LanguageManager.Format("Common.Seconds", MathF.Ceiling(SkillBarPoints / GetAdjustedFillSpPerSec(type)));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
