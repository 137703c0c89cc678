/*
 * Each Render call fills a block with the raw wave, filters and drives it, then moves the clock on
 * and applies the loudness. Phases, filter states and level carry over between calls, so one
 * instance serves one note and its blocks must be rendered in order.
 */
using System.Runtime.CompilerServices;

namespace Quorvale.Engine;

/// <summary>Sounds one note, a short block at a time. Curves and the envelope are read once a block.</summary>
internal sealed class Oscillator(Note note, int seed)
{
    private const float DefaultRate = 5.5f;
    /// <summary>
    /// In cycles a sample, and below the half cycle at which a pitch would fold back.
    /// </summary>
    private const float HighestStep = 0.45f;
    private const int TableSize = 4096;

    /// <summary>
    /// The extra last entry lets Sine read the neighbour of index 4095.
    /// </summary>
    private static readonly float[] SineTable =
        [.. Enumerable.Range(0, TableSize + 1).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    private readonly Layer layer = note.Layer;
    private readonly float duration = note.Layer.Envelope.Duration(note.Held);
    private NoiseSource noise = new(seed);
    private Filter lowPass;
    private Filter bandPass;
    private Filter highPass;
    private int frame;
    private float phase;
    private float modulatorPhase;
    private float wobblePhase;
    /// <summary>
    /// The loudness reached at the end of the last block; zero at first, so a note ramps up from
    /// silence.
    /// </summary>
    private float level;

    public Placement Placement => note.Placement;

    public bool IsOver => Time >= duration;

    private float Time => frame / (float)Mixer.SampleRate;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> block)
    {
        wobblePhase = (wobblePhase + (Read(layer.Rate, DefaultRate) * block.Length / Mixer.SampleRate)) % 1;
        var wobble = Sine(wobblePhase);
        // The layer's own pitch replaces the note's, while ratio and detune multiply whichever is
        // used.
        var hertz = Read(layer.Hertz, note.Hertz) * Read(layer.Ratio, 1) * note.Detune;
        if (layer.Vibrato is not null)
        {
            hertz *= MathF.Pow(2, wobble * Read(layer.Vibrato, 0) / 12);
        }

        Oscillate(block, MathF.Min(hertz / Mixer.SampleRate, HighestStep));
        Colour(block);

        // The curves above were read at the block's start; the clock moves here so that the
        // envelope gives the loudness at its end.
        frame += block.Length;
        // With a tremolo of 0.4 the factor swings from 1 at the top of the wobble to 0.6 at the
        // bottom.
        var target = layer.Envelope.At(Time, note.Held) * (1 - (layer.Tremolo * (1 - wobble) / 2));
        // Ramping across the block avoids a step, heard as a click, at each block's edge.
        var slope = (target - level) / block.Length;
        foreach (ref var sample in block)
        {
            sample *= level += slope;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Oscillate(Span<float> block, float step)
    {
        // Phases are counted in cycles, so the depth in radians is converted.
        var depth = Read(layer.Modulation, 0) / MathF.Tau;
        foreach (ref var sample in block)
        {
            var at = phase;
            if (depth != 0)
            {
                at = Wrap(at + (depth * Sine(modulatorPhase)));
                modulatorPhase = Wrap(modulatorPhase + (step * layer.ModulationRatio));
            }

            // A square is one saw minus another shifted by the width: at 0.25 it is -0.5 for three
            // quarters of the cycle and 1.5 for the rest, which averages zero.
            sample = layer.Wave switch
            {
                Wave.Sine => Sine(at),
                Wave.Triangle => (4 * MathF.Abs(Wrap(at + 0.75f) - 0.5f)) - 1,
                Wave.Saw => Saw(at, step),
                Wave.Square => Saw(at, step) - Saw(Wrap(at + layer.Width), step),
                _ => noise.Next(),
            };
            phase = Wrap(phase + step);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Colour(Span<float> block)
    {
        // Noise has no pitch of its own, so a repeat that rises or scatters moves its filters instead.
        var detune = layer.Wave == Wave.Noise ? note.Detune : 1;
        if (layer.LowPass is not null)
        {
            lowPass.Tune(Read(layer.LowPass, 0) * detune, layer.Resonance);
            foreach (ref var sample in block)
            {
                sample = lowPass.Next(sample).Low;
            }
        }

        if (layer.BandPass is not null)
        {
            bandPass.Tune(Read(layer.BandPass, 0) * detune, layer.Resonance);
            foreach (ref var sample in block)
            {
                sample = bandPass.Next(sample).Band;
            }
        }

        if (layer.HighPass is not null)
        {
            highPass.Tune(Read(layer.HighPass, 0) * detune, layer.Resonance);
            foreach (ref var sample in block)
            {
                sample = highPass.Next(sample).High;
            }
        }

        if (layer.Drive > 0)
        {
            foreach (ref var sample in block)
            {
                // This comes before the envelope, so the distortion does not thin out as the note
                // fades.
                sample = MathF.Tanh(sample * layer.Drive);
            }
        }
    }

    /// <summary>
    /// Without a time of its own, a curve glides over the whole duration, release included.
    /// </summary>
    private float Read(Curve? curve, float otherwise) => curve?.At(Time, duration) ?? otherwise;

    /// <summary>
    /// Floor also brings a negative phase into range, as modulation can make one: -0.25 becomes
    /// 0.75.
    /// </summary>
    private static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Sine(float at)
    {
        var position = at * TableSize;
        // Wrap can round a tiny negative phase to exactly 1, which would index past the table.
        var index = Math.Min((int)position, TableSize - 1);
        return float.Lerp(SineTable[index], SineTable[index + 1], position - index);
    }

    // The jump is rounded off over two samples; a sharp one would fold its overtones back as harsh noise.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Saw(float at, float step)
    {
        // One at the jump, falling to zero a full step away on either side.
        var nearness = MathF.Max(0, 1 - (MathF.Min(at, 1 - at) / step));
        return (2 * at) - 1 + (at < 0.5f ? nearness * nearness : -nearness * nearness);
    }
}
