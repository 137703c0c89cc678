using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>
/// A memory that a diskette plays back over the stage: one or more pictures, faded to sepia under an old frame, and the cover
/// that closes over the screen whenever one picture gives way to another. Each picture is a node of the screen for the
/// stage to fill with the remembered figures; the first is shown first.
/// </summary>
public sealed class Memory
{
    /// <summary>Over the counters and the deck, under the text box, so that the memory's talk is read over it.</summary>
    internal const int Order = Layers.Dialogue - 20;

    /// <summary>The size of the remembered figures: nearer than on the road.</summary>
    public const float FigureScale = 2;

    /// <summary>
    /// Where the extractor stands in a picture: as far right as keeps its cylinder clear of the portraits that speak from the
    /// right, the held rabbit's own and Jodd's.
    /// </summary>
    public const float ExtractorX = 40;

    /// <summary>Where Jodd's loudspeaker hangs in a picture, clear of his portrait on the right.</summary>
    public const float SpeakerX = 25;

    /// <summary>The cylinder stands on a base that reaches lower than a rabbit's feet.</summary>
    private const float CylinderBaseY = 9 * FigureScale;

    /// <summary>
    /// The extractor's controls stand to the left of its cylinder, at hand for whoever comes in, so that the cylinder can
    /// stand near the middle, clear of the portrait that speaks from the right.
    /// </summary>
    private const float ControlsBeside = -58;

    /// <summary>Where Jodd's loudspeaker hangs in a picture, once it has come down.</summary>
    public const float SpeakerHangsY = 34;

    /// <summary>The faded brown that everything remembered is seen through.</summary>
    internal static readonly Color Sepia = Color.Hex(0xf0cf9c);

    /// <summary>The brown haze laid over the pictures, which takes the colour out of them as old photographs lose it.</summary>
    private static readonly Color Haze = Color.Hex(0xa07a48).WithAlpha(0.3f);

    private readonly Node[] pictures;
    private readonly List<Node>[] subjects;

    internal Memory(Node ui, int pictures)
    {
        Canvas = ui.Child("Memory", active: false).Sized(Screen.Width, Screen.Height).Ordered(Order);
        var seen = Canvas.Child("Pictures");
        seen.Tint = Sepia;
        seen.AddSprite("Sprites/Stages/World5/MemoryWash");
        this.pictures = [.. Enumerable.Range(0, pictures).Select(i => seen.Child($"Picture {i}", active: i == 0))];
        subjects = [.. Enumerable.Range(0, pictures).Select(_ => new List<Node>())];
        Canvas.Child("Haze").Sized(Screen.Width, Screen.Height).Add(new Panel(Haze, radius: 0));
        Canvas.Child("Frame").Ordered(Order + 1).AddSprite("Sprites/Stages/World5/MemoryFrame");
        Cover = ui.Child("Memory Cover", active: false).Sized(Screen.Width, Screen.Height).Ordered(Order + 2)
            .Add(new Panel(Palette.Night, radius: 0)).Node;
    }

    /// <summary>The memory itself, hidden until it is played.</summary>
    public Node Canvas { get; }

    /// <summary>The screen-wide dark that fades in and out over the stage and the memory.</summary>
    public Node Cover { get; }

    /// <summary>The picture of that number, from 0, to lay the remembered figures on.</summary>
    public Node Picture(int number) => pictures[number];

    /// <summary>What a picture is about, which the talk over it leaves in view: its extractor, if it has one.</summary>
    public IReadOnlyList<Node> Subjects(int picture) => subjects[picture];

    /// <summary>A remembered figure, standing on the picture's floor at <paramref name="x"/> and facing right.</summary>
    public Sprite Figure(int picture, string drawing, float x) =>
        Picture(picture).AddSprite($"Sprites/{drawing}", x, 0, scale: FigureScale);

    /// <summary>
    /// The extractor's cylinder at <paramref name="x"/>, on the picture's floor, with its controls on its left, and the rabbit
    /// floating in it turned to the left, towards whoever comes in. With <paramref name="spent"/> the switch has been
    /// thrown: the liquid is drained and the rabbit lies at its foot.
    /// </summary>
    public Sprite Cylinder(int picture, float x, bool spent = false)
    {
        var controls = Figure(picture, "Stages/World5/MemoryConsole", x + ControlsBeside);
        var cylinder = Picture(picture).AddSprite("Sprites/Portraits/AxeRabbitInCylinder", x, CylinderBaseY, scale: FigureScale);
        cylinder.FlipX = true;
        subjects[picture].AddRange([cylinder.Node, controls.Node]);
        if (spent)
        {
            cylinder.Show("inside", "spent");
            cylinder.Show("glass", "dark");
            controls.Show("lever", "down");
            controls.Show("gauge", "empty");
        }

        return cylinder;
    }

    /// <summary>
    /// Jodd's loudspeaker at <paramref name="x"/> in a picture, <paramref name="drop"/> above where it hangs, out of the
    /// picture until it is lowered (<see cref="StageScript.LowerTheSpeaker"/>); with no drop it hangs there from the start.
    /// </summary>
    public Sprite Loudspeaker(int picture, float x, float drop = 0) =>
        Picture(picture).AddSprite("Sprites/Stages/World5/Loudspeaker", x, SpeakerHangsY + drop, scale: FigureScale / 1.6f);
}
