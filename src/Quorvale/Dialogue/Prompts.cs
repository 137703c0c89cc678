/*
 * Holds the story's questions as shared, ready-made records that PromptPanel.Ask puts on screen.
 * They carry text keys, which Line.Of resolves when the panel opens, so the language is the one
 * current then. Answer order matters: Ask returns the index, and index 0 is the yes. The number of
 * answers also picks the button layout.
 */
using static Quorvale.Dialogue.Portrait;

namespace Quorvale.Dialogue;

/// <summary>Every prompt of the story.</summary>
public static class Prompts
{
    private const string Yes = "Common.Yes";
    private const string No = "Common.No";
    private const string Sure = "RecruitButton1_1_0.Yes";
    private const string NoWay = "RecruitButton1_1_0.No";
    private const string ComeWithMe = "RecruitButton1_1_1.Yes";

    public static readonly Prompt RecruitButton1_1_0 = new(DarkRabbitL, "RecruitButton1_1_0.Title", Sure, NoWay);
    public static readonly Prompt RecruitButton1_1_1 =
        new(DarkRabbitL, "RecruitButton1_1_0.Title", ComeWithMe, Stock.Umm) { Face = "unhappy" };
    public static readonly Prompt RecruitButton1_1_2 =
        new(DarkRabbitL, "RecruitButton1_1_2.Title", ComeWithMe, Stock.Umm) { Face = "sad" };
    public static readonly Prompt RecruitButton1_3 = new(PoisonRabbitL, "RecruitButton1_3.Title", Sure, Stock.Umm);
    /// <summary>
    /// Pressing the second answer leaves Ask waiting, until the first is pressed or the prompt is
    /// withdrawn.
    /// </summary>
    public static readonly Prompt RecruitButton1_9 = new(TearRabbitL, "RecruitButton1_9", Sure, Stock.Umm) { TakesOnlyYes = true };
    public static readonly Prompt RecruitButton2_2 = new(AlienRabbitL, "RecruitButton2_2.Title", "RecruitButton2_2.Select");
    public static readonly Prompt RecruitButton2_8 = new(DavurL, "RecruitButton2_8.Title", Sure, NoWay);
    public static readonly Prompt AllowButton2_11 = new(JamkeeR, "RecruitButton2_11.Title", Yes, NoWay);
    /// <summary>
    /// Both answers read the same, yet Ask still returns 0 or 1 depending on the button.
    /// </summary>
    public static readonly Prompt RecruitButton2_12 = new(GooRabbitL, "RecruitButton2_12.Title.2", Stock.Silence, Stock.Silence);
    public static readonly Prompt RecruitButton3_5 = new(GhostRabbitL, "RecruitButton3_5.Title", Yes, No);
    /// <summary>
    /// The fade indexes the second answer, so this flag needs at least two; only the label fades.
    /// </summary>
    public static readonly Prompt RecruitButton3_16 = new(MushRabbitL, "RecruitButton3_16.Title", Yes, No) { NoFadesAway = true };
    public static readonly Prompt RecruitButton4_5 = new(BigRabbitL, "RecruitButton4_5.Title", Yes);
    public static readonly Prompt RecruitButton5_2 = new(DarkRabbitL, "RecruitButton5_2.Title", "RecruitButton5_2.Select");
    public static readonly Prompt RecruitButton5_7 = new(MechanicRabbitL, "RecruitButton5_7.Title", Yes);
    public static readonly Prompt RecruitButton5_11 =
        new(DavurL, "RecruitButton5_11.Title", "RecruitButton5_11.Yes") { Face = "shy" };

    /// <summary>
    /// Without a title the answers take the taller rows, two to a row: index 3 sits right in the
    /// second. A fifth would overrun the row table.
    /// </summary>
    public static readonly Prompt QuizButton3_12 = new(
        Ghost4R, Title: null,
        "StageManager3_12.Quiz.0", "StageManager3_12.Quiz.1", "StageManager3_12.Quiz.2", "StageManager3_12.Quiz.3");
}
