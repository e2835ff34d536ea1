/*
 * Builds the boost panel's card once, in the constructor, and keeps the nodes that RefreshContent
 * fills later. The scroll list receives its children in three groups: running boosts, owned
 * boosts, then offers, each behind a heading. Rows are made for every possible entry up front, and
 * refreshing only switches them on or off and updates their values.
 */
using static System.FormattableString;

namespace Fenna.Farm;

public sealed partial class UIBooster
{
    private const float RowGap = 8;

    private static readonly Vec2 HeadingSize = (520, 56);
    private static readonly Vec2 ButtonSize = (184, 72);

    private readonly ScrollView list;
    private readonly SeedCount seeds;
    private readonly CounterPill coins;
    private readonly MultiLanguage totolTimes;
    private readonly MultiLanguage objInventory;
    private readonly ActiveBoosterItem[] activeBoosters;
    private readonly BoostRow[] inventoryRows;
    private readonly (Offer Offer, BoostRow Row, PriceButton Button)[] buyRows;

    public UIBooster()
    {
        var card = AddCard(TextId.Boosters, 1080, 670);
        seeds = card.Add(new SeedCount(220)).At(-140, 442);
        coins = card.Add(new CounterPill("CoinBalance", "icons/coin", width: 220)).At(140, 442);
        card.Add(new Inset((598, 896))).At(0, -48);
        list = card.Add(new ScrollView((590, 880), ScrollDirection.Down)).At(0, -48);

        totolTimes = AddHeading(TextId.ActiveBoosters);
        // Hidden until RefreshRunning finds the row's boosterType among the running boosts.
        activeBoosters = [.. Boost.TimedTypes.Select(type => list.Content.Add(new ActiveBoosterItem(type)).Hidden())];
        objInventory = AddHeading(TextId.FarmInventory);
        inventoryRows = [.. Boost.All.Select(AddInventoryRow)];
        AddHeading(TextId.Store);
        buyRows = [.. Offers.Select(AddBuyRow)];
    }

    private MultiLanguage AddHeading(int textId) => list.Content.Add(
        new MultiLanguage(textId, TextStyles.Ink(34), HeadingSize).Sized(HeadingSize));

    /// <summary>
    /// Made for each boost even if the player owns none; RefreshInventory shows the row once its
    /// count is above 0.
    /// </summary>
    private BoostRow AddInventoryRow(Boost boost) => list.Content.Add(new BoostRow(boost, new TextButton(
        $"Use {boost.Type} {boost.Time}", TextId.Use, () => OnButtonUseTaped(boost), ButtonSize, GameColor.Blue)));

    /// <summary>
    /// The index only names the button, such as Buy0, while the tap handler captures the offer
    /// itself. The full price set here is provisional: RefreshContent replaces it through PriceOf,
    /// which may give 0.
    /// </summary>
    private (Offer, BoostRow, PriceButton) AddBuyRow(Offer offer, int index)
    {
        var button = new PriceButton(
            Invariant($"Buy{index}"), "icons/coin", offer.Coins, () => OnButtonBoosterBuyTaped(offer), ButtonSize);
        return (offer, list.Content.Add(new BoostRow(offer.Boost, button)), button);
    }
}
