using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>What is seen of a clone: its drawing and its HP bar, and what it leaves behind.</summary>
public sealed class CloneFigure
{
    public const float Height = 22;
    public const float BarY = 11;

    private const float NumberY = 24;

    // The lanes run from the back (-67) to the front (-94). The back ones stand smaller and in a dusk, so that the eye
    // counts the front row first and reads the rest as the crowd behind it.
    private const float BackLane = -67;
    private const float FrontLane = -94;
    private const float BackScale = 0.8f;

    /// <summary>Where the feet are, under the middle of the figure.</summary>
    private const float FeetY = -12;

    /// <summary>From the feet to the middle of the shadow, as on the ground of the drawings.</summary>
    private const float ShadowY = 0.4f;

    /// <summary>At this height above its lane a clone's shadow has shrunk to half.</summary>
    private const float ShadowHalfHeight = 24;

    // All clones stop on one line before an enemy; drawn each a little behind it, they look like a crowd and not a stack.
    // A crowd is as deep as about one clone in three standing side by side, so that its front row can still be counted.
    private const float CrowdDepthPerClone = 2.6f;
    private const float DepthPerCloneAtEase = 10;
    private const float DeepestCrowd = 76;

    /// <summary>A crowd that waits on a talk stands in the room that the talks are staged around.</summary>
    private const float DeepestAtEase = 52;

    /// <summary>
    /// Each newcomer steps on by the golden share of the crowd's depth from the last, so that the places of those in a row
    /// spread evenly and none clump.
    /// </summary>
    private const float PlaceStep = 0.618034f;

    /// <summary>
    /// Places are spread thinner at the front of a crowd than at its back, so that the first few clones stand out from
    /// the mass behind them and from the enemy that they have met.
    /// </summary>
    private const float FrontThinning = 0.7f;

    private const float ShuffleSpeed = 30;

    /// <summary>About the square root of how much smaller a grown figure's outline is drawn for each unit of its size.</summary>
    private const float GrownOutline = 0.45f;

    private const float GhostlyOutline = 1.35f;

    /// <summary>
    /// How much of what its lane and place would dim it a ghost is dimmed: the crowd behind, which shows through it, is
    /// dim already.
    /// </summary>
    private const float GhostlyDimming = 0.5f;

    // In a crowd a bar lies over the face of the clone behind, so there it shows only for a while after a wound.
    private const int SmallestCrowd = 8;
    private const double BarSecondsInCrowd = 1.5;

    private static readonly Color HitTint = new(1, 0.34f, 0.835f);
    private static readonly Color BackShade = new(0.68f, 0.66f, 0.8f);

    /// <summary>How much darker a back lane stands at the rear of the deepest crowd than at its front.</summary>
    private static readonly Color RearShade = new(0.6f, 0.58f, 0.74f);

    private static readonly (float Scale, float Alpha, Color Shade) WreckLook = (0.8f, 0.6f, new(0.72f, 0.7f, 0.82f));
    private static readonly (float Scale, float Alpha, Color Shade) SoulLook = (0.7f, 0.55f, Color.White);

    /// <summary>Where in the crowd the last clone was put; none yet in a game just started.</summary>
    private static float? lastPlace;

    private readonly Node clone;
    private readonly RabbitType type;
    private readonly float placeInCrowd = NextPlace();
    private readonly Node shadow;
    private readonly float shadowWidth;
    private Color laneShade = Color.White;
    private float farness;
    private Tween? flash;
    private Wait? woundIsOld;

    /// <summary>A new game puts its first clone wherever the seed says, as if none had been summoned before it.</summary>
    public static void Reset() => lastPlace = null;

    public CloneFigure(Node clone, RabbitType type)
    {
        (this.clone, this.type) = (clone, type);
        Root = clone.Child("Figure");
        Body = Root.Child("Rabbit", 0, -Height / 2);
        Sprite = Body.Child("Drawing", 0, Height / 2).Add(new Sprite(type.Drawing()));

        // The clone's own shadow stays on its lane while it is in the air, so that a clone knocked up over the row in
        // front of it is seen to jump there and not to stand on a head.
        Sprite.SetPartVisible("shadow", false);
        shadow = Body.Child("Shadow", 0, ShadowY - FeetY - Height / 2);
        shadow.Add(new Sprite("Sprites/Effects/CloneShadow"));
        shadowWidth = ShadowWidth(type);
        shadow.Scale = new Vector2(shadowWidth, 1);
        Bar = ProgressBar.Create(Root.Child("Progress Bar", 0, BarY, active: false).Sized(11, 1.9f), Palette.Leaf);
    }

    private static float NextPlace() => (lastPlace = ((lastPlace ?? Rng.Cosmetic(0, 1)) + PlaceStep) % 1).Value;

    /// <summary>The middle of the figure as it is drawn.</summary>
    public Node Root { get; }

    /// <summary>Stands at the feet, so that a clone that grows stays on the ground.</summary>
    public Node Body { get; }

    public Sprite Sprite { get; }

    public ProgressBar Bar { get; }

    public Vector2 DamagePos => Root.Position + new Vector2(0, NumberY);

