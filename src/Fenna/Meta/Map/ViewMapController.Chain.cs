namespace Fenna.Meta;

// The pop-up chain. A run shows the first step that is due; a chained panel runs it again when it closes.
public abstract partial class ViewMapController
{
    /// <summary>Each step answers whether it has shown something.</summary>
    private static readonly Func<bool>[] Steps =
    [
        () => GuideMap.Existing?.CheckGuide() == true,
        () => AllPacksModel.Instance.CheckAllPack() != AllPacksModel.None && Chain(UIPanelType.UIAllPacks),
        () => UIBoosterReceived.IsValid() && Chain(UIPanelType.UIBoosterReceived),
        () => UIUpToTheSky.TryToShow() && Chain(UIPanelType.UIUpToTheSky),
        () => DailyLoginModel.Instance.IsGiftWaiting && Chain(UIPanelType.UIDailyLogin),
        () => UIDailyWin.TryToShow() && Chain(UIPanelType.UIDailyWin),
        () => UILevelUP.TryToShow() && Chain(UIPanelType.UILevelUp),
        UIRateUs.TryToShow,
        () => IsOnFarm && UIBigAd.TryToShow(isShowExit: false) && Chain(UIPanelType.UIBigAd),
        () => IsOnFarm && FarmMap.TryPopUp(),
        OfferNextLevel,
    ];

    /// <summary>The last win asked for the next level's play panel at the end of the chain.</summary>
    public static bool shouldShowPlay
    {
        get => Run.State<ChainState>().ShouldShowPlay;
        set => Run.State<ChainState>().ShouldShowPlay = value;
    }

    private static bool IsOnFarm => BottomViewsManager.Instance.currentType == BottomViewType.ViewMapFarm;

    public static void CheckPopUp()
    {
        if (!BottomViewsManager.Instance.IsOnMap)
            return;
        foreach (var step in Steps)
        {
            if (step())
                return;
        }
    }

    /// <summary>Opens a panel, unless its step has, and has it run the chain again when it closes.</summary>
    private static bool Chain(UIPanelType type) => UIManager.Instance.OpenPanel(type).shouldCheckPopUp = true;

    private static bool OfferNextLevel()
    {
        if (!shouldShowPlay)
            return false;
        shouldShowPlay = false;
        LevelDataManager.Instance.CurrentLevel = LevelDataManager.Instance.NextLevel;
        UIManager.Instance.OpenPanel(LivesModel.Instance.CanPlay ? UIPanelType.UIPlay : UIPanelType.UILives);
        return true;
    }

    private sealed class ChainState
    {
        public bool ShouldShowPlay { get; set; }
    }
}
