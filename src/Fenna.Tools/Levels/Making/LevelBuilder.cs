/*
 * Builds a level from a recipe's sketch, cast and dials. The cells come first, because the
 * obstacle goals are counted from them. Afterwards the level gets either pandas or a refill with
 * supplies, never both, and the goals ask for extra pieces only where that choice delivers them.
 * The load dial raises the goals and the supplies together through the same calculation, so a
 * change to it moves both.
 */
using System.Collections.Immutable;

namespace Fenna.Tools;

/// <summary>Turns a recipe and its dials into a level that lacks only its moves and star scores.</summary>
public sealed class LevelBuilder(Recipe recipe, Dials dials)
{
    private const int PandaPercent = 12;
    private const int FishFacingDown = 2;
    private const int FourBottles = 1;
    private const int PostBaseLoad = 3;

    /// <summary>The refill brings a few to spare, so that one in a corner does not decide the level.</summary>
    private const float Spare = 1.3f;

    /// <summary>A cube goal is one colour's share of so many cubes, and of more for each step of load.</summary>
    private const int CubesCleared = 80;
    private const int CubesClearedPerLoad = 45;

    private static readonly PieceSpec AnyCube = new(ItemType.ItemNormal);

    private readonly Sketch board = recipe.Board;
    /// <summary>
    /// The dial cuts the palette from its end, so the order of its letters decides which colours
    /// stay when there are fewer.
    /// </summary>
    private readonly ImmutableArray<int> colors = [.. recipe.Palette.Take(dials.Colors)];

    private IEnumerable<ObstacleKind> Kinds => recipe.Cast.Select(role => role.Kind);

    public LevelFile Build()
    {
        ImmutableArray<CellSpec> cells = [.. board.Places.Select(place => CellAt(place.Row, place.Column))];
        var level = new LevelFile
        {
            Moves = Difficulty.MostMoves,
            IsBottomMatch = recipe.IsBottomUp,
            Colors = colors,
            Refill = [AnyCube],
            Goals = [.. ObstacleGoals(cells), .. recipe.CubeGoals.Select(CubeGoal)],
            Rows = board.Rows,
            Columns = board.Columns,
            Cells = cells,
        };
        // On a panda level Extra gives 0 for other kinds that the refill would bring, which fits
        // their being left out here.
        return Kinds.Contains(ObstacleKind.Panda) ? WithPandas(level) : WithSupplies(level);
    }

    private CellSpec CellAt(int row, int column)
    {
        var sign = board[row, column];
        // Distance from the middle, equal on both sides: 9 columns give 4 3 2 1 0 1 2 3 4, and 8
        // columns give 3 2 1 0 0 1 2 3.
        var fromMiddle = Math.Abs(2 * column - (board.Columns - 1)) / 2;
        // The cast is asked first, so its signs win over the meaning that BoardText gives the same
        // letter. Without a match the default tuple has a null Kind, and the sign is read as an
        // ordinary piece.
        if (recipe.Cast.FirstOrDefault(role => role.Sign == sign).Kind is not { } kind)
        {
            var piece = sign == Sketch.AnyCube ? CubeAt(row, fromMiddle) : BoardText.Piece(sign.ToString());
            return new CellSpec(sign == Sketch.Hole ? SlotType.SlotNull : SlotType.SlotNormal, piece);
        }

        return kind == ObstacleKind.Bubble
            ? new CellSpec(SlotType.SlotBubble, CubeAt(row, fromMiddle))
            : new CellSpec(SlotType.SlotNormal, ObstacleAt(kind, row, column, fromMiddle));
    }

    /// <summary>
    /// Without a paint rule the cube stays random; with one, the remainder keeps the result within
    /// the colours in use.
    /// </summary>
    private PieceSpec CubeAt(int row, int fromMiddle) =>
        recipe.Paint is { } paint ? AnyCube with { Value = colors[paint(row, fromMiddle) % colors.Length] } : AnyCube;

