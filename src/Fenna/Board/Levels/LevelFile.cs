using System.Collections.Immutable;

namespace Fenna.Board;

/// <summary>What one level file says. It never changes, so one copy serves every attempt.</summary>
public sealed record LevelFile
{
    private const int FirstLateLevel = 50;
    private static readonly ImmutableArray<int> EarlyStarScores = [1000, 3000, 5000];
    private static readonly ImmutableArray<int> LateStarScores = [7000, 15000, 25800];

    /// <summary>Stands in until a level is loaded.</summary>
    public static LevelFile Blank { get; } =
        new() { Moves = 0, Colors = [], Refill = [], Goals = [], Rows = 0, Columns = 0, Cells = [] };

    public required int Moves { get; init; }

    /// <summary>The three star scores, or none when the level takes the usual ones.</summary>
    public ImmutableArray<int> Scores { get; init; } = [];

    /// <summary>Pieces rise, and new ones enter from below.</summary>
    public bool IsBottomMatch { get; init; }

    public required ImmutableArray<int> Colors { get; init; }

    /// <summary>The cycle from which a refill draws new pieces.</summary>
    public required ImmutableArray<PieceSpec> Refill { get; init; }

    /// <summary>Pieces that the refill forces in until each has appeared its count.</summary>
    public ImmutableArray<PieceCount> Forced { get; init; } = [];

    /// <summary>How often entries of <see cref="Refill"/> may be drawn in one attempt.</summary>
    public ImmutableArray<PieceCount> Caps { get; init; } = [];

    /// <summary>With any entry here, every cube goal is a panda goal.</summary>
    public ImmutableArray<PandaChance> Pandas { get; init; } = [];

    public required ImmutableArray<PieceCount> Goals { get; init; }

    public required int Rows { get; init; }

    public required int Columns { get; init; }

    /// <summary>Row by row from the top, each row from the left.</summary>
    public required ImmutableArray<CellSpec> Cells { get; init; }

    public CellSpec this[int row, int column] => Cells[row * Columns + column];

    /// <summary>Where a level's file lies under the content folder.</summary>
    public static string PathOf(int level) => FormattableString.Invariant($"Map/Level{level:000}.xml");

    /// <summary>The score to beat for star 0, 1 or 2 when this file is played as the given level.</summary>
    public int StarScore(int level, int star) => Scores.IsEmpty ? UsualStarScore(level, star) : Scores[star];

    public static int UsualStarScore(int level, int star) =>
        (level < FirstLateLevel ? EarlyStarScores : LateStarScores)[star];
}
