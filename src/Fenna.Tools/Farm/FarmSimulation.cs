/*
 * Estimates the day on which each farm plot opens by stepping through half-day visits. Wins add
 * picks and shovels, income adds seeds, and Spend turns them into openings and levels before and
 * after each harvest. The star shares make gains averages, so totals can be fractions and no
 * chance is involved. Nothing resets the fields, so each run needs a new instance.
 */
namespace Fenna.Tools;

/// <summary>A steady player: ten wins and two short visits to the farm a day, with no boost and no video.</summary>
public sealed class FarmSimulation(FarmTables tables, double twoStarShare = 0.8, double threeStarShare = 0.5)
{
    private const int WinsBeforeTheFarm = 9;
    private const int WinsPerVisit = 5;
    private const double DaysBetweenVisits = 0.5;
    private const int ShovelsPerWin = 5;
    private const int HarvestsPerVisit = 4;
    private const double SecondsPerHarvest = 60;
    private const double OfflineShare = 0.1;
    private const double GiveUpDay = 1000;

    private readonly List<int> levels = [];
    private readonly List<PlotOpening> openings = [];
    private double seeds = 10;
    private double picks = 1;
    private double shovels;
    private double day;
    private double? picksDay;

    public IReadOnlyList<PlotOpening> Play()
    {
        Win(WinsBeforeTheFarm);
        // Reaching GiveUpDay ends the run early, so the list can hold fewer than PlotCount
        // openings.
        for (; levels.Count < PlotRules.PlotCount && day < GiveUpDay; day += DaysBetweenVisits)
        {
            Spend();
            for (int harvest = 0; harvest < HarvestsPerVisit; harvest++)
            {
                seeds += Income() * SecondsPerHarvest;
                Spend();
            }

            Win(WinsPerVisit);
            // Half a day is 43,200 seconds and a tenth of it counts, so the time away pays 4,320
            // seconds of income.
            seeds += Income() * TimeSpan.FromDays(DaysBetweenVisits).TotalSeconds * OfflineShare;
        }

        return openings;
    }

    private void Win(int count)
    {
        shovels += count * twoStarShare * ShovelsPerWin;
        picks += count * threeStarShare;
    }

    /// <summary>Opens the next plot when it can, then raises the newest one while seeds and shovels last.</summary>
    private void Spend()
    {
        TryOpenNextPlot();
        // Plot 0 has to open on the first call, as this index is -1 while there is no plot.
        int plot = levels.Count - 1;
        while (shovels >= 1 && levels[plot] < PlotRules.LastLevel && seeds >= NextCost(plot))
        {
            seeds -= NextCost(plot);
            shovels--;
            levels[plot]++;
        }
    }

    private void TryOpenNextPlot()
    {
        int plot = levels.Count;
        if (plot == PlotRules.PlotCount || picks < PlotRules.openPickCount[plot])
        {
            return;
        }

        // Keeps the first day with enough picks while later calls still lack the seeds.
        picksDay ??= day;
        if (seeds >= FarmEconomy.OpenPrice(plot))
        {
            seeds -= FarmEconomy.OpenPrice(plot);
            picks -= PlotRules.openPickCount[plot];
            // Comes before the new level is added, so LastOrDefault still reads the previous plot,
            // or 0 for the first.
            openings.Add(new PlotOpening(plot, picksDay.Value, day, levels.LastOrDefault()));
            levels.Add(0);
            picksDay = null;
        }
    }

    private double NextCost(int plot) => FarmEconomy.ToDouble(tables.levelData[plot][levels[plot]].Cost);

    private double Income() => levels.Select((level, plot) => tables.levelData[plot][level])
        .Sum(row => FarmEconomy.ToDouble(row.Output / row.Cycle));
}
