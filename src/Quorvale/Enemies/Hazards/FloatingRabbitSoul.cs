using Quorvale.Battle;
using Quorvale.UI;

namespace Quorvale.Enemies;

/// <summary>
/// A soul that drifts past high over the road, fades and comes again somewhere else, forever, around where the saucer
/// was when it first showed. Scenery: it touches nothing.
/// </summary>
public sealed class FloatingRabbitSoul : Component
{
    public const string Drawing = "Sprites/Enemies/Hazards/DriftingSoul";

    /// <summary>The band it drifts in: high over the clones' heads, up to the top of the view.</summary>
    public const int LowestY = 70;
    public const int HighestY = 99;

    private const float Drift = 50;
    private const float FadeSeconds = 0.5f;
    private const float Brightest = 0.7f;

    private Vector2 commanderRabbitPos;
    private Node saucer = null!;
    private Sprite soul = null!;

    /// <summary>A hidden soul; showing it starts its drifting.</summary>
    public static FloatingRabbitSoul Create(Node parent)
    {
        var node = parent.Child("Floating Rabbit Soul", active: false).Ordered(Layers.Scenery + 50);
        node.Child("Soul").Add(new Sprite(Drawing));
        return node.Add(new FloatingRabbitSoul());
    }

    public void Construct(BattleScene battle) => saucer = battle.Saucer.Node;

    public void Show() => Node.Show();

    public void Hide() => Node.Hide();

    /// <summary>One drift after another, each somewhere new, for as long as the soul lasts.</summary>
    public async Task SoulRoutine()
    {
        while (!Node.IsDestroyed)
        {
            soul.Color = Color.White.WithAlpha(0);
            // Scenery: its rolls come from the stream of looks, and change nothing in the battle.
            var dx = Whole(-30, 300);
            var y = Whole(LowestY, HighestY + 1);
            var angle = Whole(0, 360);
            var seconds = Rng.Cosmetic(0.5f, 3f);
            Node.Position = new Vector2(commanderRabbitPos.X + dx, y);
            Node.Rotation = angle;
            soul.Animator.Play("Idle");
            _ = Node.MoveX(Node.X + Drift, seconds + FadeSeconds).Eased(Ease.Linear);
            _ = soul.Fade(Brightest, FadeSeconds);
            await Wait.Seconds(seconds).While(Node);
            _ = soul.Fade(0, FadeSeconds);
            await Wait.Seconds(FadeSeconds).While(Node);
        }
    }

    private static int Whole(int first, int excluded) => Math.Min(excluded - 1, (int)MathF.Floor(Rng.Cosmetic(first, excluded)));

    protected override void Start()
    {
        commanderRabbitPos = saucer.Position;
        soul = Node.Children[0].Get<Sprite>()!;
        SoulRoutine().Forget();
    }
}
