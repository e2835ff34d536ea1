namespace Fenna.Shop;

/// <summary>The gem counter.</summary>
public sealed class TopGemsItem(bool opensStore = true) : WalletCounter("Gems", "icons/gem", opensStore)
{
    protected override int Balance => DataManager.Instance.ShownGems;

    protected override void Awake()
    {
        DataManager.Instance.actionGemsChange += RefreshContent;
        DataManager.Instance.GemsOnTheWay.Changed += RefreshContent;
        RefreshContent();
    }

    protected override void OnDestroy()
    {
        DataManager.Instance.actionGemsChange -= RefreshContent;
        DataManager.Instance.GemsOnTheWay.Changed -= RefreshContent;
    }
}
