/*
 * Plays one tap on a small drawn board and checks which cells are cleared, when, and what score
 * and points they bring. BlastRecord builds the level from the picture, makes the tap and watches
 * until the board settles; its RemovedAt and Made then hold what the tests compare with the signs
 * of the picture. Both # and : are laid as the same y cubes, so these signs state what is expected
 * and do not affect play.
 */
namespace Fenna.Tests.Pieces;

/// <summary>A blasted cube scores 60 and a tap on n specials 5n²; a blast pays 5 points a cell.</summary>
public class BlastTests
{
    /// <summary>
    /// Points count cells and not cubes, and the tapped piece itself earns none. The row rocket
    /// scores 5 for one special and 60 for each of 3 cubes, but its 20 points include the hole that
    /// it crosses. A special set off on the way pays as a cell too: the chain's 6 cubes and its
    /// bomb make 35. Cubes taken by a lone colour ball score 10 instead of 60.
    /// </summary>
    [Theory]
    [InlineData("row rocket, across a hole", 1, 1, 5 + 3 * 60, 20, """
        : : : : :
        # - # . #
        : : : : :
        """)]
    [InlineData("column rocket", 1, 1, 5 + 3 * 60, 15, """
        : # :
        : | :
        : # :
        : # :
        """)]
    [InlineData("bomb", 1, 2, 5 + 8 * 60, 40, """
        : # # # :
        : # * # :
        : # # # :
        : : : : :
        """)]
    [InlineData("bomb in a corner", 0, 0, 5 + 3 * 60, 15, """
        * # :
        # # :
        : : :
        """)]
    [InlineData("a chain takes each cell once", 0, 0, 5 + 6 * 60, 35, """
        - # # * #
        : : # # #
        : : : : :
        """)]
    [InlineData("colour ball", 1, 1, 5 + 4 * 10, 20, """
        r :  : r
        : @r : :
        r R  : :
        """)]
    [InlineData("colour ball without a cube of its colour", 0, 0, 5, 0, "@r : :")]
    [InlineData("rocket with rocket", 1, 1, 20 + 6 * 60, 30, """
        : # : : :
        # - - # #
        : # : : :
        : # : : :
        """)]
    [InlineData("bomb with rocket", 2, 2, 20 + 25 * 60, 125, """
        : # # # : : :
        # # # # # # #
        # # - * # # #
        # # # # # # #
        : # # # : : :
        """)]
    [InlineData("bomb with bomb", 0, 4, 20 + 26 * 60, 130, """
        : # # # * * # # :
        : # # # # # # # :
        : # # # # # # # :
        : # # # # # # # :
        : : : : : : : : :
        """)]
    [InlineData("ball with row rocket: even rows get row rockets, odd rows column rockets", 2, 0, 20 + 5 * 60, 25, """
        # # r #  #
        : : : :  r
        - @r : : #
        """)]
    [InlineData("ball with column rocket", 2, 0, 20 + 5 * 60, 25, """
        #  # r # #
        :  : : : r
        @r | : : #
        """)]
    [InlineData("ball with bomb", 3, 2, 20 + 8 * 60, 40, """
        r # :  # #
        # # :  # r
        : : :  # #
        : * @r : :
        """)]
    [InlineData("ball with ball, which sets off a bomb", 0, 0, 20 + 9 * 60, 50, """
        @r @b # #
        #  #  # #
        #  #  # *
        """)]
    [InlineData("plane with fewer cubes than planes", 0, 1, 5 + 2 * 60, 10, "# ^ #")]
    public void A_blast_clears_its_pattern_and_pays_for_it(
        string blast, int row, int column, int score, int points, string board)
    {
        using var turn = new BlastRecord(board).Tap(row, column);

        // Specials and coloured cubes are expected to go along with the # cubes. Both sides are
        // sorted because the order of removal plays no part here.
        Assert.Equal(turn.Where(sign => sign is not (":" or ".")).Order(), turn.RemovedAt.Keys.Order());
        Assert.Equal((blast, score, points), (blast, turn.Player.Score, turn.Player.Points));
    }

    [Fact]
    public void A_rocket_winds_up_and_then_clears_outward_step_by_step()
    {
        using var turn = new BlastRecord("# # - # # # #").Tap(0, 2);

        Assert.Equal(0.3f, turn.RemovedAt[(0, 3)], 0.05f);
        Assert.Equal(turn.RemovedAt[(0, 0)], turn.RemovedAt[(0, 4)]);
        // Column 6 is three steps beyond column 3, which makes 0.05 seconds a step.
        Assert.Equal(0.15f, turn.RemovedAt[(0, 6)] - turn.RemovedAt[(0, 3)], 0.02f);
    }

    [Theory]
    [InlineData("- # #\n: : :", 0, 1, false)]
    [InlineData("| :\n# :\n# :", 1, 0, true)]
    public void Only_the_row_rocket_spares_a_falling_piece(string board, int row, int column, bool isHit)
    {
        using var turn = new BlastRecord(board);
        turn.Player.Game.itemList[row, column].IsFalling = true;

        Assert.Equal(isHit, turn.Tap(0, 0).RemovedAt.ContainsKey((row, column)));
    }

