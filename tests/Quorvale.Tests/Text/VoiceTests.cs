using System.Text.RegularExpressions;
using Quorvale.LobbyTalks;
using Quorvale.State;
using Quorvale.Tests.State;
using Quorvale.Text;

namespace Quorvale.Tests.Text;

/// <summary>
/// What a machine can hold of the crew's voices, in every row a rabbit speaks: in the stages, over tea, in the airship's
/// tutorial. Who speaks a stage's row is read from its screenplay, so that new stages are held to the same voices.
/// </summary>
public sealed class VoiceTests : IDisposable
{
    // Zavo is away from 5-2 to 5-18, and his clone speaks with his face and none of his manners.
    private static readonly StageWindow CloneZavo = new("5-2", "5-18");

    // Zavo's pages outside the stages and the tea tables. Two of the tutorial's instructions, "when you're ready" (2_4) and
    // "you'll find" (2_8), keep the wording the game has always shown, and are left out.
    private static readonly string[] ZavosOtherPages =
    [
        "PostIntro_1", "PostIntro_2", "PostIntro_3", "Saucer1_2Tutorial_1_3", "Saucer1_2Tutorial_1_5",
        "Saucer1_2Tutorial_1_7", "Saucer1_2Tutorial_1_8", "Saucer1_2Tutorial_1_9", "Saucer1_2Tutorial_2_2",
        "Saucer1_2Tutorial_2_3", "Saucer1_2Tutorial_2_5", "Saucer1_2Tutorial_2_7", "Saucer1_2Tutorial_2_11",
        "Saucer1_2Tutorial_2_13",
    ];

    // Say(Portrait, Emotion, pages); or PB's Threaten(Emotion, pages).
    private static readonly Regex Call = new(
        @"\b(?:Say\((?:Portrait\.)?(?<who>\w+?)[LR]\s*,\s*[\w.]+\s*,|Threaten\([\w.]+\s*,)(?<pages>[^;]*?)\);");

    // Rows that keep the words the game has always shown, whatever the spelling table says, for as long as they read so:
    // the ending's button, which the script compares word for word, and the first question to New Slimey over tea.
    private static readonly Dictionary<string, string> AsEverShown = new()
    {
        ["StageManager5_20.Selection.2"] = "本当に押す",
        ["NewGooRabbitChoices.q.cs_0"] = "魂を取りもどしたね！",
    };

    private static readonly Dictionary<string, TextRow> Rows = TextTables.ReadRows().ToDictionary(row => row.Key);

    private readonly DataFolder folder = new();

    // A fresh save, in which Zavo is aboard.
    public VoiceTests() => UserData.CreateNew();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheScreenplaysAndTablesNameASpeakerForEveryPageTheyShow()
    {
        var pages = Pages().ToList();

        Assert.Empty(pages.Where(page => !Rows.ContainsKey(page.Key)).Select(page => $"{page.Speaker}: {page.Key}"));
        Assert.True(Pages("DarkRabbit").Count(page => page.Key.StartsWith("StageManager", StringComparison.Ordinal)) > 100);
        Assert.Contains(Pages("AlienRabbit"), page => page.Key == "StageManager2_20.cs_57");
        Assert.Contains(Pages("NewGooRabbit"), page => page.Key == "TalkContainer.cs_94");
    }

    // Zavo, the Tear and New Slimey speak in whole words; everyone else may contract.
    [Theory]
    [InlineData("DarkRabbit")]
    [InlineData("TearRabbit")]
    [InlineData("NewGooRabbit")]
    public void SomeNeverContractInEnglish(string speaker)
    {
        var contraction = new Regex(@"\b\w+['’](t|re|ll|ve|d|m)\b|\b(it|that|there|what|who|here|let|he|she)['’]s\b",
            RegexOptions.IgnoreCase);

        NoFaults(Faults(Pages(speaker), row => row.English,
            text => contraction.Match(Spoken(text)) is { Success: true } found ? found.Value : null));
    }

    // A Korean sentence ends where a stop, a question or a cry, a pause or a lilt follows it, or the page ends.
    [Theory]
    [InlineData("DarkRabbit", "네|구나|군|군요|[가-힣]~", "네 너네 우리네 아군 적군 장군")]
    [InlineData("AlienRabbit", "군|군요", "아군 적군 장군")]
    [InlineData("NewGooRabbit", "요", "필요 중요")]
    [InlineData("MechanicRabbit", "[어아야]|거든|[해워줘봐와]", "")]
    public void KoreanSentencesKeepTheEndingsOfTheirSpeaker(string speaker, string forbidden, string words)
    {
        var ending = new Regex($"(?:{forbidden})~*$");
        var allowed = words.Split(' ');

        NoFaults(Faults(Pages(speaker), row => row.Korean, text => Regex.Matches(Spoken(text, singleQuotes: true),
                @"[가-힣]+(?:~+|(?=\s*(?:[.!?…]|$)))")
            .Select(match => match.Value)
            .FirstOrDefault(word => ending.IsMatch(word) && !allowed.Contains(word.TrimEnd('~')))));
    }

