using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Playtest;

/// <summary>Plays from New Game onward, through map, lobby and lab, spending only the coins that it has earned.</summary>
public static class Campaign
{
    /// <summary>A stage that is lost this often in a row has stopped the player.</summary>
    private const int MostTries = 4;

    /// <summary>A player who spends every coin should have to replay no more than one stage in this many.</summary>
    private const int StagesPerReplay = 5;

    public static void Run(HeadlessGame game)
    {
        var last = game.Options.To ?? AllStageList.AllStages[^1];
        if (!StageCatalog.Has(last))
        {
            throw new PlaytestException($"There is no stage \"{last}\".");
        }

        using var player = new StagePlayer(game);
        game.Restart();
        game.Player.StartNewGame();
        var stages = AllStageList.IndexOf(last) + 1;
        var losses = 0;
        foreach (var stage in AllStageList.AllStages.Take(stages))
        {
            for (var tries = 0; !UserDataManager.Instance.IsClearedStage(stage); tries++)
            {
                if (tries == MostTries)
                {
                    throw new PlaytestException($"{stage} was lost {MostTries} times.");
                }

                SetOut(game, stage);
                var crew = DescribeCrew();
                var result = player.Finish();
                Console.Error.WriteLine($"{result}, {crew}");
                losses += result.IsCleared ? 0 : 1;
            }
        }

        // The last stage's ending rolls its own credits, and the campaign stops there.
        if (last == AllStageList.AllStages[^1] && game.Scene.Name != SceneNames.EndingCredits)
        {
            throw new PlaytestException($"The ending led to {game.Scene.Name}, not to the credits.");
        }

        if (losses > stages / StagesPerReplay)
        {
            throw new PlaytestException($"{losses} replays are too many for {stages} stages.");
        }
    }

    private static string DescribeCrew() =>
        $"levels {string.Join(' ', TypicalCrew.Deck.Select(UserDataManager.Instance.GetRabbitLevel))}, "
        + $"{TypicalCrew.Deck.Sum(RabbitSpecAdjuster.GetAdjustedCloneCount)} clones";

    private static void SetOut(HeadlessGame game, string stage)
    {
        game.Player.DismissArrivals();
        game.Player.ConfirmStage(stage);
        if (game.Scene.Name == "Stage" + stage)
        {
            return;
        }

        game.Player.FinishLobbyTutorial();
        if (!game.Options.NoLab && TypicalCrew.NextPurchase() is not null)
        {
            game.Player.GoThroughDoor("Lab");
            Shop(game.Player);
            game.Player.LeaveLab();
        }

        game.Player.SetOut(TypicalCrew.Deck);
    }

    private static void Shop(Player player)
    {
        while (TypicalCrew.NextPurchase() is var (rabbit, isClone))
        {
            if (!(isClone ? player.BuyClone(rabbit) : player.BuyLevel(rabbit)))
            {
                throw new PlaytestException($"The lab would not sell {rabbit} what the coins could pay for.");
            }
        }
    }
}
