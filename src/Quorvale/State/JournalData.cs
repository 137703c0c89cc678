/*
 * Builds once a read-only table from each listed rabbit to its journal pages. Every row goes
 * through Pages, which turns pairs of stage id and number into records, and ToDictionary then keys
 * the rows by rabbit. No stage id or text key is checked here, so a mistyped one raises no error
 * while the table is built.
 */
using static Quorvale.State.RabbitType;

namespace Quorvale.State;

/// <summary>A page of the journal: the stage whose clear opens it, and the key of its text.</summary>
public readonly record struct JournalPage(string Stage, string TextKey);

/// <summary>Which journal pages exist about each rabbit, newest first.</summary>
public static class JournalData
{
    /// <summary>
    /// Pages keeps the order written here, so a new page goes at the front of its row. A second row
    /// for the same rabbit would make ToDictionary throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<RabbitType, IReadOnlyList<JournalPage>> JournalDataByRabbit = new[]
    {
        Pages(AxeRabbit, ("1-13", 1), ("1-1", 0)),
        Pages(DarkRabbit, ("5-19", 20), ("5-18", 19), ("5-17", 18), ("5-16", 17), ("5-10", 16), ("5-6", 15), ("5-2", 14),
            ("5-1", 13), ("4-20", 12), ("4-18", 11), ("4-6", 10), ("3-20", 9), ("3-5", 8), ("1-16", 5), ("1-13", 4), ("1-7", 3),
            ("1-3", 2), ("1-2", 1), ("1-1", 0)),
        Pages(PoisonRabbit, ("5-8", 11), ("5-7", 10), ("4-1", 9), ("3-5", 8), ("2-5", 7), ("1-20", 6), ("1-14", 5), ("1-13", 4),
            ("1-12", 3), ("1-6", 2), ("1-5", 1), ("1-3", 0)),
        Pages(TearRabbit, ("5-7", 5), ("2-4", 4), ("1-20", 3), ("1-17", 2), ("1-12", 1), ("1-9", 0)),
        Pages(AlienRabbit, ("5-11", 9), ("4-19", 8), ("3-20", 7), ("2-20", 6), ("2-18", 5), ("2-9", 4), ("2-5", 3), ("2-3", 2),
            ("2-2", 1)),
        Pages(Davur, ("5-11", 3), ("2-20", 2), ("2-8", 1)),
        Pages(GooRabbit, ("5-4", 3), ("2-15", 2), ("2-12", 1)),
        Pages(GhostRabbit, ("5-9", 7), ("5-5", 6), ("3-20", 5), ("3-19", 4), ("3-7", 3), ("3-5", 2), ("3-3", 1)),
        Pages(MushRabbit, ("4-16", 5), ("4-12", 4), ("3-20", 3), ("3-17", 2), ("3-16", 1)),
        Pages(BigRabbit, ("4-14", 3), ("4-6", 2), ("4-5", 1)),
        Pages(MechanicRabbit, ("5-14", 3), ("5-8", 2), ("5-7", 1)),
    }.ToDictionary();

    /// <summary>
    /// The number belongs to the text key and is no position: AxeRabbit's 1 gives
    /// "AxeRabbitJournalManager.1", and DarkRabbit has no 6 or 7.
    /// </summary>
    private static (RabbitType, IReadOnlyList<JournalPage>) Pages(RabbitType rabbit, params (string Stage, int Number)[] pages) =>
        (rabbit, [.. pages.Select(page => new JournalPage(page.Stage, $"{rabbit}JournalManager.{page.Number}"))]);
}
