/*
 * Pins down the save file: its exact bytes, its number format, how partial or damaged documents
 * are read, and what a failed or interrupted write leaves. Tests either change the model and look
 * at the file, or put a document in place through Load and look at the model. The model is static
 * and DataFolder starts without one, so CreateNew or LoadData has to come before UserData.Instance
 * is read.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Quorvale.State;
using static Quorvale.State.RabbitType;

namespace Quorvale.Tests.State;

public sealed class SaveTests : IDisposable
{
    private readonly DataFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFreshSaveIsExactToTheByteAndSurvivesARoundTrip()
    {
        // The names stand in the order the save writes them, since the comparison is byte for
        // byte.
        var rabbits = ("AxeRabbit PoisonRabbit DarkRabbit TearRabbit GooRabbit AlienRabbit Davur GhostRabbit MushRabbit BigRabbit " +
            "NewGooRabbit MechanicRabbit MechanicMinion").Split(' ');
        var states = string.Join(',', rabbits.Select(name =>
            $$"""
            "{{name}}":{"isRecruited":{{(name == "AxeRabbit" ? "true" : "false")}},"isPlayedRabbit":false}
            """));
        // The level and clone tables also carry an entry for None, which the state table lacks: 14
        // entries against 13.
        string Each(int value) => string.Join(',', rabbits.Prepend("None").Select(name => $"\"{name}\":{value}"));
        // Line breaks and spaces serve only the layout here and are stripped, which works because
        // no key or value contains a space. Comparing bytes also rules out a byte order mark.
        var expected = Encoding.ASCII.GetBytes($$"""
            {"_rabbitStateDict":{ {{states}} },"_lastSelectedStage":"1-1","_clearedStageList":[],"_coin":0,"_deck":[0,0,0,0,0],
            "_rabbitLevelDict":{ {{Each(1)}} },"_rabbitAddedCloneCountDict":{ {{Each(0)}} },"viewedLobbyTutorial":false,
            "isPoisonRabbitGone":false,"allowJamkee":false,"isDavurGone":false,"isDarkRabbitGone":false,"isDemoEnd":false,
            "has3_7key":false,"invested4_13":false,"isFailedRecently":false,"bgmVolume":0.0,"sfxVolume":0.0,"isFilterOn":false}
            """.ReplaceLineEndings("").Replace(" ", ""));

        UserData.CreateNew();
        Assert.Equal(expected, File.ReadAllBytes(UserData.SavePath));

        // Loading and saving again must neither lose, reorder nor reformat anything.
        UserData.LoadData();
        UserData.SaveData();
        Assert.Equal(expected, File.ReadAllBytes(UserData.SavePath));
    }

    [Theory]
    [InlineData(-80f, "-80.0")]
    [InlineData(-7.35f, "-7.35")]
    [InlineData(9.536743E-07f, "0.0000009536743")]
    public void VolumesAreWrittenWithADecimalPointInAnyCulture(float volume, string written)
    {
        var culture = CultureInfo.CurrentCulture;
        // Formatted in this culture, -7.35 would get a comma and a minus sign that JSON does not
        // accept. It stays in force for both the write and the read.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        try
        {
            UserData.CreateNew();
            UserData.Instance.bgmVolume = volume;
            UserData.SaveData();
            UserData.LoadData();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        // The closing comma makes the number end there, so a longer one such as -7.350001 would
        // not match.
        Assert.Contains($"\"bgmVolume\":{written},", File.ReadAllText(UserData.SavePath));
        Assert.Equal(volume, UserData.Instance.bgmVolume);
    }

    [Fact]
    public void ADocumentIsMergedIntoTheDefaults()
    {
        // Keys left out keep their defaults, and the unknown key "later" is ignored.
        Load("""
            {"_rabbitLevelDict":{"GooRabbit":5},"_rabbitStateDict":{"Davur":{"isRecruited":true},"AxeRabbit":{"isPlayedRabbit":true}},
            "_deck":[3,0,1],"_clearedStageList":["1-2","1-1"],"later":[1]}
            """);

        var data = UserData.Instance;
        Assert.Equal(Enum.GetValues<RabbitType>(), data._rabbitLevelDict.Keys);
        Assert.Equal((5, 1), (data._rabbitLevelDict[GooRabbit], data._rabbitLevelDict[Davur]));
        Assert.Equal(13, data._rabbitStateDict.Count);
        // Merging goes by whole entries: AxeRabbit's names only isPlayedRabbit, so its isRecruited
        // falls to false instead of keeping the true of a new save.
        Assert.Equal((true, false), (data.IsHavingRabbit(Davur), data.IsHavingRabbit(AxeRabbit)));
        // The deck is replaced, not padded, so three numbers give three slots.
        Assert.Equal([DarkRabbit, None, AxeRabbit], data._deck);
        Assert.Equal(["1-2", "1-1"], data._clearedStageList);
    }

    [Theory]
    [InlineData("""{"_rabbitStateDict":null,"_clearedStageList":null,"_deck":null,"_rabbitLevelDict":null,"_coin":null}""")]
    [InlineData("""{"_rabbitStateDict":{"AxeRabbit":null},"_rabbitAddedCloneCountDict":{"Davur":null},"_lastSelectedStage":null}""")]
    [InlineData("""{"_clearedStageList":[null,"9-9",""],"_lastSelectedStage":"0-0"}""")]
    [InlineData("""{"_rabbitStateDict":{"99":{"isRecruited":true},"None":{"isRecruited":true}},"_rabbitLevelDict":{"Hare":3}}""")]
    [InlineData("""{"_deck":[]}""")]
    [InlineData("""{"_deck":[99,-1,13,0,0,1,2],"bgmVolume":1e999}""")]
    public void ReadersPassOverWhatADamagedSaveHolds(string document)
    {
        // The model may keep the odd values; the readers below have to cope. Unknown stages and
        // rabbits are not counted, and "0-0" falls back to "1-1". In the last deck 99, -1 and 13
        // read as None, and the sixth and seventh entries are dropped.
        Load(document);

        var progress = UserDataManager.Instance;
        Assert.Null(progress.GetMaxClearedStage());
        Assert.Equal("1-1", progress.GetLastVisitedStage());
        Assert.Equal(1, progress.GetRecruitedRabbitCount());
        Assert.Equal(1, progress.GetRabbitLevel(Davur));
        Assert.Equal(new RabbitType[5], progress.GetDeck());

        // Setting one slot stores a full deck of five, even where the document had null or an
        // empty list. The volume of 1e999, beyond a float's range, must get through this write and
        // reload too.
        progress.SetDeckSlot(4, AxeRabbit);
        UserData.LoadData();
        Assert.Equal([None, None, None, None, AxeRabbit], UserData.Instance._deck);
        Assert.Empty(folder.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"_coin":12""")]
    [InlineData("""{"_coin":"many"}""")]
    public void AMalformedSaveThrowsAndKeepsTheLoadedModel(string document)
    {
        UserData.CreateNew();
        var loaded = UserData.Instance;

        // The bad document is on disk by now, but the model is replaced only after a successful
        // read, so the very same object remains. A bare null is valid JSON and is refused as well.
        Assert.ThrowsAny<JsonException>(() => Load(document));
        Assert.Same(loaded, UserData.Instance);
    }

    [Fact]
    public void NothingCanBeReadOrSavedBeforeALoad()
    {
        // CreateNew is left out on purpose here, so there is neither a model nor a file.
        Assert.Throws<InvalidOperationException>(() => UserData.Instance);
        Assert.Throws<InvalidOperationException>(UserData.SaveData);
        Assert.Throws<FileNotFoundException>(UserData.LoadData);
    }

    [Fact]
    public void AWriteThatWasCutShortLeavesTheSaveWhole()
    {
        UserData.CreateNew();
        UserDataManager.Instance.AddCoin(7);
        // This is what a process killed in mid-write leaves: a partial temporary file beside a
        // whole save.
        File.WriteAllText(UserData.SavePath + ".tmp", """{"_rabbitSta""");

        UserData.LoadData();
        UserDataManager.Instance.AddCoin(1);
        UserData.LoadData();

        // 7 coins from the whole save plus 1 added after the load; the leftover must be gone too.
        Assert.Equal(8, UserData.Instance._coin);
        Assert.Equal([UserData.SavePath], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void AWriteThatFailsReachesItsCallerAndKeepsTheOldFile()
    {
        UserData.CreateNew();
        // A directory in the temporary file's place makes the write fail.
        Directory.CreateDirectory(UserData.SavePath + ".tmp");

        var failure = Assert.Throws<FileNotWrittenException>(() => UserDataManager.Instance.AddCoin(7));

        Assert.Contains(UserData.SavePath, failure.Message);
        // Loading again reads the old file, which still has the 0 coins that CreateNew wrote.
        UserData.LoadData();
        Assert.Equal(0, UserData.Instance._coin);
    }

    /// <summary>
    /// Overwrites the save with the document and loads it, letting any exception from the load
    /// through to the test.
    /// </summary>
    private static void Load(string document)
    {
        File.WriteAllText(UserData.SavePath, document);
        UserData.LoadData();
    }
}
