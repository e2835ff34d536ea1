/*
 * Turns the lesson words of a recipe into tutorial steps while it pins down cubes of the level.
 * All the work happens in the constructor, step by step, and each step sees the cubes that earlier
 * ones fixed. Afterwards the caller must take the level from here, not the one passed in, or the
 * script may point at cubes of random colours.
 */
using System.Xml.Linq;

namespace Fenna.Tools;

/// <summary>Makes a level's tutorial, and fixes the cubes that it points at, so that it works under any seed.</summary>
public sealed class LessonBuilder
{
    /// <summary>Between the goals and the largest board.</summary>
    private const int BalloonY = 375;

    private static readonly (int Row, int Column)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly List<TipStep> steps = [];

    public LessonBuilder(Recipe recipe, LevelFile level)
    {
        Level = level;
        // The order counts: "fire" and "goals" copy the step before them and change parts of it,
        // so a lesson must open with "tap". Rows and columns are single digits counted from 0, and
        // "goals" needs a board with a hole.
        foreach (var words in recipe.Lesson)
        {
            steps.Add(words switch
            {
                ["tap", var text, [var row], [var column]] => TapStep(text, (row - '0', column - '0')),
                ["fire", var text] => steps[^1] with { TextName = text, MarkMatchPos = true },
                ["goals", var text] =>
                    steps[^1] with { TextName = text, Cells = [FirstHole()], ShowExit = true, ShowTarget = true },
                _ => throw new FormatException($"Level {recipe.Number}: '{string.Join(' ', words)}' is no step."),
            });
        }
    }

    public LevelFile Level { get; private set; }

    /// <summary>
    /// Cells are stored row by row: with 9 columns, index 11 is row 1, column 2.
    /// </summary>
    private IEnumerable<(int Row, int Column)> Places =>
        Enumerable.Range(0, Level.Cells.Length).Select(index => Math.DivRem(index, Level.Columns));

    /// <summary>The script; null for a level without steps.</summary>
    public string? ToXml() => steps.Count == 0 ? null : new XElement(
        "TipData",
        List("TipTextName", ',', step => step.TextName),
        List("TipItemPos", '%', step => string.Join('|', step.Cells.Select(Written))),
        List("TipSlotPosY", ',', step => step.BalloonY),
        List("ShowExit", ',', step => step.ShowExit ? 1 : 0),
        List("ShowTarget", ',', step => step.ShowTarget ? 1 : 0),
        List("MarkMatchPos", ',', step => step.MarkMatchPos ? 1 : 0),
        List("HandPos", '|', step => Written(step.Hand))).ToString().ReplaceLineEndings("\n") + "\n";

    private static string Written((int Row, int Column) cell) => $"{cell.Row},{cell.Column}";

    private XElement List(string name, char separator, Func<TipStep, object> entry) =>
        new(name, string.Join(separator, steps.Select(entry)));

    // A script cannot light nothing, but it can light a hole.
    private (int, int) FirstHole() => Places.First(cell => Level[cell.Row, cell.Column].Slot == SlotType.SlotNull);

    /// <summary>Lights the group under the hand, and the obstacles that the step is about.</summary>
    private TipStep TapStep(string text, (int Row, int Column) hand)
    {
        // A hand on a random cube gets a sure group of three in the level's first colour. This
        // overwrites the pieces to its left and right, so the hand needs a cell on both sides.
        if (IsAnyCube(hand))
            Fix([hand, (hand.Row, hand.Column - 1), (hand.Row, hand.Column + 1)], Level.Colors[0]);

        // The list grows while the loop walks it, until no linked neighbour is left. Except keeps
        // out cells already found, which ends the search, and the spread finishes the query before
        // AddRange changes the list it reads.
        List<(int Row, int Column)> group = [hand];
        for (var i = 0; i < group.Count; i++)
            group.AddRange([.. Beside(group[i]).Where(cell => Links(PieceAt(hand), PieceAt(cell))).Except(group)]);

        var others = Level.Colors.Remove(PieceAt(hand).Value);
        // Random cubes around the group get other colours, or some seeds would make the group
        // larger than the lit cells. With three other colours, cell (2, 3) takes index 5 % 3 = 2.
        // The filter runs lazily, so a cell met twice is fixed once.
        foreach (var cell in group.SelectMany(Beside).Where(IsAnyCube))
            Fix([cell], others[(cell.Row + cell.Column) % others.Length]);

        // Depends on the order of ItemType, in which the values after ItemBomb count as obstacles
        // here.
        var obstacles = Places.Where(cell => PieceAt(cell).Type > ItemType.ItemBomb);
        return new TipStep(text, [.. group.Concat(obstacles).Order()], BalloonY, false, false, false, hand);
    }

    /// <summary>
    /// Cubes link only if equal, but special pieces link with each other whatever their kind or
    /// colour.
    /// </summary>
    private static bool Links(PieceSpec one, PieceSpec other) =>
        one == other || (one.Type == ItemType.ItemBomb && other.Type == ItemType.ItemBomb);

    /// <summary>
    /// Intersecting with the places of the board drops neighbours beyond its edge.
    /// </summary>
    private IEnumerable<(int Row, int Column)> Beside((int Row, int Column) cell) =>
        Sides.Select(side => (cell.Row + side.Row, cell.Column + side.Column)).Intersect(Places);

    private PieceSpec PieceAt((int Row, int Column) cell) => Level[cell.Row, cell.Column].Piece;

    private bool IsAnyCube((int Row, int Column) cell) => PieceAt(cell) == new PieceSpec(ItemType.ItemNormal);

    private void Fix(IEnumerable<(int Row, int Column)> cells, int color)
    {
        foreach (var (row, column) in cells)
        {
            var cube = Level[row, column] with { Piece = new PieceSpec(ItemType.ItemNormal, color) };
            // Levels are immutable, so each fix puts a changed copy in the property; code that
            // held on to the old level would miss it.
            Level = Level with { Cells = Level.Cells.SetItem(row * Level.Columns + column, cube) };
        }
    }
}
