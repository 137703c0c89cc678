using System.Runtime.CompilerServices;
using Quorvale.State;

namespace Quorvale.Playtest;

/// <summary>The real game on a manual clock, with no window. It starts in an empty scene; one runs at a time.</summary>
public sealed class HeadlessGame : IDisposable
{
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
}
