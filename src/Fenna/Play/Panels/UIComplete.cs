namespace Fenna.Play;

/// <summary>The result of a level: its stars, the farm tools that they bring, and the way on.</summary>
public sealed partial class UIComplete : UIBasePanel
{
    private const float SecondsPerStar = 20f / 60;
    private const int LastLevelStartedInPlace = 3;

    private static readonly (string Art, int Count, Action<int> Grant)[] StarTools =
    [
        ("icons/sickle", 1, count => SickleItemModel.Instance.Count += count),
        ("icons/shovel", 5, count => ShovelItemModel.Instance.Count += count),
        ("icons/pick", 1, count => PickItemModel.Instance.Count += count),
    ];

    private bool wasGivenUp;

    private static LevelDataManager Data => LevelDataManager.Instance;

    /// <summary>Shows the result of a level that was lost, over the finish view.</summary>
    public static void OpenAfterGivingUp()
    {
        BottomViewsManager.Instance.ChangeView(BottomViewType.ViewFinish);
        UIManager.Instance.GetOrCreatePanel<UIComplete>(UIPanelType.UIComplete).wasGivenUp = true;
        UIManager.Instance.OpenPanel(UIPanelType.UIComplete);
    }

    /// <summary>
    /// The tools that a won level's stars bring. A win pays them in the frame that stores its stars, because its result
    /// may show only after other pop-ups, and a game closed meanwhile must not lose them.
    /// </summary>
    public static void GrantStarTools(int level)
    {
        foreach (var (_, count, grant) in StarTools.Take(StarsOf(level)))
            grant(count);
    }

    public override void OnEnter()
    {
        SystemPorting.OpenBigAd();
        int starCount = StarsOf(Data.CurrentLevel);
        ShowResult(starCount);
        // A win has paid them already; a level given up pays them as its result shows.
        if (wasGivenUp)
            GrantStarTools(Data.CurrentLevel);
        for (int star = 1; star <= starCount; star++)
            AudioManager.Instance.StartRoutine(DelayPlayStarSound(star, star * SecondsPerStar));
        base.OnEnter();
        PiggyBankModel.Instance.ShowNews();
    }

    public override void OnExit()
    {
        base.OnExit();
        wasGivenUp = false;
    }

    private static int StarsOf(int level) => Math.Min(Data.GetLevelStarCount(level), StarTools.Length);

    private static IEnumerable<Wait> DelayPlayStarSound(int starSoundIdx, float delayTime)
    {
        yield return delayTime;
        Sound.Play("pass_star" + starSoundIdx);
    }

    /// <summary>
    /// The map never shows between the first levels, so their first win pays the chest here, in place of the map's
    /// star flight. Either one marks the level's stars as collected, and the other then pays nothing.
    /// </summary>
    private static void CollectStars(int level)
    {
        if (Data.IsStarCollected(level) || Data.GetLevelWinTimes(level) != 1)
            return;

        Data.SetStarCollected(level);
        for (int star = 0; star < LevelDataManager.StarCount; star++)
            StarChestModel.Instance.AddOneStar();
    }

    private static void ShowMap() => BottomViewsManager.Instance.ChangeView(BottomViewsManager.Instance.MapView);

    private void OnButtonToMapTaped()
    {
        Sound.Tap();
        OnCloseAnimationFinshied();
        ShowMap();
    }

    private void OnButtonContinueTaped()
    {
        if (wasGivenUp || Data.CurrentLevel >= LevelDataManager.levelIndexMax)
        {
            OnButtonToMapTaped();
            return;
        }

        Sound.Tap();
        int won = Data.CurrentLevel++;
        OnCloseAnimationFinshied();
        if (Data.CurrentLevel <= LastLevelStartedInPlace && GameUIController.Existing is { IsLive: true } topBar)
        {
            topBar.StartGame();
            CollectStars(won);
            return;
        }

        ViewMapController.shouldShowPlay = true;
        ShowMap();
    }
}
