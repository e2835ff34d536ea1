namespace Fenna.Shop;

public sealed partial class BottomAds
{
    /// <summary>Puts the bar out of view without moving it there.</summary>
    public void Init()
    {
        Hide();
        bar.CompleteTweens();
    }
}
