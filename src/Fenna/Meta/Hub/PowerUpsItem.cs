/*
 * Shows the hub's button on the map once enough levels are open, and keeps a count of waiting
 * rewards on it. It listens to the models from Awake to OnDestroy and not just while enabled, so
 * that it still hears of a newly opened level after RefreshContent has hidden it. Enabling it
 * reads everything afresh.
 */
namespace Fenna.Meta;

/// <summary>The map's button for the events hub; its badge counts the rewards that are waiting.</summary>
public sealed class PowerUpsItem : Component
{
    private const int OpenLevel = 7;

    private readonly CountBadge tip;

    public PowerUpsItem()
    {
        var button = Add(new Button("PowerUps", SideRail.ButtonSize, OnButtonRowerUpsTaped));
        button.Add(SideRail.Backing());
        button.Add(new Sprite("events/icons/hub", 90)).At(0, 6);
        tip = button.Add(new CountBadge()).At(42, 40);
    }

    public void RefreshContent()
    {
        Active = LevelDataManager.Instance.OpenLevelsCount >= OpenLevel;
        ShowTip();
    }

    protected override void Awake()
    {
        LevelDataManager.Instance.actionOpenLevelChanged += RefreshContent;
        JackpotModle.Instance.OnChangeFreeTimes += ShowTip;
        DailyBoosterWheelModel.Instance.actioStatusChanged += ShowTip;
    }

    protected override void OnEnable() => RefreshContent();

    protected override void OnDestroy()
    {
        LevelDataManager.Instance.actionOpenLevelChanged -= RefreshContent;
        JackpotModle.Instance.OnChangeFreeTimes -= ShowTip;
        DailyBoosterWheelModel.Instance.actioStatusChanged -= ShowTip;
    }

    private static void OnButtonRowerUpsTaped() => UIManager.OpenByTap(UIPanelType.UIPowerUps);

    private void ShowTip()
    {
        // Each entry stands for one event, however much waits there: three free jackpot drops and
        // a ready wheel count as 2. For the wheel and the login bonus only a time of exactly 0
        // means ready.
        bool[] waiting =
        [
            JackpotModle.Instance.IsValid() && JackpotModle.Instance.GetFreeCount() > 0,
            DailyBoosterWheelModel.Instance.GetNextSpinTime() == 0,
            DailyLoginFarmModel.Instance.GetNextBonusTime() == 0,
        ];
        tip.Count = waiting.Count(true);
        // With nothing waiting the badge is hidden, so it does not show a 0.
        tip.Active = tip.Count > 0;
    }
}
