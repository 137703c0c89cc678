using Quorvale.State;

namespace Quorvale.Bosses;

/// <summary>How a boss looks and sounds. Places are from its pivot, which stands on the road like an enemy's.</summary>
/// <param name="Name">Its drawing under Sprites/Bosses. What is left of it has "Wreck" after that.</param>
/// <param name="Width">Of the body that stops the clones.</param>
/// <param name="Top">Of that body.</param>
public sealed record BossLook(string Name, float Width, float Top)
{
    internal const string Folder = "Sprites/Bosses/";

    /// <summary>The drawing that flies from <see cref="Muzzle"/> at each clone that a volley hits.</summary>
    public string? Shot { get; init; }

    public Vector2 Muzzle { get; init; }

    /// <summary>The drawing of which its last blast throws a shower.</summary>
    public string Debris { get; init; } = "Scrap";

    public string ExplosionSound { get; init; } = GeneratedSoundKeyList.BossExplosion;
}
