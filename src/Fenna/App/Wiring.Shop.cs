/*
 * Registers the shop's panels, credits purchases as they are reported and has OfferTimes watch
 * each pack.
 */
namespace Fenna;

internal static partial class Wiring
{
    private static void ConnectShop(Templates templates)
    {
        templates.Add(UIPanelType.UIStore, () => new UIStore());
        templates.Add(UIPanelType.UIPurchaseSuccessful, () => new UIPurchaseSuccessful());
        templates.Add(UIPanelType.UIAllPacks, () => new UIAllPacks());
        templates.Add(UIPanelType.UIPiggyBank, () => new UIPiggyBank());
        templates.Add(UIPanelType.UIRateUs, () => new UIRateUs());
        templates.Add(UIPanelType.UIBigAd, () => new UIBigAd());
        templates.Add(UIPanelType.UIMoreGames, () => new UIMoreGames());
        templates.Add(UIPanelType.UIDoublePoints, () => new UIDoublePoints());

        // Subscriptions add up, so running this twice on one SystemNotify would credit each
        // purchase twice.
        SystemNotify.Instance.ItemBought += Purchases.Credit;
        // Each turn of the loop has its own pack variable, so each condition keeps asking about
        // its own pack. The list is walked once, here; the time left is read at each check.
        foreach (var pack in AllPacksModel.Packs)
            OfferTimes.Instance.Watch(() => AllPacksModel.Instance.GetPackLeftTime(pack) > 0);
    }
}
