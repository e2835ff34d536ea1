/*
 * Describes a bundle's extras and grants them through the booster and lives models.
 */
namespace Fenna.Shop;

/// <summary>What a bundle holds besides its gems.</summary>
public sealed record Bundle(int NameId, int BoosterCount, int BoosterSeconds, int LivesSeconds = 0)
{
    /// <summary>
    /// ProductRow draws its icons in this order.
    /// </summary>
    public static readonly IReadOnlyList<BoosterType> Boosters =
        [BoosterType.RemoveOne, BoosterType.RemoveOneRow, .. BoosterTypes.PreLevel];

    public void Grant()
    {
        foreach (var booster in Boosters)
            BoosterModel.Instance.ChangeCount(booster, BoosterCount, isBonus: true);
        // Unlimited time goes to the pre-level boosters, while the count above goes to everything
        // in Boosters.
        foreach (var booster in BoosterTypes.PreLevel)
            BoosterModel.Instance.AddUnlimitedTime(booster, BoosterSeconds);
        if (LivesSeconds > 0)
            LivesModel.Instance.AddUnlimitedLivesTime(LivesSeconds);
    }
}
