using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.Enemies;
using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Playtest;

/// <summary>Plays stages as a patient player would: reads every page, answers, dodges, and fights on full auto battle.</summary>
public sealed class StagePlayer : IDisposable
{
    private const double LongestStage = 1500;
    private const int ReactionSteps = 18;
    private const int PonderSteps = 60;

    /// <summary>How near the middle of a soul net's hoop its ghost must be for a skill to be tried at it.</summary>
    private const float HoopMiddle = 8;

    /// <summary>How far from the first clone it would see a watcher's beam reaches it.</summary>
    private const float BeamReach = 20;

    /// <summary>How long before the beam reaches a clone Zazu's skill is pulled, well inside the three seconds it lasts.</summary>
    private const double SoulLead = 1;

    /// <summary>How soon after the Tear's shield PB's blast is set off, as auto battle does, to spare the crew.</summary>
    private const double ShieldWindow = 1;

    private static readonly Vector2 Pull = new(0, -14);

    private readonly HeadlessGame game;
    private readonly Queue<int> answers;
    private readonly StagePhotographer photographer;
    private readonly StagingCheck staging;
    private readonly Dictionary<BullsAndCowsGame, GateNotes> gates = [];
    private IReadOnlyList<AnswerButton>? offered;
    private Hotspot? dodge;
    private Scene? dodgesIn;
    private int dodgeCount;
    private long nextOrder;
    private (double Gap, double Time)? lastLook;

    public StagePlayer(HeadlessGame game)
    {
        this.game = game;
        answers = new Queue<int>(game.Options.Answers);
        photographer = new StagePhotographer(game);
        staging = new StagingCheck(game);
        AnswerButton.Offered += OnOffered;
        DodgeEvent.Begun += OnDodge;
    }

    private Player Player => game.Player;

    /// <summary>
    /// Goes straight to a stage, with the crew and levels that a player has by then; a stage that no map leads to is
    /// played with the crew of its world's first stage.
    /// </summary>
    public void Enter(string stage)
    {
        var reached = AllStageList.Exists(stage) ? stage : stage.Split('-')[0] + "-1";
        TypicalCrew.WriteSave(reached, isTrained: !game.Options.NoLab, coins: game.Options.Coins, flags: game.Options.Flags);
        game.Load("Stage" + stage);
    }

    /// <summary>Plays the stage that is loaded until the game has left it.</summary>
    public StageResult Finish()
    {
        var (scene, battle) = (game.Scene, game.Scene.Scope.Resolve<BattleScene>());
        using var watch = new StageStopwatch(game, battle);
        var coins = UserData.Instance._coin;
        StageResult? result = null;
        void Note(string stage, bool isCleared) => result = new StageResult(
            stage, isCleared, watch.Seconds, battle.RabbitCounter.rabbitTotalCount, battle.RabbitCounter.rabbitTotalLimit,
            UserData.Instance._coin - coins)
        {
            FogSeconds = watch.FogSeconds,
            BossSeconds = watch.BossSeconds,
            BossSpecials = watch.BossSpecials,
            BossSpecialKinds = watch.BossSpecialKinds,
        };

        battle.StageEndManager.Cleared += stage => Note(stage, isCleared: true);
        battle.StageEndManager.ClearedWithoutNotice += stage => Note(stage, isCleared: true);
        battle.StageEndManager.Failed += stage => Note(stage, isCleared: false);
        PlayUntil(() => game.Scene != scene);
        return result ?? throw new PlaytestException($"{scene.Name} was left with no outcome.");
    }

    public void PlayUntil(Func<bool> isFarEnough)
    {
        var deadline = Clock.UnscaledTime + LongestStage;
        while (!isFarEnough())
        {
            if (Clock.UnscaledTime > deadline || game.Scene.Scope.Find<StageScript>() is null)
            {
                throw new PlaytestException($"The game does not go on in {game.Scene.Name}.");
            }

            Act();
        }
    }

    /// <summary>Does the one thing that the screen asks for just now, and lets at least a step pass.</summary>
    public void Act()
    {
        var dialogue = game.Scene.Scope.Resolve<DialogueLayer>();
        if (dodge is not null && dialogue.Dodge.IsOpen)
        {
            Dodge();
        }
        else if (dialogue.Choice.IsOpen || dialogue.Prompt.IsOpen)
        {
            Answer(dialogue);
        }
        else if (dialogue.TextPanel.HasPages)
        {
            Read(dialogue.TextPanel.Box);
        }
        else
        {
            photographer.WatchField();
            Fight(game.Scene.Scope.Resolve<BattleScene>().Deck);
        }
    }

