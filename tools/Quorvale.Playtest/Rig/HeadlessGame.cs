using System.Runtime.CompilerServices;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Playtest;

/// <summary>The real game on a manual clock, with no window. It starts in an empty scene; one runs at a time.</summary>
public sealed class HeadlessGame : IDisposable
{
    /// <summary>How far over the ground's own draw order the backdrop reaches: decals, puddles and cast shadows.</summary>
    private const int Backdrop = 10;

    private readonly Album? album;

    public HeadlessGame(Options? options = null)
    {
        Options = options ?? new Options();
        DataFolder = Options.Data ?? Directory.CreateTempSubdirectory("quorvale-").FullName;
        Transcript = new Transcript(Options.Echo);
        Player = new Player(this);
        album = Options.Out is null ? null : new Album(Options.Out);
        Screen.Pixels = new Vector2(1280, 720);
        Restart(scene: null);
        if (Options.Language is { } language)
        {
            LocalDataManager.SetGameLanguage(language);
        }
    }

    /// <summary>Raised after each step, before its frame counts as shown: what a listener reports came in meanwhile.</summary>
    public event Action? Stepped;

    public Options Options { get; }

    public string DataFolder { get; }

    public Transcript Transcript { get; }

    public Player Player { get; }

    public Scene Scene => SceneLoader.Active;

    /// <summary>Quits and starts again on the same data folder, as a new process would.</summary>
    public void Restart(string? scene = "Title")
    {
        Game.Start(new Platform(DataFolder) { IsPhone = Options.IsPhone, IsDevelopment = Options.IsDevelopment }, Options.Seed, scene);
        Options.RigDraws();
        SceneLoader.Loaded += Transcript.OnSceneLoaded;
        Step();
    }

    /// <summary>Goes straight to a scene.</summary>
    public void Load(string scene)
    {
        SceneLoader.Load(scene);
        Step();
    }

    /// <summary>Goes to a scene that is not one of the game's own.</summary>
    public void Load(string scene, Action<Scene> build)
    {
        SceneLoader.Register(scene, build);
        Load(scene);
    }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            GameLoop.Step();
            Stepped?.Invoke();
            Input.FrameShown();
        }
    }

    /// <summary>Lets unscaled time pass.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds * Clock.StepsPerSecond));

    /// <summary>Lets time pass until something is so, and gives how long that took.</summary>
    public double RunUntil(Func<bool> condition, double limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Clock.UnscaledTime;
        while (!condition())
        {
            if (Clock.UnscaledTime - start > limit)
            {
                throw new PlaytestException($"Waited {limit} s in {Scene.Name} for {what}.");
            }

            Step();
        }

        return Clock.UnscaledTime - start;
    }

    public void RunUntilScene(string name, double limit = 30) => RunUntil(() => Scene.Name == name, limit, $"the scene {name}");

    /// <summary>Saves what is on the screen, if the run has a folder for pictures.</summary>
    public void Picture(string name, bool withPointer = false) => album?.Add(name, withPointer);

    /// <summary>
    /// Saves what is on the screen with everything but the backdrop filled black, each thing keeping its own
    /// transparency: what shows through a crowd there is what a stranger can tell apart in it.
    /// </summary>
    public void Silhouette(string name)
    {
        if (album is null)
        {
            return;
        }

        var filled = Scene.All<Graphic>().Where(graphic => !IsBackdrop(graphic.Node))
            .Select(graphic => (graphic, graphic.Color)).ToList();
        foreach (var (graphic, color) in filled)
        {
            graphic.Color = Color.Black.WithAlpha(color.A);
        }

        album.Add(name, withPointer: false);
        foreach (var (graphic, color) in filled)
        {
            graphic.Color = color;
        }
    }

    public void Dispose()
    {
        album?.Dispose();
        Transcript.Dispose();
        GameLoop.Start(Options.Seed);
        if (Options.Data is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    /// <summary>The sky, the scenery and the ground that the figures stand on, with the shadows cast on it.</summary>
    internal bool IsBackdrop(Node node)
    {
        var order = node.Order;
        for (var above = node.Parent; order is null && above is not null; above = above.Parent)
        {
            order = above.Order;
        }

        return IsUnder(node, Scene.World) && (order ?? 0) < Layers.Ground + Backdrop;
    }

    private static bool IsUnder(Node node, Node root)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == root)
            {
                return true;
            }
        }

        return false;
    }
}
