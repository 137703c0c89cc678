namespace Quorvale.Playtest;

/// <summary>The cheat window and the voice test, in a build that has them.</summary>
internal static class DeveloperTour
{
    public static void Visit(HeadlessGame game)
    {
        if (!Platform.Current.IsDevelopment)
        {
            return;
        }

        Saves.Before("1-2");
        game.Load("WorldMap");
        game.Player.Click("Cheats");
        game.Picture("cheats");

        game.Load("Stage-VoiceTest");
        while (game.Player.Find("Talk Sheet") is { } sheet)
        {
            game.Run(1.5);
            game.Picture("voice test");
            game.Player.Click(sheet);
            game.Run(0.2);
        }
    }
}
