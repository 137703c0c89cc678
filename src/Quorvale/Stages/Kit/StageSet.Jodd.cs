using Quorvale.Bosses;

namespace Quorvale.Stages;

// The last boss, asleep in its lab.
public sealed partial class StageSet
{
    /// <summary>
    /// Jodd, asleep: clones walk past it and nothing hurts it until the script's <c>WakeJodd</c>. Its laser opens the kit's
    /// dodge. Lay the zone of its intro about 160 before it.
    /// </summary>
    /// <param name="bossDeadDialog">Runs six seconds after its killing hit. It stays where it stood.</param>
    public Jodd Jodd(float x, Func<Task> bossDeadDialog)
    {
        var jodd = Boss<Jodd>(x, bossDeadDialog);
        jodd.Dodge = script.BossDodge;
        return jodd;
    }
}
