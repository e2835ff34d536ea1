/*
 * Plays deliveries, video rewards and unsold offers through a simulated Player, moving its time
 * forward and reading coins, texts, panels, sounds and host messages. Widgets are put up directly
 * with Show where a test needs one by itself, and Show works on Run.Root, so the tests create
 * their player first. The last test opens the views and panels to see that the widgets which grant
 * nothing are placed in none of them.
 */
namespace Fenna.Tests;

public sealed class OfferTests
{
    [Fact]
    public void ADeliveryPaysThirtyDaysAndThenLeadsToTheStore()
    {
        using var player = Player.WithProgress(12).Do(PremiumDelibery.NotifyUserBought).WaitForNoPanel();
        player.GoAway(TimeSpan.FromHours(23)).Wait(1).Tap("DeliveryCollect");
        Assert.Equal(1000, player.Coins);

        // The space between amount and word is a non-breaking one; an ordinary space in the
        // expected text would not match.
        for (int day = 0; day < 30; day++)
        {
            player.GoAway(TimeSpan.FromDays(1)).Wait(1).Tap("DeliveryCollect");
            Assert.Contains("300\u00A0Coins", player.Texts);
            player.WaitForNoPanel();
        }

        // The 1000 coins held before the loop and thirty collections of 300 make 10000, and no
        // collections are left.
        Assert.Equal((10000, 0), (player.Coins, PremiumDelibery.GetCollectTimes()));
        player.Tap("DeliveryDetail").WaitFor<UIStore>();
    }

    [Fact]
    public void AVideoButtonSaysWhyItIsOff()
    {
        using var player = Player.WithProgress(12);
        var button = Show(new VideoButton("Video", TextId.WatchAd, null));
        player.Host.Send(HostMessage.NotifyVideoReady, "0");
        VideoStatus.Watch(button);

        // The two waits add up to 10.5 seconds: at 9.5 the button still says it is loading, so it
        // gives up within the second after that.
        Assert.Contains("Loading video...", player.Wait(9.5f).Texts);
        Assert.Contains("No video available", player.Wait(1).Texts);
        // A button created after the wait must be off too, so the state does not belong to the
        // first button alone.
        Assert.False(button.Interactable || Show(new VideoButton("Other", "", null)).Interactable);

        player.Host.Send(HostMessage.NotifyVideoReady, "1");
        Assert.Contains("Watch Ad", player.Wait(1).Texts);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void FreeCoinsCoolDownForHalfAnHour()
    {
        using var player = Player.WithProgress(12);
        Show(new FreeCoins());
        // One second after the tap 29:59 is left. Going away for 29 minutes leaves 59 seconds, and
        // the 61 seconds after that pass the end.
        Assert.Contains("29:59", player.Step().Tap("FreeCoins").Wait(1).Texts);
        player.GoAway(TimeSpan.FromMinutes(29));
        Assert.False(FreeCoins.CanCollect());
        player.GoAway(TimeSpan.FromSeconds(61));
        Assert.Equal((true, 0), (FreeCoins.CanCollect(), player.Coins));
    }

    [Fact]
    public void TheFifthVideoOfADayIsCelebratedAndTheNextDayStartsAtZero()
    {
        using var player = Player.WithProgress(12);
        var progress = Show(new WatchAd());
        for (int video = 0; video < 4; video++)
            player.Step().Do(progress.VideoWatched).WaitForNoPanel();
        // Taken after four videos, so the range below covers just what comes in from the fifth
        // video on.
        int coins = player.Coins;

        Assert.Contains("10x income for 5m", player.Do(progress.VideoWatched).Texts);
        Assert.InRange(player.Wait(2.6f).Coins - coins, 2, 19);
        Assert.Contains("0/5", player.GoAway(TimeSpan.FromDays(1)).Do(progress.RefreshContent).Texts);
    }

    [Theory]
    [InlineData(6, "1", "x..x")]
    [InlineData(5, "1", "....")]
    [InlineData(6, "0", "....")]
    public void DoublePointsAreOfferedEveryThirdTry(int level, string videoReady, string shown)
    {
        using var player = Player.WithProgress(level);
        player.Host.Send(HostMessage.NotifyVideoReady, videoReady);
        foreach (char expected in shown)
        {
            // With "x..x" the first and fourth tries open the panel and the two between do not. An
            // opened panel is watched to its end, so that the next try starts with none open.
            Assert.Equal(expected == 'x', player.Step().Do(UIDoublePoints.TryShow).Panels.Any());
            if (expected == 'x')
                player.WaitFor<UIDoublePoints>().Tap("Watch").WaitForNoPanel();
        }

        Assert.Equal(shown.Count('x'), player.Host.Statistics.Count(text => text == "video_WinDoublePoints"));
    }

    /// <summary>
    /// Of the values tried, 1 hides the starter pack's icon, while 0 and 2 leave it up.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheUnsoldOffersSellNothing(int starterPackBought, bool showsStarterPack)
    {
        using var player = Player.WithProgress(12, gems: 50, coins: 70);
        player.Settings.SetInt("starter_pack_bought", starterPackBought);
        Show(new StarterPackIcon());
        Assert.Equal(showsStarterPack, player.Step().Live<StarterPackIcon>().Any());

        foreach (var offer in (Func<UIBasePanel>[])[() => new UIPremiumDelibery(), () => new UIDailyDelivery()])
        {
            UIBasePanel? panel = null;
            // Cleared for each offer, so that the first panel's sound cannot count for the second.
            // The sound proves that the tap reached the button; without it, unchanged gems and
            // coins could mean a missed tap.
            player.Sounds.Clear();
            player.Do(() => (panel = Show(offer())).OnEnter()).Wait(1).Tap("Buy").Step();
            Assert.Contains("button_taped", player.Sounds);
            Assert.Equal((50, 70, 0), (player.Gems, player.Coins, player.Host.Codes.Count));
            player.Do(() => panel!.Node.Destroy()).Step();
        }
    }

    [Fact]
    public void WhatGrantsNothingStandsOnNoScreen()
    {
        using var player = Player.WithProgress(40);
        var placed = new HashSet<string>();
        void Look()
        {
            Component[] idle =
            [
                .. Run.Root.All<FreeCoins>(), .. Run.Root.All<WatchAd>(), .. Run.Root.All<StarterPackIcon>(),
                .. Run.Root.All<UIPremiumDelibery>(), .. Run.Root.All<UIDailyDelivery>(),
            ];
            // Paths are collected instead of a flag, so a failure names the nodes that were found.
            placed.UnionWith(idle.Select(widget => widget.Node.Path));
        }

        foreach (var view in Enum.GetValues<BottomViewType>().Where(view => view != BottomViewType.Count))
            player.Open(view).Wait(1).Do(Look);
        var panels = Enum.GetValues<UIPanelType>().Where(type => Run.Templates.Has(UIManager.TemplateName(type)));
        foreach (var type in panels)
        {
            var panel = UIManager.Instance.OpenPanel(type);
            player.Wait(0.4f).Do(Look);
            UIManager.Instance.ClosePanel(panel);
        }

        Assert.Empty(placed);
    }

    private static T Show<T>(T widget) where T : Component => Run.Root.Add(widget).OnLayer(SortingLayer.Tip);
}
