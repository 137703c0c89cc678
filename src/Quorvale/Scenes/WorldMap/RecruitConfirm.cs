/*
 * Builds a modal for one rabbit: the figure before turning rays, three gauges, a description and a
 * confirm button. Show returns that button so that the caller can add its own response to the
 * click, which also destroys the popup. Text keys are made from the RabbitType name, so a new type
 * needs matching texts as well as an entry in Traits.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The card that presents a rabbit who has just joined.</summary>
internal static class RecruitConfirm
{
    private const float StageX = -102;
    private const float GaugeWidth = 52;
    private const float GaugeHeight = 7;
    /// <summary>
    /// One turn of the rays and one pass of the drift both take this long.
    /// </summary>
    private const float LoopSeconds = 10;

    /// <summary>How full each rabbit's gauge of character is. No rule depends on it.</summary>
    private static readonly Dictionary<RabbitType, float> Traits = new()
    {
        [RabbitType.AxeRabbit] = 0,
        [RabbitType.DarkRabbit] = 1,
        [RabbitType.PoisonRabbit] = 0.95f,
        [RabbitType.TearRabbit] = 0.9f,
        [RabbitType.AlienRabbit] = 1,
        [RabbitType.Davur] = 1,
        [RabbitType.GooRabbit] = 1,
        [RabbitType.GhostRabbit] = 0.6f,
        [RabbitType.MushRabbit] = 0.05f,
        [RabbitType.BigRabbit] = 1,
        [RabbitType.MechanicRabbit] = 0.9f,
    };

    /// <summary>Gives the button that closes it.</summary>
    public static Button Show(Node ui, RabbitType type)
    {
        var popup = ui.AddModal($"{type} Recruit Confirm");
        popup.Get<Panel>()!.Alpha = 0.8f;
        var sheet = popup.Child("Sheet");

        // Linear easing and incremental looping join each turn to the next without a pause or a
        // jump back.
        sheet.AddSprite("Sprites/WorldMap/Rays", StageX, y: 16).Node
            .RotateBy(360, LoopSeconds).Eased(Ease.Linear).Loop(Tween.Forever, LoopType.Incremental).Unscaled();
        var rabbit = Drifting(sheet.Child("Rabbit", StageX, y: -16));
        rabbit.AddSprite("Sprites/Credits/Island", scale: 1.2f);
        rabbit.AddStandingRabbit(type, x: -2, y: -1, scale: 2.2f).Animator.SetTrigger("Skill");
        AddGraph(Drifting(sheet.AddPanel("Graph", StageX, y: -68, width: 130, height: 44, lip: 1.4f)), type);
        Drifting(sheet.AddCard("Detail", x: 71, y: -3, width: 192, height: 122))
            .AddLabel(LanguageManager.GetText($"{type}RecruitConfirm.Desc"), size: 8, width: 171, height: 105, color: Palette.Ink)
            .KeepLinesWhole(largest: 9.5f, otherwise: 8);

        sheet.AddSprite("Sprites/WorldMap/Ribbon", y: 80).Node
            .AddText($"{type}RecruitConfirm.Title", size: 11.5f, y: 1, width: 204, height: 17, style: FontStyle.Outline);
        popup.Show();
        sheet.PopIn();
        return sheet.AddButton("Welcome", "Common.Confirm", 71, -80, 72, 21, popup.Destroy, textSize: 10);
    }

    /// <summary>
    /// Hands back the node it was given, so that a part can be wrapped where it is built. The shake
    /// does not fade out, which keeps its strength even from loop to loop.
    /// </summary>
    private static Node Drifting(Node node)
    {
        node.Shake(LoopSeconds, strength: 1, vibrato: 1, fadeOut: false).Loop(Tween.Forever).Unscaled();
        return node;
    }

    private static void AddGraph(Node graph, RabbitType type)
    {
        // The best is sought among the rabbits listed in Traits. A stat at a quarter of the best
        // fills half the gauge, and one at a hundredth fills a tenth.
        AddGauge(graph, y: 12.5f, "Common.Health", ShareOfBest(type, spec => spec.hp), Palette.Leaf);
        AddGauge(graph, y: 0, "Common.Power", ShareOfBest(type, spec => spec.power), Palette.Coral);
        // Read straight from the table, so a type without an entry throws here.
        AddGauge(graph, y: -12.5f, $"{type}.Recruit.SpecialGauge", Traits[type], Palette.Cheese);
    }

    // The root keeps the first rabbits from looking empty beside the last, who are dozens of times as strong.
    private static float ShareOfBest(RabbitType type, Func<RabbitSpec, int> stat) =>
        MathF.Sqrt((float)Math.Max(0, stat(RabbitData.GetRabbitSpec(type))) / Traits.Keys.Select(RabbitData.GetRabbitSpec).Max(stat));

    private static void AddGauge(Node graph, float y, string key, float share, Color color)
    {
        graph.AddText(key, size: 7, x: -28, y, width: 62, height: 11, align: Align.Right);
        var track = graph.AddPanel("Gauge", x: 33, y, GaugeWidth, GaugeHeight, Palette.Night);
        // Leaves a border of 1 on each side. At a share of 0.5 the fill is 25 wide with its middle
        // at 13.5 from the track's left edge, so it spans 1 to 26; a full share spans 1 to 51.
        var width = (GaugeWidth - 2) * share;
        track.Child("Fill", x: 1 + width / 2).Anchored(Anchors.Left).Sized(width, GaugeHeight - 2).Add(new Panel(color, radius: 3));
    }
}
