namespace Quorvale.Scenes;

/// <summary>How a background ripples. An offset wave pushes every other line the opposite way.</summary>
public enum Distortion
{
    None,
    HorizontalOffsetWave,
    HorizontalWave,
    HorizontalAndVerticalWave,
    HorizontalAndVerticalOffsetWave,
    VerticalOffsetWave,
    VerticalWave,
}

/// <summary>Fills its object with a picture that scrolls and ripples, its greys run through a cycling palette.</summary>
public sealed class ConfigureBackground(string sourceTexture, Color[] colorShiftGradient) : Component
{
    private const int RampLength = 200;

    private readonly Material material = new("Shaders/Background");
    private string? builtFrom;
    private double startTime;

    public string SourceTexture { get; set; } = sourceTexture;

    public bool ColorShift { get; set; } = true;

    public Distortion Distortion { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>Of the waves, in radians a second. The palette cycles in step with them.</summary>
    public float Speed { get; set; }

    /// <summary>How many copies of the picture fit across and down.</summary>
    public Vector2 TilesSize { get; set; } = Vector2.One;

    /// <summary>In copies of the picture a second.</summary>
    public Vector2 ScrollSpeed { get; set; }

    public float Amplitude { get; set; }

    public float Frequency { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>The lines of an offset wave, as a share of the object's size.</summary>
    public float LineWidth { get; set; } = 0.01f;

    public float BloomEffect { get; set; }

    /// <summary>Evenly spaced colours, there and back again, so that the ramp repeats without a seam.</summary>
    public static Color[] RampOf(Color[] gradient) =>
    [
        .. from x in Enumerable.Range(0, RampLength)
           let place = Math.Min(x, RampLength - x) / (RampLength / 2f) * (gradient.Length - 1)
           select Color.Lerp(gradient[(int)place], gradient[(int)MathF.Ceiling(place)], place % 1),
    ];

    protected override void Awake()
    {
        startTime = Clock.Time;
        Node.Add(new ShaderPanel(material));
        material.SetRamp("_RampTex", RampOf(colorShiftGradient));
    }

    protected override void LateUpdate()
    {
        if (builtFrom != SourceTexture)
        {
            var (darkest, brightest) = material.SetGreyTexture("_MainTex", builtFrom = SourceTexture);
            material.Set("_Min", darkest);
            material.Set("_Max", brightest);
        }

        var time = (float)(Clock.Time - startTime);
        material.Set("_Time", time);
        material.Set("_ColorShift", ColorShift ? 1 : 0);
        material.Set("_Alpha", Opacity);
        material.Set("_Speed", Speed);
        material.Set("_Amplitude", Amplitude);
        material.Set("_Frequency", Frequency);
        material.Set("_Scale", Scale);
        material.Set("_LineWidth", LineWidth);
        material.Set("_Bloom", BloomEffect);
        material.Set("_DistortionType", (int)Distortion);
        material.Set("_Tiles", TilesSize);
        material.Set("_Offset", new Vector2(time * ScrollSpeed.X % 1, time * ScrollSpeed.Y % 1));
    }
}