    [Fact]
    public void TheTearHasNoWordForItselfUntilItFindsOne()
    {
        var found = new Regex(@"\b(I|me|my|myself)\b");
        var early = Pages("TearRabbit")
            .Where(page => page.Heard is null || AllStageList.Compare(page.Heard, "1-17") < 0).ToList();

        Assert.NotEmpty(early);
        NoFaults(Faults(early, row => row.English,
            text => found.Match(Spoken(text)) is { Success: true } match ? match.Value : null));
    }

    // A word that marks one speaker's voice, said by anyone else, reads as a slip of the writer's.
    [Theory]
    [InlineData("AlienRabbit", @"\b(gonna|ain't)\b")]
    public void SomeWordsAreOneSpeakersAlone(string speaker, string words)
    {
        var word = new Regex(words, RegexOptions.IgnoreCase);
        var others = Pages().Where(page => page.Speaker != speaker);

        NoFaults(Faults(others, row => row.English, text => word.Match(Spoken(text)) is { Success: true } found
            ? found.Value
            : null));
    }

    // The glossary capitalizes Cheese wherever it is ore, food or foe, which is everywhere.
    [Fact]
    public void CheeseKeepsItsCapitalInEnglish() =>
        NoFaults(Rows.Values.Where(row => Regex.IsMatch(row.English, @"\bcheese")).Select(row => $"{row.Key}: {row.English}"));

    // The other spelling of a word (or of a shock), and the one the game uses. Words that merely share the letters are
    // not matched: 今日 and 今回 are not いま, a permit is granted (許可が下りる) rather than climbing down, and 間違い
    // and 違反 are not ちがう; だます is not 黙る, nor かぎり a key. A number in a saying is not a count and keeps its
    // kanji: 指一本, 一歩でも, 明日への一歩, the narrator's なかでも一匹, and the pun 四本主義 with its 足が四本.
    [Theory]
    [InlineData("誰", "だれ")]
    [InlineData("(?<!恐)怖", "こわ")]
    [InlineData("初めて", "はじめて")]
    [InlineData("大丈夫", "だいじょうぶ")]
    [InlineData("全部", "ぜんぶ")]
    [InlineData("ダメ(?!ー)", "だめ")]
    [InlineData("今(?![日回度夜晩朝後年月週])", "いま")]
    [InlineData("なまけもの|怠け者", "なまけ者")]
    [InlineData("本当", "ほんとう")]
    [InlineData("むかし", "昔")]
    [InlineData("ふり返", "振り返る")]
    [InlineData("こんど", "今度")]
    [InlineData("カベ", "壁")]
    [InlineData("もど(?=[らりるれろさしすせそ]|っ(?!ち))", "戻る, 取り戻す")]
    [InlineData("(?<!許可は一度も)下り(?!坂)", "降りる")]
    [InlineData("落ちつ", "落ち着く")]
    [InlineData("(?<!何)[一二三四五六七八九十]+回", "1回, 2回")]
    [InlineData("(?<!何|指|足が|なかでも|への)[一二三四五六七八九十]+(?:本(?!主義)|枚|匹|秒|台|個|歩(?!でも)|週間|年分)", "1本, 1枚")]
    [InlineData("あやし", "怪しい")]
    [InlineData("あやま(?!ち)", "謝る")]
    [InlineData("だま(?=[らりるれろっ])", "黙る")]
    [InlineData("ほんもの", "本物")]
    [InlineData("(?<![一-龥しかち])かく(?=[れさしすせそ])", "隠れる, 隠す")]
    [InlineData("あぶな", "危ない")]
    [InlineData("さが[しすせそ]|捜", "探す")]
    [InlineData("おぼえ", "覚える")]
    [InlineData("とびら", "扉")]
    [InlineData("罠", "わな")]
    [InlineData("鍵", "カギ")]
    [InlineData("十分", "じゅうぶん")]
    [InlineData("(?<!っ)くりかえ|繰り?返", "くり返す")]
    [InlineData("退屈", "たいくつ")]
    [InlineData("(?<!間)違(?!反)", "ちがう")]
    [InlineData("？！", "！？")]
    public void JapaneseSpellsEachWordOneWay(string other, string spelling) =>
        NoFaults(Rows.Values
            .Where(row => AsEverShown.GetValueOrDefault(row.Key) != row.Japanese && Regex.IsMatch(row.Japanese, other))
            .Select(row => $"{row.Key}: {Regex.Match(row.Japanese, other).Value} is spelled {spelling} in {row.Japanese}"));

