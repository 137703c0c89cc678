using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>
/// An SkSL shader from the content folder, with values for its uniforms. Names that it does not declare are passed over.
/// Its shader is made again only after a value has changed.
/// </summary>
public sealed class Material
{
    private static readonly Dictionary<string, SKRuntimeEffect?> Compiled = [];

    private readonly SKRuntimeEffect? effect;
    private readonly SKRuntimeEffectUniforms? uniforms;
    private readonly SKRuntimeEffectChildren? children;

    /// <summary>What each uniform was last set to, so that setting the same again leaves the shader as it is.</summary>
    private readonly Dictionary<string, Vector4> values = [];

    /// <summary>The children in the order that the effect declares them, for a shader made with one of them replaced.</summary>
    private readonly string[] childNames = [];

    private readonly SKShader?[] childShaders = [];
    private SKShader? shader;
    private SKData? uniformData;

    public Material(string path)
    {
        if (!Compiled.TryGetValue(path, out effect))
        {
            Compiled[path] = effect = SKRuntimeEffect.CreateShader(Content.Read(path, ".sksl") ?? "", out var errors);
            if (effect is null)
            {
                Log.Error($"Cannot compile the shader \"{path}\": {errors}");
            }
        }

        if (effect is not null)
        {
            uniforms = new SKRuntimeEffectUniforms(effect);
            children = new SKRuntimeEffectChildren(effect);
            childNames = [.. effect.Children];
            childShaders = new SKShader?[childNames.Length];
        }
    }

    public void Set(string name, float value)
    {
        if (Changes(name, new Vector4(value, 0, 0, 0)))
        {
            SetUniform(name, value);
        }
    }

    public void Set(string name, Vector2 value)
    {
        if (Changes(name, new Vector4(value, 0, 0)))
        {
            SetUniform(name, (ReadOnlySpan<float>)[value.X, value.Y]);
        }
    }

    public void Set(string name, Color value)
    {
        if (Changes(name, new Vector4(value.R, value.G, value.B, value.A)))
        {
            SetUniform(name, new SKColorF(value.R, value.G, value.B, value.A));
        }
    }

    /// <summary>
    /// Gives a <c>uniform shader</c> a drawing's brightness, repeating with one copy from (0, 0) to (1, 1),
    /// and tells the range of that within 0 to 1.
    /// </summary>
    public (float Darkest, float Brightest) SetGreyTexture(string name, string drawingPath)
    {
        using var image = Rasterise(drawingPath);
        using var bitmap = SKBitmap.FromImage(image);
        var greys = Array.ConvertAll(bitmap.Pixels, p => (byte)MathF.Round(0.3f * p.Red + 0.59f * p.Green + 0.11f * p.Blue));
        using var grey = new SKBitmap(image.Width, image.Height) { Pixels = Array.ConvertAll(greys, g => new SKColor(g, g, g)) };
        SetRepeating(name, SKImage.FromBitmap(grey));
        return (greys.Min() / 255f, greys.Max() / 255f);
    }

    /// <summary>Gives a <c>uniform shader</c> a row of colours that repeats, with one copy from x = 0 to 1.</summary>
    public void SetRamp(string name, IReadOnlyList<Color> colors)
    {
        using var bitmap = new SKBitmap(colors.Count, 1) { Pixels = [.. colors.Select(Painter.ToSkia)] };
        SetRepeating(name, SKImage.FromBitmap(bitmap));
    }

    internal void SetChild(string name, SKShader? child)
    {
        var index = Array.IndexOf(childNames, name);
        if (index >= 0)
        {
            children![name] = child;
            childShaders[index] = child;
            DropShader();
        }
    }

    /// <summary>The shader for the values as they stand; it stays the material's to dispose.</summary>
    internal SKShader? ToShader() => effect is null ? null : shader ??= effect.ToShader(uniforms!, children!);

    /// <summary>
    /// A new shader, with one child given for this draw alone, made through Skia's own call so that a shader made for
    /// every frame leaves nothing behind. The caller releases it; 0 when the effect lacks that child.
    /// </summary>
    internal nint ToShaderWith(string name, nint child)
    {
        var index = Array.IndexOf(childNames, name);
        if (index < 0)
        {
            return 0;
        }

        uniformData ??= uniforms!.ToData();
        Span<nint> handles = stackalloc nint[childShaders.Length];
        for (var i = 0; i < handles.Length; i++)
        {
            handles[i] = i == index ? child : childShaders[i]?.Handle ?? 0;
        }

        return Skia.MakeShader(effect!.Handle, uniformData.Handle, handles);
    }

    private static SKImage Rasterise(string drawingPath)
    {
        const float Density = 3;
        var drawing = Drawing.Load(drawingPath);
        var size = Vector2.Max(Vector2.Round(drawing.ViewBox.Size * Density), Vector2.One);
        return drawing.ToImage((int)size.X, (int)size.Y);
    }

    private void SetRepeating(string name, SKImage image)
    {
        using (image)
        {
            var toUnit = SKMatrix.CreateScale(1f / image.Width, 1f / image.Height);
            SetChild(name, image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth, toUnit));
        }
    }

    private bool Changes(string name, Vector4 value)
    {
        if (values.TryGetValue(name, out var old) && old == value)
        {
            return false;
        }

        values[name] = value;
        return true;
    }

    private void SetUniform(string name, scoped SKRuntimeEffectUniform value)
    {
        if (uniforms?.Contains(name) == true)
        {
            uniforms[name] = value;
            uniformData?.Dispose();
            uniformData = null;
            DropShader();
        }
    }

    private void DropShader()
    {
        shader?.Dispose();
        shader = null;
    }
}
