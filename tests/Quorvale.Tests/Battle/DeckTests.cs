/*
 * Plays the battle deck as a player would, with clicks, hotkeys, lever drags and the auto battle
 * button, and checks what gets summoned and which skills fire. Most tests start from Ready, which
 * builds a field with the given deck and runs past the warm-up. Skills then subscribes to the deck
 * and returns a list that fills as the game runs, so it has to be called before the action under
 * test. PullLever is the drag that fires a charged skill.
 */
using Quorvale.Battle;
using Quorvale.State;

namespace Quorvale.Tests.Battle;

public sealed class DeckTests
{
    /// <summary>
    /// The rows come from the enum itself, so a new crew type is tested without a change here.
    /// </summary>
    public static TheoryData<RabbitType> Crew => [.. Enum.GetValues<RabbitType>().Where(type => type.IsCrew())];

    [Theory]
    [MemberData(nameof(Crew))]
    public void EveryRabbitIsSummonedAndFiresByPointerKeysAndAutoBattle(RabbitType type)
    {
        Play(
            field => field.Game.Player.Click($"Button Add {type}"),
            field => PullLever(field, field.Battle.Deck.Buttons[0]));
        // The same key does both jobs: alone it summons, and with LeftShift held it fires.
        Play(
            field => field.Game.Player.Type(KeyCode.Q),
            field =>
            {
                field.Game.Player.Hold(KeyCode.LeftShift);
                field.Game.Player.Type(KeyCode.Q);
            });
        // The first click switches to half auto battle, which only summons; the second switches to
        // full, which also fires.
        Play(
            field => field.Game.Player.Click("AutoButton"),
            field =>
            {
                field.Game.Player.Click("AutoButton");
                field.Game.Run(10);
            });

        void Play(Action<Battlefield> summon, Action<Battlefield> fire)
        {
            // In full auto battle PB waits for the Tear.
            using var field = Ready(type, type == RabbitType.AlienRabbit ? RabbitType.TearRabbit : RabbitType.None);
            var fired = Skills(field);
            field.AddDummy(x: -60);

            summon(field);
            field.Game.Step(2);
            Assert.Equal(1, field.Battle.RabbitTracker.GetCount(type));

            field.Game.RunUntil(() => field.Battle.Deck.Buttons[0].IsCharged);
            // Charging alone must not fire. In the auto battle case this also shows that the half
            // mode leaves a charged skill to the player.
            Assert.Empty(fired);
            fire(field);
            field.Game.Run(4);
            Assert.Contains(type, fired);
        }
    }

    [Fact]
    public void SummonsWaitForTheWarmUpAndKeepToTheCapAndTheBudget()
    {
        var cap = RabbitData.GetRabbitSpec(RabbitType.AxeRabbit).maxCloneCount;
        // The budget is one above the cap, so that each limit can be reached separately. With a
        // cap of 3, the budget is 4.
        using var field = new Battlefield(budget: cap + 1, deck: [RabbitType.AxeRabbit]);
        field.Battle.Pause.SetPause();
        field.Game.Run(2);
        field.Battle.Pause.SetResume();
        field.Game.Run(0.7);
        // The two paused seconds don't count towards the warm-up, so only 0.7 s of it has passed
        // and the key is still refused.
        Assert.Equal(0, Mash());

        field.Game.Run(0.3);
        field.Battle.Pause.RabbitPause();
        // The warm-up is over by now, so it is the rabbit pause alone that refuses the key and
        // takes the button out of the player's reach.
        Assert.Equal(0, Mash());
        Assert.Null(field.Game.Player.Find("Button Add AxeRabbit"));

        field.Battle.Pause.RabbitResume();
        Assert.Equal(cap, Mash());

        SkillTargets.LiveClones().Take(2).ToList().ForEach(clone => clone.GetDamage(IDamageable.Lethal, false));
        field.Game.Run(0.5);
        // The counter holds all summons so far, not the living clones. With a cap of 3, two deaths
        // free two places, but the budget of 4 leaves just one more summon.
        Assert.Equal(cap + 1, Mash());

        int Mash()
        {
            // Two presses more than the cap is also one more than the budget, so whichever limit
            // applies is really hit.
            for (var i = 0; i < cap + 2; i++)
            {
                field.Game.Player.Type(KeyCode.Q);
            }

            return field.Battle.RabbitCounter.rabbitTotalCount;
        }
    }

