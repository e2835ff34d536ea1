/*
 * Shows a wallet balance in a pill that can open the store. The base class owns the pill and
 * copies Balance into it; each counter supplies its balance and subscribes RefreshContent to the
 * matching change event. The subscription lasts from Awake to OnDestroy.
 */
namespace Fenna.Shop;

/// <summary>A balance that follows the wallet and leads to the store.</summary>
public abstract class WalletCounter : Component
{
    private const float Width = 188;

    private readonly CounterPill pill;

    /// <summary>
    /// Without a store to open, the pill gets null as its tap handler.
    /// </summary>
    protected WalletCounter(string name, string icon, bool opensStore) =>
        pill = Add(new CounterPill(name, icon, opensStore ? UIStore.OpenByTap : null, Width));

    /// <summary>Where rewards fly to.</summary>
    public Sprite Icon => pill.Icon;

    protected abstract int Balance { get; }

    protected void RefreshContent() => pill.Value = Balance;
}

/// <summary>The coin counter.</summary>
public sealed class TopCoinsItem(bool opensStore = true) : WalletCounter("Coins", "icons/coin", opensStore)
{
    protected override int Balance => DataManager.Instance.GetCoinsCount();

    protected override void Awake()
    {
        DataManager.Instance.actionCoinsChange += RefreshContent;
        // The event reports later changes only, so the starting balance is read here.
        RefreshContent();
    }

    protected override void OnDestroy() => DataManager.Instance.actionCoinsChange -= RefreshContent;
}

/// <summary>The gem counter.</summary>
public sealed class TopGemsItem(bool opensStore = true) : WalletCounter("Gems", "icons/gem", opensStore)
{
    protected override int Balance => DataManager.Instance.GetGemsCount();

    protected override void Awake()
    {
        DataManager.Instance.actionGemsChange += RefreshContent;
        RefreshContent();
    }

    /// <summary>
    /// Must match the subscription in Awake, or the wallet would go on calling a destroyed counter.
    /// </summary>
    protected override void OnDestroy() => DataManager.Instance.actionGemsChange -= RefreshContent;
}
