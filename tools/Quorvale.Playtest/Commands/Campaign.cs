using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Playtest;

/// <summary>Plays from New Game onward, through map, lobby and lab, spending only the coins that it has earned.</summary>
public static class Campaign
{
    /// <summary>A stage that is lost this often in a row has stopped the player.</summary>
    private const int MostTries = 4;

    public static void Run(HeadlessGame game) => Play(game, result =>
        Console.Error.WriteLine($"{result}, levels {string.Join(' ', TypicalCrew.Deck.Select(UserDataManager.Instance.GetRabbitLevel))}"));

    public static void Play(HeadlessGame game, Action<StageResult> report)
    {
        string last = game.Options.To ?? AllStageList.AllStages.Last(StageCatalog.Has);
        if (!StageCatalog.Has(last))
        {
            throw new PlaytestException($"There is no stage \"{last}\".");
        }

        using var player = new StagePlayer(game);
        game.Restart();
        game.Player.StartNewGame();
        foreach (string stage in AllStageList.AllStages.Take(AllStageList.IndexOf(last) + 1))
        {
            for (int tries = 0; !UserDataManager.Instance.IsClearedStage(stage); tries++)
            {
                if (tries == MostTries)
                {
                    throw new PlaytestException($"{stage} was lost {MostTries} times.");
                }

                SetOut(game, stage);
                report(player.Finish());
            }
        }
    }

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
