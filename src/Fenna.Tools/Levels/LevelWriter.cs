/*
 * Turns a level into XML text in a fixed order of elements, with optional ones left out when they
 * are empty. Pieces, counted pieces and cells share one notation, in which the longer forms are
 * built around that of the piece.
 */
using System.Text;

namespace Fenna.Tools;

/// <summary>Writes a level as the XML that <see cref="LevelReader"/> reads, one board row a line.</summary>
public static class LevelWriter
{
    public static string ToXml(this LevelFile level)
    {
        var xml = new StringBuilder("<LevelData>\n");
        Add("Move", [level.Moves]);
        AddIfAny("Score", level.Scores);
        // The type argument is spelled out because the two collection expressions have no type of
        // their own to infer it from.
        AddIfAny<int>("BottomMatch", level.IsBottomMatch ? [1] : []);
        Add("NormalItemColor", level.Colors);
        Add("ResetItem", level.Refill.Select(Entry));
        AddIfAny("ForceResetItem", level.Forced.Select(Entry));
        AddIfAny("ForceRandomResetItem", level.Caps.Select(Entry));
        // Colours and percentages go into two lists that belong together by position, so both must
        // keep the order of Pandas.
        AddIfAny("NormalPandaColor", level.Pandas.Select(panda => panda.Value));
        AddIfAny("Probability", level.Pandas.Select(panda => panda.Percent));
        Add("Goal", level.Goals.Select(Entry));
        Add("MapSize", [level.Rows, level.Columns]);
        var rows = level.Cells.Select(Entry).Chunk(level.Columns).Select(row => "    " + string.Join(',', row));
        return xml.Append("  <Map>\n").AppendJoin(",\n", rows).Append("\n  </Map>\n</LevelData>\n").ToString();

        void Add<T>(string element, IEnumerable<T> entries) =>
            xml.Append(CultureInfo.InvariantCulture, $"  <{element}>{string.Join(',', entries)}</{element}>\n");

        void AddIfAny<T>(string element, IEnumerable<T> entries)
        {
            if (entries.Any())
                Add(element, entries);
        }
    }

    /// <summary>
    /// Writes the enum's number, not its name, so renumbering ItemType would change what existing
    /// level files mean.
    /// </summary>
    private static string Entry(PieceSpec piece) => $"{(int)piece.Type}*{piece.Value}";

    private static string Entry(PieceCount entry) => $"{Entry(entry.Piece)}*{entry.Count}";

    private static string Entry(CellSpec cell) => $"{(int)cell.Slot}*{cell.SlotValue}-{Entry(cell.Piece)}";
}
