/*
 * Plays this world's stages from start to end in a headless game and judges them by the transcript
 * and the outcome. One theory plays each stage with its default answers in three languages; the
 * other steers a stage down a particular road with command-line style options, then checks for a
 * line heard on that road and for a single outcome. Both take their cases from lists cut down to
 * the world that this project is built for, the road list by way of Table.
 */
using Quorvale.Text;

namespace Quorvale.Tests.Stages;

/// <summary>
/// The two theories differ in what they accept: the language one demands a clear, while the road
/// one takes the outcome from its row, since some roads are meant to end in "fail".
/// </summary>
public sealed class StageTests
{
    /// <summary>
    /// Spreads the stage names into one case each, so a failing stage is reported by name and the
    /// others still run.
    /// </summary>
    public static TheoryData<string> Stages => [.. ThisWorld.Stages];

    /// <summary>Each road through a stage that its first answers do not take, and the end of an event that only it has.</summary>
    public static TheoryData<string, string, string, string> Roads => Table(
        ("1-1", "--answers 1,1", "StageManager1_1.cs_59", "clear"),
        ("1-1", "--answers 2", "StageManager1_1.cs_33", "clear"),
        ("1-1", "--answers 1,2", "StageManager1_1.cs_70", "clear"),
        ("1-1", "--answers 1,2,2", "StageManager1_1.cs_83", "clear"),
        ("1-1", "--answers 2,2,2,2", "StageManager1_1.cs_83", "clear"),
        ("1-3", "--answers 2", "answer RecruitButton1_1_1.No", "clear"),
        ("1-7", "", "StageManager1_7.cs_19", "clear"),
        ("1-9", "--answers 2,2,1", "answer RecruitButton1_1_1.No", "clear"),
        ("1-12", "", "StageManager1_12.cs_23", "clear"),
        ("1-12", "--miss-dodges", "StageManager1_12.cs_25", "clear"),
        ("1-15", "--answers 1", "StageManager1_15.cs_15", "clear"),
        ("1-15", "--answers 2", "StageManager1_15.cs_18", "clear"),
        ("1-16", "", "StageManager1_16.cs_9", "clear"),
        ("1-20", "", "StageManager1_20.cs_62", "clear"),
        ("1-20", "--miss-dodges", "StageManager1_20.cs_76", "fail"),
        ("2-2", "--answers 1", "answer RecruitButton2_2.Select", "clear"),
        ("2-5", "--answers 1", "StageManager2_5.cs_60", "clear"),
        ("2-5", "--answers 2", "StageManager2_5.cs_65", "clear"),
        ("2-8", "--answers 1", "answer RecruitButton1_1_0.Yes", "clear"),
        ("2-8", "--answers 2", "answer RecruitButton1_1_0.No", "clear"),
        ("2-11", "--answers 1", "StageManager2_11.cs_15", "clear"),
        ("2-11", "--answers 2", "StageManager2_11.cs_28", "clear"),
        ("2-12", "--answers 1", "StageManager2_12.cs_25", "clear"),
        ("2-12", "--answers 2", "StageManager2_12.cs_25", "clear"),
        ("2-15", "--answers 1", "StageManager2_15.cs_34", "clear"),
        ("2-15", "--answers 2", "StageManager2_15.cs_48", "clear"),
        ("3-1", "", "StageManager3_1.cs_55", "clear"),
        ("3-2", "", "StageManager3_2.cs_36", "clear"),
        ("3-3", "", "StageManager3_3.cs_40", "clear"),
        ("3-4", "", "StageManager3_4.cs_9", "clear"),
        ("3-5", "--answers 2", "answer Common.No", "clear"),
        ("3-7", "--answers 2", "StageManager3_7.cs_40", "clear"),
        ("3-9", "", "banner GhostCatchNetWarning_0", "clear"),
        ("3-9", "--flag has3_7key", "StageManager3_9.cs_10", "clear"),
        ("3-10", "", "StageManager3_10.cs_9", "clear"),
        ("3-10", "--answers 2", "StageManager3_10.cs_14", "clear"),
        ("3-10", "--coins 500 --answers 1,1", "StageManager3_10.cs_17", "clear"),
        ("3-10", "--coins 1000 --answers 1,2", "StageManager3_10.cs_24", "clear"),
        ("3-10", "--coins 1200 --answers 1,1,1", "StageManager3_10.cs_29", "clear"),
        ("3-10", "--coins 1500 --answers 1,1,1,2", "StageManager3_10.cs_49", "clear"),
        ("3-10", "--coins 1500 --answers 1,1,1,1", "StageManager3_10.cs_38", "clear"),
        ("3-10", "--coins 2000", "StageManager3_10.cs_46", "clear"),
        ("3-11", "", "StageManager3_11.cs_20", "clear"),
        ("3-12", "--answers 1", "StageManager3_12.cs_19", "clear"),
        ("3-12", "--answers 2", "StageManager3_12.cs_32", "clear"),
        ("3-12", "--answers 3", "StageManager3_12.cs_45", "clear"),
        ("3-12", "--answers 4", "StageManager3_12.cs_60", "clear"),
        ("3-13", "", "StageManager3_13.cs_5", "clear"),
        ("3-19", "", "StageManager3_14.cs_17", "clear"),
        ("3-15", "", "StageManager1_2.cs_1", "clear"),
        ("3-16", "--answers 1", "answer Common.Yes", "clear"),
        ("3-16", "--answers 2", "answer Common.No", "clear"),
        ("3-17", "", "StageManager3_17.cs_20", "clear"),
        ("3-14", "", "StageManager3_14.cs_17", "clear"),
        ("3-18", "--answers 2", "StageManager3_18.cs_30", "clear"),
        ("3-20", "", "StageManager3_20.cs_98", "clear"),
        ("4-1", "", "StageManager4_1.cs_40", "clear"),
        ("4-2", "--spins good", "Minigame.Roulette.2", "clear"),
        ("4-2", "--spins bad", "Minigame.Roulette.1", "clear"),
        ("4-2", "--miss-dodge 1", "StageManager4_2.cs_18", "fail"),
        ("4-2", "--miss-dodge 2", "StageManager4_2.cs_18", "fail"),
        ("4-2", "--miss-dodge 3", "StageManager4_2.cs_18", "fail"),
        ("4-3", "", "StageManager4_3.cs_15", "clear"),
        ("4-4", "", "StageManager4_4.cs_13", "clear"),
        ("4-5", "", "StageManager4_5.cs_38", "clear"),
        ("4-6", "--spins good", "Minigame.Roulette.2", "clear"),
        ("4-6", "--spins bad", "StageManager4_6.cs_21", "clear"),
        ("4-7", "", "StageManager4_7.cs_18", "clear"),
        ("4-8", "--miss-dodge 1", "StageManager4_8.cs_26", "fail"),
        ("4-8", "--miss-dodge 2", "StageManager4_8.cs_26", "fail"),
        ("4-9", "--answers 1", "StageManager4_9.cs_22", "clear"),
        ("4-9", "--answers 2", "StageManager4_9.cs_25", "clear"),
        ("4-10", "--spins good", "Minigame.Roulette.2", "clear"),
        ("4-10", "--spins bad", "Minigame.Roulette.1", "clear"),
        ("4-11", "", "StageManager4_11.cs_9", "clear"),
        ("4-12", "", "StageManager4_12.cs_13", "clear"),
        ("4-13", "--spins good --answers 1", "StageManager4_13.cs_36", "clear"),
        ("4-13", "--spins bad --answers 2", "StageManager4_13.cs_41", "clear"),
        ("4-15", "", "StageManager4_15.cs_12", "clear"),
        ("4-16", "--spins good", "Minigame.Roulette.2", "clear"),
        ("4-16", "--spins bad", "Minigame.Roulette.1", "clear"),
        ("4-17", "--answers 1", "StageManager4_17.cs_18", "clear"),
        ("4-17", "--answers 2", "StageManager4_17.cs_22", "clear"),
        ("4-18", "", "StageManager4_18.cs_16", "clear"),
        ("4-14", "", "StageManager1_1.cs_80", "clear"),
        ("4-14", "--seed 8 --miss-dodges", "StageManager4_14.cs_13", "fail"),
        ("4-19", "--lottery jackpot", "StageManager4_19.cs_39", "clear"),
        ("4-19", "--lottery small", "StageManager4_19.cs_55", "clear"),
        ("4-19", "--lottery loss", "StageManager4_19.cs_64", "clear"),
        ("4-19", "--spins good", "Minigame.Roulette.2", "clear"),
        ("4-19", "--spins bad", "Minigame.Roulette.1", "clear"),
        ("4-20", "", "StageManager4_20.cs_47", "clear"),
        ("5-1", "", "StageManager5_1.cs_88", "clear"),
        ("5-2", "", "StageManager1_1.cs_80", "clear"),
        ("5-3", "", "StageManager5_3.cs_24", "clear"),
        ("5-4", "", "StageManager5_4.cs_42", "clear"),
        ("5-5", "", "Minigame.BullsAndCows.3", "clear"),
        ("5-5", "--fail-gates", "Minigame.BullsAndCows.4", "clear"),
        ("5-5", "--gate-order 3,1,1", "Minigame.BullsAndCows.3", "clear"),
        ("5-6", "", "StageManager5_6.cs_23", "clear"),
        ("5-7", "", "StageManager1_20.cs_39", "clear"),
        ("5-8", "", "Minigame.BullsAndCows.3", "clear"),
        ("5-8", "--fail-gates", "Minigame.BullsAndCows.4", "clear"),
        ("5-9", "", "StageManager5_9.cs_21", "clear"),
        ("5-10", "", "StageManager5_10.cs_36", "clear"),
        ("5-11", "", "answer RecruitButton5_11.Yes", "clear"),
        ("5-12", "", "banner CommanderRabbitText.Go", "clear"),
        ("5-13", "", "StageManager5_13.cs_19", "clear"),
        ("5-14", "", "StageManager5_14.cs_45", "clear"),
        ("5-14", "--fail-gates", "Minigame.BullsAndCows.4", "clear"),
        ("5-15", "", "StageManager5_15.cs_23", "clear"),
        ("5-16", "", "StageManager5_16.cs_28", "clear"),
        ("5-17", "", "StageManager1_9.cs_6", "clear"),
        ("5-18", "", "PostIntro_2", "clear"),
        ("5-19", "", "StageManager5_19.cs_64", "clear"),
        ("5-20", "--answers 2", "StageManager5_20.cs_87", "clear"),
        ("5-20", "--answers 1,2", "answer StageManager5_20.Selection.3", "clear"),
        ("5-20", "--answers 1,1", "StageManager5_20.cs_96", "clear"),
        ("5-20", "--miss-dodges", "StageManager5_20.cs_37", "fail"));

