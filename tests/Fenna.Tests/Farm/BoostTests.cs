/*
 * Plays the farm's boosts through a headless player: buying and using them, the rain that doubles
 * them, seed packs, the daily reward and the cow's offer. Most tests set up a save with Farmer,
 * start the game, tap through the panels and then read the models behind them. The models are
 * shared instances, so a player must be started before they are asked. Time passes only as the
 * player waits, steps or goes away, which lets hours be tested at once.
 */
using static Fenna.Farm.BOOSTER_TIME;
using static Fenna.Farm.BOOSTER_TYPE;

namespace Fenna.Tests;

public class BoostTests
{
    private static BoosterDataManager Boosts => BoosterDataManager.Instance;

    [Fact]
    public void TheFarmsPointingHandsTakeTurns()
    {
        using var player = new Player().Farmer(plots: 3, "750K", tools: 24).StartOnFarm();
        var seen = new HashSet<PointingHand>();

        for (int second = 0; second < 12; second++)
        {
            // A hand counts as shown above an alpha of 0.6, so one that is fading out may overlap
            // the next.
            var shown = player.Wait(1).Live<PointingHand>().Where(hand => hand.Alpha > 0.6f).ToList();
            Assert.True(shown.Count <= 1);
            seen.UnionWith(shown);
        }

        // Twelve looks, a second apart, must have met three different hands.
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void BoostsAddUpAndRainDoublesTheirSum()
    {
        using var player = new Player().Farmer(plots: 1, coins: 3000).StartOnFarm().Tap("Boosts").WaitFor<UIBooster>();

        player.Tap("Buy0").Tap("Use BOOSTER_2X BOOSTER_TIME_1H");
        Assert.Equal(3000, player.Coins);
        Assert.Contains("700", player.Texts);
        player.Tap("Buy3").Tap("Use BOOSTER_10X BOOSTER_TIME_1H").Tap("Close");
        // The factors add up, 2 + 10 = 12, and are not multiplied to 20; the second purchase took
        // the 3000 coins.
        Assert.Equal((0, 12), (player.Coins, WareHouseBoosters.totalTimes));

        player.Tap("Rain").WaitFor<UIMakeItRain>().Tap("Video").Host.Send(HostMessage.NotifyVideoWatched);
        Assert.Contains("It's raining!", player.Step().Texts);
        player.Tap("Close").Wait(1.1f);

        // The rain doubles the sum: 2 * 12 = 24.
        Assert.Contains("x24", player.Texts);
        Assert.Contains(player.Texts, text => text.StartsWith("59:"));
        Assert.Contains("48/s", player.Texts);
        var stored = FarmLandModel.Instance.GetCashSaved(0);
        player.WaitUntil(() => FarmLandModel.Instance.GetCashSaved(0) > stored);
        // One payment brings 240, which is five seconds at the 48 a second shown above.
        Assert.Equal("240", (FarmLandModel.Instance.GetCashSaved(0) - stored).GetStringForShow());

        player.GoAway(TimeSpan.FromHours(1));
        // Both boosts lasted an hour and are over, while the rain runs for four, so its factor of
        // 2 is left.
        Assert.Equal(2, WareHouseBoosters.totalTimes);
    }

    [Fact]
    public void ABoostBoughtOverACountDamagedBelowZeroCanBeUsed()
    {
        using var player = new Player().Farmer(plots: 1, coins: 3000);
        // Written before the start, so that the game loads the damaged count. Adding one to -3
        // would leave nothing to use.
        player.Settings.SetInt("booser_count_BOOSTER_10X_BOOSTER_TIME_1H", -3);
        player.StartOnFarm().Tap("Boosts").WaitFor<UIBooster>().Tap("Buy3");

        Assert.Equal(0, player.Coins);
        player.Tap("Use BOOSTER_10X BOOSTER_TIME_1H");
        // A second is allowed for the frames that the tap takes.
        Assert.InRange(Boosts.GetBoosterLeftTime(BOOSTER_10X), 3599, 3600);
    }

    [Fact]
    public void ARunningFactorIsExtendedAndAnEndedOneStartsAnew()
    {
        using var player = new Player().Farmer(plots: 1).Start();

        Boosts.AddBoosterTime(BOOSTER_2X, BOOSTER_TIME_1H);
        Boosts.AddBoosterTime(BOOSTER_2X, BOOSTER_TIME_1H);
        // The same factor twice gives twice the time, 2 * 3600, and the factor stays 2.
        Assert.Equal((7200, 2), (Boosts.GetBoosterLeftTime(BOOSTER_2X), WareHouseBoosters.totalTimes));

        player.GoAway(TimeSpan.FromHours(5));
        Boosts.AddBoosterTime(BOOSTER_2X, BOOSTER_TIME_10M);
        // The two hours ran out during the five away, so the ten minutes count from now, with
        // nothing carried over.
        Assert.Equal(600, Boosts.GetBoosterLeftTime(BOOSTER_2X));
    }

    /// <summary>
    /// Parts that are zero are passed over: 86461 seconds are 1 day, 0 hours, 1 minute and 1
    /// second, shown as "1d 1m ". Each part brings its own space, so the text ends with one.
    /// </summary>
    [Theory]
    [InlineData(3599, "59m 59s ")]
    [InlineData((35 * 24 * 3600) + (5 * 3600) + 59, "35d 5h ")]
    [InlineData(86400 + 61, "1d 1m ")]
    [InlineData(3601, "1h 1s ")]
    [InlineData(7, "7s ")]
    public void ARunningBoostShowsTheTwoLargestPartsOfItsTimeLeft(double seconds, string text) =>
        Assert.Equal(text, ActiveBoosterItem.TimeText(seconds));

    [Fact]
    public void RainLastsFourHoursAVideoUpToThirtyTwo()
    {
        using var player = new Player().Farmer(plots: 1).Start();
        var rain = VideoDoubleModelFarm.Instance;

        // Both steps are lazy and run in turn for each item, so the time is read after each video.
        // Going through the sequence again would add more videos.
        var hours = Enumerable.Range(0, 9).Select(_ => player.Do(rain.AddDoubleTime))
            .Select(_ => rain.GetDoubleLeftTime() / 3600);
        Assert.Equal([4, 8, 12, 16, 20, 24, 28, 32, 32], hours.ToList());

        player.GoAway(TimeSpan.FromHours(33));
        // The 32 hours are over after 33, and -1 stands for no rain.
        Assert.Equal(-1, rain.GetDoubleLeftTime());
    }

    [Fact]
    public void WithoutTheNetworkClockOldBoostsDoNotRunAndNewOnesAreKept()
    {
        using var player = new Player().Farmer(plots: 1).StartOnFarm();
        Boosts.AddBoosterTime(BOOSTER_100X, BOOSTER_TIME_10M);
        VideoDoubleModelFarm.Instance.AddDoubleTime();
        // This one is put in store and not started, unlike the two above.
        Boosts.ChangeBooster(BOOSTER_4X, 1, BOOSTER_TIME_10M);
        // Set before the restart, so that the new session can't get the network time.
        player.Server = "http://unreachable.test";

        player.Restart(TimeSpan.FromDays(1)).PassGreetings().Tap("Boosts").Tap("Use BOOSTER_4X BOOSTER_TIME_10M");

        // A factor of 1 means that neither the old boost nor the rain counts; the stored one was
        // tapped but not used up.
        Assert.Equal((1, 1), (WareHouseBoosters.totalTimes, Boosts.GetBoosterCount(BOOSTER_4X, BOOSTER_TIME_10M)));
    }

    [Fact]
    public void ASeedPackIsWorthTheFarmsPresentOutput()
    {
        using var player = new Player().Farmer(plots: 1, coins: 5000).StartOnFarm().Tap("Boosts").WaitFor<UIBooster>();

        // More land opens between the purchase and the use, so the amount shows that the output at
        // the time of use decides.
        player.Tap("Buy6").Do(() => FarmLandModel.Instance.SetOpened(1)).Tap("Use BOOSTER_CASH1 BOOSTER_TIME_NONE");

        Assert.Equal("11.2M", player.Seeds.GetStringForShow());
        Assert.Equal(0, Boosts.GetBoosterCount(BOOSTER_CASH1, BOOSTER_TIME_NONE));
    }

    [Theory]
    [InlineData(14, false, false)]
    [InlineData(15, true, false)]
    [InlineData(16, true, true)]
    public void RainBoostsAndTheStepChoiceOpenWithTheLevels(int openLevels, bool hasRain, bool hasBoostsAndSteps)
    {
        using var player = new Player().Farmer(plots: 1, openLevels: openLevels).StartOnFarm().Tap("Shovel");

        Assert.Equal((hasRain, hasBoostsAndSteps), (player.CanTap("Rain"), player.CanTap("Steps")));
        // The button can be tapped at each of these levels, but the panel opens only from the
        // sixteenth.
        Assert.Equal(hasBoostsAndSteps, player.Tap("Boosts").Panels.Contains(UIPanelType.UIBooster));
    }

    [Fact]
    public void TheDailyRewardPaysOnceADayAndSkippedDaysKeepTheCycle()
    {
        using var player = new Player().Farmer(plots: 1).StartOnFarm();
        var daily = DailyLoginFarmModel.Instance;
        // Puts the cycle where a claim pays three boosts at once, so that the next claim can show
        // how it goes on.
        daily.BonusIndex = 6;

        player.Tap("DailyFarm").WaitFor<UIDailyLoginFarm>().Tap("Claim").WaitFor<UISuccessful>().Tap("Claim");
        Assert.Equal([BOOSTER_5X, BOOSTER_10X, BOOSTER_100X], Owned());
        // Up to ten seconds may have gone by during the taps.
        Assert.InRange(daily.GetNextBonusTime(), 12 * 3600 - 10, 12 * 3600);

        player.GoAway(TimeSpan.FromDays(3)).Wait(1.1f).Tap("Claim");
        // Three days away bring one more reward, the single 2X, and not one for each day.
        Assert.Equal([BOOSTER_2X, BOOSTER_5X, BOOSTER_10X, BOOSTER_100X], Owned());
        // Rewards go into store and do not start by themselves.
        Assert.Empty(Boosts.Running);

        // Lists a type once for each ten-minute boost in store, in the order of TimedTypes, so one
        // comparison checks both kinds and counts.
        static IEnumerable<BOOSTER_TYPE> Owned() => Boost.TimedTypes
            .SelectMany(type => Enumerable.Repeat(type, Boosts.GetBoosterCount(type, BOOSTER_TIME_10M)));
    }

    [Fact]
    public void TheCowWalksByWithAnOfferThatGrantsNothing()
    {
        using var player = Player.WithProgress(3);
        Run.Root.Add(new CowVideoIcon((-500, 0), (0, 40), (500, 0))).OnLayer(SortingLayer.UI);

        // After 119 steps of one second the cow cannot be tapped yet; 15 more bring it into reach.
        Assert.False(player.Step(119, 1).CanTap("Cow"));
        player.Step(15, 1).Tap("Cow").WaitFor<UICowVideo>().Tap("Watch");

        Assert.Contains("Revenue x4", player.Texts);
        // Tapping Watch must not ask the host for a video.
        Assert.DoesNotContain(SystemPorting.ANDROID_MSG_SHOW_VIDEO_AD, player.Host.Codes);
    }
}
