using Quorvale.Bosses;

namespace Quorvale.Stages;

// How the information desk rises out of the floor of VUZE's headquarters.
public abstract partial class StageScript
{
    private const double BeforeTheQuake = 0.5;
    private const float QuakeSeconds = 4;
    private const double BeforeTheRise = 0.5;
    private const float RiseSeconds = 4.5f;
    private const double UntilTheWipe = 1;
    private const double UntilUnmasked = 0.2;
    private const double AfterUnmasked = 4.5;

    /// <summary>
    /// The floor quakes and the desk rises out of it behind its pleasant front, which breaks away; a second into the rise
    /// every clone on the field dies. Pause the rabbits first. Nothing holds the failure off: with the budget spent, the
    /// wipe loses the stage. The desk takes no hit until <see cref="WakeBoss"/> starts its attacks.
    /// </summary>
    protected async Task RaiseTheDesk(VUZEInformationDesk desk)
    {
        await Wait.Seconds(BeforeTheQuake);
        Camera.CameraEffectShakeForSeconds(QuakeSeconds);
        await Wait.Seconds(BeforeTheRise);
        desk.Rise(RiseSeconds).Forget();
        await Wait.Seconds(UntilTheWipe);
        WipeRabbits();
        await Wait.Seconds(UntilUnmasked);
        desk.Unmask();
        await Wait.Seconds(AfterUnmasked);
    }
}
