/*
 * Ties a pack's type to its offer, its shop item and its time left. A tap only requests the
 * purchase; the goods are credited by NotifyUserHaveBought, which is static and so needs no card.
 */
namespace Fenna.Shop;

/// <summary>One bee pack's card: its contents, prices and countdown.</summary>
public sealed partial class BeePack : Component
{
    /// <summary>
    /// Read by the number of the pack type and by the index of a purchase, so the order of rows
    /// must match both.
    /// </summary>
    private static readonly Offer[] Offers =
    [
        new(TextId.BigBeePack, 1000, 10000, 7200, Picks: 20, Shovels: 200, Sickles: 20, 39.99m, 5.99m),
        new(TextId.BeePack, 500, 5000, 3600, Picks: 10, Shovels: 100, Sickles: 10, 19.99m, 2.99m),
        new(TextId.SmallBeePack, 100, 2000, 1800, Picks: 5, Shovels: 50, Sickles: 5, 10.99m, 0.99m),
    ];

    public AllPackType type { get; }

    public int SecondsLeft => AllPacksModel.Instance.GetPackLeftTime(type);

    /// <summary>
    /// Needs the purchase items to follow one another in the order of Offers: type 2 gives
    /// BeePackBig + 2.
    /// </summary>
    private InAppPurchaseItem Item => InAppPurchaseItem.BeePackBig + (int)type;

    /// <summary>Credits a pack. It stays on offer until its time is up.</summary>
    public static void NotifyUserHaveBought(int index)
    {
        // An index outside the table throws here, before anything is credited.
        var offer = Offers[index];
        UISuccessful.Show(UISuccessfullType.BeePack, TextId.YouBought, offer.TitleId);
        DataManager.Instance.ChangeGemsCount(offer.Gems);
        DataManager.Instance.ChangeCoinsCount(offer.Coins);
        LivesModel.Instance.AddUnlimitedLivesTime(offer.LivesSeconds);
        PickItemModel.Instance.Count += offer.Picks;
        ShovelItemModel.Instance.Count += offer.Shovels;
        SickleItemModel.Instance.Count += offer.Sickles;
    }

    public void OnButtonBuyTaped() => Purchases.Request(Item);

    private sealed record Offer(
        int TitleId, int Gems, int Coins, int LivesSeconds, int Picks, int Shovels, int Sickles,
        decimal FullPrice, decimal Price);
}
