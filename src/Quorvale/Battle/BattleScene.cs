using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>Lays out what every stage has, and registers its services, and itself, with the scene's scope.</summary>
public sealed class BattleScene
{
    /// <summary>Where the saucer starts, which puts the camera at 0.</summary>
    public const float StartX = -CameraBehaviour.DefaultFollowOffset;

    /// <summary>The world Y of the clone root: lanes of −94 to −67 under it lie at −54 to −27.</summary>
    public const float CloneRootY = 40;

    private const float NoticeY = 10;
    private const float BlockerWidth = 10;

    public BattleScene(Scene scene)
    {
        Scene = scene;
        var (world, scope) = (scene.World, scene.Scope);
        scope.Register(this);

        RabbitTracker = scope.Register(new RabbitTracker());
        HitSparks = scope.Register(new HitSparks(RabbitTracker));
        CloneRoot = world.Child("Rabbit Clone Root", 0, CloneRootY).Ordered(Layers.Actors);
        ZoneRoot = world.Child("Dialog Collider Root");
        Saucer = scope.Register(new Saucer(world, StartX, RabbitTracker));
        Banner = scope.Register(world.Child("Commander Rabbit Text").Add(new CommanderRabbitText(Saucer)));
        Camera = scope.Register(scene.Camera.Add(new CameraBehaviour(Saucer.Node)));

        var rules = world.Child("Battle");
        Pause = scope.Register(rules.Add(new Pause()));
        Hud = new BattleHud(scene, Pause);
        CoinManager = scope.Register(rules.Add(new CoinManager(Hud.Coins)));
        RabbitCounter = scope.Register(rules.Add(new RabbitCounter(Hud.Budget, Banner)));
        Notice = Hud.Outcome.Child("Stage End Notice", 0, NoticeY).Add(new StageEndNotice(scope.Resolve<GameManager>()));
        StageEndManager = scope.Register(rules.Add(new StageEndManager(Notice, CloneRoot)));
        StageFailManager = scope.Register(rules.Add(new StageFailManager(RabbitCounter, RabbitTracker, StageEndManager)));
        SaucerHealth = Saucer.Root.Add(new CommanderRabbitDamageComponent(Saucer, StageEndManager));
        Deck = scope.Register(scene.Ui.Child("Button Add Rabbit").Add(new RabbitButtonManager()));
        InputManager = rules.Add(new InputManager(Camera));

        RabbitCounter.Summoned += Saucer.FlashBeam;
        StageEndManager.Ended += Hud.PauseButton.Hide;
        StageEndManager.Ended += Deck.Node.Hide;
        StageEndManager.Cleared += _ => StageBanner.ShowClear(Hud.Outcome);
        StageEndManager.Failed += _ =>
        {
            StageBanner.ShowFail(Hud.Outcome);
            Saucer.SetRiderSad(true);
        };
    }

    public Scene Scene { get; }

    /// <summary>The parent of the clones, and of the skills' effects.</summary>
    public Node CloneRoot { get; }

    /// <summary>The parent of the stage's trigger zones.</summary>
    public Node ZoneRoot { get; }

    public RabbitTracker RabbitTracker { get; }

    public HitSparks HitSparks { get; }

    public Saucer Saucer { get; }

    public CommanderRabbitDamageComponent SaucerHealth { get; }

    public CommanderRabbitText Banner { get; }

    public CameraBehaviour Camera { get; }

    public Pause Pause { get; }

    public BattleHud Hud { get; }

    public RabbitButtonManager Deck { get; }

    public InputManager InputManager { get; }

    public CoinManager CoinManager { get; }

    public RabbitCounter RabbitCounter { get; }

    public StageEndManager StageEndManager { get; }

    /// <summary>The lines under the ribbon at the stage's end.</summary>
    public StageEndNotice Notice { get; }

    public StageFailManager StageFailManager { get; }

    /// <summary>Drops a clone from the saucer and counts the summon. The caller has checked that it may.</summary>
    public BaseRabbit Summon(RabbitType type)
    {
        var clone = Clones.Create(type, CloneRoot, Saucer.Node.Position - new Vector2(0, 10));
        RabbitCounter.RabbitTotalCountPlus();
        return clone;
    }

    /// <summary>
    /// Puts up the unseen wall, with its near side at <paramref name="x"/>, that holds the clones in the first rabbit pause.
    /// </summary>
    public void PlaceRabbitBlocker(float x) => (Pause.RabbitBlocker = AddWall("Rabbit Blocker", x)).Hide();

    /// <summary>An unseen wall that stops the clones, with its near side at <paramref name="x"/>.</summary>
    public Node AddWall(string name, float x)
    {
        var wall = ZoneRoot.Child(name, x + BlockerWidth / 2);
        wall.Tag = Tags.DialogCollider;
        wall.Add(new Trigger(BlockerWidth, Screen.Height));
        return wall;
    }
}
