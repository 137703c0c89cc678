namespace Quorvale.Playtest;

/// <summary>Opens every screen, panel and popup.</summary>
public static class Tour
{
    /// <summary>Each stop writes the saves that it needs, and takes a picture of everything that it opens.</summary>
    public static readonly IReadOnlyList<(string Name, Action<HeadlessGame> Visit)> Stops =
    [
        ("lab", LabTour.Visit),
        ("title", FrontTour.Title),
        ("intro", FrontTour.Intro),
        ("map", FrontTour.WorldMap),
        ("recruits", FrontTour.Recruits),
        ("credits", FrontTour.Credits),
        ("lobby", LobbyTour.Visit),
        ("talks", LobbyTour.Talks),
        ("journal", JournalTour.Visit),
        ("settings", SettingsTour.Visit),
        ("developer", DeveloperTour.Visit),
        ("notice", NoticeTour.Visit),
    ];

    public static void Run(HeadlessGame game)
    {
        var stops = Stops.Where(stop => game.Options.Subject is null || stop.Name == game.Options.Subject).ToList();
        if (stops.Count == 0)
        {
            throw new PlaytestException($"The tour's stops are {string.Join(", ", Stops.Select(stop => stop.Name))}.");
        }

        foreach (var (_, visit) in stops)
        {
            game.Restart(scene: null);
            visit(game);
        }
    }
}
