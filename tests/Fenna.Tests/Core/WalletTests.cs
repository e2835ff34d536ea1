namespace Fenna.Tests;

public class WalletTests
{
    private static DataManager Wallet => DataManager.Instance;

    [Fact]
    public void TheWalletRefusesWhatItCannotPayAndOutlivesARestart()
    {
        using var player = Player.WithProgress(3, gems: 3, coins: 3);
        Assert.True(Wallet.ChangeGemsCount(-3));
        Assert.False(Wallet.ChangePointsCount(-1));
        Assert.Empty(player.Panels);
        Assert.False(Wallet.ChangeCoinsCount(-5));
        Assert.Equal([UIPanelType.UIStore], player.Panels);

        player.Restart();
        Assert.Equal((0, 3, 3), (player.Gems, player.Coins, Wallet.StartTimes));
    }

    [Fact]
    public void ASaveFromBeforeTheFarmGetsItsSeedsAndPickOnce()
    {
        using var player = new Player();
        player.Settings.SetInt("has_run", 1200);
        player.Settings.SetInt("version", 1);
        player.Start();
        Assert.Equal(("10", 1), (player.Settings.GetString("cash_count"), PickItemModel.Instance.Count));
        PickItemModel.Instance.Count = 0;
        player.Restart();
        Assert.Equal(0, PickItemModel.Instance.Count);
    }
}
