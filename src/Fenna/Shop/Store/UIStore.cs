/*
 * Runs the store: product rows ask the host for a purchase, while coin swaps are settled here at
 * once. A reported purchase comes back through the static NotifyUserHaveBought, which needs no
 * open store. Each visit starts with the featured rows, and the more button reveals the rest.
 */
namespace Fenna.Shop;

/// <summary>Sells gems and bundles through the host, and coins for gems.</summary>
public sealed partial class UIStore : UIBasePanel
{
    private static readonly InAppPurchaseItem[] Featured =
    [
        InAppPurchaseItem.gems2, InAppPurchaseItem.gems3, InAppPurchaseItem.gems6,
        InAppPurchaseItem.bundle3, InAppPurchaseItem.bundle4,
    ];

    /// <summary>
    /// Called by Purchases.Credit. Opens the success panel first, then adds the gems and any bundle
    /// extras.
    /// </summary>
    public static void NotifyUserHaveBought(InAppPurchaseItem item)
    {
        var product = Product.Of(item);
        UIManager.Instance.OpenPanel<UIPurchaseSuccessful>(UIPanelType.UIPurchaseSuccessful).Show(product);
        DataManager.Instance.ChangeGemsCount(product.Gems);
        product.Bundle?.Grant();
    }

    /// <summary>The handler of every button that leads to the store.</summary>
    public static void OpenByTap() => UIManager.OpenByTap(UIPanelType.UIStore);

    public override void OnEnter()
    {
        base.OnEnter();
        ShowRows(all: false);
        DataManager.Instance.EnterStoreTimes++;
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        AllPacksModel.Instance.CheckAllPack();
    }

    public void OnButtonMoreTaped()
    {
        Sound.Tap();
        ShowRows(all: true);
    }

    public void OnButtonBuyCoinsTaped(int id)
    {
        Sound.Tap();
        var swap = CoinSwap.All[id];
        // The price is taken as a negative change, and a false result ends the swap before any
        // coins are added. For id 0, 120 gems are taken and 2000 coins follow.
        if (!DataManager.Instance.ChangeGemsCount(-swap.GemsSpend))
        {
            UITips.Show(TextId.NotEnoughGems);
            return;
        }

        DataManager.Instance.ChangeCoinsCount(swap.CoinsCount);
        UISuccessful.Show(
            UISuccessfullType.Coins,
            TextId.PurchaseSuccessful,
            Phrase.Join(TextId.YouHaveGot, Counted.Of(swap.CoinsCount, TextId.Coins)));
        RewardFlight.Play("icons/coin", Vec2.Zero, coins.Icon, DataManager.Instance.CoinsOnTheWay, swap.CoinsCount);
    }

    private void ShowRows(bool all)
    {
        foreach (var row in storeItems)
            row.Active = all || Featured.Contains(row.Item);
        buttonMore.Active = !all;
        // Restacked after the visibility changes, as a different set of rows now shows, and
        // scrolled back to the start.
        shelf.StackRows(RowGap);
        shelf.Offset = 0;
    }
}
