namespace Fenna.Shop;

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

    public void OnButtonMoreGamesTaped() => UIManager.OpenByTap(UIPanelType.UIMoreGames);

    protected override void Start()
    {
        AdManager.Instance.actionMoreGamesChanged += RefreshContent;
        RefreshContent();
    }

    protected override void OnDestroy() => AdManager.Instance.actionMoreGamesChanged -= RefreshContent;

    private void RefreshContent() => Active = AdManager.Instance.isMoreGamesLoaded;
}
