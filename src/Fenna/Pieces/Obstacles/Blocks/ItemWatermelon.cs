namespace Fenna.Pieces;

/// <summary>A plate of watermelon. Every hit takes a slice, and every slice counts toward the goal.</summary>
public sealed class ItemWatermelon() : Block(ItemType.ItemWatermelon)
{
    private const float PlateSeconds = 2;

    // Only matches score here, blasts do not.
    public override void Trigger(int value, bool isShowEffect)
    {
        if (!IsRemoved)
            AddScore();
        base.Trigger(value, isShowEffect);
    }

    protected override void OnHit(int color)
    {
        Game.ChangeTargetCount(ItemType, Value, HitPosition, X, Y, isPanda: false);
        ShowEffect(EffectType.DesWatermelon);
        if (--Value > 0)
        {
            ShowChange();
            return;
        }

        ShowEffect(EffectType.DesWatermelonPlate, PlateSeconds);
        RemoveBlock();
    }
}
