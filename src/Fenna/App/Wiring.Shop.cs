namespace Fenna;

internal static partial class Wiring
{
    static partial void ConnectShop(Templates templates)
    {
        templates.Add(UIPanelType.UIStore, () => new UIStore());
        templates.Add(UIPanelType.UIPurchaseSuccessful, () => new UIPurchaseSuccessful());
        templates.Add(UIPanelType.UIAllPacks, () => new UIAllPacks());
        templates.Add(UIPanelType.UIPiggyBank, () => new UIPiggyBank());
        templates.Add(UIPanelType.UIRateUs, () => new UIRateUs());

        SystemNotify.Instance.ItemBought += Purchases.Credit;
    }
}
