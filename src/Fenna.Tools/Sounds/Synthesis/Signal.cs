namespace Fenna.Tools;

/// <summary>A stretch of mono sound that never changes: <c>a + b</c> sounds both, <c>a * 0.5</c> is softer.</summary>
public sealed class Signal(float[] samples)
{
    /// <summary>Half the mixer's rate: nothing in the game is shrill enough to need more.</summary>
    public const int Rate = Mixer.SampleRate / 2;

    public ReadOnlySpan<float> Samples => samples;

    public int Length => samples.Length;

    public double Seconds => (double)Length / Rate;

    public static Signal operator +(Signal left, Signal right) => Mix([left, right]);

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of the time in seconds, in order.</summary>
    public static Signal Of(double seconds, Func<double, double> valueAt)
    {
        var made = new float[Frames(seconds)];
        for (int i = 0; i < made.Length; i++)
            made[i] = (float)valueAt((double)i / Rate);
        return new Signal(made);
    }

    public static Signal Mix(IEnumerable<Signal> signals) => Sequence(signals.Select(signal => (0d, signal)));

    /// <summary>Sounds each signal from its own start, in seconds.</summary>
    public static Signal Sequence(IEnumerable<(double Start, Signal Sound)> cues)
    {
        var placed = cues.Select(cue => (Offset: Frames(cue.Start), cue.Sound)).ToList();
        var sum = new float[placed.Select(cue => cue.Offset + cue.Sound.Length).DefaultIfEmpty().Max()];
        foreach (var (offset, sound) in placed)
        {
            for (int i = 0; i < sound.Length; i++)
                sum[offset + i] += sound.Samples[i];
        }
        return new Signal(sum);
    }

    /// <summary>Starts this many seconds later.</summary>
    public Signal At(double seconds) => Sequence([(seconds, this)]);

    /// <summary>Changes each sample in order, given its value and its time in seconds.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var changed = new float[Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = (float)change(samples[i], (double)i / Rate);
        return new Signal(changed);
    }

    /// <summary>Cut short or filled up with silence.</summary>
    public Signal Resized(int frames)
    {
        var resized = samples;
        Array.Resize(ref resized, frames);
        return new Signal(resized);
    }

    /// <summary>A loop of this many frames: what rings on past its end is heard over its beginning.</summary>
    public Signal Folded(int frames)
    {
        var loop = new float[frames];
        for (int i = 0; i < Length; i++)
            loop[i % frames] += samples[i];
        return new Signal(loop);
    }
}
