namespace Fenna.Tools;

/// <summary>
/// Boards written as text, one row a line, cells parted by blanks:
/// <c>r y b o p g</c> a cube (in capitals with a panda), <c>?</c> a cube of a random colour,
/// <c>.</c> a hole, <c>_</c> a cell without a piece;
/// <c>- | * @ = ^</c> a row rocket, column rocket, bomb, colour ball, three-line piece or plane, with a colour letter
/// after it if it matters (<c>@b</c>);
/// any other kind by its <see cref="ItemType"/> name without "Item", and a value if it has one (<c>Cake:3</c>).
/// A cell in round brackets lies under a bubble: <c>(r)</c>.
/// </summary>
public static class BoardText
{
    private const string Colors = "?rybopg";
    private const string Specials = "-|*@=^";
    private const int PandaCode = 10;

    /// <summary>
    /// A level on this board with 20 moves and a goal out of reach, whose refill brings purple and green cubes in turn.
    /// Change the rest with <c>with { }</c>.
    /// </summary>
    public static LevelFile Level(string board)
    {
        var rows = board.Split('\n').Select(Words).Where(row => row.Length > 0).ToList();
        if (rows.Any(row => row.Length != rows[0].Length))
            throw new FormatException("The rows of the board differ in length.");

        return new LevelFile
        {
            Moves = 20,
            Colors = [1, 2, 3, 4],
            Refill = [.. Pieces("p g")],
            Goals = [Count("r", 999)],
            Rows = rows.Count,
            Columns = rows[0].Length,
            Cells = [.. rows.SelectMany(row => row).Select(Cell)],
        };
    }

    /// <summary>A full board of cubes in random colours.</summary>
    public static string Cubes(int rows, int columns) =>
        string.Join('\n', Enumerable.Repeat(string.Join(' ', Enumerable.Repeat('?', columns)), rows));

    /// <summary>A goal, a forced piece or a cap: <c>Count("BoxNormal", 4)</c>.</summary>
    public static PieceCount Count(string piece, int count) => new(Piece(piece), count);

    public static IEnumerable<PieceSpec> Pieces(string words) => Words(words).Select(Piece);

    /// <summary>The colours that a run of letters names: <c>ColorsOf("ryb")</c>.</summary>
    public static int[] ColorsOf(string letters) => [.. letters.Select(Color)];

    public static PieceSpec Piece(string word) => word switch
    {
        "_" or "." => new(ItemType.ItemNull),
        [var letter] when Colors.Contains(letter) => new(ItemType.ItemNormal, Colors.IndexOf(letter)),
        [var letter] when char.IsUpper(letter) => new(ItemType.ItemNormal, PandaCode + Color(char.ToLower(letter))),
        [var sign] => Special(sign, 0),
        [var sign, var letter] => Special(sign, Color(letter)),
        _ => Named(word.Split(':')),
    };

    /// <summary>The word for a piece; the reverse of <see cref="Piece"/>.</summary>
    public static string Word(PieceSpec piece) => piece.Type switch
    {
        ItemType.ItemNull => "_",
        ItemType.ItemNormal when piece.Value > PandaCode => Colors[piece.Digit].ToString().ToUpperInvariant(),
        ItemType.ItemNormal => Colors[piece.Digit].ToString(),
        ItemType.ItemBomb => Specials[piece.Code - 1].ToString(),
        _ => piece.Type.ToString()["Item".Length..] + (piece.Value == 0 ? "" : $":{piece.Value}"),
    };

    private static CellSpec Cell(string word) => word switch
    {
        "." => new(SlotType.SlotNull, Piece(word)),
        ['(', .. var inner, ')'] => new(SlotType.SlotBubble, Piece(inner)),
        _ => new(SlotType.SlotNormal, Piece(word)),
    };

    private static PieceSpec Special(char sign, int color) => Specials.Contains(sign)
        ? new(ItemType.ItemBomb, PieceValue.Pack(Specials.IndexOf(sign) + 1, color))
        : throw new FormatException($"No piece is written '{sign}'.");

    private static PieceSpec Named(string[] parts) => new(
        Enum.Parse<ItemType>(parts[0] == nameof(ItemType.SlotBubble) ? parts[0] : "Item" + parts[0]),
        parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 0);

    private static int Color(char letter) => Colors.Contains(letter)
        ? Colors.IndexOf(letter)
        : throw new FormatException($"No colour is written '{letter}'.");

    private static string[] Words(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
