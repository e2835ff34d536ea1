/*
 * Presents a bought product with its picture and name. The constructor builds the card with
 * default content, and UIStore calls Show right after opening it to fill in the product.
 */
namespace Fenna.Shop;

/// <summary>Shows what a store purchase has brought, until the player closes it.</summary>
public sealed partial class UIPurchaseSuccessful : UIBasePanel
{
    private readonly Sprite picture;
    private readonly MultiLanguage textProduct;

    public UIPurchaseSuccessful()
    {
        var card = AddCard(TextId.PurchaseSuccessful, 720, color: GameColor.Green);
        card.Add(new Shine(440)).At(0, 124);
        picture = card.Add(new Sprite("shop/gems_1", 280)).At(0, 124);
        textProduct = card.Add(new MultiLanguage(TextId.Gems, TextStyles.Gold(46), (520, 64))).At(0, -70);
        card.Add(new MultiLanguage(TextId.GemsRush, TextStyles.Body, (500, 84))).At(0, -152);
        card.Add(new TextButton("Ok", TextId.Ok, OnCloseButtonTaped)).At(0, card.Bottom + 56);
        card.AddConfetti(200);
    }

    public void Show(Product product)
    {
        picture.Art = Purchases.ArtOf(product.Item);
        picture.PopIn(delay: OpenSeconds / 3);
        // A bundle shows its name alone, without its gems; a plain pack such as gems2 shows +500
        // followed by the word for gems.
        textProduct.Text = product.Bundle?.NameId ?? Phrase.Join($"+{product.Gems}", TextId.Gems);
    }
}
