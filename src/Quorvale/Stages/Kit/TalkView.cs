using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>
/// Swings the view along the road to what a talk is about, holds it there until the talk ends, and swings it back. It works
/// in real time. The view keeps its one scale and its height: only its X moves.
/// </summary>
public sealed class TalkView(CameraBehaviour camera, TextPanel textPanel) : Component
{
    private const float SecondsIn = 0.55f;
    private const float SecondsOut = 0.3f;

    private (Node Node, int? Order)? raised;
    private float homeX;
    private bool homeFollows;
    private float aimX;
    private bool reachesThePlace;
    private float progress;

    public bool IsOn { get; private set; }

    /// <summary>Whether the view is still swinging over or back.</summary>
    public bool IsMoving => IsOn ? progress < 1 : progress > 0;

    /// <summary>Whether the view stands right over the place, rather than as near to it as the stage's ends let it.</summary>
    public bool ReachesThePlace => IsOn && reachesThePlace;

    /// <param name="x">Where along the road the talk looks.</param>
    /// <param name="figure">Is drawn over any shot or spark that the talk has frozen in front of it.</param>
    /// <param name="subjects">The figures that stand there.</param>
    public void TurnOn(float x, Node? figure = null, params Node[] subjects)
    {
        Raise(figure);
        if (!IsOn && progress == 0)
        {
            (homeX, homeFollows) = (camera.Node.X, camera.shouldFollowTarget);
        }

        camera.shouldFollowTarget = false;
        aimX = camera.WithinStage(x);
        reachesThePlace = aimX == x;
        textPanel.Subjects = figure is null ? subjects : [figure, .. subjects];
        IsOn = true;
    }

    public void TurnOff()
    {
        if (IsOn)
        {
            Raise(null);
            textPanel.Subjects = [];
            IsOn = false;
        }
    }

    protected override void Update()
    {
        if (!IsOn && progress == 0)
        {
            return;
        }

        progress = Math.Clamp(progress + Clock.UnscaledDelta / (IsOn ? SecondsIn : -SecondsOut), 0, 1);
        camera.Node.X = float.Lerp(homeX, aimX, Ease.InOutSine.At(progress));
        if (!IsOn && progress == 0)
        {
            camera.shouldFollowTarget = homeFollows;
        }
    }

    private void Raise(Node? figure)
    {
        raised?.Node.Order = raised.Value.Order;
        raised = figure is null ? null : (figure, figure.Order);
        figure?.Order = Layers.Effects + 1;
    }
}
