/*
 * Tries the boosters used inside a level: the tools that wait for a cell, the shuffle and party
 * time. A typical test owns a fixed number of them, taps a booster's button, taps a cell and lets
 * the board come to rest. It then compares what was paid in boosters, gems and moves. An ordinary
 * move afterwards is the usual probe for a tool still armed: it costs a move if none is, while an
 * armed tool would take the tap and leave the 20 moves alone.
 */
namespace Fenna.Tests;

public class BoosterToolTests
{
    private const int Level = 45;
    private const string Board = """
        r r b
        y o b
        o y r
        """;

    /// <summary>
    /// The count is given to each in-level booster alike, so a test can also see that a neighbour
    /// was not spent. Progress 45 has these boosters unlocked.
    /// </summary>
    private static Player InLevel(int owned, int gems = 0, string board = Board) =>
        new Player().Progress(Level, gems).Owning(owned, BoosterTypes.InLevel).StartLevel(board, Level);

    /// <summary>
    /// RemoveOneRow empties the tapped cell's column and RemoveOnLine its row, whatever the names
    /// suggest. Each cube is worth 5 points: 1 gives 5, 3 give 15.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.RemoveOne, "r r b\ny _ b\no y r", 5)]
    [InlineData(BoosterType.RemoveOneRow, "r _ b\ny _ b\no _ r", 15)]
    [InlineData(BoosterType.RemoveOnLine, "r r b\n_ _ _\no y r", 15)]
    public void ATapToolClearsItsCellsForOneBoosterAndNoMove(BoosterType tool, string cleared, int points)
    {
        using var player = InLevel(owned: 2);

        // The wait stops as the refill begins, while the emptied cells still read "_"; at rest
        // they would be filled again.
        player.Tap(tool).TapCell(1, 1).WaitUntil(() => player.Game.isFillMatchMap);
        Assert.Equal(cleared, player.Board);

        player.WaitUntilStill();
        // A useToolIndex of 0 means that no tool is armed any more.
        Assert.Equal((1, 20, points, 0), (player.CountOf(tool), player.Moves, player.Points, player.Game.useToolIndex));
    }

    [Theory]
    [InlineData(BoosterType.RemoveOne)]
    [InlineData(BoosterType.RemoveOneRow)]
    [InlineData(BoosterType.RemoveOnLine)]
    public void ASecondTapOnItsButtonCancelsATool(BoosterType tool)
    {
        using var player = InLevel(owned: 1);

        // The closing move takes the red pair in the normal way, so the moves fall to 19 and the
        // tool is kept.
        player.Tap(tool).Tap(tool).Play(0, 0);

        Assert.Equal((1, 19), (player.CountOf(tool), player.Moves));
    }

    /// <summary>
    /// The price is taken on the tap that finds the stock empty, and the bought booster is used up
    /// in the same go: the count ends at 0 and the moves stay at 20.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.RemoveOne, 70)]
    [InlineData(BoosterType.RemoveOneRow, 120)]
    [InlineData(BoosterType.RemoveOnLine, 120)]
    [InlineData(BoosterType.Refresh, 90)]
    [InlineData(BoosterType.PartyTime, 290)]
    public void OneTapBuysAndArmsABoosterThatHasRunOut(BoosterType tool, int price)
    {
        using var player = InLevel(owned: 0, gems: 300);

        player.Tap(tool).TapCell(1, 1).WaitUntilStill();

        Assert.Equal((300 - price, 0, 20), (player.Gems, player.CountOf(tool), player.Moves));
        Assert.NotEqual(Board, player.Board);
    }

    [Fact]
    public void WithTooFewGemsTheStoreOpensAndTheLevelThenGoesOnUnarmed()
    {
        // 69 gems are one short of the wand's price of 70.
        using var player = InLevel(owned: 0, gems: 69).Tap(BoosterType.RemoveOne).WaitFor(UIPanelType.UIStore);

        // Closing the store brings up UIAllPacks, which has to be closed as well before the board
        // can be played.
        player.Tap("Close").WaitFor(UIPanelType.UIAllPacks).Tap("Close").WaitForNoPanel().Play(0, 0);

        Assert.Equal((69, 0, 19), (player.Gems, player.CountOf(BoosterType.RemoveOne), player.Moves));
    }

    [Fact]
    public void ALockedBoosterCannotBeUsedOrBought()
    {
        // One locked booster is owned and the other is not, so both paths are covered: using from
        // stock, and buying with 500 gems that would cover the price.
        using var player = new Player().Progress(9, gems: 500).Owning(1, BoosterType.RemoveOne).StartLevel(Board);

        player.Tap(BoosterType.RemoveOne).Tap(BoosterType.Refresh).Play(0, 0);

        Assert.Equal((500, 1, 19), (player.Gems, player.CountOf(BoosterType.RemoveOne), player.Moves));
    }

    [Fact]
    public void AShuffleKeepsTheCubesAndCannotBeCalledOff()
    {
        using var player = InLevel(owned: 2);

        // The second tap neither cancels the shuffle nor starts another: one of the two is spent.
        player.Tap(BoosterType.Refresh).Tap(BoosterType.Refresh).WaitUntilStill();

        Assert.Equal(1, player.CountOf(BoosterType.Refresh));
        Assert.NotEqual(Board, player.Board);
        // Sorted characters compare the cubes by colour and number, regardless of their places.
        Assert.Equal(Board.Order(), player.Board.Order());
    }

