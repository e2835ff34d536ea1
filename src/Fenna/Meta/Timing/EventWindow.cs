namespace Fenna.Meta;

/// <summary>A stretch of time on the network clock, whose start is saved under a key.</summary>
public sealed class EventWindow
{
    public const int Hour = 3600;
    public const int Day = 24 * Hour;

    /// <summary>The answer while the event is closed, or the clock is not past the window's start.</summary>
    public const int Unknown = -1;

    private readonly string key;
    private readonly int lengthSeconds;

    /// <summary>A start that came before the clock was set, and is stamped when it comes.</summary>
    private readonly WaitsForClock awaitedStart;

    public EventWindow(string key, int lengthSeconds)
    {
        (this.key, this.lengthSeconds) = (key, lengthSeconds);
        awaitedStart = new(key + "_awaits_clock", 1);
        TimeManager.Instance.notifyNetworkTimeGot += StartAwaited;
        StartAwaited();
    }

    /// <summary>The seconds left; 0 if the window is over or never began; or <see cref="Unknown"/>.</summary>
    public int TimeLeft
    {
        get
        {
            if (awaitedStart.Value != 0)
                return Unknown;
            long start = SavedStart;
            if (start == 0)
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

    /// <summary>Whether a start is saved, whatever the clock reads now.</summary>
    public bool IsStamped => SavedStart > 0;

    /// <summary>The saved start in ticks; 0 when none or unreadable, below 0 for a damaged one.</summary>
    private long SavedStart =>
        long.TryParse(Run.Settings.GetString(key), CultureInfo.InvariantCulture, out long start) ? start : 0;

    private static DateTime Now => TimeManager.Instance.dateTime;

    private TimeSpan Length => TimeSpan.FromSeconds(lengthSeconds);

    /// <summary>
    /// On a clock that is not set, the window starts when it comes: stamped on year 1, it would read as over then.
    /// </summary>
    public void StartNow()
    {
        if (TimeManager.Instance.isNetworkTimeReady)
            StartAt(Now);
        else
            awaitedStart.Value = 1;
    }

    /// <summary>Counts from a moment gone by, such as the tap that began what ends now.</summary>
    public void StartAt(DateTime moment) => Run.Settings.SetStamp(key, moment);

    /// <summary>Counts from the start of today, so that a window of a day ends at the next midnight.</summary>
    public void StartAtMidnight() => StartAtMidnightOf(Now);

    public void StartAtMidnightOf(DateTime moment) => Run.Settings.SetStamp(key, moment.Date);

    private void StartAwaited() => awaitedStart.Settle(_ => StartAt(Now));
}
