namespace Fenna.Board;

/// <summary>The wooden frame around a board of any shape. It is apart from the cells, so it stays when one is swapped.</summary>
public sealed class BoardBorder : Component
{
    /// <summary>How far a corner piece runs along each of its sides.</summary>
    private const float CornerReach = 40;

    /// <summary>The thickness of the pictures, which the board's outline runs through.</summary>
    private const float Band = 76;
    private const float BandInset = 2;
    private const float InnerCornerInset = 20;

    /// <summary>Neighbouring pieces overlap by this much, so that no seam shows.</summary>
    private const float Overlap = 1.5f;

    private static readonly Vec2 HalfCell = new(MatchLevelMap.distance / 2, MatchLevelMap.rowDistance / 2);
    private static readonly Vec2[] Sides = [(0, 1), (0, -1), (-1, 0), (1, 0)];
    private static readonly Vec2[] Corners = [(-1, 1), (1, 1), (-1, -1), (1, -1)];

    public BoardBorder() => this.OnLayer(SortingLayer.Slot, order: -1);

    /// <summary>An edge on every open side of a cell, and a round corner where three neighbours are missing.</summary>
    public void Surround(SlotBase slot)
    {
        foreach (var side in Sides)
        {
            if (!HasCell(slot, side))
                AddEdge(slot, side);
        }

        foreach (var corner in Corners)
        {
            if (!HasCell(slot, corner) && !HasCell(slot, (corner.X, 0)) && !HasCell(slot, (0, corner.Y)))
                AddCorner(slot, corner, "corner", BandInset);
        }
    }

    /// <summary>An inner corner wherever two sides of a hole meet cells.</summary>
    public void RoundOffHole(SlotBase hole)
    {
        foreach (var corner in Corners)
        {
            if (HasCell(hole, (corner.X, 0)) && HasCell(hole, (0, corner.Y)))
                AddCorner(hole, corner, "inner", InnerCornerInset);
        }
    }

    private void AddEdge(SlotBase slot, Vec2 side)
    {
        var along = new Vec2(Math.Abs(side.Y), Math.Abs(side.X));
        var across = Vec2.One - along;
        var back = Reach(slot, side, -along);
        var forth = Reach(slot, side, along);
        var art = side.X != 0 ? "board/border_side" : side.Y > 0 ? "board/border_top" : "board/border_bottom";
        var edge = new Sprite(art, along * (back + forth) + across * Band) { Stretches = true };
        Place(edge, slot, side * (HalfCell - BandInset) + along * ((forth - back) / 2), isMirrored: side.X > 0);
    }

    // An edge runs to the end of its cell where the next cell carries it on; otherwise it leaves room for a corner.
    private static float Reach(SlotBase slot, Vec2 side, Vec2 end)
    {
        var goesOn = HasCell(slot, end) && !HasCell(slot, side + end);
        return (HalfCell * end).Length + Overlap - (goesOn ? 0 : CornerReach);
    }

    private void AddCorner(SlotBase slot, Vec2 corner, string kind, float inset) => Place(
        new Sprite($"board/{kind}_{(corner.Y > 0 ? "top" : "bottom")}"),
        slot, corner * (HalfCell - inset), isMirrored: corner.X > 0);

    private void Place(Sprite piece, SlotBase slot, Vec2 offset, bool isMirrored) =>
        Add(piece).At(slot.Position + offset * slot.Scale).Scaled(slot.Scale * new Vec2(isMirrored ? -1 : 1, 1));

    /// <param name="direction">As on the screen: y is up.</param>
    private static bool HasCell(SlotBase from, Vec2 direction)
    {
        var (x, y) = (from.X - (int)direction.Y, from.Y + (int)direction.X);
        return Game.Instance.Contains(x, y) && Game.Instance.slotList[x, y].SlotType != SlotType.SlotNull;
    }
}
