using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>Davur has no skill: his lever only spends the bar.</summary>
public sealed class DavurFunction() : BaseRabbitFunction(RabbitType.Davur, skillSoundPath: null)
{
    protected override Task DoRabbitSkill(BaseRabbit caster) => Task.CompletedTask;
}
