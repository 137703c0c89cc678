using System.Globalization;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>A number or a word that rises from a hit and fades. Each hit shows its own, where it was dealt.</summary>
public sealed class DamageText : Component
{
    private const float StartY = -1.5f;
    private const float EndY = 4;
    private const float RiseSeconds = 1;
    private const float FadeSeconds = 0.5f;
    private const float LifeSeconds = 1.5f;
    private const int LethalNumber = 999;
    private const int MostWritten = 512;

    private static readonly Dictionary<long, string> Written = [];

    private readonly DamageStyle style;
    private readonly float startY;
    private float age;

    private DamageText(DamageStyle style, float startY) => (this.style, this.startY) = (style, startY);

    public static void ShowDamage(Node parent, Vector2 at, double amount) => Show(parent, at, NumberOf(amount), DamageStyle.Dealt);

    /// <summary>A skill's hit: drawn over the plain number that its blow has just shown at the same spot.</summary>
    public static void ShowCriticalDamage(Node parent, Vector2 at, double amount) =>
        Show(parent, at, NumberOf(amount), DamageStyle.Critical);

    public static void ShowMissText(Node parent, Vector2 at, string missText) => Show(parent, at, missText, DamageStyle.Miss);

    /// <summary>What a hit on the player's side shows: its number, or "GUARD" when it was warded off.</summary>
    public static void ShowHit(Node parent, Vector2 at, double taken, bool isGuarded) =>
        Show(parent, at, isGuarded ? "GUARD" : NumberOf(taken), isGuarded ? DamageStyle.Guarded : DamageStyle.Taken);

    /// <summary>The same for a clone, which is one of many: smaller and softer than the blows that the enemies take.</summary>
    public static void ShowWound(Node parent, Vector2 at, double taken, bool isGuarded) =>
        Show(parent, at, isGuarded ? "GUARD" : NumberOf(taken), isGuarded ? DamageStyle.WoundGuarded : DamageStyle.Wound);

    protected override void Update()
    {
        // Most of its life it is faded out, or has risen all the way: what is done stays as it was left.
        var wasRising = age < RiseSeconds;
        var wasFading = age < FadeSeconds;
        age += Clock.Delta;
        if (wasRising)
        {
            Node.Y = startY + float.Lerp(StartY, EndY, Ease.OutQuad.At(Progress(RiseSeconds)));
        }

        if (wasFading)
        {
            Node.Alpha = style.Alpha * (1 - Ease.InQuint.At(Progress(FadeSeconds)));
        }

        if (age >= LifeSeconds)
        {
            Node.Destroy();
        }
    }

    /// <summary>A crowd's blows are of few amounts, each said over and over, so each is written out once.</summary>
    private static string NumberOf(double amount)
    {
        var number = amount == IDamageable.Lethal ? LethalNumber : (long)amount;
        if (!Written.TryGetValue(number, out var text))
        {
            if (Written.Count == MostWritten)
            {
                Written.Clear();
            }

            Written[number] = text = string.Create(CultureInfo.InvariantCulture, $"-{number}");
        }

        return text;
    }

    private static void Show(Node parent, Vector2 at, string text, DamageStyle style)
    {
        var node = parent.Child("Damage").Ordered(Layers.Bars + 1);
        node.Position = at + new Vector2(0, StartY);
        node.Alpha = style.Alpha;
        node.Add(new Label(text, FontLoader.Current(style.Font), style.Size) { Color = style.Color });
        node.Add(new DamageText(style, at.Y));
    }

    private float Progress(float seconds) => MathF.Min(1, age / seconds);
}
