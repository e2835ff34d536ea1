namespace Fenna.Pieces;

/// <summary>A plate of watermelon. Every hit takes a slice, and every slice counts toward the goal.</summary>
public sealed class ItemWatermelon() : Block(ItemType.ItemWatermelon)
{
    // Only matches score here, blasts do not.
    public override void Trigger(int value, bool isShowEffect)
    {
        if (!IsRemoved)
            AddScore();
        base.Trigger(value, isShowEffect);
    }

    protected override void OnHit(int color) => TriggerWatermelon(HitPosition);

    private void TriggerWatermelon(Vec2 pos)
    {
        Game.ChangeTargetCount(ItemType, Value, pos, X, Y, isPanda: false);
        ShowEffect(EffectType.DesWatermelon);
        if (--Value > 0)
        {
            ShowChange();
            return;
        }

        ShowEffect(EffectType.DesWatermelonPlate, Game.LongEffectSeconds);
        RemoveBlock();
    }
}
