/*
 * Tests when timed events begin, count down and end, and how the hub behind the PowerUps button
 * shows this. Time comes from TimeManager, which needs an answer from the network; tests make it
 * late with WithSlowServer and ServerAnswers, or take it away with Offline and Online. Several
 * tests keep the hub open while time passes, so its rows must follow the models without being
 * opened again.
 */
namespace Fenna.Tests;

public class EventTimingTests
{
    /// <summary>
    /// The window is 100 seconds long. Half a second counts as none elapsed and leaves 100. A stamp
    /// of this very moment or later gives -1, and 60e9 seconds, more than an int can hold, gives 0
    /// and not a wrapped number.
    /// </summary>
    [Theory]
    [InlineData(0.5, 100)]
    [InlineData(99, 1)]
    [InlineData(100, 0)]
    [InlineData(0, -1)]
    [InlineData(-5, -1)]
    [InlineData(60e9, 0)]
    public void TimeLeftCountsWholeSecondsSinceTheStamp(double elapsed, int left)
    {
        using var player = Player.WithProgress(1);
        player.Settings.SetStamp("window", TimeManager.Instance.dateTime.AddSeconds(-elapsed));
        Assert.Equal(left, new EventWindow("window", 100).TimeLeft);
    }

    [Fact]
    public void ACountdownIsAnnouncedEverySecondButZeroOnlyOnce()
    {
        using var player = Player.WithProgress(15);
        int announced = 0;
        WinMovesWheelModel.Instance.actioStatusChanged += () => announced++;
        player.Wait(4);
        // Four seconds pass with no countdown running, and the zero is announced a single time.
        Assert.Equal(1, announced);

        player.Do(() => WinMovesWheelModel.Instance.SaveSpinTime(TimeManager.Instance.dateTime)).Wait(3);
        // Saving a spin starts the countdown. Three seconds bring three more calls, 1 + 3 = 4.
        Assert.Equal(4, announced);
    }

    [Theory]
    [InlineData(6, "")]
    [InlineData(7, "OpenDailyLogin")]
    [InlineData(12, "OpenDailyLogin")]
    [InlineData(14, "OpenDailyLogin OpenJackpot")]
    [InlineData(15, "OpenBoosterWheel OpenDailyLogin OpenJackpot")]
    public void TheHubOffersEachEventFromItsLevel(int openLevels, string buttons)
    {
        using var player = Player.WithProgress(openLevels);
        // Below level 7 there is nothing to offer, so the hub's own button cannot be tapped
        // either.
        Assert.Equal(buttons != "", player.CanTap("PowerUps"));
        if (buttons == "")
            return;

        player.Tap("PowerUps").WaitFor<UIPowerUps>();
        Assert.Equal(buttons.Split(' '), player.Live<HubRow>().Select(row => row.buttonOpen.Node.Name));
    }

    [Fact]
    public void TheHubCountsDownToMidnightAndThenADayAgain()
    {
        var newYearsEve = new DateTime(2026, 12, 31, 13, 59, 50);
        using var player = new Player { Clock = new(newYearsEve) }.Progress(7).Start();
        player.Tap("PowerUps").WaitFor<UIPowerUps>();
        // From 13:59:50 to midnight it is 10 hours and 10 seconds. Eleven seconds later the hours
        // have a single digit and no leading zero.
        Assert.Contains("10:00:10", player.Texts);
        player.WaitUntil(() => player.Texts.Contains("9:59:59"), patience: 12);

        // Some seconds have already been played, so the span is measured from the current clock.
        // The player comes back at 23:59:50, and the wait below crosses into the new year.
        player.Restart(newYearsEve.AddHours(10) - player.Clock.Now).Tap("PowerUps").WaitFor<UIPowerUps>();
        Assert.Contains("0:00:10", player.Texts);
        player.WaitUntil(() => player.Texts.Contains("23:59:59"), patience: 12);
    }

    [Fact]
    public void TheHubsBadgeCountsWhatIsWaiting()
    {
        using var player = Player.WithProgress(15);
        var badge = player.Find<PowerUpsItem>().Node.GetInChildren<CountBadge>()!;
        // At level 15 the hub has three rows, and a new player has something waiting in each.
        Assert.Equal(3, badge.Count);

        player.Tap("PowerUps").WaitFor<UIPowerUps>().Tap("OpenBoosterWheel").WaitFor<UIDailyBoosterWheel>()
            .SpinWheel().Wait(1);
        // The badge on the map is checked while the wheel's panel is still open, so the spin
        // itself must update it.
        Assert.Equal(2, badge.Count);
    }

