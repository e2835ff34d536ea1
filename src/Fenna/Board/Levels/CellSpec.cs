namespace Fenna.Board;

/// <summary>One position of a board: the cell and the piece on it.</summary>
public readonly record struct CellSpec(SlotType Slot, PieceSpec Piece, int SlotValue = 0);
