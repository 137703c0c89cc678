/*
 * Ties one RabbitButton to the battle: Awake builds it and hooks its click and drag events, Start
 * follows the tracker's clone count and begins the warm-up, and Update fills the skill points. A
 * click, a hotkey, a lever pull and the deck's auto battle end in TrySpawnClone or
 * TryDoRabbitSkill, which check for themselves whether they may act and report to the deck. The
 * points in currentSp outlive the clones, so a full bar waits for the next one. Construct has to
 * come before Start, which reaches the tracker through Battle.
 */
using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>A deck button's rules: it summons clones of one rabbit, charges while any lives, and fires that rabbit's skill.</summary>
public abstract partial class BaseRabbitFunction(RabbitType rabbitType, string skillSoundPath) : Component
{
    private const double WarmUpSeconds = 1;
    private const float RetireSeconds = 1;
    private const double ShortestDragSeconds = 0.05;
    private const float ShortestDragPixels = 0.25f;

    /// <summary>
    /// The default value counts as completed, so the first fill is due in the first Update that may
    /// charge, not a second later.
    /// </summary>
    private Wait nextFill;
    private bool isDragging;
    private double dragStartTime;
    private Vector2 dragStartPos;

    public RabbitType RabbitType => rabbitType;

    public RabbitButton Button { get; private set; } = null!;

    /// <summary>False until the stage's opening talk is a second past.</summary>
    public bool isEnabled { get; private set; }

    public int currentSp { get; private set; }

    public bool IsCharged => currentSp >= Spec.maxSp;

    public int FreeSlots => MaxCloneCount - LiveCount;

    protected BattleScene Battle { get; private set; } = null!;

    protected Sfx Sfx { get; private set; } = null!;

    protected RabbitTracker Tracker => Battle.RabbitTracker;

    protected bool HasFiredSkill { get; private set; }

    protected virtual bool CanCharge => LiveCount > 0;

    protected virtual bool GlowsWhenCharged => true;

    private RabbitSpec Spec => RabbitData.GetRabbitSpec(rabbitType);

    private int MaxCloneCount => RabbitSpecAdjuster.GetAdjustedCloneCount(rabbitType);

    private int LiveCount => Tracker.GetCount(rabbitType);

    private bool CanPullLever => Button.Interactable && LiveCount > 0;

    public void Construct(BattleScene battle, Sfx sfx) => (Battle, Sfx) = (battle, sfx);

    public void TrySpawnClone()
    {
        // A summon is refused as long as the lever is held, whether it comes from a click, a key
        // or auto battle.
        if (!isEnabled || Battle.Pause.rabbitPause || isDragging || LiveCount >= MaxCloneCount || Battle.RabbitCounter.IsSpent)
        {
            return;
        }

        Battle.Summon(rabbitType);
        Button.ShowSummon();
        Battle.Deck.RaiseSummoned(this);
    }

    public void OnKeyboardTrigger()
    {
        if (!CanPullLever)
        {
            return;
        }

        // Ends a pull in progress, so that letting go of the lever does not try the skill again.
        isDragging = false;
        TryDoRabbitSkill();
    }

    /// <summary>Spends a full bar, even when no clone is left to use the skill.</summary>
    public virtual void TryDoRabbitSkill()
    {
        Battle.Deck.RaiseSkillAttempted();
        if (Battle.Pause.rabbitPause || !IsCharged)
        {
            return;
        }

        HasFiredSkill = true;
        // Emptied before the skill starts, so that a second try right after it finds the bar
        // uncharged.
        SetSp(0);
        if (Caster is { } caster)
        {
            DoRabbitSkill(caster).Forget();
        }

        Button.ShowSkill();
        Sfx.Play(skillSoundPath);

        Battle.Deck.RaiseSkillFired(this);
    }

    /// <summary>The rabbit leaves the party: the button stops working for good and fades from the bar.</summary>
    public void Retire()
    {
        // The deck reads Enabled when a pause ends, so clearing it keeps the button from being
        // switched on again.
        Enabled = false;
        Button.SetButtonActive(false);
        Node.Fade(0, RetireSeconds).Unscaled();
    }

    protected override void Awake()
    {
        Button = Node.Add(new RabbitButton(Node, rabbitType, MaxCloneCount));
        Button.Clicked += TrySpawnClone;
        Button.DragBegan += OnBeginDrag;
        Button.Dragged += OnDrag;
        Button.DragEnded += OnEndDrag;
    }

    protected override void Start()
    {
        Tracker.RegisterOnRabbitChanged(rabbitType, OnRabbitChanged);
        WarmUp().Forget();
    }

    protected override void Update()
    {
        if (!nextFill.IsCompleted || !CanCharge)
        {
            return;
        }

        nextFill = Wait.Seconds(1);
        // Cut off at the maximum: 95 points of 100 with a fill of 10 give 100, not 105. A full bar
        // goes on ticking, which raises the lever again once new clones have come.
        SetSp(Math.Min(Spec.maxSp, currentSp + Spec.fillSpAmountPerSec));
        if (IsCharged)
        {
            (Button.Lever.IsRaised, Button.IsGlowing) = (true, GlowsWhenCharged);
        }
    }

    private async Task WarmUp()
    {
        await Battle.Pause.WaitUntil(isPaused: false);
        await Wait.Seconds(WarmUpSeconds);
        isEnabled = true;
    }

    private void SetSp(int points)
    {
        currentSp = points;
        // The cast comes before the division, which would otherwise drop the fraction: 30 of 120
        // points give 0.25, not 0.
        Button.ShowPoints((float)points / Spec.maxSp);
    }

    private void OnRabbitChanged(RabbitTracker tracker)
    {
        Button.ShowFreeSlots(FreeSlots);
        if (LiveCount == 0)
        {
            Button.Lever.IsRaised = Button.IsGlowing = false;
        }
    }

    private void OnBeginDrag() => (isDragging, dragStartTime, dragStartPos) = (CanPullLever, Clock.Time, Input.PointerPixels);

    private void OnDrag(Vector2 move)
    {
        if (isDragging)
        {
            // The start is kept in pixels for the test in OnEndDrag, and turned into view units
            // here to match Input.Pointer.
            Button.Lever.Follow(Vector2.Distance(Input.Pointer, Screen.ToView(dragStartPos)));
        }
    }

    private void OnEndDrag()
    {
        if (!isDragging)
        {
            return;
        }

        isDragging = false;
        Button.Lever.LetGo();
        var isPull = Clock.Time - dragStartTime > ShortestDragSeconds
            && Vector2.Distance(Input.PointerPixels, dragStartPos) > ShortestDragPixels;
        // Checked again, because a pause or Retire can switch the button off during the pull.
        if (isPull && Button.Interactable && IsRunning)
        {
            TryDoRabbitSkill();
        }
    }
}
