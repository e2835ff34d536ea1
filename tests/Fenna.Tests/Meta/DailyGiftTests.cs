/*
 * Covers the gifts for daily logins and the sticker card for the first win of a day, above all how
 * both behave when the clock jumps. The login gifts form a ladder whose day is saved under
 * DailyDay; the stickers are kept by DailyWinModel, and the sixth opens a chest. Tests set the
 * player's clock, restart it with a time span or hold back the network clock, then read the
 * models. Calling GetDailyDay is part of the flow, because the ladder day is brought up to date
 * and saved by it.
 */
namespace Fenna.Tests;

public class DailyGiftTests
{
    private static DailyWinModel Card => DailyWinModel.Instance;

    private static int Owned(BoosterType booster) => BoosterModel.Instance.GetCount(booster);

    [Fact]
    public void AWeekOfLoginsPaysEachGiftOnceAndStartsOver()
    {
        using var player = Player.WithProgress(7);
        // Eight logins go once round the ladder and one step further, which shows that it starts
        // over.
        for (int day = 1; day <= 8; day++)
        {
            player.Do(ViewMapController.CheckPopUp).WaitFor<UIDailyLogin>();
            // Close stays shut until the gift is collected. After the restart below, the same
            // panel can be closed at once, which shows that the collection was saved.
            Assert.False(player.CanTap("Close"));
            player.Tap("Collect").Tap("Close").WaitForNoPanel();

            player.Restart().Tap("PowerUps").WaitFor<UIPowerUps>().Tap("OpenDailyLogin")
                .WaitFor<UIDailyLogin>().Wait(2);
            Assert.True(player.CanTap("Close"));
            // Five days pass after the third login instead of one. The totals below still add up,
            // so missed days cost no place on the ladder.
            player.Restart(TimeSpan.FromDays(day == 3 ? 5 : 1));
        }

        Assert.Equal([2, 1, 0, 0, 0, 5, 0, 3, 1, 1], BoosterTypes.All.Select(Owned));
    }

    [Theory]
    [InlineData(6, 30, 5)]
    [InlineData(12, 31, 1)]
    public void TheLadderMovesOnAtMidnightAndRestartsInANewYear(int month, int day, int nextLadderDay)
    {
        using var player = new Player { Clock = new(new DateTime(2026, month, day, 23, 59, 58)) }.Progress(7).Start();
        var login = DailyLoginModel.Instance;
        player.Settings.SetInt("DailyDay", 4);
        // Days 1 and 4 are marked as collected: day 4 so that nothing waits before midnight, day 1
        // to show that the new year makes its gift available again.
        login.SetBonusCollected(1, true);
        login.SetBonusCollected(4, true);
        // The clock stands at 23:59:58, so two seconds are left of the day.
        Assert.Equal((4, 2, false), (login.GetDailyDay(), login.GetDailyRewardNextTime(), login.IsGiftWaiting));

        player.Wait(2.5f);
        // Half a second past midnight the countdown shows a whole day, 24 * 3600 = 86400 seconds,
        // and a gift waits again.
        Assert.Equal(
            (nextLadderDay, 86400, true),
            (login.GetDailyDay(), login.GetDailyRewardNextTime(), login.IsGiftWaiting));
    }

    // A new year starts the ladder again at day 1.
    [Theory]
    [InlineData(6, 30, 2)]
    [InlineData(12, 31, 1)]
    public void AClockSetBackAndForthMovesTheLadderOnOnlyOnceADayIsReallyNew(int month, int day, int nextDay)
    {
        using var player = new Player { Clock = new(new DateTime(2026, month, day, 12, 0, 0)) }.Progress(7).Start();
        Assert.Equal(1, DailyLoginModel.Instance.GetDailyDay());

        // Each shift counts from the date before it, so the launches fall 1, 0, 1, 0 and 2 days
        // after the first. From 30 June the ladder shows 2, 2, 2, 2 and 3: returning to a date
        // already counted does not move it.
        foreach (var (days, ladderDay) in new[] { (1, nextDay), (-1, nextDay), (1, nextDay), (-1, nextDay), (2, nextDay + 1) })
        {
            player.Restart(TimeSpan.FromDays(days));
            Assert.Equal(ladderDay, DailyLoginModel.Instance.GetDailyDay());
        }
    }

