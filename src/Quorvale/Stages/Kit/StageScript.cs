using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.State;

namespace Quorvale.Stages;

/// <summary>A stage: its set, and the screenplay that its zones start. See docs/stages.md.</summary>
public abstract partial class StageScript : Component
{
    private readonly List<Task> scripts = [];
    private TalkView talkView = null!;

    /// <summary>One of the stage's scripts is under way, or the player is being asked something.</summary>
    public bool IsStoryRunning => Dialogue.IsAsking || scripts.Exists(static script => !script.IsCompleted);

    protected BattleScene Battle { get; private set; } = null!;

    protected DialogueLayer Dialogue { get; private set; } = null!;

    protected Sfx Sfx { get; private set; } = null!;

    protected Node World => Battle.Scene.World;

    protected Pause Pause => Battle.Pause;

    protected Saucer Saucer => Battle.Saucer;

    protected CameraBehaviour Camera => Battle.Camera;

    protected StageEndManager StageEndManager => Battle.StageEndManager;

    protected StageFailManager StageFailManager => Battle.StageFailManager;

    protected static UserData Save => UserData.Instance;

    /// <summary>The player's deck, for a stage that teaches it or takes a rabbit out of it.</summary>
    protected RabbitButtonManager Deck => Battle.Deck;

    /// <summary>The counters along the top of the screen.</summary>
    protected BattleHud Hud => Battle.Hud;

    /// <summary>What lies over the world, fixed to the screen.</summary>
    protected Node Ui => Battle.Scene.Ui;

    /// <summary>The script whose lines and selections the stage's numbers stand for: its own, unless it borrows a table.</summary>
    protected virtual Type Table => GetType();

    public void Construct(Sfx sfx) => Sfx = sfx;

    /// <summary>Builds the standard battle scene, with this stage's set in it.</summary>
    public void Build(Scene scene)
    {
        Battle = new BattleScene(scene);
        Dialogue = DialogueLayer.AddTo(scene);
        KeepHudLiveThroughTalks();
        talkView = scene.Scope.Register(scene.Ui.Child("TalkView").Add(new TalkView(Camera, Dialogue.TextPanel)));
        StageFailManager.IsStoryRunning = () => IsStoryRunning;
        StageEndManager.Lost += Dialogue.Silence;
        StageEndManager.Lost += LetGo;
        StageEndManager.Ended += LetGo;
        scene.Scope.Register<StageScript>(scene.World.Child("*Stage Manager").Add(this));
        Lay(new StageSet(this, Battle, Run, ShowDialog));
    }

    /// <summary>
    /// A talk takes a click on the AUTO button, or on the pause button while the menu may open, as the button's own: a
    /// player who switches auto battle on during the opening talk finds it on.
    /// </summary>
    private void KeepHudLiveThroughTalks()
    {
        var pauseButton = Hud.PauseButton.Get<Button>()!;
        Dialogue.TextPanel.KeepLive(point => Battle.Deck.AutoButton is { Interactable: true, IsRunning: true } auto && auto.Covers(point));
        Dialogue.TextPanel.KeepLive(point => Battle.Pause.CanToggleMenu && pauseButton is { Interactable: true, IsRunning: true }
            && pauseButton.Covers(point));
    }

    /// <summary>What happens when the first clone reaches the zone of that number.</summary>
    public virtual Task ShowDialog(int dialogNumber) => Task.CompletedTask;

    protected abstract void Lay(StageSet set);

    /// <summary>What happens as the stage opens.</summary>
    protected virtual Task Open() => Banner(Banners.Go);

    protected sealed override void Start() => Run(Open());

    /// <summary>Lets a script run beside the caller. A failure that an event has put off waits for it too.</summary>
    protected void Run(Task script)
    {
        scripts.Add(script);
        script.Forget();
    }

    /// <summary>A zone's whole script, where that is one direction with nothing to wait for.</summary>
    protected static Task Just(Action direction)
    {
        direction();
        return Task.CompletedTask;
    }

    /// <summary>Brings in a track over the stage's own music, for the rest of the stage.</summary>
    protected void Music(string track) => Battle.Scene.Scope.Resolve<Bgm>().AppendPlayBgm(track);

    /// <summary>The track that <see cref="Music"/> brought in fades out, and the stage's own music comes back.</summary>
    protected void MusicBack() => Battle.Scene.Scope.Resolve<Bgm>().StopAppendPlayBgm();

    /// <summary>Everything on the field that bears the tag, such as every clone or every puddle.</summary>
    protected List<Node> Tagged(string tag) => Battle.Scene.Tagged(tag);
}
