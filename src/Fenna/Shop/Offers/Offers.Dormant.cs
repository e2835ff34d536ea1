namespace Fenna.Shop;

/// <summary>The look of the delivery offers, which cannot be bought and which no screen opens.</summary>
public abstract class DeliveryOffer<T> : UIPanelSingleton<T>
    where T : DeliveryOffer<T>
{
    protected DeliveryOffer(int title, string art, string amount)
    {
        var card = AddCard(title, 720);
        card.Add(new Shine(420)).At(0, 130);
        card.Add(new Sprite(art, 280)).At(0, 130).Bobbing();
        card.Add(new Sprite("icons/coin", 72)).At(-170, -64);
        card.Add(new Label(amount, TextStyles.Gold(52), (330, 70))).At(40, -64);
        card.Add(new MultiLanguage(TextId.RewardEveryDay, TextStyles.Body, (520, 70))).At(0, -148);
        card.Add(new TextButton("Buy", TextId.Claim, OnButtonBuyTaped, icon: "icons/cart")).At(0, card.Bottom + 56);
    }

    public void OnButtonBuyTaped() => Sound.Tap();
}

/// <summary>Offers the premium delivery.</summary>
public sealed class UIPremiumDelibery() : DeliveryOffer<UIPremiumDelibery>(
    TextId.DailyBonus, "shop/delivery", $"{PremiumDelibery.dailyCoins} x {PremiumDelibery.Collects}");

/// <summary>Offers coins every day.</summary>
public sealed class UIDailyDelivery() : DeliveryOffer<UIDailyDelivery>(
    TextId.DailyGift, "shop/coins_2", $"+{PremiumDelibery.dailyCoins}");

/// <summary>The picture of a starter pack that is not on sale; it stands on no screen.</summary>
public sealed class StarterPackIcon : MonoSingleton<StarterPackIcon>
{
    private const string BoughtKey = "starter_pack_bought";

    public StarterPackIcon()
    {
        Add(SideRail.Backing());
        Add(new Sprite("icons/gift", 80)).Pulsing();
    }

    public static void SetStaterPackBought() => Run.Settings.SetBool(BoughtKey, true);

    public void RefreshContent() => Active = Run.Settings.GetInt(BoughtKey) != 1;

    protected override void Start() => RefreshContent();
}
