using System.Diagnostics;
using Quorvale.State;
using SkiaSharp;

namespace Quorvale.Playtest;

/// <summary>
/// Measures what drawing a frame allocates once a scene has settled: the title, with and without the filter, the map, a
/// talk and sixty clones on the march. The window draws through the same renderer, onto the driver's surface instead of
/// a bitmap. A fight, where every blow brings a new number and new sizes of sparks, is measured apart.
/// </summary>
public static class DrawBench
{
    private const int WarmUpFrames = 300;
    private const int Frames = 240;
    private const int TalliedFrames = 2 * Clock.StepsPerSecond;

    public static void Run(HeadlessGame game)
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y));
        long Measure(string name)
        {
            var bytes = BytesPerFrame(game, renderer, surface);
            BattleBench.Print($"draw_bytes_per_frame_{name}", bytes);
            game.Picture(name);
            return bytes;
        }

        game.Load("Title");
        var most = Measure("title");

        UserData.Preferences.isFilterOn = true;
        most = Math.Max(most, Measure("filter"));
        UserData.Preferences.isFilterOn = false;

        Saves.Before("1-5");
        game.Load("WorldMap");
        game.Player.DismissArrivals();
        most = Math.Max(most, Measure("map"));

        Saves.Before("1-1");
        game.Load("Stage1-1");
        game.RunUntil(() => game.Player.TalkPanel().HasPages);
        most = Math.Max(most, Measure("talk"));

        BattleBench.StartWalkingArmy(game);
        most = Math.Max(most, Measure("battle"));
        BattleBench.Print("draw_bytes_per_frame", most);

        BattleBench.StartHeavyBattle(game);
        Measure("fight");
    }

    /// <summary>
    /// What a frame of the running scene sends to the driver over two seconds of play, how many textures those frames
    /// rasterised, and how long one takes to draw without a window: counts that do not move with the machine's load,
    /// unlike the time.
    /// </summary>
    public static void Tally(HeadlessGame game)
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y));

        // As long as a scene's textures take to be gathered onto one sheet, as they would have been in a window.
        for (var i = 0; i < WarmUpFrames / 3; i++)
        {
            renderer.Draw(surface);
        }

        var (meshes, pieces, pixels, texts, shapes, rasters) = (0L, 0L, 0.0, 0L, 0L, 0L);
        var times = new double[TalliedFrames];
        for (var i = 0; i < TalliedFrames; i++)
        {
            game.Step();
            var start = Stopwatch.GetTimestamp();
            renderer.Draw(surface);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var tally = renderer.Tally;
            (meshes, pieces, pixels, texts, shapes, rasters) = (meshes + tally.Meshes, pieces + tally.Pieces,
                pixels + tally.Pixels, texts + tally.Texts, shapes + tally.Shapes, rasters + tally.Rasters);
        }

        Array.Sort(times);
        Console.Error.WriteLine(FormattableString.Invariant(
            $"a frame draws {meshes / TalliedFrames} meshes of {pieces / TalliedFrames} pieces over {pixels / TalliedFrames / 1e6:0.00} Mpx, {texts / TalliedFrames} texts and {shapes / TalliedFrames} shapes, in {times[TalliedFrames / 2]:0.0} ms without a window; {rasters} textures rasterised in {TalliedFrames} frames"));
    }

    /// <summary>The mean allocation of drawing one frame, after frames enough for every texture to be made and kept.</summary>
    public static long BytesPerFrame(
        HeadlessGame game, Renderer renderer, SKSurface surface, int warmUpFrames = WarmUpFrames, int frames = Frames)
    {
        for (var i = 0; i < warmUpFrames; i++)
        {
            game.Step();
            renderer.Draw(surface);
        }

        long bytes = 0;
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw(surface);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return bytes / frames;
    }
}
