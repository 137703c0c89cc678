using Quorvale.Stages;
using Quorvale.State;
using Quorvale.Text;

namespace Quorvale.Playtest;

/// <summary>Hammers the game with random input in short bouts, each from a random point of the story.</summary>
public sealed class Monkey(HeadlessGame game)
{
    private const double BoutSeconds = 120;
    private const double SecondsToLeave = 300;

    private static readonly string[] Rooms = ["Title", "WorldMap", "FlyingSaucer", "Lab", "Journal", "GameSetting"];

    private static readonly KeyCode[] Keys =
    [
        KeyCode.Q, KeyCode.W, KeyCode.E, KeyCode.R, KeyCode.T, KeyCode.LeftShift, KeyCode.A, KeyCode.Alpha1,
        KeyCode.Escape, KeyCode.Space, KeyCode.Return, KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.UpArrow, KeyCode.DownArrow,
    ];

    /// <summary>Not the game's own random source, which a restart seeds anew.</summary>
    private readonly Random random = new(game.Options.Seed);

    private Player Player => game.Player;

    private bool IsInStage => game.Scene.Scope.Find<StageScript>() is not null;

    public static void Run(HeadlessGame game)
    {
        var monkey = new Monkey(game);
        for (double played = 0; played < game.Options.Minutes * 60; played += Clock.UnscaledTime)
        {
            monkey.Bout();
        }
    }

    private void Bout()
    {
        // Loading throws if the bout before has left a save that does not.
        game.Restart(scene: null);
        if (UserData.IsLoadDataExist())
        {
            UserData.LoadData();
        }

        using var stagePlayer = new StagePlayer(game);
        string stage = Pick([.. AllStageList.AllStages.Where(StageCatalog.Has)]);
        TypicalCrew.WriteSave(stage);
        UserDataManager.Instance.AddCoin(random.Next(500));
        LocalDataManager.SetGameLanguage(Pick([LanguageType.English, LanguageType.Japanese, LanguageType.Korean]));
        LocalDataManager.SetBattleAutoMode(Pick(Enum.GetValues<BattleAutoMode>()));
        game.Load(random.Next(2) == 0 ? "Stage" + stage : Pick(Rooms));

        // Left alone, a monkey would quit every stage long before its story.
        double soberUntil = random.NextDouble() * BoutSeconds;
        stagePlayer.PlayUntil(() => !IsInStage || Clock.UnscaledTime > soberUntil);
        for (double end = Clock.UnscaledTime + BoutSeconds; Clock.UnscaledTime < end && !GameLoop.HasQuit;)
        {
            Fidget();
        }

        game.Picture("monkey");
        Leave();
    }

    private void Fidget()
    {
        switch (random.Next(20))
        {
            case < 7: PressSomething(); break;
            case < 10: Player.ClickAt(Somewhere()); break;
            case < 13: Player.Drag(Target() is { } target ? Player.PointOn(target) : Somewhere(), Somewhere(), random.Next(1, 12)); break;
            case < 16: Player.Type(Pick(Keys)); break;
            case 16: Player.Hold(Pick(Keys)); break;
            case 17: Player.Scroll(Somewhere(), random.Next(-5, 6)); break;
            case 18: Player.PressAt(Somewhere()); break;
            default: Input.Report(new InputEvent(InputKind.FocusLost)); break;
        }

        game.Step(random.Next(4) == 0 ? 0 : random.Next(40));
    }

    /// <summary>Whatever state the bout has ended in, pressing what is on the screen must lead out of the scene.</summary>
    private void Leave()
    {
        Player.Release();
        var scene = game.Scene;
        for (double end = Clock.UnscaledTime + SecondsToLeave; game.Scene == scene && !GameLoop.HasQuit; game.Step(10))
        {
            if (Clock.UnscaledTime > end)
            {
                throw new PlaytestException($"There is no way out of {scene.Name}.");
            }

            if (Target() is null)
            {
                Player.Type(Pick([KeyCode.Space, KeyCode.Escape]));
            }

            PressSomething();
        }
    }

    private void PressSomething()
    {
        if (Target() is { } target)
        {
            Player.Click(target);
        }
    }

    private Hotspot? Target() => game.Scene.All<Hotspot>().Where(Player.CanPress).ToArray() is [_, ..] reachable ? Pick(reachable) : null;

    private Vector2 Somewhere() => (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * Screen.Size * 1.05f;

    private T Pick<T>(T[] items) => items[random.Next(items.Length)];
}
