namespace Fenna.Pieces;

/// <summary>The picture of each kind by its value, on the board and behind the bars of a cage.</summary>
public static class ObstacleArt
{
    private const string Folder = "obstacles/";

    /// <summary>The pictures of a kind, and the value that the first of them stands for.</summary>
    private static readonly Dictionary<ItemType, (int First, string[] Pictures)> Table = new()
    {
        [ItemType.ItemNormal] = (1, Palette.InAllColors("pieces/cube")),
        [ItemType.ItemBallNormal] = Plain("balloon"),
        [ItemType.ItemBallColor] = (1, Palette.InAllColors(Folder + "balloon_color")),
        [ItemType.ItemBoxNormal] = Numbered("crate", 3),
        [ItemType.ItemBoxColor] = (1, Palette.InAllColors(Folder + "crate_color")),
        [ItemType.ItemBoxIron] = Plain("crate_iron"),
        [ItemType.ItemCake] = Numbered("cake", 3),
        [ItemType.ItemEgg] = (0, [Folder + "egg", .. Palette.InAllColors(Folder + "egg_color")]),
        [ItemType.ItemSheep] = Plain("sheep_pen"),
        [ItemType.ItemCorn] = Numbered("corn", 3),
        [ItemType.ItemFlower] = Numbered("flower", 2),
        [ItemType.ItemMonster] = Plain("monster"),
        [ItemType.ItemJelly] = Plain("jelly"),
        [ItemType.ItemBear] = Numbered("bear", 5),
        [ItemType.ItemWatermelon] = Numbered("watermelon", 6),
        [ItemType.ItemSodaBox] = Plain("soda_box"),
        [ItemType.ItemIceCream1X1] = Plain("ice_cream"),
        [ItemType.ItemIceCream2X2] = Plain("ice_cream_big"),
        [ItemType.ItemHoneyBox] = Plain("honey_box"),
        [ItemType.ItemFish] = Plain("fish_pond"),
        [ItemType.ItemGem] = (1, [Folder + "gem", Folder + "gem_locked"]),
        [ItemType.ItemHoney] = Plain("honey"),
        [ItemType.ItemLight] = Numbered("light", 2),
    };

    /// <summary>A value beyond a kind's pictures shows the nearest one.</summary>
    public static string Of(ItemType type, int value)
    {
        var (first, pictures) = Table[type];
        return pictures[Math.Clamp(value - first, 0, pictures.Length - 1)];
    }

    private static (int, string[]) Plain(string name) => (0, [Folder + name]);

    private static (int, string[]) Numbered(string name, int count) =>
        (1, [.. Enumerable.Range(1, count).Select(number => $"{Folder}{name}_{number}")]);
}
