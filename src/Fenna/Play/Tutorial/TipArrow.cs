namespace Fenna.Play;

/// <summary>An arrow that bounces above a button of the booster bar.</summary>
public sealed class TipArrow : Component
{
    public TipArrow()
    {
        this.OnLayer(SortingLayer.Tip, ItemTip.Order);
        Add(new Sprite("icons/arrow", 104)).Rotated(-90).At(0, 122).Bobbing(14, 0.8f);
    }
}
