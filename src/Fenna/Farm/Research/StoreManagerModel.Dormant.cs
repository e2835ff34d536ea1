namespace Fenna.Farm;

// The free managers by what they improve; no screen lists them.
public sealed partial class StoreManagerModel
{
    public IEnumerable<BoostManager> storeBoostManagerWalking => Free(ManagerType.Walking);

    public IEnumerable<BoostManager> storeBoostManagerWorking => Free(ManagerType.Working);

    public IEnumerable<BoostManager> storeBoostManagerUpgradeCost => Free(ManagerType.UpgradeCost);

    /// <summary>The factor by which the managers of a layer cut the price of its upgrades; no price reads it yet.</summary>
    public float GetCostBoostEffect(int layer) => Effect(layer, ManagerType.UpgradeCost) ?? 1;

    private IEnumerable<BoostManager> Free(ManagerType type) => storeBoostManagerUnused.Where(one => one.Type == type);
}
