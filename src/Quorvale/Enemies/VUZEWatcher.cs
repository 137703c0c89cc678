using Quorvale.Battle;
using Quorvale.UI;

namespace Quorvale.Enemies;

/// <summary>
/// A VUZE surveillance drone that glides along the road in one of nine patrols, searchlight down. The first clone its beam
/// finds brings five soldiers, each of whom the stage must also kill. A ghost-buffed clone that is first into the beam
/// spends it, and ghost rabbits pass it unseen. It never attacks and cannot be hurt.
/// </summary>
public sealed class VUZEWatcher(EnemyKind soldier, int patternNum) : Component
{
    /// <summary>How far above the road it patrols; a detection lifts it as far again, out of the clones' way.</summary>
    public const float PatrolHeight = 100;

    private const float RiseHeight = 100;
    private const float RiseSeconds = 0.5f;
    private const double AlarmSeconds = 0.75;
    private const int SoldierCount = 5;
    private const double SummonSeconds = 1;

    private Node commanderRabbit = null!;
    private bool isMoving = true;

    /// <summary>The alarm mark over its head, hidden until a detection.</summary>
    public Node Mark { get; private set; } = null!;

    /// <summary>The body, and the beam that hangs from it.</summary>
    public Sprite Watcher { get; private set; } = null!;

    public VUZEWatcherBeam Beam { get; private set; } = null!;

    public EnemyKind Soldier => soldier;

    public bool IsMoving => isMoving;

    /// <summary>
    /// Puts a watcher above the road at <paramref name="x"/>, hidden. It starts its patrol when the stage shows it.
    /// </summary>
    /// <param name="patternNum">Its patrol, 0 to 8; any other number holds it still with its beam armed.</param>
    /// <param name="soldier">The soldier that each detection drops five of.</param>
    public static VUZEWatcher Place(
        BattleScene battle, float x, int patternNum, EnemyKind soldier = EnemyKind.VUZEWatcherSoldier)
    {
        var node = battle.Scene.World.Child("VUZE Watcher Root", x, EnemyFactory.RoadY + PatrolHeight, active: false);
        node.Ordered(Layers.Actors);
        node.Depth = EnemyFactory.RoadY - EnemyLook.PivotHeight - 1;
        return node.Add(new VUZEWatcher(soldier, patternNum));
    }

    public void Construct(BattleScene battle) => commanderRabbit = battle.Saucer.Node;

    /// <summary>Whether it is less than <paramref name="distance"/> to the right of the saucer.</summary>
    public bool CheckDistance(float distance) => Node.X - commanderRabbit.X < distance;

    /// <summary>Runs its patrol. The patrol ends at a detection, but the turns left in it are still made.</summary>
    public async Task Move()
    {
        switch (patternNum)
        {
            case 0:
                await MoveLeft(35);
                break;
            case 1:
                await MoveLeft(60);
                break;
            case 2:
                await MoveLeftUntilDistance(35, 200);
                await MoveLeft(60);
                break;
            case 3:
                await MoveLeftUntilDistance(35, 200);
                Turn(back: true);
                await MoveRight(70);
                break;
            case 4:
                await MoveLeftUntilDistance(35, 150);
                Turn(back: true);
                await MoveRightForTimeout(50, 2);
                Turn(back: false);
                await MoveLeft(35);
                break;
            case 5:
                while (isMoving)
                {
                    await MoveLeftForTimeout(60, 1);
                    Turn(back: true);
                    await MoveRightForTimeout(35, 1);
                    Turn(back: false);
                }

                break;
            case 6:
                Turn(back: true);
                await MoveLeft(35);
                break;
            case 7:
                // It backs away facing the clones, and runs from them the way it was already looking.
                Turn(back: true);
                await MoveLeftUntilDistance(35, 50);
                await MoveRight(70);
                break;
            case 8:
                await MoveLeftUntilDistance(60, 200);
                await MoveLeftUntilDistance(5, 150);
                await MoveLeft(60);
                break;
            default:
                break;
        }
    }

    public Task MoveLeft(int speed) => Glide(-speed, () => false);

    public Task MoveRight(int speed) => Glide(speed, () => false);

    public Task MoveLeftUntilDistance(int speed, float distanceCheck) => Glide(-speed, () => CheckDistance(distanceCheck));

    public Task MoveLeftForTimeout(int speed, float timeout) => GlideFor(-speed, timeout);

    public Task MoveRightForTimeout(int speed, float timeout) => GlideFor(speed, timeout);

    /// <summary>What the beam starts when a clone that is not a ghost rabbit first walks into it.</summary>
    public async Task Detect(BaseRabbit rabbit)
    {
        if (rabbit.GhostBuff.isGhost)
        {
            return;
        }

        isMoving = false;
        Watcher.Animator.Enabled = false;
        Watcher.Show("face", "detected");
        Mark.Show();
        _ = Mark.PopIn();
        await Wait.Seconds(AlarmSeconds).While(Node);

        Mark.Hide();
        Beam.Node.Hide();
        _ = Node.MoveLocalY(Node.LocalY + RiseHeight, RiseSeconds).Eased(Ease.Linear);
        await Wait.Seconds(RiseSeconds).While(Node);
        StartSummon((float)SummonSeconds, SoldierCount).Forget();
    }

    /// <summary>Drops <paramref name="count"/> soldiers, one after another over <paramref name="seconds"/>.</summary>
    public async Task StartSummon(float seconds, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Summon();
            await Wait.Seconds(seconds / count).While(Node);
        }
    }

    /// <summary>Drops one soldier somewhere below it, mostly behind it.</summary>
    public void Summon()
    {
        var x = Rng.Range(-50, 250);
        var y = Rng.Range(0, 30);

        // Where it appears above the road decides how far back it lands.
        var stagger = float.Lerp(-EnemyFactory.MostStagger, EnemyFactory.MostStagger, y / 29f);
        EnemyFactory.Aloft(Node.Parent!, soldier, Node.X + x, stagger).Fall().Forget();
    }

    protected override void Awake()
    {
        Mark = Node.Child("VUZE Watcher Mark", -20, 16, active: false).Ordered(Layers.Effects);
        Mark.AddSprite("Sprites/Enemies/WatcherMark");
        var body = Node.Child("VUZE Watcher");
        Watcher = body.AddSprite("Sprites/Enemies/Watcher");
        Watcher.Animator.Play("Idle", from: Rng.Cosmetic(0, 1));
        var beam = body.Child("VUZE Watcher Beam", 0, -PatrolHeight).Ordered(Layers.Ground + 1);
        Beam = beam.Add(new VUZEWatcherBeam(this, beam.AddSprite("Sprites/Enemies/WatcherBeam")));
    }

    protected override void Start() => Move().Forget();

    private async Task Glide(float velocity, Func<bool> isThere)
    {
        while (isMoving && !isThere())
        {
            Node.LocalX += velocity * Clock.Delta;
            await Wait.NextFrame().While(Node);
        }
    }

    private async Task GlideFor(float velocity, float timeout)
    {
        var end = Clock.Time + timeout;
        await Glide(velocity, () => Clock.Time >= end);
    }

    /// <summary>It turns to look back along the road, or to the front again, and so does its beam.</summary>
    private void Turn(bool back)
    {
        Watcher.FlipX = back;
        Beam.Sprite.FlipX = back;
        Watcher.Animator.SetTrigger("Turn");
    }
}
