namespace Fenna.Pieces;

/// <summary>A crate that only a blast breaks.</summary>
public sealed class ItemBoxIron() : Obstacle(ItemType.ItemBoxIron, falls: false)
{
    protected override bool FeelsMatchOf(int color) => false;

    protected override void OnHit(int color)
    {
        AddScore();
        ShowEffect(EffectType.DesLock);
        Remove();
    }
}
