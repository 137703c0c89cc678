using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>A scene's two pauses. The game pause stops time; the rabbit pause lets it run and stops only the player's side.</summary>
public sealed class Pause : Component
{
    private bool pause;
    private bool holdsTime;
    private int timeScale = 1;

    /// <summary>Raised with the state at every call of either; the deck bar dims and locks itself by it.</summary>
    public event Action<bool>? RabbitPauseChanged;

    public event Action<bool>? MenuToggled;

    /// <summary>Null in a scene that has no pause menu.</summary>
    public Node? pauseMenu { get; set; }

    /// <summary>A hidden wall that holds the clones back during the scene's first rabbit pause.</summary>
    public Node? RabbitBlocker { get; set; }

    public bool rabbitPause { get; private set; }

    public bool IsPaused => pause || IsMenuOpen;

    /// <summary>The menu may open or close now: it does not open while a talk, a choice, a prompt or a dodge holds time.</summary>
    public bool CanToggleMenu => pauseMenu is not null && (!holdsTime || IsMenuOpen);

    private bool IsMenuOpen => pauseMenu is { Active: true };

    public void SetPause() => Set(isPaused: true, holdsTime: true);

    public void SetResume() => Set(isPaused: false, holdsTime: false);

    public void SetPauseWithoutTimeScale() => pause = true;

    public Wait WaitUntil(bool isPaused) => Wait.Until(() => IsPaused == isPaused);

    /// <summary>Opens or closes the menu, if <see cref="CanToggleMenu"/>.</summary>
    public void TogglePause()
    {
        if (!CanToggleMenu)
        {
            return;
        }

        pauseMenu!.Active = !pauseMenu.Active;
        ApplyTimeScale();
        MenuToggled?.Invoke(IsMenuOpen);
    }

    public void OnClickExitStage() => SceneLoader.Load(SceneNames.WorldMap);

    public void OnClickReplay() => SceneLoader.Load(SceneLoader.Active.Name);

    /// <summary>Closes the menu on a game that runs this many times as fast.</summary>
    public void OnClickTimeScaleCheat(int scale)
    {
        timeScale = scale;
        TogglePause();
    }

    /// <summary>
    /// Locks the deck and, while the scene's first wall still stands, holds the clones at it. It is a flag, not a count: a
    /// second call while it is on sets the same again.
    /// </summary>
    public void RabbitPause()
    {
        RabbitBlocker?.Show();
        SetRabbitPause(true);
    }

    /// <summary>
    /// Frees the deck, however many times it was locked, and takes down the first wall for good, so that a later rabbit
    /// pause only locks the deck. It does so whether or not the rabbit pause was on.
    /// </summary>
    public void RabbitResume()
    {
        RabbitBlocker?.Destroy();
        RabbitBlocker = null;
        SetRabbitPause(false);
    }

    private void Set(bool isPaused, bool holdsTime)
    {
        (pause, this.holdsTime) = (isPaused, holdsTime);
        ApplyTimeScale();
    }

    private void ApplyTimeScale() => Clock.Scale = holdsTime || IsMenuOpen ? 0 : timeScale;

    private void SetRabbitPause(bool isOn)
    {
        rabbitPause = isOn;
        RabbitPauseChanged?.Invoke(isOn);
    }
}
