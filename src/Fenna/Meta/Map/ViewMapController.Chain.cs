namespace Fenna.Meta;

// The pop-up chain. A run shows the first step that is due; a chained panel runs it again when it closes.
public abstract partial class ViewMapController
{
    /// <summary>Each step answers whether it has shown something.</summary>
    private static readonly Func<bool>[] Steps =
    [
        () => GuideMap.Existing?.CheckGuide() == true,
        () => BottomViewsManager.Instance.currentType == BottomViewType.ViewMapFarm && ShowFarmStep(),
        OfferNextLevel,
    ];

    /// <summary>The last win asked for the next level's play panel at the end of the chain.</summary>
    public static bool shouldShowPlay
    {
        get => Run.State<ChainState>().ShouldShowPlay;
        set => Run.State<ChainState>().ShouldShowPlay = value;
    }

    public static void CheckPopUp()
    {
        if (BottomViewsManager.Instance.IsOnMap)
            _ = Steps.Any(step => step());
    }

    private static bool ShowFarmStep()
    {
        if (MapFarm.Existing is not { shouldShowStars: true } farm)
            return false;
        farm.ShowStars();
        return true;
    }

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
