namespace Fenna.Play;

/// <summary>A saved stretch of device time during which something is not used up.</summary>
public readonly struct UnlimitedPeriod(string key)
{
    /// <summary>No one buys a year of it; an end further ahead was written by a clock that was wrong.</summary>
    private static readonly TimeSpan Horizon = TimeSpan.FromDays(365);

    private readonly SavedEnd end = new(key, Horizon);

    public DateTime End => end.Moment;

    public int SecondsLeft => (int)end.Left(Run.DeviceTime).TotalSeconds;

    public void Extend(int seconds) => end.Extend(Run.DeviceTime, TimeSpan.FromSeconds(seconds));
}