    [Fact]
    public void PointsComeOnceASecondOnlyWhileACloneLivesAndOutlastIt()
    {
        using var field = Ready(RabbitType.AxeRabbit);
        var button = field.Battle.Deck.Buttons[0];
        var spec = RabbitData.GetRabbitSpec(RabbitType.AxeRabbit);
        Assert.Equal(0, button.currentSp);

        var clone = field.Battle.Summon(RabbitType.AxeRabbit);
        field.Game.Run(1);
        Assert.Equal(spec.fillSpAmountPerSec, button.currentSp);
        field.Game.Step();
        // The first points don't wait out a full second: one portion is in by the end of the first
        // second, and the next arrives a single step later.
        Assert.Equal(2 * spec.fillSpAmountPerSec, button.currentSp);

        field.Game.Run(20);
        Assert.Equal((spec.maxSp, true), (button.currentSp, button.Button.Lever.IsRaised));

        clone.GetDamage(IDamageable.Lethal, false);
        field.Game.Run(1.5);
        // With no clone alive, the pull must spend nothing: the points stay at the maximum while
        // the lever is down.
        PullLever(field, button);
        Assert.Equal((spec.maxSp, false), (button.currentSp, button.Button.Lever.IsRaised));

        field.Battle.Summon(RabbitType.AxeRabbit);
        field.Game.Step();
        // The kept points count at once, so a new clone raises the lever after one step instead of
        // a whole recharge.
        Assert.True(button.Button.Lever.IsRaised);
    }

    [Fact]
    public void AFlickOrADragCutShortByAPauseFiresNothingAndBlocksNothing()
    {
        using var field = Ready(RabbitType.AxeRabbit);
        var (player, button) = (field.Game.Player, field.Battle.Deck.Buttons[0]);
        var grip = player.PointOn(button.Button);
        player.Type(KeyCode.Q);
        field.Game.RunUntil(() => button.IsCharged);

        // The lever travels 10 down in a single step, which is too abrupt to count as a pull.
        player.Drag(grip, grip + new Vector2(0, -10), steps: 1);
        player.PressAt(grip);
        player.MoveTo(grip + new Vector2(0, -10));
        // A hotkey pressed in the middle of a pull is refused, which is why the total is still 1
        // below.
        player.Type(KeyCode.Q);
        field.Game.Run(0.2);
        field.Battle.Pause.RabbitPause();
        player.Release();
        field.Battle.Pause.RabbitResume();
        Assert.True(button.IsCharged);
        Assert.Equal(1, field.Battle.RabbitCounter.rabbitTotalCount);

        // The interrupted pull must not leave the button stuck as if it were still held, so the
        // same key has to work again.
        player.Type(KeyCode.Q);
        Assert.Equal(2, field.Battle.RabbitCounter.rabbitTotalCount);
    }

    [Fact]
    public void HotkeysCloseUpOverEmptySlotsAndPassOverLostButtons()
    {
        using var field = Ready(RabbitType.AxeRabbit, RabbitType.None, RabbitType.Davur, RabbitType.None, RabbitType.DarkRabbit);
        var summoned = new List<RabbitType>();
        field.Battle.Deck.Summoned += button => summoned.Add(button.RabbitType);
        // The empty slots take no index, so Buttons[1] is Davur and Buttons[2] is DarkRabbit. The
        // resume that follows must not bring the retired button back.
        field.Battle.Deck.Buttons[1].Retire();
        field.Battle.Pause.RabbitResume();
        foreach (var key in new[] { KeyCode.Q, KeyCode.W, KeyCode.E, KeyCode.R, KeyCode.T })
        {
            field.Game.Player.Type(key);
        }

        Assert.Equal([RabbitType.AxeRabbit, RabbitType.DarkRabbit], summoned);

        summoned.Clear();
        // A button that is merely hidden is skipped as well, both by its hotkey and by auto
        // battle.
        field.Battle.Deck.Buttons[2].Node.Hide();
        field.Game.Player.Type(KeyCode.E);
        field.Battle.Deck.SetAutoBattleMode(BattleAutoMode.Half);
        field.Game.Run(2);
        // Auto battle may summon the AxeRabbit several times in two seconds, so only the distinct
        // types are compared.
        Assert.Equal([RabbitType.AxeRabbit], summoned.Distinct());
    }

    /// <summary>The skill key turns a hotkey into the skill, but never a click.</summary>
    [Fact]
    public void AClickSummonsEvenWithTheSkillKeyHeld()
    {
        using var field = Ready(RabbitType.AxeRabbit);
        var fired = Skills(field);
        field.AddDummy(x: -60);
        field.Game.Player.Click("Button Add AxeRabbit");
        field.Game.RunUntil(() => field.Battle.Deck.Buttons[0].IsCharged);

        field.Game.Player.Hold(KeyCode.LeftShift);
        field.Game.Player.Click("Button Add AxeRabbit");
        field.Game.Run(1);
        Assert.Equal(2, field.Battle.RabbitTracker.GetCount(RabbitType.AxeRabbit));
        Assert.Empty(fired);
    }

