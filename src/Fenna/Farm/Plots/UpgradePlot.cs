/*
 * Builds the upgrade panel of one plot once, then repaints it from the models whenever Refresh is
 * called. It listens to no change events, so the caller must refresh it after the level, seeds,
 * shovels or offer change. A tap on the button goes to the callback given to the constructor;
 * nothing here spends or raises anything.
 */
using static System.FormattableString;

namespace Fenna.Farm;

/// <summary>The face of an opened plot in upgrade mode.</summary>
public sealed class UpgradePlot : Component
{
    private readonly int plot;
    private readonly Node panel;
    private readonly Sprite imageContent;
    private readonly MultiLanguage textLevel;
    private readonly ProgressBar ImageLevelFill;
    private readonly AmountTag textUpgradeSeedNeeded;
    private readonly AmountTag textUpgradeShovelNeeded;
    private readonly TextButton buttonUpgrade;
    private readonly PointingHand objFinger;

    public UpgradePlot(int plot, Action upgrade)
    {
        this.plot = plot;
        panel = Add(new Node("Panel"));
        panel.Add(new Plate((316, 310))).At(0, 12);
        imageContent = panel.Add(new Sprite(Crops.Icon(plot), 100)).At(-84, 124);
        textLevel = panel.Add(new MultiLanguage("", TextStyles.Ink(34), (168, 48))).At(54, 114);
        ImageLevelFill = panel.Add(new ProgressBar((240, 36), GameColor.Purple)).At(-12, 52);
        objAddCoins = panel.Add(new Sprite("icons/gem", 56)).At(110, 54);
        textUpgradeSeedNeeded = panel.Add(new AmountTag("icons/seed", 148)).At(-56, -4);
        textUpgradeShovelNeeded = panel.Add(new AmountTag("icons/shovel", 104)).At(82, -4);
        buttonUpgrade = panel.Add(new TextButton("Upgrade", "", upgrade, (250, 74))).At(0, -74);
        objFinger = panel.Add(new PointingHand()).At(90, -86);
    }

    /// <summary>The gem at the end of the bar, which the next bonus level pays.</summary>
    public Sprite objAddCoins { get; }

    public void Refresh(UpgradeOffer offer)
    {
        var model = FarmLandModel.Instance;
        // The model counts levels from 0 and the player sees them from 1, so a saved 0 shows as 1.
        // The bonus lookups below take the shown number.
        int shownLevel = model.GetLevel(plot) + 1;
        // False once the shown level reaches MAX_LEVEL; the bar then loses its text, the gem
        // hides, and the button turns grey and reads Max.
        bool canRise = shownLevel < PlotRules.MAX_LEVEL;
        textLevel.Text = Phrase.Join(TextId.Level, Invariant($"{shownLevel}"));
        ImageLevelFill.Value = model.GetBonusProgress(shownLevel);
        ImageLevelFill.Text = canRise ? Invariant($"{shownLevel}/{model.GetNextBonusLevel(shownLevel)}") : "";
        objAddCoins.Active = canRise;
        // The price shows even when the balance falls short; the second argument only tells
        // whether it is covered. Having exactly enough counts.
        textUpgradeSeedNeeded.Show(offer.Cost.GetStringForShow(), DataManager.Instance.GetCurrentCash() >= offer.Cost);
        textUpgradeShovelNeeded.Show(Invariant($"{offer.Levels}"), ShovelItemModel.Instance.Count >= offer.Levels);
        buttonUpgrade.Text = canRise ? Phrase.Join(TextId.Level, Invariant($"+{offer.Levels}")) : TextId.Max;
        // Grey marks the top level only, not a lack of seeds or shovels.
        buttonUpgrade.Node.Grey = !canRise;
        // The finger points at the first plot until its first upgrade, and goes at the next
        // refresh after that.
        objFinger.Active = plot == 0 && shownLevel == 1;
    }

    public void ShowRaised() => imageContent.Bump();

    protected override void OnEnable() => panel.PopIn();
}
