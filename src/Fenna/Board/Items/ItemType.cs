namespace Fenna.Board;

/// <summary>The kinds of piece. The numbers are those of the level files.</summary>
public enum ItemType
{
    ItemNull = 0,
    ItemNormal = 1,
    ItemBomb = 2,
    ItemBallNormal = 3,
    ItemBallColor = 4,
    ItemBoxNormal = 5,
    ItemBoxColor = 6,
    ItemBoxIron = 7,
    ItemCake = 8,
    ItemEgg = 9,
    ItemSheep = 10,
    ItemCorn = 11,
    ItemLock = 12,
    ItemFlower = 13,
    ItemMonster = 14,
    ItemJelly = 15,
    ItemBear = 16,
    ItemWatermelon = 17,
    ItemSodaBox = 18,
    ItemIceCream1X1 = 19,
    ItemIceCream2X2 = 20,
    ItemHoneyBox = 21,
    ItemFish = 22,
    ItemGem = 23,
    ItemHoney = 24,
    ItemLight = 25,
    ItemLucky = 26,

    /// <summary>Not a piece: the goal key of a popped bubble cell.</summary>
    SlotBubble = 50,
}
