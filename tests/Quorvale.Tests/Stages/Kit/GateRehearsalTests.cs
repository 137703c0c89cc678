using Quorvale.Battle;
using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Tests.Stages.Kit;

public sealed class GateRehearsalTests : RehearsalFixture
{
    /// <summary>Slimey first: he never walks, so no order may hold him.</summary>
    private static readonly RabbitType[] Deck = [RabbitType.GooRabbit, RabbitType.AxeRabbit, RabbitType.DarkRabbit, RabbitType.PoisonRabbit, RabbitType.BigRabbit];

    private readonly GateRehearsalStage stage = new();

    private BullsAndCowsGame Gate => stage.Gate;

    [Fact]
    public void TheDrawLeavesOutRabbitsThatCannotWalk()
    {
        // The first place of the row, every time: Zad, since Slimey is not in the row at all.
        Begin(BattleAutoMode.Full, order: [0, 0, 0]);
        StartTheGate();
        Assert.Equal([RabbitType.AxeRabbit, RabbitType.AxeRabbit, RabbitType.AxeRabbit], Gate.Order);
        Assert.Equal([RabbitType.AxeRabbit, RabbitType.DarkRabbit, RabbitType.PoisonRabbit, RabbitType.BigRabbit], BullsAndCowsGame.Candidates(Battle.Deck.Buttons));
    }

    [Fact]
    public void TheRightOrderOpensTheDoorAndGivesAutoBattleBack()
    {
        Begin(BattleAutoMode.Full, order: [0, 0, 2]);
        StartTheGate();
        Assert.Equal((BattleAutoMode.Disabled, false), (LocalDataManager.GetBattleAutoMode(), Battle.Deck.AutoButton.Node.IsShown));
        Assert.Equal(3, Gate.Needed);

        var first = Send(RabbitType.AxeRabbit);
        Assert.True(first.isDead);
        Assert.Equal(2, Gate.Needed);
        Send(RabbitType.AxeRabbit);
        Assert.Equal(1, Gate.Needed);
        var third = Send(RabbitType.PoisonRabbit);

        Assert.True(Gate.IsOpen);
        Assert.Equal([((RabbitType?)RabbitType.AxeRabbit, false), (RabbitType.AxeRabbit, false), (RabbitType.PoisonRabbit, false)], Gate.Slots);
        Assert.Equal((BattleAutoMode.Full, true), (LocalDataManager.GetBattleAutoMode(), Battle.Deck.AutoButton.Node.IsShown));

        // The third walks on through the open door, and a clone that touches the gate now is not judged.
        Game.Run(3);
        Assert.False(third.isDead);
        Assert.True(third.Node.X > GateRehearsalStage.GateX);
        Assert.Equal([], Game.Transcript.Errors);
    }

    [Fact]
    public void AWrongRabbitKillsEveryCloneButNotTheStageAndLeavesHints()
    {
        // Zad, Zavo, Dudu.
        Begin(BattleAutoMode.Half, order: [0, 1, 3]);
        StartTheGate();
        Send(RabbitType.AxeRabbit);
        Send(RabbitType.DarkRabbit);
        // Vez where Dudu is wanted, with Zad walking behind her.
        var wrong = Summon(RabbitType.PoisonRabbit);
        var behind = Send(RabbitType.AxeRabbit);

        Assert.True(wrong.isDead && behind.isDead);
        Assert.False(Battle.StageEndManager.IsDecided);
        Assert.Equal(3, Gate.Needed);
        Assert.Equal([((RabbitType?)RabbitType.AxeRabbit, true), (RabbitType.DarkRabbit, true), (null, false)], Gate.Slots);

        // Found again, the first turns white; the second stays a hint until it is found again too.
        ReadUntil(() => !Gate.IsAlarmOn);
        Send(RabbitType.AxeRabbit);
        Assert.Equal([((RabbitType?)RabbitType.AxeRabbit, false), (RabbitType.DarkRabbit, true), (null, false)], Gate.Slots);
        Assert.Equal([], Game.Transcript.Errors);
    }

