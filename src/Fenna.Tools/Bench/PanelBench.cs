namespace Fenna.Tools;

/// <summary>The first opening of every panel in one sitting.</summary>
internal static class PanelBench
{
    private const int OpenLevels = 45;
    private const int NamedPanels = 5;

    /// <summary>A panel is watched while it pops in, and as long again for what follows.</summary>
    private const float WatchedSeconds = 2 * UIBasePanel.OpenSeconds;

    private static readonly UIPanelType[] InLevel = [UIPanelType.UIQuitLevel, UIPanelType.UIAddMovesAndBoosters];

    /// <summary>An opening costs its longest frame, the building of the panel included.</summary>
    public static double OpeningP99(Bench bench)
    {
        var costs = OpenAll(bench, bench.Launch(new Player().Progress(OpenLevels).KnowsTheBee()));
        var dearest = costs.OrderByDescending(cost => cost.Value).Take(NamedPanels);
        Console.Error.WriteLine(
            $"  of {costs.Count}: {string.Join(", ", dearest.Select(cost => $"{cost.Key} {cost.Value:0.0} ms"))}");
        return Bench.Percentile(costs.Values, 0.99);
    }

    public static Dictionary<UIPanelType, double> OpenAll(Bench bench, Player player)
    {
        var costs = new Dictionary<UIPanelType, double>();
        var panels = Enum.GetValues<UIPanelType>().Where(panel => Run.Templates.Has(UIManager.TemplateName(panel)));
        foreach (var panel in panels.Except(InLevel).Concat(InLevel))
        {
            if (panel == InLevel[0])
                player.EnterLevel(OpenLevels).WaitUntilSettled();
            costs[panel] = bench.FrameTimes(() => player
                .Do(() => UIManager.Instance.OpenPanel(panel)).Wait(WatchedSeconds)).Max();
            while (player.Panels.Count > 0)
                player.Do(UIManager.Instance.ClosePanel);
            player.Wait(UIBasePanel.OpenSeconds);
        }

        return costs;
    }
}
