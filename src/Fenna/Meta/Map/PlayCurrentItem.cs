namespace Fenna.Meta;

/// <summary>The maps' big button, which always plays the highest open level.</summary>
public sealed class PlayCurrentItem : Component
{
    private const int ThirdLevel = 3;

    private readonly TextButton button;

    public PlayCurrentItem(float width = 360, string? icon = "icons/play") =>
        button = Add(new TextButton("PlayCurrent", "", OnButtonPlayTaped, (width, 108), icon: icon, oneLine: true));

    /// <summary>Opens a level's play panel, by way of the lives panel when no life is left.</summary>
    public static void OfferLevel(int level)
    {
        LevelDataManager.Instance.CurrentLevel = level;
        if (LivesModel.Instance.CanPlay)
        {
            UIManager.Instance.OpenPanel(UIPanelType.UIPlay);
            return;
        }
        UILives.openPlayLevel = level;
        UIManager.Instance.OpenPanel(UIPanelType.UILives);
    }

    public void RefreshContent()
    {
        button.Active = !ShovelItemModel.Instance.IsChecked;
        button.Text = Phrase.Join(TextId.Level, $"{LevelDataManager.Instance.NextLevel}");
    }

    public void OnButtonPlayTaped()
    {
        var levels = LevelDataManager.Instance;
        Sound.Tap();
        SystemPorting.SendProgress(ProgressStep.MapPlayTapped);
        if (levels.OpenLevelsCount == ThirdLevel)
            SystemPorting.SendProgress(ProgressStep.ThirdLevelTapped);
        // Only the farm's own button ends its lesson, or nobody who came by the level map would ever see it.
        if (BottomViewsManager.Instance.currentType == BottomViewType.ViewMapFarm)
            FarmGuide.FinishPlayFirstGame = true;

        if (levels.OpenLevelsCount > 1 || !LivesModel.Instance.CanPlay)
        {
            OfferLevel(levels.NextLevel);
        }
        else if (levels.CheckPlayable(1))
        {
            levels.CurrentLevel = 1;
            BottomViewsManager.Instance.ChangeView(BottomViewType.ViewGame);
        }
    }

    protected override void Awake()
    {
        ShovelItemModel.Instance.actionCheckChanged += RefreshContent;
        LevelDataManager.Instance.actionOpenLevelChanged += RefreshContent;
        RefreshContent();
    }

    protected override void OnDestroy()
    {
        ShovelItemModel.Instance.actionCheckChanged -= RefreshContent;
        LevelDataManager.Instance.actionOpenLevelChanged -= RefreshContent;
    }
}
