/*
 * Runs the boost shop: it sells offers for coins, starts owned boosts and redraws the panel after
 * either. Both tap handlers change the saved state first and then call RefreshContent, which reads
 * everything again from the data singletons, so the rows hold no state of their own. Two saved
 * flags steer a newcomer: one ends the free purchase, the other ends the finger hint on owned 2x
 * boosts. Timed boosts need the network clock, while seed packs pay out at once.
 */
using static Fenna.Farm.BOOSTER_TIME;
using static Fenna.Farm.BOOSTER_TYPE;

namespace Fenna.Farm;

/// <summary>The boost shop: what runs, what the player owns, and what coins can buy.</summary>
public sealed partial class UIBooster : UIBasePanel
{
    private const string BoughtFreeKey = "buy_free_boost";
    private const string UsedFreeKey = "use_free_boost";

    // The first is free, once.
    private static readonly Offer[] Offers =
    [
        new(new(BOOSTER_2X, BOOSTER_TIME_1H), 700, UISuccessfullType.Boost2x),
        new(new(BOOSTER_2X, BOOSTER_TIME_12H), 3900, UISuccessfullType.Boost2x),
        new(new(BOOSTER_4X, BOOSTER_TIME_7D), 27000, UISuccessfullType.Boost4x),
        new(new(BOOSTER_10X, BOOSTER_TIME_1H), 3000, UISuccessfullType.Boost10x),
        new(new(BOOSTER_10X, BOOSTER_TIME_12H), 18000, UISuccessfullType.Boost10x),
        new(new(BOOSTER_50X, BOOSTER_TIME_1H), 30000, UISuccessfullType.Boost50x),
        new(new(BOOSTER_CASH1), 5000, UISuccessfullType.Seeds),
        new(new(BOOSTER_CASH2), 20000, UISuccessfullType.Seeds),
    ];

    private readonly BoosterDataManager dataManager = BoosterDataManager.Instance;

    public static bool HasUsedFreeBoost => Run.Settings.GetBool(UsedFreeKey);

    /// <summary>
    /// The scroll returns to the top on entry but not in OnResume, so a player coming back from
    /// another panel keeps their place.
    /// </summary>
    public override void OnEnter()
    {
        base.OnEnter();
        RefreshContent();
        list.Offset = 0;
    }

    /// <summary>The store may have sold coins meanwhile.</summary>
    public override void OnResume()
    {
        base.OnResume();
        RefreshContent();
    }

    public override void RefreshContent()
    {
        // Read once and passed on, so that owned rows and shop rows show values based on the same
        // output.
        var output = FarmLandModel.Instance.GetTotalOutPut();
        ShowCoins();
        RefreshRunning();
        RefreshInventory(output);
        foreach (var (offer, row, button) in buyRows)
        {
            row.ShowValue(output);
            row.Finger.Active = IsFree(offer);
            button.Price = PriceOf(offer);
        }

        // Must come last, once the refreshes above have settled which rows and headings are
        // visible.
        list.StackRows(RowGap, margin: RowGap);
    }

    /// <summary>
    /// Keeps the pill in step with coins on the way between refreshes. OnDisable removes the same
    /// handler, so a disabled panel is not called.
    /// </summary>
    protected override void OnEnable() => DataManager.Instance.CoinsOnTheWay.Changed += ShowCoins;

    protected override void OnDisable() => DataManager.Instance.CoinsOnTheWay.Changed -= ShowCoins;

    private void ShowCoins() => coins.Value = DataManager.Instance.ShownCoins;

    /// <summary>
    /// Goes by position: whichever offer stands first in the table is the free one until the flag
    /// is saved, so reordering the table moves the gift.
    /// </summary>
    private static bool IsFree(Offer offer) => offer == Offers[0] && !Run.Settings.GetBool(BoughtFreeKey);

    private static int PriceOf(Offer offer) => IsFree(offer) ? 0 : offer.Coins;

    private void RefreshRunning()
    {
        var running = dataManager.Running.ToList();
        foreach (var row in activeBoosters)
            row.Active = running.Contains(row.boosterType);
        totolTimes.Active = running.Count > 0;
        // TotalTimesText covers rain as well as boosts, so the heading can show more than the sum
        // of the rows below it.
        totolTimes.Text = Phrase.Join(TextId.ActiveBoosters, WareHouseBoosters.TotalTimesText);
    }

    private void RefreshInventory(BigNum output)
    {
        // Lets at most one row carry the finger. If 2x boosts of two lengths are owned, the first
        // visible row takes it and clears needsFinger, so the second gets none.
        bool needsFinger = !HasUsedFreeBoost;
        foreach (var row in inventoryRows)
        {
            row.Count = dataManager.GetBoosterCount(row.Boost.Type, row.Boost.Time);
            row.Active = row.Count > 0;
            row.ShowValue(output);
            row.Finger.Active = needsFinger && row.Active && row.Boost.Type == BOOSTER_2X;
            needsFinger &= !row.Finger.Active;
        }

        objInventory.Active = inventoryRows.Any(row => row.Active);
    }

    private void OnButtonBoosterBuyTaped(Offer offer)
    {
        Sound.Tap();
        // A free offer passes 0 here. When the change is refused, the method ends before anything
        // is granted.
        if (!DataManager.Instance.ChangeCoinsCount(-PriceOf(offer)))
            return;

        dataManager.ChangeBooster(offer.Boost.Type, 1, offer.Boost.Time);
        // The flag may be saved only after the charge: set earlier, it would make PriceOf return
        // the full 700 for the first offer.
        if (IsFree(offer))
            Run.Settings.SetBool(BoughtFreeKey, true);
        UISuccessful.Show(offer.Picture, TextId.YouBought, offer.Boost.Description);
        RefreshContent();
        // Brings the running and owned sections, which lie above the store, back into view after a
        // purchase.
        list.Offset = 0;
    }

    /// <summary>
    /// Taking one from the inventory is the gate: Use runs only if ChangeBooster accepts the -1.
    /// The refresh follows in every case, including a refusal.
    /// </summary>
    private void OnButtonUseTaped(Boost boost)
    {
        Sound.Tap();

        // A timer started before the clock is set would be long over once it is.
        if (!boost.IsSeedPack && !TimeManager.Instance.isNetworkTimeReady)
            UITips.Show(TextId.InternetRequired);
        else if (dataManager.ChangeBooster(boost.Type, -1, boost.Time))
            Use(boost);
        RefreshContent();
    }

    private void Use(Boost boost)
    {
        if (boost.Type == BOOSTER_2X)
            Run.Settings.SetBool(UsedFreeKey, true);

        if (boost.IsSeedPack)
        {
            // Computed once, so the seeds credited and the seeds flown to the pill are the same
            // amount. The balance changes before the animation starts and does not wait for it.
            var pack = boost.Seeds(FarmLandModel.Instance.GetTotalOutPut());
            DataManager.Instance.ChangeCurrentCash(pack);
            RewardFlight.Play("icons/seed", Run.Pointer.Position, seeds.Pill.Icon, DataManager.Instance.SeedsOnTheWay, pack);
        }
        else
        {
            dataManager.AddBoosterTime(boost.Type, boost.Time);
        }
    }

    private sealed record Offer(Boost Boost, int Coins, UISuccessfullType Picture);
}
