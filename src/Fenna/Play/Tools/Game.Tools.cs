namespace Fenna.Board;

// Arming, cancelling and using the in-level boosters.
public sealed partial class Game
{
    private const int NoTool = 0;
    private const int PointsPerHit = 5;
    private const float SweepSeconds = 0.6f;
    private const float WandSwoopSeconds = 0.2f;
    private const float WandWindUpSeconds = 0.5f;
    private const float PauseBeforeShuffle = 0.3f;
    private const float PauseAfterShuffle = 0.05f;

    /// <summary>The armed booster's type plus 1; 0 for none.</summary>
    public int useToolIndex;

    /// <summary>A booster's lesson waits for its button, which then answers although the board does not.</summary>
    public bool isUseBoosterTip => boosterTip.IsWaitingForBooster;

    public bool AcceptsBooster => IsAwaitingMove || isUseBoosterTip;

    private static BoosterModel Boosters => BoosterModel.Instance;

    private BoosterType ArmedBooster => (BoosterType)(useToolIndex - 1);

    /// <summary>Follows the boosters' checked flags.</summary>
    private void ChangeUseToolIndex()
    {
        if (useToolIndex != NoTool && !Boosters.IsChecked(ArmedBooster))
            CancelUseBooster();
        if (useToolIndex == NoTool && AcceptsBooster && BoosterTypes.InLevel.Any(Boosters.IsChecked))
            UseBooster(BoosterTypes.InLevel.First(Boosters.IsChecked));
    }

    private void UseBooster(BoosterType boosterType)
    {
        HideTip();
        matchTip.End();
        LiftPieces(true);
        useToolIndex = (int)boosterType + 1;
        SetTouch(true);
        boosterTip.TipWhenUseTool();
        if (boosterType == BoosterType.Refresh)
            StartTool(UseTool4Effect());
        else if (boosterType == BoosterType.PartyTime)
            StartTool(UseTool5Effect());
    }

    private void CancelUseBooster()
    {
        useToolIndex = NoTool;
        itemTip.HideText();
        LiftPieces(false);
    }

    private void UseToolMonitor()
    {
        if (PressedPiece() is not { } piece || !IsTriggering())
            return;

        // A tool that would change nothing is refused, and not spent.
        if (!CellsOfTool(piece).Any(cell => itemList[cell.X, cell.Y].FeelsBlast))
            StartRoutine(RefuseTool(piece));
        else if (ArmedBooster == BoosterType.RemoveOne)
            StartTool(UseTool1Effect(piece));
        else
            StartTool(ArmedBooster == BoosterType.RemoveOneRow ? UseTool2Effect(piece) : UseTool3Effect(piece));
    }

    private (int X, int Y)[] CellsOfTool(ItemBase piece) => ArmedBooster switch
    {
        BoosterType.RemoveOneRow => ColumnOf(piece),
        BoosterType.RemoveOnLine => RowOf(piece),
        _ => [(piece.X, piece.Y)],
    };

    /// <summary>The piece's column, from the bottom up.</summary>
    private (int X, int Y)[] ColumnOf(ItemBase piece) =>
        [.. Enumerable.Range(0, Rows).Reverse().Select(x => (x, piece.Y))];

    /// <summary>The piece's row, from the right to the left.</summary>
    private (int X, int Y)[] RowOf(ItemBase piece) =>
        [.. Enumerable.Range(0, Columns).Reverse().Select(y => (piece.X, y))];

    private IEnumerable<Wait> RefuseTool(ItemBase piece)
    {
        SetTouch(false);
        return Refuse(piece);
    }

    // A tool counts as a move in progress: nothing can be tapped or armed until it is through.
    private void StartTool(IEnumerable<Wait> steps)
    {
        SetTouch(false);
        move = StartRoutine(steps);
    }

    /// <summary>Pays for the armed booster. Others that were selected meanwhile are let go, unspent.</summary>
    private void SpendTool()
    {
        var type = ArmedBooster;
        CancelUseBooster();
        Boosters.ChangeCount(type, -1, isBonus: true);
        foreach (var selected in BoosterTypes.InLevel)
            Boosters.SetChecked(selected, false);
    }

    private IEnumerable<Wait> UseTool1Effect(ItemBase piece)
    {
        var (x, y) = (piece.X, piece.Y);
        SpendTool();
        ShowEffect(EffectType.Tool1Effect, CellPosition(x, y), 1);
        yield return WandSwoopSeconds;
        ShowEffect(EffectType.Tool1StarEffect, CellPosition(x, y), 1);
        yield return WandWindUpSeconds;
        Sound.Play("Tool1Bomb");
        itemList[x, y].Bomb(true);
        gameUIInterface.AddPoint(PointsPerHit);
        Settle();
    }

    private IEnumerable<Wait> UseTool2Effect(ItemBase piece) =>
        Sweep(ColumnOf(piece), EffectType.Tool3Effect, (0, -1), (0, 2));

    private IEnumerable<Wait> UseTool3Effect(ItemBase piece) =>
        Sweep(RowOf(piece), EffectType.Tool2Effect, (1, 0), (-1, 0));

    /// <summary>
    /// Sends a firework along a line of cells, from a little before the first to a little past the last.
    /// </summary>
    private IEnumerable<Wait> Sweep((int X, int Y)[] line, EffectType effect, Vec2 runUp, Vec2 overshoot)
    {
        SpendTool();
        Sound.Play("BombCross");
        var firework = ShowEffect(effect, CellPosition(line[0].X, line[0].Y) + runUp * Stage.Unit, 1).Faded(1);
        firework.MoveTo(CellPosition(line[^1].X, line[^1].Y) + overshoot * Stage.Unit, SweepSeconds).Eased(Ease.Linear);
        firework.FadeTo(0, 0.2f).Delayed(SweepSeconds);

        int hits = 0;
        foreach (var (x, y) in line)
        {
            if (!HitOnce(itemList[x, y]))
                continue;
            hits++;
            yield return SweepSeconds / line.Length;
        }
        gameUIInterface.AddPoint(hits * PointsPerHit);
        Settle();
    }

    private IEnumerable<Wait> UseTool4Effect()
    {
        yield return PauseBeforeShuffle;
        SpendTool();
        ResetMap();
        yield return PauseAfterShuffle;
        OnFillMapEnd();
    }

    /// <summary>False for a piece that a blast has already taken in this turn.</summary>
    private bool HitOnce(ItemBase piece)
    {
        if (bombList.Contains(piece))
            return false;
        AddInBombList(piece);
        piece.Bomb(true);
        return true;
    }
}
