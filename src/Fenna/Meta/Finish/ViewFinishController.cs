/*
 * Decides which panel follows which after a won level, in two separate ways. CheckPopUp opens one
 * panel a call and relies on being called again, as VictoryPanel does once it has closed.
 * AddWinPanels and RemoveWinPanels keep a list in order of arrival. Both keep their state in the
 * run's Visit, which the static methods reach through Current; enabling the view clears the
 * offers, and disabling it clears the list.
 */
namespace Fenna.Meta;

/// <summary>The view after a won level, with its chain of pop-ups and its queue of reward panels.</summary>
public sealed class ViewFinishController : BottomViewController
{
    private const float TopRowY = 590;

    public ViewFinishController()
    {
        Add(new Fairground());
        Add(new TotalPointsItem()).At(226, TopRowY);
    }

    private static Visit Current => Run.State<Visit>();

    /// <summary>Opens the next pop-up that is due, each once a visit; the result panel comes last.</summary>
    public static void CheckPopUp()
    {
        // The order of the tests is the order of the pop-ups. Offered.Add must stand last in each
        // condition because it records the offer: it runs only when the pop-up is due, and its
        // false on a repeat passes the turn to the next branch.
        var dailyWin = DailyWinModel.Instance;
        if (dailyWin.IsValid() && dailyWin.DailyWinFirst() && Current.Offered.Add(UIPanelType.UIDailyWinEnd))
            ChainDailyWinEnd();
        else if (BoosterModel.Instance.GetNewBooster() >= 0 && Current.Offered.Add(UIPanelType.UIBoosterUnlock))
            ChainNewBooster();
        else if (WeeklyRaceModel.Instance.IsValid() && Current.Offered.Add(UIPanelType.UIWeeklyRace))
            Chain(UIPanelType.UIWeeklyRace);
        else
            UIManager.Instance.OpenPanel(UIPanelType.UIComplete);
    }

    /// <summary>Queues a reward panel; it opens when those before it have closed.</summary>
    public static void AddWinPanels(UIPanelType type)
    {
        // Only a panel that finds the list empty opens at once; with one already there the count
        // is 2 and the newcomer waits for RemoveWinPanels.
        Current.listWinOpenPanels.Add(type);
        if (Current.listWinOpenPanels.Count == 1)
            UIManager.Instance.OpenPanel(type);
    }

    public static bool IsQueued(UIPanelType type) => Current.listWinOpenPanels.Contains(type);

    public static void RemoveWinPanels(UIPanelType type)
    {
        // Meant for the panel at the head: with A and B queued, removing A opens B.
        Current.listWinOpenPanels.Remove(type);
        if (Current.listWinOpenPanels is [var next, ..])
            UIManager.Instance.OpenPanel(next);
    }

    protected override void OnEnable() => Current.Offered.Clear();

    protected override void OnDisable() => Current.listWinOpenPanels.Clear();

    private static void Chain(UIPanelType type) => UIManager.Instance.OpenPanel(type).shouldCheckPopUp = true;

    private static void ChainDailyWinEnd()
    {
        Run.Log("OpenDailyWin");
        Chain(UIPanelType.UIDailyWinEnd);
    }

    private static void ChainNewBooster()
    {
        // Set before the panel is opened, so that it is there to be read. CheckPopUp comes here
        // only when the number is 0 or more.
        UIBoosterUnlock.boosterType = (BoosterType)BoosterModel.Instance.GetNewBooster();
        Chain(UIPanelType.UIBoosterUnlock);
    }

    private sealed class Visit
    {
        public HashSet<UIPanelType> Offered { get; } = [];
        public List<UIPanelType> listWinOpenPanels { get; } = [];
    }
}
