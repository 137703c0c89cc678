using Quorvale.Enemies;

namespace Quorvale.Stages;

/// <summary>One place in one light: the layers of a backdrop and what lives in front of them.</summary>
/// <param name="Folder">Under Sprites/Backdrops; it holds Sky, Far, Mid, Near and Ground.</param>
/// <param name="Light">Tints landmarks and scenery, so that one drawing belongs in every mood.</param>
/// <param name="Verge">What is strewn along the far edge of the ground.</param>
public sealed record Mood(string Folder, Color Light, Drift[] Air, Scenery[] Verge)
{
    /// <summary>The paint of the machines fought here, and of what falls when the ground shakes.</summary>
    public Livery Livery { get; init; }
}
