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
    private float progress;

    public bool IsOn { get; private set; }

    /// <summary>Whether the view is still swinging over or back.</summary>
    public bool IsMoving => IsOn ? progress < 1 : progress > 0;

    /// <summary>The point that the talk is about.</summary>
    public Vector2 Place { get; private set; }

    /// <summary>Whether the view stands right over that point, rather than as near to it as the stage's ends let it.</summary>
    public bool ReachesThePlace => aimX == Place.X;

    /// <summary>What the talk is about, as drawn; none when it is about a spot on the road.</summary>
    public IReadOnlyList<Node> Subjects { get; private set; } = [];

    /// <param name="figure">Is drawn over any shot or spark that the talk has frozen in front of it.</param>
    /// <param name="subjects">The figures that stand there.</param>
    public void TurnOn(Vector2 place, Node? figure = null, params Node[] subjects)
    {
        Raise(figure);
        if (!IsOn && progress == 0)
        {
            (homeX, homeFollows) = (camera.Node.X, camera.shouldFollowTarget);
        }

        camera.shouldFollowTarget = false;
        Place = place;
        aimX = camera.WithinStage(place.X);
        Subjects = figure is null ? subjects : [figure, .. subjects];
        textPanel.Subjects = Subjects;
        IsOn = true;
    }

    public void TurnOff()
    {
        if (IsOn)
        {
            Raise(null);
            Subjects = textPanel.Subjects = [];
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
