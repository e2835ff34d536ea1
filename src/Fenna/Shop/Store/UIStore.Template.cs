/*
 * Builds the store's layout: a scrolling shelf of products, a row of coin swaps below it and the
 * two balance counters on top. The fields kept here are used by the other half of the class, which
 * filters the rows, restacks the shelf and aims the coin flight.
 */
namespace Fenna.Shop;

public sealed partial class UIStore
{
    private const float RowGap = 6;
    private const float SwapPitch = 204;

    private readonly TopCoinsItem coins;
    private readonly ScrollView shelf;
    private readonly ProductRow[] storeItems;
    private readonly TextButton buttonMore;

    public UIStore()
    {
        // The store's own bar hides whatever counters the view below has in the same place.
        Body.Add(new Sprite("map/bar")).At(0, 588);
        var card = AddCard(TextId.Store, 1136, 690).At(0, -66);
        shelf = card.Add(new ScrollView((ProductRow.Width + 8, 776), ScrollDirection.Down)).At(0, 86);
        storeItems = [.. Product.All.Select(product => shelf.Content.Add(ProductRow.For(product)))];
        buttonMore = shelf.Content.Add(
            new TextButton("More", TextId.MoreOffers, OnButtonMoreTaped, (360, 60), GameColor.Orange, "icons/plus"));

        var swaps = card.Add(new Inset((ProductRow.Width + 16, 224))).At(0, -420);
        foreach (var (id, swap) in CoinSwap.All.Index())
        {
            // The middle tile is id 1, so three swaps land at -204, 0 and 204. The picture names
            // count from 1, the ids from 0.
            var tile = swaps.Add(new Tile((196, 208))).At((id - 1) * SwapPitch, 0);
            tile.Add(new Sprite($"shop/coins_{id + 1}", 96)).At(0, 52);
            tile.Add(new Label($"{swap.CoinsCount}", TextStyles.Ink(30))).At(0, -10);
            var price = new PriceButton(
                $"BuyCoins{id}", "icons/gem", swap.GemsSpend, () => OnButtonBuyCoinsTaped(id), (172, 64));
            tile.Add(price).At(0, -62);
        }

        card.Add(new Sprite("shop/awning", (716, 111))).At(0, 534);
        // The awning was added last and would cover the ribbon and the close button, so both are
        // raised above it.
        card.Ribbon.Node.BringToFront();
        card.CloseButton.At(312, 566).Node.BringToFront();
        // These counters do not lead to the store, since the player is already in it.
        coins = Body.Add(new TopCoinsItem(opensStore: false)).At(-104, 596);
        Body.Add(new TopGemsItem(opensStore: false)).At(124, 596);
    }
}
