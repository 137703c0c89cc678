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
    private const float CriticalLift = 11;
    private const int LethalNumber = 999;

    /// <summary>Lets neighbours stand exactly one width apart, whatever the rounding.</summary>
    private const float Slack = 0.5f;

    private readonly DamageBoard board;
    private readonly Vector2 place;
    private readonly Vector2 room;

    private DamageText(DamageBoard board, DamageStyle style, Vector2 at, string text, Vector2 place, Vector2 room) =>
        (this.board, Style, At, Text, this.place, this.room) = (board, style, at, text, place, room);

    internal DamageStyle Style { get; }

    /// <summary>Where the hit asked it to be shown, before it was given room.</summary>
    internal Vector2 At { get; }

    internal string Text { get; }

    internal Vector2 Place => place;

    internal float Age { get; private set; }

    public static void ShowDamage(Node parent, Vector2 at, double amount) => Show(parent, at, NumberOf(amount), DamageStyle.Dealt);

    /// <summary>
    /// A skill's hit shows its plain number and then this one for the same amount: the critical one takes the plain one's
    /// place, so that the hit reads as one number and not as a number with a faint twin under it.
    /// </summary>
    public static void ShowCriticalDamage(Node parent, Vector2 at, double amount)
    {
        var text = NumberOf(amount);
        Show(parent, DamageBoard.Current.TakeOver(at, text) ?? at + new Vector2(0, CriticalLift), text, DamageStyle.Critical);
    }

    public static void ShowMissText(Node parent, Vector2 at, string missText) => Show(parent, at, missText, DamageStyle.Miss);

    /// <summary>What a hit on the player's side shows: its number, or "GUARD" when it was warded off.</summary>
    public static void ShowHit(Node parent, Vector2 at, double taken, bool isGuarded) =>
        Show(parent, at, isGuarded ? "GUARD" : NumberOf(taken), isGuarded ? DamageStyle.Guarded : DamageStyle.Taken);

    /// <summary>The same for a clone, which is one of many: smaller and softer than the blows that the enemies take.</summary>
    public static void ShowWound(Node parent, Vector2 at, double taken, bool isGuarded) =>
        Show(parent, at, isGuarded ? "GUARD" : NumberOf(taken), isGuarded ? DamageStyle.WoundGuarded : DamageStyle.Wound);

    internal bool Overlaps(Vector2 otherPlace, Vector2 otherRoom)
    {
        var gap = Vector2.Abs(place - otherPlace) - (room + otherRoom) / 2;
        return gap is { X: < -Slack, Y: < -Slack };
    }

    internal void Dismiss()
    {
        Node.Hide();
        Node.Destroy();
    }

    protected override void OnEnable() => board.Add(this);

    protected override void OnDisable() => board.Remove(this);

    protected override void Update()
    {
        Age += Clock.Delta;
        Node.Y = place.Y + float.Lerp(StartY, EndY, Ease.OutQuad.At(Progress(RiseSeconds)));
        Node.Alpha = Style.Alpha * (1 - Ease.InQuint.At(Progress(FadeSeconds)));
        Node.Scale = new Vector2(float.Lerp(0.6f, 1, Ease.OutBack.At(Progress(PopSeconds))));
        if (Age >= FadeSeconds)
        {
            Node.Destroy();
        }
    }

    private static string NumberOf(double amount) =>
        string.Create(CultureInfo.InvariantCulture, $"-{(amount == IDamageable.Lethal ? LethalNumber : (long)amount)}");

    private static void Show(Node parent, Vector2 at, string text, DamageStyle style)
    {
        var (board, room) = (DamageBoard.Current, style.RoomFor(text));
        if (board.IsSaidForPack(at, text, style))
        {
            return;
        }

        // A hit high on screen, such as on an enemy still dropping in, shows its number below the HUD's top row.
        var ceiling = SceneLoader.Active.ToWorld(new Vector2(0, BattleHud.RowBottom - EndY - room.Y / 2)).Y;
        if (board.MakeRoom(at, room, style, ceiling) is not { } place)
        {
            return;
        }

        var node = parent.Child("Damage").Ordered(Layers.Bars + 1);
        node.Position = place;
        node.Alpha = style.Alpha;
        node.Add(new Label(text, FontLoader.Current(style.Font), style.Size) { Color = style.Color });
        node.Add(new DamageText(board, style, at, text, place, room));
    }

    private float Progress(float seconds) => MathF.Min(1, Age / seconds);
}
