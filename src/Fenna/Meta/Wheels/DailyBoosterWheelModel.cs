namespace Fenna.Meta;

/// <summary>The booster wheel: one spin each calendar day.</summary>
public sealed class DailyBoosterWheelModel()
    : TimedEventModel<DailyBoosterWheelModel>("booster_wheel_spin_time", EventWindow.Day)
{
    public const int openLevel = 15;

    public override bool IsValid() =>
        TimeManager.Instance.isNetworkTimeReady && LevelDataManager.Instance.OpenLevelsCount >= openLevel;

    /// <summary>0 means that a spin is free.</summary>
    public int GetNextSpinTime() => TimeLeftWhileValid;

    /// <summary>Uses up the spin of the day on which it was tapped.</summary>
    public void SaveSpinTime(DateTime spunAt) => window.StartAtMidnightOf(spunAt);
}
