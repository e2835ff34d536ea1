/*
 * Swaps a live piece for a successor in two stages. The successor is spawned hidden into the slot
 * at once, and a routine shows it once the old piece has shrunk and been recycled. In between, the
 * old piece is already flagged busy and removed, so TryBeginHit refuses it.
 */
namespace Fenna.Board;

// One piece turning into another.
public abstract partial class ItemBase
{
    private const float ShrinkSeconds = 0.1f;
    private const float SuccessorRearmSeconds = 0.15f;

    /// <summary>Puts a new piece in this one's place at once; it shows when this one has shrunk away.</summary>
    public virtual void Replace(ItemType itemType, int value, bool isAni, bool isTrigger)
    {
        if (Game.itemList[X, Y] != this || !Slot.IsLive)
            return;

        var successor = Slot.Spawn(itemType, value, isShown: false);
        IsTriggering = IsRemoved = true;
        ScaleTo(0, ShrinkSeconds);
        Game.StartRoutine(GiveWayTo(successor, isAni, isTrigger));
    }

    private IEnumerable<Wait> GiveWayTo(ItemBase successor, bool isAni, bool isTrigger)
    {
        var position = Slot.WorldPosition;
        yield return ShrinkSeconds;
        if (successor is ItemBomb special)
        {
            Sound.Play("BombCreate");
            var effect = special.bombType == SpecialKind.Bomb ? EffectType.CreatBomb1 : EffectType.CreatBomb;
            Game.ShowEffect(effect, position);
        }

        Recycle();
        // The successor stood on the grid during the wait and may have been cleared there; showing
        // it would bring back a retired piece.
        if (successor.IsRemoved)
            yield break;

        successor.Active = true;
        if (!isTrigger)
            successor.RearmAfter(SuccessorRearmSeconds);
        if (isAni)
            successor.Appear();
    }

    private void Appear()
    {
        Alpha = 0;
        Scale = 0.5f;
        FadeTo(1, 0.2f);
        ScaleTo(1.6f, 0.15f);
        // The delay equals the length of the growth, so the piece overshoots to 1.6 and then
        // settles.
        ScaleTo(MatchLevelMap.itemScale, 0.1f).Delayed(0.15f);
    }
}