    [Fact]
    public void WithoutTheNetworkClockNothingIsOfferedAndNothingIsLost()
    {
        using var player = Player.WithProgress(24).OnStreak(2);
        // The first call saves the ladder at day 1, which gives the next day something to move on
        // from.
        player.Do(() => DailyLoginModel.Instance.GetDailyDay()).Restart(TimeSpan.FromDays(1));
        Assert.Equal(2, DailyLoginModel.Instance.GetDailyDay());

        player.Offline().Restart().Tap("PowerUps").WaitFor<UIPowerUps>().Tap("OpenDailyLogin").Wait(1);
        // The tap on OpenDailyLogin must open no panel while the date is unknown, so the hub
        // remains the only one.
        Assert.Equal([UIPanelType.UIPowerUps], player.Panels);
        Assert.False(player.CanTap("OpenBoosterWheel") || player.CanTap("OpenUpToTheSky"));
        Assert.False(WeeklyRaceModel.Instance.IsValid() || WinMovesWheelModel.Instance.IsValid());
        Assert.Equal(2, DailyLoginModel.Instance.GetDailyDay());
        // This result is reported without a clock. The streak of 2 must outlast it, as the last
        // check shows.
        UpToTheSkyModel.Instance.NotifyLevelPass(false);

        player.Online().Restart();
        Assert.Equal((2, 2), (DailyLoginModel.Instance.GetDailyDay(), UpToTheSkyModel.Instance.Index));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpenHubShowsWhatTheNewDayOrTheClockBrings(bool isClockLate)
    {
        using var player = new Player { Clock = new(new DateTime(2026, 6, 10, 23, 59, 30)) }.Progress(15);
        // The server has to be slow before Start, or the clock would already be set when the hub
        // opens.
        if (isClockLate)
            player.WithSlowServer();
        player.Start().Tap("PowerUps").WaitFor<UIPowerUps>();
        var login = player.Live<HubRow>().Single(row => row.buttonOpen.Node.Name == "OpenDailyLogin");
        if (isClockLate)
        {
            // Without the network clock neither the login row nor the wheel can be used, though
            // the rows are there.
            Assert.False(login.buttonOpen.Interactable || player.CanTap("OpenBoosterWheel"));
            player.ServerAnswers();
        }
        else
        {
            // Collecting today's gift clears the row's mark. It can then come back only with the
            // new day, 30 seconds after the start, and the patience of 40 covers that.
            player.Tap("OpenDailyLogin").WaitFor<UIDailyLogin>().Tap("Collect").Tap("Close").WaitFor<UIPowerUps>();
            Assert.False(login.objTips.Active);
        }

        player.WaitUntil(() => login.objTips.Active, patience: 40);
        // The late clock arrives before midnight and brings the gift of the 10th; the other case
        // waits for the 11th.
        Assert.Equal(new DateTime(2026, 6, isClockLate ? 10 : 11), TimeManager.Instance.dateTime.Date);
        Assert.True(login.buttonOpen.Interactable);
        player.Tap("OpenBoosterWheel").WaitFor<UIDailyBoosterWheel>().Tap("Close").WaitFor<UIPowerUps>();
        player.Tap("OpenDailyLogin").WaitFor<UIDailyLogin>().WaitUntil(() => player.CanTap("Collect"));
    }

    [Fact]
    public void AnOpenHubShowsTheFreeDropThatTheEndOfTheJackpotsWindowBrings()
    {
        var noon = new DateTime(2026, 6, 10, 12, 0, 0);
        using var player = new Player { Clock = new(noon) }.Progress(15);
        // With this value saved, the player starts without the free drops of a first visit, so the
        // mark is off until the window ends.
        player.Settings.SetInt("FirstPlayJackpot", -1);
        player.WithWindowEndingIn("Jackpot_leftTime", hours: 48, seconds: 20);
        player.Start().Tap("PowerUps").WaitFor<UIPowerUps>();
        var jackpot = player.Live<HubRow>().Single(row => row.buttonOpen.Node.Name == "OpenJackpot");
        Assert.False(jackpot.objTips.Active);

        // The model gets its drop first. The open hub then has one second to show it.
        player.WaitUntil(() => JackpotModle.Instance.GetFreeCount() == 1).WaitUntil(() => jackpot.objTips.Active, 1);
        player.Tap("OpenJackpot").WaitFor<UIJackpot>().Tap("Drop").Wait(1);
        Assert.Equal(JackpotType.Playing, JackpotModle.Instance.JackpotType);
    }

    // Late, the clock starts the run of a start level reached before it came; otherwise the run ends.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpenHubOffersUpToTheSkyWhileItsRunGoesOn(bool isClockLate)
    {
        var noon = new DateTime(2026, 6, 10, 12, 0, 0);
        // In the late case the run has yet to begin: level 20 is won below while the clock is
        // missing. In the other case a streak is already under way.
        using var player = new Player { Clock = new(noon) }.Progress(isClockLate ? 20 : 25);
        if (isClockLate)
            player.WithSlowServer().Start().Do(() => LevelDataManager.Instance.SetLevelStarCount(20, 1));
        else
            player.Start().OnStreak(2).Do(() => player.Settings.SetStamp("up_to_sky_start_time", noon.AddHours(-60).AddSeconds(20)));
        player.Tap("PowerUps").WaitFor<UIPowerUps>();
        Assert.Equal(!isClockLate, player.CanTap("OpenUpToTheSky"));

        if (isClockLate)
            player.ServerAnswers();
        // The two cases wait for opposite results: the late clock makes the run valid, and the
        // passing time makes it invalid. The row must follow within a second.
        player.WaitUntil(() => UpToTheSkyModel.Instance.IsValid() == isClockLate)
            .WaitUntil(() => player.CanTap("OpenUpToTheSky") == isClockLate, patience: 1);
        if (isClockLate)
            player.Tap("OpenUpToTheSky").WaitFor<UIUpToTheSky>();
    }
}
