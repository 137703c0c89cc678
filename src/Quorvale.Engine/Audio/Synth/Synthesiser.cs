/*
 * Each NextBlock call starts the notes now due, renders and mixes all that sound, drops the
 * finished ones and adds the reflections. The span it returns lies over a reused buffer, so it
 * must be read before the next call.
 */
using System.Runtime.CompilerServices;

namespace Quorvale.Engine;

/// <summary>Plays a recipe's notes through its room and echo, from start to end.</summary>
internal sealed class Synthesiser(Recipe recipe)
{
    private const int BlockFrames = 48;

    private readonly List<Oscillator> sounding = [];
    private readonly Reverb? room = recipe.RoomSeconds > 0 ? new Reverb(recipe.RoomSeconds) : null;
    private readonly Echo? echo = recipe.EchoSeconds > 0 ? new Echo(recipe.EchoSeconds, recipe.EchoFeedback) : null;
    private readonly float[] solo = new float[BlockFrames];

    // Left, right, sent to the room, sent to the echo.
    private readonly Vector4[] buses = new Vector4[BlockFrames];
    private readonly Vector2[] output = new Vector2[BlockFrames];
    private int nextNote;
    private long frame;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<Vector2> NextBlock()
    {
        // From here on, frame marks the end of this block; a note due anywhere within the block
        // starts at its beginning, at most 47 frames early.
        frame += BlockFrames;
        for (; nextNote < recipe.Notes.Length && recipe.Notes[nextNote].Start * Mixer.SampleRate < frame; nextNote++)
        {
            sounding.Add(new Oscillator(recipe.Notes[nextNote], seed: nextNote));
        }

        Array.Clear(buses);
        foreach (var oscillator in sounding)
        {
            oscillator.Render(solo);
            var sends = SendsOf(oscillator.Placement);
            for (var i = 0; i < BlockFrames; i++)
            {
                buses[i] += sends * solo[i];
            }
        }

        // Render has moved each clock on, so a note leaves once its last block is mixed.
        sounding.RemoveAll(oscillator => oscillator.IsOver);
        for (var i = 0; i < BlockFrames; i++)
        {
            var bus = buses[i];
            // Called even when the sends are silent, so that tails ring on.
            var reflections = (room?.Next(bus.Z) ?? Vector2.Zero) + (echo?.Next(bus.W) ?? Vector2.Zero);
            output[i] = recipe.Gain * (new Vector2(bus.X, bus.Y) + reflections);
        }

        return output;
    }

    /// <summary>
    /// The roots keep the power equal across the stereo field; pan must lie within -1 to 1, which
    /// Placement.Within ensures.
    /// </summary>
    private static Vector4 SendsOf(Placement place) =>
        place.Level * new Vector4(MathF.Sqrt(1 - place.Pan), MathF.Sqrt(1 + place.Pan), place.Room, place.Echo);
}
