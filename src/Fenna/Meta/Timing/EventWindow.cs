namespace Fenna.Meta;

/// <summary>A stretch of time on the network clock, whose start is saved under a key.</summary>
public sealed class EventWindow(string key, int lengthSeconds)
{
    public const int Hour = 3600;
    public const int Day = 24 * Hour;

    /// <summary>The answer while the event is closed, or the clock is not past the window's start.</summary>
    public const int Unknown = -1;

    /// <summary>The seconds left; 0 if the window is over or never began; or <see cref="Unknown"/>.</summary>
    public int TimeLeft
    {
        get
        {
            if (!long.TryParse(Run.Settings.GetString(key), CultureInfo.InvariantCulture, out long start) || start == 0)
                return 0;
            if (start < 0)
                return Unknown;
            var stamp = start > DateTime.MaxValue.Ticks ? DateTime.MaxValue : new DateTime(start);
            if (TimeManager.Instance.LiesBeyond(stamp, Length))
                return 0;
            if (Now.Ticks <= start)
                return Unknown;

            long elapsed = (Now.Ticks - start) / TimeSpan.TicksPerSecond;
            return (int)Math.Max(0, lengthSeconds - elapsed);
        }
    }

    private static DateTime Now => TimeManager.Instance.dateTime;

    private TimeSpan Length => TimeSpan.FromSeconds(lengthSeconds);

    public void StartNow() => StartAt(Now);

    /// <summary>Counts from a moment gone by, such as the tap that began what ends now.</summary>
    public void StartAt(DateTime moment) => Run.Settings.SetStamp(key, moment);

    /// <summary>Counts from the start of today, so that a window of a day ends at the next midnight.</summary>
    public void StartAtMidnight() => StartAtMidnightOf(Now);

    public void StartAtMidnightOf(DateTime moment) => Run.Settings.SetStamp(key, moment.Date);
}
