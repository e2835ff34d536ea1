/*
 * Deals new pieces from two sources: a repeating cycle of entries, some under caps, and a list of
 * forced pieces with a count each. DrawPiece advances the cycle first, even when a forced piece
 * that is due and passes its chance then takes the drawn one's place. The count arrays run
 * parallel to Level.Forced and Level.Caps, so InitLevel has to size them before the first draw.
 */
namespace Fenna.Board;

// Which piece enters the board next. The counts last for the attempt, continues included.
public sealed partial class MatchLevelMap
{
    /// <summary>With fewer moves left than this, forced cubes no longer wait for their chance.</summary>
    private const int HurryMoves = 6;

    /// <summary>
    /// Shared by both sources: a forced pick overwrites it, and the next cycle step goes on from
    /// that index.
    /// </summary>
    private int getItemTypeIndex;
    private int[] resetForceItemCount = [];
    private int[] resetForceRandomItemCount = [];

    public PieceSpec DrawPiece()
    {
        var drawn = DrawFromCycle();
        return DrawForced() ?? drawn;
    }

    public bool CanGetNormalPandaItem(int colorValue)
    {
        if (Game.Instance.isCompleted)
            return false;

        foreach (var panda in Level.Pandas)
        {
            if (panda.Value == colorValue)
                return Run.Random.Range(0, 100) < panda.Percent;
        }
        return false;
    }

    /// <summary>Whether an entry of the cycle is still under its cap. Every ask counts.</summary>
    public bool CanGetForceRandomResetItem(ItemType itemType, int itemValue)
    {
        for (var i = 0; i < Level.Caps.Length; i++)
        {
            var cap = Level.Caps[i];
            // The increment comes before the comparison, so a cap of 2 lets two asks through and
            // refuses the third.
            if (cap.Piece == new PieceSpec(itemType, itemValue) && ++resetForceRandomItemCount[i] > cap.Count)
                return false;
        }
        return true;
    }

    private PieceSpec DrawFromCycle()
    {
        for (var tries = 0; tries < Level.Refill.Length; tries++)
        {
            getItemTypeIndex = getItemTypeIndex + 1 < Level.Refill.Length ? getItemTypeIndex + 1 : 0;
            var entry = Level.Refill[getItemTypeIndex];
            var isTooLate = entry.Type == ItemType.ItemLucky && Game.Instance.isCompleted;
            if (CanGetForceRandomResetItem(entry.Type, entry.Value) && !isTooLate)
                return entry;
        }
        // A full lap found no entry allowed, or the list is empty.
        return new PieceSpec(ItemType.ItemNormal);
    }

    private PieceSpec? DrawForced()
    {
        if (Level.Forced.IsEmpty)
            return null;

        var due = Enumerable.Range(0, Level.Forced.Length)
            .Where(i => resetForceItemCount[i] < Level.Forced[i].Count)
            .ToList();
        if (due.Count == 0)
            return null;

        getItemTypeIndex = Run.Random.Pick(due);
        var piece = Level.Forced[getItemTypeIndex].Piece;
        var isInAHurry = LevelDataManager.Instance.CurrentMoves < HurryMoves;
        if (!isInAHurry && piece.Type == ItemType.ItemNormal && !CanGetNormalPandaItem(piece.Value))
            return null;

        // Counted only when dealt; a cube that failed its chance stays due for a later draw.
        resetForceItemCount[getItemTypeIndex]++;
        return piece;
    }
}
