/*
 * Checks what purchases and swaps do to the player's holdings, by tapping through the running game
 * and by sending it a host message. In the purchase tests GoToCounter opens the screen that sells
 * an item and names its button, and Holdings flattens everything owned into one list of numbers.
 * Lists taken before and after are compared position by position, so expected gains must keep the
 * order of Holdings.
 */
using Fenna.Desktop;

namespace Fenna.Tests;

public sealed class PurchaseTests
{
    private const int Hour = 3600;

    [Theory]
    [InlineData(1, 100, 0, 0, 0, 0, 0)]
    [InlineData(2, 500, 0, 0, 0, 0, 0)]
    [InlineData(3, 1000, 0, 0, 0, 0, 0)]
    [InlineData(4, 2500, 0, 0, 0, 0, 0)]
    [InlineData(5, 5000, 0, 0, 0, 0, 0)]
    [InlineData(6, 10000, 0, 0, 0, 0, 0)]
    [InlineData(7, 500, 0, 1, 1, 0, 0)]
    [InlineData(8, 1000, 0, 2, 12, 0, 0)]
    [InlineData(9, 2500, 0, 4, 24, 6, 0)]
    [InlineData(10, 5000, 0, 10, 72, 12, 0)]
    [InlineData(11, 10000, 0, 24, 168, 24, 0)]
    [InlineData(12, 320, 0, 0, 0, 0, 0)]
    [InlineData(13, 1000, 10000, 0, 0, 2, 20)]
    [InlineData(14, 500, 5000, 0, 0, 1, 10)]
    [InlineData(15, 100, 2000, 0, 0, 0.5, 5)]
    public void APurchaseIsCreditedOnceAndACancelledOneNotAtAll(
        int item, int gems, int coins, int boosters, int boosterHours, double livesHours, int tools)
    {
        using var player = new Player { Host = new RecordingHost(new DesktopHost()) }.Progress(12).Start();
        string buy = GoToCounter(player, item);
        // Read after GoToCounter, so whatever getting there changed, such as filling the piggy
        // bank for item 12, is not counted as a gain.
        var before = Holdings(player);

        player.Tap(buy).Wait(0.5f).Tap("HostCancel").Wait(1);
        Assert.Equal(before, Holdings(player));
        Assert.False(AdManager.AreBannersOff);

        player.Tap(buy).Wait(0.5f).Tap("HostConfirm").Wait(3).Restart();
        // Share of each booster, in the order of BoosterTypes.All: item 11 with 24 boosters adds
        // 24 to each type marked 1 and nothing to the three marked 0.
        int[] perBooster = [1, 1, 0, 0, 0, 1, 1, 1, 1, 1];
        // Laid out like Holdings. For item 13 tools is 20, which means 20 picks, 200 shovels and
        // 20 sickles.
        double[] gains =
        [
            gems, coins, livesHours, tools, tools * 10, tools,
            .. perBooster.Select(share => share * boosters),
            .. BoosterTypes.All.Select(type => type.IsInLevel() ? 0 : boosterHours),
        ];
        Assert.Equal(gains, Holdings(player).Zip(before, (now, then) => now - then));
        Assert.Equal([50 + item, 50 + item], player.Host.Codes);
        Assert.True(AdManager.AreBannersOff);
    }

    /// <summary>
    /// Item 11 adds gems and boosters, item 13 coins and tools. Equal holdings after starting from
    /// 0 and from -100000 mean that a negative count is treated as zero, even where the item adds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(13)]
    public void APurchaseIntoHoldingsDamagedBelowZeroCreditsWhatItDoesToNone(int item)
    {
        string[] counts =
        [
            "gems_count", "gold_count", "pick_count", "shovel_count", "Sickle_count",
            .. BoosterTypes.All.Select(type => $"booster_count_{type}"),
        ];
        double[] Bought(int saved)
        {
            using var player = new Player { Host = new RecordingHost(new DesktopHost()) }.Progress(12);
            foreach (string key in counts)
                player.Settings.SetInt(key, saved);
            // The receiver is evaluated before the argument, so Start has run by the time
            // GoToCounter taps its way through the game.
            player.Start().Tap(GoToCounter(player, item)).Wait(0.5f).Tap("HostConfirm").Wait(3).Restart();
            return Holdings(player);
        }

        Assert.Equal(Bought(0), Bought(-100000));
    }

