namespace Fenna.Farm;

/// <summary>The rain, which doubles the farm's income. Each video buys four more hours of it.</summary>
public sealed class VideoDoubleModelFarm : BaseSingleton<VideoDoubleModelFarm>
{
    private const string EndKey = "rain_double_end_time";
    private const int SecondsPerVideo = 4 * EventWindow.Hour;
    private const int LongestRain = 32 * EventWindow.Hour;

    public bool IsRaining => GetDoubleLeftTime() > 0;

    private static TimeManager Clock => TimeManager.Instance;

    public bool IsValid() => Clock.isNetworkTimeReady && LevelDataManager.Instance.OpenLevelsCount > 2;

    /// <summary>Whole seconds; 0 if it has never rained, and -1 if it has stopped or the clock is not set.</summary>
    public int GetDoubleLeftTime()
    {
        var end = Run.Settings.GetStamp(EndKey);
        if (end == DateTime.MinValue)
            return 0;

        return Clock.isNetworkTimeReady && end > Clock.dateTime
            ? (int)Math.Min((end - Clock.dateTime).TotalSeconds, LongestRain)
            : -1;
    }

    public void AddDoubleTime()
    {
        double left = Math.Max(0, (Run.Settings.GetStamp(EndKey) - Clock.dateTime).TotalSeconds);
        Run.Settings.SetStamp(EndKey, Clock.dateTime.AddSeconds(Math.Min(left + SecondsPerVideo, LongestRain)));
    }
}
