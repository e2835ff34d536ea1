namespace Fenna.Tools;

/// <summary>Sets an arrangement of obstacles into an outline, if the two suit each other.</summary>
public static class Staging
{
    /// <summary>The share of each role's pieces that must find a cell, for the picture to stay whole.</summary>
    private const float LeastKept = 0.74f;

    private const float LeastCubeShare = 0.5f;

    /// <summary>Roles that may lose no piece.</summary>
    private const string WholeRoles = "BIJ";

    public static IEnumerable<char> RolesOf(Sketch arrangement) =>
        arrangement.ToString().Where(char.IsAsciiLetterUpper).Distinct();

    /// <summary>The board, or null when the outline would spoil the arrangement.</summary>
    public static Sketch? Fit(Sketch arrangement, Sketch outline)
    {
        var followsFloor = arrangement.IsSymmetric && HasRole(arrangement.Rows - 1) && !HasRole(0) && !HasRole(1);
        var lifts = Enumerable.Range(0, outline.Columns)
            .Select(column => followsFloor ? outline.Rows - 1 - outline.Floor(column) : 0).ToArray();
        var board = outline.Redrawn((row, column) =>
            outline[row, column] == Sketch.Hole ? Sketch.Hole
            : arrangement[row + lifts[column], column] is not Sketch.Hole and var sign ? sign
            : Sketch.AnyCube);

        var cells = board.Rows * board.Columns - board.Count(Sketch.Hole);
        var fits = board.Count(Sketch.AnyCube) + board.Count('F') >= cells * LeastCubeShare
            && RolesOf(arrangement).All(role =>
                board.Count(role) >= arrangement.Count(role) * (WholeRoles.Contains(role) ? 1 : LeastKept))
            && board.Places.All(place => IsSound(board, place.Row, place.Column));
        return fits ? board.Trimmed() : null;

        bool HasRole(int row) => arrangement.RowHolds(row, char.IsAsciiLetterUpper);
    }

    private static bool IsSound(Sketch board, int row, int column) => board[row, column] switch
    {
        // Nothing would ever refill the cells under a post.
        'S' => board.Floor(column) == row,
        'B' => IsInWholeBlock(board, row, column),
        'J' => IsInWholeBlock(board, row, column) && HasClearShaft(board, row, column),
        _ => true,
    };

    private static bool IsInWholeBlock(Sketch board, int row, int column)
    {
        var (down, across) = board.QuarterAt(row, column);
        var (otherRow, otherColumn) = (row + 1 - 2 * down, column + 1 - 2 * across);
        return new[] { board[otherRow, column], board[row, otherColumn], board[otherRow, otherColumn] }
            .All(sign => sign == board[row, column]);
    }

    private static bool HasClearShaft(Sketch board, int row, int column)
    {
        var floor = board.Floor(column);
        return floor == board.Floor(column + 1 - 2 * board.QuarterAt(row, column).Across)
            && Enumerable.Range(row, floor - row).All(below => board[below, column] != Sketch.Hole);
    }
}