    /// <summary>
    /// The message comes without a purchase having been begun. Items run from 1 to 15, so 0, 16 and
    /// -3 must open no panel and change nothing.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("16", 0)]
    [InlineData("-3", 0)]
    [InlineData("4", 2500)]
    public void AReportIsCreditedOverAnyScreenUnlessItsNumberIsUnknown(string number, int gems)
    {
        using var player = Player.WithProgress(12);
        var before = Holdings(player);
        player.Host.Send(HostMessage.NotifyItemBought, number);

        Assert.Equal(gems > 0 ? [UIPanelType.UIPurchaseSuccessful] : [], player.Step().Panels);
        double[] gains = [gems, .. before.Skip(1).Select(_ => 0d)];
        Assert.Equal(gains, Holdings(player).Zip(before, (now, then) => now - then));
    }

    [Fact]
    public void TheStoreOpensOnFiveRowsEveryTimeAndCountsVisits()
    {
        using var player = Player.WithProgress(12);
        IEnumerable<int> Rows() => player.Live<ProductRow>().Select(row => (int)row.Item);

        player.Tap("Gems").WaitFor<UIStore>().Tap("More");
        Assert.Equal(Enumerable.Range(1, 11), Rows());
        Assert.False(player.CanTap("More"));

        player.Tap("Close").WaitForNoPanel().Tap("Coins").WaitFor<UIStore>();
        Assert.Equal([2, 3, 6, 9, 10], Rows());
        Assert.Equal(2, player.Settings.GetInt("enter_store_times"));
    }

    /// <summary>
    /// The rows imply the prices: 120, 500 and 2000 gems. Having 501 therefore leaves 1, while 119
    /// is one short and nothing moves.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 0, 2000, "You have got 2000\u00A0Coins")]
    [InlineData(0, 119, 119, 0, "Not enough Gems")]
    [InlineData(1, 501, 1, 10000, "You have got 10000\u00A0Coins")]
    [InlineData(2, 2000, 0, 50000, "You have got 50000\u00A0Coins")]
    public void GemsAreSwappedForCoins(int swap, int gems, int gemsLeft, int coins, string toast)
    {
        using var player = Player.WithProgress(12, gems);
        player.Tap("Coins").WaitFor<UIStore>().Tap($"BuyCoins{swap}");

        Assert.Equal((gemsLeft, coins, 1), (player.Gems, player.Coins, DataManager.Instance.EnterStoreTimes));
        Assert.Contains(toast, player.Texts);
        Assert.All(player.Wait(1.5f).Live<TopCoinsItem>(), pill =>
            Assert.Equal(coins, pill.Node.GetInChildren<CounterPill>()!.Value));
    }

    /// <summary>Taps its way to where an item is sold, and names the button that buys it.</summary>
    private static string GoToCounter(Player player, int item)
    {
        if (item == 12)
        {
            player.Do(() => PiggyBankModel.Instance.AddGems(320)).Tap("Piggy").WaitFor<UIPiggyBank>();
            return "Collect";
        }

        if (item > 12)
        {
            // The cast binds before the subtraction, so items 13 to 15 become pack types 0 to 2.
            AllPacksModel.Instance.AdPackTime((AllPackType)item - 13);
            player.Tap("Packs").WaitFor<UIAllPacks>();
            return $"Buy{item}";
        }

        player.Tap("Gems").WaitFor<UIStore>().Tap("More");
        for (int drags = 0; drags < 10 && !player.CanTap($"Buy{item}"); drags++)
            player.Drag((0, -60), (0, 20)).Wait(1);
        return $"Buy{item}";
    }

    private static double[] Holdings(Player player) =>
    [
        player.Gems, player.Coins, Hours(LivesModel.Instance.GetUnlimitedLeftTime()),
        PickItemModel.Instance.Count, ShovelItemModel.Instance.Count, SickleItemModel.Instance.Count,
        .. BoosterTypes.All.Select(BoosterModel.Instance.GetCount),
        .. BoosterTypes.All.Select(type => Hours(BoosterModel.Instance.GetUnlimitedLeftTime(type))),
    ];

    /// <summary>
    /// Rounding to a tenth of an hour absorbs the seconds that pass during a test: 7196 seconds are
    /// 1.9989 hours and read as 2. Negative time counts as zero.
    /// </summary>
    private static double Hours(int seconds) => Math.Round((double)Math.Max(0, seconds) / Hour, 1);
}
