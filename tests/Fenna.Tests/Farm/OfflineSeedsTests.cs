/*
 * Checks what the farm pays for time away, whether the game was closed or in the background.
 * OnFarmWithAStamp starts a farm of two plots and waits for the saved time from which an absence
 * is measured; BackAfter then restarts the game later and passes the greetings. From there the
 * tests collect, double, interrupt or delay the payment and compare the label and the balance.
 * CollectOnce ends several of them by restarting, to show that nothing is offered a second time.
 */
namespace Fenna.Tests;

public class OfflineSeedsTests
{
    /// <summary>Plots of 20 seeds in 4 s and 110 in 4.4 s: 900 and 818 cycles an hour, a tenth of it paid.</summary>
    private const string AnHoursSeeds = "10.8K";

    /// <summary>Thirteen hours of the same plots, long enough for a new day to begin on the way.</summary>
    private const string ThirteenHoursSeeds = "140K";

    [Fact]
    public void EveryPlotEarnsWhileTheGameIsClosedAndIsPaidOnce()
    {
        using var player = BackAfter(TimeSpan.FromHours(1)).WaitFor<UIIdleSeeds>();
        Assert.Contains(AnHoursSeeds, player.Texts);

        // The second tap comes before the coins have landed and must not pay again: the balance
        // has to equal one payment.
        player.Tap("CollectSeeds").Tap("CollectSeeds").Wait(2.5f);
        Assert.Equal(AnHoursSeeds, player.Seeds.GetStringForShow());

        Assert.Empty(player.Restart().PassGreetings().Panels);
    }

    [Fact]
    public void TheSeedsArePaidAsEarnedAndNotAsTheirRoundedLabel()
    {
        using var player = BackAfter(TimeSpan.FromHours(1)).WaitFor<UIIdleSeeds>();

        // 900 x 20 + 818 x 110 is 107,980, and a tenth of it 10,798. Paying by the label would
        // give 10,800.
        player.Tap("CollectSeeds").Wait(2.5f);

        // A tenth of 900 cycles of 20 seeds and of 818 of 110, where the label shows 10.8K.
        Assert.StartsWith("10.798", player.Seeds.ToString());
    }

    [Fact]
    public void AVideoDoublesTheSeedsAndLeavingTheFarmLosesNone()
    {
        using var player = BackAfter(TimeSpan.FromHours(1)).WaitFor<UIIdleSeeds>().Tap("Video");
        player.Host.Send(HostMessage.NotifyVideoWatched);

        // The player leaves for the map right after the tap, while the payment is still under way.
        // Twice 10,798 is 21,596, shown as 21.6K.
        player.Tap("Awesome").Tap("Map").Wait(2).Tap("Farm");
        Assert.Equal("21.6K", player.Seeds.GetStringForShow());
        Assert.Contains("21.6K", player.Texts);
    }

    /// <summary>
    /// BackAfter adds one second, so the cases are 119 s and 123 s, on either side of the two
    /// minutes.
    /// </summary>
    [Theory]
    [InlineData(118, false)]
    [InlineData(122, true)]
    public void TwoMinutesAwayEarnNothing(int seconds, bool earns)
    {
        using var player = BackAfter(TimeSpan.FromSeconds(seconds));

        Assert.Equal(earns, player.Panels.Contains(UIPanelType.UIIdleSeeds));
    }

