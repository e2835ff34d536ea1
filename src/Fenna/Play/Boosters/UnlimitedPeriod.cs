namespace Fenna.Play;

/// <summary>A saved stretch of device time during which something is not used up.</summary>
public readonly struct UnlimitedPeriod(string key)
{
    public DateTime End => Run.Settings.GetStamp(key);

    public int SecondsLeft => (int)Math.Max(0, (End - Run.DeviceTime).TotalSeconds);

    public void Extend(int seconds) =>
        Run.Settings.SetStamp(key, (End > Run.DeviceTime ? End : Run.DeviceTime).AddSeconds(seconds));
}
