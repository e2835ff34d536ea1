namespace Fenna.Farm;

public sealed partial class FarmLandModel
{
    private const int BonusGems = 15;
    private const int BonusGemsAfterPrestige = 5;

    /// <summary>The cost of raising a plot from this level by one.</summary>
    public BigNum GetUpgradeCash(int layer, int level) => Row(layer, level).Cost;

    /// <summary>The exact cost of a plot's next levels.</summary>
    public BigNum GetStepsCash(int layer, int steps) => Enumerable.Range(GetLevel(layer), steps)
        .Aggregate(BigNum.Zero, (sum, level) => sum + GetUpgradeCash(layer, level));

    /// <summary>What one tap on a plot's upgrade button buys. Max offers one level even if that is too dear.</summary>
    public UpgradeOffer GetOffer(int layer, UpgradeSteps steps, BigNum balance, int shovels)
    {
        int level = GetLevel(layer);
        if (steps != UpgradeSteps.UpgradeMax)
            return Exactly(steps == UpgradeSteps.Upgrade10 ? 10 : 1);

        var most = GetMostLevels(layer, balance, shovels);
        return most.Levels > 0 ? most : Exactly(1);

        UpgradeOffer Exactly(int wanted)
        {
            int levels = Math.Min(wanted, PlotRules.LastLevel - level);
            return new UpgradeOffer(levels, GetStepsCash(layer, levels));
        }
    }

    /// <summary>
    /// The most of a plot's next levels, up to a limit, that the balance pays for at their exact cost. Level by level,
    /// as the sums of ten and a hundred in the tables are rounded.
    /// </summary>
    public UpgradeOffer GetMostLevels(int layer, BigNum balance, int most)
    {
        int start = GetLevel(layer);
        int end = start + Math.Clamp(most, 0, PlotRules.LastLevel - start);
        var offer = new UpgradeOffer(0, BigNum.Zero);
        for (int level = start; level < end; level++)
        {
            var cost = offer.Cost + GetUpgradeCash(layer, level);
            if (balance < cost)
                break;
            offer = new UpgradeOffer(offer.Levels + 1, cost);
        }

        return offer;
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