    [Fact]
    public void RainThatStillFallsDoublesTheOfflineSeeds()
    {
        // The double time has to be added before the restart, so that it is already running during
        // the hour away.
        using var player = BackAfter(TimeSpan.FromHours(1), () => VideoDoubleModelFarm.Instance.AddDoubleTime());

        Assert.Contains("21.6K", player.WaitFor<UIIdleSeeds>().Texts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnHourInTheBackgroundEarnsWhatAnHourClosedDoes(bool farmShows)
    {
        using var player = OnFarmWithAStamp();
        if (!farmShows)
            player.Tap("Map");

        // When the map shows, the hour passes without the farm in view, and the panel is expected
        // only after the farm is entered again.
        player.GoAway(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(1));
        if (!farmShows)
            player.Tap("Farm");

        Assert.Contains(AnHoursSeeds, player.WaitFor<UIIdleSeeds>().Texts);
        player.Tap("CollectSeeds").Wait(2.5f);
        Assert.Equal(AnHoursSeeds, player.Seeds.GetStringForShow());
    }

    /// <summary>
    /// Two hours make 2 x 10,798 = 21,596. After a video only the first hour is doubled: 21,596 +
    /// 10,798 = 32,394, shown as 32.4K.
    /// </summary>
    [Theory]
    [InlineData(false, "CollectSeeds", "21.6K")]
    [InlineData(true, "Awesome", "32.4K")]
    public void AnHourAwayWhileThePanelIsUpIsAddedToWhatItShows(bool watchedVideo, string button, string seeds)
    {
        using var player = OnFarmWithAStamp().GoAway(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(1))
            .WaitFor<UIIdleSeeds>();
        if (watchedVideo)
        {
            player.Tap("Video").Host.Send(HostMessage.NotifyVideoWatched);
            player.Wait(1.5f);
        }

        player.GoAway(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(1)).Wait(1);

        Assert.Contains(seeds, player.Texts);
        // The panel must stay in the state it was in: after the video Awesome remains the button,
        // and without one it must not appear.
        Assert.Equal(watchedVideo, player.CanTap("Awesome"));
        player.Tap(button).Wait(2.5f);
        Assert.Equal(seeds, player.Seeds.GetStringForShow());
    }

    [Fact]
    public void WhatTheClockBringsIsAddedToTheAmountTheSaveAlreadyOffers()
    {
        using var player = BackAfter(TimeSpan.FromHours(1)).WaitFor<UIIdleSeeds>().WithSlowServer();

        // The first hour was never collected and is offered from the save. The second cannot be
        // measured until the server gives the time, so the label stays at one hour until then.
        player.Restart(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(1)).PassGreetings().WaitFor<UIIdleSeeds>();
        Assert.Contains(AnHoursSeeds, player.Texts);

        Assert.Contains("21.6K", player.ServerAnswers().Wait(1).Texts);
        CollectOnce(player, "CollectSeeds", "21.6K");
    }

    [Theory]
    [InlineData(118, false)]
    [InlineData(122, true)]
    public void TwoMinutesInTheBackgroundEarnNothing(int seconds, bool earns)
    {
        using var player = OnFarmWithAStamp().GoAway(TimeSpan.FromSeconds(seconds)).Wait(1);

        Assert.Equal(earns, player.Panels.Contains(UIPanelType.UIIdleSeeds));
    }

    [Theory]
    [InlineData("-5K")]
    [InlineData("seeds")]
    public void ADamagedAmountInTheSaveIsOwedAsNothing(string saved)
    {
        // Taken at its word, -5K would cut the 10.798K of the hour to about 5.8K; the full label
        // shows that the damaged amount counts as zero.
        using var player = BackAfter(TimeSpan.FromHours(1), () => Run.Settings.SetString("farm_idle_seeds0_0_0", saved));

        Assert.Contains(AnHoursSeeds, player.WaitFor<UIIdleSeeds>().Texts);
    }

    [Fact]
    public void AStopWhileAPopUpBeforeThePanelOrThePanelItselfIsUpLosesNothing()
    {
        // The game is stopped at the daily login, before the seeds panel has come up, so the
        // amount has to be in the save by then.
        using var player = OnFarmWithAStamp().Restart(TimeSpan.FromHours(13)).WaitFor<UIDailyLogin>();

        player.Restart().PassGreetings().WaitFor<UIIdleSeeds>();
        Assert.Contains(ThirteenHoursSeeds, player.Texts);
        player.Restart().PassGreetings().WaitFor<UIIdleSeeds>();
        Assert.Contains(ThirteenHoursSeeds, player.Texts);

        CollectOnce(player, "CollectSeeds", ThirteenHoursSeeds);
    }

    [Fact]
    public void AStopAfterTheVideoKeepsTheDoubleAndOffersNoSecondVideo()
    {
        using var player = BackAfter(TimeSpan.FromHours(1)).WaitFor<UIIdleSeeds>().Tap("Video");
        player.Host.Send(HostMessage.NotifyVideoWatched);
        // A single step is all the game gets between the video's message and the restart, so the
        // doubled amount must be saved within it.
        player.Step();

        player.Restart().PassGreetings().WaitFor<UIIdleSeeds>();
        Assert.Contains("21.6K", player.Texts);
        Assert.False(player.CanTap("Video"));

        CollectOnce(player, "Awesome", "21.6K");
    }

    [Fact]
    public void AVideoThatEndsAfterTheCollectionDoublesNothingThenOrLater()
    {
        // The seeds are collected while the video is still open, so its message arrives when there
        // is nothing left to double.
        using var player = BackAfter(TimeSpan.FromHours(1)).WaitFor<UIIdleSeeds>().Tap("Video").Tap("CollectSeeds");
        player.Host.Send(HostMessage.NotifyVideoWatched);
        player.Wait(2.5f);
        Assert.Equal(AnHoursSeeds, player.Seeds.GetStringForShow());

        // The next time away is offered as it was earned, with its own video.
        player.Restart(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(1)).PassGreetings().WaitFor<UIIdleSeeds>();
        Assert.Contains(AnHoursSeeds, player.Texts);
        Assert.Equal((true, false), (player.CanTap("Video"), player.CanTap("Awesome")));
    }

    [Fact]
    public void AStopWhileTheCoinsFlyFindsThemPaidOnce()
    {
        // One second is less than the 2.5 that other tests allow for the coins to land, so the
        // restart falls into their flight.
        using var player = BackAfter(TimeSpan.FromHours(1)).WaitFor<UIIdleSeeds>().Tap("CollectSeeds").Wait(1);

        Assert.Empty(player.Restart().PassGreetings().Panels);
        Assert.Equal(AnHoursSeeds, player.Seeds.GetStringForShow());
    }

    [Fact]
    public void AStampThatAServerClockFarAheadLeftIsReadAsNowAndAnHourAwayPaysTheHour()
    {
        // Using declarations are disposed in reverse order, so the player goes before the network
        // and the server it talks to.
        using var server = new LoopbackServer(_ => null);
        using var network = new NetworkHttp(TimeSpan.FromSeconds(50));
        // Replaces the server's answer: the config path gives this time and other paths a 404.
        // Calling it again moves the server's clock for later requests.
        void ServerTime(string time) => server.Answer = path => path == GameServer.ConfigPath
            ? LoopbackServer.Text(time)
            : LoopbackServer.Text("", 404);

        ServerTime("2199-12-31 12:00:00");
        using var player = new Player { Server = server.Address, Http = new PatientHttp(network) }
            .Farmer(plots: 2)
            .StartOnFarm()
            .WaitUntil(() => FarmLandModel.Instance.LastSaveTime.Year == 2199);

        // Today's clock is back, and the game stops before the plots' first step could move the stamp.
        ServerTime("2026-06-10 12:00:00");
        // Three steps are enough to read the new clock. The stamp of 2199 must then be the present
        // time, as an absence measured from a future stamp would not give the hour tested below.
        player.Restart().Step(3);
        Assert.Equal(new DateTime(2026, 6, 10, 12, 0, 0), FarmLandModel.Instance.LastSaveTime, TimeSpan.FromSeconds(1));
        Assert.DoesNotContain(UIPanelType.UIIdleSeeds, player.Panels);

        ServerTime("2026-06-10 13:00:01");
        player.Restart(TimeSpan.FromHours(1)).PassGreetings().WaitFor<UIIdleSeeds>();
        Assert.Contains(AnHoursSeeds, player.Texts);
    }

    /// <summary>The plots produce ten minutes before the clock comes, and go on after a close or on the map.</summary>
    [Theory]
    [InlineData("on the farm")]
    [InlineData("closed first")]
    [InlineData("on the map")]
    public void TimeProducedBeforeTheNetworkClockIsNotPaidAgainAsTimeAway(string then)
    {
        using var player = OnFarmWithAStamp().WithSlowServer().Restart(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(1));
        // 6000 steps of 0.1 s are the ten minutes. Counted as time away they would make 70
        // minutes, 1050 x 20 + 954 x 110 = 125,940, and a label of 12.6K instead of 10.8K.
        player.PassGreetings().Step(6000, seconds: 0.1f);
        if (then == "closed first")
            player.Restart().PassGreetings().Step(600, seconds: 0.1f);
        // 30,000 steps add another 50 minutes on the map, which must not count as time away
        // either.
        if (then == "on the map")
            player.Tap("Map").Step(30000, seconds: 0.1f);
        Assert.DoesNotContain(UIPanelType.UIIdleSeeds, player.Panels);

        // Only the hour closed is time away; what the plots produced meanwhile they paid as they went.
        player.ServerAnswers();
        if (then == "on the map")
            player.Wait(1).Tap("Farm");
        Assert.Contains(AnHoursSeeds, player.WaitFor<UIIdleSeeds>().Texts);
        CollectOnce(player, "CollectSeeds", AnHoursSeeds);
    }

    /// <summary>Collects what the panel offers, which then is in the balance and offered no more.</summary>
    private static void CollectOnce(Player player, string button, string seeds)
    {
        // The balance is compared with the whole payment, so it must be empty before the call. The
        // restart below also ends the current session, so callers do this last.
        player.Tap(button).Wait(2.5f);
        Assert.Equal(seeds, player.Seeds.GetStringForShow());
        Assert.Empty(player.Restart().PassGreetings().Panels);
    }

    /// <summary>
    /// Without the wait the game could be left before a first stamp exists, and there would be
    /// nothing to measure the absence from.
    /// </summary>
    private static Player OnFarmWithAStamp() => new Player()
        .Farmer(plots: 2)
        .StartOnFarm()
        .WaitUntil(() => FarmLandModel.Instance.LastSaveTime > DateTime.MinValue);

    /// <summary>
    /// The action runs after the stamp is there and before the game stops. The extra second keeps a
    /// whole hour from falling just short: 3600 s hold exactly 900 cycles of 4 s, and slightly less
    /// would hold 899.
    /// </summary>
    private static Player BackAfter(TimeSpan away, Action? beforeLeaving = null) => OnFarmWithAStamp()
        .Do(() => beforeLeaving?.Invoke())
        .Restart(away + TimeSpan.FromSeconds(1))
        .PassGreetings();
}
