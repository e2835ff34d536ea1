/*
 * Turns the XML text of one level into a LevelFile, or throws a LevelFileException that names the
 * place of the fault. Read parses the root, and ReadLevel then takes the elements one by one:
 * Entries splits a text at commas, Fields splits an entry at asterisks, and Number parses and
 * checks the range. A description of the place is handed down through these calls for the message.
 * Blocks are checked last, since that needs the finished level.
 */
using System.Collections.Immutable;
using System.Xml;
using System.Xml.Linq;

namespace Fenna.Board;

/// <summary>Reads and checks the XML of a level file.</summary>
public sealed class LevelReader
{
    /// <summary>
    /// Limits rows and columns alike, so a board has at most 400 cells.
    /// </summary>
    private const int LongestSide = 20;
    private const int StarCount = LevelDataManager.StarCount;

    private readonly string file;
    private readonly XElement root;

    private LevelReader(string file, XElement root)
    {
        this.file = file;
        this.root = root;
    }

    /// <exception cref="LevelFileException">The text is not a playable level.</exception>
    public static LevelFile Read(string file, string xml) => new LevelReader(file, ParseRoot(file, xml)).ReadLevel();

    private static XElement ParseRoot(string file, string xml)
    {
        // With DTDs prohibited, a file that has one raises an XmlException, which is reported
        // below like any other malformed XML.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            var root = XElement.Load(reader);
            // The match is case-sensitive and expects no XML namespace. The exception thrown here
            // is not an XmlException, so the catch below lets it through.
            return root.Name == "LevelData" ? root : throw new LevelFileException(file, "<LevelData> is missing");
        }
        catch (XmlException error)
        {
            throw new LevelFileException(file, error.Message);
        }
    }

    private LevelFile ReadLevel()
    {
        // Read ahead of the rest because ReadCells needs both numbers; "9,8" means 9 rows of 8
        // columns.
        var size = Numbers("MapSize", 1, LongestSide);
        Require(size.Length == 2, "<MapSize>", "needs rows and columns");
        // The members are read in the order written, so a file with several faults reports the
        // first of them. A missing element is an error unless its reader asks Has first.
        var level = new LevelFile
        {
            Moves = Number(Text("Move"), "<Move>", min: 1),
            Scores = ReadScores(),
            IsBottomMatch = Has("BottomMatch") && Number(Text("BottomMatch"), "<BottomMatch>", int.MinValue) == 1,
            Colors = Numbers("NormalItemColor", 1, PieceRules.ColorCount),
            Refill = Entries("ResetItem", (text, where) => RefillPiece(Fields(text, 2, where), where)),
            Forced = RefillCounts("ForceResetItem"),
            Caps = RefillCounts("ForceRandomResetItem"),
            Pandas = ReadPandas(),
            Goals = Entries("Goal", ReadGoal),
            Rows = size[0],
            Columns = size[1],
            Cells = ReadCells(size[0], size[1]),
        };
        Require(!level.Colors.IsEmpty, "<NormalItemColor>", "is empty");
        Require(!level.Refill.IsEmpty, "<ResetItem>", "is empty");
        CheckBlocks(level);
        return level;
    }

    /// <summary>
    /// A missing element gives an empty array, which makes StarScore use the usual scores. An
    /// element that is present but blank is an error.
    /// </summary>
    private ImmutableArray<int> ReadScores()
    {
        if (!Has("Score"))
            return [];

        var scores = Numbers("Score", 1, int.MaxValue);
        Require(scores.Length >= StarCount, "<Score>", "needs three scores");
        // Scores after the third are dropped.
        return scores[..StarCount];
    }

    private ImmutableArray<PandaChance> ReadPandas()
    {
        if (!Has("NormalPandaColor"))
            return [];

        var values = Numbers("NormalPandaColor", 0, int.MaxValue);
        var chances = Numbers("Probability", 0, 100);
        // Zip would silently drop a colour that has no chance of its own. Surplus chances are
        // ignored: values "1,3" with chances "20,50,70" give 1 at 20 and 3 at 50.
        Require(chances.Length >= values.Length, "<Probability>", "needs one entry for each panda colour");
        return [.. values.Zip(chances, (value, chance) => new PandaChance(value, chance))];
    }

    /// <summary>
    /// "1*2*15" asks for 15 of ItemNormal with value 2. The piece rules are not applied, so a goal
    /// may name SlotBubble, which is no piece.
    /// </summary>
    private PieceCount ReadGoal(string text, string where)
    {
        var fields = Fields(text, 3, where);
        var type = (ItemType)fields[0];
        Require(Enum.IsDefined(type), where, "unknown item type");
        return new PieceCount(new PieceSpec(type, fields[1]), fields[2]);
    }

    private ImmutableArray<PieceCount> RefillCounts(string element) =>
        Has(element) ? Entries(element, RefillCount) : [];

    private PieceCount RefillCount(string text, string where)
    {
        var fields = Fields(text, 3, where);
        return new PieceCount(RefillPiece(fields, where), fields[2]);
    }

    /// <summary>
    /// Reads just the first two fields, so it serves entries with and without a count.
    /// </summary>
    private PieceSpec RefillPiece(int[] fields, string where)
    {
        var piece = Piece(fields, where);
        var canEnter = piece.Type != ItemType.ItemNull && !PieceRules.IsBlock(piece.Type);
        Require(canEnter, where, $"{piece.Type} cannot enter the board");
        return piece;
    }

    private ImmutableArray<CellSpec> ReadCells(int rows, int columns)
    {
        var cells = Text("Map").Split(',');
        Require(cells.Length >= rows * columns, "<Map>", $"has {cells.Length} cells of {rows * columns}");
        // Cells beyond the board's size are ignored. With 8 columns, cell 19 lies in row 2, column
        // 3, both counted from 0.
        return [.. cells.Take(rows * columns).Select((text, i) => ReadCell(text, CellName(i / columns, i % columns)))];
    }

    private CellSpec ReadCell(string text, string where)
    {
        // "1*0-1*12" is slot type 1 with value 0, holding an ItemNormal of value 12. A minus sign
        // would make a third part, so negative numbers are refused here.
        var halves = text.Split('-');
        Require(halves.Length == 2, where, $"\"{text.Trim()}\" is not slot*value-item*value");
        var slot = Fields(halves[0], 2, where);
        var cell = new CellSpec((SlotType)slot[0], Piece(Fields(halves[1], 2, where), where), slot[1]);
        Require(Enum.IsDefined(cell.Slot), where, "unknown slot type");
        Require(cell.Slot != SlotType.SlotNull || cell.Piece.Type == ItemType.ItemNull, where, "a hole holds a piece");
        return cell;
    }

    private PieceSpec Piece(int[] fields, string where)
    {
        var piece = new PieceSpec((ItemType)fields[0], fields[1]);
        // FaultOf gives null for a valid piece, and otherwise the text for the message.
        return PieceRules.FaultOf(piece) is { } fault ? throw Error(where, fault) : piece;
    }

    /// <summary>
    /// Stops at the first broken block, going row by row from the top.
    /// </summary>
    private void CheckBlocks(LevelFile level)
    {
        for (var row = 0; row < level.Rows; row++)
        {
            for (var column = 0; column < level.Columns; column++)
            {
                if (PieceRules.IsBrokenBlock(level, row, column))
                    throw Error(CellName(row, column), "broken two-by-two block");
            }
        }
    }

    private static string CellName(int row, int column) => $"<Map> row {row}, column {column}";

    private bool Has(string element) => root.Element(element) is not null;

    private string Text(string element) => root.Element(element)?.Value ?? throw Error($"<{element}>", "is missing");

    private ImmutableArray<T> Entries<T>(string element, Func<string, string, T> read)
    {
        var text = Text(element);
        // Blank text means no entries, so elements that must not be empty are checked by the
        // caller. A trailing comma does leave an empty entry, which fails as a number or for its
        // missing fields.
        return string.IsNullOrWhiteSpace(text)
            ? []
            : [.. text.Split(',').Select((entry, i) => read(entry, $"<{element}> entry {i + 1}"))];
    }

    private ImmutableArray<int> Numbers(string element, int min, int max) =>
        Entries(element, (text, where) => Number(text, where, min, max));

    /// <summary>
    /// The count must match exactly, and Number's default range refuses negative fields.
    /// </summary>
    private int[] Fields(string text, int count, string where)
    {
        var fields = text.Split('*');
        Require(fields.Length == count, where, $"\"{text.Trim()}\" needs {count} numbers");
        return Array.ConvertAll(fields, field => Number(field, where));
    }

    private int Number(string text, string where, int min = 0, int max = int.MaxValue)
    {
        // This style allows white space around the number, so a file may break its lists over
        // lines. A number too large for an int is reported as not a number.
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            throw Error(where, $"\"{text.Trim()}\" is not a number");

        return number >= min && number <= max ? number : throw Error(where, $"{number} is out of range");
    }

    private void Require(bool holds, string where, string problem)
    {
        if (!holds)
            throw Error(where, problem);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write throw inside ?? and
    /// ?: expressions.
    /// </summary>
    private LevelFileException Error(string where, string problem) => new(file, $"{where}: {problem}");
}
