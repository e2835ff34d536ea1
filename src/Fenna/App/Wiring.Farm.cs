/*
 * Registers the farm's map and panels, and connects the farm to the view manager, the clock and
 * the video rewards.
 */
namespace Fenna;

internal static partial class Wiring
{
    private static void ConnectFarm(Templates templates)
    {
        templates.Add(BottomViewType.ViewMapFarm, () => new FarmMap());
        templates.Add(UIPanelType.UIIdleSeeds, () => new UIIdleSeeds());
        templates.Add(UIPanelType.UIBooster, () => new UIBooster());
        templates.Add(UIPanelType.UIMakeItRain, () => new UIMakeItRain());
        templates.Add(UIPanelType.UIDailyLoginFarm, () => new UIDailyLoginFarm());
        templates.Add(UIPanelType.UICowVideo, () => new UICowVideo());

        // Asked anew at each call, because the tables are read only later, when Loading runs
        // DataUtil.GetLayerData.
        BottomViewsManager.Instance.CanShowFarm = () => DataUtil.HasTables;
        TimeManager.Instance.SecondPassed += DailyLoginFarmModel.Instance.TimePassOneSeconds;
        var videoRewards = SystemNotify.Instance.VideoRewards;
        // The panel is looked up when the reward is paid, not now; if none exists by then, the
        // call does nothing.
        videoRewards[VideoResquet.DoubleIdleSeeds] = () => UIIdleSeeds.Existing?.VideoFinished();
        videoRewards[VideoResquet.RainDouble] = () => UIMakeItRain.Existing?.VideoFinished();
    }
}