    /// <summary>
    /// After an alarm the saucer reminds the player of the order for 2 s. A second alarm within them cuts the first
    /// reminder short, and its own stays up its full 2 s.
    /// </summary>
    [Fact]
    public void ASecondAlarmRemindsForItsFullTwoSeconds()
    {
        Begin(BattleAutoMode.Disabled, order: [0, 0, 0]);
        StartTheGate();
        var bubble = Battle.Banner.Node.Children.Single(child => child.Name == "Text");
        List<double> reminders = [];
        Battle.Banner.Shown += key => reminders.Add(key == "Minigame.BullsAndCows.CommanderRabbit" ? Clock.Time : double.NaN);

        Send(RabbitType.DarkRabbit);
        Assert.Equal(Clock.Time, Assert.Single(reminders));

        // The next clone is sent at once, from just before the gate.
        var second = Summon(RabbitType.PoisonRabbit);
        second.Node.X = GateRehearsalStage.GateX - 30;
        ReadUntil(() => reminders.Count == 2 && !Battle.Pause.IsPaused && !Game.Player.TalkPanel().HasPages);
        Assert.InRange(reminders[1] - reminders[0], 0.1, 1.9);

        Game.RunUntil(() => !bubble.Active);
        Assert.Equal(reminders[1] + 2, Clock.Time, tolerance: 0.02);
        Assert.Equal([], Game.Transcript.Errors);
    }

    /// <summary>A reminder still up when the next clone is judged stays up through the verdict, clear of the slots.</summary>
    [Fact]
    public void AReminderStaysUpThroughTheNextVerdict()
    {
        Begin(BattleAutoMode.Disabled, order: [0, 0, 0]);
        StartTheGate();
        var bubble = Battle.Banner.Node.Children.Single(child => child.Name == "Text");
        Send(RabbitType.DarkRabbit);
        Assert.True(bubble.Active);

        var next = Summon(RabbitType.AxeRabbit);
        next.Node.X = GateRehearsalStage.GateX - 30;
        Game.RunUntil(() => Game.Player.TalkPanel().HasPages);
        Game.Run(1);
        Assert.True(bubble.Active);
        Assert.True(Battle.Pause.IsPaused);

        // The bubble's lower edge lies above the gate's lamp, so that the slots under it stay in sight.
        var slots = Gate.Node.Children.Single(child => child.Name == "Slots");
        Assert.True(Game.Scene.ToScreen(bubble.Position).Y > Game.Scene.ToScreen(slots.Position).Y + 8);
        Assert.Equal([], Game.Transcript.Errors);
    }

    /// <summary>A reminder still up as the third right rabbit opens the door goes down with the door, not 2 s after it rose.</summary>
    [Fact]
    public void TheDoorTakesAReminderDownAsItOpens()
    {
        Begin(BattleAutoMode.Disabled, order: [0, 0, 0]);
        StartTheGate();
        var bubble = Battle.Banner.Node.Children.Single(child => child.Name == "Text");
        Send(RabbitType.DarkRabbit);
        var raised = Clock.Time;

        // Three of Zad, one behind the other just before the gate, each judged while time stands still.
        var clones = Enumerable.Range(0, BullsAndCowsGame.AnswerRabbitCount).Select(_ => Summon(RabbitType.AxeRabbit)).ToList();
        foreach (var (place, clone) in clones.Index())
        {
            clone.Node.X = GateRehearsalStage.GateX - 22 - 12 * place;
        }

        ReadUntil(() => Gate.IsOpen);
        Assert.True(Clock.Time < raised + 2, "the door opened after the reminder's 2 s, so the test shows nothing");
        Assert.False(bubble.Active);
        Assert.Equal([], Game.Transcript.Errors);
    }

    [Fact]
    public void LeavingWithTheDoorShutRestoresTheModeTheGateFound()
    {
        Begin(BattleAutoMode.Half, order: [0, 0, 0]);
        StartTheGate();
        Assert.Equal(BattleAutoMode.Disabled, LocalDataManager.GetBattleAutoMode());
        Battle.Pause.OnClickExitStage();
        Game.RunUntilScene(SceneNames.WorldMap);
        Assert.Equal(BattleAutoMode.Half, LocalDataManager.GetBattleAutoMode());
    }

