namespace Fenna.Board;

/// <summary>A cell's square of the checkerboard. A resting cube hides it, and then it is not drawn at all.</summary>
internal sealed class CellFace(SlotBase slot) : Visual
{
    private static readonly string[] Pictures = ["board/cell_0", "board/cell_1"];

    protected override void Draw(Painter painter)
    {
        if (slot.Game.itemList[slot.X, slot.Y] is ItemNormal { IsAtRest: true, Active: true } && !slot.IsEmpty)
            return;

        var picture = painter.Art.Get(Pictures[(slot.X + slot.Y) % 2]);
        painter.DrawPicture(picture, Rect.Around(Vec2.Zero, picture.Size));
    }
}
