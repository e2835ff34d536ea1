/*
 * Follows a tap from the finger to the board: which taps count as a move, what a group scores, and
 * which special a large group leaves behind. Most tests use a one-row board, where the outcome can
 * be read straight from the text. Moves start at 20, so 19 means that exactly one tap was
 * accepted.
 */
using static Fenna.Tools.BoardText;

namespace Fenna.Tests;

public class TapTests
{
    [Fact]
    public void AGroupIsClearedForAMoveAndALoneCubeIsRefused()
    {
        using var player = new Player().StartLevel("""
            y y b
            r b r
            r r y
            """);

        player.Play(1, 2);
        Assert.Equal((20, 0), (player.Moves, player.Score));
        Assert.Contains("CantMove", player.Sounds);

        player.Play(2, 0);
        // A clear of n cubes scores 5 * n * n: three cubes at 15 points each make 45.
        Assert.Equal((19, 45, 15), (player.Moves, player.Score, player.Points));
        Assert.Equal("g p b\ng y r\ny b y", player.Board);
    }

    /// <summary>
    /// From five cubes on, one stays as the special and is not scored: five score as four, 5 * 4 *
    /// 4 = 80, and nine as eight, 320.
    /// </summary>
    [Theory]
    [InlineData(4, "g p", 80)]
    [InlineData(5, "- |", 80)]
    [InlineData(6, "- |", 125)]
    [InlineData(7, "*", 180)]
    [InlineData(8, "*", 245)]
    [InlineData(9, "@", 320)]
    public void ALargeGroupLeavesTheSpecialThatItsMarkShows(int size, string made, int score)
    {
        var row = string.Join(' ', Enumerable.Repeat("b", size));
        using var player = new Player().StartLevel($"{row} y y");
        // Read before the tap, since the marked cube is replaced by the special.
        var mark = ((ItemNormal)player.Game.itemList[0, 1]).bombType;

        player.Play(0, 1);

        Assert.Contains(player.Board.Split()[1], made.Split());
        // A group of four leaves an ordinary piece, so the cast gives null and counts as mark 0.
        Assert.Equal(mark, (player.Game.itemList[0, 1] as ItemBomb)?.bombType ?? 0);
        Assert.True(mark == 0 || player.Game.itemList[0, 1].Value == (int)GameColor.Blue);
        Assert.Equal(score, player.Score);
    }

    [Fact]
    public void TheBoardIgnoresTapsWhileItMovesButAHeldFingerPlaysOn()
    {
        using var player = new Player().StartLevel(Level("r r y y") with { Refill = [Piece("b")] });

        player.TapCell(0, 0).TapCell(0, 3).WaitUntilSettled();
        Assert.Equal((19, "b b y y"), (player.Moves, player.Board));

        // One press without release spends three moves, as the refill of b makes a new group under
        // the finger each time.
        player.Press(player.Game.CellPosition(0, 0)).WaitUntil(() => player.Moves == 16, patience: 3);
    }

    [Fact]
    public void ClosingAPanelInTheMiddleOfATurnDoesNotLetATapThrough()
    {
        using var player = new Player().StartLevel("r r r r r y y");

        player.TapCell(0, 0).Open(UIPanelType.UISetting).Do(UIManager.Instance.ClosePanel);
        player.TapCell(0, 6).WaitUntilSettled();

        Assert.Equal(19, player.Moves);
    }

    [Fact]
    public void ABubblePopsOnceAlsoUnderTheCubeThatBecomesASpecial()
    {
        var level = Level("(r) r r r (r) (y) y") with { Goals = [Count("SlotBubble", 9)], Refill = [Piece("b")] };
        using var player = new Player().StartLevel(level);

        player.Play(0, 0);
        // Four scored cubes give 80 and the two bubbles under the group 1000. The bubble under the
        // y is not touched.
        Assert.Equal((2, 80 + 1000), (player.Game.targetValue[0], player.Score));

        player.Play(0, 4);
        // The second group covers the cell of a popped bubble again, yet adds only its own 80.
        Assert.Equal((2, 80 + 1000 + 80), (player.Game.targetValue[0], player.Score));
        Assert.EndsWith("b (y) y", player.Board);
    }
}
