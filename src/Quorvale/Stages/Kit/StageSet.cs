using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>What a stage puts on the standard battle scene. Places are the world's; the saucer starts at x −120.</summary>
public sealed partial class StageSet
{
    /// <summary>Where the pivot of a figure lies that stands in the middle of the road.</summary>
    public const float RoadY = EnemyFactory.RoadY;

    /// <summary>Where the pivot of a prop lies that stands by the roadside, behind every lane and above the text box.</summary>
    public const float VergeY = -14;

    /// <summary>More kills than any stage has enemies, so that only its script can end it.</summary>
    private const int EndedByScript = 100;

    /// <summary>Neighbours stand a little nearer and farther than each other, so that a line of them is not a ruler.</summary>
    private static readonly float[] Staggers = [0, 4, -3, 2, -4];

    private readonly StageScript script;
    private readonly BattleScene battle;
    private readonly Action<Task> run;
    private readonly Func<int, Task> showDialog;
    private readonly Node enemies;
    private Backdrop? backdrop;

    internal StageSet(StageScript script, BattleScene battle, Action<Task> run, Func<int, Task> showDialog)
    {
        (this.script, this.battle, this.run, this.showDialog) = (script, battle, run, showDialog);
        enemies = World.Child("Enemies");
        battle.StageEndManager.SetKillCount(EndedByScript);
        battle.PlaceRabbitBlocker(x: 0);
        battle.Pause.RabbitPauseChanged += HoldClonesWhereTheyAre;
    }

    public Node World => battle.Scene.World;

    /// <summary>Where the saucer starts, over the clones' way in.</summary>
    public float SaucerX => battle.Saucer.Node.X;

    private float NextStagger => Staggers[enemies.Children.Count % Staggers.Length];

    /// <summary>How many clones the player may summon in all.</summary>
    public void Budget(int summons) => battle.RabbitCounter.SetRabbitTotalLimit(summons);

    /// <summary>Makes this many kills clear the stage.</summary>
    public void KillCount(int kills) => battle.StageEndManager.SetKillCount(kills);

    /// <param name="length">From x −178. Let it run 430 past the last zone, or the camera stops before the clones do.</param>
    public Backdrop Backdrop(Mood mood, float length)
    {
        battle.Camera.LimitTo(length);
        return backdrop = new Backdrop(World, mood, length);
    }

    public void Landmarks(params (Landmark Landmark, float X)[] landmarks) =>
        Array.ForEach(landmarks, piece => backdrop!.Place(piece.Landmark, piece.X));

    public void Scenery(params (Scenery Scenery, float X)[] scenery) =>
        Array.ForEach(scenery, piece => backdrop!.Place(piece.Scenery, piece.X));

    public void Enemies(params (EnemyKind Kind, float X)[] line) => Array.ForEach(line, enemy => Enemy(enemy.Kind, enemy.X));

    /// <param name="asleep">It blocks the road, but neither fights nor can be hurt until it is enabled.</param>
    public BaseEnemy Enemy(EnemyKind kind, float x, bool asleep = false) => EnemyFactory.Stand(enemies, kind, x, asleep, NextStagger);

    /// <summary>An enemy of the story's own, which blocks the road and does nothing else until it is enabled.</summary>
    public T Asleep<T>(float x)
        where T : BaseEnemy, new()
    {
        backdrop?.Clear(x);
        return EnemyFactory.Stand(enemies, new T(), x, asleep: true);
    }

    /// <summary>An enemy that waits in the sky for the script to make it <see cref="EnemyFall.Fall"/>.</summary>
    public EnemyFall Aloft(EnemyKind kind, float x) => EnemyFactory.Aloft(enemies, kind, x, NextStagger);

    /// <summary>An enemy that drops onto <paramref name="x"/> when the first clone is <paramref name="lead"/> short of it.</summary>
    public void Ambush(EnemyKind kind, float x, float lead = 70) =>
        EnemyFallCollider.Create(battle.ZoneRoot, x - lead, Aloft(kind, x));

    /// <summary>
    /// The first clone to get here starts <see cref="StageScript.ShowDialog"/>. The view then spans x − 100 to x + 255.
    /// </summary>
    public Node Zone(int dialogNumber, float x) => Zone(x, () => showDialog(dialogNumber));

    public Node Zone(float x, Func<Task> script) => DialogCollider.Create(battle.ZoneRoot, x, () => run(script())).Node;

    /// <summary>An unseen wall that holds the clones until it is hidden. Only a stage's first rabbit pause brings its own.</summary>
    public Node Wall(float x) => battle.AddWall("Wall", x);

    /// <summary>A drawing on the field, sorted among the figures by its foot, which lies 12 below its pivot as theirs does.</summary>
    public Sprite Prop(string path, float x, float y = RoadY, bool hidden = false)
    {
        backdrop?.Clear(x);
        var prop = World.AddSprite("Sprites/" + path, x, y);
        prop.Node.Depth = MathF.Min(y, 0) - EnemyLook.PivotHeight;
        prop.Node.Active = !hidden;
        return prop;
    }

    /// <summary>A drawing that sits on a prop, and is sorted with it.</summary>
    public Sprite Atop(Sprite stand, string path, float height)
    {
        var figure = Prop(path, stand.Node.X, stand.Node.Y + height);
        figure.Node.Depth = stand.Node.Depth;
        return figure;
    }

    /// <summary>Copies of a drawing that lies flat on the road, under everybody's feet.</summary>
    public void Decals(string path, params float[] places) => Array.ForEach(places, x => Prop(path, x).Node.Ordered(Layers.Ground));

    /// <summary>A cry in a bubble at that place on the screen, hidden until a script lets it out.</summary>
    public Shout Shout(string key, float x, float y) => new(battle.Scene.Ui, key, x, y);

    /// <summary>One of the crew in person.</summary>
    public Sprite Rabbit(RabbitType rabbit, float x, float y = RoadY, bool facingLeft = false, bool hidden = false)
    {
        var figure = Prop($"Rabbits/{rabbit}", x, y, hidden);
        figure.FlipX = facingLeft;
        return figure;
    }

    private void HoldClonesWhereTheyAre(bool isPaused)
    {
        battle.Pause.RabbitPauseChanged -= HoldClonesWhereTheyAre;
        var front = battle.RabbitTracker.GetFrontmostRabbitTransform()?.X ?? battle.Saucer.Node.X;
        battle.Pause.RabbitBlocker?.X = front + BaseRabbit.Width;
    }
}
