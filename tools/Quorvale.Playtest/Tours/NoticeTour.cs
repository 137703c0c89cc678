using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Playtest;

/// <summary>The notice that the game could not be saved, over each kind of screen that it may come up on.</summary>
public static class NoticeTour
{
    private const double SettleSeconds = 0.5;

    /// <summary>A long path, such as a user's folder with a long name, that the notice must still show on one line.</summary>
    public const string LongPath =
        @"C:\Users\Maximiliane Theodora Winterbottom-Featherstonehaugh\AppData\Local\Quorvale\Saves of the old machine\save.soul";

    /// <summary>Each opens one screen as a player finds it, with its save written first.</summary>
    public static readonly IReadOnlyList<(string Name, Action<HeadlessGame> Open)> Screens =
    [
        ("map", game =>
        {
            Saves.Before("1-4");
            game.Load(SceneNames.WorldMap);
        }),
        ("recruit card", game =>
        {
            Saves.Before("1-2");
            game.Scene.Scope.Resolve<GameManager>().FlagRecruit(RabbitType.DarkRabbit);
            game.Load(SceneNames.WorldMap);
            game.RunUntil(() => game.Player.Find("Welcome") is not null);
        }),
        ("intro", game =>
        {
            UserData.CreateNew();
            game.Load(SceneNames.Intro);
            game.Run(7.5);
        }),
        ("lobby", game =>
        {
            Saves.Before("1-2");
            game.Load(SceneNames.Lobby);
            game.RunUntil(() => game.Player.TalkPanel().Box.IsPageComplete);
        }),
        ("post-intro", game =>
        {
            UserData.CreateNew();
            game.Load(SceneNames.PostIntro);
            game.RunUntil(() => game.Player.Find("Exit") is not null);
        }),
        ("tea in the lobby", game =>
        {
            Saves.Before("1-10");
            game.Load(SceneNames.Lobby);
            game.Player.TalkWith(RabbitType.AxeRabbit);
            game.RunUntil(() => game.Player.TalkPanel().Box.IsPageComplete);
        }),
        ("battle", game =>
        {
            using var stage = new StagePlayer(game);
            stage.Enter("2-16");
            var start = Clock.UnscaledTime;
            stage.PlayUntil(() => Clock.UnscaledTime - start > 70);
        }),
        ("lab, as a level bought is not saved", game =>
        {
            Saves.Complete();
            game.Load(SceneNames.Lab);
            game.Player.OpenPod(RabbitType.AxeRabbit);
            FailingToSave(() => game.Player.BuyLevel(RabbitType.AxeRabbit));
            game.Run(0.05);
        }),
        ("journal", game =>
        {
            Saves.Complete();
            game.Load(SceneNames.Journal);
            game.Player.Click("Journal Cell AxeRabbit");
        }),
        ("settings", game => game.Load(SceneNames.Settings)),
        ("title", game =>
        {
            game.Load(SceneNames.Title);
            game.Run(1);
            game.Player.Type(KeyCode.Space);
        }),
        ("credits", game =>
        {
            Saves.Complete();
            game.Load(SceneNames.Credits);
        }),
    ];

    public static void Visit(HeadlessGame game)
    {
        foreach (var (name, open) in Screens)
        {
            open(game);
            FailToSave();
            game.Run(SettleSeconds);
            game.Picture($"unsaved notice over the {name}");
        }

        Hide(game);
        Saves.Before("1-4");
        game.Load(SceneNames.WorldMap);
        SceneLoader.Persistent.Scope.Resolve<UnsavedNotice>().Tell(LongPath);
        game.Run(SettleSeconds);
        game.Picture("unsaved notice with a long path");
        Hide(game);
    }

    /// <summary>Saves as the game does, into a folder that will not take the file.</summary>
    public static void FailToSave() => FailingToSave(PlayerSave.Save);

    /// <summary>Does something while the save's folder will not take the file.</summary>
    private static void FailingToSave(Action act)
    {
        var blocker = UserData.SavePath + ".tmp";
        Directory.CreateDirectory(blocker);
        try
        {
            act();
        }
        finally
        {
            Directory.Delete(blocker);
        }
    }

    /// <summary>Waits until the notice has gone.</summary>
    public static void Hide(HeadlessGame game) =>
        game.RunUntil(() => SceneLoader.Persistent.Ui.Find("Unsaved Notice")?.Find("Notice") is null, limit: 10);
}
