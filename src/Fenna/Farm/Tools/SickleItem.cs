/*
 * Checks for a sickle, then for an opened plot, and spends one only when both exist, so a refused
 * tap costs nothing.
 */
namespace Fenna.Farm;

/// <summary>Spends a sickle on one sweep over the opened plots.</summary>
public sealed class SickleItem() : ToolButton("Sickle", "icons/sickle", SickleItemModel.Instance, GameColor.Yellow)
{
    public override void OnButtonTaped()
    {
        Sound.Tap();
        SystemPorting.SendProgress(ProgressStep.SickleTapped);
        int[] plots = [.. FarmLandModel.Instance.OpenedPlots];
        if (SickleItemModel.Instance.Count < 1)
            UITips.Show(TextId.NotEnoughSickles);
        else if (plots.Length == 0)
            UITips.Show(TextId.NoSeedsToCollect);
        else
            Sweep(plots);
    }

    private void Sweep(int[] plots)
    {
        SickleItemModel.Instance.Count--;
        // Recorded before the sickle flies, so that each plot can be struck off as it is paid; the
        // same array gives the flight path.
        PaidSweep.Begin(plots);
        FarmGuide.FinishUseSickle = true;
        var field = FarmLandItems.Instance;
        Vec2[] harvetPath = [.. plots.Select(FarmLandscape.PlotPosition)];
        field.Add(new Sickle(field.Node.ToLocal(WorldPosition), harvetPath));
    }
}