    public void Dispose()
    {
        AnswerButton.Offered -= OnOffered;
        DodgeEvent.Begun -= OnDodge;
        photographer.Dispose();
        staging.Dispose();

        // What it noted of the stages it played must not keep them alive.
        gates.Clear();
        (offered, dodge, dodgesIn) = (null, null, null);
    }

    private void OnOffered(IReadOnlyList<AnswerButton> buttons) => offered = buttons;

    private void OnDodge(Hotspot saucer)
    {
        if (game.Scene != dodgesIn)
        {
            (dodgesIn, dodgeCount) = (game.Scene, 0);
        }

        dodgeCount++;
        dodge = saucer;
    }

    private void Read(TextBox box)
    {
        game.Step(ReactionSteps / 3);
        if (box.IsPageComplete)
        {
            photographer.WatchPage();
        }

        if (Player.CanPress(box.TapArea))
        {
            Player.Click(box.TapArea);
        }
    }

    private void Answer(DialogueLayer dialogue)
    {
        game.Step(PonderSteps);
        if (!dialogue.IsAsking)
        {
            return;
        }

        game.Picture("question");
        var number = answers.TryDequeue(out var next) ? next : 1;
        Player.Click((offered!.ElementAtOrDefault(number - 1) ?? throw new PlaytestException($"There is no answer {number}.")).Button);
        game.Step();
    }

    private void Dodge()
    {
        var saucer = dodge!;
        dodge = null;
        game.Step(ReactionSteps);
        game.Picture("dodge");
        if (!game.Options.MissDodges && game.Options.MissDodge != dodgeCount)
        {
            Player.Drag(saucer, Player.PointOn(saucer) + Pull, steps: 2);
        }
    }

    private void Fight(RabbitButtonManager deck)
    {
        if (TryTheNet(deck))
        {
            return;
        }

        if (Clock.Frame < nextOrder)
        {
            game.Step();
            return;
        }

        nextOrder = Clock.Frame + ReactionSteps;
        if (TryTheGate(deck))
        {
            return;
        }

        // Told how Zazu slips the crew past a watcher, it keeps her skill for the beam in a stage that has one: auto battle
        // only summons, and it pulls the levers itself until the beam is spent.
        var watcher = ArmedWatcher();
        var mode = watcher is null ? BattleAutoMode.Full : BattleAutoMode.Half;
        if (!deck.AutoButton.Interactable)
        {
            FightByHand(deck);
        }
        else if (LocalDataManager.GetBattleAutoMode() != mode)
        {
            if (Player.CanPress(deck.AutoButton))
            {
                Player.Click(deck.AutoButton);
            }
        }
        else if (watcher is not null)
        {
            PullTheLevers(deck, watcher);
        }
    }

    /// <summary>
    /// A watcher of the stage, shown or still to come, whose beam has yet to look at a clone, if the player has Zazu to slip
    /// past it.
    /// </summary>
    private VUZEWatcher? ArmedWatcher()
    {
        var deck = game.Scene.Scope.Resolve<BattleScene>().Deck;
        return deck.Buttons.Any(rabbit => rabbit.RabbitType == RabbitType.GhostRabbit && rabbit.Node.IsShown)
            ? game.Scene.World.All<VUZEWatcher>(includeHidden: true).FirstOrDefault(watcher => !watcher.Node.IsShown
                || (!watcher.Beam.detected && watcher.Beam.Node.IsShown))
            : null;
    }

    /// <summary>Pulls a skill lever while a soul net's ghost is in its hoop, as the crew were told to catch it.</summary>
    private bool TryTheNet(RabbitButtonManager deck)
    {
        var isInTheHoop = game.Scene.World.All<GhostCatchNet>()
            .Any(net => !net.IsCaught && net.StrayGhost.IsShown && MathF.Abs(net.StrayGhost.LocalX) < HoopMiddle);
        var rabbit = deck.Buttons.Where(rabbit => Player.CanPress(rabbit.Button))
            .OrderByDescending(rabbit => rabbit.Button.Lever.IsRaised)
            .FirstOrDefault();
        if (!isInTheHoop || rabbit is null)
        {
            return false;
        }

        Player.Drag(rabbit.Button, Player.PointOn(rabbit.Button) + Pull, steps: 6);
        return true;
    }

