/*
 * Drives the static Mixer by hand, with no sound device: Mixer.Step moves the game's clock on and
 * Mixer.Render fills a buffer whose peak tells what would be heard. The constructor resets the
 * mixer before each test, since volumes and playing sources are shared state. Tests first wait
 * until a source is heard, then change volumes or stop it and measure the peaks that follow.
 */
using Quorvale.State;

namespace Quorvale.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// Holds the samples of one step at 60 steps a second, for all channels.
    /// </summary>
    private readonly float[] buffer = new float[Mixer.SampleRate / 60 * Mixer.Channels];

    public MixerTests() => Mixer.Reset();

    [Theory]
    [InlineData(1, 53)]
    [InlineData(2, 27)]
    public void WithNoDeviceASourceEndsOnTheGamesClockAndAPauseHoldsIt(float pitch, int expectedSteps)
    {
        var source = new AudioSource(AudioClip.Load(GeneratedSoundKeyList.LaserWarning)) { Pitch = pitch };
        source.Play();

        var steps = 0;
        // Each pass takes two steps but only the second with the source playing, so a pause that
        // let time run on would end the count early. Twice the pitch halves the count: 53 steps
        // become 27.
        for (; source.IsPlaying; steps++)
        {
            source.Pause();
            Mixer.Step();
            source.Play();
            Mixer.Step();
        }

        Assert.Equal(expectedSteps, steps);
    }

    [Fact]
    public void ACrowdOfSoundsAtFullVolumeDoesNotClip()
    {
        Mixer.EffectsDecibels = 15;
        PlayUntilHeard(new AudioSource(AudioClip.Load(GeneratedSoundKeyList.BossExplosion)));
        for (var i = 0; i < 60; i++)
        {
            new AudioSource(AudioClip.Load(GeneratedSoundKeyList.BossExplosion)).Play();
        }

        Assert.InRange(Peak(steps: 30), 0.9f, 1);
    }

    [Fact]
    public void MusicOutlastsACrowdOfEffectsAndFollowsOnlyItsOwnGroup()
    {
        // With the effects silenced first, whatever is heard from here on can only be the music.
        Mixer.EffectsDecibels = Mixer.SilentDecibels;
        PlayUntilHeard(new AudioSource(AudioClip.Load(GeneratedSoundKeyList.BGMTitle)) { Group = MixerGroup.Music, Loop = true });
        foreach (var path in AudioClip.AllPaths.Where(path => path.Contains("/SFX/")))
        {
            new AudioSource(AudioClip.Load(path)).Play();
        }

        WaitForSound();

        Mixer.MusicDecibels = Mixer.SilentDecibels;
        // The step right after the change is left out of the measure, so only the ten that follow
        // must be wholly silent.
        Peak(steps: 1);

        Assert.Equal(0, Peak(steps: 10));
    }

    [Fact]
    public void ALoopSoundsUntilItIsStopped()
    {
        var source = new AudioSource(AudioClip.Load(GeneratedSoundKeyList.Jodd)) { Loop = true };
        PlayUntilHeard(source);
        Peak(steps: 120);
        WaitForSound();

        source.Stop();
        Peak(steps: 1);

        Assert.Equal(0, Peak(steps: 10));
    }

    private void PlayUntilHeard(AudioSource source)
    {
        source.Play();
        WaitForSound();
    }

    // The samples come from a background thread, so the game's clock stands still meanwhile.
    private void WaitForSound() => Assert.True(SpinWait.SpinUntil(() => RenderPeak() > 0, TimeSpan.FromSeconds(20)));

    private float Peak(int steps) => Enumerable.Range(0, steps).Max(_ =>
    {
        Mixer.Step();
        return RenderPeak();
    });

    private float RenderPeak()
    {
        Mixer.Render(buffer);
        return buffer.Max(MathF.Abs);
    }
}
