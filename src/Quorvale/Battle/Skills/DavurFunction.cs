using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Davur has no skill: his lever only spends the bar. No sound was ever made for it.</summary>
public sealed class DavurFunction() : BaseRabbitFunction(RabbitType.Davur, skillSoundPath: "")
{
    protected override async Task DoRabbitSkill(BaseRabbit caster) => await Wait.Seconds(1);
}