    /// <summary>
    /// Grown, it stands out by its own drawing: in its own colours, however far back in the crowd it stands, and with an
    /// outline thinner for its size but still the heaviest on the field.
    /// </summary>
    public bool IsGrown
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    /// <summary>
    /// Half see-through, it reads by its own drawing: with a heavier outline, which still draws the figure when the crowd
    /// behind shows through its fill, and dimmed a little by its lane and its place, so that the ghosts at the front stand
    /// light over the ghosts behind them and a crowd of them is neither one tangle of outlines nor a dark knot.
    /// </summary>
    public bool IsGhostly
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    /// <summary>Stands the figure as near or as far as its lane, with its shadow just behind its feet.</summary>
    public void StandIn(float lane)
    {
        var nearness = Math.Clamp((BackLane - lane) / (BackLane - FrontLane), 0, 1);
        var scale = float.Lerp(BackScale, 1, nearness);
        Root.Scale = new Vector2(scale);
        Root.LocalY = FeetY * (1 - scale);
        (laneShade, farness) = (Color.Lerp(BackShade, Color.White, nearness), 1 - nearness);
        Shade();
        shadow.Depth = clone.Depth + 2;
    }

    /// <summary>Keeps the shadow on the lane under a clone that is this high above it, the smaller the higher.</summary>
    public void CastShadow(float height)
    {
        var lift = MathF.Max(0, height);
        var spread = 1 / (1 + lift / ShadowHalfHeight);
        shadow.LocalY = ShadowY - FeetY - Height / 2 - lift / (Root.Scale.Y * Body.Scale.Y);
        shadow.Scale = new Vector2(shadowWidth * spread, spread);
        shadow.Alpha = spread;
    }

    /// <summary>Shuffles a step towards its place in an army of this size, which stands the deeper the larger it is.</summary>
    /// <param name="isAtEase">It is only waiting for a scene to end, and so leaves its neighbours more room.</param>
    public void FallIn(int armySize, bool isAtEase)
    {
        var (depthPerClone, deepest) = isAtEase ? (DepthPerCloneAtEase, DeepestAtEase) : (CrowdDepthPerClone, DeepestCrowd);
        var goal = -MathF.Pow(placeInCrowd, FrontThinning) * MathF.Min(deepest, depthPerClone * (armySize - 1));
        var step = ShuffleSpeed * Clock.Delta;
        Root.LocalX += Math.Clamp(goal - Root.LocalX, -step, step);
        Shade();
    }

    /// <summary>
    /// The farther back in the crowd and the farther its lane, the dimmer, so that the front rank reads over the mass.
    /// The front lane keeps its colour wherever it stands, since nothing there hides it.
    /// </summary>
    private void Shade()
    {
        var rearness = farness * Math.Clamp(-Root.LocalX / DeepestCrowd, 0, 1);
        var shade = laneShade * Color.Lerp(Color.White, RearShade, rearness);
        shade = IsGrown ? Color.White : IsGhostly ? Color.Lerp(Color.White, shade, GhostlyDimming) : shade;
        Body.Tint = shade.WithAlpha(Body.Tint.A);
    }

    private void Restyle()
    {
        Sprite.OutlineScale = (IsGrown ? GrownOutline : 1) * (IsGhostly ? GhostlyOutline : 1);
        Shade();
    }

    public void ShowWound()
    {
        woundIsOld = Wait.Seconds(BarSecondsInCrowd);
        Bar.Node.Show();
    }

    /// <summary>Shows or hides the HP bar to suit an army of this size. An unhurt clone has none.</summary>
    public void RefreshBar(int armySize) =>
        Bar.Node.Active = woundIsOld is { } wait && (armySize < SmallestCrowd || !wait.IsCompleted);

    public void Flinch()
    {
        flash?.Rewind();
        flash = Sprite.TintTo(HitTint, 0.2f).Loop(4, LoopType.Yoyo).OwnedBy(clone);
        Sprite.Animator.SetTrigger("Hurt");
    }

    /// <summary>What is left of the clone lies faint behind the living, so that the crowd is not counted wrong.</summary>
    public void LeaveWreck() => Leave($"Sprites/Rabbits/Wrecks/{type}", lift: 3, seconds: 0.7f, WreckLook);

    /// <summary>The soul rises behind every living figure, small beside them, and never brighter than a dead clone's.</summary>
    public void LeaveSoul(float alpha) =>
        Leave("Sprites/Rabbits/Soul", lift: 2, seconds: 1, SoulLook).Alpha = MathF.Min(alpha, SoulLook.Alpha);

    private static float ShadowWidth(RabbitType type) => type switch
    {
        RabbitType.BigRabbit => 1.4f,
        RabbitType.GooRabbit or RabbitType.NewGooRabbit => 1.2f,
        RabbitType.Davur => 0.9f,
        RabbitType.GhostRabbit or RabbitType.MechanicMinion => 0.75f,
        _ => 1,
    };

    private Node Leave(string path, float lift, float seconds, (float Scale, float Alpha, Color Shade) look)
    {
        var remains = clone.Parent!.Child(path, clone.LocalX + Root.LocalX, clone.LocalY + lift).Ordered(Layers.Actors - 1);
        remains.Depth = clone.Depth;
        remains.Scale = new Vector2(look.Scale * Root.Scale.X);
        remains.Tint = look.Shade.WithAlpha(look.Alpha);
        remains.Add(new Sprite(path));
        remains.Destroy(afterSeconds: seconds);
        return remains;
    }
}
