using Quorvale.Enemies;

namespace Quorvale.Stages;

// What the cheese factory puts in the clones' way: its evaluation wheel, its security claws and their beams, the packer,
// the roller and the drifting souls.
public sealed partial class StageSet
{
    /// <summary>
    /// VUZE's evaluation wheel over the road at <paramref name="x"/>, hidden until a script spins it, and its hammers
    /// above the field. Stand it about 150 beyond the zone that spins it, so that it is in view.
    /// </summary>
    /// <param name="hammers">How many targets it can crush at once: the rest escape.</param>
    public Roulette Roulette(float x, int hammers = 6) => Stages.Roulette.Create(World, x, hammers);

    /// <summary>
    /// Security claws over the road at <paramref name="x"/>, hidden until the script shows them. The warehouse make is
    /// set off by the first clone to reach it then; the extractor's make grabs each time it is shown.
    /// </summary>
    public VUZESecurity Security(float x, SecurityMake? make = null, int claws = 6) =>
        VUZESecurity.Place(World, x, make ?? SecurityMake.VUZESecurity, claws);

    /// <summary>The security beam on its own, hidden; shown, it sweeps once before the clones and stays for the script.</summary>
    public VUZESecurityBeam SecurityBeam(float x) => VUZESecurityBeam.Create(World, x, BeamMake.VUZESecurityBeam4_8);

    /// <summary>Packing claws over the road at <paramref name="x"/>, hidden; the first clone to reach them starts them.</summary>
    public FlatCheesePacker Packer(float x, int claws = 5) => FlatCheesePacker.Place(World, x, claws);

    /// <summary>A roller on the near or far half of the road, hidden; it rolls <paramref name="travel"/> on and back.</summary>
    public FlatCheeseRoller Roller(float x, bool nearSide = true, float travel = 40)
    {
        backdrop?.Clear(x);
        return FlatCheeseRoller.Place(World, x, nearSide, travel);
    }

    /// <summary>Souls that drift past over the road, hidden until the script shows them.</summary>
    public FloatingRabbitSoul[] Souls(int count) => [.. Enumerable.Range(0, count).Select(_ => FloatingRabbitSoul.Create(World))];
}
