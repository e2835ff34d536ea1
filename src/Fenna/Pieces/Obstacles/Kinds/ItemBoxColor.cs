namespace Fenna.Pieces;

/// <summary>A crate that breaks beside a match of its own colour. It counts as a plain crate.</summary>
public sealed class ItemBoxColor() : ColoredObstacle(ItemType.ItemBoxColor, falls: false)
{
    protected override void OnHit(int color)
    {
        AddScore();
        Sound.Play("BreakBox");
        ShowEffect(EffectType.DesBox1.InColor(Value));
        Remove(countsAs: ItemType.ItemBoxNormal);
    }
}
