using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>
/// An SkSL shader from the content folder, with values for its uniforms. Names that it does not declare are passed over.
/// </summary>
public sealed class Material
{
    private static readonly Dictionary<string, SKRuntimeEffect?> Compiled = [];

    private readonly SKRuntimeEffect? effect;
    private readonly SKRuntimeEffectUniforms? uniforms;
    private readonly SKRuntimeEffectChildren? children;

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

        uniforms = effect is null ? null : new SKRuntimeEffectUniforms(effect);
        children = effect is null ? null : new SKRuntimeEffectChildren(effect);
    }

    public void Set(string name, float value) => SetUniform(name, value);

    public void Set(string name, Vector2 value) => SetUniform(name, (ReadOnlySpan<float>)[value.X, value.Y]);

    public void Set(string name, Color value) => SetUniform(name, new SKColorF(value.R, value.G, value.B, value.A));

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

    internal void SetChild(string name, SKShader? shader)
    {
        if (children?.Contains(name) == true)
        {
            children[name] = shader;
        }
    }

    internal SKShader? ToShader() => effect?.ToShader(uniforms!, children!);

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

    private void SetUniform(string name, scoped SKRuntimeEffectUniform value)
    {
        if (uniforms?.Contains(name) == true)
        {
            uniforms[name] = value;
        }
    }
}
