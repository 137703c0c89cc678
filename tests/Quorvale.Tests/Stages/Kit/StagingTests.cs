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
    private sealed class Staged(float[] places, bool? asks) : StageScript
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
