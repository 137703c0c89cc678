using Quorvale.Enemies;

namespace Quorvale.Stages;

// The hazards of the ground and the sky.
public sealed partial class StageSet
{
    /// <summary>Pools about 50 wide. Keep them clear of enemies and zones: one that goes takes the pool under it along.</summary>
    public void Puddles(params (PuddleKind Kind, float X)[] puddles) =>
        Array.ForEach(puddles, puddle => Puddle.Create(World, puddle.Kind, puddle.X));

    /// <summary>Marks a stretch of fog, given by its two zones: a gauge where it rises and a lookout's flag to run for.</summary>
    public void Hollow(float fromX, float toX)
    {
        Prop("Stages/World2/FogGauge", fromX + 65, VergeY);
        Prop("Stages/World2/FogLookout", toX + 30, VergeY);
    }

    /// <summary>A <see cref="Hollow(float, float)"/> whose two zones start the time limit and end it, with their banners.</summary>
    /// <param name="seconds">The time limit.</param>
    /// <param name="endsStage">Reaching the far side clears the stage as well.</param>
    public void Hollow(float fromX, float toX, float seconds, bool endsStage)
    {
        Hollow(fromX, toX);
        Zone(fromX, () => script.FogOn(seconds));
        Zone(toX, endsStage ? script.OutrunTheFog : script.FogOff);
    }

    /// <summary>A <see cref="RainCloud"/> that breaks at a zone of its own, with its warning first.</summary>
    public void Rain(float x, double warningSeconds = StageScript.RainWarningSeconds)
    {
        var cloud = RainCloud(x);
        Zone(x, () => script.GooRain(cloud, warningSeconds));
    }

    /// <summary>A <see cref="QuakeCloud"/> whose zone of its own sets off a <see cref="StageScript.Moonquake"/>.</summary>
    public void Moonquake(float x, float shakeSeconds = StageScript.QuakeShakeSeconds)
    {
        var cloud = QuakeCloud(x);
        Zone(x, () => script.Moonquake(cloud, shakeSeconds));
    }

    /// <summary>Gathers over the last 275 units before the zone at <paramref name="zoneX"/>.</summary>
    public StormCloud RainCloud(float zoneX) => StormCloud.RainCloud(battle, zoneX);

    /// <inheritdoc cref="RainCloud"/>
    public StormCloud QuakeCloud(float zoneX) => StormCloud.QuakeCloud(battle, zoneX);

    /// <summary>A hidden bolt, which strikes for half a second when the script shows it.</summary>
    public Node Lightning(float x, float girth = 1) => Quorvale.Enemies.Lightning.Create(World, x, girth);
}
