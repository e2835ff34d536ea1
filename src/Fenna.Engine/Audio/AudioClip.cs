/*
 * Turns the bytes of a WAV file into samples held in memory, from which Voice reads while it
 * mixes. Parse finds the format and data chunks through FindChunk, whatever other chunks lie
 * between them, and builds a clip only when its checks pass, so FrameCount is at least 1 and
 * SampleRate above 0. Input that fails a check gives null, not an exception.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Fenna.Engine;

/// <summary>A sound from a 16-bit PCM WAV file, mono or stereo, at any rate.</summary>
public sealed class AudioClip
{
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int Pcm = 1;

    private readonly short[] samples;

    private AudioClip(short[] samples, int channels, int sampleRate)
    {
        this.samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        FrameCount = samples.Length / channels;
    }

    public int Channels { get; }

    public int SampleRate { get; }

    public int FrameCount { get; }

    public float Seconds => (float)FrameCount / SampleRate;

    public static string PathOf(string name) => $"audio/{name}.wav";

    /// <summary>The named clip, or null if it is missing or not a file that can be played.</summary>
    public static AudioClip? Load(ContentFolder content, string name) => Parse(content.ReadBytes(PathOf(name)));

    public static AudioClip? Parse(ReadOnlySpan<byte> wav)
    {
        if (wav.Length < RiffHeaderSize || !wav.StartsWith("RIFF"u8))
            return null;

        var format = FindChunk(wav, "fmt "u8);
        if (format.Length < FormatSize)
            return null;

        var encoding = BinaryPrimitives.ReadInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        var samples = MemoryMarshal.Cast<byte, short>(FindChunk(wav, "data"u8));
        // A missing data chunk comes back empty and fails the last test, which asks for at least
        // one whole frame.
        var isPlayable = (encoding, bits, channels, sampleRate) is (Pcm, 16, 1 or 2, > 0) && samples.Length >= channels;
        return isPlayable ? new AudioClip(samples.ToArray(), channels, sampleRate) : null;
    }

    /// <summary>One sample from -1 to 1. A mono clip gives the same for channel 0 (left) and 1 (right).</summary>
    public float Sample(int frame, int channel) => samples[frame * Channels + Math.Min(channel, Channels - 1)] / 32768f;

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> wav, ReadOnlySpan<byte> id)
    {
        var rest = wav[RiffHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var body = rest[ChunkHeaderSize..];
            // A size that runs past the end of the file is cut to what is left, which also makes
            // it fit an int.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), (uint)body.Length);
            if (rest.StartsWith(id))
                return body[..size];
            // Chunks are padded to an even length, so a body of 5 bytes is skipped as 6. The outer
            // Min covers a last chunk without its pad byte.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }

        return [];
    }
}
