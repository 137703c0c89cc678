/*
 * Turns a rabbit's adjusted figures into display strings. All pairs each stat's name with a
 * function that writes its value, so a caller loops over it and passes the rabbit in. The private
 * predicates decide which figures mean something for a rabbit; the rest come out as dashes.
 */
using System.Globalization;
using Quorvale.State;
using Quorvale.Text;
using static Quorvale.State.RabbitSpecAdjuster;
using static Quorvale.State.RabbitType;

namespace Quorvale.Scenes;

/// <summary>A rabbit's figures, as the lab's screen and the lobby's card write them.</summary>
internal static class LabStats
{
    private const string NotApplicable = "--";
    private const float FullSkillBar = 100;
    private const int MushroomReach = 70;

    /// <summary>Each name is that of an icon and, after "Common.", the key of a caption.</summary>
    public static readonly IReadOnlyList<(string Name, Func<RabbitType, string> Write)> All =
    [
        ("Health", rabbit => Number(GetAdjustedHp(rabbit))),
        ("Power", rabbit => Fights(rabbit) ? Number(GetAdjustedPower(rabbit)) : NotApplicable),
        ("SkillPower", rabbit => HasHarmfulSkill(rabbit) ? Number(GetAdjustedSkillPower(rabbit)) : NotApplicable),
        ("SkillRange", rabbit => HasHarmfulSkill(rabbit) ? Number(Reach(rabbit)) : NotApplicable),
        ("SkillCooltime", rabbit => Fights(rabbit) ? LanguageManager.Format("Common.Seconds", CoolSeconds(rabbit)) : NotApplicable),
        ("SkillProbability", rabbit => rabbit == Davur ? NotApplicable : Number(GetAdjustedSkillProbability(rabbit)) + "%"),
    ];

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// GooRabbit and Davur get dashes for power and cooldown. The chance row tests for Davur alone,
    /// so GooRabbit still shows a percentage there.
    /// </summary>
    private static bool Fights(RabbitType rabbit) => rabbit is not (GooRabbit or Davur);

    private static bool HasHarmfulSkill(RabbitType rabbit) =>
        Fights(rabbit) && rabbit is not (TearRabbit or GhostRabbit or BigRabbit or MechanicRabbit);

    /// <summary>
    /// MushRabbit's reach is the constant here, not the adjusted value.
    /// </summary>
    private static int Reach(RabbitType rabbit) => rabbit == MushRabbit ? MushroomReach : GetAdjustedSkillReach(rabbit);

    /// <summary>
    /// Divides the full bar by the fill rate and rounds up, so the wait is not understated: at 30 a
    /// second, 100 / 30 = 3.33 is written as 4.
    /// </summary>
    private static int CoolSeconds(RabbitType rabbit) => (int)MathF.Ceiling(FullSkillBar / GetAdjustedFillSpPerSec(rabbit));
}
