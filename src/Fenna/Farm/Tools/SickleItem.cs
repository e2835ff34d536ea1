namespace Fenna.Farm;

/// <summary>Spends a sickle on one sweep over the opened plots.</summary>
public sealed class SickleItem() : ToolButton("Sickle", "icons/sickle", SickleItemModel.Instance, GameColor.Yellow)
{
    public override void OnButtonTaped()
    {
        Sound.Tap();
        SystemPorting.SendProgress(ProgressStep.SickleTapped);
        Vec2[] harvetPath = [.. FarmLandModel.Instance.OpenedPlots.Select(FarmLandscape.PlotPosition)];
        if (SickleItemModel.Instance.Count < 1)
            UITips.Show(TextId.NotEnoughSickles);
        else if (harvetPath.Length == 0)
            UITips.Show(TextId.NoSeedsToCollect);
        else
            Sweep(harvetPath);
    }

    private void Sweep(Vec2[] points)
    {
        SickleItemModel.Instance.Count--;
        FarmGuide.FinishUseSickle = true;
        var field = FarmLandItems.Instance;
        field.Add(new Sickle(field.Node.ToLocal(WorldPosition), points));
    }
}