    // The first launch is on 10 June 2026, at day 1; then one launch a date, and the ladder day that each shows.
    [Theory]
    [InlineData("2027-06-10 2026-06-11 2026-06-12 2026-06-13", "1 1 2 3")]
    [InlineData("2199-12-30 2026-06-11 2026-06-12", "1 1 2")]
    [InlineData("2026-06-13 2026-06-11 2026-06-12 2026-06-13 2026-06-14", "2 2 3 4 5")]
    [InlineData("2026-12-29 2026-12-30 2026-12-29 2026-12-30 2026-12-31", "2 3 3 3 4")]
    [InlineData("2027-01-02 2026-12-31 2027-01-01 2027-01-02", "1 1 1 2")]
    public void ADaySavedByAClockFarAheadIsTakenAsTodayAndTheLadderGoesOnFromIt(string dates, string ladderDays)
    {
        // A saved day two or more days ahead is replaced by today, and a saved day one day ahead
        // is kept. So after 13 June, a launch on the 11th stays at 2 and the 12th gives 3, while
        // 30, 29 and 30 December stay at 3, 3 and 3. A step over New Year gives day 1.
        using var player = new Player { Clock = new(new DateTime(2026, 6, 10, 12, 0, 0)) }.Progress(7).Start();
        Assert.Equal(1, DailyLoginModel.Instance.GetDailyDay());

        var seen = dates.Split(' ').Select(date =>
        {
            player.Clock.Now = DateTime.Parse(date, CultureInfo.InvariantCulture).AddHours(12);
            // Start is called again on the same player, so the saves carry over from date to date.
            // GetDailyDay runs first because the saved value is read right after it.
            return player.Start().Do(() => DailyLoginModel.Instance.GetDailyDay()).Settings.GetInt("DailyDay");
        });
        // The query is lazy and changes the clock as it runs; ToList goes through the dates once,
        // in their order.
        Assert.Equal(ladderDays.Split(' ').Select(int.Parse), seen.ToList());
    }

