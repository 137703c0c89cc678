/*
 * Maps a rabbit to its rows of greetings, of which TalkContainer picks one at random when the
 * window opens. A row is one whole greeting and its speeches play in order, so a change of
 * expression takes a second Say in the same row, as in PoisonRabbit's second row. The arms are
 * tried from the top, so the DarkRabbit arm with the isDarkRabbitGone condition has to stand
 * before the plain one, which would match him either way. A rabbit without an arm gets an empty
 * array.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.RabbitEmotion;

namespace Quorvale.LobbyTalks;

/// <summary>What the rabbits say when the player sits down with them.</summary>
public static class Greetings
{
    /// <summary>The greetings that a rabbit may give at this point of the story, one a row.</summary>
    public static Speech[][] Of(RabbitType rabbit) => rabbit switch
    {
        RabbitType.AxeRabbit =>
        [
            [Say(Normal, "Common.Hi", "StageManager1_10.cs_1")],
            [Say(Normal, 2)],
            [Say(Normal, 3, 4)],
            [Say(Normal, 5)],
            [Say(Normal, 6, 7)],
        ],
        RabbitType.DarkRabbit when UserData.Instance.isDarkRabbitGone =>
        [
            [Say(Shy, 63, "StageManager5_10.cs_33")],
        ],
        RabbitType.DarkRabbit =>
        [
            [Say(Normal, 8)],
            [Say(Normal, "StageManager1_9.cs_0", 10)],
            [Say(Normal, 11, 12)],
            [Say(Normal, 13, 14)],
            [Say(Sweat, 15, 16)],
        ],
        RabbitType.PoisonRabbit =>
        [
            [Say(Normal, 17)],
            [Say(SmallAnger, 18), Say(Normal, 19)],
            [Say(Normal, 20, 21)],
            [Say(Normal, "StageManager1_4.cs_19")],
            [Say(Normal, "StageManager3_5.cs_1")],
        ],
        RabbitType.TearRabbit =>
        [
            [Say(Normal, 24, 25)],
            [Say(Normal, 26)],
            [Say(Normal, 27, 28)],
            [Say(Normal, 29, 30)],
            [Say(Normal, 31, 32, 33)],
        ],
        RabbitType.AlienRabbit =>
        [
            [Say(Normal, 34)],
            [Say(Normal, 35, 36)],
            [Say(Normal, 37, 38)],
            [Say(Normal, 39, 40)],
            [Say(Normal, 41)],
        ],
        RabbitType.Davur =>
        [
            [Say(Normal, 42)],
            [Say(Normal, 43, 44)],
            [Say(Normal, 45, 46)],
            [Say(Normal, "48_0", 48)],
            [Say(Normal, 49)],
        ],
        RabbitType.GooRabbit =>
        [
            [Say(Normal, Stock.Silence)],
        ],
        RabbitType.GhostRabbit =>
        [
            [Say(Normal, 51, 52)],
            [Say(Normal, 53)],
            [Say(Normal, 54, Stock.Silence, 56)],
            [Say(Normal, 57, 58)],
            [Say(Normal, 59)],
        ],
        RabbitType.MushRabbit =>
        [
            [Say(Normal, 60, 61, 62)],
            [Say(Normal, 63)],
            [Say(Normal, 64, 65)],
            [Say(Normal, 66, 67)],
            [Say(Normal, 68)],
        ],
        RabbitType.BigRabbit =>
        [
            [Say(SmallAnger, 69), Say(Normal, 70)],
            [Say(Normal, 71)],
            [Say(Normal, 72, 73)],
            [Say(Normal, 74, 75, 76)],
            [Say(Normal, 77)],
        ],
        RabbitType.MechanicRabbit =>
        [
            [Say(Normal, 78, 79)],
            [Say(Normal, 80, 81)],
            [Say(Normal, 82, 83)],
            [Say(Normal, "StageManager3_2.cs_24", 85)],
            [Say(Normal, 86, 87)],
        ],
        RabbitType.NewGooRabbit =>
        [
            [Say(Tear, 88)],
            [Say(Normal, 89, 90)],
            [Say(Normal, 91, 92), Say(SmallAnger, 93)],
            [Say(Sad, 94, "StageManager4_3.cs_0", 96)],
            [Say(Normal, 97)],
        ],
        _ => [],
    };

    /// <summary>
    /// Ties the pages to the table named after the TalkContainer class, so renaming that class
    /// changes the keys. PageRef puts the table's name before a page that starts with a digit: 2
    /// becomes TalkContainer.cs_2 and "48_0" becomes TalkContainer.cs_48_0, while "Common.Hi"
    /// starts with a letter and is used whole. The rabbits share this one table, which is why 63
    /// means the same text for DarkRabbit and for MushRabbit.
    /// </summary>
    private static Speech Say(RabbitEmotion emotion, params PageRef[] pages) => new(emotion, nameof(TalkContainer), pages);
}
