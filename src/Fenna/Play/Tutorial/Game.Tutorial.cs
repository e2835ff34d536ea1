namespace Fenna.Board;

// The level's scripted tutorial.
public sealed partial class Game
{
    public MatchTip matchTip = new();

    /// <summary>A tutorial or an armed booster is telling the player what to do.</summary>
    public bool IsBeingGuided => itemTip.IsShowing || useToolIndex != NoTool;

    /// <summary>Shows the next step, if one is left: only its pieces are lit and can be tapped.</summary>
    public void ShowTip()
    {
        if (!matchTip.HasStepsLeft)
            return;

        var (step, cells) = matchTip.TakeStep();
        var lit = cells.Select(cell => itemList[cell.Row, cell.Column])
            .Where(piece => !step.MarkMatchPos || piece.ItemType == ItemType.ItemBomb).ToList();
        foreach (var piece in Pieces)
            piece.ShowCollider(lit.Contains(piece));
        lit.ForEach(piece => piece.ShowTip(true));

        var (row, column) = step.MarkMatchPos && lit is [.., var special] ? (special.X, special.Y) : step.Hand;
        tipMask.Show();
        itemTip.ShowTipText(
            step.TextName, CellPosition(row, column), step.BalloonY, step.ShowExit, matchTip.tipTotalCount < 2);
        LiftGoals(step.ShowTarget ? SortingLayer.Tip : null);
        gameUIInterface.canTaped = false;
    }

    /// <summary>Takes down the step that is showing.</summary>
    public void HideTip()
    {
        itemTip.HideText();
        if (!tipMask.IsShown)
            return;

        tipMask.Hide();
        LiftGoals(null);
        LiftPieces(false);
        foreach (var piece in Pieces)
            piece.ShowCollider(true);
    }

    /// <summary>Ends the script and a booster's lesson, and hands the level to the player.</summary>
    public void EndTutorials()
    {
        matchTip.End();
        boosterTip.HideTip();
        HideTip();
        LiftPieces(useToolIndex != NoTool);
        SetTouch(true);
    }

    /// <summary>Raises the board above the dark masks, or puts it back.</summary>
    public void LiftPieces(bool isLifted)
    {
        foreach (var piece in Pieces.Where(piece => !piece.IsRemoved))
            piece.ShowTip(isLifted);
    }

    /// <summary>Raises the goals and their plate to a layer; null puts them back on the top bar.</summary>
    public void LiftGoals(SortingLayer? layer)
    {
        gameUIInterface.GoalPlate.OnLayer(layer ?? SortingLayer.BottomUI, layer is null ? 0 : 1);
        ChangeTargetLayer(layer ?? SortingLayer.BottomUI);
    }
}
