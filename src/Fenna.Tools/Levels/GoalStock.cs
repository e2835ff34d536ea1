/*
 * Works out how many pieces a level can supply toward a goal, so that a goal beyond reach can be
 * found. Each piece is first mapped to the goal it ends up serving, looking inside cages and
 * joining variants of one obstacle. The total then adds up the starting board, the refill and the
 * forced pieces, unless the goal's source never runs dry.
 */
namespace Fenna.Tools;

/// <summary>How much of a goal a level can deliver.</summary>
public static class GoalStock
{
    /// <summary>
    /// Stands for no limit. Sums may pass it, so compare with "at least", not "equal".
    /// </summary>
    public const int Endless = 10_000;

    private const int PandaCode = 1;
    /// <summary>
    /// A block's four cells carry the codes 1 to 4; counting only this one makes the block count
    /// once.
    /// </summary>
    private const int MainQuarter = 4;

    /// <summary>What a cage holds, by the code in its value's tens.</summary>
    private static readonly ItemType[] Caged =
    [
        ItemType.ItemNull, ItemType.ItemNormal, ItemType.ItemBoxNormal, ItemType.ItemBoxColor, ItemType.ItemBallNormal,
        ItemType.ItemBallColor, ItemType.ItemCorn, ItemType.ItemIceCream1X1, ItemType.ItemJelly, ItemType.ItemMonster,
        ItemType.ItemEgg, ItemType.ItemFlower, ItemType.ItemCake, ItemType.ItemHoneyBox,
    ];

    /// <summary>The goal toward which a piece counts in the end, if there is one.</summary>
    public static TargetType? KindOf(PieceSpec piece) => piece.Type switch
    {
        ItemType.ItemNull or ItemType.ItemBomb or ItemType.ItemFish or ItemType.ItemLucky => null,
        ItemType.ItemNormal when piece.Digit == 0 => null,
        ItemType.ItemNormal => GoalKinds.Of(piece.Type, piece.Digit, piece.Code == PandaCode),
        ItemType.ItemLock => KindOf(new PieceSpec(Caged[piece.Code], piece.Digit)),
        ItemType.ItemBallColor => TargetType.TargetBallNormal,
        ItemType.ItemBoxColor => TargetType.TargetItemBoxNormal,
        ItemType.ItemHoneyBox => TargetType.TargetItemHoney,
        _ => GoalKinds.Of(piece.Type, piece.Value, isPanda: false),
    };

    /// <summary>What the starting board holds.</summary>
    public static int OnBoard(IEnumerable<CellSpec> cells, TargetType goal) => goal == TargetType.TargetSlotBubble
        ? cells.Count(cell => cell.Slot == SlotType.SlotBubble)
        : cells.Where(cell => KindOf(cell.Piece) == goal).Sum(cell => YieldOf(cell.Piece));

    /// <summary>What the board holds and the refill brings; at least <see cref="Endless"/> if it never ends.</summary>
    public static int InAll(LevelFile level, TargetType goal)
    {
        if (IsRenewed(level, goal))
            return Endless;

        // The refill is a cycle that may name a piece many times, while its cap holds for the
        // whole level, so each piece is taken once. A piece with a cap of 13 adds 13; one without
        // a cap adds Endless.
        var drawn = level.Refill.Distinct().Where(piece => KindOf(piece) == goal)
            .Sum(piece => level.Caps.Where(cap => cap.Piece == piece).Select(cap => cap.Count).FirstOrDefault(Endless));
        var forced = level.Forced.Where(entry => KindOf(entry.Piece) == goal).Sum(entry => entry.Count);
        return OnBoard(level.Cells, goal) + drawn + forced;
    }

    /// <summary>
    /// A cube goal is endless if the refill has the cube of random colour and the level uses the
    /// goal's colour; TargetItem01 stands for colour 1. Sheep goals need one sheep on the board,
    /// and bubble goals one fish.
    /// </summary>
    private static bool IsRenewed(LevelFile level, TargetType goal) => goal switch
    {
        <= TargetType.TargetItem06 =>
            level.Refill.Contains(new PieceSpec(ItemType.ItemNormal))
            && level.Colors.Contains(goal - TargetType.TargetItem01 + 1),
        TargetType.TargetItemSheep => level.Cells.Any(cell => cell.Piece.Type == ItemType.ItemSheep),
        TargetType.TargetSlotBubble => level.Cells.Any(cell => cell.Piece.Type == ItemType.ItemFish),
        _ => false,
    };

    /// <summary>
    /// The block test must come first, or a soda box would count in each of its four cells. Its
    /// main cell then yields 5 with digit 0 and 4 with any other digit.
    /// </summary>
    private static int YieldOf(PieceSpec piece) => piece.Type switch
    {
        _ when PieceRules.IsBlock(piece.Type) && piece.Code != MainQuarter => 0,
        ItemType.ItemWatermelon => piece.Digit,
        ItemType.ItemSodaBox => piece.Digit == 0 ? 5 : 4,
        _ => 1,
    };
}
