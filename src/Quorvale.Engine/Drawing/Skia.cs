using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>
/// Skia's own calls for what is made anew for every frame. Each object made through the wrappers leaves a managed one
/// behind, which a steady frame must not.
/// </summary>
internal static unsafe partial class Skia
{
    private const string Library = "libSkiaSharp";

    /// <summary>What the surface shows now, as a shader whose coordinates are moved by an offset.</summary>
    public static nint ShaderOfSnapshot(SKSurface surface, SKSamplingOptions sampling, Vector2 offset)
    {
        var image = Snapshot(surface.Handle);
        var matrix = SKMatrix.CreateTranslation(offset.X, offset.Y);
        try
        {
            return MakeImageShader(image, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, &matrix);
        }
        finally
        {
            UnrefImage(image);
        }
    }

    public static nint MakeShader(nint effect, nint uniforms, ReadOnlySpan<nint> children)
    {
        fixed (nint* handles = children)
        {
            return MakeRuntimeShader(effect, uniforms, handles, children.Length, null);
        }
    }

    /// <summary>Lends the paint a shader, or takes it back with 0.</summary>
    public static void SetShader(SKPaint paint, nint shader) => SetPaintShader(paint.Handle, shader);

    public static void Release(nint shader)
    {
        if (shader != 0)
        {
            UnrefShader(shader);
        }
    }

    /// <summary>The text that a builder has gathered, which empties it, with its bounds; 0 when it holds none.</summary>
    public static nint MakeText(SKTextBlobBuilder builder, out SKRect bounds)
    {
        var text = MakeTextBlob(builder.Handle);
        bounds = default;
        if (text != 0)
        {
            fixed (SKRect* into = &bounds)
            {
                TextBlobBounds(text, into);
            }
        }

        return text;
    }

    public static void DrawText(SKCanvas canvas, nint text, float y, SKPaint paint) => DrawTextBlob(canvas.Handle, text, 0, y, paint.Handle);

    public static void ReleaseText(nint text)
    {
        if (text != 0)
        {
            UnrefTextBlob(text);
        }
    }

    [LibraryImport(Library, EntryPoint = "sk_textblob_builder_make")]
    private static partial nint MakeTextBlob(nint builder);

    [LibraryImport(Library, EntryPoint = "sk_textblob_get_bounds")]
    private static partial void TextBlobBounds(nint text, SKRect* bounds);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_text_blob")]
    private static partial void DrawTextBlob(nint canvas, nint text, float x, float y, nint paint);

    [LibraryImport(Library, EntryPoint = "sk_textblob_unref")]
    private static partial void UnrefTextBlob(nint text);

    [LibraryImport(Library, EntryPoint = "sk_surface_new_image_snapshot")]
    private static partial nint Snapshot(nint surface);

    [LibraryImport(Library, EntryPoint = "sk_image_make_shader")]
    private static partial nint MakeImageShader(
        nint image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* matrix);

    [LibraryImport(Library, EntryPoint = "sk_runtimeeffect_make_shader")]
    private static partial nint MakeRuntimeShader(nint effect, nint uniforms, nint* children, nint childCount, SKMatrix* matrix);

    [LibraryImport(Library, EntryPoint = "sk_paint_set_shader")]
    private static partial void SetPaintShader(nint paint, nint shader);

    [LibraryImport(Library, EntryPoint = "sk_image_unref")]
    private static partial void UnrefImage(nint image);

    [LibraryImport(Library, EntryPoint = "sk_shader_unref")]
    private static partial void UnrefShader(nint shader);
}
