namespace Quorvale.Stages;

// A press that brings its hammers down on whatever stands on the road.
public sealed partial class StageSet
{
    /// <summary>A row of hammers above the field at <paramref name="x"/>, out of sight until a script lets them fall.</summary>
    public Hammers Hammers(float x, int count = 6) => Stages.Hammers.Create(World, x, count);
}
