namespace Fenna.Farm;

/// <summary>The level tables of all plots, by plot and level.</summary>
public sealed class FarmTables
{
    /// <summary>A level line: the displayed level, five figures, a spare figure and an empty end field.</summary>
    private const int LevelFields = 8;
    private const int SumFields = 2;

    /// <summary>The seed hops half a second before each step of half a cycle; a cycle lasts a second or more.</summary>
    private const float ShortestCycle = 1;

    private FarmTables(LevelRow[][] levels, CostSums[][] sums)
    {
        levelData = levels;
        levelOpenData = sums;
    }

    private delegate T RowReader<T>(ReadOnlySpan<BigNum> figures);

    /// <summary>The fault of a row, or null.</summary>
    private delegate string? RowCheck<T>(T row);

    public IReadOnlyList<IReadOnlyList<LevelRow>> levelData { get; }

    public IReadOnlyList<IReadOnlyList<CostSums>> levelOpenData { get; }

    public static string LevelFile(int plot) => $"DataEn/{plot + 1}.bytes";

    public static string SumsFile(int plot) => $"DataEn/{plot + 1}_open.bytes";

    /// <summary>Reads and checks every table. <paramref name="readFile"/> gives null for a missing file.</summary>
    /// <exception cref="InvalidDataException">A table is missing or malformed; the message says where.</exception>
    public static FarmTables Read(Func<string, byte[]?> readFile, TableScrambler scrambler)
    {
        var levels = new LevelRow[PlotRules.PlotCount][];
        var sums = new CostSums[PlotRules.PlotCount][];
        for (int plot = 0; plot < PlotRules.PlotCount; plot++)
        {
            levels[plot] = Load<LevelRow>(
                LevelFile(plot), LevelFields, 1..6, f => new(f[0], f[1], f[2], f[3], f[4]), CycleFault);
            sums[plot] = Load<CostSums>(SumsFile(plot), SumFields, 0..2, f => new(f[0], f[1]), _ => null);
        }

        return new FarmTables(levels, sums);

        T[] Load<T>(string file, int fieldCount, Range used, RowReader<T> row, RowCheck<T> check)
        {
            byte[] bytes = readFile(file) ?? throw new InvalidDataException($"{file}: the farm table is missing");
            return ReadRows(file, scrambler.GetEncryptString(bytes), fieldCount, used, row, check);
        }
    }

    /// <summary>A plot takes the mantissa of its cycle for the seconds, so the cycle must stay below 1000 s.</summary>
    private static string? CycleFault(LevelRow row) =>
        row.Cycle is { unitIndex: 0, bigNumValue: >= ShortestCycle }
            ? null
            : $"a cycle of {row.Cycle.GetString()} s lies outside {ShortestCycle} s to 1000 s";

    private static T[] ReadRows<T>(
        string file, ReadOnlySpan<char> text, int fieldCount, Range used, RowReader<T> row, RowCheck<T> check)
    {
        var rows = new T[PlotRules.MAX_LEVEL];
        Span<BigNum> figures = stackalloc BigNum[used.GetOffsetAndLength(fieldCount).Length];
        text = text.TrimEnd('\n');
        int count = 0;
        foreach (Range line in text.Split('\n'))
        {
            string? fault = count < rows.Length
                ? ReadFigures(text[line], fieldCount, used.Start.Value, figures)
                : $"there are more than {rows.Length} levels";
            if (fault is null)
            {
                rows[count] = row(figures);
                fault = check(rows[count]);
            }

            if (fault is not null)
            {
                throw Malformed(file, count, fault);
            }

            count++;
        }

        return count == rows.Length ? rows : throw Malformed(file, count, $"expected {rows.Length} levels");
    }

    /// <summary>Returns what is wrong with the line, or null.</summary>
    private static string? ReadFigures(ReadOnlySpan<char> line, int fieldCount, int first, Span<BigNum> figures)
    {
        Span<Range> fields = stackalloc Range[fieldCount + 1];
        if (line.Split(fields, '\t') != fieldCount)
        {
            return $"expected {fieldCount} fields";
        }

        for (int i = 0; i < figures.Length; i++)
        {
            if (!BigNum.TryParse(line[fields[first + i]], out figures[i]) || figures[i].bigNumValue <= 0)
            {
                return $"field {first + i + 1} is not a positive amount";
            }
        }

        return null;
    }

    private static InvalidDataException Malformed(string file, int lineIndex, string fault) =>
        new($"{file}, line {lineIndex + 1}: {fault}");
}
