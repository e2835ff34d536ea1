/*
 * Builds two text tables for each plot, one with the figures of each level and one with the summed
 * costs of the levels ahead, and scrambles both. Generate keeps them in memory under their
 * relative paths, and Write puts that result on disk, creating folders and overwriting files as
 * needed. Both tables have one row per level in rising order.
 */
namespace Fenna.Tools;

/// <summary>Turns <see cref="FarmEconomy"/> into the scrambled tables that the game reads.</summary>
public static class FarmTableWriter
{
    /// <summary>Every table by its path under the content folder.</summary>
    public static Dictionary<string, byte[]> Generate(TableScrambler scrambler)
    {
        var files = new Dictionary<string, byte[]>();
        for (int plot = 0; plot < PlotRules.PlotCount; plot++)
        {
            files[FarmTables.LevelFile(plot)] = scrambler.Scramble(LevelTable(plot));
            files[FarmTables.SumsFile(plot)] = scrambler.Scramble(GenStore10_100OpenData(plot));
        }

        return files;
    }

    public static void Write(string contentFolder, TableScrambler scrambler)
    {
        foreach ((string file, byte[] bytes) in Generate(scrambler))
        {
            var target = new FileInfo(Path.Combine(contentFolder, file));
            target.Directory?.Create();
            File.WriteAllBytes(target.FullName, bytes);
        }
    }

    private static IEnumerable<int> Levels => Enumerable.Range(0, PlotRules.MAX_LEVEL);

    /// <summary>
    /// Levels count from 0 in the formulas but from 1 in the first column, and each row ends with a
    /// tab before its line break.
    /// </summary>
    private static string LevelTable(int plot) => string.Concat(Levels.Select(level =>
    {
        double[] figures =
        [
            FarmEconomy.Cost(plot, level),
            FarmEconomy.Capacity(plot, level),
            FarmEconomy.WorkingSpeed(plot, level),
            FarmEconomy.WalkingSpeed(plot, level),
            FarmEconomy.Workers(level),
            FarmEconomy.Output(plot, level),
        ];
        return $"{level + 1}\t{string.Join('\t', figures.Select(Text))}\t\n";
    }));

    private static string GenStore10_100OpenData(int plot)
    {
        double[] costs = [.. Levels.Select(level => FarmEconomy.Cost(plot, level))];
        return string.Concat(Levels.Select(level => $"{Sum(level, 10)}\t{Sum(level, 100)}\n"));

        // Adds the unrounded costs and shortens only the total. Near the last level Take finds
        // fewer costs, so with three levels left both columns hold the sum of those three.
        string Sum(int level, int count) => new BigNum(Text(costs.Skip(level).Take(count).Sum())).GetStringForShow();
    }

    /// <summary>Five digits: few enough that the last bit of a power function never shows.</summary>
    private static string Text(double amount)
    {
        int unit = 0;
        // Each division by 1000 moves one suffix on: 1234567 becomes 1.2346 with the suffix at
        // index 2.
        for (; amount >= 1000; unit++)
        {
            amount /= 1000;
        }

        return amount.ToString("G5", CultureInfo.InvariantCulture) + BigNum.uintString[unit];
    }
}
