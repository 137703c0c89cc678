using Quorvale.Battle;
using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

/// <summary>A game in one stage, with a crew so strong that the battles between its scripts take next to no time.</summary>
internal sealed class StageRun : IDisposable
{
    private readonly string stage;
    private readonly int crew;

    /// <param name="deck">In place of the one that a player has by then.</param>
    public StageRun(string stage, string options = "", params RabbitType[] deck)
    {
        this.stage = stage;
        Game = new HeadlessGame(Options.Parse(options.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        Player = new StagePlayer(Game);
        TypicalCrew.WriteSave(stage, flags: Game.Options.Flags);
        crew = UserDataManager.Instance.GetRecruitedRabbitCount();
        if (deck.Length > 0)
        {
            UserData.Instance._deck = deck;
        }

        foreach (var rabbit in UserDataManager.Instance.GetDeck())
        {
            UserData.Instance._rabbitLevelDict[rabbit] = LabUpgradeData.MaxLevel;
        }

        Game.Load("Stage" + stage);
    }

    public static IEnumerable<string> Stages => AllStageList.AllStages;

    public HeadlessGame Game { get; }

    public StagePlayer Player { get; }

    public BattleScene Battle => Game.Scene.Scope.Resolve<BattleScene>();

    public StageScript Script => Game.Scene.Scope.Resolve<StageScript>();

    /// <summary>
    /// Plays on to the world map, or past the game's last stage to the ending's credits. The stage must have one outcome,
    /// say nothing after it, and save that one.
    /// </summary>
    public void AssertEndsOnce(string circumstances)
    {
        var failure = Record.Exception(() => Player.PlayUntil(() => Game.Scene.Name is SceneNames.WorldMap or SceneNames.EndingCredits));
        var ending = Game.Transcript.Events.SkipWhile(line => line.Split(' ')[0] is not ("clear" or "fail"))
            .Where(line => !line.StartsWith("banner", StringComparison.Ordinal));
        var isCleared = UserDataManager.Instance.IsClearedStage(stage);
        var next = isCleared && stage == AllStageList.AllStages[^1] ? SceneNames.EndingCredits : SceneNames.WorldMap;
        string[] expected = [$"{(isCleared ? "clear" : "fail")} {stage}", $"scene {next}"];
        Assert.True(failure is null && Game.Transcript.Errors.Count == 0 && ending.SequenceEqual(expected),
            $"{stage}, {circumstances}: {failure?.Message} {string.Join("; ", Game.Transcript.Errors.Concat(ending))}");
        Assert.True(UserDataManager.Instance.IsClearedStage(stage) || UserDataManager.Instance.GetRecruitedRabbitCount() == crew,
            $"{stage}, {circumstances}: a rabbit has joined although the stage was lost.");
    }

    /// <summary>Summons the rest of the budget away, as a player who has spent it all.</summary>
    public void SpendTheBudget()
    {
        while (!Battle.RabbitCounter.IsSpent)
        {
            Battle.RabbitCounter.RabbitTotalCountPlus();
        }
    }

    /// <summary>Every clone on the field dies at once, silently; with the budget spent, that loses the stage.</summary>
    public void KillEveryClone()
    {
        foreach (var clone in Battle.CloneRoot.All<BaseRabbit>().ToList())
        {
            clone.GetDamageSilent(IDamageable.Lethal);
        }
    }

    public void Dispose()
    {
        Player.Dispose();
        Game.Dispose();
    }
}
