/*
 * Borrows a live deck button for a lesson: lifts and enlarges its card, highlights one part and
 * loops a small act on it. Each factory picks the part and its act, and the private constructor
 * saves the card's place and the lever's state before posing them. The acts change only what the
 * button shows, and End puts back the saved values and the rabbit's current ones. Movement runs on
 * unscaled time, so it doesn't depend on the speed of the battle.
 */
using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>
/// Holds a real deck button up large while a lesson is read, frames one part of it, and acts out what that part does.
/// </summary>
public sealed class DeckDemonstration
{
    private const float Magnified = 1.6f;
    private const float LiftSeconds = 0.25f;

    private static readonly Vector2 Lift = new(-14, 16);

    private readonly BaseRabbitFunction rabbit;
    private readonly Node card;
    private readonly Vector2 home;
    private readonly Node highlight;
    private readonly bool wasLeverLit;

    private DeckDemonstration(BaseRabbitFunction rabbit, Node part, Vector2 arrowSide)
    {
        (this.rabbit, card, wasLeverLit) = (rabbit, rabbit.Button.Face.Parent!, rabbit.Button.Lever.IsRaised);
        home = card.LocalPosition;
        highlight = TutorialHighlights.On(part, arrowSide);
        // At least one free slot is shown, even when the rabbit has none left at that moment.
        Button.ShowFreeSlots(Math.Max(1, rabbit.FreeSlots));
        card.Order = Layers.Hud + 1;
        card.MoveLocal(home + Lift, LiftSeconds).Unscaled();
        card.ScaleTo(Magnified, LiftSeconds).Eased(Ease.OutBack).Unscaled();
    }

    private RabbitButton Button => rabbit.Button;

    public static DeckDemonstration OfSummoning(BaseRabbitFunction rabbit)
    {
        var show = new DeckDemonstration(rabbit, rabbit.Button.Face, Anchors.Top);
        TutorialHighlights.Tap(show.highlight, new Vector2(7, -2));
        return show;
    }

    public static DeckDemonstration OfTheLever(BaseRabbitFunction rabbit)
    {
        var show = new DeckDemonstration(rabbit, rabbit.Button.SkillBar.Node, Anchors.Left);
        show.ChargeAndPull().Forget();
        return show;
    }

    public static DeckDemonstration OfTheGauge(BaseRabbitFunction rabbit)
    {
        var show = new DeckDemonstration(rabbit, rabbit.Button.Gauge.Node, Anchors.Top);
        show.CountDownAndUp().Forget();
        return show;
    }

    /// <summary>Puts the button back as the battle has it.</summary>
    public void End()
    {
        highlight.Hide();
        // Both looping acts wait on the highlight, so destroying it is what ends them. The card's
        // tweens are killed next, or an unfinished lift would go on moving the card after its
        // reset.
        highlight.Destroy();
        card.KillTweens();
        (card.LocalPosition, card.Scale, card.Order) = (home, Vector2.One, null);
        Button.ShowPoints((float)rabbit.currentSp / RabbitData.GetRabbitSpec(rabbit.RabbitType).maxSp);
        Button.ShowFreeSlots(rabbit.FreeSlots);
        Button.Lever.IsRaised = wasLeverLit;
        Button.Lever.LetGo();
    }

    /// <summary>
    /// One round takes about 3.3 seconds: the gauge fills for 1.6, the paw fades in for 0.5, pulls
    /// for 0.7 and fades out for 0.5.
    /// </summary>
    private async Task ChargeAndPull()
    {
        var paw = TutorialHighlights.Paw(highlight);
        paw.Alpha = 0;
        while (true)
        {
            await Act(seconds: 1.6f, Button.ShowPoints);
            Button.Lever.IsRaised = true;
            paw.Position = Button.Lever.Node.ToWorld(TutorialHighlights.Grip);
            await Act(seconds: 0.5f, share => paw.Alpha = share);
            await Act(seconds: 0.7f, share =>
            {
                Button.Lever.Follow(share * SkillLever.Travel);
                // The grip moves with the lever, so the paw is placed again after each Follow.
                paw.Position = Button.Lever.Node.ToWorld(TutorialHighlights.Grip);
            });
            Effects.Sparkle(highlight, paw.Position);
            Button.ShowPoints(0);
            Button.Lever.IsRaised = false;
            Button.Lever.LetGo();
            await Act(seconds: 0.5f, share => paw.Alpha = 1 - share);
        }
    }

    private async Task CountDownAndUp()
    {
        var cap = RabbitSpecAdjuster.GetAdjustedCloneCount(rabbit.RabbitType);
        for (var beat = 0; ; beat++)
        {
            // Counts down to zero and back up without repeating either end: a cap of 3 gives 3, 2,
            // 1, 0, 1, 2, then 3 again. The cap must be above zero for the modulo to work.
            Button.ShowFreeSlots(Math.Abs(cap - beat % (2 * cap)));
            await Wait.UnscaledSeconds(0.7).While(highlight);
        }
    }

    /// <summary>
    /// Calls pose once a frame with the share of time passed, starting at 0. Frames of 0.2 seconds
    /// in an act of 0.5 give 0, 0.4 and 0.8.
    /// </summary>
    private async Task Act(float seconds, Action<float> pose)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.UnscaledDelta)
        {
            pose(elapsed / seconds);
            await Wait.NextFrame().While(highlight);
        }

        // The loop stops short of the full share, so this call guarantees that the pose ends at
        // exactly 1.
        pose(1);
    }
}
