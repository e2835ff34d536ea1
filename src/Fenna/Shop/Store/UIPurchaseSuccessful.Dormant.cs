namespace Fenna.Shop;

// The panel sells nothing more; its only button closes it.
public sealed partial class UIPurchaseSuccessful
{
    public void OnButtonBuyCoinsTaped(int index)
    {
    }
}
