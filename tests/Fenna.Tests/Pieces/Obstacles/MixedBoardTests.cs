/*
 * Plays seeded random turns on crowded boards and checks after each one that no goal piece was
 * lost or counted twice. MixedLevel scatters blocks, single pieces and holes over the board,
 * PlayAtRandom takes the turns, and Balance is compared with its value at the start. CountsAs and
 * Worth translate a piece on the board into the goal and amount that it will yield, so they must
 * follow the game's own counting.
 */
namespace Fenna.Tests;

/// <summary>Random play on boards that mix every obstacle with every special.</summary>
public sealed class MixedBoardTests
{
    private const int Side = 9;
    private const int Turns = 25;
    private const int OutOfReach = 500;

    private const string Singles = "BallNormal BallColor BoxNormal:2 BoxColor BoxIron Cake:3 Egg Sheep Corn:2 Lock:10 "
        + "Lock:40 Lock:70 Lock:80 Lock:112 Lock:130 Flower:1 Monster Jelly IceCream1X1 HoneyBox Fish:0 Fish:2 Gem:1 "
        + "Gem:2 Honey Light:2 Lucky:1 Lucky:2 (?) (?) R - | * @ = ^";

    /// <summary>
    /// The question mark stands for the quarter, which MixedLevel fills in with 1 to 4.
    /// </summary>
    private static readonly string[] Blocks = ["Bear:?3", "Watermelon:?4", "SodaBox:?0", "IceCream2X2:?0"];

    /// <summary>The goals whose pieces no refill brings: what is collected must be what has left the board.</summary>
    private static readonly string[] Goals =
    [
        "BallNormal", "BoxNormal", "BoxIron", "Cake", "Egg", "Corn", "Flower", "Monster", "IceCream1X1", "Honey", "Gem",
        "Light", "Bear", "Watermelon", "SodaBox", "Jelly",
    ];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 24)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void EveryTurnEndsOnASoundBoardWithEachPieceCountedOnce(int seed)
    {
        var level = MixedLevel(new Rng(seed)) with { IsBottomMatch = seed % 4 == 0 };
        using var player = new Player { Seed = seed }.StartLevel(level);
        var atStart = Balance(player.Game);

        player.PlayAtRandom(Turns, game => Assert.Equal(atStart, Balance(game)));

        // The balance would also hold if nothing were ever collected, so this makes sure that the
        // turns did something.
        Assert.True(player.Game.targetValue.Sum() > 0);
    }

    private static LevelFile MixedLevel(Rng random)
    {
        var cells = new string?[Side * Side];
        // These are the upper left cells of the nine 3 × 3 squares. A block covers 2 × 2 cells
        // from there, so blocks can neither overlap nor cross the edge.
        List<int> corners = [0, 3, 6, 27, 30, 33, 54, 57, 60];
        random.Shuffle(corners);
        foreach (var (block, corner) in Blocks.Zip(corners))
        {
            foreach (var (index, offset) in new[] { 0, 1, Side, Side + 1 }.Index())
                cells[corner + offset] = block.Replace('?', (char)('1' + index));
        }

        var free = Enumerable.Range(0, cells.Length).Where(i => cells[i] is null).ToList();
        random.Shuffle(free);
        // The blocks leave 65 cells free. The 37 singles and two holes take 39 of them, and the
        // other 26 become "?" below.
        foreach (var (word, cell) in Singles.Split(' ').Append(".").Append(".").Zip(free))
            cells[cell] = word;

        var rows = cells.Select(word => word ?? "?").Chunk(Side).Select(row => string.Join(' ', row));
        return BoardText.Level(string.Join('\n', rows)) with
        {
            Moves = Turns + 1,
            Colors = [1, 2, 3],
            Refill = [.. BoardText.Pieces("? ? ? ? - ? ? ? ? * ? ? ? ? Lucky:3 ? ? ? ? ^ ? ? ? ? @ ? ? ? ? =")],
            Goals = [.. Goals.Select(goal => BoardText.Count(goal, OutOfReach))],
        };
    }

    /// <summary>For each goal, what it still asks for less what the board still holds. No turn may change it.</summary>
    private static Dictionary<TargetType, int> Balance(Game game) => game.targetType.Index().ToDictionary(
        goal => goal.Item,
        goal => game.targetMaxValue[goal.Index] - game.targetValue[goal.Index]
            - game.Pieces.Where(piece => GoalKinds.Of(CountsAs(piece), 0, false) == goal.Item).Sum(Worth));

    /// <summary>
    /// A caged piece counts as what it will be when freed, and a honey box as the honey that it
    /// turns into.
    /// </summary>
    private static ItemType CountsAs(ItemBase piece) => ((piece as ItemLock)?.lockItemType ?? piece.ItemType) switch
    {
        ItemType.ItemBallColor => ItemType.ItemBallNormal,
        ItemType.ItemBoxColor => ItemType.ItemBoxNormal,
        ItemType.ItemHoneyBox => ItemType.ItemHoney,
        var kind => kind,
    };

    /// <summary>
    /// The inactive quarters come first in the switch, so that a block spread over four cells is
    /// weighed once, by the quarter that shows its picture.
    /// </summary>
    private static int Worth(ItemBase piece) => piece switch
    {
        Block { Picture.Active: false } => 0,
        ItemWatermelon => piece.Value,
        ItemSodaBox box => box.Bottles.Count,
        _ => 1,
    };
}