    /// <summary>
    /// Before a shut gate that judges, sends the rabbit that it believes comes next, and waits for the verdict before the
    /// next: a rabbit that the slots show at that place, or else one that has not yet been refused there. Told to fail
    /// the gates, it sends every rabbit it can at once until it has heard the alarm, as a careless player would.
    /// </summary>
    private bool TryTheGate(RabbitButtonManager deck)
    {
        if (game.Scene.World.All<BullsAndCowsGame>().FirstOrDefault(gate => gate.IsPlaying && !gate.IsOpen) is not { } gate)
        {
            return false;
        }

        if (!gates.TryGetValue(gate, out var notes))
        {
            gates[gate] = notes = new GateNotes();
            gate.Judged += notes.Hear;
        }

        var walkers = BullsAndCowsGame.Candidates(deck.Buttons);
        if (game.Options.FailGates && !notes.HasHeardTheAlarm)
        {
            foreach (var rabbit in deck.Buttons.Where(rabbit => walkers.Contains(rabbit.RabbitType) && Player.CanPress(rabbit.Button)))
            {
                Player.Click(rabbit.Button);
            }

            return true;
        }

        var isOnTheWay = game.Scene.Tagged(Tags.Rabbit)
            .Any(clone => clone.Get<BaseRabbit>() is { isDead: false } walker && walkers.Contains(walker.RabbitType));
        if (isOnTheWay)
        {
            return true;
        }

        var place = BullsAndCowsGame.AnswerRabbitCount - gate.Needed;
        var next = gate.Slots[place].Rabbit ?? walkers.FirstOrDefault(rabbit => !notes.Refused[place].Contains(rabbit));
        if (deck.Buttons.FirstOrDefault(rabbit => rabbit.RabbitType == next && Player.CanPress(rabbit.Button)) is { } button)
        {
            Player.Click(button.Button);
        }

        return true;
    }

    private void FightByHand(RabbitButtonManager deck)
    {
        foreach (var rabbit in deck.Buttons.Where(rabbit => Player.CanPress(rabbit.Button)))
        {
            if (rabbit.IsCharged && rabbit.CheckEnemyInRange())
            {
                Player.Drag(rabbit.Button, Player.PointOn(rabbit.Button) + Pull, steps: 6);
            }
            else
            {
                Player.Click(rabbit.Button);
            }
        }
    }

    /// <summary>
    /// Uses the skills as auto battle would, but keeps Zazu's until the watcher's beam nears the first clone it would see.
    /// </summary>
    private void PullTheLevers(RabbitButtonManager deck, VUZEWatcher watcher)
    {
        var seen = game.Scene.Tagged(Tags.Rabbit).Select(clone => clone.Get<BaseRabbit>())
            .Where(clone => clone is { isDead: false } and not GhostRabbit).MaxBy(clone => clone!.Node.X);
        var isShielded = Clock.Time - deck.GetRabbitFunctionOfType<TearRabbitFunction>()?.LastSkillTime <= ShieldWindow;
        var isNear = IsTheBeamNear(watcher, seen);
        foreach (var rabbit in deck.Buttons.Where(rabbit => rabbit.IsCharged && Player.CanPress(rabbit.Button)))
        {
            var isTime = rabbit.RabbitType switch
            {
                RabbitType.GhostRabbit => isNear,
                RabbitType.AlienRabbit => isShielded && rabbit.CheckEnemyInRange(),
                _ => rabbit.CheckEnemyInRange(),
            };
            if (isTime)
            {
                Player.Drag(rabbit.Button, Player.PointOn(rabbit.Button) + Pull, steps: 6);
            }
        }
    }

    /// <summary>Whether the beam, at the pace it has been closing in since the last look, reaches the clone soon.</summary>
    private bool IsTheBeamNear(VUZEWatcher watcher, BaseRabbit? seen)
    {
        if (seen is null || !watcher.Node.IsShown)
        {
            lastLook = null;
            return false;
        }

        var gap = watcher.Beam.Node.X - seen.Node.X - BeamReach;
        var closing = lastLook is var (lastGap, time) && Clock.Time > time ? (lastGap - gap) / (Clock.Time - time) : 0;
        lastLook = (gap, Clock.Time);
        return gap < 0 || (closing > 0 && gap / closing < SoulLead);
    }

    /// <summary>What the player has seen a gate refuse, place by place.</summary>
    private sealed class GateNotes
    {
        public HashSet<RabbitType>[] Refused { get; } = [[], [], []];

        public bool HasHeardTheAlarm { get; private set; }

        public void Hear(RabbitType rabbit, int place, bool isRight)
        {
            if (!isRight)
            {
                Refused[place].Add(rabbit);
                HasHeardTheAlarm = true;
            }
        }
    }
}
