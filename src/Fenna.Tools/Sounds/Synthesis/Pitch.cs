namespace Fenna.Tools;

/// <summary>Notes by name, such as "A4". The key is C major; the effects keep to its pentatonic scale.</summary>
public static class Pitch
{
    private const string Semitones = "C D EF G A B";
    private const string Pentatonic = "CDEGA";
    private const double A4Hertz = 440;
    private const int A4Semitone = 4 * 12 + 9;

    public static double Hertz(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave])
            throw new ArgumentException($"\"{note}\" is not a note.", nameof(note));
        return A4Hertz * Math.Pow(2, ((octave - '0') * 12 + Semitones.IndexOf(letter) - A4Semitone) / 12d);
    }

    /// <summary>Notes of the pentatonic scale, upwards from the first, with spaces between them.</summary>
    public static string Scale(string first, int count)
    {
        int start = (first[1] - '0') * Pentatonic.Length + Pentatonic.IndexOf(first[0]);
        return string.Join(' ', Enumerable.Range(start, count)
            .Select(step => $"{Pentatonic[step % Pentatonic.Length]}{step / Pentatonic.Length}"));
    }

    /// <summary>The pitch part of the way, from 0 to 1, between two others, as the ear hears it.</summary>
    public static double Between(double from, double to, double share) =>
        from * Math.Pow(to / from, Math.Clamp(share, 0, 1));
}
