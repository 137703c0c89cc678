using SkiaSharp;

namespace Quorvale.Engine;

/// <summary>
/// A cel as pixels: where they lie on a sheet, and the rectangle of the drawing that they cover. An empty cel has no sheet.
/// </summary>
/// <param name="Pieces">The parts of the pixels worth drawing, from the corner of <paramref name="Source"/>.</param>
/// <param name="Solids">The parts of the pixels that are wholly opaque, from the same corner.</param>
internal sealed record Texture(
    Cel Cel, float Density, float OutlineScale, Sheet? Sheet, SKRect Source, SKRect Place, SKRectI[] Pieces, SKRectI[] Solids);

/// <summary>Rasterises each cel once for the size at which it is seen, and drops what has not been seen for long.</summary>
internal sealed class TextureCache(GRContext? gpu) : IDisposable
{
    private const float MostStretch = 1.15f;
    private const float MostShrink = 2.05f;

    /// <summary>
    /// Larger textures get sheets of their own. A long, thin one, such as a crowd's shadow, still shares, or every figure
    /// that stands on it would start a mesh of its own.
    /// </summary>
    private const int MostSharedArea = 256 * 256;

    /// <summary>
    /// The cache is trimmed when it holds more than this many screenfuls of pixels. A crowd's big clone grows to five times
    /// his size through six steps of sharpness in up to four weights of outline, ghostly or not, and shrinks back through
    /// them: any less, and each of his growths would rasterise his climb anew, since the last one's steps are the first
    /// to go.
    /// </summary>
    internal const int BudgetInScreens = 30;

    /// <summary>How many frames back a texture counts as in use when the scene's textures are gathered onto one sheet.</summary>
    private const int LatelyInFrames = 30;

    /// <summary>Gathering costs a copy of every texture in use, which is not worth making all the time.</summary>
    private const int FramesBetweenGatherings = 60;

    private readonly List<Sheet> sheets = [];
    private readonly Dictionary<Order, Task<Raster?>> orders = [];

    /// <summary>Textures of the running scene that still lie on sheets filled during earlier ones.</summary>
    private readonly HashSet<Texture> strays = [];

    /// <summary>The textures on shared sheets that the scene has drawn lately, and the last frame in which each was drawn.</summary>
    private readonly Dictionary<Texture, long> drawn = new(ReferenceEqualityComparer.Instance);

    /// <summary>Textures drawn this frame from a sheet of the scene that is no longer the one it fills.</summary>
    private readonly HashSet<Texture> behind = new(ReferenceEqualityComparer.Instance);

    private readonly List<Texture> gathering = [];
    private int sheetsDrawnFrom;
    private long nextGathering;

    private Sheet? shared;

    /// <summary>How many shared sheets the running scene has opened.</summary>
    private int sharedOfScene;
    private Scene? scene;
    private long sceneBegan;
    private long bytes;
    private long frame;
    private float screenDensity;

    /// <summary>How many textures have been rasterised and laid on sheets since this was last set.</summary>
    public int Taken { get; set; }

