namespace Fenna.Pieces;

/// <summary>A balloon that pops beside a match of its own colour. It counts as a plain balloon.</summary>
public sealed class ItemBallColor() : ColoredObstacle(ItemType.ItemBallColor, falls: true)
{
    protected override void OnHit(int color)
    {
        AddScore();
        Sound.Play("DesBalloon");
        ShowEffect(EffectType.DesBall1.InColor(Value));
        Remove(countsAs: ItemType.ItemBallNormal);
    }
}
