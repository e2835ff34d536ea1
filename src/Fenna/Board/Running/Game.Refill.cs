namespace Fenna.Board;

// Gravity: pieces close the gaps, and new ones enter at the far end of each column.
public sealed partial class Game
{
    /// <summary>A fall of d rows takes this many seconds times the root of d.</summary>
    private const float FallSeconds = 0.2f;

    /// <summary>The rows between new pieces that queue outside a column.</summary>
    private const float QueueGap = 1.5f;

    private const int QuietMoves = 5;
    private const int MostRerolls = 30;

    /// <summary>
    /// The largest group that a new cube may complete on levels 1, 2 and 3, which teach one special each.
    /// </summary>
    private static readonly int[] TeachingGroupLimits = [3, 5, 7];

    private int[] newItemCount = [];

    /// <summary>The way pieces move on the screen: -1 down, or 1 up on a bottom-up level.</summary>
    internal int Gravity => matchMap.Level.IsBottomMatch ? 1 : -1;

    /// <summary>The row by which new pieces enter a column.</summary>
    internal int EntryRow(int y) => matchMap.Level.IsBottomMatch ? matchMap.bottomX[y] : matchMap.topX[y];

    public bool HaveEmptySlot() => slotList.Cast<SlotBase>().Any(slot => slot.IsEmpty);

    /// <summary>
    /// One refill pass, from the end toward which the pieces move. Returns the seconds of the longest fall.
    /// </summary>
    public float FillMatchMap()
    {
        newItemCount = new int[Columns];
        var longest = 0f;
        for (var i = 0; i < slotList.Length; i++)
        {
            var (x, y) = Math.DivRem(Gravity > 0 ? i : slotList.Length - 1 - i, Columns);
            var slot = slotList[x, y];
            if (slot.IsEmpty || (itemList[x, y].ItemType == ItemType.ItemNull && slot.SlotType != SlotType.SlotNull))
                longest = Math.Max(longest, FillMatchSlot(slot));
        }
        return longest;
    }

    private float FillMatchSlot(SlotBase slot)
    {
        var placeholder = LivePieceAt(slot.X, slot.Y) as ItemNull;
        var source = NextPieceBehind(slot);
        if (source is { CanFall: false })
        {
            // A fixed piece closes the cell until it goes.
            slot.SetItem(placeholder ?? slot.Spawn(ItemType.ItemNull, 0));
            return 0;
        }

        placeholder?.Recycle();
        if (slot.SlotType == SlotType.SlotNull)
        {
            // A sinking block can leave a hole behind it marked as empty.
            slot.Spawn(ItemType.ItemNull, 0);
            return 0;
        }

        var from = source?.X ?? EntryRow(slot.Y);
        source?.Slot.IsEmpty = true;
        var piece = source ?? SpawnOutside(slot);
        return Drop(piece, slot, Math.Abs(slot.X - from) + 2 * newItemCount[slot.Y]);
    }

    /// <summary>The nearest piece against gravity. Holes, gaps and closed cells let pieces through.</summary>
    private ItemBase? NextPieceBehind(SlotBase slot)
    {
        for (var x = slot.X + Gravity; Contains(x, slot.Y); x += Gravity)
        {
            if (!slotList[x, slot.Y].IsEmpty && itemList[x, slot.Y].ItemType != ItemType.ItemNull)
                return itemList[x, slot.Y];
        }
        return null;
    }

    private ItemBase SpawnOutside(SlotBase slot)
    {
        var (type, value) = matchMap.DrawPiece();
        var piece = slot.Spawn(type, value);
        if (levelIndex <= TeachingGroupLimits.Length && piece is ItemNormal { isNormalPanda: false })
            KeepGroupSmall(piece, TeachingGroupLimits[levelIndex - 1]);
        piece.WaitOutside(++newItemCount[slot.Y] * QueueGap);
        return piece;
    }

    private void KeepGroupSmall(ItemBase cube, int limit)
    {
        for (var tries = 0; tries < MostRerolls && GroupOf(cube).Count > limit; tries++)
        {
            var entry = Run.Random.Pick(matchMap.Level.Refill);
            cube.Init(cube.X, cube.Y, entry.Type == ItemType.ItemNormal ? entry.Value : PieceValue.AnyColor);
        }
    }

    private static float Drop(ItemBase piece, SlotBase slot, int rows)
    {
        var seconds = FallSeconds * MathF.Sqrt(rows);
        piece.TravelTo(slot, seconds, Ease.InSine).Then(() => Land(piece, rows));
        piece.isShowDropAni = true;
        return seconds;
    }

    private static void Land(ItemBase piece, int rows)
    {
        piece.DropAni(rows);
        if (piece.ItemType == ItemType.ItemIceCream1X1)
            Sound.Play("down");
        else if (Data.CurrentMoves > QuietMoves)
            Sound.Play("ItemFall");
    }
}
