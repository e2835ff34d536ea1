namespace Fenna.Shop;

/// <summary>Offers the premium delivery.</summary>
public sealed class UIPremiumDelibery() : DeliveryOffer<UIPremiumDelibery>(
    TextId.DailyBonus, "shop/delivery", $"{PremiumDelibery.dailyCoins} x {PremiumDelibery.Collects}");
