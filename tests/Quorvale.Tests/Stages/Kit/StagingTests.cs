using Quorvale.Dialogue;
using Quorvale.Stages;
using Quorvale.State;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;

namespace Quorvale.Tests.Stages.Kit;

public sealed class StagingTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly StagePlayer player;

    public StagingTests() => player = new StagePlayer(game);

    private IEnumerable<string> Faults => game.Transcript.Errors.Where(error => error.Contains("cover", StringComparison.Ordinal));

    /// <summary>
    /// Where the talk places the view, a portrait over its speaker fails play; where the view stays where it follows the
    /// saucer, that is the stage's picture as it stands.
    /// </summary>
    /// <param name="looks">Whether the talk looks at the middle of the road, which puts the view there.</param>
    /// <param name="places">Where Zad stands in person; the view spans −178 to 178.</param>
    [Theory]
    [InlineData(false, true, -120f)]
    [InlineData(true, true, 120f)]
    [InlineData(true, true, 0f)]
    [InlineData(false, true, -120f, 120f)]
    [InlineData(true, false, -120f)]
    public void APortraitStandsOnTheSideItNamesAndPlayFailsWhereItCoversItsSpeaker(bool clear, bool looks, params float[] places)
    {
        var stage = new Staged(places) { Looks = looks };
        Play(stage);
        Assert.Equal(!clear, Faults.Any(fault => fault.StartsWith("The portrait AxeRabbitL", StringComparison.Ordinal)));
        Assert.Equal(RabbitPosition.Left, stage.SpokeFrom);
    }

    /// <summary>Each portrait is drawn on the side of the box that its id names, and the transcript says which.</summary>
    [Theory]
    [InlineData(AxeRabbitL, "left")]
    [InlineData(AxeRabbitR, "right")]
    [InlineData(AlienRabbitR, "right")]
    [InlineData(HumanAxeRabbitL, "left")]
    [InlineData(AxeRabbitInCylinderR, "right")]
    [InlineData(UnknownR, "none")]
    public void APortraitIsDrawnOnTheSideItsIdNames(Portrait portrait, string side)
    {
        var stage = new Staged([]) { Speaks = portrait };
        Play(stage);
        Assert.Equal(side == "none" ? null : portrait.Side(), stage.SpokeFrom);
        Assert.Contains($"say {portrait} Normal {Stock.Silence} {side}", game.Transcript.Events);
        Assert.Empty(Faults);
    }

    /// <summary>
    /// The player holds the view dragged on as Zad begins, so his portrait takes the left seat, clear of him; let go, the
    /// view slides back with time standing still, and he ends under it.
    /// </summary>
    [Fact]
    public void APortraitOverItsSpeakerInAViewThatThePlayerDraggedIsTheirOwnFraming()
    {
        var stage = new Staged([-120], waits: true) { Looks = true };
        TypicalCrew.WriteSave("1-2");
        game.Load("StageStaging", stage.Build);
        game.Player.PressAt(new Vector2(170, 60));
        game.Run(0.2);
        for (var x = 170; x > 70; x--)
        {
            game.Player.MoveTo(new Vector2(x, 60));
            game.Step();
        }

        game.RunUntil(() => game.Player.TalkPanel().HasPages, 5, "the talk");
        Assert.Equal(RabbitPosition.Left, stage.SpokeFrom);

        game.Player.Release();
        game.Run(2);
        Assert.True(Drawn.On(stage.Figures[0]) is { Max.X: < 0 }, "The view did not slide back.");
        player.Finish();
        Assert.Empty(Faults);
    }

    /// <summary>
    /// Zad is silent on the road, a screen scene shows Zad's figures where it says, and Zazu stands where the talk looks. The
    /// portrait keeps the left side that it names; where it stands over its speaker's figures in a scene laid over the road, or
    /// over what the talk is about, play fails.
    /// </summary>
    /// <param name="fault">The start of the fault that play finds, or null.</param>
    [Theory]
    [InlineData("which the talk is about", new float[0], new[] { -130f })]
    [InlineData(null, new float[0], new[] { 130f })]
    [InlineData("its own figure UI", new[] { -120f, 120f }, new float[0])]
    [InlineData("its own figure UI", new[] { -120f }, new[] { 130f })]
    [InlineData(null, new[] { 120f }, new[] { 130f })]
    [InlineData("which the talk is about", new float[0], new[] { -130f, 130f })]
    public void APortraitOverItsFiguresOnTheScreenOrOverWhatTheTalkIsAboutFailsPlay(
        string? fault, float[] onScreen, float[] subjects)
    {
        var stage = new Staged([]) { OnScreen = onScreen, Subjects = subjects };
        Play(stage);
        Assert.Equal(RabbitPosition.Left, stage.SpokeFrom);
        var found = Faults.Where(error => error.StartsWith("The portrait AxeRabbitL", StringComparison.Ordinal)).ToList();
        Assert.True(fault is null ? found.Count == 0 : found.Any(error => error.Contains(fault, StringComparison.Ordinal)),
            string.Join("; ", found));
    }

    /// <summary>
    /// Dr. Zodd is seen as his loudspeaker hanging over the road, turned as it is in the memories, and speaks as its larger
    /// likeness from the right: where it stands over the loudspeaker, play fails.
    /// </summary>
    [Theory]
    [InlineData(true, 120f)]
    [InlineData(false, -120f)]
    [InlineData(true, -120f, 120f)]
    public void ASpeakerSeenAsAnotherDrawingFailsPlayWhereThePortraitCoversIt(bool fails, params float[] loudspeakers)
    {
        var stage = new Staged([]) { Speaks = JoddSpeakerR, Loudspeakers = loudspeakers, Looks = true };
        Play(stage);
        Assert.Equal(RabbitPosition.Right, stage.SpokeFrom);
        Assert.Equal(fails, Faults.Any(fault => fault.StartsWith("The portrait JoddSpeakerR covers", StringComparison.Ordinal)));
    }

    /// <summary>Zad on the road, under the left seat, is not seen behind a scene laid over the whole road.</summary>
    [Fact]
    public void AFigureOnTheRoadBehindASceneLaidOverItIsNotSeen()
    {
        var stage = new Staged([-120]) { OnScreen = [] };
        Play(stage);
        Assert.Equal(RabbitPosition.Left, stage.SpokeFrom);
        Assert.Empty(Faults);
    }

    /// <summary>The view only moves along the road: one that a stage scales or lifts off its height fails play.</summary>
    [Theory]
    [InlineData(false, 1f, 0f)]
    [InlineData(true, 0.6f, 0f)]
    [InlineData(true, 1f, -20f)]
    public void AViewScaledOrLiftedFailsPlay(bool fails, float scale, float height)
    {
        Play(new Staged([]) { Shot = (scale, height) });
        Assert.Equal(fails, game.Transcript.Errors.Any(error => error.StartsWith("The view stands at", StringComparison.Ordinal)));
    }

    public void Dispose()
    {
        player.Dispose();
        game.Dispose();
    }

    private void Play(Staged stage)
    {
        TypicalCrew.WriteSave("1-2");
        game.Load("StageStaging", stage.Build);
        player.Finish();
    }

    /// <summary>Zad stands on the road and says a line from the left.</summary>
    /// <param name="waits">The talk begins three seconds in, not at once.</param>
    private sealed class Staged(float[] places, bool waits = false) : StageScript
    {
        public List<Sprite> Figures { get; } = [];

        public RabbitPosition? SpokeFrom { get; private set; }

        /// <summary>Where a scene laid over the road shows Zad, across the screen; null for no such scene.</summary>
        public float[]? OnScreen { get; init; }

        /// <summary>Where Zazu stands for each figure that the talk is about, which it looks at from the middle of the road.</summary>
        public float[] Subjects { get; init; } = [];

        /// <summary>Whether the talk looks at the middle of the road.</summary>
        public bool Looks { get; init; }

        /// <summary>The scale and height that the view is given as the stage opens.</summary>
        public (float Scale, float Height) Shot { get; init; } = (1, 0);

        /// <summary>Who says the line.</summary>
        public Portrait Speaks { get; init; } = AxeRabbitL;

        /// <summary>Where Dr. Zodd's loudspeakers hang over the road, turned to face left.</summary>
        public float[] Loudspeakers { get; init; } = [];

        private List<Sprite> Zazus { get; } = [];

        protected override void Lay(StageSet set)
        {
            set.Backdrop(Wasteland.Quarry, length: 800);
            Figures.AddRange(places.Select(x => set.Rabbit(RabbitType.AxeRabbit, x)));
            Zazus.AddRange(Subjects.Select(x => set.Rabbit(RabbitType.GhostRabbit, x)));
            Array.ForEach(Loudspeakers, x => set.Loudspeaker(x, drop: 0).FlipX = true);
        }

        protected override async Task Open()
        {
            Pause.RabbitPause();
            Camera.Node.Scaled(Shot.Scale).LocalY = Shot.Height;
            if (waits)
            {
                await Wait.Seconds(3);
            }

            if (OnScreen is { } screenPlaces)
            {
                var scene = Ui.Child("Scene").Ordered(Layers.Hud - 2);
                Array.ForEach(screenPlaces, x => scene.AddSprite(RabbitType.AxeRabbit.Drawing(), x, 0));
                LayOverTheRoad(scene);
            }

            if (Looks)
            {
                LookAt(0);
            }

            if (Zazus.Count > 0)
            {
                LookAt(0, Zazus[0].Node);
                if (Zazus.Count > 1)
                {
                    LookAt([.. Zazus.Select(zazu => zazu.Node)]);
                }
            }

            var talk = Say(Speaks, Normal, Stock.Silence);
            SpokeFrom = Dialogue.Portraits.Figure is { } figure
                ? figure.Node.Position.X < 0 ? RabbitPosition.Left : RabbitPosition.Right
                : null;
            await talk;
            EndTalk();
            EndStage();
        }
    }
}
