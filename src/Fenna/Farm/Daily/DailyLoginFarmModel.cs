namespace Fenna.Farm;

/// <summary>The daily farm reward: one claim a day, in a cycle of seven that a missed day does not reset.</summary>
public sealed class DailyLoginFarmModel()
    : TimedEventModel<DailyLoginFarmModel>("daily_farm_bonus_time", EventWindow.Day)
{
    public const int openLevel = 10;

    private const int Days = 7;
    private const string IndexKey = "daily_login_bonus_index";

    /// <summary>The day of the cycle that the next claim pays, from 0.</summary>
    public int BonusIndex
    {
        get => Run.Settings.GetInt(IndexKey, 0, 0, Days - 1);
        set => Run.Settings.SetInt(IndexKey, value);
    }

    public override bool IsValid() =>
        LevelDataManager.Instance.OpenLevelsCount >= openLevel && TimeManager.Instance.isNetworkTimeReady;

    /// <summary>Seconds; 0 while the reward is due, and -1 while it is not offered.</summary>
    public int GetNextBonusTime() => TimeLeftWhileValid;

    public void SaveBonusTime()
    {
        window.StartAtMidnight();
        BonusIndex = (BonusIndex + 1) % Days;
    }
}
