/*
 * Connects the timed events and rewards to the rest of the game. It registers their panels as
 * factories, lets the clock drive their models, and hands OfferTimes the conditions to watch. App
 * adds the TimeManager before it calls Wiring.Connect, so the clock exists by the time it is
 * subscribed to here.
 */
namespace Fenna;

internal static partial class Wiring
{
    private static void ConnectEvents(Templates templates)
    {
        templates.Add(UIPanelType.UIPowerUps, () => new UIPowerUps());
        templates.Add(UIPanelType.UIJackpot, () => new UIJackpot());
        templates.Add(UIPanelType.UIDailyLogin, () => new UIDailyLogin());
        templates.Add(UIPanelType.UIDailyWin, () => new UIDailyWin());
        templates.Add(UIPanelType.UIDailyWinEnd, () => new UIDailyWinEnd());
        templates.Add(UIPanelType.UIRewardsOpen, () => new UIRewardsOpen());
        templates.Add(UIPanelType.UIWeeklyRace, () => new UIWeeklyRace());
        templates.Add(UIPanelType.UIUpToTheSky, () => new UIUpToTheSky());
        templates.Add(UIPanelType.UIDailyBoosterWheel, () => new UIDailyBoosterWheel());
        templates.Add(UIPanelType.UIWinMovesWheel, () => new UIWinMovesWheel());
        templates.Add(UIPanelType.UILevelRank, () => new UILevelRank());
        templates.Add(UIPanelType.UILevelUp, () => new UILevelUP());
        templates.Add(Rewards.Template, () => new Rewards());

        var clock = TimeManager.Instance;
        // A method group binds its target at once: each model's Instance is fetched here, and that
        // same object gets every later tick.
        clock.SecondPassed += DailyBoosterWheelModel.Instance.TimePassOneSeconds;
        clock.SecondPassed += WinMovesWheelModel.Instance.TimePassOneSeconds;
        clock.SecondPassed += JackpotModle.Instance.TimePassOneSeconds;

        // What was earned before the clock was set waits in the save until it comes, in this launch or a later one.
        clock.notifyNetworkTimeGot += UpToTheSkyModel.Instance.SettleAwaited;
        // These two settle what was earned while the network time was unknown, so they hang on its
        // arrival and not on the seconds.
        clock.notifyNetworkTimeGot += WeeklyRaceModel.Instance.CountAwaitedWins;

        // Unlike the subscriptions above, these lambdas look up Instance whenever they are
        // evaluated. The spin counts at exactly 0 seconds left, the jackpot at 0 or less, and the
        // sky event while time remains.
        var offers = OfferTimes.Instance;
        offers.Watch(() => WinMovesWheelModel.Instance.GetNextSpinTime() == 0);
        offers.Watch(() => JackpotModle.Instance.GetJackpotGoodTime() <= 0);
        offers.Watch(() => JackpotModle.Instance.GetFreeCount() > 0);
        offers.Watch(() => UpToTheSkyModel.Instance.GetLeftTime() > 0);
    }
}
