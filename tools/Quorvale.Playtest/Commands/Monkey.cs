using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.Text;

namespace Quorvale.Playtest;

/// <summary>Hammers the game with random input in short bouts, each from a random point of the story.</summary>
public sealed class Monkey(HeadlessGame game)
{
    private const double BoutSeconds = 30;
    private const double LongestRunUp = 100;
    private const double SecondsToLeave = 300;
    private const double SecondsIntoAMoment = 5;

    private static readonly string[] Rooms = ["Title", "WorldMap", "FlyingSaucer", "Lab", "Journal", "GameSetting"];

    private static readonly KeyCode[] Keys =
    [
        KeyCode.Q, KeyCode.W, KeyCode.E, KeyCode.R, KeyCode.T, KeyCode.LeftShift, KeyCode.A, KeyCode.Alpha1,
        KeyCode.Escape, KeyCode.Space, KeyCode.Return, KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.UpArrow, KeyCode.DownArrow,
    ];

    /// <summary>Not the game's own random source, which a restart seeds anew.</summary>
    private readonly Random random = new(game.Options.Seed);

    private readonly Queue<string> stages = [];
    private readonly MonkeyTally tally = new(game);

    private Player Player => game.Player;

    private DialogueLayer Dialogue => game.Scene.Scope.Resolve<DialogueLayer>();

    public static void Run(HeadlessGame game) => Console.Error.WriteLine(Play(game));

    /// <summary>Only the random input counts towards the minutes, not the sober play before and after it.</summary>
    public static MonkeyTally Play(HeadlessGame game)
    {
        var monkey = new Monkey(game);
        for (double played = 0; played < game.Options.Minutes * 60;)
        {
            played += monkey.Bout();
        }

        return monkey.tally;
    }

    /// <summary>Gives how long the random input lasted, which a press on the title's Quit cuts short.</summary>
    private double Bout()
    {
        var stage = NextStage();
        tally.Count("bout");
        StartAt(stage);
        using var stagePlayer = new StagePlayer(game);

        // The game's last stage holds the most of its story, Jodd, his fall and the ending, and is never passed over for a room.
        var isLast = stage == AllStageList.AllStages[^1];
        var scene = !isLast && random.Next(3) == 0 ? Pick(Rooms) : "Stage" + stage;
        game.Load(scene);
        if (!Rooms.Contains(scene))
        {
            PlayIntoTheStory(stagePlayer, intoAMoment: isLast || random.Next(2) == 0);
        }

        var deck = UserDataManager.Instance.GetDeck();
        var start = Clock.UnscaledTime;
        for (var end = start + BoutSeconds; Clock.UnscaledTime < end && !GameLoop.HasQuit;)
        {
            tally.Watch(Fidget);
        }

        var played = Clock.UnscaledTime - start;
        game.Picture("monkey");
        if (random.Next(4) == 0)
        {
            QuitAndComeBack();
            return played;
        }

        Input.Report(new InputEvent(InputKind.FocusLost));
        game.Step();
        if (game.Scene.Name == "Stage" + stage && deck.SequenceEqual(UserDataManager.Instance.GetDeck()))
        {
            PlayOut(stagePlayer);
        }

        Leave();

        // This throws if the bout has left a save that does not load.
        UserData.LoadData();
        return played;
    }

    /// <summary>The window is closed in the middle of whatever it shows; the next start must carry on from the save.</summary>
    private void QuitAndComeBack()
    {
        game.Restart();
        Player.ContinueGame();
        tally.Count("quit");
    }

    /// <summary>Every stage has its turn before any has a second.</summary>
    private string NextStage()
    {
        if (stages.Count == 0)
        {
            string[] all = [.. AllStageList.AllStages];
            random.Shuffle(all);
            Array.ForEach(all, stages.Enqueue);
        }

        return stages.Dequeue();
    }

    /// <summary>Now and then it is a return to the stage, with the crew of a later one or of a game played to its end.</summary>
    private void StartAt(string stage)
    {
        game.Restart(scene: null);
        string[] fromHereOn = [.. AllStageList.AllStages.SkipWhile(id => id != stage)];
        var last = AllStageList.AllStages[^1];
        var isOver = random.Next(10) == 0;
        TypicalCrew.WriteSave(isOver ? last : random.Next(4) == 0 ? Pick(fromHereOn) : stage);
        if (isOver)
        {
            UserDataManager.Instance.AddClearedState(last);
        }

        UserDataManager.Instance.SetLastVisitedStage(stage);
        UserDataManager.Instance.AddCoin(random.Next(500));
        LocalDataManager.SetGameLanguage(Pick([LanguageType.English, LanguageType.Japanese, LanguageType.Korean]));
        LocalDataManager.SetBattleAutoMode(Pick(Enum.GetValues<BattleAutoMode>()));
    }

    /// <summary>
    /// Left alone, a monkey would quit every stage long before its story. It takes over at a question, a talk, in a battle
    /// or, in a stage that has them, in the middle of a gate, a wheel's spin, a memory, a boss, its fall or the ending.
    /// </summary>
    private void PlayIntoTheStory(StagePlayer stagePlayer, bool intoAMoment)
    {
        var battle = game.Scene.Scope.Resolve<BattleScene>();
        if (intoAMoment)
        {
            // The ending comes after Jodd's fight and his fall, so it is the third moment of its stage.
            var moments = random.Next(1, 4);
            var met = new HashSet<string>();
            var from = Clock.Time + random.NextDouble() * SecondsIntoAMoment;
            stagePlayer.PlayUntil(() =>
            {
                if (met.Count < moments)
                {
                    met.UnionWith(MonkeyTally.Moments(game.Scene));
                    from = Clock.Time + random.NextDouble() * SecondsIntoAMoment;
                }

                return battle.StageEndManager.HasOutcome || (met.Count >= moments && Clock.Time > from);
            });
            return;
        }

        var waitsForATalk = random.Next(3) > 0;
        var runUp = Clock.Time + random.NextDouble() * LongestRunUp;
        stagePlayer.PlayUntil(() =>
            battle.StageEndManager.HasOutcome || Dialogue.IsAsking || (Clock.Time > runUp && (!waitsForATalk || Dialogue.IsBusy)));
    }

    /// <summary>Whatever has been done to a stage, its story must still reach an end.</summary>
    private void PlayOut(StagePlayer stagePlayer)
    {
        if (Player.Find("Resume") is { } resume)
        {
            Player.Click(resume);
        }

        var scene = game.Scene;
        stagePlayer.PlayUntil(() => game.Scene != scene);
    }

    private void Fidget()
    {
        switch (random.Next(20))
        {
            case < 7: PressSomething(); break;
            case < 10: Player.ClickAt(Somewhere()); break;
            case < 13: DragSomething(); break;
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
        for (var end = Clock.UnscaledTime + SecondsToLeave; game.Scene == scene && !GameLoop.HasQuit; game.Step(10))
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
            DragSomething();
        }
    }

    private void PressSomething()
    {
        if (Target() is { } target)
        {
            Player.Click(target);
        }
    }

    private void DragSomething() => Player.Drag(OnSomething(), random.Next(2) == 0 ? OnSomething() : Somewhere(), random.Next(1, 12));

    private Vector2 OnSomething() => Target() is { } target ? Player.PointOn(target) : Somewhere();

    private Hotspot? Target() =>
        game.Scene.All<Hotspot>().Where(Player.CanPress).ToArray() is [_, ..] reachable ? Pick(reachable) : null;

    private Vector2 Somewhere() => (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * Screen.Size * 1.05f;

    private T Pick<T>(T[] items) => items[random.Next(items.Length)];
}
