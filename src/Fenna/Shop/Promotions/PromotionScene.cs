namespace Fenna.Shop;

/// <summary>What the cross-promotion keeps in the game scene, whichever view shows.</summary>
public sealed class PromotionScene : Component
{
    public PromotionScene()
    {
        Add(new AdManager());
        Add(new BottomAds());
        Add(new StartAd());
    }
}
