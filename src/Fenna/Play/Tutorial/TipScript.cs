/*
 * Turns a level's XML tutorial script into a list of steps that fit the board. Parse reads the
 * parallel lists under the root, joins the entries at the same position into one step, then checks
 * text names and cells before anything is returned. Bad XML and bad values leave as
 * InvalidDataException, which MatchTip.Init catches to run the level without a tutorial.
 */
using System.Xml;
using System.Xml.Linq;

namespace Fenna.Play;

/// <summary>Reads and checks the tutorial scripts under content/MatchTip.</summary>
public static class TipScript
{
    /// <summary>
    /// Pads to three digits: level 7 gives MatchTip/Level007.xml, and 1234 keeps its four.
    /// </summary>
    public static string PathOf(int level) =>
        string.Create(CultureInfo.InvariantCulture, $"MatchTip/Level{level:000}.xml");

    /// <summary>The steps of a script for a board of the given size.</summary>
    /// <exception cref="InvalidDataException">The script is malformed; the message names the file.</exception>
    public static IReadOnlyList<TipStep> Parse(string xml, string file, int rows, int columns)
    {
        try
        {
            var steps = ReadSteps(XElement.Parse(xml));
            Check(steps, rows, columns);
            return steps;
        }
        catch (Exception fault) when (fault is XmlException or FormatException or OverflowException)
        {
            throw new InvalidDataException($"{file}: {fault.Message}", fault);
        }
    }

    private static TipStep[] ReadSteps(XElement root)
    {
        if (root.Name != "TipData")
            throw new FormatException("The root element is not TipData.");

        // The names set the number of steps. Split yields at least one entry, so Check can rely on
        // steps[0].
        var names = ReadList(root, "TipTextName", ',', 1);
        var cells = ReadList(root, "TipItemPos", '%', names.Length);
        var heights = ReadList(root, "TipSlotPosY", ',', names.Length);
        var exits = ReadList(root, "ShowExit", ',', names.Length);
        var targets = ReadList(root, "ShowTarget", ',', names.Length);
        var marks = ReadList(root, "MarkMatchPos", ',', names.Length);
        var hands = ReadList(root, "HandPos", '|', names.Length);
        // The spread builds the array here, so a bad entry throws while Parse can still translate
        // it.
        return
        [
            .. names.Select((name, step) => new TipStep(
                name,
                [.. cells[step].Split('|').Select(ReadCell)],
                ReadNumber(heights[step]),
                ReadNumber(exits[step]) > 0,
                ReadNumber(targets[step]) > 0,
                ReadNumber(marks[step]) > 0,
                ReadCell(hands[step]))),
        ];
    }

    private static void Check(TipStep[] steps, int rows, int columns)
    {
        // MatchTip.TakeStep takes a marked step's cells from the step before it, which the first
        // lacks.
        if (steps[0].MarkMatchPos)
            throw new FormatException("The first step cannot set MarkMatchPos.");

        foreach (var step in steps)
        {
            if (!TipTexts.Rows.ContainsKey(step.TextName))
                throw new FormatException($"There is no balloon text '{step.TextName}'.");

            // Cells and hand must be on the board even where the step will not use them. With 9
            // rows, row 8 passes and row 9 throws.
            foreach (var (row, column) in step.Cells.Append(step.Hand))
            {
                if (row < 0 || row >= rows || column < 0 || column >= columns)
                    throw new FormatException($"The cell {row},{column} is off the board.");
            }
        }
    }

    private static string[] ReadList(XElement root, string name, char separator, int steps)
    {
        var element = root.Element(name) ?? throw new FormatException($"{name} is missing.");
        var entries = element.Value.Split(separator);
        // Entries beyond the number of steps are ignored; too few reject the script.
        return entries.Length >= steps ? entries : throw new FormatException($"{name} has too few entries.");
    }

    /// <summary>
    /// "3,4" gives row 3, column 4; "3" and "3,4,5" are refused.
    /// </summary>
    private static (int Row, int Column) ReadCell(string text) => text.Split(',') is [var row, var column]
        ? (ReadNumber(row), ReadNumber(column))
        : throw new FormatException($"'{text}' is not a cell.");

    /// <summary>
    /// Accepts a sign, so Check has to catch negative cells. Flags are numbers too: "1" is on, "0"
    /// is off, and "true" throws.
    /// </summary>
    private static int ReadNumber(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
