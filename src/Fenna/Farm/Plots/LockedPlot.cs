namespace Fenna.Farm;

/// <summary>The face of a plot that waits for the one before it.</summary>
public sealed class LockedPlot : Component
{
    public LockedPlot(int plot)
    {
        Add(new Sprite("farm/plot_wild", FarmLand.BedSize));
        Add(new Sprite(Crops.Icon(plot), 112)).At(0, 16).Faded(0.75f).Node.Grey = true;
        Add(new Sprite("icons/lock", 64)).At(44, -26);
        Add(new CountBadge(plot + 1, GameColor.Blue)).At(-128, 84);
    }
}
