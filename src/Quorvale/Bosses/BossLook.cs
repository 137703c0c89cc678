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

    /// <summary>Whether its drawing plays its attack at each volley; otherwise the shots fly from a drawing at rest.</summary>
    public bool AnimatesItsVolleys { get; init; } = true;

    /// <summary>The drawing of which its last blast throws a shower.</summary>
    public string Debris { get; init; } = "Scrap";

    public string ExplosionSound { get; init; } = GeneratedSoundKeyList.BossExplosion;

    /// <summary>
    /// The one point, from its pivot, at which every damage number of its own appears, plain or big, all through its fight.
    /// </summary>
    public Vector2 NumbersAt { get; init; }

    /// <summary>The trigger that every blow leaving it below half its HP fires on its drawing. Null for a boss that has none.</summary>
    public string? HalfDestroyedTrigger { get; init; } = "HalfDestroyed";

    /// <summary>
    /// How high over their pivots the soldiers that it stands at its feet show their damage numbers, where over their
    /// heads they would lie across its face. Null leaves them over their heads.
    /// </summary>
    public float? FootSoldiersNumbers { get; init; }
}
