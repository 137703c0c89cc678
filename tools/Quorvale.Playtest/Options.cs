using System.Globalization;
using Quorvale.Stages;
using Quorvale.State;
using Quorvale.Text;

namespace Quorvale.Playtest;

/// <summary>What the command line asks of a run.</summary>
public sealed record Options
{
    public string Command { get; init; } = "";

    /// <summary>The word after the command: a stage, or the name of what to look at.</summary>
    public string? Subject { get; init; }

    public int Seed { get; init; } = 1;

    public LanguageType? Language { get; init; }

    /// <summary>Which button of each choice or prompt to press, counted from 1; after these, the first.</summary>
    public IReadOnlyList<int> Answers { get; init; } = [];

    public bool MissDodges { get; init; }

    /// <summary>The one dodge of each stage, counted from 1, that is let pass; 0 for none.</summary>
    public int MissDodge { get; init; }

    /// <summary>Whether the player sets off each security gate's alarm before it learns the gate's order.</summary>
    public bool FailGates { get; init; }

    /// <summary>
    /// How the next security gates' orders come out, three rabbits a gate, in turn: each is a place, from 1, among the
    /// deck's rabbits that walk.
    /// </summary>
    public IReadOnlyList<int> GateOrder { get; init; } = [];

    /// <summary>How the next spins of an evaluation wheel come out, in turn: true for a good one.</summary>
    public IReadOnlyList<bool> Spins { get; init; } = [];

    /// <summary>What the next draws of the coin lottery give, in turn.</summary>
    public IReadOnlyList<LotteryOutcome> Lottery { get; init; } = [];

    /// <summary>The coins in hand as a stage starts, if not none.</summary>
    public int Coins { get; init; }

    /// <summary>Game times, in seconds, at which a stage's field is also photographed.</summary>
    public IReadOnlyList<double> At { get; init; } = [];

    /// <summary>The keys of pages that are also photographed, whoever says them and whenever.</summary>
    public IReadOnlyList<string> Pages { get; init; } = [];

    public bool NoLab { get; init; }

    /// <summary>Flags of the save that a stage reads and an earlier one sets, set before the stage starts.</summary>
    public IReadOnlyList<string> Flags { get; init; } = [];

    public bool Window { get; init; }

    /// <summary>Whether the bench measures only its heavy moments, so that two builds can be compared in minutes.</summary>
    public bool Heavy { get; init; }

    /// <summary>
    /// Whether contact sheets fill every figure black on white, to judge its outline alone, and a stage's pictures at
    /// given times come with one that fills everything but the backdrop black.
    /// </summary>
    public bool Silhouette { get; init; }

    public string? To { get; init; }

    public double Minutes { get; init; } = 10;

    public string? Data { get; init; }

    public string? Out { get; init; }

    /// <summary>Where the transcript is printed as it grows.</summary>
    public TextWriter? Echo { get; init; }

    public bool IsPhone { get; init; }

    public bool IsDevelopment { get; init; } = Game.IsDevelopmentBuild;

    public static Options Parse(IEnumerable<string> arguments)
    {
        var words = new Queue<string>(arguments);
        var options = new Options();
        while (words.TryDequeue(out var word))
        {
            string Value() => words.TryDequeue(out var value) ? value : throw new FormatException($"{word} needs a value.");
            options = word switch
            {
                "--seed" => options with { Seed = int.Parse(Value(), CultureInfo.InvariantCulture) },
                "--language" => options with { Language = ParseLanguage(Value()) },
                "--answers" => options with { Answers = [.. Value().Split(',').Select(int.Parse)] },
                "--miss-dodges" => options with { MissDodges = true },
                "--miss-dodge" => options with { MissDodge = int.Parse(Value(), CultureInfo.InvariantCulture) },
                "--fail-gates" => options with { FailGates = true },
                "--gate-order" => options with { GateOrder = [.. Value().Split(',').Select(GatePlace)] },
                "--spins" => options with { Spins = [.. Value().Split(',').Select(ParseSpin)] },
                "--lottery" => options with { Lottery = [.. Value().Split(',').Select(ParseLottery)] },
                "--coins" => options with { Coins = int.Parse(Value(), CultureInfo.InvariantCulture) },
                "--at" => options with { At = [.. Value().Split(',').Select(Seconds).Order()] },
                "--pages" => options with { Pages = [.. Value().Split(',')] },
                "--no-lab" => options with { NoLab = true },
                "--flag" => options with { Flags = [.. options.Flags, SaveFlag(Value())] },
                "--window" => options with { Window = true },
                "--heavy" => options with { Heavy = true },
                "--silhouette" => options with { Silhouette = true },
                "--to" => options with { To = Value() },
                "--minutes" => options with { Minutes = double.Parse(Value(), CultureInfo.InvariantCulture) },
                "--data" => options with { Data = Value() },
                "--out" => options with { Out = Value() },
                [not '-', ..] when options.Command == "" => options with { Command = word },
                [not '-', ..] when options.Subject is null => options with { Subject = word },
                _ => throw new FormatException($"Unknown option {word}."),
            };
        }

        return options;
    }

    /// <summary>Only a yes-or-no field of the save may be named, so that no other part of it is written by hand.</summary>
    private static string SaveFlag(string name) =>
        typeof(UserData).GetField(name) is { FieldType: var type } && type == typeof(bool)
            ? name
            : throw new FormatException($"The save has no flag {name}.");

    private static int GatePlace(string text) =>
        int.Parse(text, CultureInfo.InvariantCulture) is var place and > 0
            ? place
            : throw new FormatException($"A gate place counts from 1, not {text}.");

    private static double Seconds(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Decides the rigged draws of the game's random source, after each start of the game.</summary>
    public void RigDraws()
    {
        // Where the wheel stops, in the middle of the quarter asked for.
        Rng.Rig(Roulette.Landing, Spins.Select(isGood => isGood ? 225 : Roulette.BadQuarter / 2));
        Rng.Rig(BullsAndCowsGame.Draw, GateOrder.Select(place => place - 1));
        Rng.Rig(StageScript.LotteryDraw, Lottery.Select(outcome => outcome switch
        {
            LotteryOutcome.Jackpot => 1,
            LotteryOutcome.SmallWin => 3,
            _ => 2,
        }));
    }

    private static bool ParseSpin(string word) => word switch
    {
        "good" => true,
        "bad" => false,
        _ => throw new FormatException($"A spin is good or bad, not {word}."),
    };

    private static LotteryOutcome ParseLottery(string word) => word switch
    {
        "jackpot" => LotteryOutcome.Jackpot,
        "small" => LotteryOutcome.SmallWin,
        "loss" => LotteryOutcome.Loss,
        _ => throw new FormatException($"A lottery draw is jackpot, small or loss, not {word}."),
    };

    private static LanguageType ParseLanguage(string code) => code switch
    {
        "en" => LanguageType.English,
        "ja" => LanguageType.Japanese,
        "ko" => LanguageType.Korean,
        _ => throw new FormatException($"Unknown language {code}."),
    };
}
