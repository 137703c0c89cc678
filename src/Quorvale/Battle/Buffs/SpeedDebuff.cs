/*
 * Takes a flat 20 off a unit's speed while its debuff is enabled: 50 becomes 30.
 */
namespace Quorvale.Battle;

/// <summary>Goo underfoot.</summary>
public sealed class SpeedDebuff : StackedDebuff<SpeedDebuff>
{
    private const double Slowdown = 20;

    public static double GetSpeed(Node unit, double originalSpeed) =>
        unit.Get<SpeedDebuff>() is { Enabled: true } ? originalSpeed - Slowdown : originalSpeed;
}
