namespace Quorvale.Engine;

/// <summary>A queue of taps with one reader. Taps that come early wait their turn.</summary>
public sealed class TapChannel
{
    private int taps;
    private bool isClosed;

    public void Write()
    {
        if (!isClosed)
        {
            taps++;
        }
    }

    public bool TryRead()
    {
        if (taps == 0)
        {
            return false;
        }

        taps--;
        return true;
    }

    /// <summary>Takes one tap, waiting for it if need be. Closing the channel cancels the reader's script.</summary>
    public async Task Read()
    {
        while (!TryRead())
        {
            if (isClosed)
            {
                throw new OperationCanceledException();
            }

            await Wait.NextFrame();
        }
    }

    public void Close() => isClosed = true;
}
