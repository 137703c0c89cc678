using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Stages;

// The beats of VUZE's headquarters.
public abstract partial class StageScript
{
    private const double QuakeSettles = 2;
    private const double SpeakerSettles = 4;
    private const float GloomSeconds = 1;

    /// <summary>The gaps of the deck's flicker, in their order: it comes on before each and goes off after it.</summary>
    private static readonly double[] FlickerGaps = [0.5, 0.5, 0.5, 0.1, 0.1];

    /// <summary>The haze that falls over the screen while Jodd's loudspeaker hangs in view, laid when first needed.</summary>
    private Node Gloom => field ??= Ui.Child("Gloom", active: false).Sized(Screen.Width, Screen.Height)
        .Ordered(Layers.Hud - 1).Add(new Panel(Palette.Night.WithAlpha(0.45f), radius: 0)).Node;

    /// <summary>A banner whose words change while it stays up: each text for its while, then it goes.</summary>
    protected Task Banner(LineKey first, double seconds, LineKey then, double thenSeconds) =>
        Battle.Banner.Show([(first.In(Table), seconds), (then.In(Table), thenSeconds)]);

    /// <summary>
    /// The headquarters quake: the deck locks and a <see cref="Moonquake"/> begins, which the script does not wait for.
    /// Two seconds in, the deck flickers, and it is left locked. Dispose what it gives to free the deck.
    /// </summary>
    /// <param name="flickers">Without it the deck stays locked throughout, and the beat ends after the two seconds.</param>
    /// <remarks>The saucer is not a clone, and no rock touches it. To keep the loss of every clone from failing the stage, hold
    /// <see cref="AsAnEvent()"/> first, up to the zone that lets it go.</remarks>
    protected async Task<Held> Quake(StormCloud? cloud = null, float shakeSeconds = QuakeShakeSeconds, bool flickers = true)
    {
        var deck = HoldTheCrew();
        Moonquake(cloud, shakeSeconds).Forget();
        await Wait.Seconds(QuakeSettles);
        if (flickers)
        {
            await FlickerTheDeck();
        }

        return deck;
    }

    /// <summary>
    /// The deck that the quake has locked comes on and goes off three times, quicker at the end, and is left locked: each
    /// time it lets go of the lock and takes it again.
    /// </summary>
    /// <remarks>Its first freeing takes down the wall of the stage's first hold: from there on, a lock only locks the deck.</remarks>
    protected async Task FlickerTheDeck()
    {
        for (var i = 0; i < FlickerGaps.Length; i++)
        {
            if (i % 2 == 0)
            {
                Pause.RabbitResume();
            }
            else
            {
                Pause.RabbitPause();
            }

            await Wait.Seconds(FlickerGaps[i]);
        }

        Pause.RabbitPause();
    }

    /// <summary>
    /// Jodd's loudspeaker comes down on its cable, crackling, and hangs in view; the script goes on four seconds after it
    /// sets off. With <paramref name="darkens"/> the view shakes and a haze falls over the screen for a second first.
    /// </summary>
    /// <param name="speaker">Laid with <see cref="StageSet.Loudspeaker"/> and that same drop.</param>
    protected async Task LowerTheSpeaker(Sprite speaker, float drop, float seconds = 3, bool darkens = false)
    {
        if (darkens)
        {
            Camera.CameraEffectShakeForSeconds(1);
            Gloom.Show();
            Gloom.Alpha = 0;
            _ = Gloom.Fade(1, GloomSeconds);
        }

        Sfx.Play(GeneratedSoundKeyList.Loudspeaker);
        if (darkens)
        {
            await Wait.Seconds(GloomSeconds);
        }

        _ = speaker.Node.MoveYBy(-drop, seconds).Eased(Ease.OutQuad);
        await Wait.Seconds(SpeakerSettles);
    }

    /// <summary>The loudspeaker crackles and goes back up, and any haze lifts; the script goes on <paramref name="after"/> later.</summary>
    protected async Task RaiseTheSpeaker(Sprite speaker, float drop, float seconds, double after)
    {
        _ = speaker.Node.MoveYBy(drop, seconds).Eased(Ease.OutQuad);
        if (Gloom.Active)
        {
            _ = Gloom.Fade(0, GloomSeconds).OnComplete(Gloom.Hide);
        }

        Sfx.Play(GeneratedSoundKeyList.Loudspeaker);
        await Wait.Seconds(after);
    }
}
