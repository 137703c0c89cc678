using Quorvale.Stages;

namespace Quorvale.Tests.Stages.Kit;

/// <summary>
/// The stage's event flags count: what two scopes hold stays held until both have ended. The view and the deck are flags: a
/// hold sets one as it is taken and sets it back as it is let go, and a shake that ends has the view follow again.
/// </summary>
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

    /// <summary>
    /// A script frees the view and then shakes it: the view follows again when the shake ends, though the hold is still
    /// taken, and letting go of the hold, before the shake's end or after it, leaves it following.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShakeAfterTheViewIsFreedEndsWithItFollowing(bool letGoDuringTheShake)
    {
        Begin();
        var camera = Battle.Camera;
        var view = stage.Take(Kind.View);
        Assert.False(camera.shouldFollowTarget);
        camera.CameraEffectShake();
        Game.Run(0.5);
        if (letGoDuringTheShake)
        {
            view.Dispose();
            Assert.True(camera.shouldFollowTarget);
        }

        Game.Run(0.4);
        Assert.Equal(letGoDuringTheShake, camera.shouldFollowTarget);
        Game.Run(0.2);
        Assert.True(camera.shouldFollowTarget);

        view.Dispose();
        var x = camera.Node.X;
        Saucer.Node.X += 300;
        Game.Run(3);
        Assert.True(camera.shouldFollowTarget);
        Assert.True(camera.Node.X > x + 100);
    }

    /// <summary>
    /// A hold of the view taken half a second into a shake: the shake's end has it follow, and letting go of the hold never
    /// leaves it still, as putting back what the hold found during the shake would.
    /// </summary>
    [Fact]
    public void AHoldTakenInsideAShakeNeverLeavesTheViewStill()
    {
        Begin();
        var camera = Battle.Camera;
        camera.CameraEffectShake();
        Game.Run(0.5);
        var view = stage.Take(Kind.View);
        Game.Run(1);
        Assert.True(camera.shouldFollowTarget);

        view.Dispose();
        var x = camera.Node.X;
        Saucer.Node.X += 300;
        Game.Run(3);
        Assert.True(camera.shouldFollowTarget);
        Assert.True(camera.Node.X > x + 100);
    }

    /// <summary>The event flags stay held until both holds have ended, released in either order.</summary>
    [Theory]
    [InlineData(Kind.NoFailure, true)]
    [InlineData(Kind.NoFailure, false)]
    [InlineData(Kind.NoClear, true)]
    [InlineData(Kind.NoClear, false)]
    public void OverlappingEventHoldsLastUntilTheLastIsLetGo(Kind kind, bool firstOut)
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

    /// <summary>Two holds of the view or the deck: the first let go, in either order, frees it, and the second changes nothing.</summary>
    [Theory]
    [InlineData(Kind.View, true)]
    [InlineData(Kind.View, false)]
    [InlineData(Kind.Deck, true)]
    [InlineData(Kind.Deck, false)]
    public void OverlappingHoldsOfAFlagEndWithTheFirstLetGo(Kind kind, bool firstOut)
    {
        Begin();
        var first = stage.Take(kind);
        var second = stage.Take(kind);
        Assert.True(IsHeld(kind));
        (firstOut ? first : second).Dispose();
        Game.Step();
        Assert.False(IsHeld(kind));

        (firstOut ? second : first).Dispose();
        Game.Step();
        Assert.False(IsHeld(kind));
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
