/*
 * Translates in two directions through one table: Of leads from a piece to its goal kind, and
 * ArtOf from a goal kind to its picture. A coloured row stands for a run of consecutive TargetType
 * values, one for each colour from red on. ArtOf also needs the rows in ascending order of Kind,
 * so a new row must go in its numeric place. Rows without an item are never found by piece type
 * and serve only ArtOf.
 */
namespace Fenna.Board;

/// <summary>Which goal a piece counts for, and the picture of each goal.</summary>
public static class GoalKinds
{
    /// <summary>A kind that comes in six colours is listed by its red one.</summary>
    private static readonly (ItemType? Item, TargetType Kind, string Art, bool IsColored)[] Table =
    [
        (ItemType.ItemNormal, TargetType.TargetItem01, "pieces/cube", true),
        (ItemType.ItemBallNormal, TargetType.TargetBallNormal, "obstacles/balloon", false),
        (ItemType.ItemBallColor, TargetType.TargetBallColor1, "obstacles/balloon_color", true),
        (ItemType.ItemBear, TargetType.TargetItemBear, "obstacles/goal_bear", false),
        (ItemType.ItemBoxNormal, TargetType.TargetItemBoxNormal, "obstacles/crate_1", false),
        (ItemType.ItemBoxColor, TargetType.TargetItemBoxColor1, "obstacles/crate_color", true),
        (ItemType.ItemBoxIron, TargetType.TargetItemBoxIron, "obstacles/crate_iron", false),
        (ItemType.ItemCake, TargetType.TargetItemCake, "obstacles/cake_3", false),
        (ItemType.ItemCorn, TargetType.TargetItemCorn, "obstacles/corn_1", false),
        (ItemType.ItemEgg, TargetType.TargetItemEggNormal, "obstacles/egg", false),
        (null, TargetType.TargetItemEggColor1, "obstacles/egg_color", true),
        (ItemType.ItemFlower, TargetType.TargetItemFlower, "obstacles/flower_2", false),
        (ItemType.ItemIceCream1X1, TargetType.TargetItemIceCream, "obstacles/ice_cream", false),
        (ItemType.ItemIceCream2X2, TargetType.TargetItemIceCream, "obstacles/ice_cream", false),
        (ItemType.ItemJelly, TargetType.TargetItemJelly, "obstacles/jelly", false),
        (ItemType.ItemMonster, TargetType.TargetItemMonster, "obstacles/monster", false),
        (ItemType.ItemSheep, TargetType.TargetItemSheep, "obstacles/goal_milk", false),
        (ItemType.ItemSodaBox, TargetType.TargetItemSodaBox, "obstacles/goal_soda", false),
        (ItemType.ItemWatermelon, TargetType.TargetItemWatermelon, "obstacles/goal_watermelon", false),
        (ItemType.ItemHoney, TargetType.TargetItemHoney, "obstacles/honey", false),
        (ItemType.ItemGem, TargetType.TargetItemGem, "obstacles/gem", false),
        (ItemType.SlotBubble, TargetType.TargetSlotBubble, "hud/goal_bubble", false),
        (ItemType.ItemLight, TargetType.TargetItemLight, "obstacles/light_1", false),
        (null, TargetType.TargetItemPanda, "pieces/panda_free", false),
        (null, TargetType.TargetPanda, "pieces/panda_free", false),
    ];

    public static TargetType Of(ItemType itemType, int value, bool isPanda)
    {
        // Colour does not matter for a cube with a panda. The level overload passes isPanda for
        // every goal once the level has pandas, so all its plain cube goals become panda goals.
        if (itemType == ItemType.ItemNormal && isPanda)
            return TargetType.TargetItemPanda;

        foreach (var row in Table)
        {
            if (row.Item == itemType && !row.IsColored)
                return row.Kind;
            // Colour values start at 1, the red kind itself; value 3 gives the kind two places
            // after it.
            if (row.Item == itemType && value is >= 1 and <= PieceRules.ColorCount)
                return row.Kind + (value - 1);
        }
        // Reached by a type without a row and by a coloured type whose value lies outside 1 to
        // ColorCount.
        return TargetType.TargetItem01;
    }

    /// <summary>The kinds of a level's goals, in file order.</summary>
    public static TargetType[] Of(LevelFile level) =>
        [.. level.Goals.Select(goal => Of(goal.Piece.Type, goal.Piece.Value, isPanda: !level.Pandas.IsEmpty))];

    public static string ArtOf(TargetType kind)
    {
        // The last row that starts at or below the kind is the one whose run contains it.
        // TargetItem01 + 2 finds the cube row and takes the colour two after red. A kind below the
        // first row would make Last throw.
        var row = Table.Last(row => row.Kind <= kind);
        return row.IsColored ? Palette.Colored(row.Art, GameColor.Red + (kind - row.Kind)) : row.Art;
    }
}
