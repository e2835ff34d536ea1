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
        // The amount starts beside the coin, so that the two stay together whatever its length.
        card.Add(new Sprite("icons/coin", 72)).At(-110, -64);
        card.Add(new Label(amount, TextStyles.Gold(52) with { Align = TextAlign.Left }, (330, 70))).At(95, -64);
        card.Add(new MultiLanguage(TextId.RewardEveryDay, TextStyles.Body, (520, 70))).At(0, -148);
        card.Add(new TextButton("Buy", TextId.Claim, OnButtonBuyTaped, icon: "icons/cart")).At(0, card.Bottom + 56);
    }

    public void OnButtonBuyTaped() => Sound.Tap();
}
