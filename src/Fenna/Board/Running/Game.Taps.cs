namespace Fenna.Board;

// The player's move.
public sealed partial class Game
{
    private const float RefusalSeconds = 0.5f;
    private const float CubeMergeSeconds = 0.25f;

    /// <summary>A group of n pieces scores n times n times this, and n times this in points.</summary>
    private const int GroupScore = 5;

    /// <summary>The pointer is held. A held pointer plays again as soon as the board is ready.</summary>
    public bool isTouching;

    private Routine? move;

    /// <summary>Follows the pointer; gives the piece under it while it is held and the board takes taps.</summary>
    public ItemBase? PressedPiece()
    {
        var pointer = Run.Pointer;
        isTouching = pointer.WasPressed ? !pointer.IsOnControl : isTouching && pointer.IsDown;
        if (!isTouching || !isTouchEffective || !CanPlay)
            return null;

        var (x, y) = matchMap.CellAt(BoardRoot.ToLocal(pointer.Position));
        return LivePieceAt(x, y) is { IsTappable: true, Slot.SlotType: not SlotType.SlotNull } piece ? piece : null;
    }

    /// <summary>Whether a tap on the piece is a move. Leaves its group in <see cref="matchList"/>.</summary>
    public bool CanMatchItem(ItemBase item)
    {
        if (!item.CanMatch)
            return false;

        bombList.Clear();
        matchList.Clear();
        LinkItem(item);
        return item.ItemType == ItemType.ItemBomb || matchList.Count > 1;
    }

    private void MatchMonitor()
    {
        if (PressedPiece() is not { } piece || Data.CurrentMoves <= 0 || !gameUIInterface.IsGameTapable())
            return;

        SetTouch(false);
        if (!CanMatchItem(piece))
        {
            StartRoutine(Refuse(piece));
            return;
        }

        Data.CurrentMoves--;
        HideTip();
        if (piece is ItemBomb special)
        {
            move = StartRoutine(MatchBomb(special));
            return;
        }

        BombItemChangeType();
        move = StartRoutine(MatchItem(piece));
    }

    private IEnumerable<Wait> Refuse(ItemBase piece)
    {
        Sound.Play("CantMove");
        piece.Refuse(RefusalSeconds);
        yield return RefusalSeconds;
        // A booster may have set the board in motion meanwhile.
        if (CanPlay)
            SetTouch(true);
    }

    private IEnumerable<Wait> MatchItem(ItemBase item)
    {
        // A popping bubble has a sound of its own.
        if (!matchList.Exists(piece => piece.Slot is SlotBubble { isBubbleBroken: false }))
            Sound.Play("DesItem");

        var makesSpecial = item is ItemNormal { bombType: > 0 };
        if (makesSpecial)
            yield return StartRoutine(SetBomb((ItemNormal)item));

        Data.CurrentScore += matchList.Count * matchList.Count * GroupScore;
        gameUIInterface.AddPoint(matchList.Count * GroupScore);
        foreach (var piece in matchList.ToArray())
            piece.Match(!makesSpecial);
        Settle();
    }

    private IEnumerable<Wait> SetBomb(ItemNormal cube)
    {
        cube.TriggerNear();
        foreach (var other in matchList.OfType<ItemNormal>().Where(other => other != cube))
        {
            other.MergeInto(cube);
            other.ShowTipLight(true);
        }

        yield return CubeMergeSeconds;
        cube.Replace(ItemType.ItemBomb, PieceValue.Pack(cube.bombType, cube.Value), isAni: true, isTrigger: false);
        (cube.Slot as SlotBubble)?.BreakBubble();
        matchList.Remove(cube);
    }
}
