/*
 * Shows a plot's crop, its price in seeds and picks, and a button that runs the action passed in.
 * Refresh reads the price from FarmLandModel and compares it with what the player holds, so the
 * owner must call it whenever either balance changes. It only updates the display: the purchase is
 * checked again when the button is tapped.
 */
using static System.FormattableString;

namespace Fenna.Farm;

/// <summary>The face of the plot that can be opened next: its crop and its price.</summary>
public sealed class OfferedPlot : Component
{
    private readonly int plot;
    private readonly AmountTag textSeedNeeded;
    private readonly AmountTag textPickNeeded;
    private readonly PointingHand objFinger;

    public OfferedPlot(int plot, Action open)
    {
        this.plot = plot;
        Add(new Sprite("farm/plot_wild", FarmLand.BedSize));
        Add(new Shine(210)).At(0, 76);
        Add(new Sprite(Crops.Icon(plot), 104)).At(0, 76).Bobbing(5);
        textSeedNeeded = Add(new AmountTag("icons/seed", 148)).At(-54, -8);
        textPickNeeded = Add(new AmountTag("icons/pick", 96)).At(82, -8);
        ButtonOpen = Add(new TextButton("OpenPlot", TextId.Open, open, (200, 72))).At(0, -76);
        objFinger = Add(new PointingHand()).At(70, -84);
        objFinger.Attach(new TakesTurns());
    }

    public Button ButtonOpen { get; }

    public void Refresh()
    {
        var model = FarmLandModel.Instance;
        (string seeds, int picks) = (model.GetOpenCashString(plot), model.GetOpenPick(plot));
        // The price is shown as the table's own string and parsed to a BigNum only for the
        // comparison. Show also sets IsAffordable, which the finger's test below relies on.
        textSeedNeeded.Show(seeds, DataManager.Instance.GetCurrentCash() >= new BigNum(seeds));
        textPickNeeded.Show(Invariant($"{picks}"), PickItemModel.Instance.Count >= picks);

        // On the first plot the tutorial does the pointing.
        objFinger.Active = plot > 0 && textSeedNeeded.IsAffordable && textPickNeeded.IsAffordable;
    }
}
