/*
 * Opens the journal on three saves, from the start of the story to a finished game, and pictures
 * the cells and the pages behind them. Visit writes a save, Enter loads the scene on it, and Read
 * opens one rabbit's page and closes it again, so that the next cell can be clicked.
 */
using Quorvale.State;

namespace Quorvale.Playtest;

/// <summary>The diary when it is blank, half written and full, with every rabbit's spread from top to bottom.</summary>
internal static class JournalTour
{
    private const double TurnSeconds = 0.4;

    public static void Visit(HeadlessGame game)
    {
        Saves.Before("1-1");
        Enter(game, "fresh");
        Read(game, RabbitType.AxeRabbit);

        Saves.Before("3-1");
        Enter(game, "midway");
        Read(game, RabbitType.GooRabbit);

        Saves.Complete();
        Enter(game, "complete");
        foreach (var rabbit in JournalData.JournalDataByRabbit.Keys)
        {
            Read(game, rabbit);
        }
    }

    private static void Enter(HeadlessGame game, string when)
    {
        game.Load("Journal");
        game.Run(TurnSeconds);
        game.Picture($"journal {when}");
    }

    private static void Read(HeadlessGame game, RabbitType rabbit)
    {
        game.Player.Click($"Journal Cell {rabbit}");
        game.Run(TurnSeconds);
        game.Picture($"journal {rabbit}");
        if (game.Player.Find("Entries") is ScrollView { MaxOffset: > 0 } entries)
        {
            // A hundred notches is meant to overshoot; the wait then holds the picture until the
            // list rests exactly at its end.
            game.Player.Scroll(game.Player.PointOn(entries), notches: -100);
            game.RunUntil(() => entries.Offset == entries.MaxOffset);
            game.Picture($"journal {rabbit} oldest");
        }

        game.Player.Click("Close Page");
    }
}
