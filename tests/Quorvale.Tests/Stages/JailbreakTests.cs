using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Tests.Stages;

/// <summary>3-9 opens caged: the key of 3-7 opens the cage, or else PB's blast does and breaks the deck's last slot.</summary>
public sealed class JailbreakTests
{
    private const string Stage = "3-9";

    public static TheoryData<string, RabbitType[], RabbitType?> Escapes => new()
    {
        // PB is not in the last slot, and still the last slot is the one that breaks.
        { "", [RabbitType.AlienRabbit, RabbitType.AxeRabbit, RabbitType.DarkRabbit, RabbitType.PoisonRabbit, RabbitType.TearRabbit], RabbitType.TearRabbit },
        { "", [RabbitType.AxeRabbit, RabbitType.AlienRabbit], RabbitType.AlienRabbit },
        { "", [RabbitType.DarkRabbit], null },
        { "--flag has3_7key", [RabbitType.AxeRabbit, RabbitType.DarkRabbit, RabbitType.PoisonRabbit, RabbitType.AlienRabbit, RabbitType.TearRabbit], null },
    };

    [Theory]
    [MemberData(nameof(Escapes))]
    public void TheBlastBreaksTheLastSlotOfTwoOrMoreAndTheKeyBreaksNothing(string options, RabbitType[] deck, RabbitType? broken)
    {
        using var run = new StageRun(Stage, options, deck);
        run.Player.PlayUntil(() => run.Game.Transcript.Events.Contains("banner CommanderRabbitText.Go"));

        var buttons = run.Battle.Deck.Buttons;
        Assert.Equal(deck, buttons.Select(button => button.RabbitType));
        Assert.Equal(deck.Where(rabbit => rabbit != broken), buttons.Where(button => button.Node.IsShown).Select(button => button.RabbitType));
        Assert.Equal((0f, 0f, true), (run.Battle.Saucer.Hull.Node.LocalY, run.Battle.Saucer.Rider.Node.LocalY, run.Battle.Saucer.Hover.Enabled));
        Assert.True(run.Battle.Saucer.IsRiderSad);
        Assert.Equal(StageSet.RoadY + 150, Cage(run).Y, tolerance: 0.01f);

        // Auto battle passes the broken slot by for the rest of the stage.
        run.Player.PlayUntil(() => run.Battle.StageEndManager.HasOutcome);
        if (broken is { } gone)
        {
            Assert.Equal(0, run.Battle.RabbitTracker.GetCount(gone));
        }

        run.AssertEndsOnce(options);
    }

    /// <summary>From the end of the talk in the cage, Zad walks to the lever, pulls it and watches the cage go up.</summary>
    [Fact]
    public void TheKeyRoadReachesZadsShoutAtTheLeverAfterFourSecondsAndAQuarter()
    {
        using var run = new StageRun(Stage, "--flag has3_7key");
        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager3_9.cs_6"));
        var talkEnd = Clock.Time;
        run.Player.PlayUntil(() => run.Game.Transcript.HasSaid("StageManager3_9.cs_7"));

        Assert.Equal(4.25, Clock.Time - talkEnd, tolerance: 0.05);
        run.AssertEndsOnce("with the key");
    }

    /// <summary>Zazu's pull in 3-3 hoists the cage as high, and leaves Zad as glum as the cage made him.</summary>
    [Fact]
    public void ZazusLeverHoistsTheCageAndLeavesTheRiderSad()
    {
        using var run = new StageRun("3-3");
        run.Player.PlayUntil(() => run.Game.Transcript.Events.Contains("banner CommanderRabbitText.Go"));

        Assert.Equal(StageSet.RoadY + 150, Cage(run).Y, tolerance: 0.01f);
        Assert.True(run.Battle.Saucer.IsRiderSad);
        run.AssertEndsOnce("after the lever");
    }

    private static Node Cage(StageRun run) =>
        run.Game.Scene.World.Tree(includeHidden: true).Single(node => node.Get<Sprite>()?.Path == "Sprites/Stages/World3/JailBox");
}
