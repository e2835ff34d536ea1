using System.Numerics;

namespace Fenna.Tools;

/// <summary>The raw sounds from which the instruments are made.</summary>
public static class Waves
{
    /// <summary>The share of its first strength at which a dying sound counts as gone: 60 dB down.</summary>
    public const double Gone = 0.001;

    // Overtones above this would be shrill, or too high for the sample rate.
    private const double HighestHertz = 8500;

    /// <summary>A steady wave whose pitch is a function of time, with the given strengths of its harmonics.</summary>
    public static Signal Tone(double seconds, Func<double, double> hertzAt, params double[] harmonics)
    {
        double phase = 0;
        return Signal.Of(seconds, time =>
        {
            double hertz = hertzAt(time);
            double value = 0;
            for (int i = 0; i < harmonics.Length && (i + 1) * hertz < HighestHertz; i++)
                value += harmonics[i] * Math.Sin((i + 1) * phase);
            phase += Math.Tau * hertz / Signal.Rate;
            return value;
        });
    }

    /// <summary>Something struck: each mode rings at a multiple of the pitch, for a share of the time.</summary>
    public static Signal Struck(double hertz, double seconds,
        params (double Ratio, double Gain, double Life)[] modes) =>
        Signal.Mix(modes.Where(mode => hertz * mode.Ratio < HighestHertz)
            .Select(mode => Ring(hertz * mode.Ratio, seconds * mode.Life, mode.Gain)));

    /// <summary>White noise, which is the same whenever its length is.</summary>
    public static Signal Noise(double seconds)
    {
        var random = new Rng(Signal.Frames(seconds));
        return Signal.Of(seconds, _ => random.Range(-1f, 1f));
    }

    // A point that circles and spirals inwards draws a dying sine wave, at one multiplication a sample.
    private static Signal Ring(double hertz, double seconds, double gain)
    {
        double shrink = Math.Pow(Gone, 1 / (seconds * Signal.Rate));
        var step = Complex.FromPolarCoordinates(shrink, Math.Tau * hertz / Signal.Rate);
        Complex point = gain;
        return Signal.Of(seconds, _ => (point *= step).Imaginary);
    }
}
