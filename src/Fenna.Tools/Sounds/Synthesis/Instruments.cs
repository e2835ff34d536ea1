using static Fenna.Tools.Waves;

namespace Fenna.Tools;

/// <summary>Plays a note, named as for <see cref="Pitch"/>, for about so many seconds.</summary>
public delegate Signal Instrument(string note, double seconds);

/// <summary>The pitched instruments, shared by the music and the effects, and ways to play several notes.</summary>
public static class Instruments
{
    public static Signal Marimba(string note, double seconds) =>
        Struck(Pitch.Hertz(note), seconds, (1, 1, 1), (2, 0.1, 0.5), (4, 0.28, 0.22), (9.9, 0.06, 0.06)).Eased(0.003);

    /// <summary>A music-box bell; the slow beat of its two lowest modes makes it shimmer.</summary>
    public static Signal Bell(string note, double seconds) => Struck(Pitch.Hertz(note), seconds,
        (1, 0.75, 1), (1.003, 0.2, 0.9), (2, 0.22, 0.55), (3, 0.08, 0.3), (5.4, 0.05, 0.1)).Eased(0.003);

    /// <summary>A nylon string.</summary>
    public static Signal Pluck(string note, double seconds) => Struck(Pitch.Hertz(note), seconds,
        (1, 0.7, 1), (2, 0.4, 0.7), (3, 0.24, 0.5), (4, 0.12, 0.35), (6, 0.06, 0.2), (7, 0.04, 0.15)).Eased(0.004);

    public static Signal Bass(string note, double seconds) =>
        Struck(Pitch.Hertz(note), seconds * 3, (1, 0.8, 1), (2, 0.45, 0.7), (3, 0.2, 0.45), (4, 0.08, 0.3))
            .Resized(Signal.Frames(seconds)).Eased(0.008, 0.15);

    /// <summary>A hollow wood block.</summary>
    public static Signal Knock(string note, double seconds) =>
        Struck(Pitch.Hertz(note), seconds, (1, 0.8, 1), (1.59, 0.25, 0.6), (2.57, 0.3, 0.4), (4.2, 0.12, 0.2))
            .Eased(0.0015);

    /// <summary>A bubble, which leaps up to its note.</summary>
    public static Signal Pop(string note, double seconds)
    {
        double hertz = Pitch.Hertz(note);
        return Tone(seconds, time => hertz * (1 - 0.5 * Math.Exp(-time / 0.009)), 1, 0.12).Dying(0.004);
    }

    public static Signal Flute(string note, double seconds) =>
        Tone(seconds + 0.08, Vibrato(note), 0.8, 0.16, 0.09, 0.02).Eased(0.05, 0.14);

    /// <summary>A toy trumpet, which mellows as it is held.</summary>
    public static Signal Horn(string note, double seconds) =>
        Tone(seconds + 0.05, Vibrato(note), 0.55, 0.4, 0.28, 0.17, 0.1, 0.05)
            .LowPass(3400, 1400).Eased(0.02, 0.05 + seconds / 2);

    /// <summary>Two slightly mistuned voices that swell behind a melody.</summary>
    public static Signal Pad(string note, double seconds)
    {
        double hertz = Pitch.Hertz(note);
        Signal Voice(double tuning) => Tone(seconds + 0.3, _ => hertz * tuning, 0.5, 0.2, 0.08);
        return (Voice(0.999) + Voice(1.002) * 0.5).Eased(0.25, 0.4);
    }

    /// <summary>Notes one after another, <paramref name="gap"/> seconds apart.</summary>
    public static Signal Arpeggio(Instrument instrument, string notes, double gap, double seconds) =>
        Signal.Sequence(notes.Split(' ').Select((note, index) => (index * gap, instrument(note, seconds))));

    public static Signal Chord(Instrument instrument, string notes, double seconds) =>
        Arpeggio(instrument, notes, 0.012, seconds) * (1 / Math.Sqrt(notes.Split(' ').Length));

    // As with a player, the vibrato only sets in on notes that are held.
    private static Func<double, double> Vibrato(string note)
    {
        double hertz = Pitch.Hertz(note);
        return time => hertz * (1 + 0.005 * Math.Min(time / 0.5, 1) * Math.Sin(Math.Tau * 5.2 * time));
    }
}