    /// <summary>
    /// The three languages share one case per stage, so a failure in English leaves Japanese and
    /// Korean unplayed for that stage.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void AStageIsClearedInEveryLanguageWithNoFault(string stage)
    {
        foreach (var language in new[] { LanguageType.English, LanguageType.Japanese, LanguageType.Korean })
        {
            // The language's number serves as the seed, so each language plays with its own
            // repeatable random sequence. The game is disposed at the end of each pass, before the
            // next one is created, because the clock, scene and save are static and two games must
            // not overlap.
            using var game = new HeadlessGame(new Options { Language = language, Seed = (int)language });
            var result = Play.Stage(game, stage);
            // Comes before the check for a clear so that a logged error is reported with its own
            // text, and not merely as a stage that was not cleared.
            Assert.Empty(game.Transcript.Errors);
            Assert.True(result.IsCleared, $"{language}: {result}");
        }
    }

    /// <param name="heard">The end of an event that only this road through the stage has.</param>
    [Theory]
    [MemberData(nameof(Roads))]
    public void EveryRoadThroughAStageEndsOnce(string stage, string options, string heard, string outcome)
    {
        // Dropping empty entries turns "" into no arguments at all, where a plain split would give
        // one empty argument. "--coins 500 --answers 1,1" becomes four: "--coins", "500",
        // "--answers" and "1,1", with the comma left for Options.Parse.
        using var game = new HeadlessGame(Options.Parse(options.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        // The returned result is not used, because a road may rightly end in failure; the outcome
        // is read from the transcript below.
        Play.Stage(game, stage);
        Assert.Empty(game.Transcript.Errors);
        // Shows that the options really led down the intended road, which the outcome alone
        // cannot. The four answers of 3-12 all end in "clear" and are told apart only by the line
        // heard: cs_19, cs_32, cs_45 or cs_60.
        Assert.True(game.Transcript.HasSaid(heard));
        // Compares the whole list of outcome events, so a stage that ends twice, or both clears
        // and fails, is caught as surely as one that never ends. Only the first word is matched:
        // the row for 1-20 with "--miss-dodges" needs exactly one such event, "fail 1-20".
        Assert.Equal([$"{outcome} {stage}"], game.Transcript.Events.Where(line => line.Split(' ')[0] is "clear" or "fail"));
    }

    /// <summary>
    /// Turns plain tuples into theory data, keeping only this world's rows, so that one table can
    /// serve the projects of all the worlds. A row for another world is dropped without a word, so
    /// a mistyped stage number can make a road vanish instead of failing.
    /// </summary>
    private static TheoryData<string, string, string, string> Table(params (string, string, string, string)[] rows)
    {
        var data = new TheoryData<string, string, string, string>();
        // The hyphen is part of the match: in world 1, "1-20" stays and "2-1" goes. Rows keep
        // their order in the table, and several rows for one stage each become a case of their
        // own.
        foreach (var (stage, options, heard, outcome) in rows.Where(row => ThisWorld.Holds(row.Item1)))
        {
            // The values reach the test by position, so this order must match the parameters of
            // EveryRoadThroughAStageEndsOnce. All four are strings, and the compiler would not
            // notice two of them swapped.
            data.Add(stage, options, heard, outcome);
        }

        return data;
    }
}
