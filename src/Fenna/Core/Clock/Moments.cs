namespace Fenna.Core;

/// <summary>Sums of time that stay on the calendar, and the test that tells a saved moment from a wrong clock's.</summary>
public static class Moments
{
    /// <summary>The moment a span later, held at the calendar's first or last moment.</summary>
    public static DateTime Plus(this DateTime moment, TimeSpan span) =>
        span >= DateTime.MaxValue - moment ? DateTime.MaxValue
        : span <= DateTime.MinValue - moment ? DateTime.MinValue
        : moment + span;

    /// <summary>
    /// Whether a saved moment lies further ahead of now than its window could ever have put it. Only a clock that
    /// was wrong writes such a moment, and it reads as over.
    /// </summary>
    public static bool LiesBeyond(this DateTime moment, DateTime now, TimeSpan window) => moment - now > window;
}