    public void BeginFrame()
    {
        frame++;
        screenDensity = Screen.ViewToPixels.M11;
        if (SceneLoader.Active != scene)
        {
            // Each scene fills sheets of its own, so that its figures are drawn from as few images as can be.
            (scene, sceneBegan, shared, sharedOfScene) = (SceneLoader.Active, frame, null, 0);
            drawn.Clear();
            behind.Clear();
            sheetsDrawnFrom = 0;

            // What the driver kept for reuse in the last scene, such as the buffers of its meshes, is of no use in this one.
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
        }

        GatherDrawn();
        foreach (var texture in strays)
        {
            Gather(texture);
        }

        strays.Clear();
        foreach (var (order, work) in orders)
        {
            if (work.IsCompleted)
            {
                Take(order);
            }
        }

        var budget = (long)(BudgetInScreens * 4 * Screen.Pixels.X * Screen.Pixels.Y);
        if (bytes <= budget)
        {
            return;
        }

        sheets.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
        var dropped = false;
        while (bytes > budget * 3 / 4 && sheets[^1].LastUsed < frame - 1)
        {
            DropLast();
            dropped = true;
        }

        // Once for all the sheets dropped: each purge walks the whole of what the driver keeps.
        if (dropped)
        {
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
    }

    /// <summary>Says that a cel is about to be drawn, so that all that a new scene lacks is made side by side.</summary>
    /// <param name="density">Pixels to a unit of the drawing.</param>
    public void Want(Cel cel, float density, float outlineScale)
    {
        if (Find(cel, density, outlineScale) is null)
        {
            Place(OrderFor(cel, density, outlineScale));
        }
    }

    /// <summary>
    /// Takes what is ready, and in a scene's first frame all that it will draw, before anything is drawn: a sheet written
    /// to after a draw has read it is first copied whole.
    /// </summary>
    public void TakeWanted()
    {
        foreach (var (order, work) in orders)
        {
            if (work.IsCompleted || (!MayGoWithout && (gpu is null || order.Cel.Textures.Count == 0)))
            {
                Take(order);
            }
        }
    }

    /// <summary>Null when the cel is not ready and the frame may go on without it.</summary>
    public Texture? Get(Cel cel, float density, float outlineScale)
    {
        if (Find(cel, density, outlineScale) is not { } texture)
        {
            // In a window, a zoom or a resize shows the old sharpness for a moment instead of stalling.
            var order = OrderFor(cel, density, outlineScale);
            var work = Place(order);
            if (gpu is not null && (!work.IsCompleted || MayGoWithout) && cel.Textures.Count > 0)
            {
                texture = cel.Textures[^1];
            }
            else if (MayGoWithout)
            {
                return null;
            }
            else
            {
                texture = Take(order);
            }
        }

        if (texture.Sheet is { IsShared: true } sheet)
        {
            drawn[texture] = frame;

            // Textures on the sheets of earlier scenes are gathered as strays, and those on the scene's older sheets are
            // moved onto its newest.
            sheetsDrawnFrom += sheet.LastUsed == frame || sheet.Opened < sceneBegan ? 0 : 1;
            if (sheet.Opened < sceneBegan)
            {
                strays.Add(texture);
            }
            else if (sheet != shared)
            {
                behind.Add(texture);
            }
        }

        texture.Sheet?.LastUsed = frame;

        return texture;
    }

    public void Dispose()
    {
        while (sheets.Count > 0)
        {
            DropLast();
        }
    }

    /// <summary>
    /// Whether a frame may leave out what is not rasterised yet, so that something new in a running scene shows a frame
    /// or two late rather than holding the picture up. A scene's first frame waits for all of it, and without a window
    /// nothing is left out.
    /// </summary>
    private bool MayGoWithout => gpu is not null && frame > sceneBegan;

    private float AtLeastLegible(float density) => MathF.Max(density, screenDensity / 4);

    private Texture? Find(Cel cel, float density, float outlineScale)
    {
        density = AtLeastLegible(density);
        foreach (var texture in cel.Textures)
        {
            if (texture.OutlineScale == outlineScale
                && density <= texture.Density * MostStretch && density * MostShrink >= texture.Density)
            {
                return texture;
            }
        }

        return null;
    }

    /// <summary>Growing things are rasterised a few times, in steps from the screen's own density, not on every frame.</summary>
    private Order OrderFor(Cel cel, float density, float outlineScale)
    {
        var steps = MathF.Ceiling(2 * MathF.Log2(AtLeastLegible(density) / screenDensity / MostStretch));
        return new Order(cel, screenDensity * MathF.Pow(2, steps < 0 ? MathF.Ceiling(steps / 2) : steps / 2), outlineScale);
    }

    private Task<Raster?> Place(Order order) => orders.TryGetValue(order, out var work) ? work : orders[order] = Task.Run(order.Fill);

    private Texture Take(Order order)
    {
        Taken++;
        orders.Remove(order, out var work);
        var raster = work!.Result;
        var (sheet, source) = raster is null ? default : Store(raster);
        var texture = new Texture(
            order.Cel, order.Density, order.OutlineScale, sheet, source, raster?.Place ?? default, raster?.Pieces ?? [],
            raster?.Solids ?? []);
        order.Cel.Textures.Add(texture);
        sheet?.Textures.Add(texture);
        return texture;
    }

    private (Sheet, SKRect) Store(Raster raster)
    {
        var pixels = raster.Pixels;
        if (raster.MayTile || Math.Max(pixels.Width, pixels.Height) > Sheet.FirstSide / 2
            || pixels.Width * pixels.Height > MostSharedArea)
        {
            var whole = SKRect.Create(pixels.Width, pixels.Height);
            return (Keep(new Sheet(gpu, pixels)), whole);
        }

        using (pixels)
        {
            return Share(pixels, SKRect.Create(pixels.Width, pixels.Height));
        }
    }

    private (Sheet, SKRect) Share(SKImage pixels, SKRect from)
    {
        var source = shared?.TryAdd(pixels, from) ?? (shared = OpenShared()).TryAdd(pixels, from);
        return (shared!, source!.Value);
    }

    /// <summary>
    /// Moves what the scene has drawn lately onto one fresh sheet, once a frame has drawn from several and the newest has
    /// no room for what is drawn from the others. A running scene fills its sheets as textures first show, and many show
    /// only for a while, so a crowd that stays ends up spread over sheets among textures long out of use, and costs the
    /// driver a mesh for every change of sheet between its figures.
    /// </summary>
    private void GatherDrawn()
    {
        var isSpread = sheetsDrawnFrom > 1 && !MoveBehind();
        sheetsDrawnFrom = 0;
        behind.Clear();
        if (!isSpread || frame < nextGathering)
        {
            return;
        }

        gathering.Clear();
        long area = 0;
        foreach (var (texture, last) in drawn)
        {
            if (last < frame - LatelyInFrames)
            {
                drawn.Remove(texture);
            }
            else
            {
                gathering.Add(texture);
                area += Area(texture);
            }
        }

        // What would fill most of a sheet on its own would soon be spread out again.
        nextGathering = frame + FramesBetweenGatherings;
        if (area > Sheet.LaterSide * Sheet.LaterSide * 3 / 4)
        {
            return;
        }

        // Laid tallest first, the shelves of the sheet waste little.
        gathering.Sort(static (a, b) => b.Source.Height.CompareTo(a.Source.Height));
        sharedOfScene++;
        shared = Keep(new Sheet(gpu, Sheet.LaterSide));
        foreach (var texture in gathering)
        {
            drawn.Remove(texture);
            Gather(texture);
        }

        gathering.Clear();
    }

    /// <summary>Copies a texture from the sheet of an earlier scene onto the running scene's own.</summary>
    private void Gather(Texture texture)
    {
        if (texture.Cel.Textures.Contains(texture))
        {
            var (sheet, source) = Share(texture.Sheet!.Image, texture.Source);
            Move(texture, sheet, source);
        }
    }

    /// <summary>
    /// Moves what was drawn from the scene's older sheets onto the one it fills, while that has room, so that a crowd stays
    /// on one sheet for the price of copying the few textures that come back into use. False when they did not all fit.
    /// </summary>
    private bool MoveBehind()
    {
        if (shared is null)
        {
            return behind.Count == 0;
        }

        foreach (var texture in behind)
        {
            if (texture.Sheet != shared && texture.Cel.Textures.Contains(texture))
            {
                if (shared.TryAdd(texture.Sheet!.Image, texture.Source) is not { } source)
                {
                    return false;
                }

                drawn.Remove(texture);
                drawn[Move(texture, shared, source)] = frame;
            }
        }

        return true;
    }

    private static long Area(Texture texture) => (long)(texture.Source.Width + 1) * (long)(texture.Source.Height + 1);

    private static Texture Move(Texture texture, Sheet sheet, SKRect source)
    {
        var (from, cel) = (texture.Sheet!, texture.Cel);
        var moved = texture with { Sheet = sheet, Source = source };
        from.Textures.Remove(texture);
        sheet.Textures.Add(moved);
        cel.Textures[cel.Textures.IndexOf(texture)] = moved;
        return moved;
    }

    private Sheet OpenShared() => Keep(new Sheet(gpu, sharedOfScene++ == 0 ? Sheet.FirstSide : Sheet.LaterSide));

    private Sheet Keep(Sheet sheet)
    {
        sheets.Add(sheet);
        bytes += sheet.Bytes;
        sheet.LastUsed = sheet.Opened = frame;
        return sheet;
    }

    private void DropLast()
    {
        var sheet = sheets[^1];
        sheets.RemoveAt(sheets.Count - 1);
        bytes -= sheet.Bytes;
        shared = shared == sheet ? null : shared;
        sheet.Dispose();
    }

    private readonly record struct Order(Cel Cel, float Density, float OutlineScale)
    {
        public Raster? Fill() => Cel.Rasterise(Density, OutlineScale);
    }
}
