namespace Fenna.Pieces;

/// <summary>A big ice cream that nothing hits. It sinks through free cells, to be collected at the bottom.</summary>
public sealed class ItemIceCream2X2() : Block(ItemType.ItemIceCream2X2)
{
    /// <summary>Sinking d rows takes this many seconds times the root of d.</summary>
    private const float SinkSeconds = 0.15f;

    public override bool FeelsBlast => false;

    public override void Init(int x, int y, int value)
    {
        base.Init(x, y, value);
        if (Main == this)
            OnFillMapEnd += IsFallDown;
    }

    private void IsFallDown()
    {
        // The pass that started it sinking meets it again further down.
        if (IsTriggering)
            return;

        var rowsToGo = Game.matchMap.bottomX[Y] - X;
        if (rowsToGo == 0)
        {
            ItemIceCream1X1.Reward(Game);
            ReportGoal();
            RemoveBlock();
            return;
        }

        var rows = 0;
        while (rows < rowsToGo && IsFree(X + rows + 1, Y - 1) && IsFree(X + rows + 1, Y))
            rows++;
        if (rows > 0)
            Sink(rows);
    }

    private bool IsFree(int x, int y) => Game.LivePieceAt(x, y) is ItemNull;

    private void Sink(int rows)
    {
        var seconds = SinkSeconds * MathF.Sqrt(rows);
        var quarters = Quarters;
        for (var y = Y - 1; y <= Y; y++)
        {
            for (var x = X + 1; x <= X + rows; x++)
            {
                Game.itemList[x, y].Recycle();
                Game.slotList[x - 2, y].IsEmpty = true;
            }
        }

        foreach (var quarter in quarters)
            quarter.TravelTo(Game.slotList[quarter.X + rows, quarter.Y], seconds, Ease.InSine);
        Sound.Play("down");
        IsTriggering = true;
        RearmAfter(seconds);
    }
}
