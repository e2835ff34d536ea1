namespace Fenna.Meta;

/// <summary>The wheel offered when the moves run out: one free spin every 48 hours.</summary>
public sealed class WinMovesWheelModel()
    : TimedEventModel<WinMovesWheelModel>("win_move_spin_time", 48 * EventWindow.Hour)
{
    public const int openLevel = 1;

    public override bool IsValid() =>
        TimeManager.Instance.isNetworkTimeReady && LevelDataManager.Instance.OpenLevelsCount >= openLevel;

    /// <summary>0 means that the next spin is free.</summary>
    public int GetNextSpinTime() => window.TimeLeft;

    /// <summary>The next free spin comes 48 hours after this one was tapped.</summary>
    public void SaveSpinTime(DateTime spunAt) => window.StartAt(spunAt);
}
