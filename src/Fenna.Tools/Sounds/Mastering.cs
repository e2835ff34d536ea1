namespace Fenna.Tools;

/// <summary>How loud a clip is, in decibels below full scale. The more often it is heard, the softer it is.</summary>
public enum Volume { Faint = -30, Soft = -25, Clear = -21, Grand = -18 }

/// <summary>The last steps of every clip: no offset, no silent tail, clean ends and an even loudness.</summary>
public static class Mastering
{
    private const double RumbleHertz = 35;
    private const double TailDecibels = -46;
    private const double FadeInSeconds = 0.001;
    private const double FadeOutShare = 0.15;

    public static Signal Effect(Signal raw, Volume volume)
    {
        var trimmed = Trim(raw.HighPass(RumbleHertz));
        return Level([trimmed.Eased(FadeInSeconds, trimmed.Seconds * FadeOutShare)], volume)[0];
    }

    public static Signal[] Loop(IEnumerable<Signal> channels, double seconds, Volume volume) =>
        Level([.. channels.Select(channel => channel.HighPass(RumbleHertz).Folded(Signal.Frames(seconds)))], volume);

    private static Signal Trim(Signal signal)
    {
        double floor = Meter.Peak(signal) * Meter.Gain(TailDecibels);
        return signal.Resized(Array.FindLastIndex(signal.Samples.ToArray(), sample => Math.Abs(sample) > floor) + 1);
    }

    private static Signal[] Level(Signal[] channels, Volume volume)
    {
        double gain = Meter.Gain((int)volume - channels.Max(Meter.Loudness));
        return [.. channels.Select(channel => channel * gain)];
    }
}
