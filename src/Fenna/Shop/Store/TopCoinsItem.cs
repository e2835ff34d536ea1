namespace Fenna.Shop;

/// <summary>The coin counter.</summary>
public sealed class TopCoinsItem(bool opensStore = true) : WalletCounter("Coins", "icons/coin", opensStore)
{
    protected override int Balance => DataManager.Instance.ShownCoins;

    protected override void Awake()
    {
        DataManager.Instance.actionCoinsChange += RefreshContent;
        DataManager.Instance.CoinsOnTheWay.Changed += RefreshContent;
        RefreshContent();
    }

    protected override void OnDestroy()
    {
        DataManager.Instance.actionCoinsChange -= RefreshContent;
        DataManager.Instance.CoinsOnTheWay.Changed -= RefreshContent;
    }
}
