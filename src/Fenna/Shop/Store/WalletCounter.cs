namespace Fenna.Shop;

/// <summary>A balance that follows the wallet, showing what has landed, and leads to the store.</summary>
public abstract class WalletCounter : Component
{
    private const float Width = 188;

    private readonly CounterPill pill;
    private readonly Func<DataManager, int> shown;
    private readonly Func<DataManager, HeldBack<int>> onTheWay;

    protected WalletCounter(string name, string icon, bool opensStore, Func<DataManager, int> shown,
        Func<DataManager, HeldBack<int>> onTheWay)
    {
        pill = Add(new CounterPill(name, icon, opensStore ? UIStore.OpenByTap : null, Width));
        (this.shown, this.onTheWay) = (shown, onTheWay);
    }

    /// <summary>Where rewards fly to.</summary>
    public Sprite Icon => pill.Icon;

    // Either balance's change refreshes the counter: one wiring serves both, and a refresh is cheap.
    protected override void Awake()
    {
        var data = DataManager.Instance;
        data.actionCoinsChange += RefreshContent;
        data.actionGemsChange += RefreshContent;
        onTheWay(data).Changed += RefreshContent;
        RefreshContent();
    }

    protected override void OnDestroy()
    {
        var data = DataManager.Instance;
        data.actionCoinsChange -= RefreshContent;
        data.actionGemsChange -= RefreshContent;
        onTheWay(data).Changed -= RefreshContent;
    }

    private void RefreshContent() => pill.Value = shown(DataManager.Instance);
}
