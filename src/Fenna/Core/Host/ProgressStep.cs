namespace Fenna.Core;

/// <summary>The steps of a new player's way that are reported once per install.</summary>
public static class ProgressStep
{
    public const int Started = 0;
    public const int MapShown = 1;
    public const int FirstPlotOpened = 2;
    public const int MapPlayTapped = 3;
    public const int PanelPlayTapped = 4;
    public const int SickleTapped = 7;
    public const int ShovelTapped = 8;
    public const int PlotUpgraded = 9;
    public const int ThirdLevelTapped = 10;
}
