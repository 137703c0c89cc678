/*
 * Checks the world map: which stages are open, how the view arrives, what confirming a stage
 * saves, and which cards and buttons appear. The test framework builds a new instance of the class
 * for each case, so the game field is fresh every time and Dispose ends it. Progress is laid down
 * through Saves, UserData or the managers before the map is loaded, because the map is judged by
 * what it shows on arrival.
 */
using Quorvale.Scenes;
using Quorvale.State;

namespace Quorvale.Tests.Scenes;

public sealed class WorldMapTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void StagesOpenInOrderAndALockedOneIgnoresClicks()
    {
        Saves.Before("1-3");
        // Clears 1-5 out of order. The first six nodes then show that a cleared stage keeps its
        // state behind a locked one, and that clearing it does not open 1-6.
        UserDataManager.Instance.AddClearedState("1-5");
        game.Load("WorldMap");
        game.Run(0.5);

        Assert.Equal(
            [NodeState.Cleared, NodeState.Cleared, NodeState.Unlocked, NodeState.Locked, NodeState.Cleared, NodeState.Locked],
            game.Scene.All<WorldMapNode>().Take(6).Select(node => node.GetNodeState()));
        game.Player.ClickAt(game.Scene.Find("1-4")!.Position);
        Assert.Equal("1-3", UserDataManager.Instance.GetLastVisitedStage());
    }

    // Arriving, the view slides the whole way from where it stands to the chosen stage in 0.3 s, and Zad is on it at once.
    [Fact]
    public void TheMapSlidesToTheChosenStageAndZadStandsOnItAtOnce()
    {
        Saves.Before("4-12");
        game.Load("WorldMap");
        var view = game.Scene.All<ScrollView>().First();
        var marker = game.Scene.Find("Stage Select Rabbit")!;
        var offsets = new List<float>();
        // Each offset is noted before its step, so the first is where the view stood on arrival
        // and the last is where it came to rest.
        for (var i = 0; i < 24; i++)
        {
            offsets.Add(view.Offset);
            // Holds only for frames in which the marker already hangs on 4-12: there it must be at
            // full size. The last assertion makes sure it does get there.
            Assert.True(marker.Parent!.Name != "4-12" || marker.Scale == Vector2.One, $"frame {i}: {marker.Scale}");
            game.Step();
        }

        var (start, end) = (offsets[0], offsets[^1]);
        Assert.True(end > 1000 && start < 1, $"{start} to {end}");
        var steps = offsets.Zip(offsets.Skip(1), (before, after) => after - before).ToList();
        // No single frame may cover a third of the way. On a slide from 0 to 1200, a step of 400
        // would count as a jump.
        Assert.True(steps.Max() < (end - start) / 3, $"a jump of {steps.Max()} on the way from {start} to {end}");
        Assert.Equal("4-12", marker.Parent!.Name);
    }

    [Theory]
    [InlineData("1-1", "Stage1-1")]
    [InlineData("2-7", "FlyingSaucer")]
    [InlineData("5-20", "FlyingSaucer")]
    public void ConfirmingAStageSavesItAndSetsOut(string stage, string nextScene)
    {
        // Empty scenes stand at both possible destinations, so the name of the scene reached tells
        // which route was taken without building a battle.
        SceneLoader.Register("Stage" + stage, _ => { });
        SceneLoader.Register("FlyingSaucer", _ => { });
        Saves.Complete();
        // Differs from every stage in the cases, so the value read back can only come from the
        // confirmation.
        UserDataManager.Instance.SetLastVisitedStage("3-10");
        game.Load("WorldMap");

        game.Player.ConfirmStage(stage);

        // Reads the file again, so the next check sees what was saved and not what was merely set
        // in memory.
        UserData.LoadData();
        Assert.Equal(stage, UserData.Instance._lastSelectedStage);
        Assert.Equal("Stage" + stage, game.Scene.Scope.Resolve<GameManager>().selectedStage);
        Assert.Equal(nextScene, game.Scene.Name);
    }

    [Fact]
    public void ClicksMadeWhileTheLobbyIsLoadingDoNotReachIt()
    {
        Saves.Before("1-4");
        UserData.Instance._deck[0] = RabbitType.AxeRabbit;
        game.Load("WorldMap");
        var start = game.Player.PointOn(game.Player.Find("Start")!);
        var isQueued = false;

        // What the player does while the lobby's first frame is being laid out reaches the game only afterwards.
        game.Stepped += () =>
        {
            // Stepped can fire again while the lobby is up; the flag lets the four clicks be
            // queued only once.
            if (game.Scene.Name == SceneNames.Lobby && !isQueued)
            {
                isQueued = true;
                for (var click = 0; click < 4; click++)
                {
                    Input.Report(new InputEvent(InputKind.PointerDown, Screen.ToPixels(start)));
                    Input.Report(new InputEvent(InputKind.PointerUp, Screen.ToPixels(start)));
                }
            }
        };

        game.Player.ClickAt(start);
        game.Run(1);
        // The flag is checked too, since the test would prove nothing if the clicks had never been
        // sent.
        Assert.Equal((true, SceneNames.Lobby), (isQueued, game.Scene.Name));
        Assert.Null(game.Scene.Find("Deck Question"));

        // The same point does raise the question once the lobby is up, so its absence above was
        // not a matter of missing the button.
        game.Player.ClickAt(start);
        Assert.NotNull(game.Scene.Find("Deck Question"));
        Assert.Empty(game.Transcript.Errors);
    }

    [Fact]
    public void EachArrivalPresentsOneRecruit()
    {
        Saves.Before("1-10");
        var gameManager = game.Scene.Scope.Resolve<GameManager>();
        gameManager.FlagRecruit(RabbitType.TearRabbit);
        gameManager.FlagRecruit(RabbitType.DarkRabbit);

        // Tear is flagged first but Dark is shown first, so the order of flagging does not decide.
        // SingleOrDefault throws if two cards stand at once, and the third arrival must show none.
        foreach (var expected in (string?[])["DarkRabbit Recruit Confirm", "TearRabbit Recruit Confirm", null])
        {
            game.Load("WorldMap");
            Assert.Equal(expected, game.Scene.Ui.Children.SingleOrDefault(node => node.Name.EndsWith("Recruit Confirm"))?.Name);
        }
    }

    [Fact]
    public void ALostStageSuggestsTheLabOnce()
    {
        Saves.Before("1-6");
        UserData.Instance.isFailedRecently = true;
        game.Load("WorldMap");
        // Merely arriving clears the mark in the save, which is why the second arrival below makes
        // no suggestion.
        UserData.LoadData();
        Assert.False(UserData.Instance.isFailedRecently);

        game.Player.Click("Go To Lab");
        Assert.Equal("Lab", game.Scene.Name);

        game.Player.Type(KeyCode.Escape);
        game.RunUntilScene("WorldMap");
        Assert.Null(game.Player.Find("Go To Lab"));
    }

    [Theory]
    [InlineData("1-2", false)]
    [InlineData("1-3", true)]
    public void TheLabAndTheDiaryWaitForTheLobbyTutorial(string stage, bool areShown)
    {
        Saves.Before(stage);
        game.Load("WorldMap");

        Assert.Equal(areShown, game.Player.Find("Lab Button") is not null);
        Assert.Equal(areShown, game.Player.Find("Collection Button") is not null);
    }
}