    private static void NoFaults(IEnumerable<string> faults)
    {
        var all = faults.ToList();
        Assert.True(all.Count == 0, string.Join('\n', all));
    }

    // Someone else's words, quoted, are theirs. English marks a quote within a quote with single quotes, and an apostrophe
    // with the same sign, so only Korean has single quotes of its own.
    private static string Spoken(string text, bool singleQuotes = false) =>
        Regex.Replace(text, singleQuotes ? "\"[^\"]*\"|'[^']*'" : "\"[^\"]*\"|“[^”]*”", "");

    private static IEnumerable<string> Faults(
        IEnumerable<Page> pages, Func<TextRow, string> column, Func<string, string?> fault) =>
        pages.Select(page => page.Key).Distinct().Select(key => (Key: key, Text: column(Rows[key])))
            .Select(row => (row.Key, row.Text, Found: fault(row.Text)))
            .Where(row => row.Found is not null).Select(row => $"{row.Key}: {row.Found} in {row.Text}");

    private static IEnumerable<Page> Pages(string speaker) => Pages().Where(page => page.Speaker == speaker);

    /// <summary>Each rabbit's own pages, with the first stage after which each can be heard, if it is known.</summary>
    private static IEnumerable<Page> Pages() => StagePages().Concat(LobbyPages())
        .Concat(ZavosOtherPages.Select(key => new Page("DarkRabbit", key, null)));

    private static IEnumerable<Page> LobbyPages()
    {
        foreach (var rabbit in Enum.GetValues<RabbitType>().Where(rabbit => rabbit.IsCrew()))
        {
            var table = RabbitChoices.Of(rabbit);
            var prefix = $"{table.GetType().Name}.cs_";
            var topics = table.Topics.Where(topic => rabbit != RabbitType.DarkRabbit || !Within(topic.Window, CloneZavo));
            foreach (var topic in topics)
            {
                var keys = topic.Reaction.SelectMany(speech => speech.Keys);
                foreach (var key in keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)))
                {
                    yield return new Page(rabbit.ToString(), key, topic.Window.Open);
                }
            }

            // A greeting can be heard from the day its rabbit joins.
            foreach (var key in Greetings.Of(rabbit).SelectMany(greeting => greeting).SelectMany(speech => speech.Keys)
                .Where(key => key.StartsWith("TalkContainer.cs_", StringComparison.Ordinal)))
            {
                yield return new Page(rabbit.ToString(), key, null);
            }
        }
    }

    /// <summary>
    /// Every <c>Say(Portrait, Emotion, pages)</c> and <c>Threaten(Emotion, pages)</c> of the screenplays: each number among
    /// the pages is one of the stage's own lines, whatever chooses between them; stock lines and borrowed keys are not its own.
    /// </summary>
    private static IEnumerable<Page> StagePages()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Quorvale.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("the sources are not above the tests");
        }

        var stages = Path.Combine(root.FullName, "src", "Quorvale", "Stages");
        foreach (var file in Directory.EnumerateFiles(stages, "StageManager*_*.cs", SearchOption.AllDirectories))
        {
            var source = File.ReadAllText(file);
            if (Regex.Match(source, @"class (StageManager(\d+)_(\d+))\b") is not { Success: true } script)
            {
                continue;
            }

            var stage = $"{script.Groups[2].Value}-{script.Groups[3].Value}";
            if (!AllStageList.Exists(stage))
            {
                // A trial run that no map leads to has no place in the story, and its own lines were never written.
                continue;
            }

            foreach (Match call in Call.Matches(source))
            {
                var speaker = call.Groups["who"].Success ? call.Groups["who"].Value : "AlienRabbit";
                if (speaker == "DarkRabbit" && CloneZavo.Holds(stage))
                {
                    continue;
                }

                // A number in brackets is a line of another stage's table: LineKey.Of<StageManager3_6>(12).
                foreach (Match number in Regex.Matches(call.Groups["pages"].Value, @"(?<![\w.""(])\d+(?![\w."")])"))
                {
                    yield return new Page(speaker, $"{script.Groups[1].Value}.cs_{number.Value}", stage);
                }
            }
        }
    }

    private static bool Within(StageWindow inner, StageWindow outer) => outer.Holds(inner.Open) && outer.Holds(inner.Close);

    /// <summary>A row that a rabbit says, and the stage from which it can be heard; null is from the day it joins.</summary>
    private sealed record Page(string Speaker, string Key, string? Heard);
}
