using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>
/// VUZE's security gate across the road. The first clone to reach its start zone sets it going: it draws a secret order
/// of three rabbit types from the deck and switches auto battle off. Clones must then reach it one by one in that order;
/// each one let through shows in a slot over the door, and the third opens it. A wrong one sets off the alarm, every
/// clone on the field dies and the order starts again, with the rabbits found so far left greyed in their slots. Each
/// verdict is read with the view closed in on the gate, its slots, its door and the clone at it all above the box; a wrong
/// one lights the screen red with the alarm.
/// </summary>
public sealed class BullsAndCowsGame : Component
{
    public const string Drawing = "Sprites/Stages/World5/SecurityGate";

    /// <summary>The draw of each place of the order, as a place in the deck's row of walking rabbits.</summary>
    public const string Draw = "gate";

    public const int AnswerRabbitCount = 3;

    /// <summary>How far before the gate the clones set it going, so that it is in view as it speaks.</summary>
    public const float StartLead = 110;

    /// <summary>Where a slot's rabbit shows once an earlier try found it: a hint.</summary>
    public static readonly Color HintTint = new(0.5f, 0.5f, 0.5f);

    private const float TriggerWidth = 6;
    private const float TriggerX = -12;
    private const float DoorX = -8;
    private const float BoardY = 71.5f;
    private const float DoorMiddleY = 21;
    private const float SlotSpacing = 14;
    private const float SlotX = -20;
    private const float SlotScale = 0.46f;
    private const float CounterX = 23.5f;
    private const double BannerSeconds = 2;

    /// <summary>How strongly and how fast the alarm's glare pulses over the screen while it sounds.</summary>
    private const float GlareAlpha = 0.3f;
    private const float GlareSeconds = 0.35f;


    private readonly RabbitType[] answerRabbitTypes = [RabbitType.None, RabbitType.None, RabbitType.None];
    private readonly Sprite?[] slots = new Sprite?[AnswerRabbitCount];
    private readonly bool[] passed = new bool[AnswerRabbitCount];
    private Sprite frame = null!;
    private Node door = null!;
    private Node slotRow = null!;
    private Label counterText = null!;
    private Node glare = null!;
    private TalkView talkView = null!;
    private BattleScene battle = null!;
    private Pause pause = null!;
    private DialogueLayer dialogue = null!;
    private Sfx sfx = null!;
    private int answerIndex;
    private bool isFirstRabbitScreening;
    private BattleAutoMode? formerAutoMode;
    private CancellationTokenSource? reminder;

    /// <summary>Where along the road a talk about the gate looks: at its door.</summary>
    public float DoorPlace => Node.Position.X + DoorX;

    /// <summary>Raised as each clone is judged at the gate: its type, the place of the order it stood for, and the verdict.</summary>
    public event Action<RabbitType, int, bool>? Judged;

    /// <summary>Whether the gate has drawn its order and judges the clones that reach it.</summary>
    public bool IsPlaying => formerAutoMode is not null;

    public bool IsOpen { get; private set; }

    /// <summary>How many rabbits the counter says are still needed.</summary>
    public int Needed => AnswerRabbitCount - answerIndex;

    /// <summary>Whether the alarm light is lit: from a wrong rabbit until the field has been wiped and the order restarted.</summary>
    public bool IsAlarmOn { get; private set; }

    /// <summary>The order, once drawn; all <see cref="RabbitType.None"/> before.</summary>
    public IReadOnlyList<RabbitType> Order => answerRabbitTypes;

    /// <summary>What each slot shows, and whether it is a grey hint from an earlier try.</summary>
    public IReadOnlyList<(RabbitType? Rabbit, bool IsHint)> Slots =>
        [.. slots.Select(slot => slot is null ? ((RabbitType?)null, false) : (SlotRabbit(slot), slot.Node.Tint == HintTint))];

