namespace Fenna.Shop;

/// <summary>A balance that follows the wallet and leads to the store.</summary>
public abstract class WalletCounter : Component
{
    private const float Width = 188;

    private readonly CounterPill pill;

    protected WalletCounter(string name, string icon, bool opensStore) =>
        pill = Add(new CounterPill(name, icon, opensStore ? UIStore.OpenByTap : null, Width));

    /// <summary>Where rewards fly to.</summary>
    public Sprite Icon => pill.Icon;

    protected abstract int Balance { get; }

    protected void RefreshContent() => pill.Value = Balance;
}
