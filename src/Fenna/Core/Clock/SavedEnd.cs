namespace Fenna.Core;

/// <summary>The saved end of something that runs for a while. It never stands further ahead than its horizon.</summary>
public readonly record struct SavedEnd(string Key, TimeSpan Horizon)
{
    /// <summary>The end as saved; <see cref="DateTime.MinValue"/> if there has never been one.</summary>
    public DateTime Moment => Run.Settings.GetStamp(Key);

    /// <summary>Zero once it has run out, and for an end beyond the horizon.</summary>
    public TimeSpan Left(DateTime now)
    {
        var end = Moment;
        return end > now && !end.LiesBeyond(now, Horizon) ? end - now : TimeSpan.Zero;
    }

    /// <summary>Adds to the time left, or starts anew if it has run out; but only as far as the horizon.</summary>
    public void Extend(DateTime now, TimeSpan span)
    {
        var left = Left(now) + span;
        Run.Settings.SetStamp(Key, now.Plus(left < Horizon ? left : Horizon));
    }
}
