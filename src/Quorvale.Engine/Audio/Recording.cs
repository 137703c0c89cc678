namespace Quorvale.Engine;

/// <summary>A recipe's samples. One thread renders them from the start while another already plays what is done.</summary>
internal sealed class Recording(Recipe recipe)
{
    private readonly int turnFrames = (int)((recipe.LoopSeconds ?? recipe.Seconds) * Mixer.SampleRate);
    private short[] samples = [];
    private volatile int framesDone;

    public int Frames { get; } = (int)(recipe.Seconds * Mixer.SampleRate);

    public bool Reaches(double frame) => framesDone == Frames || framesDone > frame + 2;

    public void Render()
    {
        samples = new short[Frames * Mixer.Channels];
        var synthesiser = new Synthesiser(recipe);
        while (framesDone < Frames)
        {
            var block = synthesiser.NextBlock();
            var count = Math.Min(block.Length, Frames - framesDone);
            for (var i = 0; i < count; i++)
            {
                Store(samples, framesDone + i, block[i]);
            }

            framesDone += count;
        }
    }

    /// <summary>The sample at a frame. In a loop, what still rings from the last turn lies over the start of the next.</summary>
    public Vector2 At(long frame, bool loops)
    {
        if (!loops || frame < turnFrames)
        {
            return Stored(frame);
        }

        var inTurn = frame % turnFrames;
        return Stored(inTurn) + Stored(inTurn + turnFrames);
    }

    public short[] OneTurn()
    {
        var turn = new short[turnFrames * Mixer.Channels];
        for (var i = 0; i < turnFrames; i++)
        {
            Store(turn, i, At(turnFrames + i, loops: true));
        }

        return turn;
    }

    private Vector2 Stored(long frame) =>
        frame < Frames ? new Vector2(samples[2 * frame], samples[(2 * frame) + 1]) / short.MaxValue : Vector2.Zero;

    private static void Store(short[] target, int frame, Vector2 sample)
    {
        sample = Vector2.Round(Vector2.Clamp(sample, -Vector2.One, Vector2.One) * short.MaxValue);
        target[2 * frame] = (short)sample.X;
        target[(2 * frame) + 1] = (short)sample.Y;
    }
}
