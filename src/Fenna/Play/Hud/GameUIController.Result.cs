namespace Fenna.Play;

// What a won or lost level sets in motion.
public sealed partial class GameUIController
{
    /// <summary>Before this level a win shows its result over the board.</summary>
    private const int FirstLevelWithFinishView = 5;

    public void ShowGameWin()
    {
        var level = Data.CurrentLevel;
        SystemPorting.WinLevel(level);
        Data.AddOneLevelWinTimes(level);
        var newStars = Data.CurrentStars - Data.GetLevelStarCount(level);
        Data.SetLevelStarCount(level, Data.CurrentStars);
        PiggyBankModel.Instance.AddStars(newStars);
        UIComplete.GrantStarTools(level);

        var isFirstWin = Data.GetLevelWinTimes(level) == 1;
        var isFirstTry = isFirstWin && Data.GetLevelPlayTimes(level) == 1;
        if (isFirstTry)
            Data.SetPassedFirst(level);

        var usesFinishView = level >= FirstLevelWithFinishView;
        UIManager.Instance.OpenPanel(
            !usesFinishView || !isFirstWin ? UIPanelType.UIComplete
            : isFirstTry ? UIPanelType.UIPassedFirst
            : UIPanelType.UILevelCompleted);
        if (isFirstWin)
            WeeklyRaceModel.Instance.NotifyPassNewLevel();
        if (usesFinishView)
            BottomViewsManager.Instance.ChangeView(BottomViewType.ViewFinish);
        UpToTheSkyModel.Instance.NotifyLevelPass(true);
    }

    /// <summary>The life is spent now, whether the player then plays on or gives up.</summary>
    public void ShowGameFail(bool isClose)
    {
        SystemPorting.FailedLevel(Data.CurrentLevel);
        LivesModel.Instance.SubtracALife();
        DataManager.Instance.FaildTimes++;
        // Moves are of no use on a board that no shuffle can give a move, so none are offered.
        if (!Game.Instance.CanResetMap())
        {
            UIPanelViews.Instance.StartRoutine(EndWithoutOffer());
            return;
        }

        UIAddMovesAndBoosters.isClose = isClose;
        UIManager.Instance.OpenPanel(UIPanelType.UIAddMovesAndBoosters);
    }

    // On the panel root, which outlives the board.
    private static IEnumerable<Wait> EndWithoutOffer()
    {
        yield return UIPanelViews.Instance.StartRoutine(LoseLifeTip.LoseLevel());
        UIComplete.OpenAfterGivingUp();
    }
}
