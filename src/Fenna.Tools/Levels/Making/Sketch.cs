namespace Fenna.Tools;

/// <summary>A board drawn with one sign a cell.</summary>
public sealed class Sketch(IReadOnlyList<string> lines)
{
    public const char Hole = '.';
    public const char AnyCube = '?';

    public int Rows => lines.Count;

    public int Columns => lines[0].Length;

    public bool IsSymmetric => lines.All(line => line.SequenceEqual(line.Reverse()));

    /// <summary>Row by row.</summary>
    public IEnumerable<(int Row, int Column)> Places =>
        from row in Enumerable.Range(0, Rows) from column in Enumerable.Range(0, Columns) select (row, column);

    /// <summary>Outside the board there are only holes.</summary>
    public char this[int row, int column] =>
        row >= 0 && row < Rows && column >= 0 && column < Columns ? lines[row][column] : Hole;

    /// <summary>Reads sketches that stand side by side in paragraphs, each under its name.</summary>
    public static List<Sketch> ReadSheet(string file) =>
    [
        .. from paragraph in DesignFiles.Paragraphs(file)
           let rows = paragraph.Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList()
           from index in Enumerable.Range(0, rows[0].Length)
           select new Sketch([.. rows.Skip(1).Select(row => row[index])]),
    ];

    public int Count(char sign) => lines.Sum(line => line.Count(sign));

    public bool RowHolds(int row, Func<char, bool> test) => lines[row].Any(test);

    public Sketch Redrawn(Func<int, int, char> sign) =>
        new([.. Places.Select(place => sign(place.Row, place.Column)).Chunk(Columns).Select(row => new string(row))]);

    public Sketch UpsideDown() => new([.. lines.Reverse()]);

    public Sketch WithoutMiddleColumn() => new([.. lines.Select(line => line.Remove(Columns / 2, 1))]);

    /// <summary>Without the rows and columns of holes at its rim.</summary>
    public Sketch Trimmed()
    {
        var cells = Places.Where(place => this[place.Row, place.Column] != Hole).ToList();
        var columns = cells.Min(place => place.Column)..(cells.Max(place => place.Column) + 1);
        return new([.. lines.Take(cells[0].Row..(cells[^1].Row + 1)).Select(line => line[columns])]);
    }

    /// <summary>The last row of a column that is no hole; -1 when there is none.</summary>
    public int Floor(int column) => Enumerable.Range(0, Rows).LastOrDefault(row => this[row, column] != Hole, -1);

    /// <summary>Where a cell lies in a field of two-by-two blocks of its sign: 0 or 1 down and across.</summary>
    public (int Down, int Across) QuarterAt(int row, int column)
    {
        var (sign, above, left) = (this[row, column], 0, 0);
        while (this[row - above - 1, column] == sign)
            above++;
        while (this[row, column - left - 1] == sign)
            left++;
        return (above % 2, left % 2);
    }

    public override string ToString() => string.Join('\n', lines);
}
