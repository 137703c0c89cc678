namespace Quorvale.Stages;

// What the cheese factory puts in the clones' way.
public sealed partial class StageSet
{
    /// <summary>
    /// VUZE's evaluation wheel over the road at <paramref name="x"/>, hidden until a script spins it, and its hammers
    /// above the field. Stand it about 150 beyond the zone that spins it, so that it is in view.
    /// </summary>
    /// <param name="hammers">How many targets it can crush at once: the rest escape.</param>
    public Roulette Roulette(float x, int hammers = 6) => Stages.Roulette.Create(World, x, hammers);
}
