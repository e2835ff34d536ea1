namespace Fenna.Meta;

/// <summary>What a map asks of the interface around it.</summary>
public interface IMapUIInterface
{
    void ShowUIPlay(int level);
}

/// <summary>The bar along the top of both maps: lives, coins, gems and the settings.</summary>
public sealed class MapUIController : BottomViewController, IMapUIInterface
{
    private const float Height = 104;
    private const float RowY = 8;
    private const float CounterWidth = 188;

    private readonly CounterPill coins;
    private readonly CounterPill gems;

    public MapUIController()
    {
        Position = (0, (Stage.Height - Height) / 2);
        Add(new Sprite("map/bar")).Sized((Stage.Width, Height)).Attach(new Blocker());
        Add(new TopLivesItem(CounterWidth)).At(-240, RowY);
        coins = Add(new CounterPill("Coins", "icons/coin", OnButtonStoreTaped, CounterWidth)).At(-30, RowY);
        gems = Add(new CounterPill("Gems", "icons/gem", OnButtonStoreTaped, CounterWidth)).At(176, RowY);
        Add(new IconButton("Settings", "icons/gear", OnButtonSettingTaped, 70)).At(316, RowY);
    }

    /// <summary>Where coins fly to.</summary>
    public Sprite CoinIcon => coins.Icon;

    public static void OnButtonMapTaped()
    {
        Sound.Tap();
        BottomViewsManager.Instance.ChangeView(BottomViewType.ViewMap);
    }

    public static void OnButtonPlayTaped() => UIManager.Instance.OpenPanel(UIPanelType.UIPlay);

    public void ShowUIPlay(int level) => OnButtonPlayTaped();

    public override void RefreshContent()
    {
        coins.Value = DataManager.Instance.GetCoinsCount();
        gems.Value = DataManager.Instance.GetGemsCount();
    }

    protected override void OnEnable()
    {
        DataManager.Instance.actionCoinsChange += RefreshContent;
        DataManager.Instance.actionGemsChange += RefreshContent;
        RefreshContent();
    }

    protected override void OnDisable()
    {
        DataManager.Instance.actionCoinsChange -= RefreshContent;
        DataManager.Instance.actionGemsChange -= RefreshContent;
    }

    private static void OnButtonSettingTaped()
    {
        Sound.Tap();
        UISetting.OpenFrom(BottomViewsManager.Instance.MapView);
    }

    private static void OnButtonStoreTaped()
    {
        Sound.Tap();
        UIManager.Instance.OpenPanel(UIPanelType.UIStore);
    }
}
