namespace Fenna.Farm;

/// <summary>The farm view: the scrolling plots, the seeds and boosts over them, and the tools below.</summary>
public sealed partial class FarmMap : ViewMapController
{
    /// <summary>How far the tallest face of a plot stands out from its middle.</summary>
    private const float PlotReach = 190;

    /// <summary>Where on the screen the newest plot stands at first, with the next one in sight above it.</summary>
    private const float NewestPlotY = Stage.Height / 2 - 60;

    /// <summary>The farm's steps of the pop-up chain. True if one of them took its turn.</summary>
    public static bool TryPopUp()
    {
        var (guide, plots) = (FarmGuide.Instance, FarmLandItems.Instance);
        if (!FarmGuide.FinishFirstOpen || !FarmGuide.FinishPlayFirstGame)
            return guide.CheckGuide();

        if (plots.shouldShowIdleSeed)
        {
            plots.ShowIdleSeed().shouldCheckPopUp = true;
            return true;
        }

        if (MapFarm.Instance.shouldShowStars)
        {
            MapFarm.Instance.ShowStars();
            return true;
        }

        return guide.CheckGuide();
    }

    protected override void Start()
    {
        int newest = Math.Min(FarmLandModel.Instance.UnlockCount, PlotRules.PlotCount) - 1;
        scroll.Offset = FarmLandscape.PlotPosition(newest).Y - NewestPlotY;
        HideWhatIsOutOfSight();
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // Upgrade mode hides the play button, so it must not follow the player out.
        if (ShovelItemModel.Instance.IsChecked)
            ShovelItemModel.Instance.IsChecked = false;
    }

    private void HideWhatIsOutOfSight()
    {
        foreach (var scenery in landscape.Node.Children)
            scenery.Active = IsInSight(scenery.Position.Y, scenery.Size.Y / 2);
        foreach (var plot in plots.farmLands)
            plot.IsInSight = IsInSight(plot.Position.Y, PlotReach);
    }

    private bool IsInSight(float y, float reach) =>
        y + reach >= scroll.Offset && y - reach <= scroll.Offset + Stage.Height;
}
