/*
 * Checks when timed pack offers are made, how long they last and how the panel and map button
 * follow them. CheckAllPack gives the number of the next pack to offer, or -1, and an offer adds
 * 1200 seconds to that pack's time. The tests set the counters or stored end times that it depends
 * on, then advance the clock and look at what is still shown.
 */
namespace Fenna.Tests;

public sealed class BeePackTests
{
    private static AllPacksModel Packs => AllPacksModel.Instance;

    /// <summary>
    /// Rows on either side of a limit fix the levels: 13 to 49 for pack 0, 20 to 59 for pack 1 and
    /// 30 to 69 for pack 2.
    /// </summary>
    [Theory]
    // open levels, launches, losses, store visits: the packs that one check after another offers
    [InlineData(12, 2, 3, 3, "")]
    [InlineData(13, 2, 0, 0, "0")]
    [InlineData(49, 22, 0, 0, "0")]
    [InlineData(50, 2, 3, 3, "")]
    [InlineData(19, 5, 10, 6, "")]
    [InlineData(20, 25, 0, 0, "1")]
    [InlineData(59, 1, 25, 26, "11")]
    [InlineData(60, 5, 10, 6, "")]
    [InlineData(29, 8, 15, 9, "")]
    [InlineData(30, 8, 0, 0, "2")]
    [InlineData(69, 1, 65, 29, "22")]
    [InlineData(70, 8, 15, 9, "")]
    [InlineData(30, 1, 40, 0, "12")]
    [InlineData(30, 2, 13, 23, "000")]
    [InlineData(30, 3, 4, 4, "")]
    public void EachRuleOffersItsPackOncePerCount(int level, int launches, int losses, int visits, string offered)
    {
        using var player = Player.WithProgress(level);
        var data = DataManager.Instance;
        (data.StartTimes, data.FaildTimes, data.EnterStoreTimes) = (launches, losses, visits);

        // Five checks are more than the three offers of the longest row, so the extra ones show
        // that a used rule does not offer again.
        var results = Enumerable.Range(0, 5).Select(_ => Packs.CheckAllPack()).Where(pack => pack >= 0);

        Assert.Equal(offered, string.Concat(results));
        // Repeated offers add up: "000" leaves pack 0 with 3600 seconds, and packs not offered
        // stay at 0.
        Assert.All(AllPacksModel.Packs, pack =>
            Assert.Equal(1200 * offered.Count(digit => digit - '0' == (int)pack), Packs.GetPackLeftTime(pack)));
    }

    [Fact]
    public void NothingIsOfferedOrUsedUpBeforeTheClockIsSet()
    {
        // The time comes from the server, so with none in reach the check must refuse without
        // marking the rule as used.
        using var player = new Player { Server = "http://unreachable" }.Progress(13).Start();
        Assert.Equal(-1, Packs.CheckAllPack());

        player.Server = null;
        // Put back to 1 so that the restart counts as launch 2, for which pack 0 is due.
        player.Settings.SetInt("start_times", 1);
        player.Restart();
        Assert.Equal(0, Packs.CheckAllPack());
        Assert.True(player.Settings.GetBool("pack_enter_0_2"));
    }

    [Fact]
    public void TheThirdStoreVisitBringsAnOfferThatCountsDownAndEnds()
    {
        using var player = Player.WithProgress(13).Restart();
        // Two visits are entered by hand, so opening the store once makes the third.
        DataManager.Instance.EnterStoreTimes = 2;
        player.Tap("Gems").WaitFor<UIStore>().Tap("Close").WaitFor<UIAllPacks>().Tap("Close").WaitForNoPanel();

        player.GoAway(TimeSpan.FromMinutes(16)).Wait(1);
        var caption = player.Find<AllPacksItem>().Node.GetInChildren<OfferButton>()!.Caption;
        // 16 of the 20 minutes are gone, which leaves just under four.
        Assert.StartsWith("00:03:5", caption.Shown);
        Assert.Equal(new Color(1, 0, 0), caption.Tint);

        player.Tap("Packs").WaitFor<UIAllPacks>().GoAway(TimeSpan.FromMinutes(5)).Wait(1.1f);
        Assert.Empty(player.Live<BeePack>());
        Assert.Empty(player.Live<AllPacksItem>());

        // The old end has passed, so the new time counts from now and comes to a full 1200
        // seconds.
        Packs.AdPackTime(AllPackType.BigBeePack);
        Assert.Equal(1200, Packs.GetPackLeftTime(AllPackType.BigBeePack));
    }

    [Fact]
    public void AnOfferThatEndsWhileThePanelIsOpenLeavesItAndTheLastTakesThePanelAlong()
    {
        var noon = new DateTime(2026, 6, 10, 12, 0, 0);
        using var player = new Player { Clock = new(noon) }.Progress(20);
        // The end times are stored before the start, so both offers are already running when the
        // game loads them. Buy13 belongs to the big pack and Buy14 to the middle one.
        player.Settings.SetStamp("pack_end_timeBigBeePack", noon.AddSeconds(8));
        player.Settings.SetStamp("pack_end_timeMidBeePack", noon.AddMinutes(10));
        player.Start().Tap("Packs").WaitFor<UIAllPacks>();
        Assert.True(player.CanTap("Buy13") && player.CanTap("Buy14"));

        player.WaitUntil(() => Packs.GetPackLeftTime(AllPackType.BigBeePack) < 0)
            .WaitUntil(() => !player.CanTap("Buy13"), patience: 1);
        Assert.Equal(AllPackType.MidBeePack, Assert.Single(player.Live<BeePack>()).type);
        player.Tap("Buy14");
        // The message codes start at item 1, so item 14 is the base code plus 13.
        Assert.Equal(SystemPorting.ANDROID_MSG_BUY_ITEM1 + 13, player.Host.Codes[^1]);

        player.Do(() => player.Settings.SetStamp("pack_end_timeMidBeePack", TimeManager.Instance.dateTime.AddSeconds(2)));
        player.WaitUntil(() => Packs.GetPackLeftTime(AllPackType.MidBeePack) < 0).WaitForNoPanel();
        Assert.False(player.CanTap("Packs"));
    }

    [Fact]
    public void TheChainGoesOnAfterTwoOffersInARow()
    {
        using var player = Player.WithProgress(30);
        player.Settings.SetBool("guide_farm_finish", true);
        DataManager.Instance.FaildTimes = 10;
        // Closing the first offer brings up a second one, and the panel then lists both packs.
        player.Do(ViewMapController.CheckPopUp).WaitFor<UIAllPacks>().Tap("Close").Wait(1);
        Assert.Equal(2, player.Live<BeePack>().Count());

        player.Tap("Close").Wait(1);
        // The second close must lead on to exactly one panel of another kind, rather than to a
        // third offer or to nothing.
        Assert.NotEqual(UIPanelType.UIAllPacks, Assert.Single(player.Panels));
    }
}
