namespace Quorvale.Battle;

/// <summary>
/// A state that a skill puts a clone in for a while, and that blinks before it ends. Starting it again starts it over.
/// </summary>
public abstract class TimedBuff : Component
{
    private const float SecondsPerBlink = 0.2f;

    private CancellationTokenSource? run;
    private Tween? fadeout;

    protected bool IsOn { get; private set; }

    protected override void OnDisable() => Stop();

    protected abstract void Begin();

    protected abstract void End();

    /// <summary>Runs for <paramref name="seconds"/> in all, the blinks included.</summary>
    protected async Task Run(float seconds, Node blinker, float blinkAlpha, int blinks)
    {
        Stop();
        var token = (run = new CancellationTokenSource()).Token;
        IsOn = true;
        Begin();
        await Wait.Seconds(seconds - blinks * SecondsPerBlink).Unless(token);
        fadeout = blinker.Fade(blinkAlpha, SecondsPerBlink).Eased(Ease.Linear).Loop(blinks, LoopType.Yoyo);
        await Wait.Seconds(blinks * SecondsPerBlink).Unless(token);
        Stop();
        IsOn = false;
        End();
    }

    private void Stop()
    {
        run?.Cancel();
        fadeout?.Complete();
    }
}
