using Quorvale.Battle;
using Quorvale.Enemies;

namespace Quorvale.Stages;

// What comes down on the clones, and what rises around them.
public abstract partial class StageScript
{
    internal const double RainWarningSeconds = 1.5;
    internal const float QuakeShakeSeconds = 3;

    protected Fog Fog => field ??= new Fog(Battle);

    protected RainMaker RainMaker => field ??= RainMaker.Create(Battle);

    protected QuakeMaker QuakeMaker => field ??= QuakeMaker.Create(Battle);

    /// <summary>Starts the time limit, and warns of it.</summary>
    protected internal async Task FogOn(float seconds)
    {
        Fog.Rise(seconds);
        await Banner(Banners.FogIsRising, seconds: 1);
        await Banner(Banners.MoveQuickly, seconds: 1);
    }

    /// <summary>Ends the time limit, and gives the all-clear.</summary>
    protected internal Task FogOff()
    {
        Fog.Lift();
        return Banner(Banners.AllClear);
    }

    /// <summary>The far side of the fog is the end of the stage.</summary>
    protected internal async Task OutrunTheFog()
    {
        await FogOff();
        EndStage();
    }

    /// <summary>The cloud breaks after a warning, or at once if that is 0. Completes as the first drop falls.</summary>
    protected internal async Task GooRain(StormCloud cloud, double warningSeconds = RainWarningSeconds)
    {
        cloud.Vanish();
        if (warningSeconds > 0)
        {
            await Banner(Banners.BewareOfTheRain, warningSeconds);
        }

        RainMaker.Downpour().Forget();
    }

    /// <summary>
    /// A moonquake: the cloud, if any, clears, the view shakes for <paramref name="shakeSeconds"/>, and then fifty rocks
    /// come down around the clones over 1.5 s, or panels, glass and lamps in headquarters, 20 damage to each clone they touch.
    /// Completes with the last of them; a script that goes on meanwhile runs it.
    /// </summary>
    protected internal Task Moonquake(StormCloud? cloud = null, float shakeSeconds = QuakeShakeSeconds)
    {
        cloud?.Vanish();
        return QuakeMaker.StartQuake(shakeSeconds, summonSeconds: 1.5f, count: 50);
    }
}
