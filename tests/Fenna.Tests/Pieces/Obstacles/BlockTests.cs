/*
 * Checks how bears, watermelons, soda boxes and big ice creams, each spread over four cells, take
 * matches and rockets, and how the ice cream sinks. Rows writes the four quarters as two lines of
 * board text, and each test sets cubes or a rocket around them. Results are read through the main
 * quarter's word, the goal count and the score, or from a quarter fetched by its cell.
 */
namespace Fenna.Tests;

/// <summary>The obstacles of two by two cells.</summary>
public sealed class BlockTests
{
    [Theory]
    [InlineData("r", "Bear", 2, "Bear:2", 0, 0)]
    [InlineData("r", "Watermelon", 3, "Watermelon:1", 1000, 2)]
    [InlineData("r", "Watermelon", 1, "gone", 500, 1)]
    [InlineData("y", "SodaBox", 0, "SodaBox", 1000, 1)]
    [InlineData("g", "SodaBox", 0, "SodaBox", 1000, 0)]
    [InlineData("p", "SodaBox", 1, "SodaBox:1", 1000, 0)]
    [InlineData("r", "IceCream2X2", 0, "IceCream2X2", 0, 0)]
    public void APairIsMatchedAlongOneSide(string cube, string kind, int count, string left, int score, int collected)
    {
        // Both cubes of the pair touch the block, so it can be hit twice. Watermelon:3 drops to 1
        // for 2 × 500 points, while Watermelon:1 is gone after the first hit and scores 500 once.
        var (top, bottom) = Rows(kind, count);
        using var player = ObstaclePlay.Start($"{cube} {top}\n{cube} {bottom}\nb o o", kind).Play(0, 0);

        Assert.Equal((left, ObstaclePlay.PairScore + score, collected), player.Outcome);
    }

    [Theory]
    [InlineData("Bear", 3, "Bear:1", 0)]
    [InlineData("Bear", 2, "gone", 1)]
    [InlineData("Bear", 1, "gone", 1)]
    [InlineData("Watermelon", 3, "Watermelon:1", 2)]
    [InlineData("Watermelon", 1, "gone", 1)]
    [InlineData("SodaBox", 0, "SodaBox", 2)]
    [InlineData("IceCream2X2", 0, "IceCream2X2", 0)]
    public void ARocketHitsOnceForEachCellThatItCrosses(string kind, int count, string left, int collected)
    {
        var (top, bottom) = Rows(kind, count);
        // The rocket flies along row 0 and crosses the two upper quarters, so a bear of 3 is left
        // with 1.
        using var player = ObstaclePlay.Start($"- {top}\nr {bottom}\nb o o", kind).Play(0, 0).WaitUntilStill();

        Assert.Equal((left, collected), (player.LastObstacle, player.Collected));
        Assert.Empty(RandomPlay.FaultsOf(player.Game));
    }

    [Fact]
    public void ASodaBoxGoesWithItsLastBottle()
    {
        var (top, bottom) = Rows("SodaBox", 1);
        using var player = ObstaclePlay.Start($"r r {top} b b\ny y {bottom} o o", "SodaBox");
        var box = (ItemSodaBox)player.PieceAt(1, 3);

        // Red, yellow and blue each touch a different quarter and take one bottle. The list is
        // read from the lower right quarter, and the oranges take the last bottle.
        player.Play(0, 0).Play(1, 0).Play(0, 5);
        Assert.Equal([4], box.Bottles);

        player.Play(1, 5);
        Assert.Equal(("gone", 4), (player.LastObstacle, player.Collected));
    }

    [Fact]
    public void ABigIceCreamSinksOnlyWhenBothColumnsAreFreeAndIsCollectedAtTheBottom()
    {
        var (top, bottom) = Rows("IceCream2X2", 0);
        using var player = ObstaclePlay.Start($"{top}\n{bottom}\nr y\nr y\nr y\nb b", "IceCream2X2");
        // X is the row. This is the lower right quarter, so it reads 1 at the start, 4 when the
        // ice cream rests on the blues, and would read 5 on the bottom row.
        var main = player.PieceAt(1, 1);

        player.Play(2, 0);
        Assert.Equal(1, main.X);

        player.Play(2, 1).WaitUntilStill();
        Assert.Equal((4, 0, 4), (main.X, player.Collected, player.CountOf<ItemIceCream2X2>()));
        // Twelve cells less the four quarters leave eight cubes, so no gap remains around the ice
        // cream.
        Assert.Equal(8, player.CountOf<ItemNormal>());
        Assert.Empty(RandomPlay.FaultsOf(player.Game));

        var (score, points) = (player.Score, player.Points);
        player.Play(5, 0);
        Assert.Equal(("gone", 1), (player.LastObstacle, player.Collected));
        Assert.Equal((score + ObstaclePlay.PairScore + 2000, points + 10 + 100), (player.Score, player.Points));
    }

    [Fact]
    public void ABigIceCreamSinksAcrossAHoleAndLeavesItEmpty()
    {
        var (top, bottom) = Rows("IceCream2X2", 0);
        using var player = ObstaclePlay.Start($"{top}\n{bottom}\n. r\nr r\nb b", "IceCream2X2");

        player.Play(3, 0).Play(4, 0).WaitUntilStill();

        // Ten cells less the hole at (2, 0) make nine cubes once the ice cream has gone.
        Assert.Equal((1, 9), (player.Collected, player.CountOf<ItemNormal>()));
        Assert.Empty(RandomPlay.FaultsOf(player.Game));
    }

    /// <summary>
    /// The first digit is the quarter, from 1 to 4 in reading order, and the second is the count:
    /// Rows("Bear", 2) gives "Bear:12 Bear:22" above "Bear:32 Bear:42".
    /// </summary>
    private static (string Top, string Bottom) Rows(string kind, int count) =>
        ($"{kind}:1{count} {kind}:2{count}", $"{kind}:3{count} {kind}:4{count}");
}
