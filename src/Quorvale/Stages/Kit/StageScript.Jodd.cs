using Quorvale.Bosses;

namespace Quorvale.Stages;

// How the last boss wakes.
public abstract partial class StageScript
{
    /// <summary>From its waking to its first volley: it can be hurt from the start.</summary>
    protected const double JoddWakeSeconds = 3;

    /// <summary>
    /// Wakes Jodd, laid with <see cref="StageSet.Jodd"/>: from now on it is tagged and its HP counts, its bar shows and the
    /// view draws back; three seconds later its attacks start. No banner. Resume the rabbits first; a script may go on with
    /// its scenery meanwhile and await this for the first attack.
    /// </summary>
    protected async Task WakeJodd(Jodd jodd)
    {
        jodd.Wake();
        jodd.HpBar.Node.Show();
        MoveView(BossFollowOffset, seconds: 3);
        await Wait.Seconds(JoddWakeSeconds);
        jodd.AttackRabbits().Forget();
    }
}