    /// <param name="alarmsHeard">"some" where it must hear the alarm, "none" where a lucky order lets it pass cleanly.</param>
    [Theory]
    [InlineData("--language en", "any")]
    [InlineData("--language ja --fail-gates", "some")]
    [InlineData("--language ko", "any")]
    [InlineData("--language en --gate-order 2,2,1", "none")]
    public void ThePlaytestLearnsToPassTheGateOrFailsItOnPurpose(string options, string alarmsHeard)
    {
        Begin(BattleAutoMode.Full, options: options);
        var alarms = 0;
        Player.PlayUntil(() => Gate.IsPlaying);
        Gate.Judged += (_, place, isRight) =>
        {
            alarms += isRight ? 0 : 1;
            Game.Picture(isRight ? $"gate let through {place + 1}" : "gate alarm");
        };
        Game.Picture("gate shut");
        Player.PlayUntil(() => Gate.IsOpen);
        Game.Run(0.6);
        Game.Picture("gate open");
        var result = Player.Finish();

        Assert.True(result.IsCleared);
        Assert.True(Gate.IsOpen);
        Assert.Equal(BattleAutoMode.Full, LocalDataManager.GetBattleAutoMode());
        if (alarmsHeard != "any")
        {
            Assert.Equal(alarmsHeard == "some", alarms > 0);
        }

        Assert.Equal([], Game.Transcript.Errors);
    }

    private void Begin(BattleAutoMode mode, int[]? order = null, string options = "--language en")
    {
        StartGame(options.Split(' '), "4-10");
        var save = UserData.Instance;
        foreach (var (slot, rabbit) in Deck.Index())
        {
            save._deck[slot] = rabbit;
            save._rabbitStateDict[rabbit] = new RabbitState { isRecruited = true };
        }

        UserData.SaveData();
        LocalDataManager.SetBattleAutoMode(mode);
        if (order is not null)
        {
            Rng.Rig(BullsAndCowsGame.Draw, order);
        }

        Game.Load("StageGateRehearsal", stage.Build);
    }

    /// <summary>Lets the Game run, reading each page that the gate shows, until it is far enough.</summary>
    private void ReadUntil(Func<bool> isFarEnough) => Game.RunUntil(() =>
    {
        var box = Game.Player.TalkPanel().Box.TapArea;
        if (!isFarEnough() && Game.Player.CanPress(box))
        {
            Game.Player.Click(box);
        }

        return isFarEnough();
    });

    /// <summary>Starts the gate before auto battle has summoned anyone, and reads its announcement.</summary>
    private void StartTheGate()
    {
        Gate.StartGame().Forget();
        ReadUntil(() => Gate.IsPlaying);
    }

    private BaseRabbit Summon(RabbitType type)
    {
        var button = Battle.Deck.Buttons.First(rabbit => rabbit.RabbitType == type);
        Game.RunUntil(() => button.isEnabled && Game.Player.CanPress(button.Button));
        var before = Game.Scene.Tagged(Tags.Rabbit).ToHashSet();
        Game.Player.Click(button.Button);
        Game.RunUntil(() => Game.Scene.Tagged(Tags.Rabbit).Any(clone => !before.Contains(clone)));
        return Game.Scene.Tagged(Tags.Rabbit).First(clone => !before.Contains(clone)).Get<BaseRabbit>()!;
    }

    /// <summary>Summons a clone and lets it walk to the gate, reading what the gate says about it.</summary>
    private BaseRabbit Send(RabbitType type)
    {
        var judged = false;
        void Hear(RabbitType rabbit, int place, bool isRight) => judged = true;
        Gate.Judged += Hear;
        var clone = Summon(type);
        ReadUntil(() => judged && !Battle.Pause.IsPaused && !Game.Player.TalkPanel().HasPages);
        Gate.Judged -= Hear;
        return clone;
    }
}
