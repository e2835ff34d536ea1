/*
 * Keeps each level's tuned dials, move limit and star scores in a CSV file. Writing replaces the
 * whole file, so a caller that changes a few levels must hand back the others as well.
 */
using System.Collections.Immutable;

namespace Fenna.Tools;

/// <summary>What the bot's runs have settled for a level; a line of Tuning.csv.</summary>
public sealed record Tuning(int Level, Dials Dials, int Moves, ImmutableArray<int> Scores)
{
    private const string Header = "level,colors,load,moves,star1,star2,star3";

    private static string FilePath => DesignFiles.PathOf("Tuning.csv");

    /// <summary>
    /// Takes the columns by position, with all after the fourth as scores; a blank line or a
    /// repeated level throws.
    /// </summary>
    public static Dictionary<int, Tuning> Read() => File.ReadLines(FilePath).Skip(1)
        .Select(line => Array.ConvertAll(line.Split(','), word => int.Parse(word, CultureInfo.InvariantCulture)))
        .ToDictionary(row => row[0], row => new Tuning(row[0], new Dials(row[1], row[2]), row[3], [.. row[4..]]));

    public static void Write(IEnumerable<Tuning> tunings) => File.WriteAllText(
        FilePath,
        string.Join('\n', [Header, .. tunings.OrderBy(tuning => tuning.Level).Select(tuning => tuning.Line), ""]));

    public string Line => string.Join(',', (int[])[Level, Dials.Colors, Dials.Load, Moves, .. Scores]);
}
