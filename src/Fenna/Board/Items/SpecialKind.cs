namespace Fenna.Board;

/// <summary>The kinds of special piece, by rank. Each is the code in a <see cref="PieceValue"/>.</summary>
public static class SpecialKind
{
    public const int RowRocket = 1;
    public const int ColumnRocket = 2;
    public const int Bomb = 3;
    public const int ColorBall = 4;
    public const int ThreeLine = 5;
    public const int Plane = 6;

    public static int AnyRocket() => Run.Random.Chance(0.5f) ? RowRocket : ColumnRocket;
}
