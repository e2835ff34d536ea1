using static Fenna.Tools.Instruments;
using static Fenna.Tools.Waves;

namespace Fenna.Tools;

/// <summary>The sounds of things: air, blows, blasts and small objects. Numeric pitches are in hertz.</summary>
public static class Noises
{
    /// <summary>Rushing air, loudest at a share of its length.</summary>
    public static Signal Swish(double from, double to, double seconds, double peak = 0.4) =>
        Noise(seconds).BandPass(from, to, 1.8).LowPass(4500).Swelling(peak) * 2.5;

    /// <summary>A short burst of noise: a snap, a crunch or a shaker, by its pitch and length.</summary>
    public static Signal Puff(double hertz, double seconds, double attack = 0.002) =>
        Noise(seconds).BandPass(hertz, hertz * 0.7, 1).LowPass(6500).Dying(attack) * 2.5;

    /// <summary>A soft, heavy blow, which drops to its note.</summary>
    public static Signal Thump(string note, double seconds)
    {
        double hertz = Pitch.Hertz(note);
        return Tone(seconds, time => hertz * (1 + 1.4 * Math.Exp(-time / 0.022)), 1).Dying(0.004).Warmed(1.6);
    }

    /// <summary>Noise that darkens as it dies, over a thump.</summary>
    public static Signal Blast(string note, double seconds, double brightness) =>
        (Noise(seconds).LowPass(brightness, 120).Dying(0.006) * 2.2 + Thump(note, seconds * 0.7)).Warmed(1);

    /// <summary>A slide whistle.</summary>
    public static Signal Slide(string from, string to, double seconds, double peak = 0.3)
    {
        var (start, end) = (Pitch.Hertz(from), Pitch.Hertz(to));
        return Tone(seconds, time => Pitch.Between(start, end, time / (seconds * 0.8)), 0.8, 0.12, 0.04).Swelling(peak);
    }

    /// <summary>A small creature's "yay": a buzz through a mouth that opens and closes.</summary>
    public static Signal Cheer(string from, string to, double seconds)
    {
        var (start, end) = (Pitch.Hertz(from), Pitch.Hertz(to));
        double Contour(double time) => Pitch.Between(start, end, Math.Sin(2.2 * time / seconds));
        var buzz = Tone(seconds, Contour, 1, 0.7, 0.5, 0.4, 0.2);
        return (buzz.BandPass(550, 1200, 2) + buzz.BandPass(3000, 2000, 4) * 0.6).Eased(0.03, seconds / 2);
    }

    public static Signal Coin(string note, double seconds) =>
        Struck(Pitch.Hertz(note), seconds, (1, 0.8, 1), (2.4, 0.25, 0.5), (3.9, 0.1, 0.25)).Eased(0.0015);

    /// <summary>Tiny high bells, thinning out.</summary>
    public static Signal Sparkle(int count, double seconds) => Scatter(Bell, Pitch.Scale("G6", 5), count, seconds, 0.3);

    /// <summary>The embers of a firework.</summary>
    public static Signal Crackle(int count, double seconds) =>
        Scatter((note, length) => Puff(Pitch.Hertz(note), length), Pitch.Scale("A6", 6), count, seconds, 0.035);

    /// <summary>Notes picked by chance at uneven times, each softer than the last and ringing for a while.</summary>
    public static Signal Scatter(Instrument instrument, string notes, int count, double seconds, double ring)
    {
        var random = new Rng(count + Signal.Frames(seconds));
        var choices = notes.Split(' ');
        return Signal.Sequence(Enumerable.Range(0, count).Select(index => (
            (index + random.Range(0, 0.6f)) * seconds / count,
            instrument(random.Pick(choices), ring) * (1 - 0.8 * index / count))));
    }
}
