/*
 * Feeds small WAV files built in memory to the mixer and compares the samples it returns. A test
 * starts sources, then pulls frames through the mix helper; playback moves on only by those pulls,
 * so what is started between two pulls starts together. Output is interleaved, left before right,
 * with 1 as full scale.
 */
using System.Runtime.InteropServices;

namespace Fenna.Engine.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// Half of the 16-bit range of 32768, so it comes out as 0.5.
    /// </summary>
    private const short Half = 16384;

    private readonly Mixer mixer = new(new ContentFolder("nowhere")
        .With("audio/slow.wav", Wav(channels: 1, Mixer.SampleRate / 2, 0, Half))
        .With("audio/left.wav", Wav(channels: 2, Mixer.SampleRate, Half, 0))
        .With("audio/broken.wav", "RIFF....WAVEfmt ...."));

    [Fact]
    public void AClipIsResampledScaledAndEnds()
    {
        var source = mixer.CreateSource();
        source.Volume = 0.5f;
        source.Play("slow");

        // At half the mixer's rate each frame advances half a sample: 0, then midway, then the
        // last sample held for two frames, then silence. Volume halves 0.5 to 0.25, and the single
        // channel goes to both sides.
        Assert.Equal([0, 0, 0.125f, 0.125f, 0.25f, 0.25f, 0.25f, 0.25f, 0, 0], Mix(frames: 5));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopGoesOnUntilStoppedAndThenFadesWithoutAClick()
    {
        var source = Loop("left");
        Assert.Equal([0.5f, 0, 0.5f, 0, 0.5f, 0], Mix(frames: 3));

        source.Stop();
        // Even indexes are the left channel. The 0.5 put in front also checks the step from the
        // last frame before the stop.
        var left = Mix(frames: 1000).Where((_, index) => index % 2 == 0).Prepend(0.5f).ToArray();

        // Falling by at most 0.01 a frame, the fade from 0.5 takes 50 frames or more, and it must
        // be over within the 1000.
        Assert.All(left.Zip(left.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
        Assert.Equal(0, left[^1]);
    }

    [Fact]
    public void ManyClipsAtOnceStayInRangeAndBadOnesAreSilent()
    {
        var (missing, broken) = (Loop("missing"), Loop("broken"));
        Assert.Equal([0, 0], Mix(frames: 1));
        Assert.False(missing.IsPlaying || broken.IsPlaying);

        for (var count = 0; count < 6; count++)
        {
            Loop("left");
            // Mixing a frame between starts keeps the loops from counting as copies that start
            // together. Six of them add up to 3, which must be held to 1.
            Mix(frames: 1);
        }
        Assert.InRange(Mix(frames: 1)[0], 0.9f, 1);
    }

    [Fact]
    public void CopiesOfAClipThatStartTogetherAreNoLouderThanOne()
    {
        for (var count = 0; count < 3; count++)
            Loop("left");

        Assert.Equal([0.5f, 0, 0.5f, 0], Mix(frames: 2));
    }

    /// <summary>
    /// Writes a one-byte "note" chunk with its padding byte ahead of the format, so the reader has
    /// to skip unknown chunks and respect even alignment. The overall size, byte rate and block
    /// size are left at zero. Format 1 with 16 bits is plain PCM.
    /// </summary>
    private static byte[] Wav(short channels, int rate, params short[] samples) =>
    [
        .. "RIFF\0\0\0\0WAVE"u8,
        .. "note"u8, .. BitConverter.GetBytes(1), 0, 0,
        .. "fmt "u8, .. BitConverter.GetBytes(16), 1, 0, .. BitConverter.GetBytes(channels),
        .. BitConverter.GetBytes(rate), 0, 0, 0, 0, 0, 0, 16, 0,
        .. "data"u8, .. BitConverter.GetBytes(samples.Length * 2), .. MemoryMarshal.AsBytes(samples.AsSpan()),
    ];

    private AudioSource Loop(string clip)
    {
        var source = mixer.CreateSource();
        source.Loop = true;
        source.Play(clip);
        return source;
    }

    private float[] Mix(int frames)
    {
        var stereo = new float[frames * 2];
        mixer.Mix(stereo);
        return stereo;
    }
}
