/*
 * Scores once for a match on a honeycomb not yet removed, and again when a hit lands and collects
 * it.
 */
namespace Fenna.Pieces;

/// <summary>A honeycomb: one hit collects it.</summary>
public sealed class ItemHoney() : Obstacle(ItemType.ItemHoney, falls: false)
{
    public override void Match(bool isShowEffect)
    {
        if (!IsRemoved)
            AddScore();
        base.Match(isShowEffect);
    }

    protected override void OnHit(int color)
    {
        AddScore();
        ShowEffect(EffectType.DesCake2);
        Remove();
    }
}
