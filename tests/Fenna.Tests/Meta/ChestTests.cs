/*
 * Plays through the two treasure chests on the map, the one for levels and the one for stars, and
 * checks what they pay and when they are offered. A test prepares progress and saved settings,
 * taps through the panels and restarts the player to see what was kept. Settings for the star
 * chest are written before Start, so that the game finds them as it would find an earlier save.
 */
namespace Fenna.Tests;

public class ChestTests
{
    [Fact]
    public void ALevelChestPaysAtOpenAndOnlyOnceHoweverThePlayerQuits()
    {
        using var player = Player.WithProgress(10);
        int Wands() => BoosterModel.Instance.GetCount(BoosterType.RemoveOne);
        int wands = Wands();

        player.Tap("LevelChestOpen").WaitFor<UIChestOpen>().Wait(3);
        // After three seconds the only plain button is Open, so the player has no way past the
        // chest except to open it or quit.
        var buttons = player.ReachableControls().OfType<Button>().Where(button => button is not GameButton);
        Assert.Equal(["Open"], buttons.Select(button => button.Node.Name));
        // Quitting before the tap on Open must pay nothing and leave the chest on the map, where
        // it is tapped again below.
        player.Restart();
        Assert.Equal(0, player.Coins);

        // The restart follows the second tap at once, without a claim, so the reward must have
        // been saved by then.
        player.Tap("LevelChestOpen").Tap("Open").Tap("Open").Restart();
        Assert.Equal((300, wands + 1), (player.Coins, Wands()));
        player.Tap("LevelChestInfo").WaitFor<UILevelChestInfo>();
        Assert.Contains("Reach level 20 to open", player.Texts);
    }

    [Theory]
    [InlineData(399, true)]
    [InlineData(400, false)]
    [InlineData(401, false)]
    public void NoChestIsPromisedPastTheLastLevel(int openLevels, bool isPromised)
    {
        using var player = Player.WithProgress(openLevels);
        // At 400 a last chest is still waiting. It has to be opened and claimed before the test
        // can see that no further one is promised.
        if (openLevels == 400)
            player.Tap("LevelChestOpen").Tap("Open").Tap("Claim").WaitForNoPanel();

        Assert.Equal(isPromised, player.CanTap("LevelChestInfo"));
        player.Tap("PlayCurrent").WaitFor<UIPlay>();
        Assert.Equal(isPromised, player.Texts.Any(text => text.EndsWith("to open treasure chest!")));
    }

    [Theory]
    [InlineData(0, 200, 200, 10, 10)]
    [InlineData(10, 100, 499, 10, 29)]
    public void TheStarChestFillsToTwentyAndStartsOver(
        int index, int leastCoins, int mostCoins, int leastGems, int mostGems)
    {
        using var player = new Player().Progress(8).JustWon();
        // One short of full: the win that JustWon left pending brings the count to 20 after the
        // start.
        player.Settings.SetInt("star_chest_star_count", 19);
        player.Settings.SetInt("star_chest_index", index);
        player.Start().Wait(4).Restart();
        Assert.Equal(20, StarChestModel.Instance.GetStarCount());

        player.Tap("StarChestOpen").Tap("Open").Tap("Claim").WaitForNoPanel();
        Assert.InRange(player.Coins, leastCoins, mostCoins);
        Assert.InRange(player.Gems, leastGems, mostGems);
        // Opening empties the count and moves the index on by one, which selects the next chest's
        // reward: index 0 pays exactly 200 coins and 10 gems, index 10 an amount within a range.
        Assert.Equal((0, index + 1), (StarChestModel.Instance.GetStarCount(), StarChestModel.Instance.GetChestIndex()));
        Assert.False(player.CanTap("StarChestOpen"));
    }

    [Theory]
    [InlineData(20, -1, true)]
    [InlineData(20, int.MinValue, true)]
    [InlineData(21, 0, false)]
    [InlineData(-4, 3, false)]
    public void ASavedStarChestOutsideItsRangeReadsAsItsDefault(int stars, int index, bool isReady)
    {
        using var player = new Player().Progress(8);
        player.Settings.SetInt("star_chest_star_count", stars);
        player.Settings.SetInt("star_chest_index", index);
        player.Start();
        // A count of 20 is the highest accepted. 21 and -4 both read as 0, so the chest shows 0/20
        // and cannot be opened.
        Assert.Contains(isReady ? "20/20" : "0/20", player.Texts);
        Assert.Equal(isReady, player.CanTap("StarChestOpen"));
        if (!isReady)
            return;

        player.Tap("StarChestOpen").Tap("Open").Tap("Claim").WaitForNoPanel();
        // A negative index reads as 0, so the chest pays the first reward, and the index that
        // follows is 1.
        Assert.Equal((200, 10), (player.Coins, player.Gems));
        Assert.Equal((0, 1), (StarChestModel.Instance.GetStarCount(), StarChestModel.Instance.GetChestIndex()));
    }
}
