namespace Fenna.Tools;

/// <summary>When a plot's picks were there and when it opened, in days since the first visit to the farm.</summary>
public readonly record struct PlotOpening(int Plot, double PicksDay, double OpenDay, int PreviousPlotLevel)
{
    public double DaysHeldBySeeds => OpenDay - PicksDay;
}
