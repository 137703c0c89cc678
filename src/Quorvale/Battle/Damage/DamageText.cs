using System.Globalization;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>A number or a word that rises from a hit and fades.</summary>
public sealed class DamageText : Component
{
    private const float StartY = -1.5f;
    private const float EndY = 4;
    private const float RiseSeconds = 1;
    private const float FadeSeconds = 0.5f;
    private const float PopSeconds = 0.12f;
    private const float LifeSeconds = 1.5f;
    private const int LethalNumber = 999;

    // A crowd's numbers, and a skill's two, would otherwise land on one spot.
    private const float Scatter = 12;
    private const float CriticalLift = 10;

    private readonly float baseY;
    private float age;

    private DamageText(float baseY) => this.baseY = baseY;

    public static void ShowDamage(Node parent, Vector2 at, double amount) =>
        Show(parent, at, NumberOf(amount), FontStyle.Damage, Palette.Cream, size: 8);

    public static void ShowCriticalDamage(Node parent, Vector2 at, double amount) =>
        Show(parent, at + new Vector2(0, CriticalLift), NumberOf(amount), FontStyle.Critical, Palette.Cheese, size: 12);

    public static void ShowMissText(Node parent, Vector2 at, string missText) =>
        Show(parent, at, missText, FontStyle.Miss, Palette.Mint, size: 6.5f);

    /// <summary>What a hit on the player's side shows: its number, or "GUARD" when it was warded off.</summary>
    public static void ShowHit(Node parent, Vector2 at, double taken, bool isGuarded)
    {
        if (isGuarded)
        {
            ShowMissText(parent, at, "GUARD");
        }
        else
        {
            Show(parent, at, NumberOf(taken), FontStyle.Damage, Palette.Coral, size: 7);
        }
    }

    protected override void Update()
    {
        age += Clock.Delta;
        Node.LocalY = baseY + float.Lerp(StartY, EndY, Ease.OutQuad.At(Progress(RiseSeconds)));
        Node.Alpha = 1 - Ease.InQuint.At(Progress(FadeSeconds));
        Node.Scale = new Vector2(float.Lerp(0.6f, 1, Ease.OutBack.At(Progress(PopSeconds))));
        if (age >= LifeSeconds)
        {
            Node.Destroy();
        }
    }

    private static string NumberOf(double amount) =>
        string.Create(CultureInfo.InvariantCulture, $"-{(amount == IDamageable.Lethal ? LethalNumber : (long)amount)}");

    private static void Show(Node parent, Vector2 at, string text, FontStyle style, Color color, float size)
    {
        var node = parent.Child("Damage").Ordered(Layers.Bars + 1);
        node.Position = at + new Vector2(Rng.Cosmetic(-Scatter, Scatter), Rng.Cosmetic(0, Scatter));
        node.Add(new Label(text, FontLoader.Current(style), size) { Color = color });
        node.Add(new DamageText(node.LocalY));
    }

    private float Progress(float seconds) => MathF.Min(1, age / seconds);
}
