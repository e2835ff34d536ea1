using static Fenna.Core.GameItem;

namespace Fenna.Meta;

/// <summary>The chest that fills with won stars. Its first rewards are fixed, later ones random.</summary>
public sealed class StarChestModel : BaseSingleton<StarChestModel>
{
    public const int MAX_STARS = 20;

    private const string StarsKey = "star_chest_star_count";
    private const string IndexKey = "star_chest_index";

    private static readonly (int Coins, GameItem Booster, int Gems)[] starBonus =
    [
        (200, RemoveOne, 10), (300, RandomFirework, 15),
        (300, RandomBomb, 10), (200, RandomColorfulCandy, 10),
        (200, RemoveOneRow, 12), (400, RemoveKiteTree, 20),
        (300, RandomRowThree, 13), (400, RemoveOne, 18),
        (200, RandomFirework, 10), (400, RemoveOnLine, 23),
    ];

    private static readonly GameItem[] RandomBoosters =
    [
        RemoveOne, RemoveOneRow, RemoveOnLine, Refresh, RandomFirework, RandomBomb, RandomColorfulCandy, RandomRowThree,
    ];

    private static readonly (int Min, int End) RandomCoins = (100, 500);
    private static readonly (int Min, int End) RandomGems = (10, 30);

    public event Action? actionStarChanged;
    public event Action? actionChestChanged;

    private bool HasFixedRewards => GetChestIndex() < starBonus.Length;

    public int GetStarCount() => Run.Settings.GetInt(StarsKey, 0, 0, MAX_STARS);

    /// <summary>How many star chests have been opened.</summary>
    public int GetChestIndex() => Run.Settings.GetInt(IndexKey, 0, 0, int.MaxValue - 1);

    /// <summary>A star that finds the chest full is lost.</summary>
    public void AddOneStar()
    {
        if (AddStars(1) > 0)
            actionStarChanged?.Invoke();
    }

    /// <summary>Saves the stars without showing them; the caller shows each as it arrives.</summary>
    /// <returns>How many found room in the chest.</returns>
    public int AddStars(int count)
    {
        int added = Math.Min(count, MAX_STARS - GetStarCount());
        Run.Settings.SetInt(StarsKey, GetStarCount() + added);
        return added;
    }

    public void SetOpened()
    {
        Run.Settings.SetInt(StarsKey, 0);
        Run.Settings.SetInt(IndexKey, GetChestIndex() + 1);
        actionChestChanged?.Invoke();
    }

    /// <summary>The kind of a reward. A random one is drawn anew at every call.</summary>
    public GameItem GetItemType(int itemIndex) => itemIndex switch
    {
        0 => Coins,
        1 => HasFixedRewards ? starBonus[GetChestIndex()].Booster : Run.Random.Pick(RandomBoosters),
        _ => Gems,
    };

    /// <summary>The amount of a reward. A random one is drawn anew at every call.</summary>
    public int GetItemCount(int itemIndex) => itemIndex switch
    {
        0 => HasFixedRewards ? starBonus[GetChestIndex()].Coins : Run.Random.Range(RandomCoins.Min, RandomCoins.End),
        1 => 1,
        _ => HasFixedRewards ? starBonus[GetChestIndex()].Gems : Run.Random.Range(RandomGems.Min, RandomGems.End),
    };
}
