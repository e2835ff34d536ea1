namespace Fenna;

/// <summary>
/// Starts the game scene: counts the launch and shows the menu on the very first one, else the last map.
/// </summary>
public sealed partial class GameManager : Component
{
    public GameManager() => Add(new PromotionScene());

    protected override void Awake() => Language.Init();

    protected override void Start()
    {
        // A stop leaves no level going, no ball falling and no wheel turning. A drop or a spin is paid and owed at
        // its tap, so one that a stop cut short pays its prize now; moves never played give back their price.
        JackpotModle.Instance.PayOwedDrop(UIJackpot.WorkOut);
        UIWinMovesWheel.SettleAfterStop();

        LevelDataManager.Instance.CurrentLevel = 1;
        var views = BottomViewsManager.Instance;
        bool isFirstLaunch = DataManager.Instance.StartTimes == 1;
        // A damaged launch count must not cost the language the player picked.
        if (isFirstLaunch && !Language.IsSaved)
            Language.InitOnlyOnce();
        views.InitView(isFirstLaunch ? BottomViewType.ViewMenu : views.MapView);
        SystemNotify.Instance.Init();
    }
}
