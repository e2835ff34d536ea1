/*
 * Holds the faces of a plot that is locked, on offer or being upgraded, and the amount tag that
 * shows their prices. Constructors lay out the fixed parts, and Refresh fills in what changes from
 * FarmLandModel and the player's balances. The faces decide nothing about a purchase: their
 * buttons run the action passed in, which does its own checks. FarmLand chooses the face to show
 * and refreshes it.
 */
using static System.FormattableString;

namespace Fenna.Farm;

/// <summary>An amount after its icon on a dark pill; as a price it turns red while the player has too little.</summary>
public sealed class AmountTag : Component
{
    private const float Height = 44;

    private static readonly Color TooLittle = new(1, 0, 0);
    private static readonly TextStyle Plain = new(26, Color.White);

    private readonly Label label;

    /// <summary>
    /// Positions count from the pill's centre. At width 148 the icon sits at x -58 and the label is
    /// 96 wide, moved 14 to the right to clear the icon.
    /// </summary>
    public AmountTag(string icon, float width)
    {
        Add(new Sprite("ui/pill_dark", (width, Height)));
        Add(new Sprite(icon, 50)).At(16 - width / 2, 3);
        label = Add(new Label("", Plain, (width - 52, Height - 8))).At(14, 0);
    }

    public string Text => label.Text;

    public bool IsAffordable { get; private set; }

    /// <summary>
    /// Keeps the flag along with the text, so a face can read IsAffordable after this call instead
    /// of comparing again. Amounts that are not prices leave it at true and stay white.
    /// </summary>
    public void Show(string text, bool isAffordable = true)
    {
        (label.Text, IsAffordable) = (text, isAffordable);
        label.Style = isAffordable ? Plain : Plain with { Color = TooLittle, Outline = Palette.Paper, Lip = 0 };
    }
}

/// <summary>The face of a plot that waits for the one before it.</summary>
public sealed class LockedPlot : Component
{
    public LockedPlot(int plot)
    {
        Add(new Sprite("farm/plot_wild", FarmLand.BedSize));
        Add(new Sprite(Crops.Icon(plot), 112)).At(0, 16).Faded(0.75f).Node.Grey = true;
        Add(new Sprite("icons/lock", 64)).At(44, -26);
        // Plots count from 0, so plot 4 wears the number 5.
        Add(new CountBadge(plot + 1, GameColor.Blue)).At(-128, 84);
    }
}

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
    }

    public Button ButtonOpen { get; }

    /// <summary>
    /// Both tags must be shown before the finger is set, as it reads their IsAffordable. A shortage
    /// turns a tag red but leaves the button alone, and the tap then explains what is missing.
    /// </summary>
    public void Refresh()
    {
        var model = FarmLandModel.Instance;
        (string seeds, int picks) = (model.GetOpenCashString(plot), model.GetOpenPick(plot));
        textSeedNeeded.Show(seeds, DataManager.Instance.GetCurrentCash() >= new BigNum(seeds));
        textPickNeeded.Show(Invariant($"{picks}"), PickItemModel.Instance.Count >= picks);

        // On the first plot the tutorial does the pointing.
        objFinger.Active = plot > 0 && textSeedNeeded.IsAffordable && textPickNeeded.IsAffordable;
    }
}

/// <summary>The face of an opened plot in upgrade mode.</summary>
public sealed class UpgradePlot : Component
{
    private readonly int plot;
    private readonly Node panel;
    private readonly Sprite imageContent;
    private readonly MultiLanguage textLevel;
    private readonly ProgressBar imageLevelFill;
    private readonly AmountTag textUpgradeSeedNeeded;
    private readonly AmountTag textUpgradeShovelNeeded;
    private readonly TextButton buttonUpgrade;
    private readonly PointingHand objFinger;

    public UpgradePlot(int plot, Action upgrade)
    {
        this.plot = plot;
        // Everything hangs on this node, so that PopIn moves the whole face as one.
        panel = Add(new Node("Panel"));
        panel.Add(new Plate((316, 310))).At(0, 12);
        imageContent = panel.Add(new Sprite(Crops.Icon(plot), 100)).At(-84, 124);
        textLevel = panel.Add(new MultiLanguage("", TextStyles.Ink(34), (168, 48))).At(54, 114);
        imageLevelFill = panel.Add(new ProgressBar((240, 36), GameColor.Purple)).At(-12, 52);
        objAddCoins = panel.Add(new Sprite("icons/gem", 56)).At(110, 54);
        textUpgradeSeedNeeded = panel.Add(new AmountTag("icons/seed", 148)).At(-56, -4);
        textUpgradeShovelNeeded = panel.Add(new AmountTag("icons/shovel", 104)).At(82, -4);
        buttonUpgrade = panel.Add(new TextButton("Upgrade", "", upgrade, (250, 74))).At(0, -74);
        objFinger = panel.Add(new PointingHand()).At(90, -86);
    }

    /// <summary>The gem at the end of the bar, which the next bonus level pays.</summary>
    public Sprite objAddCoins { get; }

    /// <summary>
    /// The offer comes from the caller, so the tags and the button describe the same purchase. In
    /// Max mode it holds one level even when that is too dear, and the tag then turns red.
    /// </summary>
    public void Refresh(UpgradeOffer offer)
    {
        var model = FarmLandModel.Instance;
        // The saved level counts from 0, while the bonus methods and the player's text use levels
        // from 1.
        int shownLevel = model.GetLevel(plot) + 1;
        bool canRise = shownLevel < PlotRules.MAX_LEVEL;
        textLevel.Text = Phrase.Join(TextId.Level, Invariant($"{shownLevel}"));
        // The bar fills between two bonus levels: if they were 10 and 25, displayed level 16 would
        // give 6 / 15 = 0.4. Past the last bonus it stays full.
        imageLevelFill.Value = model.GetBonusProgress(shownLevel);
        imageLevelFill.Text = canRise ? Invariant($"{shownLevel}/{model.GetNextBonusLevel(shownLevel)}") : "";
        objAddCoins.Active = canRise;
        textUpgradeSeedNeeded.Show(offer.Cost.GetStringForShow(), DataManager.Instance.GetCurrentCash() >= offer.Cost);
        // Each level costs one shovel, so the number of levels is also the price in shovels.
        textUpgradeShovelNeeded.Show(Invariant($"{offer.Levels}"), ShovelItemModel.Instance.Count >= offer.Levels);
        // Names the levels really on offer: in steps of ten with four levels left, it reads +4.
        buttonUpgrade.Text = canRise ? Phrase.Join(TextId.Level, Invariant($"+{offer.Levels}")) : TextId.Max;
        buttonUpgrade.Node.Grey = !canRise;
        // Points only at the first plot while it is at its first level, so the first raise removes
        // the finger.
        objFinger.Active = plot == 0 && shownLevel == 1;
    }

    /// <summary>
    /// FarmLand calls this after its refresh, so the crop bumps beside the new level.
    /// </summary>
    public void ShowRaised() => imageContent.Bump();

    /// <summary>
    /// Plays as the face is enabled, such as on entering upgrade mode. Refresh does not start it.
    /// </summary>
    protected override void OnEnable() => panel.PopIn();
}
