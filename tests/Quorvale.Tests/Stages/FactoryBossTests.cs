using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Dialogue;
using Quorvale.State;
using Xunit.Abstractions;

namespace Quorvale.Tests.Stages;

public sealed class FactoryBossTests(ITestOutputHelper output)
{
    /// <summary>
    /// On its own stage, after the road and the landing, a crew that only summons and never pulls a skill lever spends its
    /// budget before the factory's boss falls.
    /// </summary>
    [Theory]
    [InlineData("4-14")]
    [InlineData("4-20")]
    public void NoFactoryBossFallsWithoutSkills(string stage)
    {
        using var game = new HeadlessGame(new Options { Seed = 1 });
        using var player = new StagePlayer(game);
        player.Enter(stage);
        Boss? Woken() => game.Scene.World.All<Boss>().FirstOrDefault(boss => boss.HpBar.Node.Active);
        player.PlayUntil(() => Woken() is not null);
        var boss = Woken()!;
        var battle = game.Scene.Scope.Resolve<BattleScene>();
        var dialogue = game.Scene.Scope.Resolve<DialogueLayer>();
        battle.Deck.SetAutoBattleMode(BattleAutoMode.Half);
        var start = Clock.Time;
        while (!boss.IsDead() && !battle.StageEndManager.HasOutcome && Clock.Time < start + 600)
        {
            // The player still dodges the spear, but leaves the crew to summon itself.
            if (dialogue.Dodge.IsOpen)
            {
                player.Act();
            }
            else
            {
                game.Step();
            }
        }

        var summons = battle.RabbitCounter.rabbitTotalCount;
        output.WriteLine($"{stage}: {boss.nowHp / boss.Stats.MaxHp:P0} of its HP left after {Clock.Time - start:0} s, {summons} summons");
        Assert.False(boss.IsDead());
    }
}
