/*
 * Builds the card once, in the constructor: the pack's type picks a row of Offers, and that row
 * gives the title, the amounts and both prices. The countdown is handed a delegate that reads
 * SecondsLeft, not a fixed number.
 */
namespace Fenna.Shop;

public sealed partial class BeePack
{
    /// <summary>
    /// UIAllPacks sizes its card by this for each pack shown: two packs give 108 + 2 * 296 = 700.
    /// The plate is 8 lower.
    /// </summary>
    public const float Pitch = 296;

    public BeePack(AllPackType type)
    {
        // Set first, because Item and SecondsLeft are worked out from it.
        this.type = type;
        var offer = Offers[(int)type];
        Add(new Sprite("events/plate_gold", (590, Pitch - 8)));
        Add(new MultiLanguage(offer.TitleId, TextStyles.Ink(34), (336, 48))).At(-96, 108);
        Add(new CountdownPill(180, () => Utility.GetWatchString(SecondsLeft))).At(188, 108);
        Add(new Sprite(Purchases.ArtOf(Item), 186)).At(-190, -20).Bobbing(4);

        var contents = Add(new Sprite("ui/rounded", (368, 128))).At(94, 14).Add(new Grid(3, (120, 58)));
        AddContent(contents, "icons/gem", $"{offer.Gems}");
        AddContent(contents, "icons/coin", $"{offer.Coins}");
        AddContent(contents, "icons/heart", Utility.GetOneTimeSting(offer.LivesSeconds))
            .Add(new Sprite("icons/infinity", 28)).At(0, 1);
        AddContent(contents, "icons/pick", $"{offer.Picks}");
        AddContent(contents, "icons/shovel", $"{offer.Shovels}");
        AddContent(contents, "icons/sickle", $"{offer.Sickles}");

        Add(new Label(Purchases.PriceText(offer.FullPrice), TextStyles.Ink(30))).At(-20, -92)
            .Add(new Shade(Palette.Red.Base, (116, 4))).Rotated(9);
        Add(new TextButton($"Buy{(int)Item}", Purchases.PriceText(offer.Price), OnButtonBuyTaped, (216, 74)))
            .At(170, -93);
    }

    /// <summary>
    /// Returns the picture, not the cell, so that the caller can pin the infinity sign on the
    /// heart.
    /// </summary>
    private static Sprite AddContent(Grid contents, string art, string amount)
    {
        var cell = contents.Add(new Node("Content"));
        cell.Add(new Label(amount, TextStyles.Ink(24) with { Align = TextAlign.Left }, (72, 34))).At(28, 0);
        return cell.Add(new Sprite(art, 44)).At(-33, 0);
    }
}
