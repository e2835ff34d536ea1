/*
 * Leads from the level map into the farm and decides when that way is open. RefreshContent sets
 * the button, the finger and the badge together, on enabling and whenever the count of open levels
 * changes. A tap switches the view and saves two marks: that the button was used, and that its
 * step of the map guide is done.
 */
namespace Fenna.Farm;

/// <summary>The level map's button into the farm, 110 by 110. It shows itself once the farm is open.</summary>
public sealed class IdleFarmItem : Component
{
    public const int openLevel = 10;

    private const string TappedKey = "idle_farm_icon_tips";
    private const int LastVersionWithoutGate = 2;

    private readonly IconButton button;
    private readonly AlertBadge objTips;
    private readonly PointingHand objFinger;

    public IdleFarmItem()
    {
        button = Add(new IconButton(
            "Farm", "farm/farm_icon", OnButtonOpenFarmTaped, 110, GameColor.Yellow, round: true));
        button.Icon.Size = 96;
        button.Add(new SeedCount(170)).At(0, -60).Scaled(0.66f).Pill.Enabled = false;
        objTips = button.Add(new AlertBadge()).At(38, 38);
        objFinger = button.Add(new PointingHand(165, 80)).At(4, 40);
    }

    /// <summary>
    /// Ten open levels open the farm, and so does a saved version of 2 or lower, whatever the
    /// level. The tables are needed in both cases.
    /// </summary>
    public static bool IsFarmOpen =>
        (LevelDataManager.Instance.OpenLevelsCount >= openLevel
            || DataManager.Instance.SavedVersion <= LastVersionWithoutGate)
        && DataUtil.HasTables;

    public static bool HasShowTips
    {
        get => Run.Settings.GetInt(TappedKey) == 1;
        set => Run.Settings.SetBool(TappedKey, value);
    }

    protected override void OnEnable()
    {
        LevelDataManager.Instance.actionOpenLevelChanged += RefreshContent;
        RefreshContent();
    }

    protected override void OnDisable() => LevelDataManager.Instance.actionOpenLevelChanged -= RefreshContent;

    private static void OnButtonOpenFarmTaped()
    {
        Sound.Tap();
        BottomViewsManager.Instance.ChangeView(BottomViewType.ViewMapFarm);
        HasShowTips = true;
        GuideMap.Instance.FinishGuideFarm = true;
    }

    private void RefreshContent()
    {
        button.Active = IsFarmOpen;
        // The guide is told only once the button can be seen, and nothing here takes the mark
        // back.
        if (button.Active)
            GuideMap.IsReadyGuideFarm = true;
        // The finger points until the first tap, which saves HasShowTips; it goes at the next
        // refresh after that.
        objFinger.Active = !HasShowTips;
        // The badge means that there are shovels to spend. Their count is read only when this
        // method runs, as the shovel model's event is not followed here.
        objTips.Active = ShovelItemModel.Instance.Count > 0;
    }
}
