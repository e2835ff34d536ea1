/*
 * Ties a plot's saved state to what the player sees and touches. The constructor builds all four
 * faces hidden, and RefreshContent turns on the one that fits the model and the shovel mode. While
 * enabled, the plot refreshes on each change of seeds, tools, upgrade steps or unlocked plots.
 * Taps on the faces come back to handlers in this class, and the sickle reaches it through the
 * body's Touched event.
 */
namespace Fenna.Farm;

/// <summary>One plot of the farm. It shows one of four faces, and goes on producing while the farm is hidden.</summary>
public sealed partial class FarmLand : Component
{
    public static readonly Vec2 BedSize = (300, 210);

    private readonly FarmLandModel model = FarmLandModel.Instance;
    private readonly Node faces;
    private readonly LockedPlot objLocked;
    private readonly OfferedPlot objUnLocked;
    private readonly ProducingPlot objContent;
    private readonly UpgradePlot objUpgrade;

    public FarmLand(int index)
    {
        Index = index;
        faces = Add(new Node("Faces"));
        objLocked = faces.Add(new LockedPlot(index)).Hidden();
        objUnLocked = faces.Add(new OfferedPlot(index, OnButtonOpenTaped)).Hidden();
        objContent = faces.Add(new ProducingPlot(index, OnButtonCollectTaped)).Hidden();
        objUpgrade = faces.Add(new UpgradePlot(index, OnButtonUpgradeTaped)).Hidden();
        // The body belongs to the plot and not to the faces node, so hiding the faces through
        // IsInSight leaves the plot open to the sickle.
        Attach(new Body(BodyKind.Static, Collider.Box(BedSize))).Touched += OnTouched;
    }

    /// <summary>The player wants this plot's seeds, which takes a sweep of the sickle.</summary>
    public event Action? actionCollectTaped;

    public int Index { get; }

    /// <summary>Out of sight a plot still produces and is harvested, but is neither animated nor drawn.</summary>
    public bool IsInSight { get => faces.Active; set => faces.Active = value; }

    public Button ButtonOpen => objUnLocked.ButtonOpen;

    /// <summary>
    /// Worked out anew at each read, so a tap buys what the present balance, shovels and chosen
    /// steps allow, not what was last drawn.
    /// </summary>
    private UpgradeOffer Offer =>
        model.GetOffer(
            Index, UpgradeTimesModel.Instance.Steps, DataManager.Instance.GetCurrentCash(),
            ShovelItemModel.Instance.Count);

    public void RefreshContent()
    {
        bool isOpened = model.IsOpened(Index);
        // UnlockCount starts at 1, so plot 0 is on offer and plot 1 locked. Opening plot 0 makes
        // it 2, which puts plot 1 on offer.
        objLocked.Active = !isOpened && Index >= model.UnlockCount;
        objUnLocked.Active = !isOpened && !objLocked.Active;
        // ShowsYield is false while a new plot sprouts, which holds the upgrade face back until
        // the plants are up.
        objUpgrade.Active = isOpened && ShovelItemModel.Instance.IsChecked && objContent.ShowsYield;
        objContent.Active = isOpened && !objUpgrade.Active;
        if (objUnLocked.Active)
            objUnLocked.Refresh();
        else if (objUpgrade.Active)
            objUpgrade.Refresh(Offer);
        else if (objContent.Active)
            objContent.Refresh();
    }

    /// <summary>
    /// Resumes plots opened in an earlier run. For an unopened plot this does nothing, and Open
    /// makes the call later.
    /// </summary>
    protected override void Awake() => ChangeAddInvoke();

    /// <summary>
    /// Each subscription here needs its match in OnDisable, or a disabled plot would go on
    /// refreshing. The closing refresh catches up on changes missed while disabled.
    /// </summary>
    protected override void OnEnable()
    {
        ShovelItemModel.Instance.actionCheckChanged += ShovelCheckChanged;
        ShovelItemModel.Instance.actionChanged += RefreshContent;
        PickItemModel.Instance.actionChanged += RefreshContent;
        UpgradeTimesModel.Instance.actionStepsChanged += RefreshContent;
        DataManager.Instance.cashChangeAction += RefreshContent;
        model.unlockChangeAction += RefreshContent;
        RefreshContent();
    }

    protected override void OnDisable()
    {
        ShovelItemModel.Instance.actionCheckChanged -= ShovelCheckChanged;
        ShovelItemModel.Instance.actionChanged -= RefreshContent;
        PickItemModel.Instance.actionChanged -= RefreshContent;
        UpgradeTimesModel.Instance.actionStepsChanged -= RefreshContent;
        DataManager.Instance.cashChangeAction -= RefreshContent;
        model.unlockChangeAction -= RefreshContent;
    }

    private void ShovelCheckChanged()
    {
        // Has to come first, since it decides whether the bed is in view. The plants then sprout
        // on leaving upgrade mode, but not on locked or offered plots.
        RefreshContent();
        if (objContent.Active)
            objContent.Bed.Sprout();
    }
}
