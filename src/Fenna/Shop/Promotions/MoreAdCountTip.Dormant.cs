namespace Fenna.Shop;

// The badge takes no taps: the button under it opens the list.
public sealed partial class MoreAdCountTip
{
    public void OnButtonMoreTaped()
    {
    }
}
