namespace Fenna.Board;

// The hint for a player who has not touched the board for a while.
public sealed partial class Game
{
    private const float FirstHintAfter = 5;
    private const float NextHintAfter = 4;
    private const int HintsBeforeHand = 3;

    /// <summary>The group that was hinted last.</summary>
    public List<ItemBase> tipList = [];

    private float tipTimer;
    private int tipCount;

    private void ShowGameTip()
    {
        if (Run.Pointer.WasPressed)
            ResetHint();
        if (!IsAwaitingMove || IsBeingGuided)
            return;

        tipTimer += Run.DeltaTime;
        if (tipTimer <= (tipCount == 0 ? FirstHintAfter : NextHintAfter))
            return;

        if (tipCount >= HintsBeforeHand && tipList.Count > 0)
            itemTip.ShowHandTip(tipList[tipList.Count / 2].Slot.WorldPosition);
        tipTimer = 0;
        tipCount++;
        ShowMoveTip();
        foreach (var (index, cube) in tipList.Cast<ItemNormal>().Index())
            cube.ShowMoveTip(index);
        if (tipList.Count > 0)
            avataAni.ItemTipAni();
    }

    /// <summary>
    /// Finds the largest group, the later of equals. Touching specials, which have their own mark, end the search.
    /// </summary>
    private void ShowMoveTip()
    {
        tipList = [];
        HashSet<ItemBase> seen = [];
        foreach (var piece in Pieces.TakeWhile(piece => piece.ItemType != ItemType.ItemBomb || !ShowBombTip(piece)))
        {
            if (piece is not ItemNormal || seen.Contains(piece))
                continue;

            var group = GroupOf(piece);
            seen.UnionWith(group);
            if (group.Count > 1 && group.Count >= tipList.Count)
                tipList = group;
        }
    }

    private void ResetHint()
    {
        (tipTimer, tipCount) = (0, 0);
        tipList.Clear();
    }
}
