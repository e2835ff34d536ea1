namespace Fenna.Core;

public sealed partial class TimeManager
{
    private const float SecondsPerDay = 86400;
    private const float LongestAbsence = 7 * SecondsPerDay;
    private const string DayStartKey = "dailyStartTime";

    /// <summary>The seconds since a farm building was last attended, at most a week.</summary>
    public float GetLeftBuidingDeltaTime(int cash, int buiding) =>
        Math.Clamp(SecondsSince(LeftBuidingKey(cash, buiding)) ?? 0, 0, LongestAbsence);

    /// <summary>The seconds left of the saved day; -1 if there is none or it lies ahead.</summary>
    public float GetDailyTime() =>
        SecondsSince(DayStartKey) is >= 0 and var passed ? Math.Max(0, SecondsPerDay - passed) : -1;

    public void RenewNetworkTime() => StartRoutine(RequestConfiguration());

    public void CleanUp() => notifyNetworkTimeGot = null;

    private float? SecondsSince(string key) =>
        Run.Settings.GetStamp(key) is { Ticks: > 0 } stamp ? (float)(dateTime - stamp).TotalSeconds : null;
}
