/*
 * Runs a scripted player through short levels to pin down how blasting special pieces charges the
 * bee's meter and how a tap turns a full meter into one ball on the board. The meter lives in the
 * player's settings under one key, so the tests write that key before the level starts and read it
 * back after the moves. Balls are counted from the board's text, which lets one assertion weigh
 * the two together: a charge ends as a ball or stays in the meter.
 */
namespace Fenna.Tests;

public class BeeTests
{
    private const string FillKey = "BeeBoosterSlider";
    private const string Board = """
        r r b y
        y o b o
        o y r y
        """;

    /// <summary>
    /// The fill is stored before StartLevel, so the level opens with the meter already at that
    /// value.
    /// </summary>
    private static Player WithFill(float fill, string board = Board, int level = 7)
    {
        var player = new Player();
        player.Settings.SetFloat(FillKey, fill);
        return player.StartLevel(board, level);
    }

    private static int Balls(Player player) => player.Board.Count(letter => letter == '@');

    /// <summary>
    /// The added charge depends on the pieces that go off: "-" alone gives 14 and "*" gives 28,
    /// while a "|" beside them raises these to 45 and 68. Level 4 leaves the meter at 0 on the row
    /// that earns 28 at level 7.
    /// </summary>
    [Theory]
    [InlineData("- y o", 7, 14)]
    [InlineData("* y o", 7, 28)]
    [InlineData("- | o", 7, 45)]
    [InlineData("* | o", 7, 68)]
    [InlineData("@r y o", 7, 0)]
    [InlineData("* y o", 4, 0)]
    public void BlastsFillTheMeterFromLevel5On(string row, int level, float fill)
    {
        using var player = WithFill(0, row + "\nr r b", level).Play(0, 0);

        Assert.Equal(fill, player.Settings.GetFloat(FillKey));
    }

    [Theory]
    [InlineData(99, 9, 0, 0)]
    [InlineData(100, 9, 1, 0)]
    [InlineData(100, 10, 1, 1)]
    public void AFullMeterGivesOneBallHoweverOftenItIsTapped(float fill, int level, int balls, int tapAds)
    {
        using var player = WithFill(fill, level: level).Tap("Bee").Tap("Bee").Wait(2);

        Assert.Equal(balls, Balls(player));
        // A tap at 99 must leave the 99 untouched; one at 100 must empty the meter.
        Assert.Equal(balls > 0 ? 0 : fill, player.Settings.GetFloat(FillKey));
        Assert.Equal(tapAds, player.Host.Codes.Count(code => code == SystemPorting.ANDROID_MSG_SHOW_TAP_AD));
    }

    [Theory]
    [InlineData(-1e30f)]
    [InlineData(150f)]
    [InlineData(float.PositiveInfinity)]
    public void ADamagedFillReadsAsEmpty(float damaged)
    {
        // The blast of "-" is worth 14, so a result of 14 shows that counting began at 0. Had 150
        // been cut to 100 instead, the tap would have put a ball on the board.
        using var player = WithFill(damaged, "- y o\nr r b").Play(0, 0).Tap("Bee").Wait(2);

        Assert.Equal((14f, 0), (player.Settings.GetFloat(FillKey), Balls(player)));
    }

    [Fact]
    public void TheFirstFullMeterStopsTheBoardUntilTheBeeIsTapped()
    {
        using var player = WithFill(95, "r r b y\ny o b o\n- y r y").KnowsTheBee(false);

        player.TapCell(2, 0).WaitForBalloon();
        Assert.Equal(["Bee"], player.ReachableControls().OfType<Button>().Select(button => button.Node.Name));
        Assert.Contains("The lighting is fully charged. swap it with any pieces of the color.", player.Texts);
        // 95 and the blast's 14 make 109, which the meter holds at 100.
        Assert.Equal(100, player.Settings.GetFloat(FillKey));

        player.Tap("Bee").Wait(2);
        Assert.Equal((1, 2), (Balls(player), player.Settings.GetInt("GameSliderCount")));
        Assert.True(player.Game.IsAwaitingMove);
    }

    [Theory]
    [InlineData("p", 1, 0)]
    [InlineData("BallNormal", 0, 100)]
    public void ABallWhoseCubeIsGoneTakesAnotherOrReturnsToTheMeter(string refill, int balls, float fill)
    {
        using var player = new Player();
        player.Settings.SetFloat(FillKey, 100);
        player.StartLevel(
            BoardText.Level("r r\nCake:3 Cake:3\n* Cake:3") with { Refill = [BoardText.Piece(refill)] });

        // The cube is tapped with no wait after the bee, so the board's two cubes go while the
        // ball is on its way. A refill of "p" offers it a new cube; a refill of balls offers none,
        // and the full 100 comes back.
        player.Tap("Bee").TapCell(0, 0).Wait(3);

        Assert.Equal((balls, fill), (Balls(player), player.Settings.GetFloat(FillKey)));
    }

    [Fact]
    public void ABallStillInTheAirWhenTheLevelIsWonIsKeptForTheNext()
    {
        using var player = new Player();
        player.Settings.SetFloat(FillKey, 100);
        player.StartLevel(BoardText.Level(Board) with { Goals = [BoardText.Count("r", 2)] });

        // Clearing the red pair meets the goal of 2 and wins the level before the ball lands.
        player.Tap("Bee").TapCell(0, 0).WaitUntil(() => player.Game.isCompleted).Wait(1.5f);

        Assert.Equal((0, 100), (Balls(player), player.Settings.GetFloat(FillKey)));
    }
}
