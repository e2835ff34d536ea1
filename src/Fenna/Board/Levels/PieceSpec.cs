namespace Fenna.Board;

/// <summary>A piece as a level file names it: its kind and the value that its <c>Init</c> decodes.</summary>
public readonly record struct PieceSpec(ItemType Type, int Value = 0)
{
    public int Code => PieceValue.Unpack(Value).Code;
    public int Digit => PieceValue.Unpack(Value).Digit;
}
