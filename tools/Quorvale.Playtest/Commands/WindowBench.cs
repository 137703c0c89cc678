/*
 * Runs the game in a real window and prints its timings and memory use. The start is taken first,
 * at the first frame of the title; then come the scene loads, or just a warm-up if only the heavy
 * moments are wanted, and last the heavy moments themselves. Every measured frame goes through the
 * local Frame, which adds its stepping time to a total that each moment sets back to zero.
 */
using System.Diagnostics;
using Quorvale.Desktop;
using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Playtest;

/// <summary>Measures start-up, scene loads, frames and memory in a real window that does not wait for the display.</summary>
public static class WindowBench
{
    private const int Frames = 1200;
    private const int FurtherLoads = 200;
    private const int WarmUpFrames = 300;
    private const double Megabyte = 1 << 20;

    private static readonly string[] Screens =
        ["Intro", "PostIntro", "WorldMap", "FlyingSaucer", "Lab", "Journal", "GameSetting", "Credit", "CreditForEnding"];

    public static void Run(HeadlessGame game)
    {
        using var window = new GameWindow(waitsForDisplay: false);
        using var audio = new AudioDevice();
        var stepping = TimeSpan.Zero;
        double Frame()
        {
            var start = Stopwatch.GetTimestamp();
            window.PumpEvents();
            game.Step();
            stepping += Stopwatch.GetElapsedTime(start);
            window.Draw();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Only the first frame after the load is timed; the five after it let the scene settle
        // before the next visit.
        double Visit(string scene)
        {
            SceneLoader.Load(scene);
            var milliseconds = Frame();
            for (var i = 0; i < 5; i++)
            {
                Frame();
            }

            return milliseconds;
        }

        SceneLoader.Load("Title");
        Frame();
        // Counted from the launch of the process, so anything placed before this line adds to the
        // figure.
        BattleBench.Print("start_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        if (game.Options.Heavy)
        {
            // With no loads before them, the first moment's frames would pay for compiling the drawing.
            HeavyMoments.All[0].Start(game);
            for (var i = 0; i < WarmUpFrames; i++)
            {
                Frame();
            }
        }
        else
        {
            LoadsAndMemory(Visit);
        }

        var moments = HeavyMoments.All.Select(moment =>
        {
            // Starting a moment may step the game many times, so the stepping total and the
            // processor time are taken only afterwards.
            moment.Start(game);
            stepping = TimeSpan.Zero;
            var working = Process.GetCurrentProcess().TotalProcessorTime;
            // Sorted by length, so that the percentiles can be read by index: of 1200 frames, 600
            // is the median and 1188 the 99th, with 11 slower ones beyond it.
            double[] frames = [.. Enumerable.Range(0, Frames).Select(_ => Frame()).Order()];
            // Processor time is summed over all threads, so per frame it can exceed the frame's
            // own length.
            working = Process.GetCurrentProcess().TotalProcessorTime - working;
            var (median, p99) = (frames[Frames / 2], frames[Frames * 99 / 100]);
            Console.Error.WriteLine(FormattableString.Invariant(
                $"{moment.Name}: {median:0.#} ms a frame, {p99:0.#} ms at the 99th, {stepping.TotalMilliseconds / Frames:0.#} ms of it stepping, {working.TotalMilliseconds / Frames:0.#} ms of the cores' time"));
            return (moment.Name, Median: median, P99: p99);
        }).ToList();
        BattleBench.PrintWorst("frame_ms", moments.Select(moment => (moment.Name, moment.Median)));
        BattleBench.PrintWorst("frame_p99_ms", moments.Select(moment => (moment.Name, moment.P99)));
        BattleBench.Print("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }

    /// <summary>How long the slowest scenes take to load, and how much memory stays behind after many loads.</summary>
    private static void LoadsAndMemory(Func<string, double> visit)
    {
        TypicalCrew.WriteSave(BattleBench.Stage);
        string[] scenes = [.. Screens, .. AllStageList.AllStages.Where(StageCatalog.Has).Select(stage => "Stage" + stage)];
        var visits = scenes.Select(scene => (scene, load: visit(scene))).OrderByDescending(visit => visit.load).ToList();
        BattleBench.Print("scene_load_ms", visits[0].load);
        var slowest = string.Join(", ", visits.Take(3).Select(visit => FormattableString.Invariant($"{visit.scene} {visit.load:0} ms")));
        Console.Error.WriteLine($"The slowest of {scenes.Length - Screens.Length} stages and {Screens.Length} screens: {slowest}.");

        // Every scene has been visited once by now, so what a first load keeps is already in the
        // baseline and only growth from repeated loads counts.
        var before = SettledMemory();
        for (var i = 0; i < FurtherLoads; i++)
        {
            visit(scenes[i % scenes.Length]);
        }

        BattleBench.Print("growth_mb", SettledMemory() - before);
    }

    /// <summary>
    /// The second collection frees what the finalizers have just let go of. The working set covers
    /// the whole process, native memory included, so the difference between two readings can also
    /// be negative.
    /// </summary>
    private static double SettledMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet / Megabyte;
    }
}
