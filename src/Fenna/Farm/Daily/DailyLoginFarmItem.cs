/*
 * Mirrors DailyLoginFarmModel on a rail button: each refresh reads the seconds left and derives
 * the visibility, countdown and badge from them, and a tap opens the reward panel.
 */
namespace Fenna.Farm;

/// <summary>The button of the daily farm reward, with a countdown or an attention mark.</summary>
public sealed class DailyLoginFarmItem : FarmWidget
{
    private readonly RailButton buttonOpen;
    private readonly AlertBadge objTips;

    public DailyLoginFarmItem()
    {
        buttonOpen = Add(new RailButton("DailyFarm", "icons/gift", OnButtonOpenTaped, GameColor.Yellow));
        objTips = buttonOpen.Add(new AlertBadge()).At(34, 34);
    }

    public override void RefreshContent()
    {
        int left = DailyLoginFarmModel.Instance.GetNextBonusTime();
        buttonOpen.Active = DailyLoginFarmModel.Instance.IsValid();
        buttonOpen.ShowCountdown(left, Utility.GetWatchString);
        // Only an exact 0 means a reward is due; -1 means none is offered, so it must not light
        // the badge.
        objTips.Active = left == 0;
    }

    private static void OnButtonOpenTaped() => UIManager.OpenByTap(UIPanelType.UIDailyLoginFarm);
}
