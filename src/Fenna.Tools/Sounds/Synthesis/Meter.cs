namespace Fenna.Tools;

/// <summary>Measures sound.</summary>
public static class Meter
{
    // The ear sums over about this long, and makes little of what is deeper than this.
    private const double WindowSeconds = 0.2;
    private const double DeepHertz = 120;

    public static double Peak(Signal signal)
    {
        float peak = 0;
        foreach (float sample in signal.Samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>How loud the loudest moment seems, in decibels below full scale.</summary>
    public static double Loudness(Signal signal)
    {
        var heard = signal.HighPass(DeepHertz).Samples;
        int window = Signal.Frames(WindowSeconds);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }
        return 10 * Math.Log10(most / window);
    }

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);
}
