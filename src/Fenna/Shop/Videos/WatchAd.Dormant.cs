/*
 * Counts the videos watched today and pays for each. The day and the count live in the settings,
 * so they outlast this object. RefreshContent clears a count left from another day before it draws
 * the bar, while VideoWatched counts, rewards and then redraws.
 */
namespace Fenna.Shop;

/// <summary>Today's progress toward five videos. Its button asks for none, so it stands on no screen.</summary>
public sealed class WatchAd : MonoSingleton<WatchAd>
{
    private const string DayKey = "last_watch_day";
    private const string TimesKey = "video_watch_times_coin";
    private const int DailyGoal = 5;
    private const float BoosterToastSeconds = 2.5f;

    private readonly ProgressBar slider;

    public WatchAd()
    {
        var plate = Add(new Plate((600, 170)));
        slider = plate.Add(new ProgressBar((230, 44), GameColor.Yellow)).At(-146, 2);
        slider.Add(new Sprite("farm/boosts/x10", 76)).At(122, 8);
        plate.Add(new VideoButton("WatchAd", TextId.WatchAd, OnButtonWatchTaped, (240, 84))).At(150, 2);
    }

    public static int GetLastWatchDay() => Run.Settings.GetInt(DayKey);

    public static void SetLastWatchDay(int day) => Run.Settings.SetInt(DayKey, day);

    public static int GettWatchTimes() => Run.Settings.GetInt(TimesKey);

    public static void SetWatchTimes(int times) => Run.Settings.SetInt(TimesKey, times);

    public void RefreshContent()
    {
        int today = TimeManager.Instance.dateTime.DayOfYear;
        // Tested for difference, not order, so day 1 after day 365 also starts afresh.
        if (GetLastWatchDay() != today)
        {
            SetWatchTimes(0);
            SetLastWatchDay(today);
        }

        // The count may pass the goal; a seventh video still shows as 5/5.
        slider.Show(Math.Min(GettWatchTimes(), DailyGoal), DailyGoal);
    }

    public void OnButtonWatchTaped() => Sound.Tap();

    public void VideoWatched()
    {
        SetWatchTimes(GettWatchTimes() + 1);
        // Equality gives the booster message to the fifth video alone; later ones go straight to
        // coins.
        if (GettWatchTimes() == DailyGoal)
            StartRoutine(Show10xBooster());
        else
            AddCoinsAndShow();
        RefreshContent();
    }

    protected override void Start() => RefreshContent();

    private static IEnumerable<Wait> Show10xBooster()
    {
        UISuccessful.Show(
            UISuccessfullType.Boost10x, TextId.Congratulations, Phrase.Join("10x", TextId.IncomeFor, "5m"));
        // Holds the coins back until the message has had its time.
        yield return BoosterToastSeconds;
        AddCoinsAndShow();
    }

    /// <summary>
    /// Arms are tried from the top: a roll of 72 fails the first and draws from the 6 to 10 range.
    /// </summary>
    private static void AddCoinsAndShow() => CoinGift.Give(Run.Random.Range(0, 100) switch
    {
        < 60 => Run.Random.Range(2, 6),
        < 85 => Run.Random.Range(6, 10),
        _ => Run.Random.Range(5, 20),
    });
}
