/*
 * Covers how a board fills up after a group is cleared: which way pieces move, where new ones
 * enter, which pieces the level's lists supply, and what happens when no move is left. Boards are
 * written as text, one word a cell and one line a row, and are compared as text after a tap.
 * Refill, Caps, Forced and Colors are set so that the origin of each new piece shows in the
 * result.
 */
using static Fenna.Tools.BoardText;

namespace Fenna.Tests;

public class RefillTests
{
    /// <summary>
    /// In "a fall" the tap clears both r at the bottom of column 0; b and o drop two rows, then g
    /// enters, and p after it. With bottom-up play the same happens upwards. A hole is passed over,
    /// so the b above it lands below it, but a BoxIron stops the flow and the cells behind it stay
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("a fall", false, "b y/o y/r b/r o", 3, "p y/g y/b b/o o")]
    [InlineData("bottom-up", true, "r y/r y/o b/b o", 0, "o y/b y/g b/p o")]
    [InlineData("through a hole", false, ". y/b y/. o/r b/r o", 4, ". y/p y/. o/g b/b o")]
    [InlineData("up through a hole", true, "r y/r y/. o/b b/. o", 0, "b y/g y/. o/p b/. o")]
    [InlineData("under a fixed piece", false, "b y/BoxIron y/r b/r o", 3, "b y/BoxIron y/_ b/_ o")]
    [InlineData("over a fixed piece", true, "r y/r y/BoxIron b/b o", 0, "_ y/_ y/BoxIron b/b o")]
    public void PiecesCloseTheGaps(string name, bool isBottomUp, string before, int tappedRow, string after)
    {
        var level = Level(before.Replace('/', '\n')) with { IsBottomMatch = isBottomUp };
        using var player = new Player().StartLevel(level);

        player.TapCell(tappedRow, 0).WaitUntilStill();

        // The name takes part in the comparison only so that a failure tells which case it was.
        Assert.Equal((name, after), (name, player.Board.Replace('\n', '/')));
        Assert.Empty(RandomPlay.FaultsOf(player.Game));
    }

    [Fact]
    public void EachColumnEntersAtItsFirstCellAndEndsAtItsLast()
    {
        using var player = new Player().StartLevel(Level(". r y .\n. b r .\ny y b .\n. r b ."));

        // Column 0 has its single cell in row 2, so it starts and ends there. Column 3 is all
        // holes and gives 0 for both, the same as a column whose only cell is in row 0.
        Assert.Equal([2, 0, 0, 0], player.Game.matchMap.topX);
        Assert.Equal([2, 3, 3, 0], player.Game.matchMap.bottomX);
    }

    [Fact]
    public void ClosedCellsFillWhenTheirBlockerBreaks()
    {
        using var player = new Player().StartLevel("""
            b           y y
            BoxNormal:1 r r
            _           o o
            """);

        // The r group lies next to the box and breaks it. The b above can then fall through to the
        // bottom row, and new pieces fill the two cells over it.
        player.Play(1, 1);

        Assert.DoesNotContain("_", player.Board);
        Assert.EndsWith("b o o", player.Board);
    }

    /// <summary>
    /// The cycle is entered at its second entry: "o p g" gives p, g, o, p. A cap of one g leaves p
    /// for the rest, and with no entry left the level's Colors supply b. A forced ball comes first,
    /// while a forced cube may wait with 20 moves but must come at once with 6.
    /// </summary>
    [Theory]
    [InlineData("the cycle", "o p g", "", "", 20, "p g o p")]
    [InlineData("a cap", "p g", "g", "", 20, "g p p p")]
    [InlineData("every entry capped", "g", "g", "", 20, "g b b b")]
    [InlineData("a forced piece", "p", "", "BallNormal", 20, "BallNormal p p p")]
    [InlineData("a forced cube waits for its chance", "p", "", "G", 20, "p p p p")]
    [InlineData("but not when moves run out", "p", "", "G", 6, "G p p p")]
    public void NewPiecesComeFromTheLevelsLists(
        string name, string cycle, string capped, string forced, int moves, string entering)
    {
        using var player = new Player().StartLevel(Level("r r r r y y") with
        {
            Moves = moves,
            Colors = [(int)GameColor.Blue],
            Refill = [.. BoardText.Pieces(cycle)],
            Caps = [.. BoardText.Pieces(capped).Select(piece => new PieceCount(piece, 1))],
            Forced = [.. BoardText.Pieces(forced).Select(piece => new PieceCount(piece, 1))],
        });

        player.Play(0, 0);

        // The rightmost emptied column gets its piece first, so the four cells are read backwards
        // to give the order of entry.
        Assert.Equal((name, entering), (name, string.Join(' ', player.Board.Split()[..4].Reverse())));
    }

    /// <summary>
    /// At a chance of 100 both forced pandas come before any p, in columns 2 and 1. Entering the
    /// level again must restore the forced count, or the second attempt would deal only p.
    /// </summary>
    [Fact]
    public void ForcedPandasEnterByTheirChanceAndAnewInEveryAttempt()
    {
        using var player = new Player().StartLevel(Level("r r r y y") with
        {
            Refill = [Piece("p")],
            Forced = [Count("B", 2)],
            Pandas = [new(Piece("B").Value, 100)],
        });

        Assert.Equal("p B B y y", player.Play(0, 0).Board);
        Assert.Equal("p B B y y", player.EnterLevel(PlayerBoard.UsualLevel).WaitUntilSettled().Play(0, 0).Board);
    }

    /// <summary>
    /// From its second entry the cycle would deal p four times. At level number 1 the fourth
    /// becomes g, which keeps the group at three.
    /// </summary>
    [Fact]
    public void TheFirstLevelDealsNoLargeGroups()
    {
        var level = Level("r r r r y y") with { Refill = [.. BoardText.Pieces("p p p p p g")] };
        using var player = new Player().StartLevel(level, number: 1);

        player.Play(0, 0);

        Assert.Equal("g p p p y y", player.Board);
    }

    /// <summary>
    /// Once r r is cleared, p and g fill the only two neighbouring cells and nothing matches. The
    /// two b are the only pair, so a shuffle that helps must put them there.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ABoardWithoutAMoveIsShuffledUntilItHasOne(int seed)
    {
        using var player = new Player { Seed = seed }.StartLevel(Level("r r . b . y . o . b") with
        {
            Refill = [.. BoardText.Pieces("p g")],
        });

        player.TapCell(0, 0).WaitUntilStill();

        Assert.StartsWith("b b", player.Board);
        // Sorted, because only the positions may depend on the seed: a shuffle must keep the same
        // pieces.
        Assert.Equal("b b g o p y", string.Join(' ', player.Board.Split().Where(word => word != ".").Order()));
        Assert.Empty(RandomPlay.FaultsOf(player.Game));
    }

    [Theory]
    [InlineData("r r b y", "p g")]
    [InlineData("r r . b . b", "BallNormal")]
    public void ABoardThatNoShuffleCanHelpIsLostOnce(string board, string refill)
    {
        var level = Level(board) with { Refill = [.. BoardText.Pieces(refill)], Moves = 2 };
        using var player = new Player().StartLevel(level);

        player.TapCell(0, 0).WaitFor(UIPanelType.UIComplete);

        // One of two moves is left, so the loss comes from the blocked board and not from running
        // out of moves. It must be counted once and cost a single life.
        Assert.Equal((1, 1, 4), (player.Moves, DataManager.Instance.FaildTimes, LivesModel.Instance.CurrentLives));
        Assert.DoesNotContain("ResetMap", player.Sounds);
    }
}
