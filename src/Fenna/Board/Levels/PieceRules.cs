namespace Fenna.Board;

/// <summary>Which piece values a level file may hold.</summary>
public static class PieceRules
{
    public const int ColorCount = 6;

    private const int SpecialKinds = 6;
    private const int CageCodes = 13;
    private const int BlockPlaces = 4;
    private const int SodaLayouts = 2;
    private const int FishDirections = 4;

    /// <summary>The kind covers two by two cells, with places 1 to 4 in reading order.</summary>
    public static bool IsBlock(ItemType type) =>
        type is ItemType.ItemBear or ItemType.ItemWatermelon or ItemType.ItemSodaBox or ItemType.ItemIceCream2X2;

    /// <summary>What is wrong with the piece, or null.</summary>
    public static string? FaultOf(PieceSpec piece)
    {
        var (code, digit) = PieceValue.Unpack(piece.Value);
        return piece.Type switch
        {
            _ when piece.Type is < ItemType.ItemNull or > ItemType.ItemLucky => "unknown item type",
            ItemType.ItemBomb when code is < 1 or > SpecialKinds => "unknown kind of special",
            ItemType.ItemNormal or ItemType.ItemBomb when digit > ColorCount => "unknown colour",
            ItemType.ItemBallColor or ItemType.ItemBoxColor or ItemType.ItemEgg when piece.Value > ColorCount =>
                "unknown colour",
            ItemType.ItemLock when code is < 1 or > CageCodes => "unknown cage code",
            ItemType.ItemLock when CagesColor(code) && digit > ColorCount => "unknown colour",
            ItemType.ItemFish when piece.Value >= FishDirections => "unknown fish direction",
            _ when IsBlock(piece.Type) && code is < 1 or > BlockPlaces => "unknown place in a two-by-two block",
            ItemType.ItemSodaBox when digit >= SodaLayouts => "unknown soda layout",
            _ => null,
        };
    }

    /// <summary>The position holds a quarter of a block whose other quarters are not where its place says.</summary>
    public static bool IsBrokenBlock(LevelFile level, int row, int column)
    {
        var piece = level[row, column].Piece;
        if (!IsBlock(piece.Type))
            return false;

        var (down, right) = Math.DivRem(PlaceOf(piece) - 1, 2);
        var (top, left) = (row - down, column - right);
        if (top < 0 || left < 0 || top + 1 >= level.Rows || left + 1 >= level.Columns)
            return true;

        return Enumerable.Range(0, BlockPlaces).Any(place =>
        {
            var quarter = level[top + place / 2, left + place % 2].Piece;
            return quarter.Type != piece.Type || PlaceOf(quarter) != place + 1;
        });
    }

    private static int PlaceOf(PieceSpec quarter) => PieceValue.Unpack(quarter.Value).Code;

    // A caged cube, coloured crate or coloured balloon.
    private static bool CagesColor(int code) => code is 1 or 3 or 5;
}
