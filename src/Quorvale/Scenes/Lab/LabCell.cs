/*
 * Decides what a pod shows and whether it answers. A rabbit never recruited gets an empty pod and
 * no button, while one that is recruited but away keeps its lit pod and name, with the button off
 * and the figure faded.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>One pod of the lab: dark and locked until its rabbit joins.</summary>
internal static class LabCell
{
    private const float PlateY = -22.4f;
    private const float GoneAlpha = 0.5f;

    /// <summary>Whether a rabbit is aboard to be upgraded.</summary>
    public static bool CanOpen(RabbitType rabbit) =>
        UserDataManager.Instance.IsRecruitedRabbit(rabbit) && !(rabbit == RabbitType.Davur && UserData.Instance.isDavurGone);

    public static void Build(Node pod, RabbitType rabbit, Action open)
    {
        if (!UserDataManager.Instance.IsRecruitedRabbit(rabbit))
        {
            pod.AddSprite("Sprites/Lab/EmptyPod");
            pod.AddSprite("Sprites/Lab/Padlock", y: PlateY);
            return;
        }

        // A random starting point keeps the pods from moving in unison.
        pod.Sized(46, 60).AddSprite("Sprites/Lab/Pod").Animator.Play("Idle", from: Rng.Cosmetic(0, 1));
        var figure = pod.AddFigure(rabbit, x: -1, y: -1, scale: 1);
        pod.AddLabel(LanguageManager.GetRabbitName(rabbit), 7, 0, PlateY, width: 40, height: 9.5f).LeastShrink = 0.5f;
        // The same test sets the button and the figure's alpha, so a faded rabbit is one that
        // cannot be opened.
        pod.Add(new Button(open) { Interactable = CanOpen(rabbit) });
        figure.Alpha = CanOpen(rabbit) ? 1 : GoneAlpha;
    }
}
