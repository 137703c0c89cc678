/*
 * Lowers a machine onto a drawing of tears, scrubs the drawing away and lifts the machine out of
 * sight again. Over builds the props and attaches the component to the machine's own node. The
 * caller then runs Descend, lets it finish and awaits WipeAndLeave. Construct has to come first,
 * since each journey plays a sound.
 */
using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>VUZE's cleaning machine, which waits out of sight above some of Vez's tears.</summary>
public sealed class VUZECleaner(Sprite machine, Node tear, Node tearEffect) : Component
{
    private const float Height = 200;
    private const float TravelSeconds = 2;
    private const float WipeSeconds = 3;
    private const float BrushSpeed = 3;
    private const float SudsPerSecond = 26;
    private const float FaceY = 28;
    private const float GroundY = StageSet.RoadY - EnemyLook.PivotHeight;

    private readonly Particles suds = new("Sprites/Stages/World1/Suds")
    {
        Area = new Vector2(48, 4),
        Life = (0.6f, 1.2f),
        Speed = (15, 40),
        Direction = (20, 160),
        Size = (0.4f, 1.2f),
    };

    private Sfx sfx = null!;

    public Vector2 Face => Node.Position + new Vector2(0, FaceY);

    /// <summary>Puts a drawing of tears on the road, with their glow around them and the machine above.</summary>
    public static VUZECleaner Over(StageSet set, string tears, float x)
    {
        var glow = set.Prop("Stages/World1/TearGlow", x, GroundY).Node.Ordered(Layers.Ground);
        var tear = set.Prop(tears, x);
        tear.FlipX = true;
        var machine = set.Prop("Stages/World1/Cleaner", x, StageSet.RoadY + Height);
        return machine.Node.Add(new VUZECleaner(machine, tear.Node, glow));
    }

    public void Construct(Sfx sfx) => this.sfx = sfx;

    public void StartBrush() => SetBrushSpeed(BrushSpeed);

    /// <summary>
    /// Returns at once while the move runs on for TravelSeconds. The distance is relative and
    /// matches the starting height, so a second call would carry the machine below its working
    /// place.
    /// </summary>
    public void Descend(Ease ease) => Travel(-Height, ease);

    /// <summary>Scrubs the tears away. Completes as the machine begins to rise.</summary>
    public async Task WipeAndLeave(string sound)
    {
        sfx.Play(sound);
        StartBrush();
        suds.Rate = SudsPerSecond;
        _ = tear.ScaleTo(0, WipeSeconds);
        // Sinking to the ground while shrinking makes the tears vanish into the road rather than
        // in mid-air.
        _ = tear.MoveY(GroundY, WipeSeconds);
        _ = tearEffect.Fade(0, WipeSeconds);
        await Wait.Seconds(WipeSeconds);

        tearEffect.Hide();
        SetBrushSpeed(0);
        suds.Rate = 0;
        await Wait.Seconds(0.5);
        // The rise isn't awaited, so the task completes about 3.5 seconds after it began, with the
        // machine still in view.
        Travel(Height, Ease.InQuad);
        Effects.Sparkle(tear.Parent!, tear.Position, scale: 1.5f);
    }

    protected override void Start()
    {
        // The brush is stilled here, so a StartBrush made before Start would be undone.
        SetBrushSpeed(0);
        // The suds hang on the tears' parent, not on the machine, so their source stays on the
        // road when the machine rises.
        tear.Parent!.Child("Suds", tear.X, GroundY + 2).Ordered(Layers.Effects).Add(suds);
    }

    private void SetBrushSpeed(float speed) => machine.Animator.SetFloat("scrubSpeed", speed);

    private void Travel(float distance, Ease ease)
    {
        sfx.Play(GeneratedSoundKeyList.MachineDown);
        Node.MoveYBy(distance, TravelSeconds).Eased(ease);
    }
}
