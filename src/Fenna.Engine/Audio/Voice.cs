/*
 * Keeps the state of one playback between buffers: where it is in the clip and how loud it is now.
 * Mixer calls MixInto and CutOff under its lock, and drops the voice once HasEnded is set.
 */
namespace Fenna.Engine;

/// <summary>One playing of a clip. Its loudness glides, so that a change or a cut never clicks.</summary>
internal sealed class Voice(AudioSource source, string clipName)
{
    private const float GlideSeconds = 0.01f;
    /// <summary>
    /// The most that the gain may change in one frame, 1/441, so a cut from full volume takes 441
    /// frames.
    /// </summary>
    private const float GlideStep = 1 / (GlideSeconds * Mixer.SampleRate);

    private double position;
    private float gain;
    private bool isCutOff;

    public string ClipName => clipName;

    public bool HasSounded { get; private set; }

    public bool HasEnded { get; private set; }

    public void CutOff() => isCutOff = true;

    /// <summary>Adds the next stretch of the clip to the buffer.</summary>
    public void MixInto(Span<float> stereo, AudioClip? clip)
    {
        if (clip is null)
        {
            HasEnded = true;
            return;
        }

        var target = isCutOff ? 0 : Math.Clamp(source.Volume, 0, 1);
        // The first buffer starts at its volume without a glide. A voice cut off before then
        // starts at 0 and ends after one frame.
        if (!HasSounded)
            gain = target;
        HasSounded = true;

        var loops = source.Loop;
        // A clip at 22050 Hz moves half a frame for each frame of output.
        var step = (double)clip.SampleRate / Mixer.SampleRate;
        for (var i = 0; i + 1 < stereo.Length && !HasEnded; i += 2)
        {
            var frame = (int)position;
            var next = frame + 1 < clip.FrameCount ? frame + 1 : loops ? 0 : frame;
            var between = (float)(position - frame);
            stereo[i] += gain * float.Lerp(clip.Sample(frame, 0), clip.Sample(next, 0), between);
            stereo[i + 1] += gain * float.Lerp(clip.Sample(frame, 1), clip.Sample(next, 1), between);

            gain += Math.Clamp(target - gain, -GlideStep, GlideStep);
            position += step;
            if (loops)
                position %= clip.FrameCount;
            HasEnded = position >= clip.FrameCount || (isCutOff && gain <= 0);
        }
    }
}
