namespace Fenna.Shop;

/// <summary>The gem counter.</summary>
public sealed class TopGemsItem(bool opensStore = true)
    : WalletCounter("Gems", "icons/gem", opensStore, data => data.ShownGems, data => data.GemsOnTheWay);