    [Fact]
    public void PartyTimeHitsEveryPieceAndThenSetsOffFourSpecials()
    {
        using var player = InLevel(owned: 1, board: BoardText.Cubes(9, 9));

        // The wait ends when the score first leaves zero, so all 81 cells must score together: 81
        // × 160 = 12,960.
        player.Tap(BoosterType.PartyTime).WaitUntil(() => player.Score > 0);
        Assert.Equal(81 * (100 + 60), player.Score);

        player.WaitUntilStill();
        Assert.Equal(4, player.Sounds.Count(clip => clip == "BombCreate"));
        // Four specials are created, and none is left at rest, so all of them have gone off.
        Assert.DoesNotContain(player.Game.Pieces, piece => piece is ItemBomb);
    }

    [Fact]
    public void PartyTimeEndsOnABoardThatItLeavesWithoutCubes()
    {
        // The refill brings balls, so once the two cubes are hit no cube comes back. There is no
        // assertion; the test rests on UIComplete being reached.
        using var player = new Player().Progress(Level).Owning(1, BoosterType.PartyTime)
            .StartLevel(BoardText.Level("r r") with { Refill = [BoardText.Piece("BallNormal")] }, Level);

        player.Tap(BoosterType.PartyTime).WaitFor<UIComplete>();
    }

    [Fact]
    public void ABoosterSelectedBehindAnArmedOneIsNotSpentWithIt()
    {
        using var player = InLevel(owned: 1);

        // The cell tap goes to the tool armed first. The move after it proves that party time is
        // not still waiting.
        player.Tap(BoosterType.RemoveOne).Tap(BoosterType.PartyTime).TapCell(2, 2).WaitUntilStill().Play(0, 0);

        Assert.Equal((0, 1), (player.CountOf(BoosterType.RemoveOne), player.CountOf(BoosterType.PartyTime)));
        Assert.Equal(19, player.Moves);
    }

    [Fact]
    public void TheWandIsNotWastedOnIceCream()
    {
        // The ice cream refuses the wand, which stays armed: the next cell uses it without another
        // tap on the button, and no move is counted.
        using var player = InLevel(owned: 1, board: "IceCream1X1 r\nb r");

        player.Tap(BoosterType.RemoveOne).Play(0, 0);
        Assert.Equal(1, player.CountOf(BoosterType.RemoveOne));

        player.Play(0, 1);
        Assert.Equal((0, 20), (player.CountOf(BoosterType.RemoveOne), player.Moves));
    }

    /// <summary>
    /// Rows point the tool at an empty cell, at a piece it cannot affect, or at a whole row or
    /// column of such. In "Fish:3 r r" the column tool fails at column 0, which holds just the
    /// fish, and works at column 1.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.RemoveOne, "Fish:3 r\nb r", 0, 0, 1, 1)]
    [InlineData(BoosterType.RemoveOne, "BoxIron r\n_ r", 1, 0, 0, 1)]
    [InlineData(BoosterType.RemoveOne, "Sheep r\n_ r", 1, 0, 0, 1)]
    [InlineData(BoosterType.RemoveOne, "Gem:2 r\nb r", 0, 0, 1, 1)]
    [InlineData(BoosterType.RemoveOnLine, "Fish:3 Fish:3\n_ _\nr r", 1, 1, 2, 0)]
    [InlineData(BoosterType.RemoveOnLine, "Fish:3 Fish:3\n_ _\nr r", 0, 0, 2, 1)]
    [InlineData(BoosterType.RemoveOneRow, "Fish:3 r r", 0, 0, 0, 1)]
    public void AToolThatWouldChangeNothingIsRefusedAndStaysArmedUnspent(
        BoosterType tool, string board, int row, int column, int nextRow, int nextColumn)
    {
        using var player = InLevel(owned: 1, board: board);
        var before = player.Board;

        player.Tap(tool).TapCell(row, column).Wait(1);
        Assert.Equal((1, before, 1), (player.CountOf(tool), player.Board, player.Sounds.Count(it => it == "CantMove")));

        // The button is not tapped again, so a change on the board here proves that the refusal
        // left the tool armed.
        player.TapCell(nextRow, nextColumn).WaitUntilStill();
        Assert.Equal((0, 20), (player.CountOf(tool), player.Moves));
        Assert.NotEqual(before, player.Board);
    }

    [Fact]
    public void BoostersLeftSelectedByAKilledGameAreNotSetOffByTheNextLevel()
    {
        // Both boosters are selected but not spent when the game stops; the selection must not
        // outlive it.
        using var player = InLevel(owned: 1).Tap(BoosterType.RemoveOne).Tap(BoosterType.PartyTime);

        player.Restart().EnterLevel(Level).WaitUntilSettled().Play(0, 0);

        Assert.All(BoosterTypes.InLevel, tool => Assert.Equal(1, player.CountOf(tool)));
        Assert.Equal(19, player.Moves);
    }
}
