namespace Fenna.Farm;

public sealed partial class FarmLandModel
{
    private const int BonusGems = 15;
    private const int BonusGemsAfterPrestige = 5;
    private const int MostSingleLevels = 10;

    /// <summary>The cost of raising a plot from this level by one.</summary>
    public BigNum GetUpgradeCash(int layer, int level) => Row(layer, level).Cost;

    /// <summary>The exact cost of a plot's next levels.</summary>
    public BigNum GetStepsCash(int layer, int steps) => Enumerable.Range(GetLevel(layer), steps)
        .Aggregate(BigNum.Zero, (sum, level) => sum + GetUpgradeCash(layer, level));

    /// <summary>What one tap on a plot's upgrade button buys. Max offers one level even if that is too dear.</summary>
    public UpgradeOffer GetOffer(int layer, UpgradeSteps steps, BigNum balance)
    {
        int level = GetLevel(layer);
        if (steps != UpgradeSteps.UpgradeMax)
            return Exactly(steps == UpgradeSteps.Upgrade10 ? 10 : 1);

        var most = GetMaxSpendCash(layer, level, balance);
        var offer = most.Levels > 0 ? most : Exactly(1);
        return offer with { Cost = offer.Cost.AsShown() };

        UpgradeOffer Exactly(int wanted)
        {
            int levels = Math.Min(wanted, PlotRules.LastLevel - level);
            return new UpgradeOffer(levels, GetStepsCash(layer, levels));
        }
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

    /// <summary>The gems for the bonus levels passed between two displayed levels.</summary>
    public int GetBonusCoinsCount(int startLevel, int endLevel) =>
        PlotRules.bonusLevels.Count(bonus => startLevel < bonus && bonus <= endLevel)
        * (DataManager.Instance.GetCurrentPrestige() == 0 ? BonusGems : BonusGemsAfterPrestige);

    /// <summary>The first bonus level above a displayed level, or -1.</summary>
    public int GetNextBonusLevel(int level) => PlotRules.bonusLevels.FirstOrDefault(bonus => bonus > level, -1);

    /// <summary>The bonus level at which the way to the next one began, or -1 if there is no next one.</summary>
    public int GetThisBonusStartLevel(int level) =>
        GetNextBonusLevel(level) < 0 ? -1 : PlotRules.bonusLevels.Last(bonus => bonus <= level);

    /// <summary>How far a displayed level is on the way to the next bonus, from 0 to 1.</summary>
    public float GetBonusProgress(int level)
    {
        (int start, int next) = (GetThisBonusStartLevel(level), GetNextBonusLevel(level));
        return next < 0 ? 1 : (float)(level - start) / (next - start);
    }
}
