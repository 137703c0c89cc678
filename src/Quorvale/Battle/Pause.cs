using Quorvale.State;

namespace Quorvale.Battle;

/// <summary>A scene's two pauses. The game pause stops time; the rabbit pause lets it run and stops only the player's side.</summary>
public sealed class Pause : Component
{
    private bool pause;
    private bool holdsTime;
    private int timeScale = 1;
    private int rabbitLocks;

    /// <summary>Raised with the new state; the deck bar dims and locks itself by it.</summary>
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
    /// Locks the deck and stops the clones. Locks count: the deck is free again only once each lock taken has been let go by
    /// its own <see cref="RabbitResume"/>.
    /// </summary>
    public void RabbitPause()
    {
        RabbitBlocker?.Show();
        if (rabbitLocks++ == 0)
        {
            SetRabbitPause(true);
        }
    }

    /// <summary>Lets go of one lock of the deck. With none taken there is nothing to let go, and nothing changes.</summary>
    public void RabbitResume()
    {
        if (rabbitLocks == 0 || --rabbitLocks > 0)
        {
            return;
        }

        DropRabbitBlocker();
        SetRabbitPause(false);
    }

    /// <summary>Takes down the wall of the first rabbit pause, whether or not it has been used.</summary>
    public void DropRabbitBlocker()
    {
        RabbitBlocker?.Destroy();
        RabbitBlocker = null;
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
