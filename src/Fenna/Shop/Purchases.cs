/*
 * Passes purchase requests to the host and hands reported purchases to whichever feature grants
 * them. Request sends the item's number out; Credit takes a number back and routes it by range to
 * the store, the piggy bank or the bee packs.
 */
namespace Fenna.Shop;

/// <summary>The two halves of a purchase. Nothing links them: whatever the host reports is credited.</summary>
public static class Purchases
{
    public static void Request(InAppPurchaseItem item)
    {
        Sound.Tap();
        SystemPorting.BuyItem((int)item);
    }

    public static void Credit(int number)
    {
        // A number outside these cases matches nothing and is ignored.
        switch ((InAppPurchaseItem)number)
        {
            case >= InAppPurchaseItem.gems1 and <= InAppPurchaseItem.bundle5 and var item:
                UIStore.NotifyUserHaveBought(item);
                break;
            case InAppPurchaseItem.piggyBank:
                // An open piggy bank panel is finished off directly, before the purchase is
                // credited.
                if (UIPiggyBank.Existing is { isActive: true } panel)
                    panel.OnCloseAnimationFinshied();
                UIPiggyBank.NotifyUserHaveBought();
                break;
            case >= InAppPurchaseItem.BeePackBig and <= InAppPurchaseItem.BeePackSmall and var item:
                // BeePack gets an offset from BeePackBig, which itself gives 0.
                BeePack.NotifyUserHaveBought(item - InAppPurchaseItem.BeePackBig);
                break;
        }
    }

    /// <summary>
    /// The arms are tried from the top, so the range checks must stay in ascending order.
    /// </summary>
    public static string ArtOf(InAppPurchaseItem item) => item switch
    {
        < InAppPurchaseItem.bundle1 => $"shop/gems_{(int)item}",
        < InAppPurchaseItem.piggyBank => $"shop/bundle_{item - InAppPurchaseItem.gems6}",
        InAppPurchaseItem.piggyBank => "icons/piggy",
        InAppPurchaseItem.BeePackBig => "shop/pack_big",
        InAppPurchaseItem.BeePackMid => "shop/pack_mid",
        _ => "shop/pack_small",
    };

    /// <summary>A price as shown. What is charged is the host's business.</summary>
    public static string PriceText(decimal dollars) => FormattableString.Invariant($"${dollars}");
}
