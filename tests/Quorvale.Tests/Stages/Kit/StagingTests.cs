using Quorvale.Dialogue;
using Quorvale.Stages;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;

namespace Quorvale.Tests.Stages.Kit;

public sealed class StagingTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly StagePlayer player;

    public StagingTests() => player = new StagePlayer(game);

    private IEnumerable<string> Faults => game.Transcript.Errors.Where(error => error.Contains("cover", StringComparison.Ordinal));

    /// <param name="places">Where Zad stands in person; the view spans −178 to 178.</param>
    [Theory]
    [InlineData(false, -120f)]
    [InlineData(false, 120f)]
    [InlineData(false, 0f)]
    [InlineData(true, -120f, 120f)]
    public void APortraitGoesWhereItDoesNotCoverItsSpeakerOrPlayFails(bool fails, params float[] places)
    {
        var stage = new Staged(places, asks: null);
        Play(stage);
        Assert.Equal(fails, Faults.Any(fault => fault.StartsWith("The portrait AxeRabbitL", StringComparison.Ordinal)));
        Assert.Equal(fails ? RabbitPosition.Left : places[0] < 0 ? RabbitPosition.Right : RabbitPosition.Left, stage.SpokeFrom);
    }

    /// <summary>
    /// The player holds the view dragged on as Zad begins, so his portrait takes the left seat, clear of him; let go, the
    /// view slides back with time standing still, and he ends under it.
    /// </summary>
    [Fact]
    public void APortraitOverItsSpeakerInAViewThatThePlayerDraggedIsTheirOwnFraming()
    {
        var stage = new Staged([-120], asks: null, waits: true);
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

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AQuestionThatCoversWhatTheTalkLooksAtFailsPlay(bool fails, bool throughTheKit)
    {
        Play(new Staged([60], asks: throughTheKit));
        Assert.Equal(fails, Faults.Any(fault => fault.StartsWith("The question", StringComparison.Ordinal)));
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

    /// <summary>Zad stands on the road, says a line from the left, and is asked about himself.</summary>
    /// <param name="asks">Null for no question; else whether it is asked as the stages ask it, or laid out over the middle.</param>
    /// <param name="waits">The talk begins three seconds in, not at once.</param>
    private sealed class Staged(float[] places, bool? asks, bool waits = false) : StageScript
    {
        public List<Sprite> Figures { get; } = [];

        public RabbitPosition? SpokeFrom { get; private set; }

        protected override void Lay(StageSet set)
        {
            set.Backdrop(Wasteland.Quarry, length: 800);
            Figures.AddRange(places.Select(x => set.Rabbit(RabbitType.AxeRabbit, x)));
        }

        protected override async Task Open()
        {
            Pause.RabbitPause();
            if (waits)
            {
                await Wait.Seconds(3);
            }

            var talk = Say(AxeRabbitL, Normal, Stock.Silence);
            SpokeFrom = Dialogue.Portraits.Figure!.Node.Position.X < 0 ? RabbitPosition.Left : RabbitPosition.Right;
            await talk;
            if (asks is { } kit)
            {
                LookAt(Figures[0].Node);
                _ = await (kit ? Ask(StageManager1_3.RecruitButton1_3) : AskOverTheMiddle());
            }

            EndTalk();
            EndStage();
        }

        private async Task<bool> AskOverTheMiddle() =>
            await Dialogue.Prompt.Ask(StageManager1_3.RecruitButton1_3) == PromptPanel.Yes;
    }
}
