/*
 * Puts saved time stamps far ahead of the clock and checks what the models that read them report.
 * One table pairs each settings key with its reader. The theory moves a single stamp some minutes
 * ahead and calls that key's reader; the other two tests put the stamps, or the device clock, at
 * the end of the calendar and then add time. The readers go through shared instances, so a test
 * creates its player before it calls them.
 */
namespace Fenna.Tests;

/// <summary>Saved ends and starts that a clock far ahead, or a damaged save, put beyond their windows.</summary>
public sealed class SavedTimeTests
{
    /// <summary>
    /// In minutes, roughly 950 years. As seconds it is 30,000,000,000, more than an int holds, so a
    /// plain cast of the difference could not give the expected values.
    /// </summary>
    private const int FarAhead = 500_000_000;

    /// <summary>
    /// The calendar test joins these readings in the order written here, so adding or moving an
    /// entry changes its expected string. The lambdas put off the lookup of each instance until a
    /// player exists.
    /// </summary>
    private static readonly Dictionary<string, Func<int>> Readers = new()
    {
        ["pack_end_timeBigBeePack"] = () => AllPacksModel.Instance.GetPackLeftTime(AllPackType.BigBeePack),
        ["rain_double_end_time"] = () => VideoDoubleModelFarm.Instance.GetDoubleLeftTime(),
        ["lives_unlimited_end_time"] = () => LivesModel.Instance.GetUnlimitedLeftTime(),
        ["booster_unlimited_end_time_RandomBomb"] = () => BoosterModel.Instance.GetUnlimitedLeftTime(BoosterType.RandomBomb),
        ["Jackpot_leftTime"] = () => JackpotModle.Instance.GetNextJackpotTime(),
        ["win_move_spin_time"] = () => WinMovesWheelModel.Instance.GetNextSpinTime(),
        ["booster_wheel_spin_time"] = () => DailyBoosterWheelModel.Instance.GetNextSpinTime(),
        ["daily_farm_bonus_time"] = () => DailyLoginFarmModel.Instance.GetNextBonusTime(),
        ["up_to_sky_start_time"] = () => UpToTheSkyModel.Instance.GetLeftTime(),
        ["b_start_time_BOOSTER_2X"] = () => (int)BoosterDataManager.Instance.GetBoosterLeftTime(BOOSTER_TYPE.BOOSTER_2X),
        ["p_delibery_collect_time"] = () => (int)PremiumDelibery.GetCollectPassedTime(),
    };

    /// <summary>
    /// What -1 means depends on the reader: for the pack and the doubled rain it is an end beyond
    /// its window, for the wheels and other starts it is a wait that is still on.
    /// </summary>
    [Theory]
    // Ends: within the longest that the game ever sets, and beyond it.
    [InlineData("pack_end_timeBigBeePack", 20, 1200)]
    [InlineData("pack_end_timeBigBeePack", 60, 3600)]
    [InlineData("pack_end_timeBigBeePack", 61, -1)]
    [InlineData("pack_end_timeBigBeePack", FarAhead, -1)]
    [InlineData("rain_double_end_time", 32 * 60, 115200)]
    [InlineData("rain_double_end_time", 32 * 60 + 1, -1)]
    [InlineData("lives_unlimited_end_time", 2 * 24 * 60, 172800)]
    [InlineData("lives_unlimited_end_time", FarAhead, 0)]
    [InlineData("booster_unlimited_end_time_RandomBomb", 60, 3600)]
    [InlineData("booster_unlimited_end_time_RandomBomb", FarAhead, 0)]
    // Starts a little ahead are a clock that went back, and wait for it; further ahead than the window, they are over.
    [InlineData("Jackpot_leftTime", 60, -1)]
    [InlineData("Jackpot_leftTime", 49 * 60, 0)]
    [InlineData("win_move_spin_time", 47 * 60, -1)]
    [InlineData("win_move_spin_time", FarAhead, 0)]
    [InlineData("booster_wheel_spin_time", 60, -1)]
    [InlineData("booster_wheel_spin_time", 25 * 60, 0)]
    [InlineData("daily_farm_bonus_time", 25 * 60, 0)]
    [InlineData("up_to_sky_start_time", 59 * 60, -1)]
    [InlineData("up_to_sky_start_time", 61 * 60, 0)]
    [InlineData("b_start_time_BOOSTER_2X", 30, 5400)]
    [InlineData("b_start_time_BOOSTER_2X", 61, 0)]
    [InlineData("p_delibery_collect_time", 60, 0)]
    [InlineData("p_delibery_collect_time", 25 * 60, 86400)]
    public void AMomentFurtherAheadThanItsWindowReadsAsOver(string key, int minutesAhead, int reads)
    {
        using var player = Player.WithProgress(15);
        // A length is stored as a date whose ticks are the duration. A one-hour booster that
        // starts 30 minutes ahead therefore has 90 minutes left, the 5400 seconds expected above.
        player.Settings.SetStamp("b_total_time_BOOSTER_2X", new DateTime(TimeSpan.FromHours(1).Ticks));
        // Two clocks are in use, and the stamp must come from the one its reader compares with, or
        // the exact seconds would not match.
        var now = key.Contains("unlimited") ? player.Clock.Now : TimeManager.Instance.dateTime;
        player.Settings.SetStamp(key, now.AddMinutes(minutesAhead));

        Assert.Equal(reads, Readers[key]());
    }

    [Fact]
    public void EndsAtTheCalendarsLastMomentStartAgainFromNow()
    {
        using var player = Player.WithProgress(15);
        // Adding any time to this value throws in DateTime, so the calls below succeed only if
        // they count from now instead of from the saved end.
        foreach (string key in Readers.Keys)
            player.Settings.SetStamp(key, DateTime.MaxValue);
        player.Settings.SetStamp("b_total_time_BOOSTER_2X", new DateTime(TimeSpan.FromHours(1).Ticks));

        player.Do(() =>
        {
            AllPacksModel.Instance.AdPackTime(AllPackType.BigBeePack);
            VideoDoubleModelFarm.Instance.AddDoubleTime();
            LivesModel.Instance.AddUnlimitedLivesTime(3600);
            BoosterModel.Instance.AddUnlimitedTime(BoosterType.RandomBomb, 60);
            BoosterDataManager.Instance.AddBoosterTime(BOOSTER_TYPE.BOOSTER_2X, BOOSTER_TIME.BOOSTER_TIME_1H);
        }).Wait(1.5f);

        // A second and a half later; the jackpot's map button has started a new window at the last tick.
        Assert.Equal(
            "1198 14398 3598 58 172800 0 0 0 0 3598 86400", string.Join(' ', Readers.Values.Select(read => read())));
    }

    [Fact]
    public void ADeviceClockAtTheCalendarsEndSellsUnlimitedLivesWithoutFault()
    {
        using var player = new Player { Clock = new(DateTime.MaxValue.AddHours(-2)) }.Progress(4, gems: 300).Start();
        player.Tap("Lives").WaitFor<UILives>().Tap("Unlimited").WaitFor<UISuccessful>();

        // The purchase took 299 of the 300 gems.
        Assert.Equal(1, player.Gems);
        // Only two hours, 7200 seconds, remain before the last date there is, so the bought time
        // is cut to that; the lower bound leaves 200 seconds for the taps.
        Assert.InRange(LivesModel.Instance.GetUnlimitedLeftTime(), 7000, 7200);
    }
}
