using static System.FormattableString;

namespace Fenna.Core;

/// <summary>
/// Durations as countdown texts. Fractions of a second never show, and less than nothing reads as zero.
/// </summary>
public static class Utility
{
    /// <summary>"01:02:05"; the hours go past 23.</summary>
    public static string GetWatchString(float seconds)
    {
        var time = Span(seconds);
        return Invariant($"{(long)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}");
    }

    /// <summary>"1d 1h 1m 1s ": every unit that is not 0, and always the seconds.</summary>
    public static string GetFullTimeSting(float seconds)
    {
        var time = Span(seconds);
        return UnlessZero(time.Days, 'd') + UnlessZero(time.Hours, 'h') + UnlessZero(time.Minutes, 'm')
            + Invariant($"{time.Seconds}s ");
    }

    /// <summary>"01:05", or "45" in the last minute; hours do not show.</summary>
    public static string GetTimeShortSting(float seconds)
    {
        var time = Span(seconds);
        return time.Minutes > 0 ? Invariant($"{time.Minutes:00}:{time.Seconds:00}") : Invariant($"{time.Seconds:00}");
    }

    /// <summary>The two largest units: "2d 3h", "1h 05m", "01:05".</summary>
    public static string GetTimeSting(float seconds) => Span(seconds) switch
    {
        { Days: > 0 } time => Invariant($"{time.Days}d {time.Hours}h"),
        { Hours: > 0 } time => Invariant($"{time.Hours}h {time.Minutes:00}m"),
        _ => GetTimeShortSting(seconds),
    };

    /// <summary>The largest unit: "1d ", "2h", "05m", "45s".</summary>
    public static string GetOneTimeSting(float seconds) => Span(seconds) switch
    {
        { Days: > 0 } time => Invariant($"{time.Days}d "),
        { Hours: > 0 } time => Invariant($"{time.Hours}h"),
        { Minutes: > 0 } time => Invariant($"{time.Minutes:00}m"),
        var time => Invariant($"{time.Seconds:00}s"),
    };

    private static TimeSpan Span(float seconds) => TimeSpan.FromSeconds(Math.Max(0, (int)seconds));

    private static string UnlessZero(int count, char unit) => count > 0 ? Invariant($"{count}{unit} ") : "";
}
