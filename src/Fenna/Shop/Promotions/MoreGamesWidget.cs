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
