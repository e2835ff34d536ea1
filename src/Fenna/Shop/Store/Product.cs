/*
 * Lists what the store sells, with gems, prices and extras. ProductRow draws each entry, and Of
 * finds the one to credit when the host reports a purchase.
 */
namespace Fenna.Shop;

/// <summary>A pack of gems or, with extras, a bundle.</summary>
public sealed record Product(InAppPurchaseItem Item, int Gems, decimal Price, Bundle? Bundle = null)
{
    private const int Hour = EventWindow.Hour;

    /// <summary>
    /// The order must follow the enum from gems1 without gaps, because Of uses the distance from
    /// gems1 as an index.
    /// </summary>
    public static readonly IReadOnlyList<Product> All =
    [
        new(InAppPurchaseItem.gems1, 100, 0.99m),
        new(InAppPurchaseItem.gems2, 500, 4.49m),
        new(InAppPurchaseItem.gems3, 1000, 7.99m),
        new(InAppPurchaseItem.gems4, 2500, 17.99m),
        new(InAppPurchaseItem.gems5, 5000, 32.99m),
        new(InAppPurchaseItem.gems6, 10000, 59.99m),
        new(InAppPurchaseItem.bundle1, 500, 5.99m, new(TextId.DaintyBundle, 1, Hour)),
        new(InAppPurchaseItem.bundle2, 1000, 10.99m, new(TextId.SweetBundle, 2, 12 * Hour)),
        new(InAppPurchaseItem.bundle3, 2500, 23.99m, new(TextId.TastyBundle, 4, 24 * Hour, 6 * Hour)),
        new(InAppPurchaseItem.bundle4, 5000, 44.99m, new(TextId.DeliciousBundle, 10, 72 * Hour, 12 * Hour)),
        new(InAppPurchaseItem.bundle5, 10000, 84.99m, new(TextId.LusciousBundle, 24, 168 * Hour, 24 * Hour)),
    ];

    /// <summary>
    /// For gems1 the distance is 0, the entry with 100 gems. An item outside the list throws.
    /// </summary>
    public static Product Of(InAppPurchaseItem item) => All[item - InAppPurchaseItem.gems1];
}
