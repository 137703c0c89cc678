/*
 * Stages the rabbit being upgraded, at the bidding of the detail block. Enter walks a new figure
 * in and lights the beam, Swap and Celebrate act on that figure, and Leave walks it out and
 * destroys it. Enter must come before Leave, which counts on a figure being there.
 */
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The cloning chamber, which the chosen rabbit reaches along the conveyor.</summary>
internal sealed class LabChamber : Component
{
    private const float OffStageX = -250;
    private const float FigureY = 26;
    private const float FigureScale = 2.1f;
    private const float WalkSeconds = 1;
    private const float BeamSeconds = 0.3f;
    private const int StarsPerUpgrade = 22;

    private Sprite beam = null!;
    private Particles levelUpParticleEffect = null!;
    private Sprite? currentLabRabbit;

    public void Enter(RabbitType rabbit)
    {
        // The local copy ties the callback to this figure, even if the field has moved on to
        // another by then.
        var figure = currentLabRabbit = Node.AddFigure(rabbit, OffStageX, FigureY, FigureScale);
        figure.Animator.SetBool("isWalking", true);
        figure.Node.MoveX(0, WalkSeconds).Eased(Ease.OutCubic).OnComplete(() => figure.Animator.SetBool("isWalking", false));
        beam.Fade(1, BeamSeconds);
    }

    /// <summary>Turns the rabbit in the chamber, if one is still there, into another.</summary>
    public void Swap(RabbitType rabbit)
    {
        // Leave does not clear the field, so it can hold a destroyed figure as well as the null
        // from before the first Enter.
        if (currentLabRabbit is null || currentLabRabbit.Node.IsDestroyed)
        {
            return;
        }

        // Changes the drawing and keeps the node, so a walk in progress carries on.
        currentLabRabbit.Path = rabbit.Drawing();
        beam.Animator.SetTrigger("Zap");
    }

    public void Celebrate()
    {
        beam.Animator.SetTrigger("Zap");
        currentLabRabbit?.Animator.SetTrigger("Skill");
        levelUpParticleEffect.Burst(StarsPerUpgrade);
    }

    public void Leave()
    {
        var figure = currentLabRabbit!;
        figure.FlipX = true;
        figure.Animator.SetBool("isWalking", true);
        // Stops an unfinished entrance, which would pull towards the middle and switch the walking
        // off on arrival.
        figure.Node.KillTweens();
        figure.Node.MoveX(OffStageX, WalkSeconds).Eased(Ease.InCubic).OnComplete(figure.Node.Destroy);
        beam.Fade(0, BeamSeconds);
    }

    protected override void Awake()
    {
        beam = Node.AddSprite("Sprites/Lab/Beam");
        beam.Alpha = 0;
        levelUpParticleEffect = Node.Child("Stars", 0, FigureY).Ordered(Layers.Hud + 1).Add(new Particles("Sprites/Lab/Star")
        {
            Area = new Vector2(36, 30),
            Speed = (40, 95),
            Direction = (20, 160),
            Size = (0.5f, 1.3f),
            Spin = (-200, 200),
            Gravity = 110,
        });
    }
}
