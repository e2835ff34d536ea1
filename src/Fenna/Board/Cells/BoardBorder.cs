namespace Fenna.Board;

/// <summary>
/// The wooden frame around a board of any shape. It is apart from the cells, so it stays when one is swapped.
/// </summary>
public sealed class BoardBorder : Component
{
    /// <summary>How far a corner piece runs along each of its sides.</summary>
    private const float CornerReach = 40;

    private const float EdgeThickness = 40;

    /// <summary>How far inside its cell's outline the centre of each picture lies.</summary>
    private const float EdgeInset = -16;
    private const float CornerInset = 2;
    private const float InnerCornerInset = 20;

    /// <summary>Neighbouring pieces overlap by this much, so that no seam shows.</summary>
    private const float Overlap = 1.5f;

    private static readonly Vec2 Cell = new(MatchLevelMap.distance, MatchLevelMap.rowDistance);
    private static readonly Vec2 Right = (1, 0);
    private static readonly Vec2[] Sides = [(0, 1), (0, -1), (-1, 0), (1, 0)];
    private static readonly Vec2[] Corners = [(-1, 1), (1, 1), (-1, -1), (1, -1)];

    public BoardBorder() => this.OnLayer(SortingLayer.Slot, order: -1);

    public void Clear() => Node.DestroyChildren();

    /// <summary>
    /// The dark ground, an edge on every open side, and a round corner where three neighbours are missing.
    /// Ground and edges are drawn in one piece by the first cell of each straight run.
    /// </summary>
    public void Surround(SlotBase slot)
    {
        if (!HasCell(slot, -Right))
            AddGround(slot);

        foreach (var side in Sides)
        {
            if (!HasCell(slot, side))
                AddEdge(slot, side);
        }

        foreach (var corner in Corners)
        {
            if (!HasCell(slot, corner) && !HasCell(slot, (corner.X, 0)) && !HasCell(slot, (0, corner.Y)))
                AddCorner(slot, corner, "corner", CornerInset);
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

    private void AddGround(SlotBase first)
    {
        var cells = 1;
        while (HasCell(first, Right * cells))
            cells++;
        var ground = new Shade(Palette.Board, Cell * (cells, 1) + 2 * Overlap);
        Place(ground, first, Right * Cell * (cells - 1) / 2, isMirrored: false);
    }

    private void AddEdge(SlotBase first, Vec2 side)
    {
        var along = new Vec2(Math.Abs(side.Y), Math.Abs(side.X));
        bool GoesOn(int steps) => HasCell(first, along * steps) && !HasCell(first, along * steps + side);
        if (GoesOn(-1))
            return;

        var cells = 1;
        while (GoesOn(cells))
            cells++;

        var art = side.X != 0 ? "board/border_side" : side.Y > 0 ? "board/border_top" : "board/border_bottom";
        var size = along * (Cell * cells - 2 * (CornerReach - Overlap)) + (Vec2.One - along) * EdgeThickness;
        var offset = side * (Cell / 2 - EdgeInset) + along * Cell * (cells - 1) / 2;
        Place(new Sprite(art, size) { Stretches = true }, first, offset, isMirrored: side.X > 0);
    }

    private void AddCorner(SlotBase slot, Vec2 corner, string kind, float inset) => Place(
        new Sprite($"board/{kind}_{(corner.Y > 0 ? "top" : "bottom")}"),
        slot, corner * (Cell / 2 - inset), isMirrored: corner.X > 0);

    private void Place(Visual piece, SlotBase slot, Vec2 offset, bool isMirrored) =>
        Add(piece).At(slot.Position + offset * slot.Scale).Scaled(slot.Scale * new Vec2(isMirrored ? -1 : 1, 1));

    /// <param name="direction">As on the screen: y is up.</param>
    private static bool HasCell(SlotBase from, Vec2 direction)
    {
        var (x, y) = (from.X - (int)direction.Y, from.Y + (int)direction.X);
        return Game.Instance.Contains(x, y) && Game.Instance.slotList[x, y].SlotType != SlotType.SlotNull;
    }
}