    private PieceSpec ObstacleAt(ObstacleKind kind, int row, int column, int fromMiddle)
    {
        // Stripes that mirror each other; cubes are chequered instead, lest they start as one big group.
        var stripe = kind.Type is ItemType.ItemNormal or ItemType.ItemLock ? row + fromMiddle : fromMiddle / 2;
        // On 9 columns fromMiddle / 2 gives the stripes 2 1 1 0 0 0 1 1 2.
        var piece = kind.Piece(dials.Load, colors[stripe % colors.Length]);
        if (kind.Type == ItemType.ItemFish && recipe.IsBottomUp)
            return piece with { Value = FishFacingDown };
        if (!PieceRules.IsBlock(kind.Type))
            return piece;

        // The quarter becomes the code 1 to 4; GoalStock counts a block by its code 4 alone. A
        // soda box at four colours or fewer takes digit 1, which GoalStock counts as 4 bottles.
        var (down, across) = board.QuarterAt(row, column);
        var count = kind == ObstacleKind.Soda && dials.Colors <= 4 ? FourBottles : piece.Value;
        return piece with { Value = PieceValue.Pack(1 + 2 * down + across, count) };
    }

    /// <summary>
    /// Kinds with the same goal type merge into one goal: what the board yields plus the extras of
    /// each. With 12 on the board and 3 per load at load 2, it asks for 18. Sheep on the board are
    /// not added, so their goal rests on the extras alone.
    /// </summary>
    private IEnumerable<PieceCount> ObstacleGoals(ImmutableArray<CellSpec> cells) =>
        from kind in Kinds
        where kind.Goal is not null
        group kind by kind.Goal!.Value into kinds
        let goal = GoalKinds.Of(kinds.Key, 0, isPanda: true)
        let onBoard = kinds.Key == ItemType.ItemSheep ? 0 : GoalStock.OnBoard(cells, goal)
        let piece = new PieceSpec(kinds.Key, kinds.Key == ItemType.ItemNormal ? colors[0] : 0)
        select new PieceCount(piece, onBoard + kinds.Sum(Extra));

    /// <summary>How many more than the board holds the level asks for.</summary>
    private int Extra(ObstacleKind kind) => kind switch
    {
        { IsPost: true } => kind.PerLoad * (dials.Load + PostBaseLoad) * CountOf(kind),
        // Pandas on their way hold up the refill's cycle.
        { Every: > 0 } when Kinds.Contains(ObstacleKind.Panda) => 0,
        _ => kind.PerLoad * dials.Load,
    };

    private int CountOf(ObstacleKind kind) => board.Count(recipe.Cast.First(role => role.Kind == kind).Sign);

    /// <summary>
    /// A count in the recipe wins. Otherwise load 2 with 4 colours gives 170 / 4 = 42, which the
    /// whole-number division by 5 brings down to 40.
    /// </summary>
    private PieceCount CubeGoal(CubeGoal goal) => new(
        AnyCube with { Value = goal.Color },
        goal.Count ?? (CubesCleared + CubesClearedPerLoad * dials.Load) / dials.Colors / 5 * 5);

    private LevelFile WithPandas(LevelFile level)
    {
        // Rounding up keeps the forced pandas from falling short of the goal: 12 extra with 4
        // colours is 15.6 / 4, so 4 of each colour.
        var each = (int)Math.Ceiling(Extra(ObstacleKind.Panda) * Spare / colors.Length);
        var pandas = colors.Select(color => ObstacleKind.Panda.Piece(dials.Load, color)).ToList();
        return level with
        {
            Forced = each == 0 ? [] : [.. pandas.Select(panda => new PieceCount(panda, each))],
            Pandas = [.. pandas.Select(panda => new PandaChance(panda.Value, PandaPercent))],
        };
    }

    private LevelFile WithSupplies(LevelFile level)
    {
        var supplied = Kinds.Where(kind => kind.Every > 0 && Extra(kind) > 0).ToList();
        if (supplied.Count == 0)
            return level;

        // The smallest Every sets the gap for all supplies. With kinds at 5 and 8, the cycle is 4
        // cubes, the first piece, 4 cubes, the second piece, so each comes once in 10.
        var cubesBetween = Enumerable.Repeat(AnyCube, supplied.Min(kind => kind.Every) - 1);
        // The same list feeds the refill and the caps, so each supplied piece also has a limit. An
        // extra of 4 gives 5.2, cut to a cap of 5.
        var supplies = supplied.SelectMany(SuppliesOf).ToList();
        return level with
        {
            Refill = [.. supplies.SelectMany(supply => cubesBetween.Append(supply.Piece))],
            Caps = [.. supplies],
        };
    }

    // A lucky panda without a colour would draw from all six; any other piece draws from the level's.
    private IEnumerable<PieceCount> SuppliesOf(ObstacleKind kind) => kind.Type == ItemType.ItemLucky
        ? colors.Select(color => new PieceCount(kind.Piece(dials.Load, color), kind.PerLoad))
        : [new PieceCount(kind.Piece(dials.Load, 0), (int)(Extra(kind) * Spare))];
}
