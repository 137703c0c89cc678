/*
 * Gives an engine test its own headless game and a list of notes that callbacks and Witness
 * components write to as things happen. A test steps the game and compares Take() with the line it
 * expects, which checks order as well as content.
 */
namespace Quorvale.Tests.Engine;

/// <summary>An empty scene, and a list in which a test notes what happens.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessGame Game { get; } = new();

    protected List<string> Notes { get; } = [];

    /// <summary>
    /// Looked up on each use, so it follows a change of scene.
    /// </summary>
    protected Node World => Game.Scene.World;

    protected Node Ui => Game.Scene.Ui;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The notes since the last call, as one line.</summary>
    protected string Take()
    {
        var line = string.Join(' ', Notes);
        Notes.Clear();
        return line;
    }

    protected void NoteAfter(Wait wait, string note) => wait.OnCompleted(() => Notes.Add(note));

    protected void NextScene() => Game.Load("Next", _ => { });

    protected sealed class Witness(List<string> notes) : Component
    {
        protected override void Awake() => notes.Add("awake");

        protected override void OnEnable() => notes.Add("enable");

        protected override void Start() => notes.Add("start");

        protected override void OnDisable() => notes.Add("disable");

        protected override void OnDestroy() => notes.Add("destroy");
    }
}