    [Theory]
    [InlineData("-", new[] { 0.45f, 0.4f, 0.35f, 0.3f, 0.25f, 0.2f, 0.15f, 0.1f, 0.03f, 0.03f, 0 })]
    [InlineData("*", new[] { 0.25f, 0.2f, 0.15f, 0.1f, 0.05f, 0.03f, 0.03f, 0.03f, 0.03f, 0.03f, 0 })]
    public void The_specials_made_by_a_ball_go_off_ever_faster_and_do_not_set_each_other_off(
        string partner, float[] gaps)
    {
        using var turn = new BlastRecord($"r r r r r r\nr r r r r r\n@r {partner} : : : :").Tap(2, 0);

        // Sorted by cell and not by time, so a special set off before its turn upsets the gaps.
        // Twelve cubes give eleven gaps, and the last one of 0 means that the final two go off
        // together.
        var times = turn.Made.OrderBy(made => made.Key).Select(made => made.Value.Time).ToList();
        Assert.Equal(gaps, times.Zip(times.Skip(1), (first, next) => next - first), (a, b) => Math.Abs(a - b) < 0.02f);
    }

    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(3, 3, 2, 2)]
    public void The_three_line_piece_sweeps_toward_the_room_and_fires_two_rockets_across_its_way(
        int row, int column, int nextRow, int nextColumn)
    {
        string board = string.Join('\n', Enumerable.Range(0, 4).Select(x =>
            string.Join(' ', Enumerable.Range(0, 4).Select(y => (x, y) == (row, column) ? "=" : ":"))));
        HashSet<int> kinds = [];
        for (int seed = 1; seed <= 6; seed++)
        {
            using var turn = new BlastRecord(board, seed).Tap(row, column);

            int kind = turn.Made[(row, column)].Kind;
            // The seed decides whether the rockets run along rows or columns, so the expected
            // cells are worked out from the kind seen on the tapped cell.
            var expected = turn.Where(_ => true).Where(cell => kind == SpecialKind.RowRocket
                ? cell.Row == row || cell.Row == nextRow
                : cell.Column == column || cell.Column == nextColumn);
            Assert.Equal(expected.Order(), turn.RemovedAt.Keys.Order());
            // Two lines of four hold 8 cells; less one rocket in each, 6 cubes remain for 60 score
            // and 5 points apiece.
            Assert.Equal((5 + 6 * 60, 10 + 30), (turn.Player.Score, turn.Player.Points));
            kinds.Add(kind);
        }
        Assert.Equal(2, kinds.Count);
    }

    [Fact]
    public void The_three_line_piece_without_room_makes_one_rocket()
    {
        using var turn = new BlastRecord(": : :\n: = :\n: : :").Tap(1, 1);

        Assert.Equal([(1, 1)], turn.Made.Keys);
        Assert.Equal((5 + 2 * 60, 5 + 10), (turn.Player.Score, turn.Player.Points));
    }

    [Theory]
    [InlineData("BallNormal BallNormal BallNormal BallNormal BallNormal", 3)]
    [InlineData("BallNormal IceCream1X1 . . .", 1)]
    public void Planes_go_for_obstacles_first_but_never_for_ice_creams_or_holes(string topRow, int balloons)
    {
        using var turn = new BlastRecord($"{topRow}\n: : : : :\n: : : : :\n: : : : :\n: : : : ^").Tap(4, 4);

        Assert.Equal(balloons, turn.Where(sign => sign == "BallNormal").Count(turn.RemovedAt.ContainsKey));
        // Three targets are hit: with one balloon on the board the other two are : cubes, which
        // here may go in spite of their sign.
        Assert.Equal(3 - balloons, turn.Where(sign => sign == ":").Count(turn.RemovedAt.ContainsKey));
        Assert.Equal(15, turn.Player.Points);
    }

    /// <summary>
    /// A row rocket or a bomb also reaches the hole at the end, which adds 5 points to the 15 for
    /// the three cubes; a column rocket has no other cell to reach on a board of one row.
    /// </summary>
    [Theory]
    [InlineData("-", SpecialKind.RowRocket, 15 + 5)]
    [InlineData("|", SpecialKind.ColumnRocket, 15)]
    [InlineData("*", SpecialKind.Bomb, 15 + 5)]
    [InlineData("@", SpecialKind.Plane, 15 + 10 + 5)]
    public void Planes_of_a_combination_turn_three_cubes_into_specials_and_fire_them(
        string partner, int kind, int points)
    {
        using var turn = new BlastRecord($"^ {partner} # # # .").Tap(0, 0);

        Assert.Equal(turn.Where(sign => sign == "#").Order(), turn.Made.Keys.Order());
        Assert.All(turn.Made.Values, made => Assert.Equal(kind, made.Kind));
        Assert.Equal((20, points), (turn.Player.Score, turn.Player.Points));
    }
}
