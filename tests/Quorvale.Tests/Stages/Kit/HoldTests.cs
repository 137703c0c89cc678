using Quorvale.Stages;

namespace Quorvale.Tests.Stages.Kit;

/// <summary>Holds count: what two scopes hold stays held until both have ended, in whichever order, and shakes do not undo them.</summary>
public sealed class HoldTests : RehearsalFixture
{
    private readonly HoldStage stage = new();

    public enum Kind
    {
        View,
        NoFailure,
        NoClear,
        Deck,
    }

    /// <summary>A hold of the view taken half a second into a shake keeps it still past the shake's end, and lets it follow once over.</summary>
    [Fact]
    public void AHoldTakenInsideAShakeKeepsTheViewStillAndFreesItAfter()
    {
        Begin();
        var camera = Battle.Camera;
        camera.CameraEffectShake();
        Game.Run(0.5);
        var view = stage.Take(Kind.View);
        Game.Run(1);
        Assert.False(camera.shouldFollowTarget);

        // The view stays where it is while the saucer moves on.
        var x = camera.Node.X;
        Saucer.Node.X += 300;
        Game.Run(1);
        Assert.Equal(x, camera.Node.X, tolerance: 0.01f);

        view.Dispose();
        Game.Run(3);
        Assert.True(camera.shouldFollowTarget);
        Assert.True(camera.Node.X > x + 100);
    }

    /// <summary>A shake that starts and ends within a hold does not set the view following before the hold ends.</summary>
    [Fact]
    public void AShakeWithinAHoldDoesNotFreeTheView()
    {
        Begin();
        var camera = Battle.Camera;
        using (stage.Take(Kind.View))
        {
            camera.CameraEffectShake();
            Game.Run(1.5);
            Assert.False(camera.shouldFollowTarget);
        }

        Assert.True(camera.shouldFollowTarget);
    }

    /// <summary>Two holds of the same thing, released in the order they were taken or the other way round.</summary>
    [Theory]
    [InlineData(Kind.View, true)]
    [InlineData(Kind.View, false)]
    [InlineData(Kind.NoFailure, true)]
    [InlineData(Kind.NoFailure, false)]
    [InlineData(Kind.NoClear, true)]
    [InlineData(Kind.NoClear, false)]
    [InlineData(Kind.Deck, true)]
    [InlineData(Kind.Deck, false)]
    public void OverlappingHoldsLastUntilTheLastIsLetGo(Kind kind, bool firstOut)
    {
        Begin();
        Assert.False(IsHeld(kind));
        var first = stage.Take(kind);
        var second = stage.Take(kind);
        (firstOut ? first : second).Dispose();
        Game.Step();
        Assert.True(IsHeld(kind));

        (firstOut ? second : first).Dispose();
        Game.Step();
        Assert.False(IsHeld(kind));
    }

    /// <summary>Letting go of a lock of the deck that nothing took changes nothing: the next lock still locks it.</summary>
    [Fact]
    public void LettingGoOfALockNothingTookChangesNothing()
    {
        Begin();
        Battle.Pause.RabbitResume();
        Battle.Pause.RabbitResume();
        using (stage.Take(Kind.Deck))
        {
            Assert.True(Battle.Pause.rabbitPause);
        }

        Assert.False(Battle.Pause.rabbitPause);
    }

    private bool IsHeld(Kind kind) => kind switch
    {
        Kind.View => !Battle.Camera.shouldFollowTarget,
        Kind.NoFailure => Battle.StageFailManager.isEventOn,
        Kind.NoClear => Battle.StageEndManager.isEventOn,
        _ => Battle.Pause.rabbitPause,
    };

    private void Begin()
    {
        StartGame(["--language", "en"], "2-1");
        Game.Load("StageHolds", stage.Build);
        Game.Step();
    }

    /// <summary>A road with nothing on it, whose script holds whatever a test asks.</summary>
    private sealed class HoldStage : StageScript
    {
        protected override Type Table => typeof(StageManager1_1);

        public Held Take(Kind kind) => kind switch
        {
            Kind.View => FreeView(),
            Kind.NoFailure => AsAnEvent(),
            Kind.NoClear => HoldTheClear(),
            _ => HoldTheCrew(),
        };

        protected override void Lay(StageSet set)
        {
            set.Budget(10);
            set.Backdrop(Wasteland.Quarry, length: 2200);
        }

        protected override Task Open() => Task.CompletedTask;
    }
}
