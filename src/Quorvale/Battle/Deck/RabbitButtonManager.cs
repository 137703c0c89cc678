/*
 * Builds the row of slots and buttons in Awake, along with the auto button and the hotkeys, and
 * then acts on the buttons from outside: a pause locks the whole row, and in auto battle Update
 * works through it every 0.3 seconds. The buttons call the Raise methods, so a listener hears of
 * them all through this one object. The auto mode is held in battleAutoMode, which Update reads,
 * and in the local store, from which the next stage starts.
 */
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>The deck bar: a button for each rabbit of the saved deck, its hotkeys, and auto battle.</summary>
public sealed class RabbitButtonManager : Component
{
    private const float FirstButtonX = -96;
    private const float ButtonSpacing = 47;
    private const float ButtonY = -83.5f;
    private const float LockedAlpha = 0.5f;
    private const double AutoBattleInterval = 0.3;

    private readonly List<BaseRabbitFunction> rabbitFunctions = [];
    private Node row = null!;
    private BattleAutoMode battleAutoMode;
    private Wait nextAutoPass;

    public event Action<BaseRabbitFunction>? Summoned;

    /// <summary>Raised before anything can refuse the skill.</summary>
    public event Action? SkillAttempted;

    public event Action<BaseRabbitFunction>? SkillFired;

    /// <summary>In deck order, with no gaps. Hiding a button's object takes it from the hotkeys and from auto battle too.</summary>
    public IReadOnlyList<BaseRabbitFunction> Buttons => rabbitFunctions;

    public AutoBattleButton AutoButton { get; private set; } = null!;

    private static bool IsTutorial => UserData.Instance._lastSelectedStage is "1-1" or "1-2";

    /// <summary>
    /// The handler uses row, so the pause may change only after Awake has run.
    /// </summary>
    public void Construct(Pause pause) => pause.RabbitPauseChanged += isPaused => SetButtonsActive(!isPaused);

    public T? GetRabbitFunctionOfType<T>()
        where T : BaseRabbitFunction => rabbitFunctions.OfType<T>().FirstOrDefault();

    /// <summary>Also stores the mode for later stages. The tutorial stages refuse it.</summary>
    public void SetAutoBattleMode(BattleAutoMode mode)
    {
        if (IsTutorial)
        {
            return;
        }

        LocalDataManager.SetBattleAutoMode(battleAutoMode = mode);
        AutoButton.Show(mode);
        // Makes a pass due at once, so the new mode does not wait out the old interval.
        nextAutoPass = default;
    }

    public void SetButtonsActive(bool isActive)
    {
        row.Alpha = isActive ? 1 : LockedAlpha;
        foreach (var function in rabbitFunctions)
        {
            // A retired button has Enabled off, and so stays inactive when the others come back.
            function.Button.SetButtonActive(isActive && function.Enabled);
        }
    }

    internal void RaiseSummoned(BaseRabbitFunction button) => Summoned?.Invoke(button);

    internal void RaiseSkillAttempted() => SkillAttempted?.Invoke();

    internal void RaiseSkillFired(BaseRabbitFunction button) => SkillFired?.Invoke(button);

    protected override void Awake()
    {
        SetRabbitButtons();
        var corner = Node.Child("AutoButton", 153, ButtonY - 3);
        AutoButton = corner.Add(new AutoBattleButton(corner, OnClickButtonAutoBattleMode) { Interactable = !IsTutorial });
        Node.Add(new KeyboardInputManager(this));

        if (IsTutorial)
        {
            // Has to come before the read below. It overwrites the stored choice, so later stages
            // also start with auto battle off until it is turned on again.
            LocalDataManager.SetBattleAutoMode(BattleAutoMode.Disabled);
        }

        AutoButton.Show(battleAutoMode = LocalDataManager.GetBattleAutoMode());
    }

    protected override void Update()
    {
        if (battleAutoMode is not (BattleAutoMode.Half or BattleAutoMode.Full) || Clock.Delta == 0 || !nextAutoPass.IsCompleted)
        {
            return;
        }

        nextAutoPass = Wait.Seconds(AutoBattleInterval);
        foreach (var function in rabbitFunctions)
        {
            if (!function.IsRunning)
            {
                continue;
            }

            // The skill goes first, so a clone summoned in this pass does not count for the reach
            // check until the next one. SkillAttempted is raised even if the bar is not full.
            if (battleAutoMode == BattleAutoMode.Full && function.CheckEnemyInRange())
            {
                function.TryDoRabbitSkill();
            }

            function.TrySpawnClone();
        }
    }

    private void SetRabbitButtons()
    {
        row = Node.Child("Buttons", FirstButtonX, ButtonY);
        // Those who are not crew drop out before positions are given, so the buttons and their
        // keys close up to the left.
        var deck = UserDataManager.Instance.GetDeck().Where(type => type.IsCrew()).ToList();
        for (var i = 0; i < UserData.DeckSize; i++)
        {
            row.AddSprite("Sprites/Hud/DeckSlot", i * ButtonSpacing - 2);
        }

        foreach (var (position, type) in deck.Index())
        {
            // Position 2 stands at 2 * 47 = 94 in the row, which is X -2 on the bar. Add has run
            // Awake by the next line, which needs Button.
            var function = row.Child($"Button Add {type}", position * ButtonSpacing).Add(RabbitFunctions.Create(type));
            KeyTag.AddTo(function.Button.Face, LocalDataManager.GetKeyCode(position));
            rabbitFunctions.Add(function);
        }
    }

    /// <summary>Steps on from the stored mode, and writes the stored mode to the log.</summary>
    private void OnClickButtonAutoBattleMode()
    {
        // Off goes to Half, Half to Full, and Full back to off.
        SetAutoBattleMode(LocalDataManager.GetBattleAutoMode() switch
        {
            BattleAutoMode.Half => BattleAutoMode.Full,
            BattleAutoMode.Full => BattleAutoMode.Disabled,
            _ => BattleAutoMode.Half,
        });
        Log.Info(LocalDataManager.GetBattleAutoMode().ToString());
    }
}
