/*
 * Pins down the rules of a scene: when components wake, start, update and end, how services reach
 * them, the order of searches, how positions pass through parents, and the bounds of whole random
 * ranges. The tests of order and injection let small components write to the shared Notes, step
 * the game and compare Take(). Since Take() also empties the list, each expected line holds only
 * what happened since the one before.
 */
namespace Quorvale.Tests.Engine;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void AComponentWakesWhenFirstShownAndStartsOnItsFirstEnabledFrame()
    {
        var parent = World.Child("Parent", active: false);
        // The initializer runs before Add, so the component arrives already disabled, under a
        // hidden parent.
        var witness = parent.Child("Child").Add(new Witness(Notes) { Enabled = false });
        Game.Step();
        Assert.Equal("", Take());

        parent.Show();
        Game.Step();
        // Being shown is enough to wake it, but while it is disabled it gets neither enable nor
        // start.
        Assert.Equal("awake", Take());

        witness.Enabled = true;
        // Noted at once by the assignment, without a step.
        Assert.Equal("enable", Take());
        Game.Step(2);
        parent.Hide();
        parent.Show();
        parent.Destroy();
        // Two steps give one start. Hide and Show act at once and do not start it again, while
        // Destroy leaves no note until the next step.
        Assert.Equal("start disable enable", Take());

        Game.Step();
        Assert.Equal("disable destroy", Take());
        Assert.Null(Game.Scene.Find("Child"));
    }

    /// <summary>
    /// An update goes only through the components that have one, yet in the order in which they came, whatever kind each
    /// is; one added in the middle of a step joins from its first started step, and a destroyed one drops out of both.
    /// </summary>
    [Fact]
    public void UpdatesReachEveryComponentThatHasOneInTheOrderInWhichTheyCame()
    {
        var early = World.Child("Early");
        early.Add(new Updater(Notes, "a"));
        early.Add(new Witness(Notes));
        var late = World.Child("Late").Add(new LateUpdater(Notes, "b")).Node;
        World.Child("Both").Add(new BothUpdater(Notes, "c"));
        // The newcomer is added during d's update, in the middle of the first step.
        World.Child("Last").Add(new Updater(Notes, "d", onUpdate: () => World.Child("Newcomer").Add(new BothUpdater(Notes, "e"))));
        Assert.Equal("awake enable", Take());

        Game.Step();
        // The newcomer is too late for this step's updates but not for its late ones, so late:e
        // stands here without an e. From the next step on, e follows d.
        Assert.Equal("start a c d late:b late:c late:e", Take());

        Game.Step();
        Assert.Equal("a c d e late:b late:c late:e", Take());

        // Destroyed at the end of the step's updates, before the late ones.
        late.Destroy();
        early.Destroy();
        Game.Step();
        Assert.Equal("a c d e disable destroy late:c late:e", Take());

        Game.Step();
        Assert.Equal("c d e late:c late:e", Take());
    }

    /// <summary>
    /// Start still runs on the object whose service is lacking, which notes "none", and the one
    /// error names the missing type.
    /// </summary>
    [Fact]
    public void InjectionPrecedesStartAndALackingServiceStopsOnlyItsOwnObject()
    {
        Game.Load("Wired", scene =>
        {
            scene.World.Child("Needy").Add(new Needs<Uri>(Notes));
            scene.World.Child("Served").Add(new Needs<string>(Notes));
            // Registered after both objects are added and still found, so injection waits until
            // the scene has been set up.
            scene.Scope.Register("cheese");
        });
        Assert.Equal("none cheese", Take());
        Assert.Contains("Uri", Assert.Single(Game.Transcript.Errors));

        // A copy made after loading draws on the same services, but needs a step before it starts.
        var copy = new Template<Node>("Late", node => node.Add(new Needs<string>(Notes)).Node).Create(World, Vector2.One);
        Game.Step();
        Assert.Equal(("Late(Clone)", "cheese"), (copy.Name, Take()));
    }

    [Fact]
    public void SearchesGoDepthFirstThroughWhatIsShownTheWorldBeforeTheScreen()
    {
        var first = World.Child("First").Add(new Witness(Notes));
        var hidden = first.Node.Child("Hidden", active: false);
        var inHiding = hidden.Add(new Witness(Notes));
        var deep = hidden.Child("Deep").Add(new Witness(Notes));
        var twin = first.Node.Child("Twin");
        Witness[] twins = [twin.Add(new Witness(Notes)), twin.Add(new Witness(Notes))];
        var onScreen = Ui.Child("Twin").Add(new Witness(Notes));

        // First's own witness, then both on its child Twin in the order added, then the one on the
        // screen. Hidden and what lies under it are passed over.
        Assert.Equal([first, .. twins, onScreen], Game.Scene.All<Witness>());
        Assert.Equal([first, inHiding, deep, .. twins, onScreen], Game.Scene.All<Witness>(includeHidden: true));
        Assert.Equal(World.Tree(includeHidden: true).SelectMany(node => node.Components).OfType<Witness>(),
            World.All<Witness>(includeHidden: true));
        // The world's Twin wins over the screen's. Deep is not found because its parent is hidden,
        // and a search from the hidden node for its own name gives null.
        Assert.Equal((twin, null, null), (Game.Scene.Find("Twin"), Game.Scene.Find("Deep"), hidden.Find("Hidden")));
        Assert.Equal((twins[0], onScreen, null), (Game.Scene.First<Witness>(witness => witness != first),
            Game.Scene.First<Witness>(witness => witness.Node.IsOnScreen), Game.Scene.First<Witness>(witness => witness == deep)));
    }

    [Fact]
    public void PositionsPassThroughTurnedScaledAndAnchoredParents()
    {
        var parent = Ui.Child("Parent", -10, -10).Anchored(Anchors.TopRight).Scaled(2);
        parent.Rotation = 90;
        var child = parent.Child("Child", 5, 0);
        // The offset of 5 is doubled to 10 and turned a quarter, so it moves the child only up or
        // down: x stays the parent's, 10 in from the right edge.
        Assert.Equal(0, Vector2.Distance(new Vector2(Screen.Width / 2 - 10, 100), child.Position), 0.001);

        // Setting a position must undo the same anchor, turn and scale, or reading it back would
        // give another point.
        child.Position = Vector2.One;
        Assert.Equal(0, Vector2.Distance(Vector2.One, child.Position), 0.001);
    }

    [Fact]
    public void WholeRandomRangesExcludeTheirSecondBoundEitherWay()
    {
        // Counting down from -67 to -95 gives -67 to -94; counting up from 30 to 70 gives 30 to
        // 69. With at most 40 values in a range, 2,000 draws miss an end with negligible chance.
        var lanes = Enumerable.Range(0, 2000).Select(_ => Rng.Range(-67, -95)).ToList();
        var hops = Enumerable.Range(0, 2000).Select(_ => Rng.Range(30, 70)).ToList();
        Assert.Equal((-94, -67, 30, 69), (lanes.Min(), lanes.Max(), hops.Min(), hops.Max()));
    }

    /// <summary>
    /// Notes the service that injection hands to Construct, or "none" if it was never called, which
    /// shows that injection comes before Start.
    /// </summary>
    private sealed class Needs<T>(List<string> notes) : Component
    {
        private T? service;

        public void Construct(T given) => service = given;

        protected override void Start() => notes.Add(service?.ToString() ?? "none");
    }

    private class Updater(List<string> notes, string name, Action? onUpdate = null) : Component
    {
        /// <summary>
        /// The derived kind reads these properties, so it need not capture the same constructor
        /// parameters a second time.
        /// </summary>
        protected List<string> Notes => notes;

        protected string Name => name;

        protected override void Update()
        {
            notes.Add(name);
            onUpdate?.Invoke();
            // Cleared after the first update, so the newcomer is added only once.
            onUpdate = null;
        }
    }

    private sealed class LateUpdater(List<string> notes, string name) : Component
    {
        protected override void LateUpdate() => notes.Add("late:" + name);
    }

    /// <summary>Its update comes from the kind it is made from.</summary>
    private sealed class BothUpdater(List<string> notes, string name) : Updater(notes, name)
    {
        protected override void LateUpdate() => Notes.Add("late:" + Name);
    }
}
