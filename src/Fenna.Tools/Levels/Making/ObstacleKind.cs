using static Fenna.Board.ItemType;

namespace Fenna.Tools;

/// <summary>Something that a level can be about, and how the level maker uses it.</summary>
/// <param name="Roles">The roles of Arrangements.txt that it can take.</param>
/// <param name="Goal">What a goal names to collect it.</param>
public sealed record ObstacleKind(string Name, ItemType Type, string Roles, ItemType? Goal)
{
    public static readonly ObstacleKind Panda =
        new("panda", ItemNormal, "LF", ItemNormal) { Values = [10], IsColored = true, Most = 16, PerLoad = 4 };

    public static readonly ObstacleKind Bubble = new("bubble", ItemNormal, "MNF", SlotBubble);

    public static readonly ObstacleKind Soda = new("soda", ItemSodaBox, "B", ItemSodaBox);

    public static readonly IReadOnlyList<ObstacleKind> All =
    [
        Panda,
        Bubble,
        Soda,
        new("balloon", ItemBallNormal, "MNLF", ItemBallNormal) { PerLoad = 10, Every = 6 },
        new("colored-balloon", ItemBallColor, "MNL", ItemBallNormal) { IsColored = true, PerLoad = 4, Every = 10 },
        new("crate", ItemBoxNormal, "MNW", ItemBoxNormal) { Values = [1, 1, 2, 2, 3] },
        new("colored-crate", ItemBoxColor, "MNW", ItemBoxNormal) { IsColored = true },
        new("iron-crate", ItemBoxIron, "H", ItemBoxIron),
        new("cake", ItemCake, "NLH", ItemCake) { Values = [3], Most = 18, PerLoad = 2, Every = 16 },
        new("egg", ItemEgg, "MNL", ItemEgg) { Most = 20, PerLoad = 3, Every = 14 },
        new("sheep", ItemSheep, "S", ItemSheep) { PerLoad = 9 },
        new("corn", ItemCorn, "MNL", ItemCorn) { Values = [2], PerLoad = 4, Every = 10 },
        new("cage", ItemLock, "MW", null) { Values = [10], IsColored = true },
        new("caged-balloon", ItemLock, "NW", ItemBallNormal) { Values = [40] },
        new("flower", ItemFlower, "NL", ItemFlower) { Values = [1], Most = 16, PerLoad = 2, Every = 14 },
        new("monster", ItemMonster, "LH", ItemMonster) { Most = 12, PerLoad = 2, Every = 18 },
        new("jelly", ItemJelly, "MNW", ItemJelly),
        new("bear", ItemBear, "B", ItemBear) { Values = [3] },
        new("watermelon", ItemWatermelon, "B", ItemWatermelon) { Values = [4, 6] },
        new("ice-cream", ItemIceCream1X1, "I", ItemIceCream1X1) { PerLoad = 1, Every = 24 },
        new("big-ice-cream", ItemIceCream2X2, "J", ItemIceCream1X1),
        new("hive", ItemHoneyBox, "MNW", ItemHoney),
        new("honey", ItemHoney, "MNW", ItemHoney),
        new("fish", ItemFish, "S", SlotBubble) { Values = [3], PerLoad = 6 },
        new("gem", ItemGem, "NL", ItemGem) { Values = [1], Most = 18, PerLoad = 4, Every = 10 },
        new("light", ItemLight, "H", ItemLight) { Values = [2] },
        new("lucky", ItemLucky, "L", null) { IsColored = true, Most = 10, PerLoad = 3, Every = 16 },
    ];

    /// <summary>The piece's value by the level's load; the last holds for all higher loads.</summary>
    public IReadOnlyList<int> Values { get; init; } = [0];

    /// <summary>A colour is added to the value.</summary>
    public bool IsColored { get; init; }

    /// <summary>More than this on one board would be a chore.</summary>
    public int Most { get; init; } = int.MaxValue;

    /// <summary>How many more than the board holds each step of load asks for.</summary>
    public int PerLoad { get; init; }

    /// <summary>One new piece in so many is of this kind; 0 for a kind that the refill's cycle never brings.</summary>
    public int Every { get; init; }

    /// <summary>It stays for good, and keeps giving.</summary>
    public bool IsPost => Roles == "S";

    public static ObstacleKind Named(string name) =>
        All.FirstOrDefault(kind => kind.Name == name) ?? throw new FormatException($"No obstacle is called '{name}'.");

    public PieceSpec Piece(int load, int color) =>
        new(Type, Values[Math.Min(load, Values.Count - 1)] + (IsColored ? color : 0));
}
