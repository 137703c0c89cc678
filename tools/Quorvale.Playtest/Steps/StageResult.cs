/*
 * Carries one stage's outcome and renders it as a single report line, leaving out the fog and boss
 * parts when their seconds are zero.
 */
using static System.FormattableString;

namespace Quorvale.Playtest;

/// <summary>How a stage went. The seconds are game time, in which no talk counts.</summary>
public sealed record StageResult(string Stage, bool IsCleared, double Seconds, int Summons, int Budget, int Coins)
{
    public double FogSeconds { get; init; }

    public double BossSeconds { get; init; }

    public int BossSpecials { get; init; }

    public int BossSpecialKinds { get; init; }

    /// <summary>
    /// The test runs before rounding, so 0.3 fog seconds still print, as "fog 0 s".
    /// </summary>
    public override string ToString() =>
        Invariant($"{Stage} {(IsCleared ? "clear" : "fail")} {Seconds:0} s, {Summons}/{Budget} summons, {Coins} coins")
        + (FogSeconds > 0 ? Invariant($", fog {FogSeconds:0} s") : "")
        + (BossSeconds > 0 ? Invariant($", boss {BossSeconds:0} s, {BossSpecials} specials of {BossSpecialKinds} kinds") : "");
}
