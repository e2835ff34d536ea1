namespace Fenna.Board;

/// <summary>
/// The number that a piece is made with. Its tens hold a code (the kind of a special, the place in a block, what a
/// cage holds) and its units a colour or a count.
/// </summary>
public static class PieceValue
{
    /// <summary>As a colour: any one of the level's.</summary>
    public const int AnyColor = 0;

    private const int Radix = 10;

    public static int Pack(int code, int digit = AnyColor) => code * Radix + digit;

    public static (int Code, int Digit) Unpack(int value) => Math.DivRem(value, Radix);
}
