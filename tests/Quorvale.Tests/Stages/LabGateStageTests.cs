using Quorvale.Stages;
using Quorvale.State;
using Quorvale.Text;

namespace Quorvale.Tests.Stages;

/// <summary>5-6 with a security gate across the offices, which no map leads to and whose own lines were never written.</summary>
public sealed class LabGateStageTests
{
    private const string Stage = "5-BullsAndCows";

    private static readonly string[] OwnPages =
    [
        "say DarkRabbitR Shy StageManager5_BullsAndCows.cs_22 right",
        "say UnknownR Normal StageManager5_BullsAndCows.cs_23 none",
        "say UnknownR Normal StageManager5_BullsAndCows.cs_24 none",
        "say UnknownR Normal StageManager5_BullsAndCows.cs_25 none",
        "say UnknownR Normal StageManager5_BullsAndCows.cs_26 none",
        "say AxeRabbitL Normal StageManager5_BullsAndCows.cs_27 left",
        "say PoisonRabbitR Sweat StageManager5_BullsAndCows.cs_28 right",
    ];

    /// <summary>
    /// Careful or careless at the gate, the crew pass it and read the form, whose last seven pages are empty, and only the
    /// sixteenth kill clears the stage.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("--fail-gates")]
    public void ItIsPlayedByNameAndClearedByItsLastKillAfterTheFormsEmptyPages(string options)
    {
        Assert.True(StageCatalog.Has(Stage));
        Assert.False(AllStageList.Exists(Stage));

        using var game = new HeadlessGame(Options.Parse(options.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        var kills = new List<string>();
        void Note(LogLevel level, string message) => kills.Add(message);
        Log.Written += Note;
        var result = Play.Stage(game, Stage);
        Log.Written -= Note;

        Assert.True(result.IsCleared, result.ToString());
        Assert.Empty(game.Transcript.Errors);
        Assert.All(OwnPages, page => Assert.Equal("", LanguageManager.GetText(page.Split(' ')[^1])));
        var events = game.Transcript.Events.ToList();
        Assert.Equal(OwnPages, events.Where(line => line.Contains("StageManager5_BullsAndCows", StringComparison.Ordinal)));
        Assert.Contains("say UnknownR Normal Minigame.BullsAndCows.3 none", events);
        Assert.Contains("say UnknownR Normal Minigame.BullsAndCows.4 none", events);
        Assert.Contains("킬카운트 : 0", kills);
    }
}
