namespace Fenna.Tools;

/// <summary>Something that a level can be about, and how the level maker uses it.</summary>
/// <param name="Roles">The roles of Arrangements.txt that it can take.</param>
/// <param name="Goal">What a goal names to collect it.</param>
public sealed record ObstacleKind(string Name, ItemType Type, string Roles, ItemType? Goal)
{
    private const int FewColors = 4;

    public static readonly ObstacleKind Panda = new("panda", ItemType.ItemNormal, "LF", ItemType.ItemNormal)
    {
        Values = [10], IsColored = true, Most = 16, PerLoad = 4,
    };

    public static readonly ObstacleKind Bubble = new("bubble", ItemType.ItemNormal, "MNF", ItemType.SlotBubble);

    public static readonly ObstacleKind Soda = new("soda", ItemType.ItemSodaBox, "B", ItemType.ItemSodaBox);

    public static readonly IReadOnlyList<ObstacleKind> All =
    [
        Panda,
        Bubble,
        Soda,
        new("balloon", ItemType.ItemBallNormal, "MNLF", ItemType.ItemBallNormal) { PerLoad = 10, Every = 6 },
        new("colored-balloon", ItemType.ItemBallColor, "MNL", ItemType.ItemBallNormal)
            { IsColored = true, PerLoad = 4, Every = 10 },
        new("crate", ItemType.ItemBoxNormal, "MNW", ItemType.ItemBoxNormal) { Values = [1, 1, 2, 2, 3] },
        new("colored-crate", ItemType.ItemBoxColor, "MNW", ItemType.ItemBoxNormal) { IsColored = true },
        new("iron-crate", ItemType.ItemBoxIron, "H", ItemType.ItemBoxIron),
        new("cake", ItemType.ItemCake, "NLH", ItemType.ItemCake) { Values = [3], Most = 18, PerLoad = 2, Every = 16 },
        new("egg", ItemType.ItemEgg, "MNL", ItemType.ItemEgg) { Most = 20, PerLoad = 3, Every = 14 },
        new("sheep", ItemType.ItemSheep, "S", ItemType.ItemSheep) { PerLoad = 1 },
        new("corn", ItemType.ItemCorn, "MNL", ItemType.ItemCorn) { Values = [2], PerLoad = 4, Every = 10 },
        new("cage", ItemType.ItemLock, "MW", null) { Values = [10], IsColored = true },
        new("caged-balloon", ItemType.ItemLock, "NW", ItemType.ItemBallNormal) { Values = [40] },
        new("flower", ItemType.ItemFlower, "NL", ItemType.ItemFlower)
            { Values = [1], Most = 16, PerLoad = 2, Every = 14 },
        new("monster", ItemType.ItemMonster, "LH", ItemType.ItemMonster) { Most = 12, PerLoad = 2, Every = 18 },
        new("jelly", ItemType.ItemJelly, "MNW", ItemType.ItemJelly),
        new("bear", ItemType.ItemBear, "B", ItemType.ItemBear) { Values = [3] },
        new("watermelon", ItemType.ItemWatermelon, "B", ItemType.ItemWatermelon) { Values = [4, 6] },
        new("ice-cream", ItemType.ItemIceCream1X1, "I", ItemType.ItemIceCream1X1) { PerLoad = 1, Every = 24 },
        new("big-ice-cream", ItemType.ItemIceCream2X2, "J", ItemType.ItemIceCream1X1),
        new("hive", ItemType.ItemHoneyBox, "MNW", ItemType.ItemHoney),
        new("honey", ItemType.ItemHoney, "MNW", ItemType.ItemHoney),
        new("fish", ItemType.ItemFish, "S", ItemType.SlotBubble) { Values = [3], PerLoad = 2 },
        new("gem", ItemType.ItemGem, "NL", ItemType.ItemGem) { Values = [1], Most = 18, PerLoad = 4, Every = 10 },
        new("light", ItemType.ItemLight, "H", ItemType.ItemLight) { Values = [2] },
        new("lucky", ItemType.ItemLucky, "L", null) { IsColored = true, Most = 10, PerLoad = 3, Every = 16 },
    ];

    /// <summary>The piece's value by the level's load; the last holds for all higher loads.</summary>
    public IReadOnlyList<int> Values { get; init; } = [0];

    /// <summary>A colour is added to the value.</summary>
    public bool IsColored { get; init; }

    /// <summary>More than this on one board would be a chore.</summary>
    public int Most { get; init; } = int.MaxValue;

    /// <summary>How many more than the board holds each step of load asks for; for a post, of each one.</summary>
    public int PerLoad { get; init; }

    /// <summary>One new piece in so many is of this kind; 0 for a kind that the refill's cycle never brings.</summary>
    public int Every { get; init; }

    /// <summary>With more colours, whatever needs a special or one given colour is a matter of luck.</summary>
    public int MostColors => Type is ItemType.ItemBoxIron or ItemType.ItemMonster or ItemType.ItemBear
        or ItemType.ItemLight or ItemType.ItemEgg or ItemType.ItemBallColor
        or ItemType.ItemIceCream1X1 or ItemType.ItemIceCream2X2
        ? FewColors
        : PieceRules.ColorCount;

    /// <summary>It stays for good, and keeps giving.</summary>
    public bool IsPost => Roles == "S";

    public static ObstacleKind Named(string name) =>
        All.FirstOrDefault(kind => kind.Name == name) ?? throw new FormatException($"No obstacle is called '{name}'.");

    public PieceSpec Piece(int load, int color) =>
        new(Type, Values[Math.Min(load, Values.Count - 1)] + (IsColored ? color : 0));
}
