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

    /// <summary>How far before its front its own damage numbers stand, so that those beside them stay off its face.</summary>
    public float NumbersAhead { get; init; } = 12;

    /// <summary>How wide a band, about that place, its damage numbers are spread over, so that a storm of blows is a cloud.</summary>
    public float NumbersAcross { get; init; } = 48;

    /// <summary>Between which heights, as shares of <see cref="Top"/>, its own damage numbers stand: each at one of its own.</summary>
    public (float Low, float High) NumbersHeight { get; init; } = (0.35f, 0.85f);

    /// <summary>
    /// How high over their pivots the soldiers that it stands at its feet show their damage numbers, where over their
    /// heads they would lie across its face. Null leaves them over their heads.
    /// </summary>
    public float? FootSoldiersNumbers { get; init; }
}