    [Fact]
    public void AKeysLabelIsTheNameOfItsKeyCode()
    {
        using var field = Ready(RabbitType.AxeRabbit);
        LocalDataManager.SetKeyCode(0, KeyCode.Alpha1);
        // The new key is stored first and the scene loaded afterwards, so that the deck is built
        // with it.
        field.Game.Load(field.Game.Scene.Name);
        var cap = field.Battle.Deck.Buttons[0].Node.Tree().First(node => node.Name == "Key Tag");
        Assert.Equal("Alpha1", cap.All<Label>().Single().Text);
        var notice = Quorvale.Stages.SkillKeyNotice1_2.AddTo(field.Game.Scene.World);
        Assert.Equal("SKILL: LeftShift + Button", notice.All<Label>().Single().Text);
    }

    [Fact]
    public void AutoBattleCyclesIsRememberedAndIsSwitchedOffByTheTutorial()
    {
        using var field = Ready(RabbitType.AxeRabbit);
        List<string> logged = [];
        Log.Written += Note;
        try
        {
            foreach (var mode in new[] { BattleAutoMode.Half, BattleAutoMode.Full, BattleAutoMode.Disabled, BattleAutoMode.Half })
            {
                field.Game.Player.Click("AutoButton");
                Assert.Equal(mode, LocalDataManager.GetBattleAutoMode());
                Assert.Equal(mode.ToString(), logged[^1]);
            }
        }
        finally
        {
            // Log.Written outlives this test, so a handler left on it would go on collecting lines
            // from others.
            Log.Written -= Note;
        }

        void Note(LogLevel level, string line) => logged.Add(line);

        // The clicks ended on the half mode, so summons after a fresh load prove that the mode was
        // stored.
        Assert.NotEqual(0, SummonsIn("2-4"));
        Assert.Equal(0, SummonsIn("1-2"));
        // In the tutorial stage even a direct request for full auto battle leaves the stored mode
        // disabled.
        field.Battle.Deck.SetAutoBattleMode(BattleAutoMode.Full);
        Assert.Equal(BattleAutoMode.Disabled, LocalDataManager.GetBattleAutoMode());

        int SummonsIn(string stage)
        {
            // The stage is chosen by the last visited one in the user data, so it has to be set
            // before the scene is loaded.
            UserDataManager.Instance.SetLastVisitedStage(stage);
            field.Game.Load(field.Game.Scene.Name);
            field.Game.Run(2);
            return field.Battle.RabbitCounter.rabbitTotalCount;
        }
    }

    [Fact]
    public void FullAutoBattleSavesASkillForAnEnemyInReachAndPBForTheTear()
    {
        using var field = Ready(RabbitType.AxeRabbit, RabbitType.AlienRabbit);
        var fired = Skills(field);
        field.Obstacle(Tags.DialogCollider, x: -60);
        var enemy = field.AddDummy(x: 200);
        field.Battle.Deck.SetAutoBattleMode(BattleAutoMode.Full);
        field.Game.Run(15);
        // Fifteen seconds of full auto battle fire nothing while the only enemy stands at 200, out
        // of reach.
        Assert.Empty(fired);

        enemy.Node.X = -50;
        field.Game.Run(0.3);
        // Without a TearRabbit in the deck, even a pull by hand leaves the AlienRabbit's skill
        // unfired.
        PullLever(field, field.Battle.Deck.Buttons[1]);
        Assert.Equal([RabbitType.AxeRabbit], fired);
    }

    [Fact]
    public void OnlyAHeldPointerMovingLeftScrollsTheView()
    {
        using var field = Ready();
        var (player, camera) = (field.Game.Player, field.Game.Scene.Camera);
        // Three steps to the left are too quick to count as holding, and the slower drag after it
        // goes the wrong way. Only the third, slow and leftward, scrolls.
        player.Drag(Vector2.Zero, new Vector2(-80, 0), steps: 3);
        player.Drag(Vector2.Zero, new Vector2(80, 0), steps: 20);
        Assert.Equal(0, camera.X);

        player.Drag(Vector2.Zero, new Vector2(-80, 0), steps: 20);
        Assert.True(camera.X > 30);
        field.Game.Run(2);
        Assert.Equal(0, camera.X, tolerance: 0.1);
    }

    /// <summary>
    /// The 1.1 s outlast the warm-up, so callers can summon at once. RabbitType.None stands for an
    /// empty slot, and the caller disposes the field.
    /// </summary>
    private static Battlefield Ready(params RabbitType[] deck)
    {
        var field = new Battlefield(deck: deck);
        field.Game.Run(1.1);
        return field;
    }

    private static List<RabbitType> Skills(Battlefield field)
    {
        var fired = new List<RabbitType>();
        field.Battle.Deck.SkillFired += button => fired.Add(button.RabbitType);
        return fired;
    }

    /// <summary>
    /// The lever is drawn 14 down over the default number of steps, unlike the one-step flick of 10
    /// that fires nothing.
    /// </summary>
    private static void PullLever(Battlefield field, BaseRabbitFunction button) =>
        field.Game.Player.Drag(button.Button, button.Node.Position + new Vector2(0, -14));
}