    /// <summary>A shut gate on the road at <paramref name="x"/>, and its start zone before it.</summary>
    public static BullsAndCowsGame Place(BattleScene battle, float x)
    {
        var node = battle.Scene.World.Child("Bulls And Cows Game", x, Enemies.EnemyFactory.RoadY).Ordered(Layers.Actors - 1);
        var gate = node.Add(new BullsAndCowsGame());
        gate.frame = node.AddSprite(Drawing);
        gate.slotRow = node.Child("Slots", SlotX, BoardY);
        gate.counterText = node.AddLabel($"{AnswerRabbitCount}", size: 9, x: CounterX, y: BoardY, width: 10, height: 10,
            Palette.Cream, FontStyle.Outline);
        node.Add(new Trigger(TriggerWidth, Screen.Height) { Offset = new Vector2(TriggerX, 0) });
        gate.door = battle.AddWall("Gate Door", x + DoorX);
        gate.glare = battle.Scene.Ui.Child("Gate Alarm Glare", active: false).Sized(Screen.Width, Screen.Height)
            .Ordered(Layers.Hud - 1).Add(new Panel(Palette.Coral, radius: 0)).Node;
        DialogCollider.Create(battle.ZoneRoot, x - StartLead, () => gate.StartGame().Forget());
        return gate;
    }

    /// <summary>The rabbits that the order may hold: a deck's rabbits that walk, since only they ever reach the gate.</summary>
    public static List<RabbitType> Candidates(IEnumerable<BaseRabbitFunction> buttons) =>
        [.. buttons.Where(button => button.Node.IsShown && RabbitData.GetRabbitSpec(button.RabbitType).speed > 0)
            .Select(button => button.RabbitType)];

    public void Construct(BattleScene battle, Pause pause, DialogueLayer dialogue, Sfx sfx, TalkView talkView) =>
        (this.battle, this.pause, this.dialogue, this.sfx, this.talkView) = (battle, pause, dialogue, sfx, talkView);

    /// <summary>Draws the order, announces the check and switches auto battle off. Nothing happens with no rabbit to draw.</summary>
    public async Task StartGame()
    {
        var candidates = Candidates(battle.Deck.Buttons);
        // The order is drawn once a scene, whoever starts the gate again.
        if (candidates.Count == 0 || answerRabbitTypes[0] != RabbitType.None)
        {
            return;
        }

        for (var i = 0; i < AnswerRabbitCount; i++)
        {
            answerRabbitTypes[i] = candidates[Rng.Range(0, candidates.Count, Draw)];
        }

        answerIndex = 0;
        ShowCounter();
        await Announce(0, 1);

        formerAutoMode = LocalDataManager.GetBattleAutoMode();
        battle.Deck.SetAutoBattleMode(BattleAutoMode.Disabled);
        battle.Deck.AutoButton.Node.Hide();
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (IsOpen || other.Tag != Tags.Rabbit || other.Get<BaseRabbit>() is not { isDead: false } rabbit)
        {
            return;
        }

        Judge(rabbit).Forget();
    }

    /// <summary>A gate left shut gives back the auto battle that it found, so that later stages keep the player's choice.</summary>
    protected override void OnDestroy()
    {
        if (formerAutoMode is { } mode && !IsOpen)
        {
            LocalDataManager.SetBattleAutoMode(mode);
        }
    }

    private static RabbitType SlotRabbit(Sprite slot) => Enum.Parse<RabbitType>(slot.Path[(slot.Path.LastIndexOf('/') + 1)..]);

    private async Task Judge(BaseRabbit rabbit)
    {
        if (isFirstRabbitScreening)
        {
            // A second clone in the same step as the one being judged: it jumped the queue.
            KillAllClones();
            return;
        }

        isFirstRabbitScreening = true;
        pause.SetPause();
        var type = rabbit.RabbitType;
        var place = answerIndex;
        WatchTheVerdict(rabbit);
        if (type == answerRabbitTypes[answerIndex])
        {
            await Announce(2);
            Fill(type);
            Judged?.Invoke(type, place, true);
            if (answerIndex == AnswerRabbitCount - 1)
            {
                await Announce(3);
                EndTheVerdict();
                Open();
                return;
            }

            rabbit.GetDamageSilent(IDamageable.Lethal);
            answerIndex++;
        }
        else
        {
            IsAlarmOn = true;
            frame.Show("alarm", "on");
            SoundTheGlare().Forget();
            sfx.Play(GeneratedSoundKeyList.LaserWarning);
            KillAllClones();
            Judged?.Invoke(type, place, false);
            await Announce(4, 5);
            answerIndex = 0;
            for (var i = 0; i < AnswerRabbitCount; i++)
            {
                if (passed[i])
                {
                    slots[i]!.Node.Tint = HintTint;
                }

                passed[i] = false;
            }

            IsAlarmOn = false;
            frame.Show("alarm", "off");
            Remind();
        }

        EndTheVerdict();
        ShowCounter();
        pause.SetResume();
        isFirstRabbitScreening = false;
    }

