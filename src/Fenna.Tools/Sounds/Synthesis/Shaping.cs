namespace Fenna.Tools;

/// <summary>Envelopes and filters.</summary>
public static class Shaping
{
    private const double FlatResonance = 0.707;

    /// <summary>Eases in and out over the given seconds.</summary>
    public static Signal Eased(this Signal signal, double attack, double release = 0.005) =>
        signal.Map((sample, time) => sample * Smooth(time / attack) * Smooth((signal.Seconds - time) / release));

    /// <summary>Eases in, and dies away over its whole length.</summary>
    public static Signal Dying(this Signal signal, double attack) =>
        signal.Map((sample, time) => sample * Math.Pow(Waves.Gone, time / signal.Seconds)).Eased(attack);

    /// <summary>Grows until a share of its length, and then shrinks.</summary>
    public static Signal Swelling(this Signal signal, double peak) =>
        signal.Eased(signal.Seconds * peak, signal.Seconds * (1 - peak));

    public static Signal Fluttering(this Signal signal, double hertz, double depth) =>
        signal.Map((sample, time) => sample * (1 - depth * (1 - Math.Cos(Math.Tau * hertz * time)) / 2));

    /// <summary>Rounds off the peaks, which adds the overtones that let small speakers play a deep sound.</summary>
    public static Signal Warmed(this Signal signal, double drive) =>
        signal.Map((sample, _) => Math.Tanh(sample * drive));

    public static Signal LowPass(this Signal signal, double hertz) => signal.LowPass(hertz, hertz);

    public static Signal LowPass(this Signal signal, double from, double to) =>
        signal.Filtered(from, to, FlatResonance, (low, _, _) => low);

    public static Signal HighPass(this Signal signal, double hertz) =>
        signal.Filtered(hertz, hertz, FlatResonance, (_, _, high) => high);

    public static Signal BandPass(this Signal signal, double from, double to, double resonance) =>
        signal.Filtered(from, to, resonance, (_, band, _) => band / resonance);

    private static double Smooth(double share) => share >= 1 ? 1 : share * share * (3 - 2 * share);

    // A state-variable filter, which stays stable while its pitch sweeps.
    private static Signal Filtered(this Signal signal, double from, double to, double resonance,
        Func<double, double, double, double> output)
    {
        double bandState = 0;
        double lowState = 0;
        double gain = GainAt(from);
        return signal.Map((sample, time) =>
        {
            if (from != to)
                gain = GainAt(Pitch.Between(from, to, time / signal.Seconds));
            double damping = 1 / resonance + gain;
            double high = (sample - damping * bandState - lowState) / (1 + gain * damping);
            double band = gain * high + bandState;
            double low = gain * band + lowState;
            bandState = gain * high + band;
            lowState = gain * band + low;
            return output(low, band, high);
        });
    }

    private static double GainAt(double hertz) => Math.Tan(Math.PI * hertz / Signal.Rate);
}
