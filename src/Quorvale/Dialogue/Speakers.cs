/*
 * Turns a portrait into the speaker record that tells how a character is drawn, framed and voiced
 * over the text box. Of picks an arm by portrait, and most arms call Crew, Jamster or Guest, which
 * set the drawing path and voice; a with expression then adjusts the framing of figures that need
 * it. RabbitPortrait draws from the result and asks Side where to seat the figure, while TextPanel
 * takes only the voice. Nothing is cached, so each successful call builds a new record.
 */
using Quorvale.State;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using Voices = Quorvale.State.GeneratedSoundKeyList;

namespace Quorvale.Dialogue;

/// <summary>The drawing and the voice behind each portrait.</summary>
public static class Speakers
{
    /// <summary>
    /// A portrait without an arm throws, so a new member of Portrait needs one here before it can
    /// speak. A with expression replaces only what it names: Davur gets another drawing path but
    /// keeps the Jamster scale of 4.2 and voice. A null drawing, as for UnknownR, makes SetPortrait
    /// stop before it builds a figure, though the voice still plays.
    /// </summary>
    public static Speaker Of(Portrait portrait) => portrait switch
    {
        AxeRabbitL or AxeRabbitR => Crew(RabbitType.AxeRabbit, Voices.AxeRabbit),
        DarkRabbitL or DarkRabbitR => Crew(RabbitType.DarkRabbit, Voices.DarkRabbit),
        PoisonRabbitL or PoisonRabbitR => Crew(RabbitType.PoisonRabbit, Voices.PoisonRabbit),
        TearRabbitL or TearRabbitR => Crew(RabbitType.TearRabbit, Voices.TearRabbit) with
        {
            Scale = 3.2f,
            Waist = 9,
            Eye = new(-1.4f, 2.6f),
            Temple = new(-6, -2),
        },
        AlienRabbitL or AlienRabbitR => Crew(RabbitType.AlienRabbit, Voices.AlienRabbit),
        DavurL or DavurR => Jamster("Davur") with { Drawing = "Sprites/Rabbits/Davur" },
        GooRabbitL or GooRabbitR => Crew(RabbitType.GooRabbit, Voices.GooRabbit),
        MushRabbitL or MushRabbitR => Crew(RabbitType.MushRabbit, Voices.MushRabbit) with { Temple = new(-6.4f, -2.6f) },
        GhostRabbitL or GhostRabbitR => Crew(RabbitType.GhostRabbit, Voices.GhostRabbit),
        BigRabbitL or BigRabbitR => Crew(RabbitType.BigRabbit, Voices.BigRabbit) with
        {
            Scale = 3.2f,
            Waist = 6,
            Eye = new(-1.6f, -3),
            Temple = new(-7.4f, -8),
        },
        NewGooRabbitL or NewGooRabbitR => Crew(RabbitType.NewGooRabbit, Voices.GooRabbit),
        MechanicRabbitL or MechanicRabbitR => Crew(RabbitType.MechanicRabbit, Voices.MechanicRabbit),

        // Narrators, signs, notes and voices from nowhere.
        UnknownR => new Speaker(Drawing: null, Voices.DarkRabbit),

        PoisonRabbitDanglingR => Guest("PoisonRabbitDangling", Voices.PoisonRabbit) with { Scale = 3, Waist = 14 },
        PoisonTearLumpR => Guest("PoisonTearLump", Voices.TearRabbit) with { Scale = 3, Waist = 11.5f },
        RainbowRabbitL or RainbowRabbitR => Guest("RainbowRabbit", Voices.Default),
        JampooR => Jamster("Jampoo"),
        JamkooR => Jamster("Jamkoo"),
        JamkeeR => Jamster("Jamkee"),
        JamjamR => Jamster("Jamjam"),
        JamkeeDeadR => Jamster("JamkeeDead"),
        JamstersR => Jamster("Picnickers") with { Scale = 2.1f },
        JamjamDeadR => Jamster("JamjamDead"),
        JamstersAllR => Jamster("Villagers") with { Scale = 1.9f, Waist = 11 },
        Ghost1R => Guest("Ghost1", Voices.Ghost),
        Ghost2R => Guest("Ghost2", Voices.Ghost),
        Ghost3R => Guest("Ghost3", Voices.Ghost),
        Ghost4R => Guest("Ghost4", Voices.Ghost),
        Ghost5R => Guest("Ghost5", Voices.Ghost),
        CheeseR => Guest("Cheese", Voices.Cheese),
        LabRabbitR => Guest("LabRabbit", Voices.Default),
        CrudeCheeseR => Guest("CrudeCheese", Voices.Cheese),
        HumanAxeRabbitL => Guest("HumanAxeRabbit", Voices.AxeRabbit),
        JoddSpeakerR => Guest("JoddSpeaker", Voices.Jodd) with { Stands = "Sprites/Stages/World5/Loudspeaker" },
        AxeRabbitInCylinderR => Guest("AxeRabbitInCylinder", Voices.AxeRabbit) with { Scale = 2.4f, Waist = 13.5f },
        InformationDeskR => Guest("InformationDesk", Voices.Default),
        SalesRabbitR => Guest("SalesRabbit", null),
        BeggarRabbitR => Guest("BeggarRabbit", null),
        ShackledGhostRabbitR => Guest("ShackledGhostRabbit", null),
        CapitalistCheeseR => Guest("CapitalistCheese", null) with
        {
            Scale = 3.2f,
            Waist = 10.5f,
            Eye = new(-0.6f, -0.4f),
            Temple = new(-7.6f, -4.4f),
        },
        CryingCheeseR => CryingCheese,
        CryingCheeseBiteR => CryingCheese with { Look = ("wedge", "bite2") },
        LostGhostR => Guest("LostGhost", null),
        _ => throw new ArgumentOutOfRangeException(nameof(portrait)),
    };

    /// <summary>
    /// The side is read from the last letter of the enum member's name, so renaming a member can
    /// move its speaker: AxeRabbitL gives Left, and a name with any other ending gives Right.
    /// </summary>
    public static RabbitPosition Side(this Portrait portrait) =>
        portrait.ToString().EndsWith('L') ? RabbitPosition.Left : RabbitPosition.Right;

    /// <summary>
    /// The voice may not be null here, because GetVoicePath for a RabbitType promises its caller a
    /// path.
    /// </summary>
    private static Speaker Crew(RabbitType type, string voice) => new(type.Drawing(), voice);

    /// <summary>
    /// The name completes the drawing path, so "Jampoo" gives Sprites/Jamsters/Jampoo. An arm's
    /// with expression runs after these values are set and wins over them.
    /// </summary>
    private static Speaker Jamster(string name) => new($"Sprites/Jamsters/{name}", Voices.Jamster)
    {
        Scale = 4.2f,
        Waist = 8.5f,
        Eye = new(-1.2f, 2),
        Temple = new(-5.4f, 0),
    };

    // A small, low cheese, seen whole down to its base.
    private static Speaker CryingCheese => Guest("CryingCheese", null) with
    {
        Scale = 4.2f,
        Waist = 8.6f,
        Eye = new(-2.2f, 0.6f),
        Temple = new(-8, -2.6f),
    };

    /// <summary>
    /// A null voice leaves TalkVoice without a clip, so the page types silently. Scale, waist, eye
    /// and temple keep the defaults of Speaker unless the arm changes them.
    /// </summary>
    private static Speaker Guest(string name, string? voice) => new($"Sprites/Portraits/{name}", voice);
}
