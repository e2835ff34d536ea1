namespace Fenna.Board;

// What is saved about each level.
public sealed partial class LevelDataManager
{
    private const string OpenLevelsKey = "open_level_count";
    private const string StarsKey = "LevelStar";
    private const string UnlockKey = "LevelUnlock";
    private const string PassedFirstKey = "level_passed_first";
    private const string StarCollectedKey = "level_star_collected_";
    private const string PlayTimesKey = "level_play_times";
    private const string WinTimesKey = "level_win_times";

    /// <summary>The day of the last loss whose video offer was made.</summary>
    private static readonly SavedDay LastLoss = new("LeftLoseTimeYear", "LeftLoseTimeDayofYear");

    public event Action? actionOpenLevelChanged;

    public LevelDataManager() => MendOpenLevels();

    /// <summary>
    /// Every win opens the next level twice over, in the count and in that level's own mark. A count that was lost or
    /// damaged is found again from the marks, so that one bad value does not lock away every level won.
    /// </summary>
    private static void MendOpenLevels()
    {
        if (Run.Settings.GetInt(OpenLevelsKey, 0, 1, levelIndexMax + 1) > 0)
            return;

        int opened = Enumerable.Range(2, levelIndexMax).LastOrDefault(level => Run.Settings.GetBool(UnlockKey + level));
        if (opened == 0)
            return;
        Run.Log($"The open level count was damaged; the wins open {opened} levels.");
        Run.Settings.SetInt(OpenLevelsKey, opened);
    }

    /// <summary>The highest level that may be played; one past the last level once that is won.</summary>
    public int OpenLevelsCount
    {
        get => Run.Settings.GetInt(OpenLevelsKey, 1, 1, levelIndexMax + 1);
        set => Run.Settings.SetInt(OpenLevelsKey, value);
    }

    /// <summary>The level to offer next: the highest open one that exists.</summary>
    public int NextLevel => Math.Min(OpenLevelsCount, levelIndexMax);

    public int GetLevelStarCount(int level) => Run.Settings.GetInt(StarsKey + level, 0, 0, StarCount);

    /// <summary>Records a win. Stars are only ever raised; the next level opens even with none.</summary>
    public void SetLevelStarCount(int level, int count)
    {
        if (count > GetLevelStarCount(level))
            Run.Settings.SetInt(StarsKey + level, count);

        SetLevelUnlock(level + 1, true);
        if (OpenLevelsCount > level)
            return;

        OpenLevelsCount = level + 1;
        actionOpenLevelChanged?.Invoke();
    }

    public bool IsLevelUnlock(int levelIndex)
    {
        if (levelIndex == 1)
            SetLevelUnlock(1, true);
        return Run.Settings.GetBool(UnlockKey + levelIndex);
    }

    public void SetLevelUnlock(int levelIndex, bool isUnlock) => Run.Settings.SetBool(UnlockKey + levelIndex, isUnlock);

    public bool IsPassedFirst(int level) => Run.Settings.GetBool(PassedFirstKey + level);

    public void SetPassedFirst(int level) => Run.Settings.SetBool(PassedFirstKey + level, true);

    public bool IsStarCollected(int levelIndex) => Run.Settings.GetBool(StarCollectedKey + levelIndex);

    public void SetStarCollected(int levelIndex) => Run.Settings.SetBool(StarCollectedKey + levelIndex, true);

    public int GetLevelPlayTimes(int level) => Run.Settings.GetInt(PlayTimesKey + level);

    public void AddOneLevelPlayTimes(int level) =>
        Run.Settings.SetInt(PlayTimesKey + level, GetLevelPlayTimes(level) + 1);

    public int GetLevelWinTimes(int level) => Run.Settings.GetInt(WinTimesKey + level);

    public void AddOneLevelWinTimes(int level) => Run.Settings.SetInt(WinTimesKey + level, GetLevelWinTimes(level) + 1);

    /// <summary>No level has been given up yet today, by the network clock.</summary>
    public bool GetDayFirstLose() =>
        TimeManager.Instance.isNetworkTimeReady && LastLoss.IsOver(TimeManager.Instance.dateTime);

    /// <summary>Uses up the video offer of the day on which it was made.</summary>
    public void SetLeftLoseTime(DateTime offeredOn) => LastLoss.Write(offeredOn);
}
