using Quorvale.Battle;
using Quorvale.Enemies;

namespace Quorvale.Bosses;

// How a boss that fights with VUZE's soldiers puts them out at its front, one or a squad at a time.
public abstract partial class Boss
{
    private const int SummonSpread = 25;
    // A machine that guards its front stands its soldiers this far before it, clear of the clones that crowd its hull.
    private const float SummonGap = 80;
    private const double SummonShakeDelay = 0.1;

    // Soldiers dropped from above land well before its front, where the foremost clones stand.
    private const float DropGap = 60;

    /// <summary>How far either way of their mark its dropped soldiers may land.</summary>
    protected virtual int DropSpread => 50;

    /// <summary>The soldier that it puts out, if it summons; a stage may choose another of the four.</summary>
    public EnemyKind Soldier { get; set; } = EnemyKind.VUZEWatcherSoldier;

    /// <summary>
    /// Whether its soldiers stand just before its front, where the clones must fight through them, rather than at its
    /// feet, where the clones strike past them at the machine while the soldiers gather.
    /// </summary>
    public bool GuardsItsFront { get; set; }

    /// <summary>Puts out <paramref name="count"/> soldiers one after another over <paramref name="seconds"/>.</summary>
    /// <param name="until">Stops the squad short.</param>
    protected async Task StartSummon(float seconds, int count, CancellationToken until = default)
    {
        for (var i = 0; i < count && !until.IsCancellationRequested; i++)
        {
            Summon().Forget();
            await Wait.Seconds(seconds / count).Unless(until);
        }
    }

    /// <summary>Drops <paramref name="count"/> soldiers from the sky before its front, one after another over <paramref name="seconds"/>.</summary>
    /// <param name="until">Stops the squad short.</param>
    protected async Task StartDrop(float seconds, int count, CancellationToken until = default)
    {
        for (var i = 0; i < count && !until.IsCancellationRequested; i++)
        {
            Drop();
            await Wait.Seconds(seconds / count).Unless(until);
        }
    }

    /// <summary>Drops a soldier from the sky before its front.</summary>
    protected void Drop()
    {
        var x = Node.X - look.Width / 2 - DropGap + Rng.Range(-DropSpread, DropSpread);
        var stagger = (Rng.Range(0f, 1f) * 2 - 1) * EnemyFactory.MostStagger;
        EnemyFactory.Aloft(Node.Parent!, Soldier, x, stagger).Fall().Forget();
    }

    /// <summary>
    /// Stands a soldier a little in front of it, where it fights as any enemy does, and the ground shakes with it. Those
    /// it has put out outlive it.
    /// </summary>
    protected async Task Summon()
    {
        var x = Rng.Range(-SummonSpread, SummonSpread);
        var y = Rng.Range(19, 21);
        var world = Node.Parent!;
        var post = GuardsItsFront ? Node.X - look.Width / 2 - SummonGap : Node.X;
        var soldier = EnemyFactory.Stand(world, Soldier, post + x, stagger: (y - 19.5f) * 2 * EnemyFactory.MostStagger);
        soldier.Node.Depth -= EnemyFactory.MostStagger + 1;
        soldier.Figure.SetGrounded(true);
        if (!GuardsItsFront && look.FootSoldiersNumbers is { } height)
        {
            soldier.Figure.NumberHeight = height;
        }

        Effects.Dust(world, soldier.Figure.Feet, soldier.Figure.EffectScale);
        await Wait.Seconds(SummonShakeDelay);
        Battle.Camera.CameraEffectShakeSmall();
    }
}
