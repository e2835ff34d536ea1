/*
 * Turns one Signal per channel into the bytes of a whole WAV file in memory: a 44-byte header,
 * whose sizes are worked out before anything is written, and then the samples, interleaved frame
 * by frame.
 */
namespace Fenna.Tools;

/// <summary>Writes what <see cref="AudioClip"/> reads: 16-bit PCM.</summary>
public static class WavFile
{
    private const int FormatSize = 16;
    /// <summary>
    /// The 4 bytes of "WAVE", 8 + 16 for the format chunk and 8 for the head of the data chunk make
    /// 36.
    /// </summary>
    private const int HeaderSizeAfterLength = 36;
    private const short Pcm = 1;

    /// <exception cref="OverflowException">The sound would clip.</exception>
    public static byte[] Encode(IReadOnlyList<Signal> channels)
    {
        int frameSize = channels.Count * sizeof(short);
        // The first channel sets the length: a longer one is cut, a shorter one throws. Two
        // channels of 100 frames take 100 * 4 = 400 bytes.
        int dataSize = channels[0].Length * frameSize;
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSizeAfterLength + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)channels.Count);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (int frame = 0; frame < channels[0].Length; frame++)
        {
            // A sample of 1.0 becomes 32767; 1.1 would be 36044, where the checked cast throws
            // instead of wrapping round to a loud click.
            foreach (var channel in channels)
                writer.Write(checked((short)Math.Round(channel.Samples[frame] * short.MaxValue)));
        }
        return bytes.ToArray();
    }
}
