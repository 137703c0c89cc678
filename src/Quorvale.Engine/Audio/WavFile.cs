/*
 * Writes a canonical RIFF header and then the samples in one pass; the sizes are worked out
 * beforehand, so nothing is patched afterwards.
 */
using System.Runtime.InteropServices;

namespace Quorvale.Engine;

/// <summary>Writes samples in the mixer's format as a 16-bit WAV file.</summary>
internal static class WavFile
{
    private const short Pcm = 1;
    private const short BytesPerFrame = Mixer.Channels * sizeof(short);
    private const int FormatBytes = 16;
    /// <summary>
    /// What follows the RIFF size field besides the samples: 4 bytes for "WAVE", 8 + 16 for the
    /// format chunk and 8 for the data chunk's header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;

    public static void Write(string file, short[] samples)
    {
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        // File.Create makes no folders, so this must come first.
        new FileInfo(file).Directory?.Create();
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)Mixer.Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
