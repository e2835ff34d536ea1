/*
 * Checks the farm's number tables from their scrambled bytes up to the pace of play they lead to.
 * One set is generated from the formulas, read back through FarmTables and shared by the tests. It
 * is compared with the shipped content, tested for steady growth and fed to a simulation. The test
 * of malformed input breaks one line in a copy and leaves the shared set unchanged.
 */
namespace Fenna.Tests;

public class FarmTablesTests
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so Scrambler has to stay before
    /// Files, and both before Tables.
    /// </summary>
    private static readonly TableScrambler Scrambler = new(TableScrambler.BuiltInKey);
    private static readonly Dictionary<string, byte[]> Files = FarmTableWriter.Generate(Scrambler);
    private static readonly FarmTables Tables = FarmTables.Read(Files.GetValueOrDefault, Scrambler);

    /// <summary>
    /// Zero characters come out as the key characters themselves, which makes the pattern visible.
    /// Of the 19 bytes, positions 0, 2, 4 and so on carry A to H, and position 16 starts again at
    /// A. GetEncryptString changes each character instead, and a second pass restores the text.
    /// </summary>
    [Fact]
    public void ScramblingUsesTheFirstEightKeyCharactersOnEveryOtherByte()
    {
        var scrambler = new TableScrambler("ABCDEFGHijklmnop");
        byte[] bytes = scrambler.Scramble(new string('\0', 19));

        Assert.Equal("A\0B\0C\0D\0E\0F\0G\0H\0A\0B"u8.ToArray(), bytes);
        Assert.Equal("ABCDEFGHAB", scrambler.GetEncryptString(new string('\0', 10)));
        Assert.Equal("Plot 7", scrambler.GetEncryptString(scrambler.GetEncryptString("Plot 7")));
    }

    [Fact]
    public void TheShippedTablesAreThoseOfTheFormulas()
    {
        var content = ContentFolder.Locate();

        // Both name lists are sorted because only their content matters. A missing or surplus
        // table fails here, and a differing one below, where the message gives its name.
        Assert.Equal(Files.Keys.Order(), content.List("DataEn").Order());
        Assert.All(Files, file => Assert.True(file.Value.SequenceEqual(content.ReadBytes(file.Key)), file.Key));
    }

    [Fact]
    public void CostsAndOutputRiseWithEveryLevelAndPlotWithinTheLimits()
    {
        for (int plot = 0; plot < PlotRules.PlotCount; plot++)
        {
            for (int level = 0; level < PlotRules.MAX_LEVEL; level++)
            {
                LevelRow row = Tables.levelData[plot][level];
                Assert.InRange(FarmEconomy.ToDouble(row.Cycle), 2, 60);
                CostSums sums = Tables.levelOpenData[plot][level];
                BigNum[] amounts =
                    [row.Cost, row.Capacity, row.WorkingSpeed, row.WalkingSpeed, row.Output, sums.Next10, sums.Next100];
                Assert.All(amounts, amount => Assert.InRange(amount.unitIndex, 0, BigNum.unitMax - 1));
                // Level 0 has no level before it and plot 0 no plot before it, so the left side of
                // each condition keeps the index from falling to -1.
                Assert.True(level == 0 || Outgrows(row, Tables.levelData[plot][level - 1]), $"level {plot}/{level}");
                Assert.True(plot == 0 || Outgrows(row, Tables.levelData[plot - 1][level]), $"plot {plot}/{level}");
            }
        }

        static bool Outgrows(LevelRow row, LevelRow before) =>
            FarmEconomy.ToDouble(row.Cost) > FarmEconomy.ToDouble(before.Cost)
            && FarmEconomy.ToDouble(row.Output) > FarmEconomy.ToDouble(before.Output);
    }

    [Theory]
    [InlineData(0.8, 0.5)]
    [InlineData(1.0, 1.0)]
    [InlineData(0.5, 0.25)]
    public void ASteadyPlayerIsNeverHeldBackLongBySeeds(double twoStarShare, double threeStarShare)
    {
        IReadOnlyList<PlotOpening> openings = new FarmSimulation(Tables, twoStarShare, threeStarShare).Play();

        // The simulation has to open all the plots, or the limit on the days held back would be
        // checked on a part of them.
        Assert.Equal(PlotRules.PlotCount, openings.Count);
        Assert.InRange(openings[1].OpenDay, 0, 0.5);
        Assert.All(openings, opening => Assert.InRange(opening.DaysHeldBySeeds, 0, 3));
    }

    [Theory]
    [InlineData("DataEn/7.bytes", 12, "13\t1\t2\t3\t4\t5\t6\t7\t", "line 13: expected 8 fields")]
    [InlineData("DataEn/7.bytes", 0, "1\t1\t2\t0\t4\t5\t6\t", "line 1: field 4 is not a positive amount")]
    [InlineData("DataEn/7.bytes", 2, "3\t1\t2000\t1\t4\t5\t6\t", "line 3: a cycle of 2K s lies outside 1 s to 1000 s")]
    [InlineData("DataEn/7.bytes", 2, "3\t1\t1\t4\t16\t5\t6\t", "line 3: a cycle of 0.5 s lies outside 1 s to 1000 s")]
    [InlineData("DataEn/2_open.bytes", 4, "1K\t2K\r", "line 5: field 2 is not a positive amount")]
    [InlineData("DataEn/2_open.bytes", 799, "", "line 800: expected 800 levels")]
    [InlineData("DataEn/2_open.bytes", 800, "1K\t2K", "line 801: there are more than 800 levels")]
    public void AMalformedTableIsNamedWithItsLine(string file, int index, string line, string fault)
    {
        string[] lines = Scrambler.GetEncryptString(Files[file]).Split('\n');
        lines[index] = line;
        byte[] broken = Scrambler.Scramble(string.Join('\n', lines));

        // Only the named table is swapped for the broken one, so the error can come from nothing
        // but the changed line.
        var error = Assert.Throws<InvalidDataException>(
            () => FarmTables.Read(name => name == file ? broken : Files[name], Scrambler));

        Assert.Equal($"{file}, {fault}", error.Message);
    }
}
