using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class InformationDeskStageTests
{
    /// <summary>Zavo's farewell reaches the save file with the clear, and the lobby of the next stage is without him.</summary>
    [Fact]
    public void ZavoIsGoneForGoodOnceTheDeskFalls()
    {
        using var game = new HeadlessGame(new Options { Seed = 1 });
        Assert.True(Play.Stage(game, "5-1").IsCleared);
        Assert.True(game.Transcript.HasSaid("StageManager5_1.cs_88"));

        UserData.LoadData();
        Assert.True(UserData.Instance.isDarkRabbitGone);
        Assert.True(UserDataManager.Instance.IsClearedStage("5-1"));

        game.Load(SceneNames.Lobby);
        game.Run(0.4);
        Assert.Contains(RabbitType.AxeRabbit, game.Player.LobbyCrew());
        Assert.DoesNotContain(RabbitType.DarkRabbit, game.Player.LobbyCrew());
        Assert.DoesNotContain(RabbitType.DarkRabbit, UserDataManager.Instance.GetDeck());
    }

    /// <summary>The permit lies where it fell to the end, and the saucer comes 90 down for Zavo and goes 90 back up.</summary>
    [Fact]
    public void ThePermitStaysOnTheRoadAndTheSaucerDropsNinety()
    {
        using var run = new StageRun("5-1");
        var permit = run.Game.Scene.World.All<Sprite>(includeHidden: true).Single(sprite => sprite.Path.EndsWith("20/Card", StringComparison.Ordinal));
        var root = run.Battle.Saucer.Root;
        var (hasFallen, isPickedUp, lowest) = (false, false, float.PositiveInfinity);
        void Watch()
        {
            if (run.Game.Scene.Name != "Stage5-1")
            {
                return;
            }

            hasFallen |= permit.Node.IsShown;
            isPickedUp |= hasFallen && !permit.Node.IsShown;
            lowest = MathF.Min(lowest, root.LocalY);
        }

        run.Game.Stepped += Watch;
        try
        {
            run.AssertEndsOnce("after Zavo's farewell");
        }
        finally
        {
            run.Game.Stepped -= Watch;
        }

        Assert.Equal((true, false), (hasFallen, isPickedUp));
        Assert.Equal(Saucer.FlyingY - 90, lowest, tolerance: 0.01f);
    }

    /// <summary>The inner wall melts away by itself, even where the crew come to it before the gate, and stops nobody.</summary>
    [Fact]
    public void TheInnerWallFadesOnItsOwn()
    {
        using var run = new StageRun("5-1");
        run.Game.Run(0.5);
        var wall = run.Game.Scene.World.All<Sprite>().Single(sprite => sprite.Path.EndsWith("InnerWall", StringComparison.Ordinal));
        _ = run.Script.ShowDialog(2);
        run.Game.Run(2);
        Assert.False(wall.Node.Active);
        Assert.False(run.Battle.Pause.rabbitPause);
        Assert.False(run.Game.Scene.World.All<VUZEInformationDesk>(includeHidden: true).Single().HpBar.Node.Active);
    }
}
