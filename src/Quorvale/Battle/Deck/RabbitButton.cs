using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>What is seen and pressed of a deck button: the rabbit, its free clones, its skill bar and its lever.</summary>
public sealed class RabbitButton : Button
{
    private const int PipsInAColumn = 4;
    private const float BarResponse = 0.2f;

    private static readonly Color CappedTint = Color.Hex(0xbdb4d9);

    private readonly Sprite face;
    private readonly Sprite figure;
    private readonly Node glow;
    private float points;
    private float shownPoints;

    /// <summary>Builds the look on an object, to which the button is then added.</summary>
    public RabbitButton(Node node, RabbitType type, int cloneCap)
    {
        node.Sized(45, 29);
        face = node.AddSprite("Sprites/Hud/DeckButton", x: -2);
        Face = face.Node.Child("Button Enabled").Sized(36, 27);
        glow = Face.AddSprite("Sprites/Hud/DeckGlow").Node;
        glow.Hide();

        figure = Face.AddSprite(type.Drawing(), x: -1.5f, y: 0.2f, scale: 0.74f);
        figure.SetPartVisible("shadow", false);

        Face.Child("Bar Bed", 0, -10).Sized(34.6f, 5.8f).Add(new Panel(Palette.Plum, radius: 2.6f));
        SkillBar = ProgressBar.Create(Face.Child("Progress Bar", 0, -10).Sized(31, 4), Palette.Mint);

        var columns = cloneCap > PipsInAColumn ? 2 : 1;
        Gauge = Face.Child("CloneGauge", 15.4f - 1.5f * columns, 3.4f).Sized(3.6f * columns, 15)
            .Add(new RabbitCloneGauge(columns, pipSize: 3, gap: 0.5f));
        Gauge.InitGauge(cloneCap);

        Lever = new SkillLever(Face, x: 20.8f);
        Swell = 0.04f;
        GreysWhenDisabled = false;
    }

    /// <summary>The card without its lever. Like the bar's and the gauge's, its object has the size that it is drawn at.</summary>
    public Node Face { get; }

    public ProgressBar SkillBar { get; }

    public RabbitCloneGauge Gauge { get; }

    public SkillLever Lever { get; }

    public bool IsGlowing { get => glow.Active; set => glow.Active = value; }

    public void SetButtonActive(bool isActive)
    {
        Interactable = isActive;
        figure.Animator.Enabled = isActive;
    }

    public void ShowFreeSlots(int count)
    {
        Gauge.SetGauge(count);
        face.Show("face", count > 0 ? "ready" : "full");
        figure.Color = count > 0 ? Color.White : CappedTint;
    }

    /// <param name="share">Of a full bar, from 0 to 1.</param>
    public void ShowPoints(float share) => points = share;

    public void ShowSummon() => figure.Animator.SetTrigger("Attack");

    public void ShowSkill()
    {
        IsGlowing = false;
        figure.Animator.SetTrigger("Skill");
        Effects.Sparkle(Face, Lever.Node.Position);
        Lever.LeverDown();
    }

    protected override void Update()
    {
        shownPoints = float.Lerp(shownPoints, points, BarResponse);
        SkillBar.SetValue(shownPoints);
        SkillBar.Fill.Color = points >= 1 ? Palette.Cheese : Palette.Mint;
    }
}