    // The day of the last sticker, in days from today: a clock set back by a day finds today's sticker on the card.
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(400, true)]
    public void AWinEarnsAStickerOnlyOnADayAfterTheLastOnesOrWhenAWrongClockSavedIt(int stickerDay, bool isEarned)
    {
        using var player = Player.WithProgress(12).WithPendingDailyWin(stickers: 3);
        // Two days ahead or more is more than a clock set back by a day explains. If such a date
        // counted, the player would earn no sticker until it had passed.
        player.Do(() => Card.SetDailyWineTime(player.Clock.Now.AddDays(stickerDay)));
        Assert.Equal(isEarned, Card.DailyWinFirst());
    }

    [Fact]
    public void TheSixthStickerOpensTheChest()
    {
        using var player = Player.WithProgress(12).WithPendingDailyWin(stickers: 5);
        Assert.False(UIDailyWin.TryToShow());

        // The panel adds the pending sixth sticker to the five and then offers the chest. Claim on
        // the next panel comes only after a while, hence the wait.
        player.Do(UIDailyWin.Open).WaitFor<UIDailyWin>().Tap("Claim").WaitFor<UIRewardsOpen>()
            .WaitUntil(() => player.CanTap("Claim"));
        // Four rewards: three single boosters, seen in the counts below, and one hour of unlimited
        // RandomFirework.
        Assert.Equal(4, player.Live<Rewards>().Count());
        Assert.Contains("1H ", player.Texts);

        player.Tap("Claim").WaitFor<UIDailyWin>();
        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 1, 0, 0], BoosterTypes.All.Select(Owned));
        // An hour is 3600 seconds; up to ten may have passed since the chest was opened.
        Assert.InRange(BoosterModel.Instance.GetUnlimitedLeftTime(BoosterType.RandomFirework), 3590, 3600);
        // The card is empty again, yet today's sticker counts as collected, so a further win today
        // adds none.
        Assert.Equal((0, true), (Card.GetFirsrtWinCount(), Card.isCollectSticker()));
    }

    [Fact]
    public void ARestartWhileTheChestOpensFindsItsRewardsPaid()
    {
        // Stops the game at four different moments after the claim. If the reward panel already
        // offers its own Claim, that is tapped too; the totals must be the same either way,
        // neither missing nor doubled.
        foreach (int frames in (int[])[1, 40, 120, 400])
        {
            using var player = Player.WithProgress(12).WithPendingDailyWin(stickers: 5);
            player.Do(UIDailyWin.Open).WaitFor<UIDailyWin>().Tap("Claim").Step(frames);
            if (player.CanTap("Claim"))
                player.Tap("Claim");

            player.Restart();
            Assert.Equal([1, 1, 0, 0, 0, 0, 0, 1, 0, 0], BoosterTypes.All.Select(Owned));
            Assert.True(BoosterModel.Instance.GetUnlimitedLeftTime(BoosterType.RandomFirework) > 0);
            Assert.Equal(0, Card.GetFirsrtWinCount());
        }
    }

    [Fact]
    public void AChestOpenedByAnyOtherPanelGrantsNothing()
    {
        using var player = Player.WithProgress(12);
        // The reward panel pays only for the sticker card. Opened from UIPowerUps, it can be
        // claimed and closed, but no booster is added.
        player.Do(() => UIRewardsOpen.OpenFrom(UIPanelType.UIPowerUps)).WaitFor<UIRewardsOpen>()
            .Tap("Claim").WaitForNoPanel();
        Assert.Equal(0, BoosterTypes.All.Sum(Owned));
    }

    [Theory]
    [InlineData(0, false, true, 4)]
    [InlineData(1, false, false, 4)]
    [InlineData(1, true, false, 4)]
    [InlineData(210, false, false, 0)]
    [InlineData(210, true, false, 0)]
    public void ALaterLaunchDropsAnOldWinAndLastYearsStickers(
        int daysLater, bool firstOffline, bool isWinKept, int stickers)
    {
        using var player = Player.WithProgress(12).WithPendingDailyWin(stickers: 3);
        // The first opening turns 3 stickers into 4. The second, on the same day, must not add a
        // fifth, which is why the rows expect 4.
        player.Do(UIDailyWin.Open).WaitFor<UIDailyWin>().Tap("Continue").WaitForNoPanel().Do(UIDailyWin.Open);

        // Until the network clock is set, nothing is known to have changed.
        if (firstOffline)
        {
            // The days pass while the player is offline, so the old win and its stickers stay as
            // they were, but the win no longer counts as today's first.
            player.Offline().Restart(TimeSpan.FromDays(daysLater)).Wait(2);
            Assert.Equal((true, 4, false), (Card.GetFirstWin(), Card.GetFirsrtWinCount(), Card.DailyWinFirst()));
            player.Online();
        }

        // After the offline start the days have already passed, so no more time is added. One day
        // drops only the win; 210 days lead into another year and drop the stickers too.
        player.Restart(firstOffline ? TimeSpan.Zero : TimeSpan.FromDays(daysLater));
        Assert.Equal((isWinKept, stickers), (Card.GetFirstWin(), Card.GetFirsrtWinCount()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpenLoginPanelMovesOnWithTheLadder(bool isClockLate)
    {
        using var player = new Player { Clock = new(new DateTime(2026, 6, 10, 23, 59, 50)) }.Progress(7).Start();
        if (isClockLate)
        {
            // Collects the gift of 10 June, then restarts an hour later, on the 11th, while the
            // server is still silent. The panel can then show only the collected day, until the
            // answer arrives.
            player.Do(ViewMapController.CheckPopUp).WaitFor<UIDailyLogin>().Tap("Collect").Tap("Close");
            player.WithSlowServer().Restart(TimeSpan.FromHours(1)).Open(UIPanelType.UIDailyLogin).Wait(2);
            Assert.True(player.CanTap("Close"));
            player.ServerAnswers();
        }
        else
        {
            // Here the gift of the 10th is left uncollected on the open panel, and midnight comes
            // ten seconds after the start.
            player.Do(ViewMapController.CheckPopUp).WaitFor<UIDailyLogin>();
        }

        player.WaitUntil(() => TimeManager.Instance.dateTime.Day == 11).Wait(1).Tap("Collect");
        // RandomFirework is the gift of the first day and RandomColorfulCandy that of the second.
        // A panel that had stayed on the first day would pay the wrong one.
        Assert.Equal(isClockLate ? 1 : 0, Owned(BoosterType.RandomFirework));
        Assert.Equal(1, Owned(BoosterType.RandomColorfulCandy));

        player.Tap("Close").WaitForNoPanel().Wait(2);
        // The new day must not open the login panel a second time once its gift has been
        // collected.
        Assert.Empty(player.Panels);
    }
}
