namespace Fenna.Tools;

/// <summary>The formulas behind the farm's level tables. Plots and levels count from 0.</summary>
/// <remarks>
/// The opening prices jump by anything from 20 to 20,000 times, so each plot is scaled to the price of the next one:
/// whatever the jump, about a hundred shovels on the newest plot earn the next within a few days.
/// </remarks>
public static class FarmEconomy
{
    // Seconds on the farm that a plot which is never raised needs to earn the next plot.
    private const double FirstPayback = 200;
    private const double PaybackGrowth = 6;
    private const double LongestPayback = 215_000;

    // Seconds of a cycle.
    private const double FirstCycle = 4;
    private const double CyclePerPlot = 0.4;
    private const double CycleCutAtLastLevel = 0.4;

    private const double CapacityGrowth = 1.02;

    // The first level costs some seconds of the plot's income; costs then outgrow output, so old plots fall behind.
    private const double CheapestLevelSeconds = 2;
    private const double FirstLevelShareOfNextPlot = 1 / 50_000.0;
    private const double CostGrowth = 1.045;
    private const double CostStep = 0.1;

    /// <summary>Stands in for the price of a plot after the last one.</summary>
    private const double PriceJumpAfterLastPlot = 1000;

    public static double OpenPrice(int plot) => ToDouble(new BigNum(PlotRules.openCash[plot]));

    public static double ToDouble(BigNum amount) => amount.bigNumValue * Math.Pow(1000, amount.unitIndex);

    public static double Cycle(int plot, int level) =>
        (FirstCycle + (CyclePerPlot * plot)) * (1 - (CycleCutAtLastLevel * level / PlotRules.LastLevel));

    /// <summary>A worker joins at every level that pays gems, which makes those levels worth reaching.</summary>
    public static int Workers(int level) => PlotRules.bonusLevels.Count(bonus => bonus <= level + 1);

    public static double Capacity(int plot, int level) =>
        FirstIncome(plot) * Math.Pow(Cycle(plot, 0), 2) * Math.Pow(CapacityGrowth, level);

    // Half of a cycle is work and half is walking.
    public static double WorkingSpeed(int plot, int level) => Capacity(plot, level) / (Cycle(plot, level) / 2);

    public static double WalkingSpeed(int plot, int level) => PlotRules.WalkDistance / (Cycle(plot, level) / 2);

    public static double Output(int plot, int level) => Capacity(plot, level) / Cycle(plot, level) * Workers(level);

    public static double Cost(int plot, int level)
    {
        double first = Math.Max(FirstIncome(plot) * CheapestLevelSeconds, NextPrice(plot) * FirstLevelShareOfNextPlot);
        return Math.Round(first * (1 + (CostStep * level)) * Math.Pow(CostGrowth, level));
    }

    private static double NextPrice(int plot) =>
        plot + 1 < PlotRules.PlotCount ? OpenPrice(plot + 1) : OpenPrice(plot) * PriceJumpAfterLastPlot;

    /// <summary>Seeds a second at level 0.</summary>
    private static double FirstIncome(int plot) =>
        NextPrice(plot) / Math.Min(FirstPayback * Math.Pow(PaybackGrowth, plot), LongestPayback);
}
