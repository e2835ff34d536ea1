namespace Fenna.Shop;

/// <summary>Offers coins every day.</summary>
public sealed class UIDailyDelivery() : DeliveryOffer<UIDailyDelivery>(
    TextId.DailyGift, "shop/coins_2", $"+{PremiumDelibery.dailyCoins}");
