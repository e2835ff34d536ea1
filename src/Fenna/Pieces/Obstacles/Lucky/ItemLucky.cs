/*
 * Gathers same-coloured neighbours and sends a jumping copy to each. A trigger, a blast or the end
 * of a refill pass runs MacthNear, which fills items and calls Match; Match scores, starts one
 * BombNear per item and recycles the panda. The copies finish their jumps after the panda is gone.
 */
namespace Fenna.Pieces;

/// <summary>
/// A panda of one colour. When cubes of that colour touch it, it sends a copy of itself jumping onto each cube of
/// their groups, and is gone.
/// </summary>
public sealed class ItemLucky : ItemBase
{
    private const int LuckyScore = 60;
    private const float TakeOffSeconds = 0.2f;
    private const float SecondsPerCell = 0.1f;
    private const float JumpHeight = 100;
    private const float JumperSize = 1.1f;

    /// <summary>Other pandas are only looked for below and to the left, so that a pair is found once.</summary>
    private static readonly (int X, int Y, bool TakesPandas)[] Sides =
        [(-1, 0, false), (1, 0, true), (0, -1, true), (0, 1, false)];

    /// <summary>What the last search caught, in the order in which the copies land.</summary>
    private readonly List<ItemBase> items = [];

    private LuckyAni? luckyAni;

    public ItemLucky() : base(ItemType.ItemLucky) => CanFall = CanMatch = true;

    private EffectType luckyAniType => EffectType.LuckyAni1.InColor(Value);

    public override void Init(int x, int y, int value)
    {
        // Must come before base.Init sets a new Value, since luckyAniType reads Value to find the
        // pool the old skin returns to.
        ReleaseSkin();
        // Zero draws a random colour; a value above ColorCount is capped to it.
        var color = value == 0 ? Run.Random.Range(1, PieceRules.ColorCount + 1) : value;
        base.Init(x, y, Math.Min(color, PieceRules.ColorCount));
        items.Clear();
        luckyAni = Add(PoolManager.Instance.poolEffect.GetObject<LuckyAni>(luckyAniType)).At(0, 0).Scaled(1);
        luckyAni.Node.Layer = null;
        luckyAni.Active = true;
        OnFillMapEnd += MacthNear;
    }

    public override void Trigger(int value, bool isShowEffect) => MacthNear();

    public override void Bomb(bool isShowEffect)
    {
        // If this finds a group, it has already called Match, and the call below relies on
        // TryBeginHit to refuse. Otherwise that call removes the panda alone.
        MacthNear();
        Match(false);
    }

    public override void Match(bool isShowEffect)
    {
        if (!TryBeginHit())
            return;

        LevelDataManager.Instance.CurrentScore += LuckyScore;
        Slot.OnItemMatch();
        // Reads items, Value and Slot, so it has to run before Recycle.
        ShowDesEffect();
        OnTriggerEnd();
        Recycle();
    }

    public override void Recycle()
    {
        ReleaseSkin();
        base.Recycle();
    }

    public override void DropAni(float distance)
    {
        base.DropAni(distance);
        luckyAni?.DropAni();
    }

    private void MacthNear()
    {
        if (IsRemoved || Game.isCompleted)
            return;

        foreach (var side in Sides)
        {
            var neighbour = Game.LivePieceAt(X + side.X, Y + side.Y);
            if (neighbour is ItemNormal && neighbour.Value == Value)
                Game.GroupOf(neighbour).ForEach(Collect);
            else if (neighbour is ItemLucky && neighbour.Value == Value && side.TakesPandas)
                Collect(neighbour);
        }
        if (items.Count > 0)
            Match(true);
    }

    private void Collect(ItemBase item)
    {
        // Two sides can touch the same group, and a cube listed twice would get two copies.
        if (items.Contains(item))
            return;

        items.Add(item);
        Game.AddInBombList(item);
    }

    private void ShowDesEffect()
    {
        if (items.Count == 0)
            Game.ShowEffect(EffectType.DesItem1.InColor(Value), WorldPosition);

        var time = 0f;
        foreach (var item in items)
        {
            var cells = Math.Abs(X - item.X) + Math.Abs(Y - item.Y);
            // Never earlier than the copy before: distances 1, 3 and 2 give 0.3, 0.5 and 0.5
            // seconds, the last raised from 0.4.
            time = Math.Max(time, TakeOffSeconds + cells * SecondsPerCell);
            Game.RunBusy(BombNear(item.X, item.Y, time));
        }
    }

    private IEnumerable<Wait> BombNear(int x, int y, float time)
    {
        var jumper = Game.ShowEffect(luckyAniType, Slot.WorldPosition, time).Scaled(JumperSize * Game.matchMap.scale);
        jumper.OnLayer(SortingLayer.Effect).Get<LuckyAni>()?.SaveAni();
        jumper.JumpToWorld(Game.CellPosition(x, y), JumpHeight, time);
        yield return time;
        // Looks the cell up again after the jump, so the blast hits whatever piece is there now,
        // or nothing.
        Game.LivePieceAt(x, y)?.Bomb(true);
    }

    private void ReleaseSkin()
    {
        // Does nothing on a second call, because the field is cleared once the skin is back in its
        // pool.
        if (luckyAni is not null)
            PoolManager.Instance.poolEffect.RecycleObject(luckyAniType, luckyAni);
        luckyAni = null;
    }
}
