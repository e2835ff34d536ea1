namespace Fenna.Meta;

/// <summary>A ladder of seven gifts that moves on one day whenever it is looked at on a new date.</summary>
public sealed class DailyLoginModel : BaseSingleton<DailyLoginModel>
{
    public const int Days = 7;
    public const int openLevel = 6;

    private const string LadderDayKey = "DailyDay";

    private static readonly GameItem[][] Ladder =
    [
        [GameItem.RandomFirework],
        [GameItem.RandomColorfulCandy],
        [GameItem.RandomRowThree],
        [GameItem.RandomFirework, GameItem.RemoveOne],
        [GameItem.RandomFirework, GameItem.RandomColorfulCandy],
        [GameItem.RemoveOneRow, GameItem.RemoveKiteTree],
        [GameItem.RemoveOne, GameItem.RandomFirework, GameItem.RandomColorfulCandy],
    ];

    private readonly SettingsStore settings = Run.Settings;
    private readonly SavedDay lastSeen = new("DailyLoginYear", "DailyTimeDay");

    public DailyLoginModel()
    {
        if (isShowDailyLogin)
            ShowDailyLoginState();
        else
            TimeManager.Instance.notifyNetworkTimeGot += ShowDailyLoginState;
    }

    public bool isShowDailyLogin => TimeManager.Instance.isNetworkTimeReady;

    /// <summary>Today's gift is still to be collected.</summary>
    public bool IsGiftWaiting => IsValid() && isShowDailyLogin && !GetBonusCollected(GetDailyDay());

    private int LadderDay => settings.GetInt(LadderDayKey, 1, 1, Days);

    /// <summary>The gift of a day from 1 to 7.</summary>
    public static RewardItems RewardsOf(int day) =>
        Ladder[day - 1].Aggregate(new RewardItems(), (rewards, item) => rewards.AddItem(item));

    public bool IsValid() => LevelDataManager.Instance.OpenLevelsCount > openLevel;

    /// <summary>Today's day of the ladder, from 1 to 7.</summary>
    public int GetDailyDay()
    {
        // Saving the date of a clock that is not set would make the real date look like a new year.
        if (isShowDailyLogin)
            MoveOnTo(TimeManager.Instance.dateTime);
        return LadderDay;
    }

    public bool GetBonusCollected(int dayIndex) => settings.GetBool(CollectedKey(dayIndex));

    public void SetBonusCollected(int dayIndex, bool isCollected) =>
        settings.SetBool(CollectedKey(dayIndex), isCollected);

    /// <summary>The seconds to the next midnight.</summary>
    public int GetDailyRewardNextTime() => EventWindow.Day - (int)TimeManager.Instance.dateTime.TimeOfDay.TotalSeconds;

    public void ShowDailyLoginState() => GetDailyDay();

    private static string CollectedKey(int day) => FormattableString.Invariant($"DailyDayBonus{day}");

    private void MoveOnTo(DateTime today)
    {
        // A clock set back by a day still reads as the day last seen: going to and fro would bring a gift each time.
        if (!lastSeen.IsOver(today))
            return;

        // A day further ahead was a wrong clock's, and today takes its place; a later day moves the ladder on.
        if (!lastSeen.WasSavedByAWrongClock(today))
        {
            if (lastSeen.Day is not { } seen || seen.Year < today.Year || LadderDay >= Days)
                Restart();
            else
                settings.SetInt(LadderDayKey, LadderDay + 1);
        }
        lastSeen.Write(today);
    }

    private void Restart()
    {
        for (int day = 1; day <= Days; day++)
            SetBonusCollected(day, false);
        settings.SetInt(LadderDayKey, 1);
    }
}
