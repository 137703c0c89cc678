/*
 * Checks the sound files themselves against the keys that name them, with no playback. Reflection
 * gathers the keys, which must match AudioClip.AllPaths one for one, and each folder's clips are
 * rendered to samples and measured for loudness, headroom, a clean join and likeness to each
 * other. Tracks must also last a minute.
 */
using System.Reflection;
using Quorvale.Stages;
using Quorvale.State;

namespace Quorvale.Tests.Audio;

public sealed class SoundContentTests
{
    private const int SamplesPerSecond = Mixer.SampleRate * Mixer.Channels;

    [Fact]
    public void EveryKeyHasItsSoundAndEverySoundItsKey()
    {
        // The shared list, and the sounds that one stage alone plays, which it declares itself.
        var stages = typeof(StageScript).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(StageScript)));
        // Only constants are read from the stages, so no stage is built. The lists are compared in
        // ordinal order with duplicates kept, so a stage that declares a key already in the shared
        // list fails the test too.
        var keys = stages.SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public))
            .Where(field => field.IsLiteral && field.GetValue(null) is string key && key.StartsWith("Sound/", StringComparison.Ordinal))
            .Concat(typeof(GeneratedSoundKeyList).GetFields())
            .Select(field => (string)field.GetValue(null)!);

        Assert.Equal(keys.Order(StringComparer.Ordinal), AudioClip.AllPaths);
    }

    [Theory]
    [InlineData("Sound/BGM/", -24, -17)]
    [InlineData("Sound/Voice/", -31, -23)]
    [InlineData("Sound/UI/", -27, -19)]
    [InlineData("Sound/SFX/Event/", -25, -15)]
    [InlineData("Sound/SFX/Battle/Skill/", -25, -18)]
    [InlineData("Sound/SFX/Battle/SkillProp/", -32, -18)]
    [InlineData("Sound/SFX/Battle/Common/", -32, -18)]
    public void AGroupIsEvenUnclippedAndAllDifferent(string folder, double quietest, double loudest)
    {
        var clips = AudioClip.AllPaths.Where(path => path.StartsWith(folder)).Select(path => AudioClip.Load(path)!).ToList();

        var sounds = clips.AsParallel().Select(clip => (clip.Path, Samples: clip.RenderSamples())).ToList();

        Assert.All(sounds, sound =>
        {
            Assert.InRange(LoudestDecibels(sound.Samples), quietest, loudest);
            Assert.True(sound.Samples.Max(sample => Math.Abs((int)sample)) < short.MaxValue * 0.7, $"{sound.Path} has no headroom");
            // With two interleaved channels, the second sample from the end is on the same channel
            // as the first one, so this measures the jump from a clip's end back to its start.
            Assert.True(Math.Abs(sound.Samples[^2] - sound.Samples[0]) < short.MaxValue * 0.02, $"{sound.Path} ends in a click");
        });
        // The sum of squares serves as a fingerprint of a clip; it is added up as long because it
        // soon outgrows an int.
        Assert.Distinct(sounds.Select(sound => sound.Samples.Sum(sample => (long)sample * sample)));
    }

    [Fact]
    public void EveryTrackLastsAMinute() =>
        Assert.All(AudioClip.AllPaths.Where(path => path.Contains("/BGM/")), path => Assert.True(AudioClip.Load(path)!.Length >= 60));

    /// <summary>
    /// Gives the loudest fifth of a second as RMS decibels below full scale, where a steady half of
    /// full scale gives about -6. The window moves on by a tenth of its length at a time. Windows
    /// that run past the end still divide by the full length, so a very short clip counts as if
    /// silence followed it.
    /// </summary>
    private static double LoudestDecibels(short[] samples)
    {
        const int Window = SamplesPerSecond / 5;
        const int Slices = 10;
        var slices = samples.Chunk(Window / Slices).Select(slice => slice.Sum(sample => (double)sample * sample)).ToList();
        var energy = Enumerable.Range(0, slices.Count).Max(first => slices.Skip(first).Take(Slices).Sum()) / Window;
        return 20 * Math.Log10(Math.Sqrt(energy) / short.MaxValue);
    }
}
