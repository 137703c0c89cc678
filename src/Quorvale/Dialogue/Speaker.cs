namespace Quorvale.Dialogue;

/// <summary>How one character appears over the text box. Points are in the drawing's own coordinates, with Y down.</summary>
/// <param name="Drawing">It faces right, and may have the <c>face</c> variants that the emotions ask for.</param>
/// <param name="Voice">The blip of its typing; null for one who speaks silently.</param>
public sealed record Speaker(string? Drawing, string? Voice)
{
    public float Scale { get; init; } = 3.5f;

    /// <summary>The height at which the text box cuts the figure off.</summary>
    public float Waist { get; init; } = 7.6f;

    /// <summary>Where tears well up.</summary>
    public Vector2 Eye { get; init; } = new(-1.4f, 0.2f);

    /// <summary>Where sweat runs down.</summary>
    public Vector2 Temple { get; init; } = new(-6, -4);

    /// <summary>The variant that the figure shows over the box, where the speaker is one look of its drawing.</summary>
    public (string Part, string Variant)? Look { get; init; }

    /// <summary>For a drawing that faces left, such as an enemy's, or that is to face left because it bears lettering.</summary>
    public bool FacesLeft { get; init; }

    /// <summary>
    /// The drawing of the figure that stands for the speaker on the road or in a picture, where it is not the one over the
    /// box: Dr. Zodd is seen as his loudspeaker, and speaks as its larger likeness.
    /// </summary>
    public string? Stands { get; init; }

    /// <summary>Whether a figure of that drawing stands for the speaker.</summary>
    public bool IsDrawnAs(string drawing) => drawing == Drawing || drawing == Stands;
}
