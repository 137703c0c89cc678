using Quorvale.Bosses;

namespace Quorvale.Stages;

// The boss of a stage.
public sealed partial class StageSet
{
    /// <summary>A boss that waits for its intro. Lay that zone about 140 before it, with 150 of open road before that.</summary>
    /// <param name="bossDeadDialog">Runs when its death has played out, and must end the stage.</param>
    public T Boss<T>(float x, Func<Task> bossDeadDialog)
        where T : Boss, new()
    {
        async Task HandOver(Task death)
        {
            await death;
            await bossDeadDialog();
        }

        backdrop?.Clear(x, radius: 60);
        var boss = Bosses.Boss.Stand<T>(battle, x);
        boss.Killed += death => run(HandOver(death));
        if (boss is VUZEScytheMachine scythe)
        {
            scythe.Dodge = script.BossDodge;
        }

        return boss;
    }

    /// <summary>
    /// A boss that waits high above its spot, out of the fight, for the script's <c>BossDrop</c>; only its shadow shows.
    /// </summary>
    /// <inheritdoc cref="Boss{T}(float, Func{Task})"/>
    public T BossAloft<T>(float x, Func<Task> bossDeadDialog)
        where T : Boss, new()
    {
        var boss = Boss<T>(x, bossDeadDialog);
        boss.Lift();
        return boss;
    }
}
