using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>
/// Brings what a talk is about between the speakers and over the text box, and leaves it lit. It works in real time.
/// </summary>
public sealed class Spotlight(CameraBehaviour camera, TextPanel textPanel) : Component
{
    private const float SecondsIn = 0.55f;
    private const float SecondsOut = 0.3f;

    /// <summary>The height on the screen to which a lower subject is lifted.</summary>
    private const float SubjectY = 2;

    private const float ClosestShot = 0.5f;

    private static readonly Vector2 Radius = new(112, 92);

    private readonly Material veil = new("Shaders/Spotlight");
    private ShaderPanel panel = null!;
    private BattleHud hud = null!;
    private (Node Node, int? Order)? raised;
    private Vector2 subject;
    private float homeX;
    private float homeShot = 1;
    private float progress;
    private float? fixedShot;

    public bool IsOn => panel.Enabled;

    /// <summary>Whether the view is still closing in or opening out.</summary>
    public bool IsMoving => progress is > 0 and < 1;

    /// <summary>The point that the view closes in on.</summary>
    public Vector2 Place => subject;

    /// <summary>What the talk is about, as drawn; none when it is about a spot on the road.</summary>
    public IReadOnlyList<Node> Subjects { get; private set; } = [];

    /// <summary>How much of the view the close-up takes in, as a share of the usual.</summary>
    /// <summary>
    /// Where the middle of the view stands once it has closed in. A view that closes in by the subject's height keeps the
    /// road's foot at the foot of the screen; one that closes in by a set share rises or falls to lift the subject as high.
    /// </summary>
    private float ClosedInY => fixedShot is { } shot ? subject.Y - SubjectY * shot : (ClosedInShot - 1) * Screen.Height / 2;

    private float ClosedInShot =>
        fixedShot ?? Math.Clamp((subject.Y + Screen.Height / 2) / (SubjectY + Screen.Height / 2), ClosestShot, 1);

    public void Construct(BattleScene battle) => hud = battle.Hud;

    /// <param name="figure">Is drawn over any shot or spark that the talk has frozen in front of it.</param>
    /// <param name="subjects">The figures that stand there, which nothing of the talk may cover.</param>
    public void TurnOn(Vector2 place, Node? figure = null, params Node[] subjects)
    {
        fixedShot = null;
        Light(place, figure, subjects);
    }

    /// <summary>
    /// Closes in by a set share of the view rather than by the height of what it looks at, and lifts the point it looks at
    /// to the same height all the same: for a subject too tall to be brought that near.
    /// </summary>
    /// <param name="shot">How much of the usual view it takes in.</param>
    public void TurnOn(Vector2 place, float shot, params Node[] subjects)
    {
        fixedShot = shot;
        Light(place, null, subjects);
    }

    public void TurnOff()
    {
        if (IsOn)
        {
            Raise(null);
            Subjects = textPanel.Subjects = [];
            (panel.Enabled, textPanel.DimsScene) = (false, true);
        }
    }

    private void Light(Vector2 place, Node? figure, Node[] subjects)
    {
        Raise(figure);
        (homeX, homeShot) = camera.Enabled ? (camera.Node.X, camera.Node.Scale.X) : (homeX, homeShot);
        subject = place;
        Subjects = figure is null ? subjects : [figure, .. subjects];
        textPanel.Subjects = Subjects;
        (panel.Enabled, textPanel.DimsScene, camera.Enabled) = (true, false, false);
    }

    protected override void Awake()
    {
        veil.Set("veil", Palette.Veil);
        veil.Set("radius", Radius / new Vector2(Screen.Width, Screen.Height));
        panel = Node.Sized(Screen.Width, Screen.Height).Ordered(Layers.Dialogue - 1).Add(new ShaderPanel(veil) { Enabled = false });
    }

    protected override void Update()
    {
        if (!IsOn && progress == 0)
        {
            return;
        }

        progress = Math.Clamp(progress + Clock.UnscaledDelta / (IsOn ? SecondsIn : -SecondsOut), 0, 1);
        camera.Enabled = !IsOn && progress == 0;
        var eased = Ease.InOutSine.At(progress);
        var shot = float.Lerp(homeShot, ClosedInShot, eased);
        camera.Node.X = float.Lerp(homeX, subject.X, eased);
        camera.Zoom(shot);
        if (fixedShot is not null)
        {
            camera.Node.LocalY = float.Lerp((homeShot - 1) * Screen.Height / 2, ClosedInY, eased);
        }

        var onScreen = (subject - camera.Node.Position) / shot;
        veil.Set("centre", new Vector2(0.5f + onScreen.X / Screen.Width, 0.5f - onScreen.Y / Screen.Height));
        veil.Set("strength", eased);
        hud.ShowTopRow(1 - eased);
    }

    private void Raise(Node? figure)
    {
        raised?.Node.Order = raised.Value.Order;
        raised = figure is null ? null : (figure, figure.Order);
        figure?.Order = Layers.Effects + 1;
    }
}
