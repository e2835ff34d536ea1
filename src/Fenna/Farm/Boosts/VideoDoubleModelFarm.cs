namespace Fenna.Farm;

/// <summary>The rain, which doubles the farm's income. Each video buys four more hours of it.</summary>
public sealed class VideoDoubleModelFarm : BaseSingleton<VideoDoubleModelFarm>
{
    private static readonly TimeSpan RainPerVideo = TimeSpan.FromHours(4);
    private static readonly SavedEnd Rain = new("rain_double_end_time", TimeSpan.FromHours(32));

    public bool IsRaining => GetDoubleLeftTime() > 0;

    private static TimeManager Clock => TimeManager.Instance;

    public bool IsValid() => Clock.isNetworkTimeReady && LevelDataManager.Instance.OpenLevelsCount > 2;

    /// <summary>Whole seconds; 0 if it has never rained, and -1 if it has stopped or the clock is not set.</summary>
    public int GetDoubleLeftTime()
    {
        if (Rain.Moment == DateTime.MinValue)
            return 0;

        var left = Clock.isNetworkTimeReady ? Rain.Left(Clock.dateTime) : TimeSpan.Zero;
        return left > TimeSpan.Zero ? (int)left.TotalSeconds : -1;
    }

    public void AddDoubleTime() => Rain.Extend(Clock.dateTime, RainPerVideo);
}
