namespace Fenna.Pieces;

/// <summary>A hive that a hit turns into honey, at once: the next cube of the same group collects that.</summary>
public sealed class ItemHoneyBox() : Obstacle(ItemType.ItemHoneyBox, falls: false)
{
    protected override void OnHit(int color)
    {
        ShowEffect(EffectType.DesBox0);
        Replace(ItemType.ItemHoney, 0, isAni: false, isTrigger: false);
    }
}
