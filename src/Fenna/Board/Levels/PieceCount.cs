namespace Fenna.Board;

/// <summary>A piece with a number: a goal's count, or the most times a refill entry may appear.</summary>
public readonly record struct PieceCount(PieceSpec Piece, int Count);