    /// <summary>
    /// The view stands over the gate's door: the clone at the door, the slot it fills and the field that the alarm wipes are
    /// all seen as the verdict is read.
    /// </summary>
    /// <remarks>A reminder still up from the last alarm stays up through the verdict: only the next alarm or the door cuts it short.</remarks>
    private void WatchTheVerdict(BaseRabbit rabbit) =>
        talkView.TurnOn(DoorPlace, figure: null, Node, rabbit.Node);

    private void EndTheVerdict() => talkView.TurnOff();

    /// <summary>The alarm's red glare pulses over the whole screen, under the talk, for as long as the alarm is on.</summary>
    private async Task SoundTheGlare()
    {
        glare.Alpha = GlareAlpha;
        glare.Show();
        while (IsAlarmOn && Node.IsShown)
        {
            await Tween.Value(GlareAlpha, GlareAlpha / 3, GlareSeconds, value => glare.Alpha = value, glare).Eased(Ease.InOutSine)
                .Unscaled();
            await Tween.Value(GlareAlpha / 3, GlareAlpha, GlareSeconds, value => glare.Alpha = value, glare).Eased(Ease.InOutSine)
                .Unscaled();
        }

        glare.Hide();
    }

    /// <summary>The next slot shows the rabbit let through; a remembered second rabbit stays a hint behind a first one.</summary>
    private void Fill(RabbitType type)
    {
        var slot = Array.IndexOf(passed, false);
        passed[slot] = true;
        SetSlot(slot, type);
        foreach (var other in slots)
        {
            other?.Node.Tint = Color.White;
        }

        // A rabbit found in an earlier try stays a grey hint until it is let through again in this one.
        for (var i = slot + 1; i < AnswerRabbitCount; i++)
        {
            slots[i]?.Node.Tint = HintTint;
        }
    }

    private void SetSlot(int slot, RabbitType type)
    {
        slots[slot]?.Node.Destroy();
        var sprite = slotRow.AddSprite(type.Drawing(), x: slot * SlotSpacing, y: -1, scale: SlotScale);
        sprite.SetPartVisible("shadow", false);
        sprite.Animator.Speed = 0;
        slots[slot] = sprite;
    }

    private void Open()
    {
        IsOpen = true;
        door.Destroy();
        counterText.Node.Hide();
        frame.Animator.Play("Open");
        Effects.Sparkle(Node.Parent!, Node.Position + new Vector2(DoorX / 2, DoorMiddleY), scale: 1.5f);
        sfx.Play(GeneratedSoundKeyList.SaucerDoorOpen);
        battle.Deck.AutoButton.Node.Show();
        battle.Deck.SetAutoBattleMode(formerAutoMode ?? BattleAutoMode.Disabled);

        // A reminder of an earlier alarm goes with the door.
        if (reminder is not null)
        {
            reminder.Cancel();
            battle.Banner.Hide();
        }

        isFirstRabbitScreening = false;
    }

    /// <summary>After an alarm the saucer reminds the player of the order; a later alarm cuts it short and reminds again.</summary>
    private void Remind()
    {
        reminder?.Cancel();
        reminder = new CancellationTokenSource();
        battle.Banner.Show("Minigame.BullsAndCows.CommanderRabbit", BannerSeconds, reminder.Token).Forget();
    }

    private void ShowCounter() => counterText.Text = Needed.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Every clone on the field dies at once, through any shield; the saucer is spared.</summary>
    private static void KillAllClones()
    {
        foreach (var clone in SceneLoader.Active.Tagged(Tags.Rabbit))
        {
            clone.Get<IDamageable>()?.GetDamage(IDamageable.Lethal, ignoreInvincible: true);
        }
    }

    private async Task Announce(params int[] lines)
    {
        await dialogue.Say(Portrait.UnknownR, RabbitEmotion.Normal, [.. lines.Select(line => Line.Of($"Minigame.BullsAndCows.{line}"))]);
        dialogue.Close();
    }
}
