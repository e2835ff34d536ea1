namespace Fenna.Farm;

public sealed partial class FarmLandModel
{
    private const int MostSingleLevels = 10;

    /// <summary>Takes up the production multiplier of the farm's prestige level.</summary>
    public void Init()
    {
        var data = DataManager.Instance;
        prestigeTime = data.GetBuidingPrestigeTimes(data.GetCurrentCashType(), data.GetCurrentBuilding());
    }

    /// <summary>The most levels that cost less than the balance, found by hundreds, then tens, then ones.</summary>
    public UpgradeOffer GetMaxSpendCash(int layer, int start, BigNum cashLeft)
    {
        var sums = DataUtil.Tables.levelOpenData[layer];
        float discount = StoreManagerModel.Instance.GetCostBoostEffect(layer);
        int level = start;
        var spent = BigNum.Zero;

        TakeWhileAffordable(100, PlotRules.LastLevel - 100, at => sums[at].Next100 * discount);
        TakeWhileAffordable(10, PlotRules.LastLevel - 10, at => sums[at].Next10 * discount);
        int lastSingle = Math.Min(PlotRules.LastLevel, level + MostSingleLevels);
        TakeWhileAffordable(1, lastSingle, at => GetUpgradeCash(layer, at));
        return new UpgradeOffer(level - start, spent);

        void TakeWhileAffordable(int chunk, int endLevel, Func<int, BigNum> costAt)
        {
            for (; level < endLevel && costAt(level) + spent is var total && total < cashLeft; level += chunk)
                spent = total;
        }
    }
}
