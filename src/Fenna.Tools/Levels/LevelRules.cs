/*
 * Checks all levels by number and gathers their faults as text, rather than stopping at the first.
 * Each level is read together with its tutorial, tested by itself, and then compared with the
 * boards and goals seen earlier in the same pass. Faults that stop a level from being read arrive
 * as exceptions and become lines of the same list.
 */
namespace Fenna.Tools;

/// <summary>What a level must keep to, beyond being readable, to be fit to ship.</summary>
public static class LevelRules
{
    private const int LongestSide = 9;
    private const int MostGoals = 4;

    /// <summary>What is wrong with the levels and tutorials in a content folder.</summary>
    public static List<string> FaultsOf(ContentFolder content)
    {
        List<string> faults = [];
        Dictionary<string, int> boards = [];
        LevelFile? previous = null;
        for (var number = 1; number <= LevelDataManager.levelIndexMax; number++)
        {
            // The try lies inside the loop, so an unreadable level adds its message and the levels
            // after it are still checked.
            try
            {
                var level = Load(content, number);
                var own = FaultsOf(level).ToList();
                // The column count is part of the key because the cells are one flat run: 2 rows
                // of 3 and 3 rows of 2 could otherwise look alike. TryAdd keeps the first owner,
                // so a third copy also names the first level.
                var board = $"{level.Columns}:{string.Concat(level.Cells)}";
                if (!boards.TryAdd(board, number))
                    own.Add($"has the board of level {boards[board]}");
                if (previous is not null && HaveSameGoals(previous, level))
                    own.Add("has the goals of the level before");
                faults.AddRange(own.Select(fault => $"{LevelFile.PathOf(number)}: {fault}"));
                previous = level;
            }
            catch (Exception fault) when (fault is LevelFileException or InvalidDataException)
            {
                faults.Add(fault.Message);
            }
        }
        return faults;
    }

    /// <summary>Reads a level, and its tutorial for the sake of its faults.</summary>
    public static LevelFile Load(ContentFolder content, int number)
    {
        var path = LevelFile.PathOf(number);
        var level = LevelReader.Read(path, content.ReadText(path) ?? throw new LevelFileException(path, "is missing"));
        // A level may lack a tutorial, but not its own file. The parsed script is dropped; parsing
        // is done only so that a bad script throws.
        if (content.ReadText(TipScript.PathOf(number)) is { } script)
            TipScript.Parse(script, TipScript.PathOf(number), level.Rows, level.Columns);
        return level;
    }

    /// <summary>
    /// Compares kinds as sets, so order and counts play no part: 20 boxes and 50 boxes are the same
    /// goals.
    /// </summary>
    public static bool HaveSameGoals(LevelFile one, LevelFile other) =>
        GoalKinds.Of(one).ToHashSet().SetEquals(GoalKinds.Of(other));

    public static IEnumerable<string> FaultsOf(LevelFile level)
    {
        var goals = GoalKinds.Of(level);
        var pieces = level.Cells.Select(cell => cell.Piece).Concat(level.Refill)
            .Concat(level.Forced.Select(entry => entry.Piece));
        (bool IsBroken, string Fault)[] rules =
        [
            (Math.Max(level.Rows, level.Columns) > LongestSide, "the board is too large"),
            (level.Moves is < Difficulty.FewestMoves or > Difficulty.MostMoves, "the move limit is out of range"),
            (level.Colors.Distinct().Count() < Dials.FewestColors, "too few colours"),
            (goals.Length is 0 or > MostGoals, "too few or too many goals"),
            (!level.Scores.SequenceEqual(level.Scores.Distinct().Order()), "the star scores do not rise"),
            (goals.Count(goal => goal == TargetType.TargetItemPanda) > 1, "a plain cube goal on a panda level"),
            (level.IsBottomMatch && pieces.Any(piece => GoalStock.KindOf(piece) == TargetType.TargetItemIceCream),
                "ice cream on a bottom-up board"),
            (Enumerable.Range(0, level.Columns).Any(column => IsShutForGood(level, column)),
                "a sheep or a fish shuts off cells for good"),
        ];
        // Zip relies on the kinds standing in the order of the level's goals. Goals of one kind
        // draw on the same stock, so they are summed: 30 and 40 need 70.
        var unreachable = goals.Zip(level.Goals, (kind, goal) => (kind, goal.Count)).GroupBy(goal => goal.kind)
            .Where(kind => kind.Sum(goal => goal.Count) > GoalStock.InAll(level, kind.Key))
            .Select(kind => $"the goal {kind.Key} cannot be reached");
        return rules.Where(rule => rule.IsBroken).Select(rule => rule.Fault).Concat(unreachable);
    }

    private static bool IsShutForGood(LevelFile level, int column)
    {
        var cells = Enumerable.Range(0, level.Rows).Select(row => level[row, column])
            .Where(cell => cell.Slot != SlotType.SlotNull);
        // Walks the column from row 0, or from the last row on a bottom-up board, to the first
        // piece that never leaves; only such pieces may follow it. Cube, sheep, sheep passes,
        // while cube, sheep, cube is shut. A column without such a piece passes.
        return !(level.IsBottomMatch ? cells.Reverse() : cells).SkipWhile(cell => !NeverLeaves(cell)).All(NeverLeaves);

        static bool NeverLeaves(CellSpec cell) => cell.Piece.Type is ItemType.ItemSheep or ItemType.ItemFish;
    }
}
