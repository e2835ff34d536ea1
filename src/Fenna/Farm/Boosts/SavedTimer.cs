namespace Fenna.Farm;

/// <summary>A countdown on the network clock, saved as its start and its length in ticks.</summary>
public readonly record struct SavedTimer(string StartKey, string LengthKey)
{
    /// <summary>
    /// 0 until the clock is set: counted from year 1, every timer that ever ran would seem to run. So too for a start
    /// further ahead than the timer's length.
    /// </summary>
    public double SecondsLeft
    {
        get
        {
            var (now, start, length) = (TimeManager.Instance.dateTime, Start, Length);
            return TimeManager.Instance.isNetworkTimeReady && !start.LiesBeyond(now, length)
                ? Math.Max(0, (start - now + length).TotalSeconds)
                : 0;
        }
    }

    private DateTime Start
    {
        get => Run.Settings.GetStamp(StartKey);
        set => Run.Settings.SetStamp(StartKey, value);
    }

    private TimeSpan Length
    {
        get => new(Run.Settings.GetStamp(LengthKey).Ticks);
        set => Run.Settings.SetStamp(LengthKey, DateTime.MinValue.Plus(value));
    }

    /// <summary>Makes a running timer longer, or starts it anew.</summary>
    public void Extend(double seconds)
    {
        if (SecondsLeft == 0)
            (Start, Length) = (TimeManager.Instance.dateTime, TimeSpan.Zero);

        Length += TimeSpan.FromSeconds(seconds);
    }

    public void Hasten(double seconds)
    {
        if (SecondsLeft > 0)
            Start = Start.Plus(TimeSpan.FromSeconds(-seconds));
    }
}
