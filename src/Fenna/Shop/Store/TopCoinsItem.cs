namespace Fenna.Shop;

/// <summary>The coin counter.</summary>
public sealed class TopCoinsItem(bool opensStore = true)
    : WalletCounter("Coins", "icons/coin", opensStore, data => data.ShownCoins, data => data.CoinsOnTheWay);
