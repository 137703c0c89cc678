/*
 * Runs Zad's digging as a loop of its own, which throws rubble after each swing until he tires.
 * The intro's script drives the rest: it awaits WearOut, which ends the loop through a shared flag
 * and slows the animation to a stop, and then calls Collapse.
 */
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>Zad at the cheese face, digging until he cannot. His object stands on the ground.</summary>
public sealed class IntroMiner : Component
{
    private const float Scale = 2;
    private const float StepSeconds = 0.5f;

    private static readonly Vector2 Face = new(38, 22);

    private Sprite zad = null!;
    private bool isTired;

    public async Task WearOut()
    {
        // Set before the slowing starts, so a swing already under way ends the loop without
        // throwing rubble.
        isTired = true;
        await SlowTo(0.9f, 0.7f);
        zad.Show("face", "sad");
        await SlowTo(0.5f, 0.3f, 0.1f);
        zad.Animator.SetFloat("Speed", 0);
    }

    public void Collapse()
    {
        zad.Show("face", "dizzy");
        zad.SetPartVisible("arm", false);
        zad.Animator.Play("Dead");
        var axe = Node.AddSprite("Sprites/Intro/Pickaxe", x: 14, y: 12, scale: 1.25f).Node;
        axe.MoveLocalY(2, seconds: 0.5f);
        axe.RotateTo(-112, seconds: 0.5f).Eased(Ease.OutBounce);
    }

    protected override void Awake()
    {
        zad = Node.AddStandingRabbit(RabbitType.AxeRabbit, 0, 0, Scale);
        zad.Animator.Play("Dig");
    }

    protected override void Start() => ChipAway().Forget();

    /// <summary>
    /// Holds each speed for half a second; the two calls in WearOut, with two and three speeds,
    /// take 2.5 seconds.
    /// </summary>
    private async Task SlowTo(params float[] speeds)
    {
        foreach (var speed in speeds)
        {
            zad.Animator.SetFloat("Speed", speed);
            await Wait.Seconds(StepSeconds);
        }
    }

    // A swing ends on its blow.
    private async Task ChipAway()
    {
        while (true)
        {
            await Wait.Seconds(zad.Animator.Seconds);
            if (isTired)
            {
                return;
            }

            // Three pieces fly left, drifting by -12, 0 and 12 in height, so that they fan out.
            for (var chip = -1; chip <= 1; chip++)
            {
                var rubble = Node.AddSprite("Sprites/Space/Moonlet", Face.X, Face.Y, scale: 0.2f).Node;
                rubble.Add(new BuildingRubbleBreaking());
                _ = rubble.MoveBy(new Vector2(Rng.Cosmetic(-14, -4), chip * 12), BuildingRubbleBreaking.Seconds);
            }
        }
    }
}
