namespace Fenna.Shop;

// No purchase number belongs to the delivery, so nothing starts one.
public sealed partial class PremiumDelibery
{
    public static void SetBought() => Run.Settings.SetBool(BoughtKey, true);

    public static void NotifyUserBought()
    {
        SetBought();
        SetCollectTime();
        CoinGift.Give(firstCoins);
    }
}
