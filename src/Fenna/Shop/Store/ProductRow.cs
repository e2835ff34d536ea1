/*
 * Draws one product with its art, gem amount and buy button. For picks the plain or the bundle
 * layout; both start from the private constructor, which adds the shared plate and button, and
 * then add their own parts. A tap on the button only requests the purchase from the host.
 */
namespace Fenna.Shop;

/// <summary>One product on the store's shelf.</summary>
public sealed class ProductRow : Component
{
    public const float Width = 604;

    private static readonly Vec2 BuySize = (168, 68);

    private ProductRow(Product product, string plate, float height, float buyY)
    {
        // Item and Size are set first because the plate and the button below read them.
        Item = product.Item;
        Size = (Width, height);
        Add(new Sprite(plate, Size));
        Add(new TextButton($"Buy{(int)Item}", Purchases.PriceText(product.Price), OnButtonBuyTaped, BuySize))
            .At(204, buyY);
    }

    public InAppPurchaseItem Item { get; }

    public static ProductRow For(Product product) =>
        product.Bundle is { } bundle ? BundleRow(product, bundle) : GemsRow(product);

    public void OnButtonBuyTaped() => Purchases.Request(Item);

    private static ProductRow GemsRow(Product product)
    {
        var row = new ProductRow(product, "events/plate_blue", 100, buyY: 2);
        row.Add(new Sprite(Purchases.ArtOf(product.Item), 94)).At(-226, 3);
        row.Add(new Sprite("icons/gem", 46)).At(-116, 3);
        row.Add(
            new Label($"{product.Gems}", TextStyles.On(GameColor.Blue, 44) with { Align = TextAlign.Left }, (190, 60)))
            .At(10, 3);
        return row;
    }

    private static ProductRow BundleRow(Product product, Bundle bundle)
    {
        var row = new ProductRow(product, "events/plate_gold", 192, buyY: -46);
        row.Add(new Sprite(Purchases.ArtOf(product.Item), 140)).At(-220, 18);
        row.Add(new Sprite("icons/gem", 32)).At(-272, -62);
        row.Add(new Label($"{product.Gems}", TextStyles.White(32), (104, 40))).At(-204, -62);
        row.Add(new MultiLanguage(bundle.NameId, TextStyles.Ink(30), (420, 40))).At(72, 68);

        var boosters = row.Add(new Sprite("ui/rounded", (430, 56))).At(72, 19);
        boosters.Add(new Label($"x{bundle.BoosterCount}", TextStyles.Ink(28), (60, 40))).At(180, 0);
        // Icons run to the right from -184 in steps of 51, so the third sits at -82. The count
        // label at 180 applies to each booster.
        foreach (var (place, booster) in Bundle.Boosters.Index())
            boosters.Add(new Sprite(booster.Art(), 48)).At(-184 + place * 51, 0);

        // One booster's icon stands for the unlimited time that Grant gives to each pre-level
        // booster.
        AddUnlimited(row, BoosterType.RandomBomb.Art(), bundle.BoosterSeconds).At(-82, -46);
        // Bundles without lives time, such as bundle1, get no heart tag.
        if (bundle.LivesSeconds > 0)
            AddUnlimited(row, "icons/heart", bundle.LivesSeconds).At(48, -46);
        return row;
    }

    /// <summary>
    /// Builds the tag around its own origin and returns it, so that the caller can place it as a
    /// whole.
    /// </summary>
    private static Node AddUnlimited(ProductRow row, string art, int seconds)
    {
        var tag = row.Add(new Node("Unlimited"));
        tag.Add(new Sprite("ui/pill_dark", (104, 40))).At(10, 0);
        // The infinity sign is a child of the art, so its offset counts from the art's centre.
        tag.Add(new Sprite(art, 56)).At(-34, 2).Add(new Sprite("icons/infinity", 38)).At(0, -4);
        tag.Add(new Label(Utility.GetOneTimeSting(seconds).Trim(), new TextStyle(24, Palette.Paper), (58, 32)))
            .At(24, 0);
        return tag;
    }
}
