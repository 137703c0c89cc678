/*
 * Turns the active scene's node trees into one frame. Draw walks the world, the scene's UI and the
 * persistent UI with Collect, which gathers visible graphics into a shared list with their pixel
 * matrix, tint and clip. The list is then sorted, every graphic prepares its textures, and only
 * after that does the painter draw them in order. A screen filter, if set, runs last over the
 * finished picture.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>Draws the running game on a surface: the window's, or a bitmap's. One renderer lives at a time.</summary>
public sealed class Renderer(GRContext? gpu = null) : IDisposable
{
    private static readonly Color Greyed = new(0.55f, 0.52f, 0.6f);

    private readonly Painter painter = new(gpu);
    /// <summary>
    /// Filled by Collect and emptied at the end of each Draw, keeping its capacity for the next
    /// frame.
    /// </summary>
    private readonly List<Item> items = [];

    /// <summary>
    /// How many pixels the pieces of figures that the last frame sent to the driver cover, counted again where they lie
    /// over each other: what opaque pieces drawn over them hid is not among them.
    /// </summary>
    public float PixelsDrawn => painter.Tally.Pixels;

    /// <summary>What the last frame sent to the driver.</summary>
    public FrameTally Tally => painter.Tally;

    public void Draw(SKSurface surface)
    {
        var canvas = painter.Canvas = surface.Canvas;
        painter.Tally = default;
        var scene = SceneLoader.Active;
        var view = Screen.View.Transform(Screen.ViewToPixels);
        Matrix3x2.Invert(scene.Camera.DrawnMatrix(), out var worldToView);
        Collect(scene.World, worldToView * Screen.ViewToPixels, Color.White, default, view);
        Collect(scene.Ui, Screen.ViewToPixels, Color.White, default, view);
        Collect(SceneLoader.Persistent.Ui, Screen.ViewToPixels, Color.White, default, view);
        // This sort is not stable, so equal orders fall back on Index, which keeps them in the
        // order the trees were walked.
        CollectionsMarshal.AsSpan(items).Sort(
            static (a, b) => a.Order.CompareTo(b.Order) is not 0 and var order ? order : a.Index - b.Index);

        painter.Textures.BeginFrame();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            item.Graphic.Prepare(painter.Textures, Painter.Density(item.Matrix));
        }

        painter.Textures.TakeWanted();

        canvas.Clear(SKColors.Black);
        var clip = view;
        Clip(canvas, clip);
        if (scene.Background != Color.Black)
        {
            canvas.Clear(Painter.ToSkia(scene.Background));
        }

        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            // Pieces the painter still holds belong to the old clip, so they are flushed before it
            // is restored.
            if (item.Clip != clip)
            {
                painter.Flush();
                canvas.Restore();
                Clip(canvas, clip = item.Clip);
            }

            item.Graphic.Draw(painter, item.Matrix, item.Tint);
        }

        painter.Flush();
        canvas.Restore();
        if (Screen.Filter is { } filter)
        {
            ApplyFilter(surface, filter, view);
        }

        items.Clear();
    }

    public void Dispose() => painter.Dispose();

    private static void Clip(SKCanvas canvas, Rect clip)
    {
        canvas.Save();
        canvas.ClipRect(SKRectI.Round(Painter.ToSkia(clip)));
    }

    private void ApplyFilter(SKSurface surface, Material filter, Rect view)
    {
        // The offset cancels the translation set below: with view.Min.X at 100, snapshot pixel 100
        // lies at local 0, which the matrix puts back at pixel 100.
        var screen = Skia.ShaderOfSnapshot(surface, Painter.Smooth, -view.Min);
        filter.Set("resolution", view.Size);
        painter.SetMatrix(Matrix3x2.CreateTranslation(view.Min));
        painter.ShadeOver(filter, SKRect.Create(view.Size.X, view.Size.Y), screen);
        // The shader is a bare native handle that no finalizer frees.
        Skia.Release(screen);
        surface.Canvas.ResetMatrix();
    }

    private void Collect(Node node, in Matrix3x2 parentMatrix, Color tint, DrawOrder order, Rect clip)
    {
        // Tints multiply down the tree, so a greyed node inside a greyed one has its red scaled by
        // 0.55 twice, to about 0.30.
        tint *= node.IsGreyed ? node.Tint * Greyed : node.Tint;
        if (!node.Active || tint.A <= 0)
        {
            return;
        }

        var matrix = node.DrawnMatrix() * parentMatrix;
        order = order.Of(node);
        for (var i = 0; i < node.Components.Count; i++)
        {
            // A graphic without an extent, such as a tiled sprite, is never culled.
            if (node.Components[i] is Graphic { Enabled: true } graphic
                && (graphic.Extent is not { } extent || extent.Transform(matrix).Overlaps(clip)))
            {
                items.Add(new Item(graphic, matrix, tint, clip, order, items.Count));
            }
        }

        // Narrowed only after the node's own graphics are added, so it limits the children alone.
        if (node.ClipsChildren)
        {
            clip = clip.Intersect(Rect.Around(Vector2.Zero, node.Size).Transform(matrix));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], matrix, tint, order, clip);
        }
    }

    private readonly record struct Item(Graphic Graphic, Matrix3x2 Matrix, Color Tint, Rect Clip, DrawOrder Order, int Index);
}
