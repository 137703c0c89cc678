/*
 * Gives the base enemy its stats and look, and adds a speech bubble that keeps coming and going
 * beside it. Init starts the monologue without awaiting it, so the loop runs alongside the enemy's
 * other behaviour.
 */
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>The block of Cheese that sits on Vez, who calls for help from under it.</summary>
public sealed class SandwichedPoisonRabbit() : BaseEnemy(
    new EnemyStats(
        MaxHp: 200, Reach: 80, Power: 50, AttackSpeed: 1.4, MaxAttackEnemyCount: 2,
        FallAffectCount: 6, FallReach: 200, CoinReward: 15),
    new EnemyLook("Sprites/Stages/World1/SandwichedVez", Width: 76, Top: 33, Remains: "Sprites/Enemies/Remains/Crumbs"))
{
    protected override void Init() => StartMonologue().Forget();

    private async Task StartMonologue()
    {
        var monologue = Node.AddSpeechBubble("Stage1_3_help", x: -36, y: 10);
        monologue.Add(new SfxPlayer(GeneratedSoundKeyList.PoisonRabbitHelpMe1_3));
        // Each round lasts four seconds, one of waiting and three with the bubble up; the waits
        // are tied to the enemy's node.
        while (true)
        {
            await Wait.Seconds(1).While(Node);
            monologue.Show();
            await Wait.Seconds(3).While(Node);
            monologue.Hide();
        }
    }
}
