using System.Reflection;

namespace Fenna.Text;

/// <summary>Every text of the game by row and language, compiled in from Table/*.tsv ("id, tab, text").</summary>
public static class TextTable
{
    public const int LastRow = 349;
    public const int LanguageCount = 16;

    /// <summary>The header row: the code of each language, at its id.</summary>
    public static readonly IReadOnlyList<string> Codes =
        ["id", "en", "es", "pt", "ar", "fr", "ja", "de", "ko", "hi", "zh", "ru", "tr", "vi", "ur", "uk", "fa"];

    private static readonly string[,] langStrings = Read(typeof(TextTable).Assembly, LastRow);

    /// <summary>The cell at a row and language id. Anything outside the table throws.</summary>
    public static string Cell(int row, int language) => langStrings[row, language];

    /// <summary>The cells, by row and language id, of the table that is compiled into an assembly.</summary>
    public static string[,] Read(Assembly source, int lastRow)
    {
        var cells = new string[lastRow + 1, LanguageCount + 1];
        for (var row = 1; row <= lastRow; row++)
            cells[row, 0] = row.ToString(CultureInfo.InvariantCulture);
        for (var column = 0; column <= LanguageCount; column++)
            cells[0, column] = Codes[column];
        for (var language = 1; language <= LanguageCount; language++)
            ReadColumn(source, cells, language);
        return cells;
    }

    private static void ReadColumn(Assembly source, string[,] cells, int language)
    {
        using var stream = source.GetManifestResourceStream("Table/" + Codes[language])
            ?? throw new InvalidOperationException($"Table/{Codes[language]}.tsv is not compiled in.");
        using var reader = new StreamReader(stream);
        while (reader.ReadLine() is { } line)
        {
            var tab = line.IndexOf('\t');
            cells[int.Parse(line.AsSpan(0, tab), CultureInfo.InvariantCulture), language] = line[(tab + 1)..];
        }
    }
}
