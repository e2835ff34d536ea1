namespace Fenna.Tools;

/// <summary>What hitting each piece of a settled board would do for the goals that are still open.</summary>
internal sealed class BoardWorth
{
    private const float AnyCube = 0.05f;
    private const float GoalCube = 1;
    private const float Panda = 4;
    private const float Bubble = 2.5f;
    private const float UnderIceCream = 3;
    private const float InTheWay = 1;
    private const float GoalObstacle = 2.5f;

    /// <summary>A piece that no match can hit.</summary>
    private const float Armoured = 5;

    /// <summary>Clearing cubes near a goal piece brings new colours to it.</summary>
    private const float Stirring = 0.3f;

    private const int StirringReach = 2;

    /// <summary>The last few pieces of a goal are worth up to this much more.</summary>
    private const float LastPieces = 6;

    private readonly Game game;
    private readonly Dictionary<TargetType, int> left = [];
    private readonly float[,] worth;

    public BoardWorth(Game game)
    {
        this.game = game;
        worth = new float[game.Rows, game.Columns];
        foreach (var (goal, kind) in game.targetType.Index())
            left[kind] = game.targetMaxValue[goal] - game.targetValue[goal];
        foreach (var piece in game.itemList)
            worth[piece.X, piece.Y] = OwnWorth(piece);
        foreach (var piece in game.itemList)
            FavourCubesAround(piece);
    }

    /// <summary>For clearing a cube, or for one blast on any other piece.</summary>
    public float Of(ItemBase piece) => worth[piece.X, piece.Y];

    /// <summary>For matching a cube of this colour beside the piece.</summary>
    public float OfMatchBeside(ItemBase piece, int color) => piece switch
    {
        ItemBoxIron or ItemMonster or ItemBear or not Obstacle => 0,
        ColoredObstacle or ItemEgg { Value: > 0 } when piece.Value != color => 0,
        ItemSodaBox box when !box.BottlesLeft.Contains(color) => 0,
        _ => Of(piece),
    };

    private float OwnWorth(ItemBase piece) => piece switch
    {
        ItemNormal cube => AnyCube + Urgency(cube) * (cube.isNormalPanda ? Panda : GoalCube) + BubbleWorth(cube),
        ItemBomb => BubbleWorth(piece),
        ItemFish or ItemIceCream1X1 or ItemIceCream2X2 or ItemGem { isGemLock: true } or not Obstacle => 0,
        ItemSheep => Urgency(piece) * GoalObstacle,
        ItemBoxIron or ItemMonster or ItemBear => InTheWay + Urgency(piece) * Armoured,
        // These forget a first hit unless the second follows at once.
        ItemFlower { Value: 2 } or ItemLight { Value: 1 } => InTheWay + Urgency(piece) * GoalObstacle * 2,
        ItemFlower or ItemLight => Urgency(piece) * GoalObstacle / 2,
        _ => InTheWay + Urgency(piece) * GoalObstacle,
    };

    private float BubbleWorth(ItemBase piece) =>
        piece.Slot is SlotBubble { isBubbleBroken: false } ? Bubble * Urgency(TargetType.TargetSlotBubble) : 0;

    private float Urgency(ItemBase piece) => piece switch
    {
        ItemNormal cube => Urgency(GoalKinds.Of(cube.ItemType, cube.Value, cube.isNormalPanda)),
        ItemLock cage => Urgency(GoalStock.KindOf(new PieceSpec(cage.lockItemType, cage.lockItemValue))),
        _ => Urgency(GoalStock.KindOf(new PieceSpec(piece.ItemType, piece.Value))),
    };

    private float Urgency(TargetType? kind) =>
        kind is { } goal && left.GetValueOrDefault(goal) is > 0 and var count ? 1 + LastPieces / (count + 1) : 0;

    private void FavourCubesAround(ItemBase piece)
    {
        if (piece is ItemIceCream1X1 or ItemIceCream2X2)
            FavourColumnUnder(piece);
        else if ((piece is not ItemNormal { isNormalPanda: false } && Urgency(piece) > 0) || BubbleWorth(piece) > 0)
            FavourStirring(piece);
    }

    private void FavourColumnUnder(ItemBase iceCream)
    {
        var bonus = UnderIceCream * Urgency(TargetType.TargetItemIceCream) / (iceCream is Block ? 2 : 1);
        for (var x = iceCream.X + 1; x < game.Rows; x++)
        {
            if (game.itemList[x, iceCream.Y] is not (ItemNull or ItemIceCream1X1 or ItemIceCream2X2))
                worth[x, iceCream.Y] += bonus;
        }
    }

    private void FavourStirring(ItemBase piece)
    {
        for (var x = piece.X - StirringReach; x <= piece.X + StirringReach; x++)
        {
            for (var y = piece.Y - 1; y <= piece.Y + 1; y++)
            {
                if (game.LivePieceAt(x, y) is ItemNormal)
                    worth[x, y] = Math.Max(worth[x, y], Stirring);
            }
        }
    }
}
