namespace Fenna.Shop;

/// <summary>A widget that follows the more-games list for as long as it is enabled.</summary>
public abstract class MoreGamesWidget : Component
{
    protected static AdManager Ads => AdManager.Instance;

    protected abstract void RefreshContent();

    protected override void OnEnable()
    {
        Ads.actionMoreGamesChanged += RefreshContent;
        RefreshContent();
    }

    protected override void OnDisable() => Ads.actionMoreGamesChanged -= RefreshContent;
}

/// <summary>The number of more-games entries that have not been opened.</summary>
public sealed class MoreAdCountTip : MoreGamesWidget
{
    private readonly CountBadge objContent;

    public MoreAdCountTip() => objContent = Add(new CountBadge());

    protected override void RefreshContent()
    {
        objContent.Count = Ads.moreGameCount;
        objContent.Active = Ads.moreGameCount > 0;
    }
}

/// <summary>Leads to the more-games panel while that has news, and then to the host's own page.</summary>
public sealed class MoreAdButton : MoreGamesWidget
{
    private readonly TextButton objContent;

    public MoreAdButton()
    {
        objContent = Add(
            new TextButton("MoreAd", TextId.MoreGames, OnButtonMoreTaped, (300, 72), GameColor.Purple, "icons/games"));
        objContent.Add(new MoreAdCountTip()).At(140, 26);
    }

    public static void OnButtonMoreTaped()
    {
        Sound.Tap();
        if (Ads.moreGameCount > 0)
            UIManager.Instance.OpenPanel(UIPanelType.UIMoreGames);
        else
            SystemPorting.SendMesseageToAndroid(SystemPorting.ANDROID_MSG_SHOW_MORE);
    }

    protected override void RefreshContent() => objContent.Active = Ads.isMoreGamesLoaded && AdManager.CanShow();
}

/// <summary>
/// The map's button for the more-games panel; it listens also while hidden, to appear when the list loads.
/// </summary>
public sealed class MoreGamesItem : Component
{
    public MoreGamesItem()
    {
        var button = Add(new OfferButton("MoreGamesItem", "shop/gamepad", OnButtonMoreGamesTaped));
        button.Caption.Text = TextId.MoreGames;
        button.Add(new MoreAdCountTip()).At(OfferButton.BadgePlace);
    }

    public void OnButtonMoreGamesTaped()
    {
        Sound.Tap();
        UIManager.Instance.OpenPanel(UIPanelType.UIMoreGames);
    }

    protected override void Start()
    {
        AdManager.Instance.actionMoreGamesChanged += RefreshContent;
        RefreshContent();
    }

    protected override void OnDestroy() => AdManager.Instance.actionMoreGamesChanged -= RefreshContent;

    private void RefreshContent() => Active = AdManager.Instance.isMoreGamesLoaded;
}
