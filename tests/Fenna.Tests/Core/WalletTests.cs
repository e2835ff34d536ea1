/*
 * Checks the balances from payment to display to save file. The first tests pay, refuse and
 * restart; the counter test compares what the top bar shows with what is still in flight; the
 * damage test reopens one folder several times and follows the balances through the save and its
 * backup copy. Balances reads the raw settings, so it shows what is stored and not what a model
 * holds.
 */
namespace Fenna.Tests;

public class WalletTests
{
    private static DataManager Wallet => DataManager.Instance;

    [Fact]
    public void TheWalletRefusesWhatItCannotPayAndOutlivesARestart()
    {
        using var player = Player.WithProgress(3, gems: 3, coins: 3);
        // Paying the exact balance is allowed and leaves zero.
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
        // The player is not started yet, because the old save has to be in its settings when the
        // start looks at them.
        using var player = new Player();
        player.Settings.SetInt("has_run", 1200);
        player.Settings.SetInt("version", 1);
        player.Start();
        Assert.Equal(("10", 1), (player.Settings.GetString("cash_count"), PickItemModel.Instance.Count));
        PickItemModel.Instance.Count = 0;
        player.Restart();
        Assert.Equal(0, PickItemModel.Instance.Count);
    }

    [Fact]
    public void EachCounterShowsItsOwnBalanceLessWhatIsStillFlyingToIt()
    {
        using var player = Player.WithProgress(12, gems: 500, coins: 300);
        (int Gems, int Coins) Shown() => (Counter<TopGemsItem>(player), Counter<TopCoinsItem>(player));
        Assert.Equal((500, 300), Shown());

        player.Do(() =>
        {
            Wallet.ChangeGemsCount(20);
            // The balance is already 520, but the 20 held back keep the counter at 500 until Land.
            // Both calls share one action, so no step in between can show 520.
            Wallet.GemsOnTheWay.Hold(20);
        });
        Assert.Equal((500, 300), Shown());
        player.Do(() => Wallet.ChangeCoinsCount(7));
        Assert.Equal((500, 307), Shown());
        player.Do(() => Wallet.GemsOnTheWay.Land());
        Assert.Equal((520, 307), Shown());

        player.Do(() =>
        {
            Wallet.ChangeCoinsCount(5);
            Wallet.CoinsOnTheWay.Hold(5);
        });
        // Gems are spent while coins are in flight: the gem counter moves to 519 and the coin
        // counter stays at 307, so each currency has its own hold.
        player.Do(() => Wallet.ChangeGemsCount(-1));
        Assert.Equal((519, 307), Shown());
        player.Do(() => Wallet.CoinsOnTheWay.Land());
        Assert.Equal((519, 312), Shown());
    }

    // What every live counter of one kind shows, which must be one value.
    private static int Counter<T>(Player player) where T : WalletCounter =>
        Assert.Single(player.Live<T>().Select(counter => counter.Node.GetInChildren<CounterPill>()!.Value).Distinct());

    // What a launch finds of the balances: gems, coins, farm seeds and picks.
    private static (int, int, string, int) Balances(SettingsStore save) => (save.GetInt("gems_count"),
        save.GetInt("gold_count"), save.GetString("cash_count"), save.GetInt("pick_count"));

    // The mark of the first run, and the one of the top-up that a save from before the farm gets once.
    [Theory]
    [InlineData("has_run", "as text")]
    [InlineData("has_run", "1199")]
    [InlineData("has_run", "deleted")]
    [InlineData("has_run1", "deleted")]
    public void ADamagedFirstRunMarkCostsNothingThatTheSaveHolds(string mark, string damage)
    {
        using var folder = new TempFolder();
        // The player is disposed before the store, and both are gone before the folder is opened
        // again below.
        using (var save = SettingsStore.Open(folder.Root))
        using (var player = new Player { Settings = save }.Progress(12, gems: 500, coins: 300).Start())
        {
            player.Do(() => PickItemModel.Instance.Count = 4).Step();
            save.SetString("cash_count", "5.5K");
            save.SetInt("has_run1", 1200);
            save.Commit();
        }

        using (var save = SettingsStore.Open(folder.Root))
        {
            // The second mark matters only for a save that counts as older than the farm, so the
            // version is set back. A wrong top-up would then show in the seeds or picks.
            if (mark == "has_run1")
                save.SetInt("version", 1);
            if (damage == "deleted")
                save.DeleteKey(mark);
            else if (damage == "as text")
                save.SetString(mark, "1200");
            else
                save.SetInt(mark, 1199);
            save.Commit();
        }

        // Each start copies the save it found; the second is the one that would spread a loss to the copy.
        for (int start = 1; start <= 2; start++)
        {
            using var save = SettingsStore.Open(folder.Root);
            using var player = new Player { Settings = save }.Start();
            Assert.Equal((500, 300, "5.5K", 4), Balances(save));
            // The mark is back at 1200 after either start. The player that made the save had
            // reached a count of 2, so these two starts read 3 and 4, which shows that the count
            // was not reset either.
            Assert.Equal((1200, start + 2), (save.GetInt(mark), DataManager.Instance.StartTimes));
            Assert.True(player.CanTap("Farm"));
        }
        Directory.CreateDirectory(folder["copy"]);
        // The backup is given the save's own name in an empty folder, so that the store opens it
        // as a save and its balances can be read the same way.
        File.Copy(folder["save.backup.db"], folder["copy/save.db"]);
        using var copy = SettingsStore.Open(folder["copy"]);
        Assert.Equal((500, 300, "5.5K", 4), Balances(copy));
    }

    [Fact]
    public void AFirstLaunchStartsWithTheFirstRunsBalances()
    {
        using var player = new Player().Start();
        // These are the values that a damaged mark must not bring back in the test above.
        Assert.Equal((0, 0, "10", 1), Balances(player.Settings));
        Assert.Equal((1200, 3, 1), (player.Settings.GetInt("has_run"), player.Settings.GetInt("version"),
            DataManager.Instance.StartTimes));
    }
}
