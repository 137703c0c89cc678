namespace Quorvale.Battle;

/// <summary>The toxic fog of the Jamsters' village: a time limit, which only the stage's script lifts.</summary>
public sealed class Fog
{
    private readonly DeathTimer deathTimer;
    private readonly DeathBackground deathBackground;

    public Fog(BattleScene battle)
    {
        deathTimer = battle.Hud.Node.Child("Death Timer", active: false).Add(new DeathTimer(battle.StageEndManager, battle.Pause));
        deathBackground = battle.Scene.Camera.Child("Smoke Background Parent").Add(new DeathBackground());
    }

    /// <summary>Unless the fog is lifted within that time, every clone dies and the stage is lost.</summary>
    public void Rise(float seconds)
    {
        if (deathTimer.isVanished)
        {
            return;
        }

        deathTimer.TimerOn(seconds).Forget();
        deathBackground.TimerOn(seconds);
    }

    /// <summary>Stops the countdown at once and for good.</summary>
    public void Lift(float fadeSeconds = 3)
    {
        deathTimer.Vanish();
        deathBackground.Vanish(fadeSeconds);
    }
}
